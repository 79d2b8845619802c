/*
 * Dresses a bamboo ravine by overriding the pieces a Theme asks for, such as buildings, walls,
 * borders and litter, with props in a common palette. The overrides mostly choose a prop and its
 * colours and pass their dice on, so variety comes both from the choice here and from the prop's
 * own rolls. Clump is the one piece made here, and Thicket and Grove share it.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>A green ravine of bamboo, mossy rock and shrines, alive with fireflies.</summary>
internal sealed class BambooPass : Theme
{
    /// <summary>
    /// Stone and Moss go together through rocks, walls, lantern and shore, so changing them shifts
    /// the whole scene.
    /// </summary>
    private static readonly Color Stone = 0x74847F;
    private static readonly Color Moss = 0x4F8444;
    /// <summary>
    /// The fence and the stacked poles in Cart share this dry yellow, apart from the living green
    /// canes.
    /// </summary>
    private static readonly Color Cane = 0xD2C670;

    /// <summary>
    /// Set up once per theme object, as is Climate, and not on each read.
    /// </summary>
    public override GroundColors Ground { get; } = new(
        Floor: 0x8EB06E, Patch: 0x9CBC7C, Growth: 0x6E9A52, GrowthEdge: 0x5A8446, Road: 0x6C7A5A,
        Shallows: 0x70D8C4, Deeps: 0x2A8A90, Bank: 0x3E5244, Gloom: 0x4E6C70);

    public override Climate Climate { get; } = new(
        Sun: 0xFAFFE8, Shade: 0x84A0B4, SkyTop: 0x6AB4B8, SkyBottom: 0xE4F4C8,
        Climate.Falling(3, 0xB8DC60, 0xE8E29A), Climate.Motes(4, 0xE8FF80))
    {
        SunYaw = -60,
        Lantern = 0xFFD070,
        LanternPower = 0.55f,
    };

    /// <summary>
    /// Somewhat more than half are temples. Otherwise the plot is a crag with a bush at y = 0.9,
    /// within the 0.7 to 1.1 range of the crag's step heights.
    /// </summary>
    protected override Shape Building(int width, int depth, Dice dice) => dice.Chance(0.55f)
        ? Temple(width, depth, RoofStyle.MossyTiles, 0xF0E8CC, 0xB8402F, dice)
        : Crag(width, depth, Stone, Moss, dice) + Bush(0x2F6040, 0x8CC458, dice).Scale(0.7f).At(0.3f, 0.9f, 0.2f);

    protected override Shape Wall(int length, Dice dice) => StoneWall(length, Stone, Moss, dice);

    /// <summary>
    /// Red tiles set the shrines apart from the mossy temples.
    /// </summary>
    protected override Shape Pillar(Dice dice) => Shrine(RoofStyle.RedTiles, dice);

    protected override Shape Thicket(Dice dice) => Clump(dice);

    /// <summary>
    /// The clumps stand at 45, 135 and 225 degrees, which leaves one diagonal open, and a mossy
    /// stone fills the middle.
    /// </summary>
    protected override Shape Grove(Dice dice) =>
        Repeat(3, index => Clump(dice).Scale(1.15f).At(0.66f, 0, 0).Yaw(index * 90 + 45))
        + Dome(0.42f, 5, 1).Scale(1, 0.7f, 1).Flat().Paint(Stone.Shade(0.62f), Moss).At(0.12f, 0, -0.1f);

    /// <summary>Bamboo on a dark mound of roots that fills its cell to the edge, so that it reads as a wall.</summary>
    private static Shape Clump(Dice dice) =>
        Canes(dice, leaves: 3).Scale(1.1f, 1.25f, 1.1f)
        + Lathe(5, (0.58f, 0), (0.42f, 0.2f), (0, 0.28f)).Rough(0.06f, dice.Below(99)).Flat()
            .Paint(0x1E3A26, 0x2E5434).Yaw(dice.Range(0, 45));

    protected override Shape Fence(int length, Dice dice) => Palisade(length, Cane.Shade(0.85f), 0xFFF6C8, dice);

    /// <summary>
    /// The basket is shrunk twice, by 0.85 here and by 0.8 in Huddle, to 0.68 of its size.
    /// </summary>
    protected override Shape Goods(Dice dice) => dice.Chance(0.6f)
        ? Rock(0.54f, Stone, Moss, dice)
        : Huddle(Jar(0x6A4A38), Basket(dice).Scale(0.85f), Jar(0xC8D8C0));

    /// <summary>
    /// A stack of cane poles 1.8 long takes the place of a vehicle.
    /// </summary>
    protected override Shape Cart(Dice dice) => Logs(1.8f, Cane, dice);

    /// <summary>
    /// PairX applies to the small rock alone, so one roll gives two mirrored stones in front of the
    /// big one.
    /// </summary>
    protected override Shape Heap(Dice dice) =>
        Rock(0.95f, Stone, Moss, dice).Scale(1, 0.85f, 1) + Rock(0.4f, Stone, Moss, dice).At(0.62f, 0, -0.62f).PairX();

    /// <summary>
    /// With a depth of 1 and a spacing of 0.7 the bed has a single row. The blossom colour is
    /// picked per plant.
    /// </summary>
    protected override Shape Low(int length, Dice dice) =>
        Bed(length, 1, 0x3A4A34, Stone, 0.7f, () => Shrub(0x5FA050, dice.Pick<Color>(0xF4F8E0, 0xB8A0F0), dice));

    protected override Shape Lantern() => StoneLantern(Stone, Moss, 0xFFD060);

    /// <summary>
    /// The choice is inside the function, so bamboo and rock mix along one border.
    /// </summary>
    protected override Shape Border(int length, Dice dice) =>
        Line(length, () => dice.Chance(0.45f) ? Bamboo(dice) : Rock(dice.Range(0.52f, 0.64f), Stone, Moss, dice));

    /// <summary>
    /// Kinds other than 0, 3 and 5 become a stand of tall bamboo, so an unexpected number still
    /// gets scenery. The 0.95 offsets the 0.1 by which a crag overhangs: 4 cells become 4.2, then
    /// 3.99.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) => kind switch
    {
        0 or 5 => Crag(width, depth, Stone, Moss, dice).Scale(0.95f, 1.4f, 0.95f),
        3 => Tree(0x24543C, 0x6FB058, dice).Scale(1.55f),
        _ => Stand(width, depth, 1.9f, dice, () => Bamboo(dice).Scale(1.6f)),
    };

    /// <summary>
    /// The tops vary between moss and pale stone, one pick for both stones of a piece.
    /// </summary>
    protected override Shape Kerb(Dice dice) => ShoreStones(Stone, dice.Pick(Moss, Stone.Lighter(0.3f)), dice);

    protected override Shape Paving(Dice dice) => Cobbles(0xD8D6C0, dice);

    /// <summary>
    /// Three equal chances: pebbles, grass or fallen bamboo leaves, made long and narrow.
    /// </summary>
    protected override Shape Litter(Dice dice) => dice.Below(3) switch
    {
        0 => Strewn(2, 0.18f, dice, () => Pebble(Stone, dice)),
        1 => Tuft(0x689A58, 0xB4D888, dice, 0.14f),
        _ => Strewn(3, 0.26f, dice, () => Leaf(dice.Pick<Color>(0xD8DC90, 0x6A9C54), 0.36f, 0.08f)),
    };

    /// <summary>
    /// Rolls 3 and 4 both give grass, so it turns up twice as often as any one of the others. The
    /// flowers are flattened to 0.4 of their height to lie close to the ground.
    /// </summary>
    protected override Shape Sprout(Dice dice) => dice.Below(5) switch
    {
        0 => Strewn(2, 0.15f, dice, () => Cone(0.09f, 0.06f, 6).NoBottom().Paint(0xD84A38, 0xFFD8B8).Up(0.04f)),
        1 => Strewn(3, 0.22f, dice, () => Flower(0xF4F8E0).Scale(1, 0.4f, 1)),
        2 => Strewn(4, 0.24f, dice, () => Leaf(dice.Pick<Color>(0x84B060, 0x5C8A48), 0.2f, 0.16f)),
        _ => Tuft(0x5A8A48, 0x9CCC70, dice, 0.08f),
    };

    protected override Shape Flotsam(Dice dice) => LilyPad(dice);
}
