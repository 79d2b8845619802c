using Quorvex.Statics;

namespace Ostrune.Lobby.Upgrade;

/// <summary>The button that upgrades the hero's attack.</summary>
public sealed class AttackView : AttackView_Base
{
    protected override IReadOnlyList<IUpgradeInfo> Chain => UpgradeAttack.AllUpgradeAttacks;

    protected override int BoughtCount => PurchaseManager.Instance.AttackLastOrder;
}
