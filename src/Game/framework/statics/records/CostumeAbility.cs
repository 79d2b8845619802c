namespace Quorvex.Statics;

/// <summary>One bonus of a costume.</summary>
public sealed class CostumeAbility : AbilityRow;
