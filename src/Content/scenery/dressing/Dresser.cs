/*
 * Turns the tiles of a map into prop meshes. Cells of one kind are cut into plots, the plots are
 * split into sizes a prop can fill, and the theme's prop for that job is added at the plot's
 * centre. DressLevel handles the map and the ring of cells around it, DressOutskirts the land
 * beyond that ring. Both gather into the same chunks. Variants are rolled from the site's seed and
 * the plot's corner.
 */
namespace Ostrune.Content;

/// <summary>Decides what each block of wall becomes, by its tile, size and shape, and fills the land beyond the edge.</summary>
internal sealed class Dresser(Site site)
{
    private const int LongestBuilding = 5;
    private const int LongestRun = 4;
    private const int ParcelSide = 4;

    private readonly Chunks _chunks = new(site, site.PropLight);

    public Mesh[] DressLevel()
    {
        foreach (Plot block in Blocks(Tile.Built)) Build(block);
        foreach (Plot block in Blocks(Tile.Thicket)) Plant(block);
        foreach (Plot block in Blocks(Tile.Goods)) Stack(block);
        foreach (Plot block in Blocks(Tile.Fence)) PutRuns(Furnishing.Fence, block);
        foreach (Plot block in Blocks(Tile.Low)) PutRuns(Furnishing.Low, block);
        foreach (Plot block in Blocks(Tile.Lantern)) PutEach(Furnishing.Lantern, block.Split(1, 1));
        Enclose();
        return _chunks.ToArray();
    }

    private List<Plot> Blocks(Tile tile) => site.Map.Whole.Cut(cell => site[cell] == tile);

    /// <summary>
    /// Thickness decides: a 1 by 7 block becomes wall runs, while a 2 by 7 block becomes buildings
    /// of at most 5 cells a side.
    /// </summary>
    private void Build(Plot block)
    {
        if (block.Area == 1) Put(Furnishing.Pillar, block);
        else if (block.Width == 1 || block.Depth == 1) PutRuns(Furnishing.Wall, block);
        else PutEach(Furnishing.Building, block.Split(LongestBuilding, LongestBuilding));
    }

    private void Plant(Plot block)
    {
        foreach (Plot part in block.Split(2, 2))
        {
            // With sides of at most 2, an area of 4 can only be a full 2 by 2 square; narrower
            // leftovers are planted cell by cell.
            if (part.Area == 4) Put(Furnishing.Grove, part);
            else PutEach(Furnishing.Thicket, part.Split(1, 1));
        }
    }

    private void Stack(Plot block)
    {
        foreach (Plot part in block.Split(2, 2))
        {
            Put(part.Area switch { 4 => Furnishing.Heap, 2 => Furnishing.Cart, _ => Furnishing.Goods }, part);
        }
    }

    /// <summary>
    /// Runs follow the longer side, and a tie goes to x. A block thicker than one cell becomes
    /// parallel runs, so 3 by 2 gives two runs of 3.
    /// </summary>
    private void PutRuns(Furnishing job, Plot block) =>
        PutEach(job, block.Width >= block.Depth ? block.Split(LongestRun, 1) : block.Split(1, LongestRun));

    private void PutEach(Furnishing job, IEnumerable<Plot> plots)
    {
        foreach (Plot plot in plots) Put(job, plot);
    }

    /// <summary>Rings the level with its border. A road ends at a fence, and a river runs through.</summary>
    private void Enclose()
    {
        (int width, int depth) = (site.Map.Width, site.Map.Depth);
        // The order must match Cell.Steps, since the index serves both as the outward step and as
        // the quarter turn. The two sides along x are longer by 2 and so own the corners.
        Plot[] sides = [new(-1, depth, width + 2, 1), new(width, 0, 1, depth), new(-1, -1, width + 2, 1), new(-1, 0, 1, depth)];
        foreach ((int heading, Plot side) in sides.Index())
        {
            Line(Furnishing.Fence, cell => site[cell] == Tile.Paving);
            // Where the outskirts are water, a water cell gets a border unless the river flows out
            // through it; elsewhere water stays open.
            Line(Furnishing.Border, cell => site[cell] == Tile.Water
                ? site.Theme.Outskirts == Tile.Water && site[cell - Cell.Steps[heading]] != Tile.Water
                : site[cell] != Tile.Paving);

            void Line(Furnishing job, Func<Cell, bool> test)
            {
                foreach (Plot run in side.Cut(test).SelectMany(run => run.Split(LongestRun, LongestRun)))
                {
                    // A run is one cell thick, so its area is its length.
                    _chunks.Add(site.Theme.Prop(job, VariantOf(run), run.Area), Site.CentreOf(run), heading * 90);
                }
            }
        }
    }

    public Mesh[] DressOutskirts()
    {
        Plot level = site.Map.Whole.Grown(1, 1);
        Plot all = site.Whole;
        int right = level.X + level.Width;
        int top = level.Z + level.Depth;
        // The right and top strips borrow the left and bottom sizes, which works because the site
        // grows equally on opposite sides.
        Plot[] quarters =
        [
            new(all.X, all.Z, level.X - all.X, all.Depth),
            new(right, all.Z, level.X - all.X, all.Depth),
            new(level.X, all.Z, level.Width, level.Z - all.Z),
            new(level.X, top, level.Width, level.Z - all.Z),
        ];
        Tile land = site.Theme.Outskirts;
        int count = site.DiceAt(default).Below(Site.Variants);
        foreach (Plot parcel in quarters
            .SelectMany(quarter => quarter.Cut(cell => site[cell] == land))
            .SelectMany(free => free.Split(ParcelSide, ParcelSide)))
        {
            // A stride that is never a whole turn keeps one parcel from repeating the one before.
            count += 3 + site.DiceAt(new Cell(parcel.X, parcel.Z)).Below(3);
            // Parcels need at least 3 cells both ways; narrower strips get groves and thickets, or
            // stay bare on water.
            if (Math.Min(parcel.Width, parcel.Depth) >= 3) Put(Furnishing.Parcel, parcel, count % Site.Variants);
            else if (land != Tile.Water) Plant(parcel);
        }

        return _chunks.ToArray();
    }

    private int VariantOf(Plot plot) => site.DiceAt(new Cell(plot.X, plot.Z), purpose: 7).Below(Site.Variants);

    private void Put(Furnishing job, Plot plot, int? variant = null)
    {
        (int length, int breadth) = (Math.Max(plot.Width, plot.Depth), Math.Min(plot.Width, plot.Depth));
        bool isOnTheRight = Site.CentreOf(plot).X > site.Map.Width / 2f;
        // Props are modelled with their length along x, so a deeper plot needs a quarter turn. Its
        // sign turns a front that faces −z toward the middle of the map.
        float yaw = plot.Depth <= plot.Width ? 0 : isOnTheRight ? 90 : -90;
        _chunks.Add(site.Theme.Prop(job, variant ?? VariantOf(plot), length, breadth), Site.CentreOf(plot), yaw);
    }
}
