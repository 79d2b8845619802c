namespace Ostrune.Minigame.Wendrakul;

/// <summary>The shapes of track. They are named as the vehicle sees them, and it faces the way that it came.</summary>
public enum EGroundStyle
{
    Unknown = -1,
    GoBack = 0,
    TurnLeft = 1,
    TurnRight = 2,
}
