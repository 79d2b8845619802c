namespace Quorvex.Statics;

/// <summary>A talent of the skill chain, which chapters open.</summary>
public sealed class TalentSkill : TalentRow<TalentSkill>
{
    public int SKILL_id;
    public int allow_chapter;

    public static IReadOnlyList<TalentSkill> AllSkillItems => Chain;

    public override int AbilityId => SKILL_id;

    public override int AllowChapter => allow_chapter;

    public override ETalentItemType ItemTypeEnum => ETalentItemType.Skill;
}
