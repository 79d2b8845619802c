/*
 * Shows the videos paid towards an offer and the step now open: watch, equip, or neither once it
 * is equipped. Init stores the callbacks and draws the cell. A press goes to its button's
 * callback, after which the cell redraws from the ledger and the equipped state, keeping no record
 * of its own.
 */
using System.Globalization;
using Quorvex.Statics;

namespace Ostrune.EquipShop.UI2;

/// <summary>The cell of an item that is paid for with videos.</summary>
public sealed class ShopPremiumlItemView : ShopItemView
{
    public Button BTN_Get_Ad = null!;
    public Button BTN_Equip = null!;
    public Node GO_EQUIPPED = null!;
    public Label LBL_AD_Count = null!;
    public Label LBL_AD_Max = null!;

    private Action<ShopPremiumlItemView>? _onClickSelf;
    private Action<ShopPremiumlItemView>? _onClickTryBuy;
    private Action<ShopPremiumlItemView>? _onClickEquipped;

    /// <summary>The marks follow the item that is really equipped, whatever is set.</summary>
    public override bool Equipped
    {
        get => base.Equipped;
        set => RefreshView();
    }

    public void Init(
        EquipShopItem item,
        Action<ShopPremiumlItemView> onClickItem,
        Action<ShopPremiumlItemView> onClickTryBuy,
        Action<ShopPremiumlItemView> onClickEquipped)
    {
        (_onClickSelf, _onClickTryBuy, _onClickEquipped) = (onClickItem, onClickTryBuy, onClickEquipped);
        Show(item);
    }

    public override void InitWithUnlocked()
    {
        // Must run first: it sets the node that Equipped reads, on which the equip button and the
        // equipped mark below depend.
        base.InitWithUnlocked();
        LBL_AD_Max.Text = Item.cost.ToString(CultureInfo.InvariantCulture);
        LBL_AD_Count.Text = PurchaseManager.Instance.GetPaymentInfo(Item).Payment.ToString(CultureInfo.InvariantCulture);
        BTN_Get_Ad.Node.Shown = !IsOwned;
        BTN_Equip.Node.Shown = IsOwned && !Equipped;
        GO_EQUIPPED.Shown = Equipped;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Self) _onClickSelf?.Invoke(this);
        else if (button == BTN_Get_Ad) _onClickTryBuy?.Invoke(this);
        else if (button == BTN_Equip) _onClickEquipped?.Invoke(this);
        // Follows every press, since the callback may have changed the payment, the ownership or
        // what is equipped.
        RefreshView();
    }
}
