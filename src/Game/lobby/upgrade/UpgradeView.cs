/*
 * Shows one row of an upgrade chain and lets the player buy it. Refresh picks the row and sets the
 * widgets from it; Init does this first, then wires the button to Purchase. A subclass supplies
 * only the chain and how many of its rows are bought. Purchase does not redraw: that is left to
 * whoever calls Refresh, as UpgradeManager does when the coins change.
 */
using Ostrune.Common;
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.UIv2;

namespace Ostrune.Lobby.Upgrade;

/// <summary>A button that offers the next row of one upgrade chain.</summary>
public abstract class UpgradeView : UIBase
{
    public Button BTN_TryBuy = null!;
    public Node GO_Up = null!;
    public Image IMG_Icon = null!;
    public Image IMG_Can = null!;
    public Image IMG_Not = null!;
    public Image IMG_GEM = null!;
    public Label LBL_Title = null!;
    public Label LBL_Level = null!;
    public Label LBL_Cost = null!;
    public Node GO_Max = null!;

    internal ClipPlayer? _anim;

    private Action? _onPurchase;

    /// <summary>The row on show: the next to buy, or the last once only it is left, which is where the chain ends.</summary>
    public IUpgradeInfo? Row { get; private set; }

    protected abstract IReadOnlyList<IUpgradeInfo> Chain { get; }

    protected abstract int BoughtCount { get; }

    public void Init(Action? onPurchase)
    {
        Refresh();
        _onPurchase = onPurchase;
        if (Row is null) return;

        // Clearing first keeps a repeated Init from stacking handlers, which would run Purchase
        // several times per click.
        BTN_TryBuy.ClearListeners();
        BTN_TryBuy.Clicked += Purchase;
    }

    public void Refresh()
    {
        // With 5 rows and 2 bought this takes index 2, the third row; with all 5 bought it stays
        // at index 4. An empty chain gives index -1 and so a null Row.
        Row = Chain.ElementAtOrDefault(int.Min(BoughtCount, Chain.Count - 1));
        if (Row is not { } row) return;

        bool isMaxed = !PurchaseManager.IsForSale(row);
        LBL_Level.Text = $"{row.Order}";
        LBL_Cost.Text = StringHelper.ConvertToMoneyString(row.Cost, showSign: false);
        IMG_Icon.Sprite = ImageResourceUtil.GetImageResourceSprite(row.Icon);
        GO_Max.Shown = isMaxed;
        IMG_GEM.Node.Shown = LBL_Cost.Node.Shown = !isMaxed;

        bool isForSale = !isMaxed && !PurchaseManager.Instance.GetPurchaseInfo(row).IsPurchased;
        // A balance equal to the cost is enough.
        bool canBuy = isForSale && User.Coin >= row.Cost;
        IMG_Not.Node.Shown = isForSale && !canBuy;
        IMG_Can.Node.Shown = GO_Up.Shown = BTN_TryBuy.Interactable = canBuy;
    }

    private void Purchase()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        PurchaseManager.Instance.TryBuy(Row, bought =>
        {
            if (!bought) return;

            _anim?.Restart();
            _onPurchase?.Invoke();
        });
    }
}
