/*
 * Stores the first character found that is in the cone with no obstacle between, which need not be
 * the nearest. When there is none, the result variable keeps its old value.
 */
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Holds while there is a clear line to a character in a cone before the owner.</summary>
public sealed class CanSeeTarget_Range : Condition
{
    internal LayerMask _playerMask;
    internal LayerMask _obstacleMask;
    internal float _radius;
    internal float _degree;
    internal SharedCharacter? _targetResult;

    private readonly List<Collider> _near = [];

    protected override bool Holds()
    {
        Vector3 eye = Owner.Eye();
        Physics.FindInSphere(Owner.Position, _radius, _playerMask, _near);
        foreach (Collider collider in _near)
        {
            if (Character.GetCharacterFrom(collider) is not { } seen || !Owner.Faces(collider.Node, _degree)) continue;
            // The line runs level at the owner's eye height, so the target's own height plays no
            // part.
            if (Physics.CastLine(eye, collider.Node.Position with { Y = eye.Y }, _obstacleMask)) continue;

            _targetResult?.Value = seen;
            return true;
        }

        return false;
    }
}
