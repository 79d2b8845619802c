using Quorvex.Statics;

namespace Ostrune.Lobby.Upgrade;

/// <summary>The button that upgrades the hero's move speed.</summary>
public sealed class SpeedView : SpeedView_Base
{
    protected override IReadOnlyList<IUpgradeInfo> Chain => UpgradeSpeed.AllUpgradeSpeeds;

    protected override int BoughtCount => PurchaseManager.Instance.SpeedLastOrder;
}
