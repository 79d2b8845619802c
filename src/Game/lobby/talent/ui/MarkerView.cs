namespace Ostrune.Talent.UI;

/// <summary>A number beside the tree, which is either reached or not.</summary>
public abstract class MarkerView : Component
{
    internal Node GO_Bg_Unlocked = null!;
    internal Node GO_Bg_Locked = null!;
    internal Label LBL_Number = null!;

    protected void Show(int number, bool unlocked)
    {
        GO_Bg_Unlocked.Shown = unlocked;
        GO_Bg_Locked.Shown = !unlocked;
        LBL_Number.Text = $"{number}";
    }
}
