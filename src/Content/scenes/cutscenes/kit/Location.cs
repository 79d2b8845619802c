using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>
/// A place to film in from any side. A road runs along z through an open space round the origin, toward the set that the
/// lobby shows; houses and trees stand all round it. A camera has room within <see cref="Clearing"/> of the origin.
/// </summary>
internal sealed class Location(Place place)
{
    public const float Clearing = 9;
    public const float WaterLevel = -0.375f;

    /// <summary>Seen at a low angle, paving laid straight on the land would flicker with it.</summary>
    private const float LandDepth = 0.035f;

    /// <summary>The land is a grid of this many cells a side, spaced by <see cref="Outward"/>.</summary>
    private const int LandCells = 22;

    /// <summary>Cells this many or more from the grid's edge are small.</summary>
    private const int FineCellsFrom = 5;

    private const float SetScale = 1.25f;
    private const float SetDistance = 3.5f;
    private const float QuayEnd = SetDistance + 4 * SetScale;

    // Props are made to be seen from above, and a low camera looks up into their roofs.
    private static readonly Material Solid = new("Location") { Grain = 1, IsDoubleSided = true };

    private readonly Diorama _diorama = Dioramas.Of(place);
    private readonly Theme _theme = Theme.Of(place);

    public Node Node => field ??= Build();

    private bool IsBuiltUp => _diorama.IsPaved || _diorama.IsWaterside;

    /// <summary>Its fires, smoke and embers die.</summary>
    public void GoCold()
    {
        Node.FindNamed("Life")!.Hide();
        Node.FindNamed("Weather")!.Hide();
        foreach (ChunkRenderer part in Node.AllBelow<ChunkRenderer>()) part.Tint = 0x4C68B8;
    }

    private Node Build() => new Node(place.ToString())
        .With(new ChunkRenderer(() => Meshes([.. Land(), Water(), .. Floor()])) { CastsShadow = false })
        .With(new ChunkRenderer(() => Meshes([_diorama.Set().Scale(SetScale).At(0, 0, SetDistance)])) { Material = Solid })
        .With(new ChunkRenderer(() => Meshes(Surroundings())) { Material = Solid, CastsShadow = false })
        .With(new Node("Life").At(0, 0, SetDistance).Scaled(SetScale).With(_diorama.Life()))
        .With(Scenery.Weather(place, width: 12, depth: 14).At(0, -0.5f, 8));

    private static Mesh[] Meshes(IEnumerable<Shape> shapes) =>
        [.. shapes.Where(shape => shape.TriangleCount > 0).Select(shape => shape.ToMesh("Location"))];

    /// <summary>Spaces a grid finely in the middle, and out to the first range at its ends.</summary>
    private static float Outward(float share)
    {
        float side = share * 2 - 1;
        return side * 12 + side * side * side * (Horizon.NearestRange - 11);
    }

    /// <summary>
    /// The land in two sheets that meet corner to corner: the small cells of the middle, which are lit at their corners,
    /// and the wide ones round them, which need lighting point by point.
    /// </summary>
    private IEnumerable<Shape> Land()
    {
        GroundColors colors = _theme.Ground;
        float end = _diorama.IsWaterside ? QuayEnd : float.MaxValue;
        var (middle, outskirts) = (new Sheet(end), new Sheet(end));
        for (int row = 1; row <= LandCells; row++)
        {
            for (int column = 1; column <= LandCells; column++)
            {
                bool isFine = int.Min(column, row) > FineCellsFrom && int.Max(column, row) <= LandCells - FineCellsFrom;
                Sheet sheet = isFine ? middle : outskirts;
                sheet.Builder.Quad(
                    sheet.Corner(column, row), sheet.Corner(column - 1, row),
                    sheet.Corner(column - 1, row - 1), sheet.Corner(column, row - 1));
            }
        }

        return [Painted(middle), Painted(outskirts)];

        Shape Painted(Sheet sheet) => sheet.Builder.ToShape().Paint(point =>
        {
            float blotch = Dice.Noise((int)place, point.X * 0.6f, point.Z * 0.6f);
            Color verge = IsBuiltUp ? colors.Floor.Shade(0.62f) : Color.Lerp(colors.Growth, colors.GrowthEdge, blotch);
            float offRoad = MathF.Min(MathF.Abs(point.X) - 1, point.Length() - 3.5f);
            return IsBuiltUp ? verge : Color.Lerp(Color.Lerp(colors.Floor, colors.Patch, blotch), verge, offRoad);
        });
    }

