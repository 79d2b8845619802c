namespace Ostrune.Content;

/// <summary>The tiles of a level. One cell is one unit; the map is centred on x = 0 and runs from z = 0 upward.</summary>
public sealed class LevelMap(int width, int depth)
{
    private readonly Tile[,] _tiles = new Tile[width, depth];

    public int Width => _tiles.GetLength(0);
    public int Depth => _tiles.GetLength(1);
    public Plot Whole => new(0, 0, Width, Depth);

    /// <summary>Everything beyond the edge counts as wall.</summary>
    public Tile this[Cell cell]
    {
        get => Whole.Contains(cell) ? _tiles[cell.X, cell.Z] : Tile.Built;
        internal set => _tiles[cell.X, cell.Z] = value;
    }

    public Vector3 CentreOf(Cell cell) => CentreOf(new Plot(cell.X, cell.Z, 1, 1));

    public Vector3 CentreOf(Plot plot) => new(plot.X + (plot.Width - Width) / 2f, 0, plot.Z + plot.Depth / 2f);

    public Cell CellAt(Vector3 point) => new(Maths.Floor(point.X + Width / 2f), Maths.Floor(point.Z));

    /// <summary>Every cell that can be walked to from a start.</summary>
    public HashSet<Cell> ReachableFrom(Cell start)
    {
        HashSet<Cell> reached = [start];
        var pending = new Queue<Cell>(reached);
        while (pending.TryDequeue(out Cell cell))
        {
            foreach (Cell step in Cell.Steps)
            {
                if (this[cell + step].IsWalkable && reached.Add(cell + step)) pending.Enqueue(cell + step);
            }
        }

        return reached;
    }

    /// <summary>The last cell reached by walking straight on.</summary>
    public Cell EndOfWalk(Cell from, Cell step) => this[from + step].IsWalkable ? EndOfWalk(from + step, step) : from;
}
