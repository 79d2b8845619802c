/*
 * Supplies the look of a monastery in the snow: its ground colours, its climate and the shapes
 * that Theme asks for. Snow is passed as the second colour of many props, or laid over them as a
 * separate block, which makes them look snowed on. Parcel reuses Building and the pines of Thicket
 * at larger or smaller scales. Flooring and Outskirts are not overridden, so Theme's own versions
 * apply.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Red halls, bells and banners among pines in falling snow.</summary>
internal sealed class SnowMonastery : Theme
{
    private static readonly Color Stone = 0x66789A;
    private static readonly Color Snow = 0xF8FCFF;
    private static readonly Color Red = 0xD9483B;
    private static readonly Color Needles = 0x24585C;
    /// <summary>
    /// Must stay below Red: static fields are set in the order they are written, so above it the
    /// style would receive an unset colour.
    /// </summary>
    private static readonly RoofStyle Slates = new(0x34405E, 0x7486AC, Red, 0.26f, Sweep: 0.28f);

    public override GroundColors Ground { get; } = new(
        Floor: 0xCCD9E8, Patch: 0xDDE7F0, Growth: 0xF6FAFF, GrowthEdge: 0xE0EAF8, Road: 0xC4D2E4,
        Shallows: 0x9CE0F0, Deeps: 0x4C9CD0, Bank: 0x7C9CC4, Gloom: 0x8CA0CC);

    /// <summary>
    /// Climate is both this property and its type. C# takes the type when a static member such as
    /// Snow follows.
    /// </summary>
    public override Climate Climate { get; } = new(
        Sun: 0xFFFAF4, Shade: 0x9CACDC, SkyTop: 0x6C94D4, SkyBottom: 0xF0F0FF, Climate.Snow(36))
    {
        SunPitch = 50,
        SunYaw = -115,
        Lantern = 0xFF8030,
        LanternPower = 0.3f,
    };

    /// <summary>
    /// Only the temple is scaled down; the red block keeps nearly the full plot and forms a band at
    /// 0.86 that reaches out past the walls.
    /// </summary>
    protected override Shape Building(int width, int depth, Dice dice) =>
        Temple(width, depth, RoofStyle.Snow, Red, 0x5A2428, dice).Scale(0.92f, 1, 0.9f)
        + Block(width - 0.04f, 0.16f, depth - 0.04f, 0.14f).Paint(0x8A2A24, Red).Up(0.86f);

    protected override Shape Wall(int length, Dice dice) =>
        CappedWall(length, Slates, Red, dice) + Block(length - 0.1f, 0.14f, 0.42f, 0.1f).Paint(0xD0DCF0, Snow).Up(0.97f);

    protected override Shape Pillar(Dice dice) => Column(Red, 0xF4D06A);

    protected override Shape Thicket(Dice dice) => Pine(Needles, Snow, dice);

    /// <summary>
    /// The rock is rolled once and then copied round the tree, so the four corners match.
    /// </summary>
    protected override Shape Grove(Dice dice) =>
        Pine(Needles, Snow, dice).Scale(1.6f, 1.3f, 1.6f) + Rock(0.34f, Stone, Snow, dice).At(0.68f, 0, 0.68f).Around(4);

    protected override Shape Fence(int length, Dice dice) => Palisade(length, 0xB8402F, Snow, dice);

    protected override Shape Goods(Dice dice) => dice.Chance(0.5f)
        ? Rock(0.54f, Stone, Snow, dice)
        : Huddle(Barrel(Wood, Snow), Jar(0x7A3830), Jar(Stone));

    protected override Shape Cart(Dice dice) => dice.Chance(0.6f) ? Bell() : Logs(1.8f, 0x7A5640, dice);

    /// <summary>
    /// Both blocks start at the ground, so the red one shows only from 0.3 to 0.55. The dome rises
    /// from there to about 1.21, and the spire begins at 1.12, inside it, to leave no gap.
    /// </summary>
    protected override Shape Heap(Dice dice) => Merge(
        Block(1.9f, 0.3f, 1.9f, 0.06f).Paint(Stone),
        Block(1.5f, 0.55f, 1.5f, 0.06f).Paint(Red.Shade(0.6f), Red),
        Dome(0.66f, 10, 3).Paint(0xB8C8E0, Snow).Up(0.55f),
        Lathe(6, (0.28f, 1.12f), (0.22f, 1.3f), (0, 1.9f)).Flat().Paint(0xC89830, 0xFFE080));

    protected override Shape Low(int length, Dice dice) =>
        Block(length - 0.1f, 0.14f, 0.8f, 0.04f).Paint(Stone) + Railing(length, Stone, Red).At(0, 0, 0.28f).PairZ();

    protected override Shape Lantern() => StoneLantern(Stone, Snow, 0xFF9838);

    /// <summary>
    /// The banner hangs at a fixed x of -0.4, once per piece whatever the length. Red is listed
    /// twice to outweigh the yellow.
    /// </summary>
    protected override Shape Border(int length, Dice dice) =>
        StoneWall(length, Stone, Snow, dice, 0.7f) + Banner(dice.Pick(Red, Red, 0xF4B840)).At(-0.4f, 0, 0.1f);

    /// <summary>
    /// Kinds without an arm become a stand of pines, with a fresh pine made for each place.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) => kind switch
    {
        0 => Building(width, depth, dice).Scale(0.92f),
        3 or 6 => Crag(width, depth, Stone, Snow, dice).Scale(0.92f, 1.2f, 0.92f),
        _ => Stand(width, depth, 1.9f, dice, () => Pine(Needles, Snow, dice).Scale(1.7f)),
    };

    /// <summary>
    /// Flattened to a quarter, the dome is 0.15 high. It is about 1.26 wide, more than one cell, so
    /// neighbours run together into a drift.
    /// </summary>
    protected override Shape Kerb(Dice dice) =>
        Dome(0.6f, 6, 1).Scale(1.05f, 0.25f, dice.Range(0.35f, 0.5f)).Paint(0xDCE8F8, Snow).At(0, 0, 0.05f);

    protected override Shape Paving(Dice dice) => Cobbles(0x94A4C0, dice);

    /// <summary>
    /// The three marks step from side to side like tracks: x -0.08, 0.08, -0.08 at z -0.27, 0 and
    /// 0.27.
    /// </summary>
    protected override Shape Litter(Dice dice) => dice.Chance(0.6f)
        ? Repeat(
            3, step => Disc(0.055f, 5).Scale(1, 1, 1.7f).Paint(0xAABCD8).At(step % 2 * 0.16f - 0.08f, 0, step * 0.27f - 0.27f))
        : Strewn(2, 0.2f, dice, () => Pebble(0x94A4C0, dice));

    protected override Shape Sprout(Dice dice) => dice.Chance(0.4f)
        ? Tuft(0x7C8C9C, 0xC8B890, dice)
        : Dome(dice.Range(0.2f, 0.3f), 6, 1).Scale(1.3f, 0.4f, 1).Paint(0xE0EAF8, Color.White);

    protected override Shape Flotsam(Dice dice) => Disc(dice.Range(0.16f, 0.28f), 5).Scale(1.3f, 1, 0.9f).Paint(0xE0F6FF);
}
