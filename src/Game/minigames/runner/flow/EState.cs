namespace Ostrune.Minigame.Wendrakul;

/// <summary>The phases of a run.</summary>
public enum EState
{
    Ready = 0,
    Opening = 1,
    Ingame = 2,
    Result = 3,
}
