namespace Ostrune.EquipShop;

/// <summary>A tab with two looks, each with its own caption.</summary>
public class ShopTab : WidgetGroup
{
    public Button BTN_Self = null!;
    public Node GO_Selected = null!;
    public Node GO_Unselected = null!;
    public Label LBL_CaptionSelected = null!;
    public Label LBL_CaptionUnselected = null!;

    /// <summary>Shows the tab, unselected.</summary>
    public void Open(string caption, Action onClick)
    {
        GO_Self.Show();
        LBL_CaptionSelected.Text = LBL_CaptionUnselected.Text = caption;
        Select(false);
        BTN_Self.ClearListeners();
        BTN_Self.Clicked += onClick;
    }

    public void Select(bool selected) => (GO_Selected.Shown, GO_Unselected.Shown) = (selected, !selected);
}
