/*
 * Builds containers, vehicles, workshop pieces and market furniture out of simple solids that are
 * placed around the origin, painted and joined with Merge or +. Tub and Wheel are shared parts for
 * Cart and MineCart, while Basket and MineCart get their rounded heaps from Puff. Huddle, Cart and
 * Boat take finished shapes from the caller and only place them, so a load must already be built
 * around its own origin with its foot at y = 0. Flat details such as lids and decks are raised a
 * hundredth or so above the solid beneath, because two faces in one plane would flicker.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

public static partial class Props
{
    /// <summary>
    /// Bale and Haystack pair this with DarkStraw, so a change here recolours both.
    /// </summary>
    private static readonly Color Straw = 0xF2C85E;
    /// <summary>
    /// BoatHood uses this too, as the dark side of its woven bands.
    /// </summary>
    private static readonly Color DarkStraw = 0xB07C2C;

    /// <summary>
    /// The crate is built at unit size and scaled last, so the gaps between its layers shrink with
    /// it. The lid is at y = 1, the slats at 1.01 and the diagonal board at 1.02, in that order, so
    /// the board shows over the slats. Slats 0.21 wide at steps of 0.235 leave dark lines of 0.025
    /// between them.
    /// </summary>
    public static Shape Crate(float size, Color wood) => Merge(
        Block(1, 1, 1, 0.05f).Paint(wood.Shade(0.6f), wood.Lighter(0.22f)),
        Sheet(0.21f, 0.68f).Paint(wood.Shade(0.6f)).Row(3, 0.235f).Up(1.01f),
        Sheet(0.14f, 1.02f).Paint(wood.Lighter(0.28f)).Yaw(45).Up(1.02f),
        Panel(0.7f, 0.66f).Paint(wood.Shade(0.5f), wood.Shade(0.7f)).At(0, 0.15f, -0.51f)).Scale(size);

    /// <summary>
    /// The disc lies at 0.65, a little below the rim at 0.68, so the barrel reads as filled rather
    /// than capped. The iron ring reaches in to 0.21 and so hides the edge of the disc at 0.24.
    /// With null contents the disc takes a lighter tone of the wood and passes for a lid.
    /// </summary>
    public static Shape Barrel(Color wood, Color? contents = null) => Merge(
        Lathe(8, (0.25f, 0), (0.32f, 0.35f), (0.27f, 0.68f)).Flat().Paint(wood.Shade(0.55f), wood),
        Ring(0.21f, 0.285f, 8).Paint(Iron).Up(0.68f),
        Disc(0.24f, 8).Paint(contents ?? wood.Lighter(0.15f)).Up(0.65f));

    /// <summary>
    /// The dark disc stands in for the hollow inside. At y = 0.66 the wall, which widens from 0.14
    /// at 0.6 to 0.18 at 0.68, has a radius of exactly 0.17, so the disc meets it without a gap.
    /// Move the neck and the disc has to follow.
    /// </summary>
    public static Shape Jar(Color glaze) =>
        Lathe(7, (0.18f, 0), (0.32f, 0.38f), (0.14f, 0.6f), (0.18f, 0.68f)).Paint(glaze.Shade(0.55f), glaze.Lighter(0.15f))
        + Disc(0.17f, 7).Paint(glaze.Shade(0.25f)).Up(0.66f);

    /// <summary>
    /// The profile pinches in to 0.07 for the tied neck, flares to 0.13 and then returns to the
    /// axis slightly lower, at 0.57, which closes the top with a small hollow.
    /// </summary>
    public static Shape Sack(Color cloth) =>
        Lathe(6, (0.3f, 0), (0.29f, 0.3f), (0.07f, 0.5f), (0.13f, 0.6f), (0, 0.57f)).Paint(cloth.Shade(0.62f), cloth);

    /// <summary>A basket heaped with fruit, greens or spice.</summary>
    public static Shape Basket(Dice dice)
    {
        // Picked once, before the heap is made, so that both shades of the heap come from the same
        // produce. The heap's radius of 0.34 just exceeds the 0.33 opening of the rim, so the
        // basket needs no floor.
        Color produce = dice.Pick<Color>(0xF0524F, 0xFFA238, 0x8FCB4A, 0xFFD850, 0xB878E0);
        return Lathe(7, (0.3f, 0), (0.42f, 0.26f), (0.33f, 0.26f)).Paint(DarkWood, 0xD8B070)
            + Puff(0.34f, produce.Shade(0.7f), produce, dice).Scale(1, 0.7f, 1).Up(0.18f);
    }

    /// <summary>A group of small things that together fill a cell.</summary>
    public static Shape Huddle(Shape large, Shape middling, Shape small) =>
        large.At(-0.16f, 0, 0.17f) + middling.Scale(0.8f).At(0.25f, 0, -0.05f) + small.Scale(0.66f).At(-0.13f, 0, -0.28f);

    /// <summary>
    /// The straps are 0.01 taller than the straw but 0.06 less deep, so they show as two bands
    /// across the top and stay hidden at the sides.
    /// </summary>
    public static Shape Bale() =>
        Block(0.9f, 0.5f, 0.56f, 0.09f).Paint(DarkStraw, Straw)
            + Block(0.05f, 0.51f, 0.5f).Paint(0x8A5528).At(0.22f, 0, 0).PairX();

    /// <summary>A round stack two cells across.</summary>
    public static Shape Haystack(Dice dice)
    {
        // Each layer is a ring of wisps, dark where the layer above covers it.
        Shape Layer(int wisps, float outer, float inner, float y) => Repeat(wisps, wisp =>
        {
            // Half the width of a wisp per unit of radius. The tangent makes neighbours just meet
            // around the ring and the factor 1.05 overlaps them a little: 16 wisps give about
            // 0.209, so a wisp at radius 0.95 is about 0.4 wide.
            float half = MathF.Tan(MathF.PI / wisps) * 1.05f;
            // Rolled once per wisp and used for both lower corners, which keeps a wisp symmetrical
            // while the hem of the ring turns out uneven.
            float reach = outer + dice.Spread(0.07f);
            // The lower edge lies at y = 0 and the upper edge 0.42 higher and further in. The wisp
            // is made on the −z side and then turned to its place in the ring, so the corner order
            // holds for the whole layer.
            return Face(new(-half * reach, 0, -reach), new(-half * inner, 0.42f, -inner), new(half * inner, 0.42f, -inner),
                    new(half * reach, 0, -reach))
                .Paint(Straw.Shade(dice.Range(0.92f, 1.08f)), DarkStraw.Shade(0.85f)).Up(y).Yaw(360f * wisp / wisps);
        });

        // The rings rise 0.42 from 0.22, 0.6 and 0.98, so each starts 0.04 below the top of the
        // one before and covers its inner edge. The dark cone behind them keeps gaps between wisps
        // from showing through, and the pole ends at 1.7, above the last ring's top at 1.4.
        return Merge(
            Cone(0.88f, 1.3f, 8, 0.02f).NoBottom().Paint(DarkStraw.Shade(0.7f)),
            Layer(16, 0.95f, 0.56f, 0.22f),
            Layer(12, 0.68f, 0.28f, 0.6f),
            Layer(8, 0.38f, 0.02f, 0.98f),
            Cone(0.07f, 1.7f, 4, 0.05f).Paint(DarkWood));
    }

    /// <summary>A handcart two cells long, with a load on its bed.</summary>
    public static Shape Cart(Shape load) => Merge(
        Tub(1.4f, 0.3f, 0.72f, Wood).At(-0.22f, 0.32f, 0),
        Wheel(0.36f, DarkWood).At(-0.25f, 0.36f, 0.43f).PairZ(),
        Block(0.6f, 0.07f, 0.07f).Paint(Wood).At(0.7f, 0.42f, 0.27f).PairZ(),
        Block(0.07f, 0.07f, 0.7f).Paint(DarkWood).At(0.92f, 0.47f, 0),
        load.At(-0.22f, 0.42f, 0));

    /// <summary>An iron wagon on a short length of track.</summary>
    public static Shape MineCart(Color ore, Dice dice, float glow = 0) => Merge(
        Rails().Yaw(90).Row(2, 1).Up(0.04f),
        Tub(1.3f, 0.55f, 0.76f, 0x8A6A5A).Up(0.22f),
        Wheel(0.18f, Iron).At(0.4f, 0.2f, -0.42f).PairX(),
        Repeat(3,
            index => Puff(0.3f, ore.Shade(0.7f), ore, dice).Glow(glow).At(index * 0.34f - 0.34f, 0.6f, dice.Spread(0.05f))));

    /// <summary>Logs or beams stacked lengthwise.</summary>
    public static Shape Logs(float length, Color bark, Dice dice) => Repeat(5, index =>
        Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.16f, 6).Paint(bark.Shade(0.7f), bark.Shade(dice.Range(0.95f, 1.2f)))
            .NoBottom().At(dice.Spread(0.07f), 0.16f + index % 2 * 0.3f, index * 0.15f - 0.3f))
        + Block(0.07f, 0.64f, 0.56f).Paint(0xE8D6A0).At(length * 0.28f, 0, 0).PairX();

    /// <summary>
    /// The outer ring covers radii 0.19 to 0.33 and the inner one 0.08 to 0.2, so they overlap by
    /// 0.01 and leave no gap. The inner ring is raised to make the coil climb toward its middle.
    /// </summary>
    public static Shape RopeCoil() =>
        (Torus(0.26f, 0.07f, 8, 3).Up(0.06f) + Torus(0.14f, 0.06f, 6, 3).Up(0.1f)).NoBottom().Paint(0xA88858, 0xF0DCA8);

    /// <summary>A river boat about three cells long, its waterline at y = 0.</summary>
    public static Shape Boat(Color hull, Shape cargo)
    {
        (float, float)[] outline =
            [(-1.35f, -0.3f), (-1.35f, 0.3f), (-0.6f, 0.55f), (0.6f, 0.52f), (1.55f, 0), (0.6f, -0.52f), (-0.6f, -0.55f)];
        // One outline serves three parts, so a new hull form carries through to all of them.
        // Stretched, it is the pale line of water around the hull; as it stands, the hull; shrunk,
        // the deck. The deck is at 0.33 because the hull ends at 0.32, and benches and cargo start
        // from that same height.
        return Merge(
            Polygon(outline).Scale(1.08f, 1, 1.22f).Paint(0xB8F0F0).Up(0.02f),
            Prism(0.32f, 0.03f, outline).Paint(hull.Shade(0.5f), hull),
            Polygon(outline).Scale(0.88f, 1, 0.76f).Paint(DarkWood).Up(0.33f),
            Block(0.2f, 0.04f, 0.8f).Paint(Wood).Up(0.33f).Row(2, 1.5f),
            cargo.Up(0.33f));
    }

    /// <summary>The woven hood of a river boat.</summary>
    public static Shape BoatHood() => Repeat(4, band =>
        Surface(1, 4, (u, v) =>
            new Vector3((band + u - 2) * 0.28f, MathF.Sin(v * MathF.PI) * 0.5f, -MathF.Cos(v * MathF.PI) * 0.48f))
            .Paint(DarkStraw, band % 2 == 0 ? 0xE8CC88 : 0xCCA860));

    /// <summary>
    /// The waist spans y = 0.3 to 0.6 and the top starts at 0.55, so the two sink into each other
    /// and no seam shows. The horn is the single outline point at x = 0.54.
    /// </summary>
    public static Shape Anvil() =>
        Lathe(7, (0.46f, 0), (0.42f, 0.3f), (0, 0.3f)).Flat().Paint(DarkWood, Wood)
        + Block(0.26f, 0.3f, 0.2f).Paint(0x2F2A2E, Iron).Up(0.3f)
        + Prism(0.2f, 0.04f, (-0.4f, -0.17f), (-0.4f, 0.17f), (0.16f, 0.17f), (0.54f, 0), (0.16f, -0.17f))
            .Paint(Iron, 0xA8B0C0).Up(0.55f);

    /// <summary>
    /// Six bars in a pile 0.6 high: three, then two laid across them, then one.
    /// </summary>
    public static Shape Ingots(Color metal, float glow = 0)
    {
        // Despite its name this is a single bar, 0.2 high, which is why the courses below go up in
        // steps of 0.2.
        Shape layer = Block(0.8f, 0.2f, 0.26f, 0.05f).Paint(metal.Shade(0.6f), metal).Glow(glow);
        // Steps of 0.3 between bars 0.26 deep leave gaps of 0.04. The bottom course is darkened to
        // set it off from those above.
        return layer.Row(3, 0, 0, 0.3f).Shade(0.8f) + layer.Row(2, 0, 0, 0.36f).Yaw(90).Up(0.2f) + layer.Up(0.4f);
    }

    /// <summary>A vat of molten metal two cells across.</summary>
    public static Shape Crucible() => Merge(
        Lathe(10, (0.7f, 0), (0.94f, 0.6f), (0.9f, 0.95f), (0.72f, 0.95f), (0.7f, 0.8f)).Flat().Paint(0x221E24, 0x625A64),
        Lathe(10, (0.72f, 0.84f), (0, 0.85f)).Paint(0xF04A14, 0xFFE070).Glow(),
        Block(0.26f, 1.05f, 0.3f, 0.05f).Paint(0x5A3420, 0xB06A38).At(0.9f, 0, 0).Around(4).Yaw(45));

    /// <summary>A chain that sags between iron posts.</summary>
    public static Shape Chain(int length) =>
        Block(0.26f, 0.6f, 0.26f, 0.07f).Paint(0x2F2A2E, 0xB06A38).Row(length + 1, (length - 0.26f) / length)
        + Repeat(length * 4, link => (link % 2 == 0 ? Ring(0.05f, 0.11f, 4).Scale(2, 1, 1.2f) : Sheet(0.3f, 0.06f).Up(0.02f))
            .Paint(0xA8B0C0).At((link + 0.5f) / 4 - length / 2f, link % 4 is 0 or 3 ? 0.45f : 0.38f, 0));

    /// <summary>A paper parasol over a table, two cells across.</summary>
    public static Shape Parasol(Color paper) => Merge(
        Lathe(8, (0.8f, 0), (0.8f, 0.4f), (0, 0.4f)).Paint(DarkWood, Wood),
        Cone(0.04f, 1.62f, 4, 0.04f).Paint(DarkWood),
        Lathe(12, (1, 1.1f), (0.55f, 1.36f), (0, 1.5f)).Flat().Glow(0.2f)
            .PaintFaces(centre => Maths.Floor(centre.Yaw() / 30 + 0.5f) % 2 == 0 ? paper : paper.Lighter(0.65f)));

    /// <summary>A basin of water two cells across, with a golden crescent over it.</summary>
    public static Shape Fountain(Color stone, Color water) => Merge(
        Lathe(8, (1.04f, 0), (1.02f, 0.45f), (0.82f, 0.45f), (0.8f, 0.3f)).Flat().Paint(stone.Shade(0.65f), stone),
        Lathe(8, (0.82f, 0.33f), (0, 0.34f)).Paint(water, water.Lighter(0.5f)).Glow(0.3f),
        Lathe(6, (0.3f, 0.3f), (0.12f, 0.5f), (0.12f, 0.85f)).Paint(stone),
        Extrude(0.16f, 0.04f, (0.3f, 0.42f), (-0.1f, 0.5f), (-0.44f, 0.22f), (-0.44f, -0.22f), (-0.1f, -0.5f), (0.3f, -0.42f),
                (-0.04f, -0.25f), (-0.16f, 0), (-0.04f, 0.25f))
            .Paint(0xF4D06A).Glow(0.4f).Pitch(50).Up(1.15f));

    /// <summary>
    /// The box is solid. A darker sheet just above its top, inset by 0.1 on each side, makes it
    /// look open, so width and depth must both be greater than 0.2.
    /// </summary>
    private static Shape Tub(float width, float height, float depth, Color color) =>
        Block(width, height, depth, 0.03f).Paint(color.Shade(0.6f), color)
        + Sheet(width - 0.2f, depth - 0.2f).Paint(color.Shade(0.45f)).Up(height + 0.01f);

    /// <summary>
    /// The disc is lowered by half its thickness before it is tipped upright. That puts the hub at
    /// the origin, and callers can place a wheel by its axle; without it the wheel would stand 0.05
    /// to one side.
    /// </summary>
    private static Shape Wheel(float radius, Color color) => Cylinder(radius, 0.1f, 7).Up(-0.05f).Pitch(90).Paint(color);
}
