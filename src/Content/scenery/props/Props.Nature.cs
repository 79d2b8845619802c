/*
 * Grows plants, rocks and ground litter from a few building blocks: Puff makes the foliage of Bush
 * and Tree, Canes the stems of Bamboo, Flower the blooms of Shrub, and Rock the ledges of Crag. A
 * part is commonly moved out along x with At and then turned with Yaw, which swings it around the
 * middle; in the reverse order it would spin in place. Strewn and Bed take a function instead of a
 * shape and call it once per item, so that the items can differ. Tuft and Wheat point their
 * normals straight up, which lights the blades like level ground.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

public static partial class Props
{
    /// <summary>One faceted clump of leaves or blossom.</summary>
    public static Shape Puff(float radius, Color dark, Color light, Dice dice) =>
        Lathe(6, (1, 0.25f), (0.72f, 0.9f), (0, 1.15f)).Rough(0.13f, dice.Below(99)).Scale(radius).Yaw(dice.Range(0, 60))
            .Paint(dark, light).Flat();

    /// <summary>
    /// With null berries the bush stays plain and no dice are rolled for them.
    /// </summary>
    public static Shape Bush(Color dark, Color light, Dice dice, Color? berries = null)
    {
        // The main clump is stretched by 1.4 and then lowered by 0.18, because the lowest ring of
        // a Puff is at a quarter of its radius: 0.25 × 0.58 × 1.4 is about 0.2, which brings the
        // foliage down to the ground. The two small clumps are 170 degrees apart, not 180, so the
        // bush doesn't look mirrored.
        Shape bush = Puff(0.58f, dark.Shade(0.8f), Color.Lerp(dark, light, 0.6f), dice).Scale(1, 1.4f, 1).Up(-0.18f)
            + Repeat(2, index => Puff(dice.Range(0.28f, 0.36f), dark, light, dice).At(0.2f, 0.48f, 0).Yaw(index * 170));
        // Steps of 85 degrees leave a wider gap of 105 after the fourth berry, which breaks the
        // regular ring. Their height of 0.88 is near the tops of the small clumps, which end
        // between about 0.8 and 0.89.
        return berries is { } color
            ? bush + Repeat(
                4, index => Leaf(color, 0.15f, 0.15f).Glow(0.3f).At(dice.Range(0.15f, 0.36f), 0.88f, 0).Yaw(index * 85))
            : bush;
    }

    /// <summary>A round tree about two cells across.</summary>
    public static Shape Tree(Color dark, Color light, Dice dice) => Merge(
        Lathe(5, (0.26f, 0), (0.14f, 1)).Paint(DarkWood),
        Repeat(5, index => Puff(dice.Range(0.46f, 0.58f), dark.Shade(0.75f), Color.Lerp(dark, light, 0.7f), dice)
            .At(0.58f, dice.Range(0.5f, 0.8f), 0).Yaw(index * 72 + dice.Spread(12))),
        Repeat(3, index => Puff(dice.Range(0.34f, 0.46f), Color.Lerp(dark, light, 0.3f), light.Lighter(0.15f), dice)
            .At(0.28f, 1 + index * 0.12f, 0).Yaw(index * 120 + 30)));

    /// <summary>A pine one cell across, with snow or fresh growth on its upper tiers.</summary>
    public static Shape Pine(Color needles, Color top, Dice dice) => Repeat(3, tier =>
    {
        // Tiers have 7, 6 and 5 boughs from the bottom up, since the higher ones are smaller.
        int count = 7 - tier;
        // One bough runs from the trunk at y = 0.45 down to a tip 0.7 out at y = 0, with its sides
        // at the widest about halfway.
        Shape bough = Face(new(0, 0.45f, 0), new(-0.21f, 0.1f, 0.38f), new(0, 0, 0.7f), new(0.21f, 0.1f, 0.38f));
        // Higher tiers get a slightly lighter tone, by 0.04 a step.
        Shape laden = bough.Paint(needles.Lighter(0.1f + tier * 0.04f), needles.Shade(0.8f));
        // Tier 0 is the lowest and stays bare. The cover is the same bough at 0.72 of its size,
        // lifted just enough to clear it: its tip is about 0.5 out at y = 0.15, where the bough's
        // line from root to tip is down at about 0.13.
        if (tier > 0) laden += bough.Scale(0.72f).Paint(top).Up(0.15f);
        // The scale comes before the lift, so the tiers shrink to 1, 0.75 and 0.5 but still sit at
        // 0.22, 0.58 and 0.94. One turn is rolled for the whole tier, which keeps its boughs
        // evenly spaced while the tiers don't line up.
        return laden.Around(count).Scale(1 - tier * 0.25f).Yaw(dice.Range(0, 360)).Up(0.22f + tier * 0.36f);
    }) + Cone(0.36f, 0.7f, 5).NoBottom().Paint(needles.Shade(0.6f));

    /// <summary>A low plant in bloom, for a flower bed.</summary>
    public static Shape Shrub(Color leaves, Color blossom, Dice dice) =>
        Polygon(Star(5, 0.2f, 0.42f)).Paint(leaves).Yaw(dice.Range(0, 72)).Up(0.06f)
        + Flower(blossom).Scale(1.25f).At(0.16f, 0.02f, 0).Around(3).Yaw(dice.Range(0, 120));

    /// <summary>Two stones that edge one cell's length of a pond.</summary>
    public static Shape ShoreStones(Color foot, Color top, Dice dice) => Repeat(2, index => Dome(dice.Range(0.23f, 0.31f), 5, 1)
        .Scale(1.15f, 0.6f, 0.8f).Flat().Paint(foot, top).Yaw(dice.Spread(30)).At(index * 0.5f - 0.25f, 0, 0.04f));

    /// <summary>A stand of bamboo, one cell across, on a low mound of its own.</summary>
    public static Shape Bamboo(Dice dice) => Canes(dice) + Cone(0.62f, 0.5f, 6).NoBottom().Flat().Paint(0x24482E, 0x35603F);

    /// <summary>Three canes of bamboo in leaf, for a stand that brings its own ground.</summary>
    public static Shape Canes(Dice dice, int leaves = 4) => Repeat(3, index =>
    {
        // Rolled per cane and kept, because the cut end and the leaves are measured down from it.
        float height = dice.Range(1, 1.6f);
        Color green = dice.Pick<Color>(0x7FB83E, 0x5FA548, 0xA8C850);
        // The leaf is nearly flat, between −0.04 and 0.05 in height, so its two shades are laid
        // along z, which is its length. The blades of a cane share this one shape and differ in
        // size and turn.
        Shape leaf = Face(new(0, 0, 0.04f), new(-0.1f, 0.05f, 0.24f), new(0, -0.04f, 0.6f), new(0.1f, 0.05f, 0.24f))
            .Paint(green.Shade(0.62f), green.Lighter(0.22f), Vector3.Forward);
        // The pale sheet caps the top of the stem and reads as a cut end.
        Shape cane = Lathe(3, (0.11f, 0), (0.09f, height)).Paint(0x4F8438, green.Lighter(0.2f))
            + Sheet(0.11f, 0.11f).Paint(0xE8E29A).Up(height);
        // Blades are about a quarter turn apart and step down by 0.09 from just below the top, so
        // four of them go all the way round and three leave one side open. The cane leans while
        // its foot is still at the origin, and only then moves out to its place among the three; a
        // later lean would lift or sink the foot.
        return (cane + Repeat(leaves, blade =>
            leaf.Scale(dice.Range(0.75f, 1)).Yaw(blade * 90 + dice.Spread(22)).Up(height - 0.08f - blade * 0.09f)))
            .Roll(dice.Spread(5)).At(0.27f, 0, 0).Yaw(index * 120 + dice.Spread(25));
    });

    /// <summary>A boulder with moss, snow or dust on top.</summary>
    public static Shape Rock(float radius, Color stone, Color top, Dice dice) =>
        Lathe(6, (1, -0.1f), (0.95f, 0.75f), (0.55f, 1.3f), (0, 1.4f)).Rough(0.16f, dice.Below(99))
            .Paint(stone.Shade(0.62f), stone).Flat().PaintTop(top, 0.82f).Scale(radius).Yaw(dice.Range(0, 60));

    /// <summary>A mass of rock in rough steps that fills its ground.</summary>
    public static Shape Crag(int width, int depth, Color stone, Color top, Dice dice) =>
        Merge(new Plot(0, 0, width, depth).Split(2, 2).Select(part =>
        {
            // Half the part's size plus 0.1, so neighbouring parts run into each other and leave
            // no crack. The outer sides stick out by the same 0.1.
            float x = part.Width / 2f + 0.1f;
            float z = part.Depth / 2f + 0.1f;
            // Rolled anew at each use, so the eight corner points differ. A part one unit wide
            // reaches 0.6 from its middle, and the largest cut of 0.46 still leaves 0.14, so the
            // outline can't cross itself.
            float Cut() => dice.Range(0.28f, 0.46f);
            // The outline goes round the rectangle with its four corners cut off. The points must
            // stay in this order around the edge.
            Shape Step(float height) => Prism(
                    height, 0.26f, (-x, Cut() - z), (-x, z - Cut()), (Cut() - x, z), (x - Cut(), z), (x, z - Cut()),
                    (x, Cut() - z),
                    (x - Cut(), -z), (Cut() - x, -z))
                .Rough(0.1f, dice.Below(99)).Paint(stone.Shade(0.55f), stone).Flat()
                .PaintTop(Color.Lerp(stone, top, dice.Range(0.5f, 1)), 0.93f);

            // Shared by the step and the ledge, so the rock lands on the step's top.
            float height = dice.Range(0.7f, 1.1f);
            // A part of 2 by 1 stays bare and one of 2 by 2 gets a rock, sunk 0.05 so that no gap
            // shows beneath it.
            Shape ledge = part.Area < 4
                ? Shape.Empty
                : Rock(0.5f, stone, top, dice).Scale(1.1f, 0.7f, 1).Shade(1.12f).Yaw(dice.Spread(40))
                    .At(dice.Spread(0.25f), height - 0.05f, dice.Spread(0.25f));
            // Parts count from a corner of the plot while props are centred on the origin. In a
            // crag 4 wide, a part at X = 2 with width 2 goes to 2 + (2 − 4) / 2 = 1.
            return (Step(height) + ledge).At(part.X + (part.Width - width) / 2f, 0, part.Z + (part.Depth - depth) / 2f);
        }));

    /// <summary>A glowing cluster about one cell across.</summary>
    public static Shape Crystals(Color color, Dice dice, int count = 5) => Repeat(count, index =>
        Lathe(4, (0.12f, 0), (0.19f, 0.62f), (0, 0.95f)).Flat().Paint(color.Shade(0.45f), color.Lighter(0.35f)).Glow(0.4f)
            .Scale(index == 0 ? 1.2f : dice.Range(0.6f, 0.95f)).Pitch(index == 0 ? 8 : dice.Range(28, 45))
            .Yaw(index * 360f / Math.Max(1, count - 1) + dice.Spread(20)));

    /// <summary>A few blades that splay out, lit like the ground they grow from.</summary>
    public static Shape Tuft(Color root, Color tip, Dice dice, float height = 0.2f) => Repeat(4, blade =>
            Face(new(-0.06f, 0, 0), new(0, height, dice.Range(0.2f, 0.32f)), new(0.06f, 0, 0))
                .Yaw(blade * 48 - 72 + dice.Spread(14)))
        .Paint(root, tip).Map(corner => corner with { Normal = Vector3.Up });

    /// <summary>
    /// Both radii of the star are equal, so the bloom has no deep notches. The yellow heart is 0.01
    /// higher to stay visible.
    /// </summary>
    public static Shape Flower(Color petals) =>
        Polygon(Star(3, 0.1f, 0.1f)).Paint(petals).Up(0.1f) + Sheet(0.07f, 0.07f).Paint(0xFFC83D).Up(0.11f);

    /// <summary>
    /// The underside is left out because a pebble rests on the ground, and the stretch along x
    /// keeps it from looking like a regular cone.
    /// </summary>
    public static Shape Pebble(Color stone, Dice dice) =>
        Cone(dice.Range(0.07f, 0.13f), 0.06f, 5).NoBottom().Scale(1.3f, 1, 1).Flat()
            .Paint(stone.Shade(0.8f), stone.Lighter(0.2f));

    /// <summary>A fallen leaf, petal or straw.</summary>
    public static Shape Leaf(Color color, float length = 0.22f, float width = 0.12f) =>
        Polygon((0, -length / 2), (-width / 2, 0), (0, length / 2), (width / 2, 0)).Paint(color);

    /// <summary>A few small things strewn about a point.</summary>
    public static Shape Strewn(int count, float reach, Dice dice, Func<Shape> thing) =>
        Repeat(count, index => thing().Yaw(dice.Range(0, 360)).At(dice.Spread(reach), index * 0.002f, dice.Spread(reach)));

    /// <summary>
    /// The dice decide the pad's size and whether it carries a bloom.
    /// </summary>
    public static Shape LilyPad(Dice dice)
    {
        // Drops a face if its centre is within 0.01 of the z axis and not on the −z side, which is
        // what cuts the notch. The small tolerance is there because computed centres seldom fall
        // on exactly zero.
        Shape pad =
            Disc(dice.Range(0.17f, 0.27f), 7).Keep((centre, _) => centre.Z < 0 || MathF.Abs(centre.X) > 0.01f).Paint(0x5FAE5A);
        // Four pads in ten, on average, get a flower.
        return dice.Chance(0.4f) ? pad + Polygon(Star(5, 0.06f, 0.14f)).Paint(0xFFC0D8).Glow(0.3f).Up(0.05f) : pad;
    }

    /// <summary>
    /// The stem is added after the body is scaled, so it has the same size on any pumpkin, and its
    /// height has to be worked out from the radius. At radius 0.3 it starts at 0.324, just over the
    /// hollow in the top at 0.315.
    /// </summary>
    public static Shape Pumpkin(float radius) =>
        Lathe(8, (0.9f, 0.1f), (0.95f, 0.8f), (0.45f, 1.2f), (0, 1.05f)).Paint(0xC85A1A, 0xFFA238).Flat().Scale(radius)
        + Cone(0.05f, 0.14f, 3).NoBottom().Paint(0x4E6E2A).Up(radius * 1.08f);

    /// <summary>Tilled soil in a low frame, planted in rows half a unit or so apart.</summary>
    public static Shape Bed(float width, float depth, Color soil, Color frame, float spacing, Func<Shape> plant)
    {
        // The cast drops the fraction and the minimum of 1 keeps a narrow bed from being empty:
        // width 3 at spacing 0.7 gives 4 columns. Spacing must be above zero.
        int columns = Math.Max(1, (int)(width / spacing));
        int rows = Math.Max(1, (int)(depth / spacing));
        // Plants are spread evenly over the bed less a margin, so the real distance differs a
        // little from the spacing asked for. With width 3 and 4 columns they are 2.85 / 4, about
        // 0.71, apart and the first is at x = −1.07.
        return Block(width - 0.06f, 0.16f, depth - 0.06f).Paint(frame.Shade(0.7f), frame)
            + Sheet(width - 0.22f, depth - 0.22f).Paint(soil).Up(0.17f)
            + Merge(new Plot(0, 0, columns, rows).Cells.Select(spot => plant().At(
                ((spot.X + 0.5f) / columns - 0.5f) * (width - 0.15f), 0.16f, ((spot.Z + 0.5f) / rows - 0.5f) * (depth - 0.15f))));
    }

    /// <summary>A stand of ripe wheat, half a cell across.</summary>
    public static Shape Wheat(Dice dice) => Repeat(5, ear =>
            Face(new(-0.1f, 0.1f, 0), new(0, dice.Range(0.5f, 0.7f), dice.Range(0.28f, 0.46f)), new(0.1f, 0.1f, 0))
                .Yaw(ear * 72 + dice.Spread(20)))
        .Paint(0xB07A28, 0xFFE088).Shade(dice.Range(0.9f, 1.05f)).Map(corner => corner with { Normal = Vector3.Up });
}
