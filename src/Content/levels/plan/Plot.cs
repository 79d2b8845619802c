namespace Ostrune.Content;

/// <summary>A rectangle of cells, given by its bottom left cell and its size.</summary>
public readonly record struct Plot(int X, int Z, int Width, int Depth)
{
    public int Area => Width * Depth;

    /// <summary>Row by row from the bottom.</summary>
    public IEnumerable<Cell> Cells
    {
        get
        {
            for (int z = Z; z < Z + Depth; z++)
            {
                for (int x = X; x < X + Width; x++) yield return new Cell(x, z);
            }
        }
    }

    public bool Contains(Cell cell) => cell.X >= X && cell.X < X + Width && cell.Z >= Z && cell.Z < Z + Depth;

    public Plot Grown(int x, int z) => new(X - x, Z - z, Width + 2 * x, Depth + 2 * z);

    /// <summary>Covers the cells that pass a test with few rectangles, the squarest and largest first.</summary>
    public List<Plot> Cut(Func<Cell, bool> test)
    {
        var plots = new List<Plot>();
        var left = new HashSet<Cell>(Cells.Where(test));
        if (left.Count == Area) return [this];

        while (left.Count > 0)
        {
            Plot best = default;
            foreach (Cell corner in left)
            {
                // A rectangle as good as the best so far holds at least this square.
                int side = Math.Min(best.Width, best.Depth);
                if (side > 0 && !left.Contains(corner + new Cell(side - 1, side - 1))) continue;

                int width = int.MaxValue;
                for (int depth = 1; left.Contains(corner + new Cell(0, depth - 1)); depth++)
                {
                    int run = 1;
                    while (run < width && left.Contains(corner + new Cell(run, depth - 1))) run++;
                    width = run;
                    var candidate = new Plot(corner.X, corner.Z, width, depth);
                    if (candidate.Rank.CompareTo(best.Rank) > 0) best = candidate;
                }
            }

            plots.Add(best);
            left.ExceptWith(best.Cells);
        }

        return plots;
    }

    /// <summary>Splits the rectangle into near-equal pieces of at most a size.</summary>
    public IEnumerable<Plot> Split(int maxWidth, int maxDepth)
    {
        int columns = (Width + maxWidth - 1) / maxWidth;
        int rows = (Depth + maxDepth - 1) / maxDepth;
        foreach (Cell piece in new Plot(0, 0, columns, rows).Cells)
        {
            int left = Width * piece.X / columns;
            int near = Depth * piece.Z / rows;
            yield return new Plot(
                X + left, Z + near, Width * (piece.X + 1) / columns - left, Depth * (piece.Z + 1) / rows - near);
        }
    }

    private (int, int, int, int, int) Rank => (Math.Min(Width, Depth), Area, Width, -Z, -X);
}
