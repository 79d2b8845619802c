using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>One bonus of a weapon.</summary>
public sealed class WeaponAbilityDef(WeaponAbility row) : AbilityDef(row);
