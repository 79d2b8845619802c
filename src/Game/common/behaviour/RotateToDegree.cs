using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex;

/// <summary>Turns to a yaw at an even speed, in degrees a second.</summary>
public sealed class RotateToDegree : RotateTask
{
    internal Shared<float> _targetDegree = 0;

    protected override float Heading => _targetDegree.Value;

    protected override Quaternion Turn(Quaternion from, Quaternion to, float amount) => Quaternion.TurnTowards(from, to, amount);
}
