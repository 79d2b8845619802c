using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Cuts bodies and clothes to fit the skeleton, each already tied to its joints.</summary>
/// <param name="sides">How many sides a torso has; heads have two more and limbs about half.</param>
internal sealed partial class Tailor(int sides)
{
    /// <summary>For the hero, who is also seen close up.</summary>
    public static readonly Tailor Fine = new(10);

    /// <summary>For those who come in numbers.</summary>
    public static readonly Tailor Plain = new(6);

    public static readonly Color Ink = 0x2A2038;
    public static readonly Color Ivory = 0xFFF4DC;
    public static readonly Color Gold = 0xFFC83D;
    public static readonly Color Steel = 0xC3CEDF;
    public static readonly Color Iron = 0x69718A;
    public static readonly Color Leather = 0x7A4B2E;
    public static readonly Color Straw = 0xEBCB7A;

    /// <summary>A body is this much less deep than wide.</summary>
    private const float Depth = 0.84f;

    private const float Segment = Skeleton.Segment;

    private bool IsFine => this == Fine;
    private int LimbSides => IsFine ? 6 : 4;

    public Shape Torso(Color color, float girth = 1) =>
        Lathe(sides, (0.2f * girth, 0.55f), (0.245f * girth, 0.78f), (0.235f, 0.96f), (0.07f, 1.07f))
            .Scale(1, 1, Depth).Paint(color.Shade(0.85f), color).On(Bone.Chest);

    /// <summary>The skirt of a tunic or a robe, with a band along its hem.</summary>
    public Shape Skirt(Color color, Color band, float hem = 0.38f, float flare = 0.3f)
    {
        float bandTop = float.Lerp(flare, 0.21f, 0.15f);
        return (Lathe(sides, (flare, hem), (bandTop, hem + 0.05f)).Paint(band)
            + Lathe(sides, (bandTop, hem + 0.05f), (0.21f, 0.64f)).Paint(color))
            .Warp(RoomForKnees).On(Bone.Hips);
    }

    /// <summary>A skirt torn into points.</summary>
    public Shape Rags(Color color) => Lathe(10, (0.3f, 0.42f), (0.21f, 0.64f))
        .Warp(point => point.Y < 0.5f ? point with { Y = 0.4f + 0.06f * Maths.Sin(5 * point.Yaw()) } : point)
        .Warp(RoomForKnees).Paint(color.Shade(0.75f), color).On(Bone.Hips);

    public Shape Belt(Color color, Color? buckle = null)
    {
        Shape band = Lathe(sides, (0.245f, 0.58f), (0.245f, 0.68f), (0.2f, 0.7f)).Scale(1, 1, 0.9f).Paint(color);
        return (buckle is { } metal ? band + Stud(0.065f, metal).At(0, 0.63f, 0.21f) : band).On(Bone.Hips);
    }

    /// <summary>A sash knotted at the hip.</summary>
    public Shape Sash(Color color) => Belt(color, color.Lighter(0.15f))
        + (Leaf(0.11f, 0.26f).Roll(165) + Leaf(0.1f, 0.2f).Roll(-150)).Pitch(-22).At(0, 0.63f, 0.23f).Paint(color).On(Bone.Hips);

    /// <summary>The collar of a robe, crossed over the chest.</summary>
    public static Shape Lapels(Color color) =>
        (Tube(0.03f, 3, new(0.13f, 1.03f, 0.06f), new(0.07f, 0.93f, 0.195f), new(-0.07f, 0.7f, 0.19f))
        + Tube(0.03f, 3, new(-0.13f, 1.03f, 0.06f), new(-0.07f, 0.93f, 0.19f), new(0.01f, 0.83f, 0.19f))).Paint(color)
            .On(Bone.Chest);

    public Shape Arms(Color sleeve, Color forearm, float cuff = 0.072f, float girth = 1) =>
        Limb(0.092f * girth, 0.08f * girth).Paint(sleeve).OnBoth(Bone.RightArm)
        + Lathe(LimbSides, (0, -Segment + 0.03f), (cuff * girth, -Segment + 0.04f), (0.08f * girth, 0.02f))
            .Paint(forearm).OnBoth(Bone.RightForearm);

    public Shape Hands(float size = 0.09f) => Sphere(size, LimbSides + (IsFine ? 0 : 1), IsFine ? 4 : 3).OnBoth(Bone.RightHand);

