namespace Ostrune.Talent.UI;

/// <summary>The scrolling list of the talent tree, which holds only the pages in view.</summary>
public sealed class ScrollSet : Component
{
    internal Template cell = null!;
    internal RecyclingList _list = null!;
    internal ScrollBar verticalScrollBar = null!;
    internal ProgressLine progressLine = null!;

    private int totalCount;
    private List<TalentPage> _talentPages = [];

    public float VerticalScrollBarValue
    {
        get => verticalScrollBar.Value;
        set => verticalScrollBar.Value = value;
    }

    public void InitialSetting()
    {
        totalCount = TalentManager.Instance!.UIMain.TalentInfos.Count;
        Generate();
        Run(SettleAtEndOfFrame());
    }

    public void Generate() => _list.Generate(cell, totalCount);

    public void TalentPageRefresh()
    {
        _talentPages = [.. _list.Content.Node.AllBelow<TalentPage>()];
        foreach (TalentPage page in _talentPages)
        {
            page.abilityItemView.Refresh();
            page.skillItemView.Refresh();
        }
    }

    private IEnumerator<Wait> SettleAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        VerticalScrollBarValue = 0;
        progressLine.Init();
    }
}
