using Quorvex.Statics;

namespace Ostrune.Lobby.Upgrade;

/// <summary>The button that upgrades the hero's health.</summary>
public sealed class HealthView : HealthView_Base
{
    protected override IReadOnlyList<IUpgradeInfo> Chain => UpgradeHealth.AllUpgradeHealthes;

    protected override int BoughtCount => PurchaseManager.Instance.HealthLastOrder;
}
