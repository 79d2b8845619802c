namespace Ostrune.Common.Astar;

/// <summary>
/// A* over an <see cref="Astar_Grid"/>. A caller that passes its own open and closed sets is spared their allocation;
/// a negative hate key searches without special hate.
/// </summary>
public static partial class Astar_PathFinding
{
    public const int MOVE_COST_STRAIGHT = 10;
    public const int MOVE_COST_DIAGONAL = 14;
    public const int RETARGETING_DEFAULT_COUNT = 3;
    public const int RETARGETING_COST_VERTICAL = 10;
    public const int RETARGETING_COST_HORIZONTAL = 10;
    public const float FIND_PATH_CONDITION_DISTANCE = 0.15f;

    /// <summary>
    /// The cells from the one after the start to the goal, or none. A blocked goal gives way to a free cell near it.
    /// </summary>
    public static List<Astar_Node>? FindPath_Node(Astar_Grid? grid, Vector3 startPoint, Vector3 endPoint,
        Astar_Heap<Astar_Node>? opendSet, bool[,]? closedSet, int speicalHateKey, bool useSimplify)
    {
        if (grid?.GetNodeFromWorldPoint(startPoint) is not { } start) return null;

        Astar_Node? goal = grid.GetNodeFromWorldPoint(endPoint)!;
        if (start == goal) return Vector3.Distance(startPoint, start.WorldPoint) <= FIND_PATH_CONDITION_DISTANCE ? null : [start];

        opendSet ??= new Astar_Heap<Astar_Node>(grid.TotalGridCount);
        closedSet ??= new bool[grid.GridSizeX, grid.GridSizeZ];
        if (!goal.Wakable)
        {
            goal = RetargetingNode(grid, start, goal, goal, new List<Astar_Node>(8), RETARGETING_DEFAULT_COUNT,
                MarkReachable(start, closedSet));
        }

        if (goal is null) return null;
        if (!Search(start, goal, opendSet, closedSet, speicalHateKey)) return null;

        List<Astar_Node> path = RetracePath(start, goal);
        return useSimplify ? SimplifyPath(path) : path;
    }

    /// <summary>The cells of a walk through several points; a leg with no path is left out.</summary>
    public static List<Astar_Node>? FindPath_Node(Astar_Grid? grid, IReadOnlyList<Vector3>? waypoints,
        Astar_Heap<Astar_Node>? opendSet, bool[,]? closedSet, int speicalHateKey, bool useSimplify)
    {
        if (grid is null || waypoints is not { Count: >= 2 }) return null;

        List<Astar_Node> path = [];
        for (int i = 1; i < waypoints.Count; i++)
        {
            List<Astar_Node>? leg =
                FindPath_Node(grid, waypoints[i - 1], waypoints[i], opendSet, closedSet, speicalHateKey, false);
            if (leg is not null) path.AddRange(leg);
        }

        return useSimplify ? SimplifyPath(path) : path;
    }

    public static List<Vector3>? FindPath_Vector(Astar_Grid? grid, Vector3 startPoint, Vector3 endPoint,
        Astar_Heap<Astar_Node>? opendSet, bool[,]? closedSet, int speicalHateKey, bool useSimplify) =>
        ConvertNodeToWorldPoint(FindPath_Node(grid, startPoint, endPoint, opendSet, closedSet, speicalHateKey, useSimplify));

    public static List<Vector3>? FindPath_Vector(Astar_Grid? grid, IReadOnlyList<Vector3>? waypoints,
        Astar_Heap<Astar_Node>? opendSet, bool[,]? closedSet, int speicalHateKey, bool useSimplify) =>
        ConvertNodeToWorldPoint(FindPath_Node(grid, waypoints, opendSet, closedSet, speicalHateKey, useSimplify));

