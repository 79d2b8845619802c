namespace Ostrune.Talent.UI;

/// <summary>The popup of a skill.</summary>
public sealed class SkillItem_PopUp : TalentItem_PopUp
{
    protected override void Advance(ProgressLine line) => line.GetSkillItem();
}
