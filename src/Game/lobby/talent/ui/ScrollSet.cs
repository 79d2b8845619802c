namespace Ostrune.Talent.UI;

/// <summary>The scrolling list of the talent tree, which holds only the pages in view.</summary>
public sealed class ScrollSet : Component
{
    internal Template cell = null!;
    internal RecyclingList _list = null!;
    internal ScrollBar verticalScrollBar = null!;
    internal ProgressLine progressLine = null!;

    /// <summary>How far the top of the view reaches under the header.</summary>
    internal float _coveredTop;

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

    /// <summary>
    /// The scroll bar's value nearest to the given one at which the first page in sight begins right at the header, so
    /// that the list opens with no talent cut in half there.
    /// </summary>
    public float OnWholePage(float value, float pageHeight, float headroom)
    {
        float range = _list.Content.Height - Node.Get<UiRect>().Height;
        if (range <= 0 || pageHeight <= 0) return value;

        // Pixels from the top of the content down to the top of what the header leaves in sight.
        float fromTop = ((1 - value) * range) + _coveredTop;
        float page = MathF.Round((fromTop - headroom) / pageHeight);
        float snapped = Math.Clamp(headroom + (page * pageHeight) - _coveredTop, 0, range);
        return 1 - (snapped / range);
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
