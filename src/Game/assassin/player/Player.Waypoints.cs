using Ostrune.Common.Astar;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    private readonly List<Astar_Node> _neighbours = new(8);

    public bool AddNextWaypoint(Vector3 worldPoint, List<Astar_Node> waypoints, bool useSpeicialHate, bool retargetingNode) =>
        AddNextWaypoint(_grid?.GetNodeFromWorldPoint(worldPoint), waypoints, useSpeicialHate, retargetingNode);

    /// <summary>Extends a drawing, cell by cell, to a node. Where it crosses itself the loop is cut out.</summary>
    /// <param name="retargetingNode">Whether a blocked node stands for the nearest open one.</param>
    public bool AddNextWaypoint(Astar_Node? node, List<Astar_Node> waypoints, bool useSpeicialHate, bool retargetingNode)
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

        if (Search(last.WorldPoint, node.WorldPoint, useSpeicialHate, simplify: false) is not { Count: > 0 } leg) return false;

        foreach (Astar_Node step in leg)
        {
            int crossing = waypoints.IndexOf(step);
            if (crossing >= 0) waypoints.RemoveRange(crossing + 1, waypoints.Count - crossing - 1);
            else waypoints.Add(step);
        }

        return true;
    }

    /// <summary>Turns each right-angle corner with room on both sides into a diagonal step.</summary>
    public void SimplifyWayInfos(List<Astar_Node> waypoints)
    {
        for (int i = 1; i + 1 < waypoints.Count;)
        {
            if (CanCutCorner(waypoints[i - 1], waypoints[i], waypoints[i + 1])) waypoints.RemoveAt(i);
            else i++;
        }
    }

    private bool CanCutCorner(Astar_Node previous, Astar_Node corner, Astar_Node next)
    {
        bool isRightAngle = previous.X != next.X && previous.Z != next.Z
            && ((corner.X == previous.X && corner.Z == next.Z) || (corner.Z == previous.Z && corner.X == next.X));
        return isRightAngle
            && _grid?.GetNodeFromGridXZ(previous.X, next.Z) is { Wakable: true }
            && _grid?.GetNodeFromGridXZ(next.X, previous.Z) is { Wakable: true };
    }

    /// <param name="useSkip">Whether to drop the part that the hero has already walked.</param>
    private void ApplyWaypoints(bool useSkip)
    {
        SimplifyWayInfos(_drawing.Waypoints);
        if (useSkip && _grid is { } grid) Astar_PathFinding.SkipPaths(_drawing.Waypoints, Node.Position, grid.GridDiameter / 2);

        ClearSpeicalHate();
        FollowWaypoints(useSpecialHate: false);
    }

    private void FollowWaypoints(bool useSpecialHate)
    {
        _agent.SetWaypoints(
            Astar_PathFinding.ConvertNodeToWorldPoint(_drawing.Waypoints), HateKey(useSpecialHate), useSimplify: true);
        DrawPath();
    }
}
