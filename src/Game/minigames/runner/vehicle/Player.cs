/*
 * Holds one archer's state between sleep and running. Init comes first, since it stores the
 * callbacks and leaves the archer asleep. WakeUp then shows it and starts the firing routine,
 * which calls back to the owner until StopFire. The archer goes back to sleep either when the
 * vehicle calls ToSleep or when a contact strikes it down, and only the contact reports back
 * through _onSleep. A caller of ToSleep has to adjust the count itself.
 */
namespace Ostrune.Minigame.Wendrakul;

/// <summary>One archer of the crowd. Asleep it is unseen and untouchable, and waits for a gate to wake it.</summary>
public sealed class Player : Component
{
    private const string ShootingClip = "shooting";
    private const string RunningClip = "running";

    internal CrowdMember _aniInst = null!;
    internal Body _rigidbody = null!;
    internal Collider _collider = null!;
    internal Node _missileFireBegin = null!;
    internal Node _missileFireEnd = null!;
    internal Node _bow = null!;
    internal Node _shadow = null!;

    private EState _state;
    private Action<Player>? _onSleep, _onFire;
    private Action<Vector3>? _onShowDeathVfx;
    private float _fireInterval;
    private Routine? _coFireMissile, _coToGoal;

    public enum EState
    {
        Sleep = 0,
        Run = 1,
        ToGoal = 2,
    }

    /// <summary>Its place in the vehicle's list.</summary>
    public int Id { get; private set; } = -1;

    /// <summary>Awake, and one of the crowd.</summary>
    public new bool IsLive => _state != EState.Sleep;

    /// <summary>Whether the dead, rather than a mace or a log, struck this archer down last.</summary>
    public bool FellToTheDead { get; private set; }

    public Vector3 MissileFireBegin => _missileFireBegin.Position;
    public Vector3 MissileFireEnd => _missileFireEnd.Position;

    public void Init(
        int id, Action<Player> onSleep, Action<Player>? onFireMissile, Action<Vector3>? onShowDeathVfx,
        float fireMissileInterval, Player orgPlayer)
    {
        Id = id;
        _onSleep = onSleep;
        _onFire = onFireMissile;
        _onShowDeathVfx = onShowDeathVfx;
        _fireInterval = fireMissileInterval;
        _aniInst.ShareClipsOf(orgPlayer._aniInst);
        _state = EState.Sleep;
        SetVisible(false);
    }

    public void WakeUp(Vector3 pos)
    {
        Node.LocalPosition = pos;
        SetVisible(true);
        _state = EState.Run;
        _aniInst.Play(ShootingClip);
        // Ends a firing routine that may still run, so that one archer never fires from two at
        // once.
        StopFire();
        _coFireMissile = Run(KeepFiring());
    }

    public void ToSleep()
    {
        // The effect takes the place where the archer stood, so it is raised before the body is
        // hidden.
        _onShowDeathVfx?.Invoke(Node.Position);
        _state = EState.Sleep;
        SetVisible(false);
    }

    public void ToGoalPosition(Vector3 gatePos, Vector3 destPos, float speed, Action doneCallback)
    {
        // A sleeping archer is passed over, and its callback is then not called.
        if (_state != EState.Run) return;

        _coToGoal?.Stop();
        _rigidbody.Kinematic = true;
        _coToGoal = Run(Walk(gatePos, destPos, speed, doneCallback));
    }

    public void StopFire() => _coFireMissile?.Stop();

    public void SetVisible(bool visible)
    {
        _collider.Enabled = visible;
        _rigidbody.Kinematic = !visible;
        _aniInst.Enabled = visible;
        _bow.Shown = visible;
        _shadow.Shown = visible;
        if (!visible) StopFire();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!IsLive) return;

        // A collider on the enemy layer without an Enemy falls through to the second test and
        // returns, so the archer lives.
        if (other.Layer == Layers.Minigame_Enemy && other.Node.Find<Enemy>() is { } enemy) enemy.ToSleep();
        else if (other.Layer != Layers.Minigame_Obstracles) return;

        // Set before the callback, because the vehicle reads it there to name the loss.
        FellToTheDead = other.Layer == Layers.Minigame_Enemy;
        // Sleep comes before the report: the vehicle's handler ignores an archer that is still
        // live.
        ToSleep();
        _onSleep?.Invoke(this);
    }

    private IEnumerator<Wait> KeepFiring()
    {
        while (true)
        {
            // The wait comes first, so a newly woken archer shoots only after one full interval.
            yield return Wait.Seconds(_fireInterval);
            _onFire?.Invoke(this);
        }
    }

    private IEnumerator<Wait> Walk(Vector3 gate, Vector3 slot, float speed, Action arrived)
    {
        _aniInst.Play(RunningClip);
        // The walk has two legs, so that the archer passes through the gate before it turns to its
        // own slot.
        yield return Wait.For(Travel.Between(Node, Node.Position, gate, speed));
        yield return Wait.For(Travel.Between(Node, gate, slot, speed));
        _aniInst.Play(ShootingClip);
        arrived();
    }
}
