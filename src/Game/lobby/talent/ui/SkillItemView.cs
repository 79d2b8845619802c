using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>A node of the skill chain, under the chapter that it opens with. Its order is its index in the chain.</summary>
public sealed class SkillItemView : TalentItemView
{
    private const float PopupRise = 80;
    private const float LastPopupRise = -270;

    internal Label LBL_Chapter = null!;

    public override void Init(ITalentInfo row, Color colour, TalentItem_PopUp popup, int order)
    {
        LBL_Chapter.Text = LocaleKey.TALENT_CHAPTER_NUMBER.Locale(row.AllowChapter + 1);
        base.Init(row, colour, popup, order);
    }

    protected override float Select(UIMain screen, int order)
    {
        screen.ProgressLine.SkillSlotIndex = order;
        screen.SelectSkillItemView(this);
        return order == screen.ProgressLine.TotalSkillCount - 1 ? LastPopupRise : PopupRise;
    }
}
