using Quorvex.Statics;

namespace Ostrune.Talent.UI;

/// <summary>The two lines behind the nodes, each filled up to the next talent to learn.</summary>
public sealed class ProgressLine : Component
{
    /// <summary>The empty space above the list's top row.</summary>
    public const float Headroom = 150;

    private const float LineWidth = 25;

    internal UiRect talentPageRect = null!;
    internal UiRect contentsRect = null!;
    internal UiRect abillineRect = null!;
    internal UiRect abil_ActiveRect = null!;
    internal UiRect skillLineRect = null!;
    internal UiRect skill_ActiveRect = null!;
    internal Image abilActLine = null!;
    internal Image SkillActLine = null!;
    internal int paddingAmount = UIMain.FillerRows;
    internal float duration = 1;

    /// <summary>From the top of the content down to the middle of the top row, where the lines end.</summary>
    private float balance;
    private int totalIndex;
    private List<int> totalSkillPoints = [];
    private int skillStartIndex;
    private int _abilSavedIndex;
    private int _skillSavedIndex;
    private Routine? _abilityFilling;
    private Routine? _skillFilling;

    /// <summary>The position in the tree of the ability last pressed.</summary>
    public int SlotIndex { get; set; }

    /// <summary>The index in its chain of the skill last pressed.</summary>
    public int SkillSlotIndex { get; set; }

    public int TotalSkillCount => totalSkillPoints.Count;

    private static UIMain Tree => TalentManager.Instance!.UIMain;

    public void Init()
    {
        balance = talentPageRect.Height / 2 + Headroom;
        totalIndex = Tree.TalentInfos.Count - 1;
        totalSkillPoints = [.. Tree.TalentInfos.Index().Where(row => row.Item.isSkillOn).Select(row => row.Index)];
        skillStartIndex = totalSkillPoints.FirstOrDefault(totalIndex);
        Lay(abillineRect, abil_ActiveRect, firstRow: paddingAmount);
        Lay(skillLineRect, skill_ActiveRect, firstRow: skillStartIndex);
        FollowList();

        _abilSavedIndex = InitIndexGet(TalentAbility.AllAbilityItems, saveIndexForZero: 1, row => row.abilOrder);
        _skillSavedIndex = InitIndexGet(TalentSkill.AllSkillItems, saveIndexForZero: 0, row => row.skilOrder);
        SetFillAmount();
        SetSkillFillAmount();
        InitialScrollValueSet();
    }

    public void SetFillAmount() => abilActLine.Fill = AmountAt(_abilSavedIndex, paddingAmount);

    public void SetSkillFillAmount() => SkillActLine.Fill = AmountAt(_skillSavedIndex, skillStartIndex);

    public void InitialScrollValueSet() => Tree.ScrollSet.VerticalScrollBarValue =
        Tree.ScrollSet.OnWholePage(abilActLine.Fill, talentPageRect.Height, Headroom);

    /// <summary>Runs the ability line on from the ability just learned.</summary>
    public void GetItem()
    {
        SlotIndex++;
        if (SlotIndex > totalIndex)
        {
            Tree.ScrollSet.TalentPageRefresh();
            return;
        }

        if (Tree.TalentInfos[SlotIndex].isSkillOn) SlotIndex++;
        _abilityFilling?.Stop();
        _abilityFilling = Run(FillTo(abilActLine, AmountAt(SlotIndex, paddingAmount)));
    }

    /// <summary>Runs the skill line on from the skill just learned.</summary>
    public void GetSkillItem()
    {
        SkillSlotIndex++;
        if (SkillSlotIndex >= TotalSkillCount)
        {
            Tree.ScrollSet.TalentPageRefresh();
            return;
        }

        _skillFilling?.Stop();
        _skillFilling = Run(FillTo(SkillActLine, AmountAt(totalSkillPoints[SkillSlotIndex], skillStartIndex)));
    }

    protected override void OnBeforeDraw() => FollowList();

    /// <summary>The position in the tree of a chain's next talent, or of its last once all are learned.</summary>
    private static int InitIndexGet(
        IReadOnlyList<ITalentInfo> container, int saveIndexForZero, Func<TalentInfo, int> onCheckOrder)
    {
        int getIndex = int.Min(container.TakeWhile(PurchaseManager.Instance.HasItem).Count(), container.Count - 1);
        if (getIndex <= 0) return saveIndexForZero;

        return Tree.TalentInfos.Index().Where(row => onCheckOrder(row.Item) == getIndex)
            .Select(row => row.Index).FirstOrDefault(saveIndexForZero);
    }

    private float AmountAt(int position, int firstRow) =>
        float.Clamp((float)(position - firstRow) / int.Max(1, totalIndex - firstRow), 0, 1);

    private void Lay(UiRect line, UiRect overlay, int firstRow)
    {
        float length = contentsRect.Height - Headroom - talentPageRect.Height * (firstRow + 1);
        line.Size = overlay.Size = new Vector2(LineWidth, MathF.Max(0, length));
        line.Node.Shown = overlay.Node.Shown = true;
    }

    private void FollowList()
    {
        float top = contentsRect.Node.Position.Y - balance;
        abillineRect.Node.Position = abil_ActiveRect.Node.Position = abillineRect.Node.Position with { Y = top };
        skillLineRect.Node.Position = skill_ActiveRect.Node.Position = skillLineRect.Node.Position with { Y = top };
    }

    private IEnumerator<Wait> FillTo(Image line, float nextAmountValue)
    {
        float curAmountValue = line.Fill;
        for (float timer = 0; timer < duration; timer += Time.Delta)
        {
            line.Fill = float.Lerp(curAmountValue, nextAmountValue, timer / duration);
            yield return Wait.Frame;
        }

        line.Fill = nextAmountValue;
        Tree.ScrollSet.TalentPageRefresh();
    }
}
