/*
 * Fires a single projectile on the base class's timing: Aim turns the owner toward the target in
 * the ticks after the first, and Strike plays a random clip and launches the shot. The shot copies
 * the owner's rotation, so the last Aim before the strike decides where it goes.
 */
using Ostrune.Assassin.Fx;
using Ostrune.Engine.Behaviour;
using Quorvex.Core.Audio;
using Quorvex.Util;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Keeps facing a character and looses one shot, which flies straight.</summary>
public sealed class RangeAttack : AnimatedAttack
{
    internal Vector3 _fxOffset;
    internal Vector3 _fxEulerOffset;
    internal SharedCharacter? _targetCharacter;
    internal List<AudioClip> _audioList = [];
    internal float _audioVolume = 0.5f;
    internal float _audioPitchMin = 1.125f;
    internal float _audioPitchMax = 1.35f;

    /// <summary>
    /// Checked ahead of the base update, which is why Aim can use the target without a test. A
    /// target lost midway fails the attack.
    /// </summary>
    protected override Outcome OnUpdate() =>
        _targetCharacter?.Value is { IsDestroyed: false } ? base.OnUpdate() : Fail($"{Owner.Name}'s TargetCharacter is null !");

    protected override void Aim() => Owner.LookAt_OnlyYAxis(_targetCharacter!.Value!.Node);

    protected override void Strike()
    {
        if (_audioList.Count > 0)
        {
            AudioManager.PlaySFX(Rng.Cosmetic.Pick(_audioList), _audioVolume, Rng.Cosmetic.Range(_audioPitchMin, _audioPitchMax));
        }

        // With no projectile to be had, the sound has still played and the attack runs on to its
        // end.
        if (FxPool.Get<FxProjectile>(_fxType) is not { } shot) return;

        shot.SetPosition(Owner.Position);
        shot.SetRotation(Owner.Rotation);
        shot.SetPositionChildRoot(_fxOffset);
        shot.SetRotationChildRoot(Quaternion.FromAngles(_fxEulerOffset));
        shot.SetStatus(isCritical: false, _damage.Value, pierceCount: 1, Attacker, target: null, onKill: null, useHaptic: false);
        shot.Play();
    }
}
