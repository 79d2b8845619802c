/*
 * Runs one reusable enemy through its waking, chase and death. Init leaves it hidden and not live;
 * WakeUp places it, rolls its speed and size and starts its life timer; OnUpdate then moves it
 * towards the target. Missile hits, the timer and outside callers all end in ToSleep, whose Die
 * routine plays the death and reports to the callback given to WakeUp.
 */
namespace Ostrune.Minigame.Wendrakul;

/// <summary>Runs at the crowd until it is shot, takes an archer with it, or wears out.</summary>
public sealed class Enemy : Component
{
    public const float DyingSeconds = 2.5f;

    private const float LifeSeconds = 15;
    private const int OneGiantIn = 10;
    private const float GiantFactor = 2;

    internal float _hp = 1;
    internal float _speedMin = 1;
    internal float _speedMax = 1;
    internal CrowdMember _aniInst = null!;
    internal Body _rigidbody = null!;
    internal Collider _collider = null!;
    internal Node _shadow = null!;

    private Func<Node?>? _onGetTargetTf;
    private Action<Vector3>? _onShowDeathVfx;
    private Action<Enemy>? _sleepCallback;
    /// <summary>
    /// What is left of this life's health; _hp is the base it is refilled from.
    /// </summary>
    private float _hpInst;
    private float _speed;
    private Routine? _coToSleep, _autoSleep;

    /// <summary>On its feet, so that it can hit and be hit.</summary>
    public new bool IsLive
    {
        // The collider's own switch is the state, so there is no second flag to keep in step.
        get => _collider.Enabled;
        private set
        {
            _collider.Enabled = value;
            _rigidbody.Kinematic = !value;
        }
    }

    public float Health => _hpInst;

    public void Init(Func<Node?> onGetTargetTf, Enemy orgEnemy, Action<Vector3> onShowDeathVfx)
    {
        IsLive = false;
        _hpInst = 0;
        _onGetTargetTf = onGetTargetTf;
        _onShowDeathVfx = onShowDeathVfx;
        _aniInst.ShareClipsOf(orgEnemy._aniInst);
        SetVisible(false);
    }

    public void WakeUp(Vector3 pos, Action<Enemy> sleepCallbacks)
    {
        _sleepCallback = sleepCallbacks;
        Node.Position = pos;
        _speed = Rng.Rules.Range(_speedMin, _speedMax);
        IsLive = true;
        _aniInst.Play("running");
        SetVisible(true);

        // A giant has twice the scale and twice the health: a base _hp of 1 becomes 2.
        float size = Rng.Rules.Range(0, OneGiantIn) == 0 ? GiantFactor : 1;
        Node.LocalScale = new Vector3(size);
        _hpInst = _hp * size;
        // A timer left from an earlier life would otherwise end this one too soon.
        _autoSleep?.Stop();
        _autoSleep = Run(WearOut());
    }

    public void ToSleep()
    {
        _autoSleep?.Stop();
        // While a death is running, further calls change nothing, so one death gives one effect
        // and one callback.
        if (!_coToSleep.Runs()) _coToSleep = Run(Die());
    }

    protected override void OnUpdate()
    {
        if (!IsLive) return;

        // Without a target it heads for the world's origin.
        Vector3 heading = ((_onGetTargetTf?.Invoke()?.Position ?? Vector3.Zero) - Node.Position).Normalized().Flat();
        Node.Rotation = Quaternion.FromYaw(heading.Yaw());
        Node.Position += heading * (_speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Minigame_Missile || other.Node.Find<Missile>() is not { } missile) return;

        // Damage adds up over hits: a giant with 2 health survives a missile of damage 1 and falls
        // to the second.
        _hpInst -= missile.Damage;
        if (_hpInst <= 0) ToSleep();
        missile.CrashEnemy();
    }

    private void SetVisible(bool visible)
    {
        _aniInst.Enabled = visible;
        _shadow.Shown = visible;
    }

    private IEnumerator<Wait> WearOut()
    {
        yield return Wait.Seconds(LifeSeconds);
        ToSleep();
    }

    private IEnumerator<Wait> Die()
    {
        // No longer live from here, so it stops moving while the death animation plays out.
        IsLive = false;
        _onShowDeathVfx?.Invoke(Node.Position);
        _aniInst.Play("death");
        yield return Wait.Seconds(DyingSeconds);
        _sleepCallback?.Invoke(this);
        _hpInst = 0;
        SetVisible(false);
    }
}