    public Shape Legs(Color trousers, Color boots) =>
        Limb(0.11f, 0.1f).Paint(trousers).OnBoth(Bone.RightThigh)
        + Lathe(LimbSides, (0.07f, -Segment), (0.095f, 0)).Paint(boots, trousers).OnBoth(Bone.RightShin)
        + Lathe(LimbSides + 1, (0, -0.09f), (0.1f, -0.09f), (0.085f, 0.01f), (0, 0.045f))
            .Scale(1, 1, 1.45f).At(0, 0, 0.045f).Paint(boots.Shade(0.8f), boots).OnBoth(Bone.RightFoot);

    /// <summary>A shoulder plate, modelled around the right shoulder.</summary>
    public Shape Pauldron(Color color, Color rim, float size = 0.16f) =>
        (Lathe(LimbSides + 2, (size * 1.1f, -0.04f), (size, 0)).Paint(rim)
            + Dome(size, LimbSides + 2).Scale(1, 0.75f, 1).Paint(color))
            .Roll(-28).At(0.05f, 0.02f, 0);

    /// <summary>Puts a shape modelled around the right shoulder on both, tied to the upper arms so that it rides on them as they
    /// swing and rise.</summary>
    public static Shape OnShoulders(Shape shape) => OnLeftShoulder(shape) + shape.At(Bone.RightArm.Rest).On(Bone.RightArm);

    /// <summary>Puts a shape modelled around the right shoulder on the left one only, tied to the upper arm.</summary>
    public static Shape OnLeftShoulder(Shape shape) => shape.At(Bone.RightArm.Rest).MirrorX().On(Bone.LeftArm);

    /// <summary>A scarf, a ruff or a collar of fur.</summary>
    public Shape Collar(Color color, float radius = 0.19f, float thickness = 0.075f) =>
        Torus(radius, thickness, IsFine ? 8 : 6, IsFine ? 4 : 3).Up(1.01f).Paint(color).On(Bone.Chest);

    public static Shape Cape(Color outside, Color lining, float length = 0.7f, float width = 0.4f)
    {
        Shape cloth = Surface(4, 2, (u, v) =>
        {
            float angle = (u - 0.5f) * 130, radius = float.Lerp(0.24f, width, v);
            return new Vector3(radius * Maths.Sin(angle), -length * v, 0.16f - 0.06f * v - radius * Maths.Cos(angle));
        });
        return (cloth.Flip().Paint(outside.Shade(0.8f), outside) + cloth.Paint(lining)).HeldBy(Bone.Cape);
    }

    /// <summary>A ribbon that hangs behind from the origin and streams in a run.</summary>
    public static Shape Streamer(Color color, float length, float width, float splay) =>
        Extrude(0.025f, 0, (-0.3f * width, 0), (0.3f * width, 0), (width / 2, -0.8f * length), (0, -length),
            (-width / 2, -0.8f * length))
            .Pitch(18).Roll(splay).Paint(color.Lighter(0.15f), color);

    /// <summary>A pointed blade of a shape, standing on the origin: a feather, an ear, a lock of hair. 8 triangles.</summary>
    public static Shape Leaf(float width, float length, float thickness = 0.4f) =>
        Lathe(4, (0, 0), (width / 2, 0.38f * length), (0, length)).Yaw(45).Scale(1, 1, thickness);

    /// <summary>A curved spike from the origin.</summary>
    public static Shape Horn(float radius, Vector3 via, Vector3 tip) =>
        Tube(5, (Vector3.Zero, radius), (via, 0.75f * radius), (tip, 0));

    /// <summary>A button or a gem facing forward.</summary>
    public static Shape Stud(float radius, Color color) => Lathe(6, (radius, 0), (0, 0.7f * radius)).Pitch(90).Paint(color);

    public static Shape Ball(float radius, Color color) => Sphere(radius, 6, 4).Paint(color);

    /// <summary>Slings a shape on the back.</summary>
    public static Shape OnBack(Shape shape, float roll = 0, float distance = 0.3f) =>
        shape.Pitch(-14).Roll(roll).At(0, 0.82f, -distance).On(Bone.Chest);

    public static Shape Quiver(Color fletching) => OnBack(
        Lathe(5, (0.07f, -0.25f), (0.1f, 0.25f), (0, 0.22f)).Paint(Leather)
        + Leaf(0.11f, 0.3f, 0.8f).Pitch(14).At(0, 0.2f, 0.03f).Around(3).Paint(fletching), roll: -42, distance: 0.33f);

    private static Vector3 RoomForKnees(Vector3 point) =>
        point with { Z = 0.9f * point.Z + (point.Z > 0 && point.Y < 0.6f ? 0.25f * point.Z : 0) };

    private Shape Limb(float top, float bottom) =>
        Lathe(LimbSides, (0, -Segment - 0.7f * bottom), (bottom, -Segment), (top, 0), (0, 0.8f * top));
}