    /// <summary>The cost of the best walk between two cells on open ground.</summary>
    public static int CalculateCost(Astar_Node nodeA, Astar_Node nodeB)
    {
        int dx = int.Abs(nodeB.X - nodeA.X);
        int dz = int.Abs(nodeB.Z - nodeA.Z);
        return MOVE_COST_DIAGONAL * int.Min(dx, dz) + MOVE_COST_STRAIGHT * int.Abs(dx - dz);
    }

    /// <summary>The free cell around the target that is nearest the end, and then the start; looks further rings out.</summary>
    /// <param name="reachable">When given, only cells marked in it count, so that a cell sealed off from the walker is
    /// never chosen while one that can be walked to lies as near.</param>
    public static Astar_Node? RetargetingNode(Astar_Grid? grid, Astar_Node? startNode, Astar_Node? endNode,
        Astar_Node? targetNode, List<Astar_Node>? neighbour, int retargetingCount, bool[,]? reachable = null)
    {
        if (grid is null || startNode is null || endNode is null || targetNode is null) return null;

        Astar_Node? best = null;
        neighbour = grid.GetNeighbours(targetNode, neighbour);
        foreach (Astar_Node cell in neighbour)
        {
            if (cell.Wakable && cell != startNode && reachable?[cell.X, cell.Z] != false)
            {
                best = Better(best, cell, startNode, endNode);
            }
        }

        if (best is not null || retargetingCount <= 0) return best;

        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (dx == 0 && dz == 0) continue;

                Astar_Node? next = grid.GetNodeFromGridXZ(targetNode.X + dx, targetNode.Z + dz);
                Astar_Node? found = RetargetingNode(grid, startNode, endNode, next, neighbour, retargetingCount - 1, reachable);
                if (found is not null) best = Better(best, found, startNode, endNode);
            }
        }

        return best;
    }

    /// <summary>Marks every cell that can be walked to from the start; the marks are cleared first.</summary>
    public static bool[,] MarkReachable(Astar_Node start, bool[,] marks)
    {
        Array.Clear(marks);
        var frontier = new Stack<Astar_Node>();
        marks[start.X, start.Z] = true;
        frontier.Push(start);
        while (frontier.TryPop(out Astar_Node? cell))
        {
            foreach (Astar_Node next in cell.Exits)
            {
                if (marks[next.X, next.Z]) continue;

                marks[next.X, next.Z] = true;
                frontier.Push(next);
            }
        }

        return marks;
    }

    private static Astar_Node Better(Astar_Node? best, Astar_Node candidate, Astar_Node start, Astar_Node end)
    {
        if (best is null) return candidate;

        int toEnd = BlockDistance(candidate, end) - BlockDistance(best, end);
        return toEnd < 0 || (toEnd == 0 && BlockDistance(candidate, start) <= BlockDistance(best, start)) ? candidate : best;
    }

    private static int BlockDistance(Astar_Node a, Astar_Node b) =>
        RETARGETING_COST_HORIZONTAL * int.Abs(a.X - b.X) + RETARGETING_COST_VERTICAL * int.Abs(a.Z - b.Z);

    private static bool Search(Astar_Node start, Astar_Node goal, Astar_Heap<Astar_Node> open, bool[,] closed, int hateKey)
    {
        open.Clear();
        Array.Clear(closed);
        start.Cost_G = 0;
        open.Add(start);
        while (open.RemoveFirst() is { } cell)
        {
            closed[cell.X, cell.Z] = true;
            if (cell == goal) return true;

            foreach (Astar_Node next in cell.Exits)
            {
                if (closed[next.X, next.Z]) continue;

                int step = next.X == cell.X || next.Z == cell.Z ? MOVE_COST_STRAIGHT : MOVE_COST_DIAGONAL;
                int cost = cell.Cost_G + step + next.RegionHate + next.GetSpecialHate(hateKey);
                bool isOpen = open.Contains(next);
                if (isOpen && cost >= next.Cost_G) continue;

                next.Cost_G = cost;
                next.Cost_H = CalculateCost(next, goal);
                next.Parent = cell;
                if (isOpen) open.UpdateItem(next);
                else open.Add(next);
            }
        }

        return false;
    }
}
