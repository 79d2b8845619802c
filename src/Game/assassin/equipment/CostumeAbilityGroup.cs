namespace Ostrune.Assassin;

/// <summary>The bonuses of a costume.</summary>
public sealed class CostumeAbilityGroup : AbilityGroup<CostumeAbilityDef>;
