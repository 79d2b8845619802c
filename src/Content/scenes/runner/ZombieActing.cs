using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Content;

/// <summary>
/// What only a zombie's figure does: it climbs out of the road and onto the wagon, flashes when hit, and sinks when dead.
/// </summary>
internal sealed class ZombieActing(Enemy zombie, Vehicle wagon) : Component
{
    private const float Depth = 1.6f;
    private const float RiseSeconds = 0.45f;
    private const float SinkSeconds = 1.2f;
    private const float FlashSeconds = 0.14f;

    private bool _wasLive;
    private float _changedAt, _hitAt, _health;

    protected override void OnLateUpdate()
    {
        if (zombie.IsLive != _wasLive) (_wasLive, _changedAt) = (zombie.IsLive, Time.Now);
        if (zombie.Health < _health) _hitAt = Time.Now;
        _health = zombie.Health;
        if (!zombie._aniInst.Enabled) return;

        float since = Time.Now - _changedAt;
        float buried = _wasLive
            ? 1 - Maths.SmoothStep(since / RiseSeconds)
            : Maths.InverseLerp(Enemy.DyingSeconds - SinkSeconds, Enemy.DyingSeconds, since);
        float floor = _wasLive ? DragonWagon.HeightAt(wagon.Node.ToLocal(zombie.Node.Position)) : 0;
        Node.LocalPosition = Vector3.Up * (floor / zombie.Node.LocalScale.Y - buried * Depth);
        zombie._aniInst.Emission = Color.White * (0.6f * Maths.InverseLerp(FlashSeconds, 0, Time.Now - _hitAt));
    }
}
