/*
 * Has ChooseSide pick a free side and a target yaw on the first update, then turns the enemy, or
 * the owner if there is none, at the set speed until it is within a degree. Walls on both sides
 * make it fail. _select holds the choice for the run and OnEnd drops it.
 */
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

    private Enemy? _enemy;
    private bool _select;
    private float _targetY;
    private Quaternion _targetRot = Quaternion.Identity;

    protected override void OnStart() => _enemy = _targetEnemy?.Value ?? Owner.Find<Enemy>();

    protected override Outcome OnUpdate()
    {
        Node looker = _enemy?.Node ?? Owner;
        if (!_select && !ChooseSide(looker)) return Outcome.Failure;
        if (MathF.Abs(Maths.AngleBetween(looker.Forward.Yaw(), _targetY)) <= Tolerance) return Outcome.Success;

        looker.Rotation = Quaternion.TurnTowards(looker.Rotation, _targetRot, _targetSpeed.Value * Time.Delta);
        return Outcome.Running;
    }

    protected override void OnEnd() => (_select, _targetY, _targetRot) = (false, 0, Quaternion.Identity);

    private bool ChooseSide(Node looker)
    {
        float heading = looker.Forward.Yaw();
        // Rounds the heading to the nearest quarter turn: 50 gives floor(95 / 90) * 90 = 90, and
        // 44 gives 0.
        float axis = MathF.Floor((heading + 45) / 90) * 90;
        bool leftIsFree = looker.HasRoomToward(axis - 90, DISTANCE_CONDITION, _obstacleMask);
        bool rightIsFree = looker.HasRoomToward(axis + 90, DISTANCE_CONDITION, _obstacleMask);
        if (!leftIsFree && !rightIsFree) return false;

        int side = rightIsFree && (!leftIsFree || Rng.Rules.Chance(0.5f)) ? 1 : -1;
        // With a heading of 50 and the right side chosen, the yaw falls between 80 and 210. The
        // heading is at most 45 from the axis, so the turn stays within 45 + 120 = 165 degrees,
        // and the shorter way round leads to the chosen side.
        _targetY = Rng.Rules.Range(heading + side * MIN_ROTATE_ANGLE, axis + side * WidestAngle);
        _targetRot = Quaternion.FromYaw(_targetY);
        _select = true;
        return true;
    }
}
