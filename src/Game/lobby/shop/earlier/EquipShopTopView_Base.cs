/*
 * Declares the widget references for the top of the catalogue shop and holds no logic of its own.
 * AbilityLine is the row type that the lists of both boxes share, so a change to it reaches
 * StatusBox and ItemInfoBox alike. The lists start empty, but the other references must be
 * assigned before anything reads them.
 */
namespace Ostrune.EquipShop.UI;

/// <summary>The widgets of <see cref="EquipShopTopView"/>.</summary>
public class EquipShopTopView_Base : ShopTopBar
{
    public StatusBox CLS_StatusBox = null!;
    public ItemInfoBox CLS_ItemInfoBox = null!;

    /// <summary>One ability of an item.</summary>
    public sealed class AbilityLine : WidgetGroup
    {
        /// <summary>
        /// The up and down marks are separate nodes with nothing to link them, so code that shows
        /// one has to hide the other.
        /// </summary>
        public Node GO_AbilityUp = null!;
        public Node GO_AbilityDown = null!;
        public Image IMG_AbilityIcon = null!;
        public Label LBL_AbilityName = null!;
        public Label LBL_AbilityValue = null!;
    }

    public sealed class StatusBox : WidgetGroup
    {
        public List<AbilityLine> LIST_CLS_Status = [];
        public Label LBL_Title = null!;
    }

    public sealed class ItemInfoBox : WidgetGroup
    {
        public List<AbilityLine> LIST_CLS_ItemInfo = [];
        public Button BTN_TryBuyItem = null!;
        public Node GO_Bg_CanBuy = null!;
        public Node GO_Bg_NotBuy = null!;
        public Node GO_PriceIcon_Coin = null!;
        public Node GO_PriceIcon_Ads = null!;
        public Node GO_PriceIcon_Coin_Enable = null!;
        public Node GO_PriceIcon_Coin_Disable = null!;
        public Node GO_Equipped = null!;
        public Node GO_Locked = null!;
        public Label LBL_Title = null!;
        public Label LBL_Cost = null!;
        public Label LBL_EquippedCaption = null!;
        public Label LBL_LockedCaption = null!;
    }
}
