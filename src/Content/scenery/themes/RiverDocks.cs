/*
 * Supplies the look of a rainy river dock: its ground colours, its climate and the shapes that
 * Theme asks for. Land props stand at height zero, while boats, lily pads and the feet of piles
 * are set from Site.WaterLevel, so they follow if that level changes. Moored does this for boats.
 * Parcel reuses Building for a house on a platform, and the colours Pile, Deck and Tarpaulin are
 * shared by many props.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Wet planks, cargo and moored boats in a fine rain.</summary>
internal sealed class RiverDocks : Theme
{
    private static readonly Color Deck = 0xA88E6E;
    private static readonly Color Pile = 0x6A503C;
    private static readonly Color Tarpaulin = 0x3F7FA0;

    public override GroundColors Ground { get; } = new(
        Floor: 0x5E4C40, Patch: 0x5E4C40, Growth: 0x86966A, GrowthEdge: 0x6A7C58, Road: 0x525C64,
        Shallows: 0x4CB8C8, Deeps: 0x1F6488, Bank: 0x3A302C, Gloom: 0x7C88A8)
    {
        WaterGlow = 0.25f,
    };

    /// <summary>
    /// Drops live only 0.35, so the rate has to be high to fill the air: 110 × 0.35 keeps about 38
    /// of them alive for each WeatherArea.
    /// </summary>
    public override Climate Climate { get; } = new(
        Sun: 0xF0F6FF, Shade: 0x8898C0, SkyTop: 0x4A7498, SkyBottom: 0xC8E4EC, Climate.Rain(110))
    {
        SunYaw = 125,
        SunPitch = 58,
        LanternPower = 0.75f,
    };

    /// <summary>
    /// Water lies beyond the level here, which is why Border stands on piles and Parcel offers
    /// boats.
    /// </summary>
    public override Tile Outskirts => Tile.Water;

    protected override Shape Building(int width, int depth, Dice dice) =>
        House(width, depth, RoofStyle.BlueBoards, 0xB89C78, 0x3E3430, dice);

    /// <summary>
    /// The lambda runs for each crate, so size, colour and turn differ along the wall.
    /// </summary>
    protected override Shape Wall(int length, Dice dice) => Line(length, () =>
        Crate(dice.Range(0.8f, 0.92f), dice.Pick(Wood, 0xC89858, Tarpaulin)).Yaw(dice.Spread(7)));

    /// <summary>
    /// The pairs are radius and height: a foot of 0.48 narrows to a waist of 0.28, and the last
    /// point has radius 0, which closes the top.
    /// </summary>
    protected override Shape Pillar(Dice dice) =>
        Lathe(8, (0.48f, 0), (0.44f, 0.2f), (0.28f, 0.3f), (0.28f, 0.8f), (0.36f, 0.95f), (0, 1)).Flat().Paint(Pile, Wood)
        + Rod(new(-0.52f, 0.86f, 0), new(0.52f, 0.86f, 0), 0.06f, 4).Around(4).Yaw(30).Paint(0xE0C890);

    protected override Shape Thicket(Dice dice) => Huddle(Barrel(Wood), Barrel(Pile.Lighter(0.1f), 0x9CD0DC), Barrel(Wood));

    /// <summary>
    /// Yaw follows At, so the four barrels swing round to the four corners. The rope coil then lies
    /// on top, over the middle.
    /// </summary>
    protected override Shape Grove(Dice dice) => Repeat(4, index =>
            Barrel(Wood.Shade(dice.Range(0.8f, 1.1f)), dice.Chance(0.3f) ? (Color)0xF08050 : null).Scale(1.45f, 1.2f, 1.45f)
                .At(0.47f, 0, 0.47f).Yaw(index * 90))
        + RopeCoil().Up(0.82f);

    protected override Shape Fence(int length, Dice dice) => Palisade(length, Pile.Lighter(0.1f), 0xC9B48E, dice);

    protected override Shape Goods(Dice dice) => dice.Chance(0.5f)
        ? Crate(0.82f, Wood).Yaw(dice.Spread(12)) + RopeCoil().Scale(0.8f).Up(0.82f)
        : Huddle(Crate(0.58f, 0xC89858), Sack(0xE0D4B0), Jar(0x4F8C94));

    protected override Shape Cart(Dice dice) => dice.Chance(0.5f)
        ? Logs(1.8f, 0x8A6240, dice)
        : Props.Cart(Sack(0xE0D4B0).Row(3, 0.42f).Scale(0.95f));

    /// <summary>
    /// The straps are 0.97 high and 1.76 long against 0.95 and 1.7 for the tarpaulin, so they stand
    /// just proud of it. The taper narrows them towards the top to follow its wide bevel.
    /// </summary>
    protected override Shape Heap(Dice dice) => Merge(
        Block(1.85f, 0.14f, 1.85f).Paint(Pile),
        Block(1.7f, 0.95f, 1.7f, 0.3f).Paint(Tarpaulin.Shade(0.55f), Tarpaulin.Lighter(0.2f)),
        Block(0.07f, 0.97f, 1.76f).Taper(1, 0.68f).Row(2, 0.7f).Around(4).Paint(0xF0DCA8));

    /// <summary>
    /// The brackets join both leaves before Yaw, so the small one stays behind the large one
    /// however they turn.
    /// </summary>
    protected override Shape Low(int length, Dice dice) => Bed(length, 1, 0x7CC0D0, Pile, 0.45f, () =>
        (Leaf(0xF4F8FF, 0.34f, 0.15f) + Leaf(0x7898B8, 0.12f, 0.17f).At(0, 0, -0.17f)).Yaw(dice.Spread(40))
            .Up(dice.Range(0.03f, 0.08f)));

    protected override Shape Lantern() => LampPost(0xFF9830, Pile.Lighter(0.15f));

    protected override Shape Border(int length, Dice dice)
    {
        // Built from x = 0 to length and centred only at the end. A length of 4 puts the pile at
        // -2 and runs the rope to 2, where the pile of a following piece would stand.
        Shape pile = Lathe(6, (0.2f, Site.WaterLevel), (0.19f, 0.55f), (0, 0.6f)).Flat();
        Shape rope = Tube(0.04f, 3, Bend(new(0, 0.45f, 0), new(length / 2f, 0.1f, 0.25f), new(length, 0.45f, 0), 3));
        return (pile.Paint(Pile.Shade(0.5f), Deck.Lighter(0.15f)) + rope.Paint(0xE8D4A0)).At(-length / 2f, 0, -0.34f);
    }

    /// <summary>
    /// Kinds without an arm, such as 1 and 6, give an empty shape and leave the water open. Lily
    /// pads float 0.04 above the level so that they don't sink into the surface.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) => kind switch
    {
        0 or 4 => Moored(Boat(0xB84A38, BoatHood()), dice),
        2 or 7 => Moored(Boat(0xD8C090, Crate(0.5f, Wood).At(-0.3f, 0, 0) + Barrel(Wood).Scale(0.8f).At(0.35f, 0, 0)), dice),
        5 => Block(width - 0.6f, 0.3f, depth - 0.6f).Paint(Pile.Shade(0.5f), Deck).Up(Site.WaterLevel)
            + Building(width, depth, dice).Scale(0.7f),
        3 => Stand(width, depth, 1.5f, dice, () => LilyPad(dice).Scale(1.6f)).Up(Site.WaterLevel + 0.04f),
        _ => Shape.Empty,
    };

    protected override Shape Kerb(Dice dice) => Block(1, 0.1f, 0.2f).Paint(Pile.Shade(dice.Range(0.9f, 1.1f)));

    protected override Shape Flooring(Dice dice) => Planks(Deck, dice);

    protected override Shape Paving(Dice dice) => Flagstones(0x9AA4A8, dice);

    /// <summary>
    /// Rolls 2 and 3 share the last arm, so the pairs of small dark marks make up half the litter.
    /// </summary>
    protected override Shape Litter(Dice dice) => dice.Below(4) switch
    {
        0 => Strewn(2, 0.12f, dice, () => Disc(dice.Range(0.12f, 0.2f), 7).Paint(0x8CA4A8)),
        1 => Strewn(2, 0.2f, dice, () => Leaf(0x5E8058, 0.3f, 0.1f)),
        _ => Leaf(0x4A3C34, 0.07f, 0.07f).Row(2, 0, 0, 0.14f),
    };

    protected override Shape Sprout(Dice dice) => Tuft(0x4E7048, 0xB0C880, dice);

    protected override Shape Flotsam(Dice dice) =>
        Leaf(0x9CE4EC, 0.06f, dice.Range(0.4f, 0.7f)).Glow(0.3f) + Leaf(0x7CD4E0, 0.05f, 0.3f).At(0.2f, 0, -0.14f);

    /// <summary>
    /// Expects a boat modelled with its waterline at height zero, turns it by up to 25 degrees
    /// either way and lifts it to the water.
    /// </summary>
    private static Shape Moored(Shape boat, Dice dice) => boat.Yaw(dice.Spread(25)).Up(Site.WaterLevel);
}
