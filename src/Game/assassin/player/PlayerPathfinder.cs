using Ostrune.Common.Astar;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>
/// The hero's own searches over the level's grid, with the open and closed sets he reuses for each of them, and what a
/// drawing makes of the cells it is given: a leg searched to each new one, loops cut out, corners cut where there is room.
/// A hero on show outside a level has no grid, and finds nothing.
/// </summary>
internal sealed class PlayerPathfinder
{
    private readonly List<Astar_Node> _neighbours = new(8);
    private Astar_Grid? _grid;
    private Astar_Heap<Astar_Node>? _grid_Heuristic_OpendSet;
    private bool[,]? _grid_Heuristic_ClosedSet;

    public void Use(Astar_Grid grid)
    {
        _grid = grid;
        _grid_Heuristic_OpendSet = new Astar_Heap<Astar_Node>(grid.TotalGridCount);
        _grid_Heuristic_ClosedSet = new bool[grid.GridSizeX, grid.GridSizeZ];
    }

    public Astar_Node? NodeAt(Vector3 point) => _grid?.GetNodeFromWorldPoint(point);

    public List<Astar_Node>? Search(Vector3 from, Vector3 to, int hateKey, bool simplify) =>
        Astar_PathFinding.FindPath_Node(_grid, from, to, _grid_Heuristic_OpendSet, _grid_Heuristic_ClosedSet, hateKey, simplify);

    /// <summary>Extends a drawing, cell by cell, to a node. Where it crosses itself the loop is cut out.</summary>
    /// <param name="retargetingNode">Whether a blocked node stands for the nearest open one.</param>
    public bool AddNextWaypoint(Astar_Node? node, List<Astar_Node> waypoints, int hateKey, bool retargetingNode)
    {
        Astar_Node? last = waypoints.Count > 0 ? waypoints[^1] : null;
        if (node is { Wakable: false })
        {
            node = retargetingNode && last is not null && _grid is { } grid
                ? Astar_PathFinding.RetargetingNode(
                    grid, last, node, node, _neighbours, Astar_PathFinding.RETARGETING_DEFAULT_COUNT,
                    Astar_PathFinding.MarkReachable(last, _grid_Heuristic_ClosedSet ??= new bool[grid.GridSizeX, grid.GridSizeZ]))
                : null;
        }

        if (node is null || node == last) return false;

        if (last is null)
        {
            waypoints.Add(node);
            return true;
        }

        if (Search(last.WorldPoint, node.WorldPoint, hateKey, simplify: false) is not { Count: > 0 } leg) return false;

        foreach (Astar_Node step in leg)
        {
            int crossing = waypoints.IndexOf(step);
            if (crossing >= 0) waypoints.RemoveRange(crossing + 1, waypoints.Count - crossing - 1);
            else waypoints.Add(step);
        }

        return true;
    }

    /// <summary>Turns each right-angle corner with room on both sides into a diagonal step.</summary>
    public void CutCorners(List<Astar_Node> waypoints)
    {
        for (int i = 1; i + 1 < waypoints.Count;)
        {
            if (CanCutCorner(waypoints[i - 1], waypoints[i], waypoints[i + 1])) waypoints.RemoveAt(i);
            else i++;
        }
    }

    /// <summary>Drops the part of a drawing that someone standing at a point has already walked.</summary>
    public void SkipWalked(List<Astar_Node> waypoints, Vector3 standing)
    {
        if (_grid is { } grid) Astar_PathFinding.SkipPaths(waypoints, standing, grid.GridDiameter / 2);
    }

    private bool CanCutCorner(Astar_Node previous, Astar_Node corner, Astar_Node next)
    {
        bool isRightAngle = previous.X != next.X && previous.Z != next.Z
            && ((corner.X == previous.X && corner.Z == next.Z) || (corner.Z == previous.Z && corner.X == next.X));
        return isRightAngle
            && _grid?.GetNodeFromGridXZ(previous.X, next.Z) is { Wakable: true }
            && _grid?.GetNodeFromGridXZ(next.X, previous.Z) is { Wakable: true };
    }
}
