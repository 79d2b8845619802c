/*
 * Builds the row list of the talent tree and holds the selection that its nodes and popups share.
 * Init loads both chains and SetItem weaves them: filler rows first, then each ability followed by
 * the skills that its level range takes in. TalentPage later reads the rows by index. Nodes report
 * a press through the two Select methods, and PopUpOff closes both popups and clears the
 * selection.
 */
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>Weaves the two talent chains into one list that grows upward, and keeps track of the selected node.</summary>
public sealed class UIMain : Component
{
    /// <summary>The empty rows at the foot of the list.</summary>
    public const int FillerRows = 2;

    internal Color _costBgColor = Color.White;
    internal AbilityItem_PopUp _itemAbilPopup = null!;
    internal SkillItem_PopUp _itemSkillPopUp = null!;
    internal ScrollSet _scrollSet = null!;
    internal ProgressLine _progressLine = null!;
    internal InfoDisp? infoDisplay;

    private readonly List<TalentInfo> _talentInfos = [];
    private IReadOnlyList<TalentAbility> _abilityItems = [];
    private IReadOnlyList<TalentSkill> _skillItems = [];
    private AbilityItemView? selectedAbilItemView;
    private SkillItemView? selectedSkillItemView;

    /// <summary>How many rows, from the foot, lie within the chapters reached.</summary>
    private int chapterOnIndexbyAbilview;

    public AbilityItem_PopUp ItemAbilPopUp => _itemAbilPopup;
    public SkillItem_PopUp ItemSkillPopUp => _itemSkillPopUp;
    public ScrollSet ScrollSet => _scrollSet;
    public ProgressLine ProgressLine => _progressLine;
    public IReadOnlyList<TalentInfo> TalentInfos => _talentInfos;
    public int TotalViewCount => _abilityItems.Count;

    public void Init()
    {
        _abilityItems = TalentAbility.AllAbilityItems;
        _skillItems = TalentSkill.AllSkillItems;
        SetItem();
    }

    public void SetItem()
    {
        _talentInfos.Clear();
        for (int i = 0; i < FillerRows; i++) _talentInfos.Add(new TalentInfo { isPadding = true, isAbilOn = false });
        if (TotalViewCount > 0 && _skillItems.Count > 0) AddSkillRow(0);

        for (int i = 0; i < TotalViewCount; i++)
        {
            int level = _abilityItems[i].allow_level;
            // The level shows only where it differs from that of the ability below, so abilities
            // at levels 3, 3 and 5 show it on the first and the third.
            _talentInfos.Add(new TalentInfo { abilOrder = i, isLevelOn = i == 0 || level != _abilityItems[i - 1].allow_level });
            // With abilities at 3, 3 and 5, the first range is empty and the second takes skills
            // of levels 3 and 4. The last ability takes only skills of its own level.
            AddSkillRows(level, before: i + 1 < TotalViewCount ? _abilityItems[i + 1].allow_level : level + 1);
        }

        // The boundary is known only after the weave, hence a second pass; a boundary of 5 flags
        // indexes 0 to 4, fillers included.
        foreach (TalentInfo row in _talentInfos.Take(chapterOnIndexbyAbilview)) row.isChapterOn = true;
        _scrollSet.InitialSetting();
    }

    public void SelectAbilItemView(AbilityItemView itemview)
    {
        // Clearing comes first and covers both chains, so picking a skill also unlights an
        // ability, and picking the same node again leaves it lit.
        Deselect();
        selectedAbilItemView = itemview;
        itemview.GO_SELECTED.Show();
    }

    public void SelectSkillItemView(SkillItemView itemview)
    {
        Deselect();
        selectedSkillItemView = itemview;
        itemview.GO_SELECTED.Show();
    }

    public void PopUpOff()
    {
        _itemAbilPopup.Node.Hide();
        _itemSkillPopUp.Node.Hide();
        // Deselecting a node also refreshes it, which is how a talent just bought gets its new
        // look when the popup closes.
        Deselect();
    }

    private void AddSkillRow(int order) =>
        _talentInfos.Add(new TalentInfo { skilOrder = order, isAbilOn = false, isSkillOn = true, isBorderOn = true });

    private void AddSkillRows(int from, int before)
    {
        foreach ((int order, TalentSkill skill) in _skillItems.Index())
        {
            if (skill.allow_level < from || skill.allow_level >= before) continue;

            AddSkillRow(order);
            // Each match overwrites the last, and the count is taken after the row is added, so
            // the boundary ends just past the chapter's topmost skill row.
            if (skill.allow_chapter == UserData.AssassinLevel.Chapter) chapterOnIndexbyAbilview = _talentInfos.Count;
        }
    }

    private void Deselect()
    {
        selectedAbilItemView?.Deselect();
        selectedSkillItemView?.Deselect();
    }
}
