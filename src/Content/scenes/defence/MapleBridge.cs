/*
 * Models the whole setting of the defence in code, from the gate tower to the mountains behind the
 * far gate. Build sets up sun, haze, weather and lantern light and hands two groups of meshes to
 * chunk renderers: Flat, which casts no shadows, and Standing, which does. Most long parts are
 * made in spans of 8 along z, each modelled from its own start and then moved into place. Random
 * detail comes from seeded dice, one for each part, so the scenery is the same each time and one
 * part can change without disturbing the rolls of another. Other code relies on the deck's top
 * being at height 0 and on HalfWidth and TowerHeight.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>A long stone bridge between wooded islets on an autumn evening, from the gate tower to the fallen town.</summary>
internal static class MapleBridge
{
    /// <summary>
    /// Besides the model, this sets the width of the ground trigger and how far out a thrown walker
    /// can still skid on the deck.
    /// </summary>
    public const float HalfWidth = 6.2f;
    /// <summary>
    /// The top of the tower's boards. The hero stands at this height and the launcher's pivot is
    /// measured from it.
    /// </summary>
    public const float TowerHeight = 2.7f;
    public const float WaterLevel = -1.6f;

    private const float NearEnd = -7;
    private const float FarEnd = 61;
    private const float Span = 8;

    /// <summary>Farther along the bridge than this, small things would be lost in a pixel or two.</summary>
    private const float DetailEnd = 30;

    private static readonly Color Stone = 0xB4A494;
    private static readonly Color Vermilion = 0xD9483B;
    private static readonly Color Haze = 0xF6C9A0;
    private static readonly Color Meadow = 0x8C9450;
    private static readonly Color Plague = 0x9CF060;

    /// <summary>
    /// Made when first drawn and then kept, so building the scene again reuses the meshes.
    /// </summary>
    private static readonly Lazy<Mesh[]> Flat =
        new(() => Meshes([.. Deck(new Dice(1)), .. River(new Dice(2)), .. FarShore(new Dice(3)), .. Banks(new Dice(6))]));

    private static readonly Lazy<Mesh[]> Standing =
        new(() => Meshes([.. Tower(new Dice(4)), .. Parapets(), .. Islets(new Dice(5))]));

    public static Node Build()
    {
        Node sun = Scenery.Daylight(Place.HarvestVillage).Turned(pitch: 48, yaw: 62);
        // The sky and the fog share one colour, so the far shore melts into the sky. Shadows stop
        // at 52, before the fog begins at 60.
        Atmosphere air = sun.Get<Atmosphere>();
        (air.SkyTop, air.SkyBottom, air.ShadowDistance) = (Haze, Haze, 52);
        (air.Fog, air.FogStart, air.FogEnd) = (Haze.WithAlpha(0.7f), 60, 135);

        // The two lights stand where Tower puts its lamp posts, at 2.75 to each side and z = 1.
        // Move them together.
        return new Node("Maple bridge")
            .With(new ChunkRenderer(() => Flat.Value) { CastsShadow = false }, new ChunkRenderer(() => Standing.Value))
            .With(sun, Scenery.Weather(Place.HarvestVillage, width: 18, depth: 24).At(0, 3, 10))
            .With(Scenery.LanternLight(Place.HarvestVillage).At(-2.75f, TowerHeight, 1))
            .With(Scenery.LanternLight(Place.HarvestVillage).At(2.75f, TowerHeight, 1));
    }

    /// <summary>
    /// Each piece stays a mesh of its own, so a part that yields one piece for each span is also
    /// split along the bridge.
    /// </summary>
    private static Mesh[] Meshes(IEnumerable<Shape> pieces) => [.. pieces.Select(piece => piece.ToMesh("Scenery"))];

    /// <summary>
    /// Nine starts, from -7 to 57. The last span ends at 65, so the deck runs on through the gate
    /// at 60.
    /// </summary>
    private static IEnumerable<float> Spans() => Enumerable.Range(0, 9).Select(span => NearEnd + span * Span);

    private static IEnumerable<Shape> Deck(Dice dice)
    {
        const int Courses = 6;
        foreach (float start in Spans())
        {
            // Judged by where the span starts: the one from 25 is still near, so detail really
            // ends at 33.
            bool isNear = start < DetailEnd;
            // The product of two rolls is mostly small, which gathers the leaves along the
            // parapets. Two rolls of 0.5 put a leaf 5.8 - 0.75 = 5.05 from the middle.
            Shape leaves = Repeat(isNear ? 26 : 0, _ => Leaf(dice.Pick<Color>(0xE08A30, 0xC8482A, 0xF0B040), 0.4f, 0.24f)
                .Yaw(dice.Range(0, 360))
                .At((HalfWidth - 0.4f - 3 * dice.Next() * dice.Next()) * dice.Pick(-1, 1), 0.01f, dice.Range(0, Span)));
            // The number of courses must stay even, or two rows with the same joints would meet
            // where one span follows another.
            Shape paving = Repeat(Courses, course => Course(course, Span / Courses, isNear, dice));
            yield return (paving + leaves).At(0, 0, start);
        }

        Shape teeth = Polygon((-0.4f, 0), (0, 0.6f), (0.4f, 0)).Row(15, 0.8f).At(0, 0, 0.1f);
        // The stripe and its teeth are placed from EndLine, so they move with the trigger. They
        // lie 0.03 above the paving to keep the two surfaces from flickering.
        yield return (Sheet(2, 0.24f).Row(6, 2) + teeth).Paint(Vermilion).Glow(0.35f).At(0, 0.03f, DefenceScene.EndLine - 0.4f);
    }

    /// <summary>
    /// One row of slabs across the bridge; every other row starts with half a slab. Only near slabs have joints.
    /// </summary>
    private static Shape Course(int course, float depth, bool isNear, Dice dice)
    {
        const int Slabs = 7;
        const float Width = HalfWidth * 2 / Slabs;
        // An odd row has eight pieces, as it begins and ends with a half slab.
        return Repeat(Slabs + course % 2, slab =>
        {
            // The clamp cuts the outer slabs to the deck. In an odd row the first would run from
            // about -7.09 to -5.31 and is cut at -6.2, which leaves half a slab.
            float left = MathF.Max(-HalfWidth + (slab - course % 2 * 0.5f) * Width, -HalfWidth);
            float right = MathF.Min(-HalfWidth + (slab + 1 - course % 2 * 0.5f) * Width, HalfWidth);
            float middle = (left + right) / 2;
            // Slabs darken toward the parapets, by up to 0.7 of the way, with a random share of up
            // to 0.35 on top.
            Color color = Color.Lerp(0xE6CFA2, 0xBFA688, MathF.Abs(middle) / HalfWidth * 0.7f + dice.Range(0, 0.35f));
            // A near slab keeps only its upward faces, since the rest is hidden, and is sunk by
            // its own height so that its top lies at 0, level with the plain far sheets.
            Shape stone = isNear
                ? Block(right - left, 0.06f, depth, 0.05f).Keep((_, normal) => normal.Y > 0.2f)
                    .Paint(color.Shade(0.72f), color).Up(-0.06f)
                : Sheet(right - left, depth).Paint(color.Shade(0.9f), color, Vector3.UnitZ);
            return stone.At(middle, 0, (course + 0.5f) * depth);
        });
    }

    private static IEnumerable<Shape> Parapets()
    {
        Shape pier =
            Prism(2.3f, 0.15f, (-0.4f, -1), (-0.4f, 1), (0.7f, 0.8f), (1.2f, 0), (0.7f, -0.8f)).Paint(0x4E5868, Stone).Up(-2);
        // Two blocks of 4 fill one span, so the kerbs of neighbouring spans meet.
        Shape kerb = Block(0.6f, 1, 4, 0.08f).Paint(Stone.Shade(0.55f), Stone).Row(2, 0, 0, 4).At(0, -0.8f, Span / 2);
        Shape rail = Railing(4, Vermilion, Vermilion.Lighter(0.08f), 0.5f).Scale(1.6f).Yaw(90).At(0, 0.2f, Span / 2);
        // The kerb's inner edge comes to 6.2 + 0.25 - 0.3 = 6.15, just over the ends of the slabs,
        // so no gap shows.
        Shape side = Merge(pier, kerb, rail, LampPost(0xFF8420, Stone).Scale(1.5f).At(0.2f, 0.3f, 0)).At(HalfWidth + 0.25f, 0, 0);
        return Spans().SelectMany(start => (Shape[])[side.At(0, 0, start), side.MirrorX().At(0, 0, start)]);
    }

    private static IEnumerable<Shape> Tower(Dice dice)
    {
        const float Width = 6.4f, Depth = 4.2f, Back = -0.6f;
        Shape merlon = Block(0.7f, 0.5f, 0.45f, 0.07f).Paint(Stone.Shade(0.8f), Stone.Lighter(0.2f));
        // Rows take turns at five and six blocks to stagger the joints. Only the face toward -z
        // gets them, which is the one the camera looks at.
        Shape masonry = Repeat(4, row => Repeat(5 + row % 2, block => Box(Width / (5 + row % 2) - 0.04f, 0.58f, 0.3f)
            .Paint(Stone.Shade(dice.Range(0.8f, 1.05f)))
            .At((block + 0.5f) * Width / (5 + row % 2) - Width / 2, 0.3f + row * 0.62f, -Depth / 2)));
        // Ten boards, 0.6 apart and 0.58 wide, leave narrow cracks. Raised by TowerHeight - 0.1,
        // their tops come to TowerHeight exactly and cover the open top of the masonry.
        Shape boards = Repeat(10, board => Block(0.58f, 0.1f, Depth - 0.3f, 0.03f).Paint(Wood.Shade(dice.Range(0.8f, 1.05f)))
            .At(board * 0.6f - 2.7f, 0, 0));
        Shape drape = Extrude(0.06f, 0, (-0.45f, 0), (0.45f, 0), (0.45f, -1.4f), (0, -1.8f), (-0.45f, -1.4f))
            .Paint(Vermilion.Shade(0.8f), Vermilion)
            + Extrude(0.1f, 0, Star(4, 0.12f, 0.32f)).Paint(Palette.Gold).Up(-0.8f);
        yield return Merge(
            Block(Width, TowerHeight - 0.06f, Depth, 0.25f).Without(Vector3.UnitY).Paint(Stone.Shade(0.5f), Stone.Shade(0.9f)),
            masonry,
            drape.At(1.7f, TowerHeight - 0.1f, -Depth / 2 - 0.2f).PairX(),
            boards.Up(TowerHeight - 0.1f),
            merlon.Row(5, 1.05f).At(0, TowerHeight - 0.1f, Depth / 2 - 0.2f),
            merlon.Yaw(90).Row(3, 0, 0, 1.05f).At(Width / 2 - 0.2f, TowerHeight - 0.1f, -0.5f).PairX()).At(0, 0, Back);

        // This group is not shifted by Back, so the stand stays under the launcher at the origin.
        // It rises 1.2 above the boards, a little short of the pivot at 1.35.
        yield return Merge(
            Lathe(8, (1, 0), (0.95f, 0.2f), (0.45f, 0.3f), (0.3f, 1), (0, 1.2f)).Flat()
                .Paint(DarkWood.Shade(0.8f), DarkWood.Lighter(0.15f)),
            Torus(0.95f, 0.07f, 8).Paint(Palette.Gold).Up(0.2f),
            LampPost(0xFF8420, Stone).At(2.75f, 0, 1).PairX(),
            (Bombs.Shell.At(0.46f, 0.36f, 0).Around(3) + Bombs.Shell.Up(0.95f)).Scale(0.85f).At(-1.9f, 0, -1.5f),
            Barrel(Wood).At(-2.1f, 0, -0.1f)).Up(TowerHeight);

        Shape stores = Huddle(Barrel(Wood), Sack(0xEAD8A8), Jar(0x4F8C94)).Scale(1.5f);
        yield return stores.At(-4.2f, 0, -2.6f) + Crate(1.1f, Wood).Yaw(14).At(4.3f, 0, -2.8f)
            + Banner(Vermilion).Scale(2).At(5.3f, 0, 3).PairX();
    }

    private static IEnumerable<Shape> River(Dice dice)
    {
        // The points already hold their place along the river, so the noise runs on from span to
        // span without a seam. The water also grows lighter with distance.
        Color Water(Vector3 point) =>
            Color.Lerp(0x1F7490, 0x62C8C8, Dice.Noise(7, point.X / 7, point.Z / 7) * 0.6f + point.Z / 140);

        foreach (int side in (int[])[-1, 1])
        {
            foreach (float start in Spans())
            {
                // Each side reaches from 5.5 to 48.5, so the water passes under the deck's edge
                // and under the bank, which begins at 47.
                Shape water =
                    Surface(16, 3, (u, v) => new Vector3(side * 27 + (u - 0.5f) * 43, 0, start + v * Span)).Paint(Water);
                // Puts a thing at random on this span's water, clear of the piers and slightly
                // raised so that the surface does not swallow it.
                Shape Afloat(Shape thing) => thing.At(side * dice.Range(7.5f, 26), 0.05f, start + dice.Range(0, Span));
                Shape glints =
                    Repeat(10, _ => Afloat(Disc(dice.Range(0.5f, 1.1f), 4).Scale(1, 1, 0.1f).Paint(0xC8F4EC).Glow(0.5f)));
                yield return Merge(water, glints, Repeat(start < DetailEnd ? 3 : 0, _ => Afloat(LilyPad(dice).Scale(2))))
                    .Up(WaterLevel);
            }
        }
    }

    private static IEnumerable<Shape> Islets(Dice dice)
    {
        (float X, float Z)[] groves =
            [(-10.4f, 13), (11, 21), (-11.5f, 30), (12.5f, 39), (-14, 46), (13, 5), (-19, 20), (20, 29), (-21, 37), (19, 13)];
        foreach ((float x, float z) in groves)
        {
            // The tree is set at 0.9 while the islet's top is near 1.1, so the trunk is rooted in
            // the ground even where the top is rough.
            yield return (Islet(2.6f, dice) + Maple(dice).Scale(2.2f).Yaw(dice.Range(0, 72)).Up(0.9f)).At(x, WaterLevel, z);
        }

        Shape temple = Temple(4, 3, RoofStyle.RedTiles, 0xF2E2BE, Vermilion, dice).Scale(1.4f);
        yield return (Islet(4.2f, dice) + temple.Yaw(20).Up(1)).At(14, WaterLevel, 50);
        yield return Boat(DarkWood.Lighter(0.15f), BoatHood()).Scale(1.4f).Yaw(70).At(-9.6f, WaterLevel, 21.5f);
        yield return Boat(Wood, Barrel(Wood)).Scale(1.4f).Yaw(115).At(10, WaterLevel, 30.5f);
    }

    private static Shape Maple(Dice dice) => dice.Chance(0.6f) ? Tree(0x9A3424, 0xF0663A, dice) : Tree(0xB8601E, 0xFFC048, dice);

    /// <summary>
    /// The sides start below the water line, and the pale ring reaches under the shore, so the foam
    /// shows no gap around the uneven rock.
    /// </summary>
    private static Shape Islet(float radius, Dice dice) => Merge(
        Ring(radius * 0.8f, radius * 1.12f, 9).Paint(0xB8ECE0).Up(0.08f),
        Lathe(9, (radius, -0.2f), (radius * 0.85f, 0.85f), (radius * 0.6f, 1.05f), (0, 1.1f)).Rough(0.18f, dice.Below(99)).Flat()
            .Paint(0x5E5A64, Stone).PaintTop(0x98B850));

    /// <summary>The gate that the horde comes out of, with the town's wall, woods and mountains behind it.</summary>
    private static IEnumerable<Shape> FarShore(Dice dice)
    {
        // One stretch of wall, 8 long, modelled once and repeated along both shores.
        Shape wall = Merge(
            Block(8, 2.6f, 2.6f, 0.2f).Paint(0x3E4460, 0x8C8498),
            Block(8, 2.2f, 1.6f).Paint(0xD8C4A8, 0xFFF0D4).Up(2.6f),
            Block(0.4f, 2.2f, 1.9f).Paint(0xA83A38).Row(2, 4).Up(2.6f),
            Box(0.9f, 0.9f, 0.1f).Paint(Plague).Glow().At(0, 3.6f, -0.85f),
            Extrude(8, 0, (-1.7f, 0), (0, 1.2f), (1.7f, 0)).Yaw(90).Paint(0x2C2444, 0x6A5C8C).Up(4.8f));
        // The glowing face stands 1 behind the posts, so the opening looks lit from within and
        // hides what lies beyond.
        yield return Merge(
            Block(1.3f, 5.5f, 1.3f, 0.1f).Paint(0x5A2430, 0xA83A38).At(5.4f, 0, 0).PairX(),
            Box(13, 0.9f, 1).Paint(0x8A3034).Up(5),
            Roof(6, 2.2f, 0.9f, RoofStyle.PlumTiles, dice).Scale(2.6f).Up(5.5f),
            Face(new(-5, 0, 1), new(-5, 5, 1), new(5, 5, 1), new(5, 0, 1)).Paint(Plague, 0x1C3028).Glow(),
            PaperLamp(Plague).Scale(2.2f).At(3.4f, 3, -1).PairX()).At(0, 0, FarEnd - 1);

        foreach (int side in (int[])[-1, 1])
        {
            // Five stretches cover 40, from 6 to 46 on each side, so the wall begins at the gate's
            // posts, whose outer faces are at 6.05.
            yield return wall.Row(5, 8).At(side * 26, WaterLevel, FarEnd + 1);
            for (int i = 0; i < 9; i++) yield return Copse(dice).At(side * (8 + i * 4.5f), 1.5f, FarEnd + 5);
        }

        yield return Sheet(260, 70).Paint(Meadow).At(0, -0.2f, FarEnd + 36);
        // Seventeen peaks stand 11 apart with a base radius of 11 before scaling, so they overlap
        // into a range and do not look like single cones.
        for (int i = -8; i <= 8; i++) yield return Peak(dice).At(i * 11 + dice.Spread(3), -1, FarEnd + 24 + dice.Range(0, 14));
    }

    /// <summary>The river's two banks, which come into view when the camera swings wide.</summary>
    private static IEnumerable<Shape> Banks(Dice dice) =>
        from side in (int[])[-1, 1]
        from start in Spans()
        select Merge(
            Block(80, 1.4f, Span).Paint(Meadow).At(side * 87, WaterLevel, 0),
            Islet(6, dice).At(side * 47, WaterLevel, 0),
            Copse(dice).At(side * 47, -0.5f, -4),
            Copse(dice).At(side * 54, 0, -4),
            Peak(dice).At(side * dice.Range(68, 86), -1, 0)).At(0, 0, start + Span / 2);

    /// <summary>
    /// The puffs spread over a depth of 8 from the copse's own place. Banks therefore sets its
    /// copses 4 back, to centre them on a span.
    /// </summary>
    private static Shape Copse(Dice dice) => Repeat(3, _ =>
        Puff(dice.Range(1.8f, 2.6f), 0x8A3424, dice.Pick<Color>(0xF0763A, 0xFFC048, 0xE0503A), dice)
            .At(dice.Spread(2), dice.Range(0.5f, 2.5f), dice.Range(0, 8)));

    /// <summary>
    /// Six flat sides and a rolled roughness and scale make each peak differ, though all come from
    /// one profile.
    /// </summary>
    private static Shape Peak(Dice dice) => Lathe(6, (11, 0), (6, 4), (3, 8), (0, 11))
        .Rough(1.1f, dice.Below(99)).Flat().Paint(0x6A5A98, 0x4A4490).Scale(dice.Range(0.75f, 1.2f));
}
