using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks;

/// <summary>Stores the local yaw of a node, from 0 to 360; the owner's unless another is given.</summary>
public sealed class GetLocalEulerAngleY : TreeTask
{
    internal Shared<Node>? target;
    internal Shared<float> storeValue = 0;

    protected override Outcome OnUpdate()
    {
        Node targetTransform = target?.Value ?? Owner;
        if (targetTransform.IsDestroyed)
        {
            Log.Warning("Transform is null");
            return Outcome.Failure;
        }

        storeValue.Value = targetTransform.LocalAngles.Y;
        return Outcome.Success;
    }
}
