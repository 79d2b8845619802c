/*
 * Declares the widget references for the shop's upper half: two category tabs and three stat
 * labels.
 */
namespace Ostrune.EquipShop.UI2;

/// <summary>The widgets of <see cref="EquipShopTopView"/>.</summary>
public class EquipShopTopView_Base : ShopTopBar
{
    public CategoryTab CLS_Weapon_Tab = null!;
    public CategoryTab CLS_Costume_Tab = null!;
    /// <summary>
    /// The two boxes are nullable, so code that uses them must allow for their absence.
    /// </summary>
    public WidgetGroup? CLS_StatusBox;
    public WidgetGroup? CLS_ItemInfoBox;
    public Label LBL_AttackRatio = null!;
    public Label LBL_HealthRatio = null!;
    public Label LBL_SpeedRatio = null!;

    public sealed class CategoryTab : WidgetGroup
    {
        public Button BTN_Self = null!;
        public Node GO_Selected = null!;
        public Node GO_UnSelected = null!;
    }
}
