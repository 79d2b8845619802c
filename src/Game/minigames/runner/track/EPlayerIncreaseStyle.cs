namespace Ostrune.Minigame.Wendrakul;

/// <summary>What a gate does to the crowd.</summary>
public enum EPlayerIncreaseStyle
{
    Plus = 0,
    Subtract = 1,
    Multiply = 2,
    Division = 3,
}
