/*
 * Searches a path on the grid it belongs to and moves its node along it frame by frame. BelongGrid
 * comes first, as it sizes the search buffers. SetDestination and SetWaypoints then search at once
 * and hand the points to Follow, which stores them as a walking list. OnUpdate takes points off
 * the end of that list until it is empty, which is what IsMoving reports.
 */
namespace Ostrune.Common.Astar;

/// <summary>Finds paths over a grid and walks its node along them, turning as it goes.</summary>
public sealed partial class Astar_Agent : BehaviourBase
{
    public const float SLOWDOWN_MAXIMUM_DELTA_ANGLE = 120;
    public const float SLOWDOWN_MAXIMUM_FACTOR = 0.95f;

    internal bool _useAdjustDestination;
    internal bool _useRotateSlowdown = true;
    internal float _moveSpeed = 6;
    internal float _rotateSpeed = 15;
    internal Astar_PathDrawer? _pathDrawer;

    private bool _isActivated = true;
    private Astar_Grid? _belongingGrid;
    private Vector3 _destination;
    /// <summary>
    /// Working memory of the searches, sized to the grid and reused from one search to the next.
    /// </summary>
    private Astar_Heap<Astar_Node>? _heuristic_OpendSet;
    private bool[,]? _heuristic_ClosedSet;

    /// <summary>The points still to walk, with the destination first and the next point last.</summary>
    private List<Vector3> _proccessingPath = [];

    public float MoveSpeed { get => _moveSpeed; set => _moveSpeed = value; }
    public float RotateSpeed { get => _rotateSpeed; set => _rotateSpeed = value; }
    public Astar_Grid? BelongingGrid => _belongingGrid;
    /// <summary>
    /// Written only by Follow, so it keeps its old value after arrival, ClearPath or
    /// ForcedSetProcessingPath.
    /// </summary>
    public Vector3 Destination => _destination;
    public bool IsMoving => _proccessingPath.Count > 0;

    /// <summary>Never true: a search ends inside the call that starts it.</summary>
    public bool IsFindingPath => false;

    /// <summary>An agent that is switched off keeps its path and waits.</summary>
    public bool IsActivated
    {
        get => _isActivated;
        set
        {
            _isActivated = value;
            if (!value) _pathDrawer?.Clear();
        }
    }

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public void BelongGrid(Astar_Grid grid)
    {
        if (_belongingGrid == grid) return;

        // The grid must be initialized by now: before that its counts are 0 and the buffers come
        // out empty. Passing the same grid again returns above and does not resize them. The old
        // path is dropped because it was found on another grid.
        _belongingGrid = grid;
        ClearPath();
        _heuristic_OpendSet = new Astar_Heap<Astar_Node>(grid.TotalGridCount);
        _heuristic_ClosedSet = new bool[grid.GridSizeX, grid.GridSizeZ];
    }

    public void SetPathDrawer(Astar_PathDrawer? drawer)
    {
        _pathDrawer?.Clear();
        _pathDrawer = drawer;
    }

    public void SetDestination(Vector3 targetPoint, int specialHateKey, bool useSimplify)
    {
        if (!HasGrid(nameof(SetDestination))) return;

        Follow(targetPoint, Astar_PathFinding.FindPath_Vector(
            _belongingGrid, Node.Position, targetPoint, _heuristic_OpendSet, _heuristic_ClosedSet, specialHateKey, useSimplify));
    }

    public void SetWaypoints(List<Vector3>? waypoints, int specialHateKey, bool useSimplify)
    {
        // Missing or empty waypoints leave the current path running, whereas a search that finds
        // nothing clears it in Follow.
        if (waypoints is not { Count: > 0 } || !HasGrid(nameof(SetWaypoints))) return;

        Follow(waypoints[^1], Astar_PathFinding.FindPath_Vector(
            _belongingGrid, waypoints, _heuristic_OpendSet, _heuristic_ClosedSet, specialHateKey, useSimplify));
    }

    public void ClearPath()
    {
        _proccessingPath.Clear();
        _pathDrawer?.Clear();
    }

    public float CalculateRemainDistance() => SumOfLegs(Vector3.Distance);

