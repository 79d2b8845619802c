using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

// Heads and what is worn on them are modelled around the origin, as a ball, and put in place by OnHead.
internal sealed partial class Tailor
{
    private const float HeadRadius = 0.32f;

    /// <summary>Softens the cool shade on skin, which would read as stubble.</summary>
    private const float FleshGlow = 0.45f;

    private static readonly Vector3 HeadCentre = new(0, 1.33f, 0);

    private int HeadSides => sides + 2;

    public static Shape OnHead(Shape shape, Bone bone = Bone.Head) => shape.Scale(1.07f, 0.97f, 1).At(HeadCentre).On(bone);

    /// <summary>Lays a shape that faces +z on the head, so many degrees to the right and up from the nose.</summary>
    public static Shape Stuck(Shape shape, float right, float up, float lift = 0) =>
        shape.At(0, 0, HeadRadius + lift).Pitch(-up).Yaw(right);

    /// <summary>Stands an upright shape on the head, leaning so many degrees from the crown toward a heading.</summary>
    public static Shape Planted(Shape shape, float lean, float heading, float lift = 0) =>
        shape.Up(HeadRadius + lift).Pitch(lean).Yaw(heading);

    /// <summary>A flat oval facing +z.</summary>
    public static Shape Spot(float width, float height, Color color, int corners = 8) =>
        Disc(0.5f, corners).Pitch(90).Scale(width, height, 1).Paint(color).Glow(FleshGlow);

    /// <summary>The bare head and hands.</summary>
    public Shape Flesh(Color skin, float handSize = 0.09f)
    {
        Shape head = Sphere(HeadRadius, HeadSides, IsFine ? 8 : 5) + Stuck(Stud(0.035f, skin), 0, -14, -0.004f);
        if (IsFine) head += Stuck(Sphere(0.065f, 5, 3), 88, -10).PairX();
        return (OnHead(head) + Hands(handSize)).Paint(skin).Glow(FleshGlow);
    }

    /// <summary>Eyes that blink, under brows; a positive <paramref name="frown"/> is fierce, a negative one gentle.</summary>
    public Shape Eyes(Color brows, float frown = 14, Color? iris = null, bool patch = false)
    {
        Shape eye = Spot(0.088f, 0.125f, iris ?? Ink, IsFine ? 10 : 6);
        Shape white = Spot(0.128f, 0.138f, Color.White, 10).At(0.012f, 0, -0.003f);
        Shape glint = Spot(0.036f, 0.04f, Color.White, 5).At(-0.012f, 0.028f, 0.003f);
        if (IsFine) eye += white + glint;

        Shape placed = Stuck(eye, 23, -4, 0.004f);
        Shape brow = Stuck(Spot(0.16f, 0.045f, brows, 4).Roll(frown), 23, 12, 0.009f);
        return OnHead(patch ? placed : placed.PairX(), Bone.Eyes) + OnHead(brow.PairX());
    }

    /// <summary>Lamp-like eyes of uneven size in dark sockets.</summary>
    public static Shape DeadEyes(Color glow)
    {
        Shape eye = Spot(0.19f, 0.19f, 0x33403C, 6) + Spot(0.12f, 0.12f, glow, 6).At(0, 0, 0.004f).Glow();
        return OnHead(Stuck(eye, 24, 2, 0.002f) + Stuck(eye.Scale(0.72f), -24, 0, 0.002f), Bone.Eyes);
    }

    public static Shape Smile(float width = 0.11f) => OnHead(Stuck(
        Face(new(-width / 2, 0.012f, 0), new(-width / 4, -0.022f, 0), new(width / 4, -0.022f, 0), new(width / 2, 0.018f, 0))
            .TwoSided().Paint(0x8A3038), 0, -27, 0.003f), Bone.Mouth);

    public static Shape Cheeks(Color color) => OnHead(Stuck(Spot(0.085f, 0.05f, color, 6), 38, -21, 0.002f).PairX());

    /// <summary>An open mouth with two teeth.</summary>
    public static Shape Maw(float width, float height) => OnHead(Stuck(
        Spot(width, height, 0x451A2C, 6) + Spot(0.3f * width, 0.6f * height, Ivory, 3).Roll(180)
            .At(0.2f * width, 0.22f * height, 0.004f).PairX(),
        0, -29, 0.004f));

    /// <summary>A close cap, tipped back to free the face: hair, a kerchief or the bowl of a helmet.</summary>
    public Shape Cap(Color color, float tip = 28, float lift = 0.025f) =>
        Dome(HeadRadius + lift + (IsFine ? 0 : 0.02f), HeadSides, IsFine ? 3 : 2).Paint(color.Shade(0.85f), color.Lighter(0.08f))
            .Pitch(-tip);

    /// <summary>A cap of hair that reaches the nape, with locks over the brow.</summary>
    public Shape Hair(Color color, int locks = 4) => Cap(color, tip: 34) + Nape(color)
        + Repeat(locks, i => Stuck(Leaf(0.2f, 0.24f).Roll(195 - 9 * i).Up(0.12f), 28 * (i - (locks - 1) / 2f), 34, 0.006f))
            .Paint(color);

    /// <summary>Only the hair that shows below a cap: the nape and a lock before each ear.</summary>
    public Shape Nape(Color color) => Cap(color, tip: 92, lift: 0.018f)
        + Stuck(Leaf(0.15f, 0.3f).Roll(176).Up(0.14f), 68, 2).PairX().Paint(color);

    public Shape Band(Color color, float tip = 20, float width = 0.08f) =>
        Lathe(HeadSides, (0.34f, 0), (0.362f, 0.01f), (0.35f, width), (0.3f, width)).Up(0.02f).Paint(color).Pitch(-tip);

    /// <summary>Wraps all but the face.</summary>
    public Shape Hood(Color color, Color trim) =>
        (Lathe(HeadSides, (0, -0.4f), (0.28f, -0.28f), (0.385f, -0.04f), (0.35f, 0.16f)).Paint(color)
        + Lathe(HeadSides, (0.35f, 0.16f), (0.3f, 0.26f), (0.24f, 0.18f)).Paint(trim)).Pitch(96);

    /// <summary>A cloth over the nose and mouth.</summary>
    public Shape Veil(Color color) =>
        Lathe(HeadSides, (0.12f, -0.33f), (0.29f, -0.21f), (0.342f, -0.085f), (0.3f, -0.08f)).Paint(color);

    /// <summary>A flat brim, seen from both sides.</summary>
    public Shape Brim(float radius, Color color, float droop = 0.03f) =>
        Lathe(HeadSides, (0.25f, -0.02f), (radius, -droop), (0.25f, 0.02f)).Paint(color);

    public static Shape Beard(Color color, float length) => OnHead(
        (Lathe(6, (0, -length), (0.17f, -0.4f * length), (0.21f, 0), (0, 0.03f)).Scale(1, 1, 0.6f).Pitch(-18).At(0, -0.2f, 0.19f)
        + Stuck(Leaf(0.09f, 0.19f, 0.7f).Roll(-108), 0, -21, 0.025f).PairX()).Paint(color));
}
