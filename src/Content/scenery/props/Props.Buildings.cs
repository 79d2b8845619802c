/*
 * Models buildings, walls and other standing props out of simple painted solids. A prop stands on
 * y = 0, centred on the origin, with its length along x, and where it has a front, that faces −z.
 * Sizes are in cells, and most bodies stop a little short of them to leave a margin. Larger props
 * reuse smaller ones, as a temple is built on a house and a furnace carries chimneys. Variation
 * comes from the dice the caller passes in, so the order of rolls shapes the result.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

public static partial class Props
{
    public static readonly Color Wood = 0xB07C48;
    public static readonly Color DarkWood = 0x64432B;
    public static readonly Color Iron = 0x4A4850;
    public static readonly Color Lamplight = 0xFFC866;

    /// <summary>A timber-framed house with a door and lit windows, whose roof just covers the given ground.</summary>
    public static Shape House(float width, float depth, RoofStyle roof, Color plaster, Color timber, Dice dice)
    {
        // Height at which the roof rests. Temple counts on it being 1 when it places its finial,
        // so change both together.
        const float Eaves = 1;
        // Walls stand 0.25 in from each side, while the roof stops only 0.07 short, which leaves
        // the eaves overhanging.
        float innerWidth = width - 0.5f;
        float innerDepth = depth - 0.5f;
        // The lit pane is 0.12 smaller than its frame both ways, which leaves an even rim of 0.06.
        // It sits 0.01 in front, since panes in the same plane would flicker.
        Shape window = Panel(0.44f, 0.4f).Paint(timber).Up(0.33f)
            + Panel(0.32f, 0.28f).Paint(Lamplight).Glow().At(0, 0.39f, -0.01f);
        Shape door = Panel(0.5f, 0.75f).Paint(timber.Shade(0.6f), timber);
        // One bay for each whole cell of wall, and at least one. A width of 4 leaves 3.5 of wall
        // and so 3 bays.
        int bays = Math.Max(1, (int)innerWidth);
        // The middle bay holds the door and the others windows; with a single bay there is just
        // the door. For a width of 4 the bays centre on about −1.17, 0 and 1.17. The posts number
        // one more than the bays, and their spacing leaves out one post's thickness so that the
        // outer posts end flush with the wall.
        Shape front = Repeat(bays, bay =>
            (bay == bays / 2 ? door : window).At((bay + 0.5f - bays / 2f) * innerWidth / bays, 0.12f, 0))
            + Panel(0.09f, Eaves).Paint(timber).Row(bays + 1, (innerWidth - 0.09f) / bays);
        // The walls rise 0.1 past the eaves into the roof, so no gap opens under it. The front and
        // side panels stand 0.01 off the wall, and pairing gives the opposite walls the same ones.
        return Merge(
            Block(width - 0.14f, 0.14f, depth - 0.14f).Paint(0x6E665E, 0xA39A8C),
            Block(innerWidth, Eaves + 0.1f, innerDepth).Paint(plaster, plaster.Shade(0.75f)),
            front.At(0, 0, -innerDepth / 2 - 0.01f).PairZ(),
            window.At(0, 0.12f, -innerWidth / 2 - 0.01f).Yaw(90).PairX(),
            Roof(width - 0.14f, depth - 0.14f, depth * 0.3f, roof, dice).Up(Eaves));
    }

    /// <summary>A house with a second, smaller roof and a finial on top.</summary>
    public static Shape Temple(float width, float depth, RoofStyle roof, Color plaster, Color timber, Dice dice)
    {
        Shape hall = House(width, depth, roof, plaster, timber, dice);
        // A shallow hall has no room for an upper storey, so the finial goes straight on the
        // ridge: wall height 1 plus the roof's rise of 0.3 times the depth.
        if (depth < 3) return hall + Finial(roof.Ridge).Up(1 + depth * 0.3f);

        float upperDepth = depth * 0.5f;
        // Takes off the same amount as the depth loses, so the upper roof is inset evenly on its
        // four sides.
        float upperWidth = width - depth * 0.5f;
        // For a depth of 4 the upper eaves lie at 2.11, and its roof, 2 deep, rises 0.6 to put the
        // finial at 2.71.
        float eaves = 1.15f + depth * 0.24f;
        // The upper storey's block starts at the ground and runs up through the hall, which hides
        // its lower part. Its width must stay positive, so the house should be at least as wide as
        // it is deep.
        return Merge(
            hall,
            Block(upperWidth - 0.4f, eaves, upperDepth - 0.4f).Paint(timber),
            Roof(upperWidth, upperDepth, upperDepth * 0.3f, roof, dice).Up(eaves),
            Finial(0xF4D06A).Up(eaves + upperDepth * 0.3f));
    }

    /// <summary>
    /// The profile climbs the outside and turns inward at the rim to a mouth of 0.17. The disc is
    /// slightly wider and lies 0.03 lower, so its edge is tucked under the rim.
    /// </summary>
    public static Shape Chimney(Color stone, Color inside, float glow = 0) =>
        Lathe(6, (0.3f, 0), (0.22f, 0.85f), (0.28f, 0.9f), (0.28f, 1), (0.17f, 1)).Paint(stone.Shade(0.6f), stone).Flat()
        + Disc(0.18f, 6).Paint(inside).Glow(glow).Up(0.97f);

    /// <summary>A market stall: a counter of produce under a striped awning.</summary>
    public static Shape Stall(float width, float depth, Color stripe, Dice dice) => Merge(
        Block(width - 0.12f, 0.42f, depth - 0.12f).Paint(DarkWood, Wood),
        Repeat((int)(width / 0.6f), index =>
            Basket(dice).Scale(0.62f).At(index * 0.6f + 0.4f - width / 2, 0.42f, 0.34f - depth / 2)),
        Block(0.07f, 1.1f, 0.07f).Paint(DarkWood).At(width / 2 - 0.1f, 0, depth / 2 - 0.4f).PairX().PairZ(),
        Awning(width - 0.06f, depth - 0.72f, stripe, 0xFFF0D8).Glow(0.15f).At(0, 1.1f, 0.2f),
        PaperLamp(0xFFB050).Scale(0.6f).At(width / 2 - 0.16f, 0.95f, 0.3f - depth / 2));

    /// <summary>A plastered wall under a narrow roof.</summary>
    public static Shape CappedWall(float length, RoofStyle cap, Color plaster, Dice dice) =>
        Block(length - 0.1f, 0.8f, 0.66f).Paint(plaster.Shade(0.6f), plaster)
        + (RoofSlope(length / 2, 0, 0.44f, 0.44f, 0.24f, 1, cap with { Sweep = cap.Sweep / 100 }, dice).PairZ()
            + Block(length, 0.1f, 0.12f).Paint(cap.Ridge).Up(0.2f)).Up(0.78f);

    /// <summary>A wall of large, uneven stones.</summary>
    public static Shape StoneWall(int length, Color stone, Color top, Dice dice, float height = 0.8f)
    {
        // Whole-number division gives three stones to two cells, rounded down: a length of 4 gets
        // 6 stones, a length of 1 gets one. Length must be at least 1.
        int count = length * 3 / 2;
        float step = (float)length / count;
        // A stone is up to 1.12 across before scaling, so the further factor of 1.12 makes
        // neighbours overlap and closes the wall. The turn comes before the scaling, which keeps
        // the stretch in line with the wall whatever way the stone faces.
        return Repeat(count, index => Lathe(5, (0.56f, 0), (0.56f, 0.68f), (0.34f, 1), (0, 1.04f))
            .Rough(0.07f, dice.Below(99)).Yaw(dice.Range(0, 72))
            .Scale(step * 1.12f, height + dice.Spread(0.14f), dice.Range(0.76f, 0.9f))
            .Paint(stone.Shade(0.55f), stone).Flat().PaintTop(Color.Lerp(stone, top, dice.Range(0.5f, 1)), 0.9f)
            .Shade(dice.Range(0.86f, 1.08f))
            .At((index + 0.5f) * step - length / 2f, 0, dice.Spread(0.06f)));
    }

    /// <summary>
    /// Sharpened stakes held by a rail, on a low bank. From above a stake is its point, so the points are round and pale only
    /// at the very tip, with a gap between stakes: square facets in a row would read as paving stones.
    /// </summary>
    public static Shape Palisade(int length, Color wood, Color tip, Dice dice)
    {
        // Shaft and point share their radius and colour at 0.8, so no seam shows where they meet.
        Shape stake = Lathe(6, (0.2f, 0), (0.2f, 0.8f)).Paint(wood.Shade(0.7f), wood.Shade(1.1f))
            + Lathe(6, (0.2f, 0.8f), (0, 1.06f)).Paint(wood.Shade(1.1f), Color.Lerp(wood, tip, 0.75f));
        // Stakes 0.4 across stand every 0.5, which leaves the gap of 0.1. Only the height is
        // scaled, from the ground up, so the feet stay level while the points vary.
        return Repeat(length * 2, index => stake
                .Scale(1, dice.Range(0.88f, 1.1f), 1).Shade(dice.Range(0.86f, 1.1f)).Yaw(dice.Spread(30))
                .At((index + 0.5f) / 2 - length / 2f, 0, dice.Spread(0.05f)))
            + Block(length, 0.12f, 0.44f).Paint(wood.Shade(0.75f)).Up(0.5f)
            + Block(length, 0.14f, 0.8f, 0.12f).Paint(wood.Shade(0.55f));
    }

    /// <summary>Two rails between posts, low enough to see over.</summary>
    public static Shape Railing(int length, Color post, Color rail, float height = 0.55f) =>
        Block(0.2f, height + 0.12f, 0.2f, 0.05f).Paint(post.Shade(0.65f), post).Row(length + 1, (length - 0.2f) / length)
        + (Block(length, 0.07f, 0.1f).Up(height - 0.08f) + Block(length, 0.06f, 0.06f).Up(height * 0.4f)).Paint(rail);

    /// <summary>A folding screen of glowing paper.</summary>
    public static Shape PaperScreen(int length, Color frame, Color paper) => Repeat(length * 2, index =>
        (Block(0.66f, 0.92f, 0.07f).Paint(paper.Shade(0.7f), paper).Glow(0.35f)
            + Block(0.72f, 0.08f, 0.15f).Paint(frame).Up(0.92f))
        .Yaw(index % 2 == 0 ? 40 : -40).At((index + 0.5f - length) / 2, 0, 0));

    /// <summary>
    /// The water disc, at 0.32, is a little wider than the bore, about 0.3 at that height, so its
    /// edge is buried in the stone. The posts at 0.4 stand within the thickness of the rim.
    /// </summary>
    public static Shape Well() => Merge(
        Lathe(8, (0.48f, 0), (0.48f, 0.5f), (0.42f, 0.58f), (0.31f, 0.58f), (0.3f, 0.35f)).Flat().Paint(0x6E665E, 0xC4BBAA),
        Disc(0.32f, 8).Paint(0x2F7FA0).Up(0.4f),
        Block(0.09f, 1.1f, 0.09f).Paint(DarkWood).At(0.4f, 0, 0).PairX(),
        Rod(new(-0.52f, 1.05f, 0), new(0.52f, 1.05f, 0), 0.055f, 4).Paint(Wood),
        Rod(new(-0.12f, 1.05f, 0), new(0.12f, 1.05f, 0), 0.1f).Paint(0xE8D6A0));

    /// <summary>
    /// Cap and finial start slightly below the top of the piece under them, so that the joints show
    /// no gap.
    /// </summary>
    public static Shape Column(Color shaft, Color cap) => Merge(
        Block(0.9f, 0.2f, 0.9f, 0.06f).Paint(shaft.Lighter(0.3f)),
        Lathe(8, (0.3f, 0.2f), (0.27f, 1)).Paint(shaft.Shade(0.7f), shaft),
        Lathe(8, (0.27f, 0.95f), (0.4f, 1.1f), (0.36f, 1.18f), (0, 1.22f)).Flat().Paint(shaft, shaft.Lighter(0.25f)),
        Finial(cap).Up(1.15f));

    /// <summary>A wayside shrine of one cell.</summary>
    public static Shape Shrine(RoofStyle roof, Dice dice) => Merge(
        Block(0.9f, 0.2f, 0.9f, 0.05f).Paint(0x8C968A),
        Block(0.54f, 0.85f, 0.54f).Paint(0x8A2E26, 0xC8483A),
        Panel(0.26f, 0.36f).Paint(Lamplight).Glow().At(0, 0.3f, -0.28f),
        Roof(0.96f, 0.9f, 0.3f, roof with { Sweep = 0.12f }, dice).Up(0.85f));

    /// <summary>A bronze bell in a red frame, two cells long.</summary>
    public static Shape Bell() => Merge(
        Block(1.9f, 0.14f, 0.9f, 0.04f).Paint(0x66789A, 0x9AAAC6),
        Block(0.17f, 1.3f, 0.17f).Paint(0x8A2A24, 0xD9483B).At(0.7f, 0, 0).PairX(),
        Block(1.9f, 0.14f, 0.16f).Paint(0xD9483B).Up(1.25f),
        Block(0.5f, 0.06f, 0.18f, 0.04f).Paint(Color.White).At(0.62f, 1.39f, 0).PairX(),
        Lathe(10, (0.47f, 0.3f), (0.38f, 0.45f), (0.33f, 0.9f), (0.2f, 1.1f), (0, 1.16f)).Paint(0x8A6A2A, 0xF0C45C));

    /// <summary>A brick furnace with a glowing mouth, grate and chimney.</summary>
    public static Shape Furnace(float width, float depth, Dice dice)
    {
        Color brick = dice.Pick<Color>(0x8A4A38, 0x6E4640);
        // Bars lie at 0.11 over embers at 0.09 over a plate 0.08 thick, so the glow shows between
        // the bars. A width of 2 gets 3 bars.
        Shape grate = Block(width * 0.42f, 0.08f, depth * 0.5f).Paint(0x2F2A2E)
            + Sheet(width * 0.36f, depth * 0.42f).Paint(0xFF5A1A, 0xFFC040, Vector3.Forward).Glow().Up(0.09f)
            + Sheet(0.08f, depth * 0.46f).Paint(0x2F2A2E).Up(0.11f).Row((int)(width * 1.6f), 0.21f);
        // The body's top is at 1: the bricks float 0.01 above it, while the chimneys sink 0.05
        // into it. The grate is shifted toward −x to make room for the chimneys, of which a depth
        // of 2 gets one and a depth of 3 two, 0.9 apart. The mouth stands 0.01 in front of the
        // body's face, which is at 0.15 − depth / 2.
        return Merge(
            Block(width - 0.08f, 0.3f, depth - 0.08f, 0.06f).Paint(0x2F2A2E, 0x504850),
            Block(width - 0.3f, 1, depth - 0.3f, 0.16f).Paint(brick.Shade(0.55f), brick),
            Bricks(width - 0.66f, depth - 0.66f, brick.Lighter(0.08f), dice).Up(1.01f),
            grate.At(-width * 0.12f, 1, 0),
            Chimney(0x5A525A, 0xFF8A2B, 1).Scale(1.15f, 0.8f, 1.15f).At(width / 2 - 0.55f, 0.95f, 0)
                .Row((int)(depth / 1.4f), 0, 0, 0.9f),
            Panel(0.7f, 0.42f).Paint(0xFFC040, 0xFF5A1A).Glow().At(0, 0.32f, 0.14f - depth / 2));
    }

    /// <summary>An upright rectangle that faces −z.</summary>
    private static Shape Panel(float width, float height) => Sheet(width, height).Pitch(-90).Up(height / 2);

    /// <summary>
    /// Its foot is at y = 0, so callers raise it to the top of whatever it crowns; it adds 0.46 to
    /// the height.
    /// </summary>
    private static Shape Finial(Color color) =>
        Lathe(6, (0.08f, 0), (0.17f, 0.17f), (0.08f, 0.28f), (0, 0.46f)).Paint(color.Shade(0.8f), color).Glow(0.25f);
}
