using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>One bonus of a costume.</summary>
public sealed class CostumeAbilityDef(CostumeAbility row) : AbilityDef(row);
