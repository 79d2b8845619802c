namespace Ostrune.Assassin;

/// <summary>The one bonus that a weapon or costume grants by itself, and that the shop shows.</summary>
public enum SkinAbilityType
{
    Attack_Multiplier,
    HitPoint_Multiplier,
    MoveSpeed_Multiplier,
}
