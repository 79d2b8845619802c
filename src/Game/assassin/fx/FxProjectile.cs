/*
 * Flies a shot from Play until it strikes its last character or an obstacle, then leaves it stuck
 * or bursting until Stop returns it to its first parent. OnUpdate moves it, while OnTriggerEnter
 * passes characters to Hit and obstacles to Finish. Stop forgets the shooter and the target, so a
 * homing shot needs SetStatus before each flight. While _finish is set, movement and trigger hits
 * are ignored.
 */
using Ostrune.Common;
using Quorvex.Core.Audio;

namespace Ostrune.Assassin.Fx;

/// <summary>A flying shot. It homes on a living target, pierces others, and sticks or bursts where it ends.</summary>
public sealed class FxProjectile : FxBase
{
    private const float HomingTurnSpeed = 30;

    internal LayerMask _targetMask;
    internal LayerMask _obstacleMask;
    internal Collider _col = null!;
    internal Node _root = null!;
    internal Trail? _trail;
    internal Curve? _speedCurve;
    internal Particles? _explosionFx;
    internal float _abolutePierceTime = 0.1f;
    internal AudioClip? _clip;
    internal float _volume = 0.5f;
    internal float _ptichMin = 1.5f;
    internal float _ptichMax = 1.75f;

    private Node? _parent;
    private float _startAt;
    private bool _isCritical;
    private float _damage;
    private int _pierceCount;
    private Character? _shooter;
    private Character? _target;
    private Action? _onKill;
    private bool _useHaptic;
    private bool _finish;

    /// <summary>
    /// Checked afresh at each use: if the target dies in mid-flight, the shot flies on straight
    /// along its last heading, and obstacles can end it.
    /// </summary>
    private bool IsHoming => _target is { IsDie: false };

    public void SetStatus(
        bool isCritical, float damage, int pierceCount, Character? shooter, Character? target, Action? onKill, bool useHaptic)
    {
        (_isCritical, _damage, _pierceCount) = (isCritical, damage, pierceCount);
        (_shooter, _target, _onKill, _useHaptic) = (shooter, target, onKill, useHaptic);
    }

    public override void Init()
    {
        _parent = Node.Parent;
        base.Init();
    }

    public override void Play()
    {
        base.Play();
        if (_speedCurve is null)
        {
            Log.Warning($"[FxProjectile - Play] {Node.Name}'s SpeedCurve is invalid !");
            return;
        }

        _startAt = Time.Now;
        _finish = false;
        // Brings the model back from the parking spot, where a burst in Finish leaves it.
        _root.LocalPosition = Vector3.Zero;
        SetFlying(true);
    }

    public override void Stop()
    {
        Node.Hide();
        Node.Scaled(1).SetParent(_parent);
        base.Stop();
        _finish = false;
        _shooter = _target = null;
        SetFlying(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsPlaying || _finish || _speedCurve is null) return;

        float step = _speedCurve.Evaluate(Time.Now - _startAt) * Time.Delta;
        if (!IsHoming)
        {
            Node.Position += Node.Forward * step;
            return;
        }

        // The goal takes the shot's own height, so homing turns and moves it only on the level.
        Vector3 goal = _target!.Node.Position with { Y = Node.Position.Y };
        Quaternion heading = Quaternion.FromYaw((goal - Node.Position).Yaw());
        // Covers a share of the remaining turn: at 60 frames a second 30 / 60 = 0.5 of it, and
        // from 1/30 s a frame upwards the whole.
        Node.Rotation = Quaternion.Lerp(Node.Rotation, heading, Maths.Clamp01(HomingTurnSpeed * Time.Delta));
        Node.Position = Vector3.MoveTowards(Node.Position, goal, step);
    }

    /// <summary>A shot that is stuck in a falling enemy goes out of sight with it, and would never come free.</summary>
    protected override void OnDisable()
    {
        // Stop hides the node itself, so its own disabling ends here and does not post another
        // Stop.
        if (!Node.Shown || Node.IsDestroyed) return;

        Runtime.Current.Post(() =>
        {
            // Checked again because the node may have been destroyed or become active before the
            // posted call runs.
            if (!IsDestroyed && !Node.IsActive) Stop();
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_finish) return;

        if (_targetMask.Contains(other.Layer))
        {
            if (Character.GetCharacterFrom(other) is { } character) Hit(character);
        }
        else if (_obstacleMask.Contains(other.Layer) && !IsHoming && Time.Now - _startAt > _abolutePierceTime)
        {
            Finish(stuckIn: null);
        }
    }

    private void Hit(Character character)
    {
        // With a count of 3, the third landed hit brings it to 0 and ends the flight; 0 and 1 both
        // end it at the first. Striking the target or failing to land ends it whatever is left.
        _pierceCount--;
        bool landed = character.TakeDamage(_shooter, _damage);
        if (landed)
        {
            if (_isCritical) FxPool.PlayAt(FxType.Critical, character.Node.Position);
            if (_useHaptic) HapticUtil.Haptic(_isCritical ? HapticType.MediumImpact : HapticType.LightImpact);
            if (character.IsDie) _onKill?.Invoke();
        }

        if (!landed || character == _target || _pierceCount <= 0) Finish(character.SpinePoint);
    }

    private void Finish(Node? stuckIn)
    {
        if (_clip is not null) AudioManager.PlaySFX(_clip, _volume, Rng.Cosmetic.Range(_ptichMin, _ptichMax));
        _finish = true;
        SetFlying(false);
        if (_explosionFx is not null)
        {
            _root.Position = FxPool.ParkingSpot;
            _explosionFx.Play();
        }
        else if (stuckIn is not null)
        {
            // Keeping the world pose leaves the shot where it struck, and from then on it moves
            // with the body.
            Node.SetParent(stuckIn, keepWorldPose: true);
        }
    }

    private void SetFlying(bool flying)
    {
        _trail?.Enabled = flying;
        _col.Enabled = flying;
    }
}
