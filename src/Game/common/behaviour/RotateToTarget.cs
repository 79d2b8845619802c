using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex;

/// <summary>Eases round to where a target stood when the task began. The speed is the share of the turn made a second.</summary>
public sealed class RotateToTarget : RotateTask
{
    internal Shared<Node> _targetTransform = new();

    protected override float Heading =>
        (_targetTransform.Value is { } target ? target.Position - Owner.Position : Owner.Forward).Yaw();

    protected override Quaternion Turn(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(amount));
}
