namespace Ostrune.Minigame.Wendrakul;

/// <summary>Whether an obstacle keeps its place.</summary>
public enum EObstraclesStyle
{
    Static = 0,
    Patrol = 1,
}
