using Quorvex.UIv2;

namespace Ostrune.EquipShop.UI;

/// <summary>The widgets of <see cref="ShopContentsItemView"/>.</summary>
public class ShopContentsItemView_Base : UIBase
{
    public Button BTN_Self = null!;
    public Node GO_Bg_Locked = null!;
    public Node GO_Selected = null!;
    public Node GO_Equipped = null!;
    public Node GO_Locked = null!;
    public Image IMG_Icon = null!;

    /// <summary>One for each item grade.</summary>
    public List<Image> LIST_IMG_Bg = [];
}
