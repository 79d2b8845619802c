/*
 * Queues the grid cells the target passes through and sends the enemy along them in order. Each
 * update notes a footstep, starts the next leg if the last one is done, and then tests for the
 * end; the first also sets the pace and starts the clock. Catching up and running out of time both
 * count as success, while a missing agent, grid, target or enemy is a failure.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.Astar;
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>Follows in a target's footsteps until it is near and in plain sight, or until the time is up.</summary>
public sealed class Trace : EnemyTask
{
    public const float INTERVAL_ADD_WAYPOINT = 0.175f;

    internal SharedAstarAgent? _targetAgent;
    internal Shared<Node>? _targetTransform;
    internal Shared<float> _targetStopDistance = 0;
    internal LayerMask _obstacleLayer;
    internal float _traceTime = 10;
    internal bool _useSudden;

    private readonly Queue<Astar_Node> _waypoints = new();
    private Astar_Agent? _agent;
    private Astar_Grid? _grid;
    private Node? _target;
    private Astar_Node? _lastQueued;
    private float _startedAt;
    /// <summary>
    /// Makes the first footstep of a run due at once, whatever the clock says.
    /// </summary>
    private float _lastAddedAt = float.NegativeInfinity;
    private bool _traceOn;

    protected override void OnStart()
    {
        base.OnStart();
        _agent = _targetAgent?.Value ?? Owner.Find<Astar_Agent>();
        _grid = _agent?.BelongingGrid;
        _target = _targetTransform?.Value;
    }

    protected override Outcome OnUpdate()
    {
        if (_agent is null) return Fail("Astar_Agent is null !");
        if (_grid is null) return Fail("Astar_Grid is null !");
        if (_target is not { IsDestroyed: false } target) return Fail("TargetTransform is null !");
        if (Enemy is null) return Fail("Enemy is null !");

        if (!_traceOn)
        {
            _traceOn = true;
            _startedAt = Time.Now;
            Enemy.PlayAccel(_useSudden ? Enemy.AccelType.Sudden : Enemy.AccelType.Trace);
            Enemy.SetAnim_Move(true);
        }

        NoteFootstep(_grid, target.Position);
        // A leg is never cut short by a newer footstep; cells wait in the queue until the callback
        // clears IsMoving.
        if (!IsMoving && _waypoints.TryDequeue(out Astar_Node? next))
        {
            Enemy.PlayMove_ForTrace(next.WorldPoint, playAnimOnlyStart: true, BeginMove());
        }

        return HasCaughtUp(target.Position) || Time.Now - _startedAt > _traceTime ? Outcome.Success : Outcome.Running;
    }

    protected override void OnEnd()
    {
        _traceOn = false;
        _lastAddedAt = float.NegativeInfinity;
        // Cells left over would lead the next run along an old trail.
        _waypoints.Clear();
        base.OnEnd();
    }

    private void NoteFootstep(Astar_Grid grid, Vector3 target)
    {
        if (Time.Now - _lastAddedAt < INTERVAL_ADD_WAYPOINT) return;

        _lastAddedAt = Time.Now;
        // A repeated cell is dropped only while others wait. With the queue empty it is taken
        // again, so a cell remembered from an earlier run cannot block the first footstep of a new
        // one.
        if (grid.GetNodeFromWorldPoint(target) is not { Wakable: true } cell || (_waypoints.Count > 0 && cell == _lastQueued))
        {
            return;
        }

        _lastQueued = cell;
        _waypoints.Enqueue(cell);
    }

    private bool HasCaughtUp(Vector3 target)
    {
        // Both points get the same height, so the distance is taken over the ground and the sight
        // line runs level.
        Vector3 from = Owner.Position with { Y = Surroundings.EyeHeight };
        Vector3 to = target with { Y = Surroundings.EyeHeight };
        return Vector3.Distance(from, to) <= _targetStopDistance.Value && !Physics.CastLine(from, to, _obstacleLayer);
    }
}
