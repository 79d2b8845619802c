/*
 * Supplies what TalentRow leaves open for the ability chain.
 */
namespace Quorvex.Statics;

/// <summary>A talent of the ability chain.</summary>
public sealed class TalentAbility : TalentRow<TalentAbility>
{
    public int ability_id;

    public static IReadOnlyList<TalentAbility> AllAbilityItems => Chain;

    public override int AbilityId => ability_id;

    /// <summary>
    /// This table has no chapter column, so the chapter in Gate is 0 and only the level differs
    /// between rows.
    /// </summary>
    public override int AllowChapter => 0;

    public override ETalentItemType ItemTypeEnum => ETalentItemType.Ability;
}
