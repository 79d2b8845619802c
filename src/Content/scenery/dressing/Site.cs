namespace Ostrune.Content;

/// <summary>A level's map together with the land around it, and how much light reaches each point of its ground.</summary>
internal sealed class Site
{
    public const float WaterLevel = -0.28f;

    /// <summary>Variants of each prop: few enough to make once and keep, enough to hide the repeats.</summary>
    public const int Variants = 8;

    private const int SideMargin = 9;
    private const int EndMargin = 13;
    private const float WallShadeReach = 0.75f;
    private const float WallShade = 0.8f;
    private const float EdgeShadeReach = 3;
    private const float EdgeShade = 0.55f;

    private readonly Tile[,] _tiles;
    private readonly Color[,] _light;

    public Site(LevelMap map, Theme theme)
    {
        Map = map;
        Theme = theme;
        Whole = map.Whole.Grown(SideMargin, EndMargin);
        Seed = map.Whole.Cells.Aggregate(0, (seed, cell) => seed * 31 + (int)map[cell]);
        _tiles = new Tile[Whole.Width, Whole.Depth];
        foreach (Cell cell in Whole.Cells)
        {
            _tiles[cell.X - Whole.X, cell.Z - Whole.Z] = map.Whole.Contains(cell) ? map[cell] : Beyond(cell);
        }

        _light = new Color[Whole.Width * 2 + 1, Whole.Depth * 2 + 1];
        for (int x = 0; x <= Whole.Width * 2; x++)
        {
            for (int z = 0; z <= Whole.Depth * 2; z++) _light[x, z] = Survey(new Vector3(Whole.X + x / 2f, 0, Whole.Z + z / 2f));
        }
    }

    public LevelMap Map { get; }
    public Theme Theme { get; }
    public Plot Whole { get; }
    public int Seed { get; }

    public Tile this[Cell cell] =>
        _tiles[Math.Clamp(cell.X - Whole.X, 0, Whole.Width - 1), Math.Clamp(cell.Z - Whole.Z, 0, Whole.Depth - 1)];

    /// <summary>A plot's centre in site space, where a cell's coordinates are those of its bottom left corner.</summary>
    public static Vector3 CentreOf(Plot plot) => new(plot.X + plot.Width / 2f, 0, plot.Z + plot.Depth / 2f);

    public static Vector3 CentreOf(Cell cell) => new(cell.X + 0.5f, 0, cell.Z + 0.5f);

    /// <summary>How far a point lies from a plot; 0 inside it.</summary>
    public static float Gap(Vector3 point, Plot plot)
    {
        float x = MathF.Max(0, MathF.Max(plot.X - point.X, point.X - plot.X - plot.Width));
        float z = MathF.Max(0, MathF.Max(plot.Z - point.Z, point.Z - plot.Z - plot.Depth));
        return MathF.Sqrt(x * x + z * z);
    }

    public Dice DiceAt(Cell cell, int purpose = 0) => new(Seed + purpose, cell.X, cell.Z);

    /// <summary>What the ground's colour is multiplied by: it darkens toward walls and beyond the edge.</summary>
    public Color GroundLight(Vector3 point)
    {
        float x = Math.Clamp((point.X - Whole.X) * 2, 0, Whole.Width * 2 - 0.001f);
        float z = Math.Clamp((point.Z - Whole.Z) * 2, 0, Whole.Depth * 2 - 0.001f);
        (int left, int near) = ((int)x, (int)z);
        return Color.Lerp(
            Color.Lerp(_light[left, near], _light[left + 1, near], x - left),
            Color.Lerp(_light[left, near + 1], _light[left + 1, near + 1], x - left),
            z - near);
    }

    /// <summary>
    /// What a prop's colour is multiplied by: the land beyond the edge is dimmer, so that the level stands out.
    /// </summary>
    public Color PropLight(Vector3 point) =>
        Color.Lerp(Color.White, Theme.Ground.Gloom, EdgeShade * Maths.Clamp01(Gap(point, Map.Whole) / EdgeShadeReach));

    /// <summary>Roads and rivers that reach the edge run on beyond it.</summary>
    private Tile Beyond(Cell cell)
    {
        var edge = new Cell(Math.Clamp(cell.X, 0, Map.Width - 1), Math.Clamp(cell.Z, 0, Map.Depth - 1));
        bool isStraightOn = edge.X == cell.X || edge.Z == cell.Z;
        return isStraightOn && Map[edge] is Tile.Paving or Tile.Water ? Map[edge] : Theme.Outskirts;
    }

    private Color Survey(Vector3 point)
    {
        float gap = WallShadeReach;
        var home = new Cell(Maths.Floor(point.X), Maths.Floor(point.Z));
        for (int around = 0; around < 9 && Gap(point, Map.Whole) < 2; around++)
        {
            Cell cell = home + new Cell(around % 3 - 1, around / 3 - 1);
            bool isWall = Map.Whole.Contains(cell)
                ? this[cell] is not (Tile.Water or Tile.Lantern) && !this[cell].IsWalkable
                : Map.Whole.Grown(1, 1).Contains(cell) && this[cell] != Tile.Water;
            if (isWall) gap = MathF.Min(gap, Gap(point, new Plot(cell.X, cell.Z, 1, 1)));
        }

        float closeness = 1 - gap / WallShadeReach;
        float clouds = 0.95f + 0.1f * Dice.Noise(Seed, point.X * 0.3f, point.Z * 0.3f);
        return (Color.Lerp(Color.White, Theme.Ground.Gloom, WallShade * closeness * closeness) * PropLight(point)).Shade(clouds);
    }
}
