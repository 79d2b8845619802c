namespace Quorvex.Statics;

/// <summary>One bonus of a weapon.</summary>
public sealed class WeaponAbility : AbilityRow;
