using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex;

/// <summary>Settles on a heading in its first tick, then turns the owner until it is within a degree of it.</summary>
public abstract class RotateTask : TreeTask
{
    private const float Tolerance = 1;

    internal Shared<float> _targetSpeed = 0;
    internal Shared<bool> _targetUseRandomOffset = false;
    internal Shared<float> _targetRandomOffsetMin = 0;
    internal Shared<float> _targetRandomOffsetMax = 0;

    private float? _captureY;

    protected abstract float Heading { get; }

    /// <summary>The owner's next rotation; <paramref name="amount"/> is the speed times the frame's length.</summary>
    protected abstract Quaternion Turn(Quaternion from, Quaternion to, float amount);

    protected sealed override Outcome OnUpdate()
    {
        if (_captureY is not { } yaw)
        {
            float offset = _targetUseRandomOffset.Value
                ? Rng.Rules.Range(_targetRandomOffsetMin.Value, _targetRandomOffsetMax.Value)
                : 0;
            _captureY = Heading + offset;
            return Outcome.Running;
        }

        if (MathF.Abs(Maths.AngleBetween(Owner.Forward.Yaw(), yaw)) <= Tolerance) return Outcome.Success;

        Owner.Rotation = Turn(Owner.Rotation, Quaternion.FromYaw(yaw), _targetSpeed.Value * Time.Delta);
        return Outcome.Running;
    }

    protected sealed override void OnEnd() => _captureY = null;
}
