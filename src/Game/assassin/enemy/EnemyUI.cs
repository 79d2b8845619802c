using Ostrune.Assassin.Fx;
using Ostrune.Common;
using Ostrune.Common.UI;

namespace Ostrune.Assassin.EnemyInfo;

/// <summary>A life gauge that follows one enemy until it dies.</summary>
public sealed class EnemyUI : BehaviourBase
{
    internal Vector3 _offset;
    internal ClipPlayer? _hpAnim;
    internal SimpleGauge _hp = null!;

    private Enemy? _enemy;

    public void SetTarget(Enemy? enemy)
    {
        _enemy?.EventBinder.Unregist((int)Enemy.EventType.Take_Damage, OnTakeDamage);
        _enemy = enemy;
        _enemy?.EventBinder.Regist((int)Enemy.EventType.Take_Damage, OnTakeDamage);
        ShowLife();
    }

    public void OnTakeDamage(object? argument)
    {
        _hpAnim?.Restart();
        ShowLife();
    }

    /// <summary>Follows the enemy. With none left to follow, parks the gauge and answers false.</summary>
    public bool TryUpdate()
    {
        if (_enemy is { IsDie: true } or { IsDestroyed: true }) SetTarget(null);
        Node.Position = _enemy is null ? FxPool.ParkingSpot : _enemy.Node.Position + _offset;
        return _enemy is not null;
    }

    private void ShowLife()
    {
        if (_enemy is not null) _hp.Fill = _enemy.HP / _enemy.MaxHP;
    }
}
