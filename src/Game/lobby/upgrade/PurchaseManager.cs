using Quorvex.Statics;

namespace Ostrune.Lobby.Upgrade;

/// <summary>The ledger of attack, health and speed upgrades.</summary>
public sealed class PurchaseManager : Ledger
{
    public const string FILE_NAME = "upgrade_pcm";

    private const string JNN_AT = "at";
    private const string JNN_HE = "he";
    private const string JNN_SP = "sp";

    private readonly LedgerChain _attckPurchaseSet = LedgerChain.Of<UpgradeAttack>(JNN_AT);
    private readonly LedgerChain _healthPurchaseSet = LedgerChain.Of<UpgradeHealth>(JNN_HE);
    private readonly LedgerChain _speedPurchaseSet = LedgerChain.Of<UpgradeSpeed>(JNN_SP);

    public PurchaseManager() : base(FILE_NAME) => Load();

    public static PurchaseManager Instance => Runtime.Current.Get<PurchaseManager>();

    public int AttackLastOrder => _attckPurchaseSet.Count;
    public int HealthLastOrder => _healthPurchaseSet.Count;
    public int SpeedLastOrder => _speedPurchaseSet.Count;

    protected override LedgerChain[] Chains => [_attckPurchaseSet, _healthPurchaseSet, _speedPurchaseSet];

    public IUpgradeInfo? GetLastPurchasedAttackInfo() => Applying(UpgradeAttack.AllUpgradeAttacks, AttackLastOrder);

    public IUpgradeInfo? GetLastPurchasedHealthInfo() => Applying(UpgradeHealth.AllUpgradeHealthes, HealthLastOrder);

    public IUpgradeInfo? GetLastPurchasedSpeedInfo() => Applying(UpgradeSpeed.AllUpgradeSpeeds, SpeedLastOrder);

    public bool HasItem(IUpgradeInfo info) => ChainOf(info).HasItem(info);

    public PurchaseInfo GetPurchaseInfo(IUpgradeInfo info)
    {
        PurchaseData state = ChainOf(info).StateOf(info);
        return new PurchaseInfo(state.PriceCost, state.PaymentValue);
    }

    /// <summary>Buys the next row of a chain with coins, and reports before it returns.</summary>
    public void TryBuy(IUpgradeInfo? info, Action<bool>? doneCallback)
    {
        bool bought = info is not null && Buy(info);
        doneCallback?.Invoke(bought);
    }

    /// <summary>The hero stands on the row that is for sale: paying its price moves him on to the next one.</summary>
    private static IUpgradeInfo? Applying(IReadOnlyList<IUpgradeInfo> rows, int bought) =>
        rows.Count == 0 ? null : rows[int.Min(bought, rows.Count - 1)];

    /// <summary>
    /// Whether a row can be bought at all. The hero stands on the row for sale and buying it moves him to the next, so the
    /// last row of a chain is where he ends up, and paying for it would change nothing.
    /// </summary>
    public static bool IsForSale(IUpgradeInfo info) => RowsOf(info) is [.., var last] && last.Id != info.Id;

    private static IReadOnlyList<IUpgradeInfo> RowsOf(IUpgradeInfo info) => info.UpgradeType switch
    {
        EUpgradeType.Attack => UpgradeAttack.AllUpgradeAttacks,
        EUpgradeType.Health => UpgradeHealth.AllUpgradeHealthes,
        _ => UpgradeSpeed.AllUpgradeSpeeds,
    };

    private bool Buy(IUpgradeInfo info)
    {
        LedgerChain chain = ChainOf(info);
        if (chain.Knows(info.Id))
        {
            return IsForSale(info) && chain.IsNext(info, info.PrevInfo) && TryPayCoins(chain, info.Id, info.Cost);
        }

        Log.Error($"[Upgrade.PurchaseManager._TryBuy] 업그레이드 아이템을 찾을 수 없습니다. id: {info.Id}, type: {chain.TableName}");
        return false;
    }

    private LedgerChain ChainOf(IUpgradeInfo info) => info.UpgradeType switch
    {
        EUpgradeType.Attack => _attckPurchaseSet,
        EUpgradeType.Health => _healthPurchaseSet,
        _ => _speedPurchaseSet,
    };
}
