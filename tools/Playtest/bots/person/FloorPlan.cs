using Ostrune.Common.Astar;

namespace Ostrune.Playtest;

/// <summary>
/// The level's floor as a person reads it off the screen: which squares are open and which are walls. It finds its own way
/// over them, square by square, as an eye does, and keeps out of the cones it is shown.
/// </summary>
public sealed class FloorPlan
{
    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly bool[,] _open;
    private readonly bool[,] _seen;
    private readonly Vector3 _corner;
    private readonly float _cell;

    /// <summary>Copies the open squares of a level once, as they are built.</summary>
    public FloorPlan(Astar_Grid grid)
    {
        (_corner, _cell) = (grid.ZeroPoint, grid.GridDiameter);
        _open = new bool[grid.GridSizeX, grid.GridSizeZ];
        _seen = new bool[grid.GridSizeX, grid.GridSizeZ];
        for (int x = 0; x < grid.GridSizeX; x++)
        {
            for (int z = 0; z < grid.GridSizeZ; z++) _open[x, z] = grid.GetNodeFromGridXZ(x, z) is { Wakable: true };
        }
    }

    public int Width => _open.GetLength(0);
    public int Depth => _open.GetLength(1);

    /// <summary>Marks the squares that the screen shows now.</summary>
    public void Look(Func<Vector3, bool> inView)
    {
        for (int x = 0; x < Width; x++)
        {
            for (int z = 0; z < Depth; z++) _seen[x, z] |= _open[x, z] && inView(Centre(x, z));
        }
    }

    /// <summary>Whether a square has been on the screen since the level began.</summary>
    public bool WasSeen(Vector3 point) => Square(point) is var (x, z) && Inside(x, z) && _seen[x, z];

    public bool IsOpen(Vector3 point) => Square(point) is var (x, z) && Inside(x, z) && _open[x, z];

    public Vector3 Centre(int x, int z) => _corner + new Vector3((x + 0.5f) * _cell, 0, (z + 0.5f) * _cell);

    /// <summary>
    /// The fewest squares from one point to any square that a test accepts, over open squares that <paramref name="avoid"/>
    /// lets pass; the start first, the end last. None when there is no such way.
    /// </summary>
    public List<Vector3>? Way(Vector3 from, Func<Vector3, bool> isEnd, Func<Vector3, bool> avoid, int longest = 400)
    {
        (int fx, int fz) = Square(from);
        if (!Inside(fx, fz)) return null;

        var cameFrom = new Dictionary<(int, int), (int, int)>();
        var queue = new Queue<(int X, int Z)>();
        queue.Enqueue((fx, fz));
        cameFrom[(fx, fz)] = (fx, fz);
        while (queue.TryDequeue(out var at) && cameFrom.Count < Width * Depth)
        {
            if (isEnd(Centre(at.X, at.Z))) return Trace(cameFrom, at);

            foreach ((int dx, int dz) in Steps)
            {
                (int X, int Z) next = (at.X + dx, at.Z + dz);
                if (!Inside(next.X, next.Z) || !_open[next.X, next.Z] || cameFrom.ContainsKey(next)) continue;
                if (dx != 0 && dz != 0 && (!_open[at.X + dx, at.Z] || !_open[at.X, at.Z + dz])) continue;
                if (avoid(Centre(next.X, next.Z)) && !isEnd(Centre(next.X, next.Z))) continue;

                cameFrom[next] = at;
                if (cameFrom.Count > longest * 8) return null;

                queue.Enqueue(next);
            }
        }

        return null;
    }

    private List<Vector3> Trace(Dictionary<(int, int), (int, int)> cameFrom, (int X, int Z) end)
    {
        var way = new List<Vector3>();
        for ((int X, int Z) at = end; ; at = cameFrom[at])
        {
            way.Add(Centre(at.X, at.Z));
            if (cameFrom[at] == at) break;
        }

        way.Reverse();
        return way;
    }

    private (int X, int Z) Square(Vector3 point) =>
        (Maths.Floor((point.X - _corner.X) / _cell), Maths.Floor((point.Z - _corner.Z) / _cell));

    private bool Inside(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;
}
