/*
 * Builds the ground of the whole site, cell by cell, from the map out to the end of its margin.
 * Land gets soil first and then flat props laid over it, while water gets a sunken surface with
 * banks where it meets land. Colours and outlines are worked out per corner from position alone,
 * so neighbouring cells agree where they touch. Scattered details are rolled from dice seeded by
 * the cell.
 */
namespace Ostrune.Content;

/// <summary>Lays everything flat: soil, growth, roads, water and the small things strewn on them.</summary>
internal sealed partial class Groundwork(Site site)
{
    /// <summary>
    /// Soil lies at 0 and the layers rise from there, so growth covers flooring and paving covers
    /// growth; equal heights would flicker. Growth must stay off 0, because Fill takes a height of
    /// 0 as bare soil and tints it with the road's colour.
    /// </summary>
    private const float FlooringHeight = 0.006f;
    private const float GrowthHeight = 0.016f;
    private const float PavingHeight = 0.024f;
    private const float LitterHeight = 0.034f;

    /// <summary>Fine detail stops this many cells beyond the edge.</summary>
    private const int DetailMargin = 3;

    private readonly Chunks _chunks = new(site, site.GroundLight);
    private readonly GroundColors _colors = site.Theme.Ground;

    public Mesh[] Lay()
    {
        foreach (Cell cell in site.Whole.Cells)
        {
            if (site[cell] == Tile.Water) LayWater(cell);
            else LayLand(cell);
        }

        return _chunks.ToArray();
    }

    private void LayLand(Cell cell)
    {
        Tile tile = site[cell];
        bool isInside = site.Map.Whole.Contains(cell);
        bool isOpen = isInside && tile is not (Tile.Built or Tile.Thicket or Tile.Paving);
        bool isFloored = site.Theme.Prop(Furnishing.Flooring, variant: 0).TriangleCount > 0;
        // Four half-cell squares follow a wandering outline more closely, and are spent only where
        // growth or blotches can show. Other values than 1 and 2 would put corners off the
        // half-cell grid that SampleAt indexes.
        int pieces = isOpen && (!isFloored || IsBesideGrowth(cell)) ? 2 : 1;
        for (int piece = 0; piece < pieces * pieces; piece++)
        {
            // Piece 3 of 4, for example, starts at (0.5, 0.5) within the cell.
            LaySoil(cell.X + piece % 2 * 0.5f, cell.Z + piece / 2 * 0.5f, 1f / pieces, hasBlotches: isOpen && !isFloored);
        }

        Dice dice = site.DiceAt(cell);
        if (tile == Tile.Paving) LayPaving(cell, dice);
        else if (isInside && tile != Tile.Built) Put(Furnishing.Flooring, dice, Site.CentreOf(cell) with { Y = FlooringHeight });

        if (!site.Map.Whole.Grown(DetailMargin, DetailMargin).Contains(cell)) return;

        if (tile == Tile.Growth && dice.Chance(isInside ? 0.85f : 0.3f)) Scatter(Furnishing.Sprout, cell, dice, LitterHeight);
        if (tile == Tile.Floor && dice.Chance(isInside ? 0.42f : 0.1f)) Scatter(Furnishing.Litter, cell, dice, LitterHeight);
    }

    private bool IsBesideGrowth(Cell cell) =>
        site[cell] == Tile.Growth || Cell.Steps.Any(step => site[cell + step] == Tile.Growth);

    private void LayPaving(Cell cell, Dice dice)
    {
        // In a road two cells wide along x, this compares up to 8 with 1 and turns the paving by
        // 90. A tie, as at an even crossing, leaves it along z.
        bool runsAcross = RoadLength(cell, new Cell(1, 0)) > RoadLength(cell, new Cell(0, 1));
        Put(Furnishing.Paving, dice, Site.CentreOf(cell) with { Y = PavingHeight }, runsAcross ? 90 : 0);
    }

