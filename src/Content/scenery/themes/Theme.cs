using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ostrune.Content;

/// <summary>
/// The look of one place: its ground, its light and a prop for every job. Props are centred on their cells, with the longer
/// side along x, and should stay near one unit high at their edges so that they hide nobody.
/// </summary>
internal abstract class Theme
{
    private static readonly Theme[] ByChapter =
    [
        new HarvestVillage(), new BambooPass(), new RiverDocks(), new NightMarket(),
        new SaltMine(), new SnowMonastery(), new EmberFoundry(), new MoonPalace(),
    ];

    // The props of the two places used last are kept: the levels and cutscenes of a chapter share them, the runner's road
    // may be in another place, and a player leaves a chapter for good.
    private static readonly Lock KeptLock = new();
    private static readonly Theme?[] Kept = new Theme?[2];

    private readonly ConcurrentDictionary<(Furnishing, int, int, int), Shape> _props = new();
    private readonly ConcurrentDictionary<Shape, Mesh[]> _propMeshes = new();

    public abstract GroundColors Ground { get; }
    public abstract Climate Climate { get; }

    /// <summary>What the land beyond the level's edge is made of.</summary>
    public virtual Tile Outskirts => Tile.Growth;

    public static Theme Of(Place place) => ByChapter[place - Place.HarvestVillage];

    /// <summary>A prop, made once for each size and variant.</summary>
    public Shape Prop(Furnishing job, int variant, int width = 1, int depth = 1)
    {
        Keep();
        return _props.GetOrAdd((job, variant, width, depth), _ => Make(job, width, depth, variant));
    }

    /// <summary>A prop as a mesh of its own, made once for each size and variant.</summary>
    public Mesh[] PropMesh(Furnishing job, int variant, int width, int depth) =>
        _propMeshes.GetOrAdd(Prop(job, variant, width, depth), shape => [shape.ToMesh("Prop")]);

    private void Keep()
    {
        if (Volatile.Read(ref Kept[0]) == this) return;

        lock (KeptLock)
        {
            if (Kept[0] == this) return;
            if (Kept[1] != this) Kept[1]?.LetGo();
            (Kept[0], Kept[1]) = (this, Kept[0]);
        }
    }

    private void LetGo()
    {
        _props.Clear();
        _propMeshes.Clear();
    }

    /// <summary>At least two by two.</summary>
    protected abstract Shape Building(int width, int depth, Dice dice);

    protected abstract Shape Wall(int length, Dice dice);

    protected abstract Shape Pillar(Dice dice);

    protected abstract Shape Thicket(Dice dice);

    /// <summary>Two by two.</summary>
    protected abstract Shape Grove(Dice dice);

    protected abstract Shape Fence(int length, Dice dice);

    protected abstract Shape Goods(Dice dice);

    /// <summary>Two by one.</summary>
    protected abstract Shape Cart(Dice dice);

    /// <summary>Two by two.</summary>
    protected abstract Shape Heap(Dice dice);

    protected abstract Shape Low(int length, Dice dice);

    protected abstract Shape Lantern();

    /// <summary>A stretch of the level's edge; the level lies toward −z.</summary>
    protected virtual Shape Border(int length, Dice dice) => Wall(length, dice);

    /// <summary>Land beyond the edge, three or four cells each way. The kind, 0 to 7, varies along a row.</summary>
    protected abstract Shape Parcel(int width, int depth, int kind, Dice dice);

    /// <summary>One cell's length of the water's edge.</summary>
    protected abstract Shape Kerb(Dice dice);

    /// <summary>Flat; laid on every cell of plain floor.</summary>
    protected virtual Shape Flooring(Dice dice) => Shape.Empty;

    /// <summary>Flat; one cell of a road that runs along z.</summary>
    protected abstract Shape Paving(Dice dice);

    /// <summary>Something small on the plain floor.</summary>
    protected abstract Shape Litter(Dice dice);

    /// <summary>Something small on the growth.</summary>
    protected abstract Shape Sprout(Dice dice);

    /// <summary>Something small on the water.</summary>
    protected abstract Shape Flotsam(Dice dice);

    /// <summary>Fills a parcel with things in loose rows, about <paramref name="spacing"/> apart.</summary>
    protected static Shape Stand(int width, int depth, float spacing, Dice dice, Func<Shape> thing)
    {
        int columns = Math.Max(1, Maths.Round(width / spacing));
        int rows = Math.Max(1, Maths.Round(depth / spacing));
        return Shapes.Merge(new Plot(0, 0, columns, rows).Cells.Select(spot => thing()
            .Scale(dice.Range(0.85f, 1.15f)).Yaw(dice.Range(0, 360))
            .At(Offset(spot.X, columns) * width, 0, Offset(spot.Z, rows) * depth)));

        float Offset(int index, int count) => (index + 0.5f + dice.Spread(0.16f)) / count - 0.5f;
    }

    /// <summary>One thing for each cell of a run.</summary>
    protected static Shape Line(int length, Func<Shape> thing) =>
        Shapes.Repeat(length, index => thing().At(index + 0.5f - length / 2f, 0, 0));

    private Shape Make(Furnishing job, int width, int depth, int variant) =>
        Make(job, width, depth, variant, new Dice(variant, width * 9 + depth, (int)job));

    private Shape Make(Furnishing job, int width, int depth, int variant, Dice dice) => job switch
    {
        Furnishing.Building => Building(width, depth, dice),
        Furnishing.Wall => Wall(width, dice),
        Furnishing.Pillar => Pillar(dice),
        Furnishing.Thicket => Thicket(dice),
        Furnishing.Grove => Grove(dice),
        Furnishing.Fence => Fence(width, dice),
        Furnishing.Goods => Goods(dice),
        Furnishing.Cart => Cart(dice),
        Furnishing.Heap => Heap(dice),
        Furnishing.Low => Low(width, dice),
        Furnishing.Lantern => Lantern(),
        Furnishing.Border => Border(width, dice),
        Furnishing.Parcel => Parcel(width, depth, variant, dice),
        Furnishing.Kerb => Kerb(dice),
        Furnishing.Flooring => Flooring(dice),
        Furnishing.Paving => Paving(dice),
        Furnishing.Litter => Litter(dice),
        Furnishing.Sprout => Sprout(dice),
        Furnishing.Flotsam => Flotsam(dice),
        _ => throw new UnreachableException(),
    };
}
