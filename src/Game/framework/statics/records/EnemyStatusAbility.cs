namespace Quorvex.Statics;

/// <summary>One bonus of an enemy.</summary>
public sealed class EnemyStatusAbility : AbilityRow;