    private int RoadLength(Cell cell, Cell step)
    {
        // The limit also ends the loops: lookups beyond the site repeat its edge tile, so a road
        // that reaches the edge would otherwise go on counting.
        const int Lookout = 4;
        int ahead = 0;
        int behind = 0;
        for (Cell next = cell + step; ahead < Lookout && site[next] == Tile.Paving; next += step) ahead++;
        for (Cell next = cell - step; behind < Lookout && site[next] == Tile.Paving; next -= step) behind++;
        return ahead + behind;
    }

    private void Scatter(Furnishing job, Cell cell, Dice dice, float height) =>
        Put(job, dice, Site.CentreOf(cell) + new Vector3(dice.Spread(0.24f), height, dice.Spread(0.24f)), dice.Spread(40));

    private void Put(Furnishing job, Dice dice, Vector3 position, float yaw = 0) =>
        _chunks.Add(site.Theme.Prop(job, dice.Below(Site.Variants * 2)), position, yaw);

    private void LayWater(Cell cell)
    {
        // The corners go round in the same order as those of a soil square, which keeps the face
        // upward.
        _chunks.AddFace(
            Ripple(cell), Ripple(cell + new Cell(0, 1)), Ripple(cell + new Cell(1, 1)), Ripple(cell + new Cell(1, 0)));
        Dice dice = site.DiceAt(cell);
        for (int side = 0; side < Cell.Steps.Count; side++)
        {
            // At the rim of the site the lookup returns this same water cell, so no bank is raised
            // there.
            if (site[cell + Cell.Steps[side]] == Tile.Water) continue;

            // The bank is modelled on the +z side, so Cell.Steps must start there and go round in
            // quarter turns.
            _chunks.Add(_bank, Site.CentreOf(cell), side * 90);
            Put(Furnishing.Kerb, dice, Site.CentreOf(cell) + Vector3.FromYaw(side * 90) * 0.45f, side * 90);
        }

        bool hasFlotsam = dice.Chance(site.Map.Whole.Contains(cell) ? 0.55f : 0.25f);
        if (hasFlotsam) Scatter(Furnishing.Flotsam, cell, dice, Site.WaterLevel + 0.02f);
    }

    /// <summary>The drop from the land on a cell's far side, and a line of foam at its foot.</summary>
    private readonly Shape _bank =
        Shapes.Sheet(1, -Site.WaterLevel).Pitch(-90).At(0, Site.WaterLevel / 2, 0.5f).Paint(site.Theme.Ground.Bank)
        + Shapes.Sheet(1, 0.3f).At(0, Site.WaterLevel + 0.01f, 0.35f)
            .Paint(site.Theme.Ground.Shallows, site.Theme.Ground.Shallows.Lighter(0.5f), Vector3.Forward)
            .Glow(site.Theme.Ground.WaterGlow);

    private ShapeVertex Ripple(Cell corner)
    {
        int land = 0;
        // Offsets of −2 to 1 centre the 4 by 4 cells on the corner, because a cell's coordinates
        // are those of its lower corner.
        for (int around = 0; around < 16; around++)
        {
            if (site[corner + new Cell(around % 4 - 2, around / 4 - 2)] != Tile.Water) land++;
        }

        // On a straight shore 8 of the 16 cells are land; with noise at 0.5 that gives 0.73 + 0.23
        // − 0.1, about 0.85, or nearly the colour of the shallows.
        float shallowness = land / 11f + 0.45f * Dice.Noise(site.Seed, corner.X * 0.55f, corner.Z * 0.8f) - 0.1f;
        Color color = Color.Lerp(_colors.Deeps, _colors.Shallows, shallowness);
        bool isMolten = _colors.Crust is not null;
        return new ShapeVertex(new Vector3(corner.X, Site.WaterLevel, corner.Z), Vector3.Up, color, _colors.WaterGlow)
        {
            Liquid = isMolten ? (0.3f, 0.9f) : (0.18f, 0),
        };
    }
}
