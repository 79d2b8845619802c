/*
 * Adds a sound and a swing effect to the timing it inherits. WindUp plays the sound, Progress
 * shows the effect at its own share of the state and then lets the base class decide when to call
 * Strike, which deals the damage.
 */
using Ostrune.Assassin.Fx;
using Ostrune.Common;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>A swing that hurts every character in a cone and ring before the owner.</summary>
public sealed class MeleeAttack : AnimatedAttack
{
    internal Shared<LayerMask> _targetLayerMask = LayerMask.None;
    internal Shared<float> _animPercentForFx = 0;
    internal Shared<float> _minRadius = 0;
    internal Shared<float> _maxRadius = 0;
    internal Shared<float> _degree = 0;
    internal AudioFx? _audioFx;

    private readonly List<Collider> _near = [];
    private bool _appearedFx;

    protected override void WindUp()
    {
        // Cleared at the start of a run; left set, it would keep the effect from showing in the
        // next swing.
        _appearedFx = false;
        _audioFx?.Play();
    }

    protected override void Progress(float played)
    {
        if (!_appearedFx && played >= _animPercentForFx.Value) ShowFx();
        base.Progress(played);
    }

    protected override void Strike()
    {
        // An attacker that died during the swing hurts no one, though the one strike is spent.
        if (Attacker is { IsDie: true }) return;

        Physics.FindInSphere(Owner.Position, _maxRadius.Value, _targetLayerMask.Value, _near);
        foreach (Collider collider in _near)
        {
            // Cuts the cone and the ring's inner edge out of the sphere: a degree of 90 reaches 45
            // to either side.
            if (!Owner.Faces(collider.Node, _degree.Value) || Owner.GroundDistanceTo(collider.Node) < _minRadius.Value) continue;

            Character.GetCharacterFrom(collider)?.TakeDamage(Attacker, _damage.Value);
        }
    }

    private void ShowFx()
    {
        _appearedFx = true;
        if (FxPool.Get(_fxType) is not { } swing) return;

        swing.SetPosition(Owner.Position);
        swing.SetRotation(Owner.Rotation);
        swing.Play();
    }
}
