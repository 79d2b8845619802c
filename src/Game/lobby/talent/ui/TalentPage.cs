using Ostrune.Common;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>The look of one row of the talent tree. A page is reused for row after row.</summary>
public sealed class TalentPage : Component
{
    internal AbilityItemView abilityItemView = null!;
    internal LevelView levelView = null!;
    internal SkillItemView skillItemView = null!;
    internal ChapterView? chapterView;
    internal Image SelectedPageBG = null!;
    internal Image SelectedChapterBG = null!;
    internal Label _mention = null!;

    /// <summary>Under the tree's foot: what the marks on the nodes mean.</summary>
    internal Node? _legend;
    internal Color _costBgColor = Color.White;

    private TalentAbility? _talentAbility;
    private TalentSkill? _talentSkill;

    public void Init(int talentInfo_Order, bool LevelOn, bool SkillOn, bool ChapterOn, bool AbilOn)
    {
        UIMain screen = TalentManager.Instance!.UIMain;
        TalentInfo row = screen.TalentInfos[talentInfo_Order];
        _talentAbility = AbilOn ? TalentAbility.AllAbilityItems[row.abilOrder] : null;
        _talentSkill = SkillOn ? TalentSkill.AllSkillItems[row.skilOrder] : null;

        bool endsChapter = _talentSkill?.allow_chapter == UserData.AssassinLevel.Chapter;
        SelectedChapterBG.Node.Shown = endsChapter;
        SelectedPageBG.Node.Shown = row.isPadding || (ChapterOn && !endsChapter);
        _mention.Text = LocaleKey.TALENT_BOTTOM_SENTENCE.Locale();
        // The legend stands on the upper of the filler rows, so that it is whole when the tree opens at its foot.
        _mention.Node.Shown = row.isPadding && talentInfo_Order == 0;
        _legend?.Shown = row.isPadding && talentInfo_Order == UIMain.FillerRows - 1;
        abilityItemView.Node.Shown = AbilOn;
        skillItemView.Node.Shown = SkillOn;
        levelView.Node.Shown = LevelOn;

        if (_talentAbility is { } ability)
        {
            abilityItemView.Init(ability, _costBgColor, screen.ItemAbilPopUp, talentInfo_Order);
            if (LevelOn) levelView.Init(ability.allow_level, User.Stage >= ability.allow_level);
        }

        if (_talentSkill is { } skill) skillItemView.Init(skill, _costBgColor, screen.ItemSkillPopUp, row.skilOrder);
    }
}
