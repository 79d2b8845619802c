/*
 * Supplies the look of a salt mine: its ground colours, its climate and the shapes that Theme asks
 * for. Rock comes mostly from Crag in the two stone colours, and Seam adds crystals to it for
 * Building and Parcel. Gem picks the crystals' colour wherever they grow, so one edit there
 * changes them all. Flooring is not overridden, so Theme's own version applies.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Pale galleries cut through dark rock, with rails, props and glowing crystals.</summary>
internal sealed class SaltMine : Theme
{
    private static readonly Color Stone = 0x5C5560;
    private static readonly Color StoneTop = 0x847A88;
    private static readonly Color Salt = 0xF4EEEC;
    private static readonly Color Mint = 0x6FE8C4;

    public override GroundColors Ground { get; } = new(
        Floor: 0xB8B0A8, Patch: 0xC4BCB4, Growth: 0xE8E0E0, GrowthEdge: 0xD8C4C8, Road: 0x968C88,
        Shallows: 0x8FF0D4, Deeps: 0x2AA0A0, Bank: 0x4A4450, Gloom: 0x686488)
    {
        WaterGlow = 0.6f,
    };

    public override Climate Climate { get; } = new(
        Sun: 0xF0F0F8, Shade: 0x8888B0, SkyTop: 0x1E1A28, SkyBottom: 0x3E5C64, Climate.Motes(8, 0x70D8C0))
    {
        SunPitch = 62,
        SunYaw = 110,
        LanternPower = 0.65f,
        Rim = Color.Hex(0xB0FFE8, 0.6f),
    };

    public override Tile Outskirts => Tile.Floor;

    /// <summary>
    /// One in four is a real house; the rest are blocks of rock with crystals on top, so that plots
    /// read as uncut stone.
    /// </summary>
    protected override Shape Building(int width, int depth, Dice dice) =>
        dice.Chance(0.25f) ? House(width, depth, RoofStyle.RustyBoards, 0x9A8468, 0x3E3430, dice) : Seam(width, depth, dice);

    protected override Shape Wall(int length, Dice dice) => StoneWall(length, 0x8C7C88, 0xD8B8C4, dice);

    /// <summary>
    /// The beams are 0.3 high and start at 0.25, 0.55 and 0.85, so the layers touch. Each layer
    /// turns a further 90 degrees, which stacks them crosswise round the stone core.
    /// </summary>
    protected override Shape Pillar(Dice dice) =>
        Block(0.8f, 1, 0.8f).Paint(Stone) + Repeat(3, layer => Block(0.98f, 0.3f, 0.22f).Paint(DarkWood, Wood)
            .At(0, 0.25f + layer * 0.3f, 0.3f).PairZ().Yaw(layer * 90));

    /// <summary>
    /// The rock is flattened to 0.55 of its height and the crystals start at 0.2, inside it, so
    /// they seem to grow out of the stone.
    /// </summary>
    protected override Shape Thicket(Dice dice) =>
        Rock(0.54f, Stone, StoneTop, dice).Scale(1, 0.55f, 1) + Crystals(Gem(dice), dice).Scale(0.85f).Up(0.2f);

    protected override Shape Grove(Dice dice) =>
        Rock(1.05f, Stone, StoneTop, dice).Scale(1, 0.35f, 1) + Crystals(Gem(dice), dice, 7).Scale(1.55f, 1.2f, 1.55f).Up(0.25f);

    protected override Shape Fence(int length, Dice dice) => Palisade(length, 0x8A6444, 0xD8BC90, dice);

    protected override Shape Goods(Dice dice) => dice.Chance(0.5f)
        ? Huddle(Barrel(Wood, Salt), Sack(0xC8B088), Sack(0xC8B088))
        : Crate(0.8f, Wood).Yaw(dice.Spread(12));

    protected override Shape Cart(Dice dice) => dice.Chance(0.75f) ? MineCart(Mint, dice, 0.4f) : Logs(1.8f, 0x8A6240, dice);

    /// <summary>
    /// The cones shrink with index, with radii 0.7, 0.58 and 0.46 and heights 1.15, 0.93 and 0.71.
    /// Yaw after At spreads them round the centre at 135, 230 and 325 degrees, so they merge into
    /// one uneven pile.
    /// </summary>
    protected override Shape Heap(Dice dice) =>
        Block(1.9f, 0.28f, 1.9f, 0.04f).Paint(DarkWood, Wood)
        + Sack(0xC8B088).Scale(1.2f).At(0.58f, 0.28f, -0.58f)
        + Repeat(3, index => Cone(0.7f - index * 0.12f, 1.15f - index * 0.22f, 7).NoBottom().Flat().Paint(0xC898A8, Salt)
            .At(0.3f + index * 0.08f, 0.28f, 0).Yaw(index * 95 + 135));

    protected override Shape Low(int length, Dice dice) =>
        Bed(length, 1, 0x88D0C4, Wood, 0.8f, () => Cone(0.3f, 0.26f, 6).NoBottom().Flat().Paint(0xE0CCD0, Color.White));

    protected override Shape Lantern() => LampPost(0xFFA030, StoneTop);

    protected override Shape Border(int length, Dice dice)
    {
        Shape rock = Crag(length, 1, Stone, StoneTop, dice);
        // Short pieces stay bare rock, as the two posts would crowd together: at length 2 they
        // would be only 1 apart.
        if (length <= 2) return rock;

        // PairX mirrors the post, so a length of 4 has them at x 1.5 and -1.5. The beam starts at
        // 1.1, below their top of 1.2, and so bites into both.
        Shape shoring = Block(0.22f, 1.2f, 0.24f).At(length / 2f - 0.5f, 0, 0).PairX()
            + Block(length - 0.4f, 0.16f, 0.22f).Up(1.1f);
        return rock + shoring.Paint(DarkWood, Wood).At(0, 0, -0.3f);
    }

    /// <summary>
    /// Even kinds carry crystals and odd ones are plain. The scale of 1.08 goes past the plot on
    /// purpose of closing the gaps between neighbouring rocks, and 1.4 makes them taller than those
    /// of Building.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) =>
        (kind % 2 == 0 ? Seam(width, depth, dice) : Crag(width, depth, Stone, StoneTop, dice)).Scale(1.08f, 1.4f, 1.08f);

    protected override Shape Kerb(Dice dice) => ShoreStones(0xB098A8, Salt, dice);

    protected override Shape Paving(Dice dice) => Rails();

    protected override Shape Litter(Dice dice) => dice.Chance(0.5f)
        ? Strewn(3, 0.22f, dice, () => Pebble(dice.Pick(StoneTop, Salt), dice))
        : Crack(0x8C8280, dice);

    protected override Shape Sprout(Dice dice) =>
        dice.Chance(0.35f) ? Crystals(Gem(dice), dice, 2).Scale(0.25f) : Strewn(2, 0.2f, dice, () => Pebble(0xE8C0CC, dice));

    protected override Shape Flotsam(Dice dice) => Disc(dice.Range(0.1f, 0.2f), 6).Paint(0xD8FFF0).Glow(0.6f);

    /// <summary>
    /// Mint is listed twice, so pink turns up about once in three.
    /// </summary>
    private static Color Gem(Dice dice) => dice.Pick(Mint, Mint, 0xF0A0C8);

    /// <summary>
    /// Integer division sets the number of clusters, with at least one: 4 by 4 gives 1 + 16 / 9 =
    /// 2, and 6 by 6 gives 5. Positions stay 0.6 inside the edge, so a width of 4 allows x from
    /// -1.4 to 1.4.
    /// </summary>
    private static Shape Seam(int width, int depth, Dice dice) => Crag(width, depth, Stone, StoneTop, dice)
        + Repeat(1 + width * depth / 9, _ => Crystals(Gem(dice), dice, 4).Scale(0.85f)
            .At(dice.Spread(width / 2f - 0.6f), 0.85f, dice.Spread(depth / 2f - 0.6f)));
}
