/*
 * Searches a sphere of the outer radius and holds at the first collider that also passes the
 * ground distance and angle tests; it need not belong to a character.
 */
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Holds while a collider is in the cone and ring that a swing would cover.</summary>
public sealed class CanSeeTarget_Melee : Condition
{
    internal Shared<LayerMask> _targetLayerMask = LayerMask.None;
    internal Shared<float> _minRadius = 0;
    internal Shared<float> _maxRadius = 0;
    internal Shared<float> _degree = 0;

    private readonly List<Collider> _near = [];

    protected override bool Holds()
    {
        Physics.FindInSphere(Owner.Position, _maxRadius.Value, _targetLayerMask.Value, _near);
        foreach (Collider collider in _near)
        {
            // Measured to the node and without height, unlike the sphere search, so the outer
            // limit is tested again as well.
            float distance = Owner.GroundDistanceTo(collider.Node);
            if (distance >= _minRadius.Value && distance <= _maxRadius.Value && Owner.Faces(collider.Node, _degree.Value))
            {
                return true;
            }
        }

        return false;
    }
}
