/*
 * Fills a recycled cell's page with the tree row that its list index stands for, and passes cell
 * reports on to the debugging display.
 */
namespace Ostrune.Talent.UI;

/// <summary>A cell of the scrolling list. Cells count from the top, while the tree's rows count from the foot.</summary>
public sealed class CellBase : Component
{
    internal TalentPage talentPage = null!;
    internal UIMain _uiMain = null!;

    private int index;
    private InfoDisp? infoDisplay;

    public void SetText(int newIndex)
    {
        index = newIndex;
        // With 10 rows, index 0 gives position 9 and index 9 gives 0; index 10 gives -1, which
        // leaves the page as it was.
        int position = _uiMain.TalentInfos.Count - 1 - index;
        if (position < 0) return;

        TalentInfo row = _uiMain.TalentInfos[position];
        talentPage.Init(position, row.isLevelOn, row.isSkillOn, row.isChapterOn, row.isAbilOn);
    }

    /// <summary>
    /// Until this is called, the reports below do nothing.
    /// </summary>
    public void GetInfoDisplayer() => infoDisplay = _uiMain.infoDisplay;

    public void ChangeCount(int count) => infoDisplay?.AddCells(count);

    public void DisplayVisibleText(InfoDisp.PanelSide side) => infoDisplay?.ReportVisible($"Cell {index} visible from {side}.");

    public void DisplayInvisibleText(InfoDisp.PanelSide side) =>
        infoDisplay?.ReportInvisible($"Cell {index} invisible to {side}.");
}