    private Shape Water() => !_diorama.IsWaterside ? Shape.Empty
        : Surface(8, 6, (u, v) => new Vector3(Outward(u), WaterLevel, float.Lerp(QuayEnd - 3, Horizon.NearestRange, v)))
            .Paint(_theme.Ground.Deeps, _diorama.Sky.Haze, Vector3.UnitZ).Glow(0.5f);

    private IEnumerable<Shape> Floor()
    {
        var dice = new Dice((int)place);
        return
            from cell in new Plot(-6, -6, 13, _diorama.IsWaterside ? 15 : 19).Cells
            let job = cell.X == 0 ? Furnishing.Paving : IsBuiltUp ? Furnishing.Flooring
                : cell.X * cell.X + cell.Z * cell.Z < 14 ? Furnishing.Litter : Furnishing.Sprout
            let stray = job is Furnishing.Sprout or Furnishing.Litter ? 0.45f : 0
            group _theme.Prop(job, dice.Below(6)).At(cell.X + dice.Spread(stray), 0, cell.Z + dice.Spread(stray))
                by ((cell.X + 7) / 3, (cell.Z + 6) / 4) into patch
            select Merge(patch);
    }

    private IEnumerable<Shape> Surroundings()
    {
        var dice = new Dice((int)place, 1);
        if (place == Place.SaltMine) yield return CaveRoof(dice);
        for (int index = 0; index < 26; index++)
        {
            float heading = 24 + index * 12.5f;
            if (_diorama.IsWaterside && Maths.Cos(heading) > 0.45f) continue;

            bool isBehind = index % 2 == 0;
            yield return Neighbour(index, dice).Scale(isBehind ? 1.35f : 1).At(0, 0, Clearing + (isBehind ? 8 : 2.8f))
                .Yaw(heading);
        }
    }

    /// <summary>What the set's stalactites hang from.</summary>
    private static Shape CaveRoof(Dice dice) => Repeat(9, index =>
        Sphere(3.6f, 6, 4).Rough(0.5f, index).Flat().Paint(0x3C3850, 0x16141F)
            .At(index % 5 * 4 - 8 + dice.Spread(1), 12 + index / 5 * 2.5f, 21 - index / 5 * 4));

    private Shape Neighbour(int index, Dice dice) => place switch
    {
        Place.SaltMine => Props.Rock(2.3f, 0x4C4658, 0x787088, dice).Scale(1.2f, 3.2f, 1)
            + Props.Crystals(0x8FE3C8, dice).Scale(1.5f, 2, 1.5f).At(dice.Spread(1.5f), 0, -2.2f),
        Place.BambooPass => Repeat(2, side => Props.Bamboo(dice).Scale(2, 3.4f, 2).At(side * 2.4f - 1.2f, 0, dice.Spread(1))),
        Place.SnowMonastery => Repeat(2, side =>
            _theme.Prop(Furnishing.Thicket, side).Scale(2.2f, 3.2f, 2.2f).At(side * 2.4f - 1.2f, 0, side)),
        _ when index % 4 == 1 || (IsBuiltUp && index % 4 != 0) =>
            _theme.Prop(Furnishing.Building, index % 3, 3, 2).Scale(1.4f, 2, 1.4f),
        _ => _theme.Prop(Furnishing.Grove, index % 5, 2, 2).Scale(1.8f, 2.4f, 1.8f),
    };

    /// <summary>Part of the land grid, whose corners are shared by the cells that meet there, and none beyond z = end.</summary>
    private sealed class Sheet(float end)
    {
        private readonly Dictionary<(int Column, int Row), int> _corners = [];

        public ShapeBuilder Builder { get; } = new();

        public int Corner(int column, int row)
        {
            if (_corners.TryGetValue((column, row), out int index)) return index;

            float z = MathF.Min(Outward(row / (float)LandCells), end);
            var point = new Vector3(Outward(column / (float)LandCells), -LandDepth, z);
            return _corners[(column, row)] = Builder.Vertex(new ShapeVertex(point, Vector3.UnitY, Color.White));
        }
    }
}
