/*
 * Supplies the look of a foundry level: its ground colours, its climate and the shapes that Theme
 * asks for. The methods join pieces from Props and Shapes, and vary them by the size and dice they
 * are given. Parcel calls Building and Flotsam again, and Thicket and Grove both rest on Slag, so
 * a change to one of these shows in several props. The only state is a set of read-only colours,
 * so the methods can be called in any order, but a draw added to one shifts the later rolls from
 * the same dice.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Soot, iron and molten metal under rising sparks.</summary>
internal sealed class EmberFoundry : Theme
{
    private static readonly Color Coal = 0x38323A;
    private static readonly Color CoalTop = 0x4C4654;
    private static readonly Color Ember = 0xFF8A2B;

    /// <summary>
    /// Patch repeats Floor, so no blotches stand out. Crust is null unless set, which stands for
    /// real water, so a molten pool has to name one.
    /// </summary>
    public override GroundColors Ground { get; } = new(
        Floor: 0x524644, Patch: 0x524644, Growth: 0x6C6870, GrowthEdge: 0x5C5660, Road: 0x38323A,
        Shallows: 0xE0360C, Deeps: 0xFFD458, Bank: 0x8A2810, Gloom: 0x8C6C74)
    {
        WaterGlow = 1,
        Crust = 0x3A3034,
    };

    public override Climate Climate { get; } = new(
        Sun: 0xFFF0E4, Shade: 0xA494B0, SkyTop: 0x20141C, SkyBottom: 0xB84418, Climate.Motes(16, 0xFF7A20, 1.1f))
    {
        SunYaw = 70,
        Lantern = 0xFF7020,
        LanternPower = 1.6f,
        Rim = Color.Hex(0xFF9040, 0.8f),
    };

    public override Tile Outskirts => Tile.Floor;

    /// <summary>
    /// The conditional binds looser than +, so the chimney belongs to the house alone. Its x
    /// follows the width: 4 gives 4 / 2 - 0.8 = 1.2.
    /// </summary>
    protected override Shape Building(int width, int depth, Dice dice) => dice.Chance(0.7f)
        ? Furnace(width, depth, dice)
        : House(width, depth, RoofStyle.Iron, 0x8A4A38, Coal, dice)
            + Chimney(CoalTop, Ember, 1).At(width / 2f - 0.8f, 1.1f, 0.3f);

    protected override Shape Wall(int length, Dice dice) =>
        Block(length - 0.04f, 0.85f, 0.86f, 0.05f).Paint(0x221E24, 0x402C2C)
        + Bricks(length - 0.14f, 0.76f, 0x8A4A38, dice).Up(0.86f);

    protected override Shape Pillar(Dice dice) => Chimney(CoalTop, Ember, 1).Scale(1.7f, 1.2f, 1.7f);

    protected override Shape Thicket(Dice dice) => Slag(0.56f, dice);

    /// <summary>
    /// Yaw comes after At, so it swings each lump round the centre to another corner instead of
    /// turning it on the spot. Slag is called once per lump, which gives the four different rolls.
    /// </summary>
    protected override Shape Grove(Dice dice) =>
        Slag(0.85f, dice) + Repeat(4, index => Slag(0.42f, dice).At(0.58f, 0, 0.58f).Yaw(index * 90));

    protected override Shape Fence(int length, Dice dice) => Palisade(length, 0x4A4450, 0xC0A8A0, dice);

    protected override Shape Goods(Dice dice) => dice.Below(3) switch
    {
        0 => Anvil(),
        1 => Ingots(dice.Pick<Color>(0xB8C0D0, 0xE09050)),
        _ => Huddle(Barrel(CoalTop, 0x5890A8), Barrel(DarkWood, Coal), Sack(0x8A7460)),
    };

    protected override Shape Cart(Dice dice) => MineCart(0xFF7A20, dice, 0.9f);

    protected override Shape Heap(Dice dice) => Crucible();

    protected override Shape Low(int length, Dice dice) =>
        Bed(length, 1, Coal, CoalTop, 0.45f, () =>
            Sheet(0.32f, 0.24f).Paint(0xF04A14, 0xFFC040, Vector3.Forward).Shade(dice.Range(0.6f, 1)).Glow().Up(0.02f));

    protected override Shape Lantern() => Brazier();

    protected override Shape Border(int length, Dice dice) =>
        Block(length, 0.3f, 0.9f, 0.05f).Paint(0x221E24, Coal) + Chain(length).Up(0.3f);

    /// <summary>
    /// The last arm is a vat built in thin layers: a block 0.2 high, the melt at 0.21 and the rafts
    /// at 0.23, so that no two faces share a plane. At width 4 the block reaches 1.9 from the
    /// centre and the melt 1.65, which leaves a rim of 0.25. The melt runs from yellow in the
    /// middle to red about 1.7 out.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) => kind switch
    {
        0 or 3 => Building(width, depth, dice).Scale(0.94f),
        5 => Crucible().Scale(1.4f),
        1 or 6 => Crag(width, depth, Coal, CoalTop, dice).Scale(0.95f, 1.2f, 0.95f),
        _ => Block(width - 0.2f, 0.2f, depth - 0.2f, 0.06f).Paint(Coal)
            + Surface(4, 4, (u, v) => new Vector3((u - 0.5f) * (width - 0.7f), 0.21f, (v - 0.5f) * (depth - 0.7f)))
                .Paint(point => Color.Lerp(0xFFC840, 0xD83810, point.Length() / 1.7f + dice.Spread(0.2f))).Glow()
            + Stand(width - 1, depth - 1, 1.2f, dice, () => Flotsam(dice)).Up(0.23f),
    };

    protected override Shape Kerb(Dice dice) => Block(0.97f, 0.14f, 0.26f).Paint(0x8A3018, Coal);

    protected override Shape Flooring(Dice dice) => Flagstones(0x82726C, dice);

    protected override Shape Paving(Dice dice) => IronPlate(0x80808E, dice);

    protected override Shape Litter(Dice dice) => dice.Chance(0.25f)
        ? Crack(Ember, dice).Glow()
        : Strewn(3, 0.22f, dice, () => Pebble(Coal, dice));

    protected override Shape Sprout(Dice dice) =>
        Strewn(2, 0.22f, dice, () => dice.Chance(0.35f) ? Leaf(Ember, 0.1f, 0.1f).Glow() : Pebble(Coal, dice));

    /// <summary>
    /// A raft of cooling slag riding the pool: a faceted mound, sunlit on top, in a dull red ring where it melts back. A flat
    /// dark patch in a bright rim would read as a hole instead.
    /// </summary>
    protected override Shape Flotsam(Dice dice)
    {
        // Mound and ring both derive from this radius and take the same stretch, so the ring stays
        // in proportion: 0.2 gives a mound 0.09 high on a disc of 0.25.
        float radius = dice.Range(0.14f, 0.28f);
        return Lathe(6, (radius, 0), (0, radius * 0.45f)).Flat().Scale(1.3f, 1, 0.9f).Paint(0x5A4A46, 0x9C8A80)
                .Shade(dice.Range(0.9f, 1.1f)).Up(0.012f)
            + Disc(radius * 1.25f, 6).Scale(1.3f, 1, 0.9f).Paint(0xB8300E).Glow(0.7f);
    }

    /// <summary>
    /// The disc is 2% wider than the radius given to the rock, so its glow shows as a thin seam
    /// round the foot.
    /// </summary>
    private static Shape Slag(float radius, Dice dice) =>
        Rock(radius, Coal, CoalTop, dice) + Disc(radius * 1.02f, 7).Paint(0xF05A18).Glow(0.8f).Up(0.05f);
}
