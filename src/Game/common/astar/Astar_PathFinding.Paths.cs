using System.Text;

namespace Ostrune.Common.Astar;

public static partial class Astar_PathFinding
{
    /// <summary>The cells that the last search went through, in walking order and without the start.</summary>
    public static List<Astar_Node> RetracePath(Astar_Node startNode, Astar_Node endNode)
    {
        int length = 0;
        for (Astar_Node cell = endNode; cell != startNode; cell = cell.Parent!) length++;

        var path = new List<Astar_Node>(length);
        for (Astar_Node cell = endNode; cell != startNode; cell = cell.Parent!) path.Add(cell);
        path.Reverse();
        return path;
    }

    /// <summary>The first cell, the corners and the last cell of a path; none for an empty one.</summary>
    public static List<Astar_Node>? SimplifyPath(List<Astar_Node>? nodes)
    {
        if (nodes is not { Count: > 0 }) return null;

        List<Astar_Node> corners = [];
        (int X, int Z) heading = default;
        for (int i = 1; i < nodes.Count; i++)
        {
            (int X, int Z) step = (nodes[i].X - nodes[i - 1].X, nodes[i].Z - nodes[i - 1].Z);
            if (i == 1 || step != heading) corners.Add(nodes[i - 1]);
            heading = step;
        }

        corners.Add(nodes[^1]);
        return corners;
    }

    /// <summary>Removes from a path, in place, the cells that someone standing at a point has already passed.</summary>
    public static List<Astar_Node>? SkipPaths(List<Astar_Node>? paths, Vector3 skipPoint, float nodeHalfSize)
    {
        if (paths is not { Count: > 0 }) return null;

        int nearest = 0;
        for (int i = 1; i < paths.Count; i++)
        {
            if (SqrDistance(paths[i], skipPoint) < SqrDistance(paths[nearest], skipPoint)) nearest = i;
        }

        bool isPastIt = nearest + 1 < paths.Count
            && SqrDistance(paths[nearest + 1], skipPoint) < SqrDistance(paths[nearest + 1], paths[nearest].WorldPoint);
        paths.RemoveRange(0, isPastIt ? nearest + 1 : nearest);
        return paths;
    }

    public static List<Vector3>? ConvertNodeToWorldPoint(List<Astar_Node>? nodes) =>
        nodes is { Count: > 0 } ? nodes.ConvertAll(static node => node.WorldPoint) : null;

    /// <summary>Logs one key's hate over the whole grid, top row first.</summary>
    public static void PrintSpecialHateMap(Astar_Grid? grid, int specialHateKey)
    {
        if (grid is null)
        {
            Log.Info("[Astar_PathFinding - PrintSpecialHateMap] Grid is null !");
            return;
        }

        var map = new StringBuilder($"[{Time.Frame}][SpecialHateMap] {specialHateKey}\n\n");
        for (int z = grid.GridSizeZ - 1; z >= 0; z--)
        {
            for (int x = 0; x < grid.GridSizeX; x++)
            {
                Astar_Node cell = grid.GetNodeFromGridXZ(x, z)!;
                int hate = cell.GetSpecialHate(specialHateKey);
                string text = $"[{x:00}, {z:00}] {hate:0000}";
                string? colour = !cell.Wakable ? "black" : hate > 0 ? "green" : null;
                map.Append(colour is null ? text : $"<color={colour}>{text}</color>").Append(' ');
            }

            map.Append('\n');
        }

        Log.Info(map.ToString());
    }

    private static float SqrDistance(Astar_Node cell, Vector3 point) => Vector3.DistanceSquared(cell.WorldPoint, point);
}
