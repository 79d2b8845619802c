/*
 * Supplies the look of a market town at night: its ground colours, its climate and the shapes that
 * Theme asks for. Cloth gives stalls, parasols, beds and litter their bright colours from one
 * small palette, so that they match across the level. Border builds on Wall, and Parcel on
 * Building and Grove, so edits to those carry over.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Warm streets of striped stalls and brick, lit by paper lamps, with dark canals that carry floating lamps.</summary>
internal sealed class NightMarket : Theme
{
    private static readonly Color Stone = 0x7C76A0;
    private static readonly Color Coral = 0xFF7A6B;

    public override GroundColors Ground { get; } = new(
        Floor: 0x6A5878, Patch: 0x6A5878, Growth: 0x5C8C78, GrowthEdge: 0x4C7068, Road: 0x6A3A40,
        Shallows: 0x2E6A78, Deeps: 0x101C34, Bank: 0x2A1E30, Gloom: 0x806078)
    {
        WaterGlow = 0.15f,
    };

    public override Climate Climate { get; } = new(
        Sun: 0xFFD8C8, Shade: 0x946C98, SkyTop: 0x1A1440, SkyBottom: 0x8A4880, Climate.Motes(7, 0xFFA860, 0.4f))
    {
        SunYaw = -50,
        Lantern = 0xFF9048,
        LanternPower = 1.5f,
        Rim = Color.Hex(0xFFA890, 0.7f),
    };

    public override Tile Outskirts => Tile.Floor;

    /// <summary>
    /// A depth of exactly 2 becomes an open stall; other depths get a house. The two lamps hang
    /// near the corners of one long side: at 4 by 4 they are at x 1.8 and -1.8, z -1.8.
    /// </summary>
    protected override Shape Building(int width, int depth, Dice dice) => depth == 2
        ? Stall(width, depth, Cloth(dice), dice)
        : House(width, depth, RoofStyle.PlumTiles, 0xE8C8B0, 0x6A2C38, dice)
            + PaperLamp(Coral).Scale(0.7f).At(width / 2f - 0.2f, 1.1f, 0.2f - depth / 2f).PairX();

    protected override Shape Wall(int length, Dice dice) => CappedWall(length, RoofStyle.PlumTiles, 0xC8B0C0, dice);

    protected override Shape Pillar(Dice dice) => Shrine(RoofStyle.RedTiles, dice);

    /// <summary>
    /// The bush is raised by 0.25, not the full 0.3 of its box, so its foot sinks in and leaves no
    /// gap.
    /// </summary>
    protected override Shape Thicket(Dice dice) =>
        Block(0.88f, 0.3f, 0.88f, 0.05f).Paint(0x3B3155, Stone) + Bush(0x24505C, 0x58A890, dice, 0xFF9AB0).Scale(0.82f).Up(0.25f);

    protected override Shape Grove(Dice dice) => Tree(0x8A3468, 0xFF8CA8, dice);

    protected override Shape Fence(int length, Dice dice) => PaperScreen(length, 0xA03848, 0xFFD8A0);

    protected override Shape Goods(Dice dice) => dice.Chance(0.5f)
        ? Crate(0.76f, Wood) + Basket(dice).Scale(0.9f).Up(0.76f)
        : Huddle(Jar(0x58B0B8), Basket(dice).Scale(0.85f), Jar(Coral));

    /// <summary>
    /// Props is named because a plain Cart would mean this very method.
    /// </summary>
    protected override Shape Cart(Dice dice) =>
        Props.Cart(Basket(dice).Scale(0.8f).At(0.34f, 0.14f, 0) + Basket(dice).Scale(0.8f).At(-0.34f, 0.14f, 0));

    protected override Shape Heap(Dice dice) => Parasol(Cloth(dice));

    /// <summary>
    /// The bed's cloth is drawn once for the whole length, while the baskets are made one by one
    /// inside the lambda.
    /// </summary>
    protected override Shape Low(int length, Dice dice) =>
        Bed(length, 1, Cloth(dice).Shade(0.6f), 0xE8C070, 0.75f, () => Basket(dice).Scale(0.78f));

    protected override Shape Lantern() => LampPost(0xFF5038, Stone);

    /// <summary>
    /// Lamps alternate by index, coral on even and amber on odd ones. Each drops 0.1 below its
    /// point on the garland before the whole string is moved against the wall.
    /// </summary>
    protected override Shape Border(int length, Dice dice) =>
        Wall(length, dice)
        + Garland(length, index => PaperLamp(index % 2 == 0 ? Coral : 0xFFC060).Scale(0.6f).Up(-0.1f)).At(0, 0.1f, 0.1f);

    /// <summary>
    /// The last arm goes through Building, so a plot 2 deep turns into a stall there too. Its scale
    /// leaves the height at 1, so that only the footprint shrinks.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) => kind switch
    {
        1 or 6 => Stall(width - 0.3f, depth - 0.6f, Cloth(dice), dice),
        3 => Grove(dice).Scale(1.5f),
        _ => Building(width, depth, dice).Scale(0.94f, 1, 0.94f),
    };

    protected override Shape Kerb(Dice dice) => Block(0.97f, 0.12f, 0.24f).Paint(Stone.Lighter(dice.Range(0.1f, 0.25f)));

    protected override Shape Flooring(Dice dice) => Flagstones(0x94809C, dice);

    protected override Shape Paving(Dice dice) => Bricks(1, 1, 0xC07458, dice);

    /// <summary>
    /// Cloth is called inside the lambda, so each scrap draws its own colour.
    /// </summary>
    protected override Shape Litter(Dice dice) => Strewn(3, 0.28f, dice, () => Leaf(Cloth(dice), 0.15f, 0.11f));

    protected override Shape Sprout(Dice dice) =>
        dice.Chance(0.3f) ? Strewn(2, 0.2f, dice, () => Flower(0xFFB0C8)) : Tuft(0x38606C, 0x7CB8A8, dice);

    protected override Shape Flotsam(Dice dice) =>
        dice.Chance(0.7f) ? PaperLamp(dice.Pick<Color>(0xFFB050, 0xFF7A6B)).Scale(0.5f) : LilyPad(dice);

    /// <summary>
    /// Each call is a new roll. Keep the result in a variable where two parts of a prop must match.
    /// </summary>
    private static Color Cloth(Dice dice) => dice.Pick(Coral, 0xF0524F, 0x40B8B0, 0xFFB840);
}
