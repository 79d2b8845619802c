using Ostrune.Assassin.EnemyInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Turns by a random angle to a side where there is no wall.</summary>
public sealed class RotateArround : TreeTask
{
    public const float MIN_ROTATE_ANGLE = 30;
    public const float DISTANCE_CONDITION = 1.125f;

    /// <summary>How far the turn may lead from the axis that the enemy faces most nearly.</summary>
    private const float WidestAngle = 120;

    private const float Tolerance = 1;

    internal SharedEnemy? _targetEnemy;

    /// <summary>Degrees a second.</summary>
    internal Shared<float> _targetSpeed = 0;

    internal LayerMask _obstacleMask;

    private float? _targetY;

    protected override Outcome OnUpdate()
    {
        Node looker = (_targetEnemy?.Value ?? Owner.Find<Enemy>())?.Node ?? Owner;
        _targetY ??= ChooseYaw(looker);
        if (_targetY is not { } yaw) return Outcome.Failure;
        if (MathF.Abs(Maths.AngleBetween(looker.Forward.Yaw(), yaw)) <= Tolerance) return Outcome.Success;

        looker.Rotation = Quaternion.TurnTowards(looker.Rotation, Quaternion.FromYaw(yaw), _targetSpeed.Value * Time.Delta);
        return Outcome.Running;
    }

    protected override void OnEnd() => _targetY = null;

    private float? ChooseYaw(Node looker)
    {
        float heading = looker.Forward.Yaw();
        float axis = MathF.Floor((heading + 45) / 90) * 90;
        bool leftIsFree = looker.HasRoomToward(axis - 90, DISTANCE_CONDITION, _obstacleMask);
        bool rightIsFree = looker.HasRoomToward(axis + 90, DISTANCE_CONDITION, _obstacleMask);
        if (!leftIsFree && !rightIsFree) return null;

        int side = rightIsFree && (!leftIsFree || Rng.Rules.Chance(0.5f)) ? 1 : -1;
        return Rng.Rules.Range(heading + side * MIN_ROTATE_ANGLE, axis + side * WidestAngle);
    }
}
