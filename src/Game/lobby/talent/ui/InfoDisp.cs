namespace Ostrune.Talent.UI;

/// <summary>
/// A debugging aid that counts the cells of a list. It is told of cells coming and going, and shows nothing of it.
/// </summary>
public sealed class InfoDisp : Component
{
    public InputField? sizeInput;
    public Button? confirmBtn;
    public Label? cellCount;
    public Label? visibleDisplay;
    public Label? invisibleDisplay;
    public UiRect? content;
    public RecyclingList? list;
    public int totalCell;

    public enum PanelSide
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    public void AddCells(int count) => totalCell += count;

    public void ReportVisible(string message) { }

    public void ReportInvisible(string message) { }
}
