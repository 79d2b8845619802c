using Ostrune.Common;
using Ostrune.Lobby;
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.Util;
using static Quorvex.Statics.EquipShopItem;
using static QuorvexAssets.Common.RewardVideoHelper;

namespace Ostrune.EquipShop;

/// <summary>
/// The ledger of the shop: the offers owned or partly paid, and the draws made, which raise the next draw's price.
/// </summary>
public sealed class PurchaseManager : Ledger
{
    public const string FILE_NAME = "EquipShopPData";

    // The draw counters are entries too, so no shop row may have these ids.
    public const int WeaponBuyNumID = 1;
    public const int CostumeBuyNumID = 2;

    private const string JNN_PD = "pd";
    private const int FreshInstallPrice = 500;
    private const int DefaultBaseCost = 2000;
    private const int DefaultAddedCost = 1000;
    private const int DefaultVideoCoins = 500;
    private const int MostOffersCounted = 10;

    private readonly LedgerChain _paymentDataSet = new(JNN_PD, nameof(EquipShopItem), _ => true);

    public PurchaseManager() : base(FILE_NAME) => Load();

    public static PurchaseManager Instance => Runtime.Current.Get<PurchaseManager>();

    public int WeaponRandomCost { get; set; } = FreshInstallPrice;

    public int CostumeRandomCost { get; set; } = FreshInstallPrice;

    /// <summary>The coins that one video in the shop gives.</summary>
    public int AdGetCost { get; set; } = FreshInstallPrice;

    public bool HasAnyItemsCanBuy => HasAnyItemsCanBuyCount > 0;

    public int HasAnyItemsCanBuyCount => DataBase.GetValues<EquipShopItem>()
        .Where(item => IsUnlocked(item) && !HasItem(item.id))
        .Where(item => item.PriceType == EPriceType.Coin && CanAfford(item))
        .Take(MostOffersCounted)
        .Count();

    protected override LedgerChain[] Chains => [_paymentDataSet];

    /// <summary>An offer is for sale once the player's stage reaches its level.</summary>
    public static bool IsUnlocked(EquipShopItem item) => User.Stage >= item.unlock_level;

    /// <summary>A video offer can always be tried; a coin offer only with its price in hand.</summary>
    public static bool CanAfford(EquipShopItem item) => item.PriceType != EPriceType.Coin || User.Coin >= item.cost;

    public bool HasItem(int equipShopitemId) => _paymentDataSet.GetData(equipShopitemId) is { IsPaidExactly: true };

    public PaymentInfo GetPaymentInfo(int equipShopItemId) => GetPaymentInfo(DataBase.Get<EquipShopItem>(equipShopItemId));

    /// <summary>Looking at an offer records its present price, which then holds for this player.</summary>
    public PaymentInfo GetPaymentInfo(EquipShopItem? item)
    {
        if (item is null)
        {
            Log.Error("[Shop.PurchaseManager.GetPaymentInfo] 정보를 가져올 아이템이 null 입니다.");
            return new PaymentInfo(int.MaxValue, 0);
        }

        if (_paymentDataSet.GetData(item.id) is { } entry) return new PaymentInfo(entry.PriceCost, entry.PaymentValue);

        _paymentDataSet.AddPurchaseData(item.id, item.cost, 0);
        return new PaymentInfo(item.cost, 0);
    }

    /// <summary>
    /// Shows one of an offer's videos, or grants a coin offer. The coins are for the caller to check and charge.
    /// </summary>
    public void TryBuy(EquipShopItem item, Action<bool>? doneCallback)
    {
        if (HasItem(item.id))
        {
            doneCallback?.Invoke(true);
        }
        else if (item.PriceType == EPriceType.Ads)
        {
            PayVideo(item, doneCallback);
        }
        else if (item.PriceType == EPriceType.Coin)
        {
            Grant(item);
            doneCallback?.Invoke(true);
        }
        else
        {
            doneCallback?.Invoke(false);
        }
    }

    protected override void Reset()
    {
        base.Reset();
        foreach (EquipShopItem item in UserData.Equipped.StarterPack)
        {
            _paymentDataSet.AddPurchaseData(item.id, item.cost, item.cost);
        }

        _paymentDataSet.AddPurchaseData(WeaponBuyNumID, 0, 0);
        _paymentDataSet.AddPurchaseData(CostumeBuyNumID, 0, 0);
    }

    protected override void OnStored() => SetRandomCost();

    private static int Tunable(string key, int fallback) =>
        RemoteConfigUtil.GetRemoteConfigValue(key) is { Length: > 0 } text ? text.IntValue() : fallback;

    private void SetRandomCost()
    {
        WeaponRandomCost = DrawPrice(WeaponBuyNumID);
        Log.Info($"WeaponRanCost is {WeaponRandomCost}");
        CostumeRandomCost = DrawPrice(CostumeBuyNumID);
        Log.Info($"CostumeRandomCost is {CostumeRandomCost}");
        AdGetCost = Tunable(RemoteConfig.SHOP_GET_ADS_COIN, DefaultVideoCoins);
    }

    private int Draws(int counter) => int.Clamp(_paymentDataSet.GetData(counter)?.PaymentValue ?? 0, 0, int.MaxValue - 1);

    private int DrawPrice(int counter) => int.CreateSaturating(
        Tunable(RemoteConfig.SHOP_PURCHASE_BASE_COST, DefaultBaseCost)
        + (long)Tunable(RemoteConfig.SHOP_PURCHASE_ADD_COST, DefaultAddedCost) * Draws(counter));

    private void Grant(EquipShopItem item)
    {
        User.Save();
        _paymentDataSet.AddPurchaseData(item.id, item.cost, item.cost);
        if (item.CategoryEnum != ECategory.Unknown)
        {
            int counter = item.CategoryEnum == ECategory.Weapon ? WeaponBuyNumID : CostumeBuyNumID;
            _paymentDataSet.AddPurchaseData(counter, 0, Draws(counter) + 1);
        }

        Save();
    }

    private void PayVideo(EquipShopItem item, Action<bool>? doneCallback)
    {
        EPlacement placement = item.CategoryEnum switch
        {
            ECategory.Weapon => EPlacement.shop_buy_weapon,
            ECategory.Costume => EPlacement.shop_buy_costume,
            _ => EPlacement.none,
        };
        ShowRewardedVideo(placement, watched =>
        {
            // What the screen then saves for this video (the item equipped) lands with the payment.
            using IDisposable together = FileSaveUtil.Together();
            if (watched)
            {
                (int cost, int paid) = GetPaymentInfo(item);
                _paymentDataSet.AddPurchaseData(item.id, cost, paid < cost ? paid + 1 : cost);
                Save();
            }

            doneCallback?.Invoke(watched);
        });
    }
}
