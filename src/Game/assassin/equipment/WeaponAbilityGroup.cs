namespace Ostrune.Assassin;

/// <summary>The bonuses of a weapon.</summary>
public sealed class WeaponAbilityGroup : AbilityGroup<WeaponAbilityDef>;