    /// <summary>The sum of the squares of the legs still to walk.</summary>
    public float CalculateRemainSqrDistance() => SumOfLegs(SqrDistance);

    /// <summary>The live walking list, next point last.</summary>
    public List<Vector3> ForcedGetProcessingPaths() => _proccessingPath;

    /// <summary>Takes over a walking list, next point last; none is an empty one.</summary>
    public void ForcedSetProcessingPath(List<Vector3>? path) => _proccessingPath = path ?? [];

    protected override void OnUpdate()
    {
        float step = _moveSpeed * Time.Delta;
        if (!_isActivated || !IsMoving || step <= 0) return;

        Vector3 position = Node.Position;
        // Points are approached at the node's own height, so walking never changes Y.
        Vector3 target = _proccessingPath[^1] with { Y = position.Y };
        // One frame may pass several points: with a step of 0.5 and the next point 0.2 away, 0.3
        // is left for the one after. The last point stays in the list for the code below, which
        // cannot overshoot it.
        while (_proccessingPath.Count >= 2 && Vector3.Distance(position, target) is var distance && step > distance)
        {
            position = target;
            step -= distance;
            _proccessingPath.RemoveAt(_proccessingPath.Count - 1);
            target = _proccessingPath[^1] with { Y = position.Y };
        }

        // At the target there is no direction to take a heading from, so the turn is skipped.
        // TurnToward also rotates the node, so it must run just once a frame.
        if (position != target) position = Vector3.MoveTowards(position, target, step * TurnToward((target - position).Yaw()));
        Node.Position = position;
        // MoveTowards returns the target itself once it is within reach, so exact equality is
        // enough to detect arrival.
        if (position == target) _proccessingPath.RemoveAt(_proccessingPath.Count - 1);
        _pathDrawer?.Draw(position, _proccessingPath, reverse: true);
    }

    /// <summary>Turns a little toward a heading, and gives the share of its speed that the agent may walk at meanwhile.</summary>
    private float TurnToward(float heading)
    {
        // The share of the turn made this frame: speed 15 at 60 frames a second gives 0.25, and
        // from 1 upward the node faces the heading at once.
        Node.Rotation = Quaternion.Lerp(Node.Rotation, Quaternion.FromYaw(heading), Maths.Clamp01(_rotateSpeed * Time.Delta));
        if (!_useRotateSlowdown) return 1;

        float error = MathF.Abs(Maths.AngleBetween(heading, Node.Forward.Yaw()));
        // Measured after the turn. An error of 60 degrees leaves 1 - 0.95 * 0.5 = 0.525 of the
        // speed, and 120 or more leaves 0.05, so the agent still creeps forward.
        return 1 - SLOWDOWN_MAXIMUM_FACTOR * Maths.Clamp01(error / SLOWDOWN_MAXIMUM_DELTA_ANGLE);
    }

    private bool HasGrid(string operation)
    {
        if (_belongingGrid is not null) return true;

        Log.Warning($"[Astar_Agent - {operation}] The Astar_Grid you belong to does not exist. Please set your Astar_Grid.");
        return false;
    }

    private void Follow(Vector3 requested, List<Vector3>? points)
    {
        if (points is not { Count: > 0 })
        {
            ClearPath();
            return;
        }

        if (_useAdjustDestination && _belongingGrid!.GetNodeFromWorldPoint(requested) is { Wakable: true })
        {
            // Replaces the last point of the search with the exact point asked for, if its cell
            // can be walked.
            points[^1] = requested;
        }
        // Read before CalculatePath, which may reverse this very list and put the destination
        // first.
        _destination = points[^1];
        _proccessingPath = CalculatePath(_curveType, points);
    }

    private float SumOfLegs(Func<Vector3, Vector3, float> measure)
    {
        float sum = 0;
        Vector3 from = Node.Position;
        // Runs from the end, in walking order, starting at the node. Heights count here, unlike in
        // OnUpdate. Legs of 3 and 4 give 7 by distance and 25 by squares, not 49.
        for (int i = _proccessingPath.Count - 1; i >= 0; i--)
        {
            sum += measure(from, _proccessingPath[i]);
            from = _proccessingPath[i];
        }

        return sum;
    }
}
