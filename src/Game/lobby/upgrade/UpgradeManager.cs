/*
 * Hands a purchase callback to each of three upgrade buttons and redraws them after the coin
 * balance changes. Creation subscribes to the coin event and destruction unsubscribes, so the
 * listener lives as long as the panel.
 */
using Quorvex.Core;

namespace Ostrune.Lobby.Upgrade;

/// <summary>The panel of the three upgrade buttons, which follows the coin balance.</summary>
public sealed class UpgradeManager : Component
{
    private const float RefreshDelay = 0.1f;

    internal AttackView? _attackView;
    internal HealthView? _healthView;
    internal SpeedView? _speedView;

    public static UpgradeManager? Instance => PerRun<UpgradeManager>.Value;

    public void Init(Action? onPurchaseAttack, Action? onPurchaseHealth, Action? onPurchaseSpeed)
    {
        _attackView?.Init(onPurchaseAttack);
        _healthView?.Init(onPurchaseHealth);
        _speedView?.Init(onPurchaseSpeed);
    }

    /// <summary>
    /// The balance passed in is ignored: each button reads User.Coin itself when the delay is over,
    /// so it shows the balance of that moment.
    /// </summary>
    public void AllRefresh(int coin) => Run(RefreshSoon());

    protected override void OnCreate()
    {
        PerRun<UpgradeManager>.Value = this;
        User.OnChangedCoinEvent.AddListener(AllRefresh);
    }

    protected override void OnDestroy()
    {
        User.OnChangedCoinEvent.RemoveListener(AllRefresh);
        PerRun<UpgradeManager>.Release(this);
    }

    private IEnumerator<Wait> RefreshSoon()
    {
        yield return Wait.Seconds(RefreshDelay);
        _attackView?.Refresh();
        _healthView?.Refresh();
        _speedView?.Refresh();
    }
}
