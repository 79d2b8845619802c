/*
 * Covers buildings and stalls. Roof lays four slopes made by RoofSlope around a dark lining and
 * tops them with ridge and hip beams; Awning builds one stripe of cloth and repeats it. RoofHeight
 * is the one source of a roof's curve: RoofSlope uses it for the surface and Roof for the beams
 * along the hips, so the beams follow the tiles when the curve changes.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>
/// Scenery to stage anything with. A prop stands on the origin, runs along x and faces −z; one cell is one unit.
/// Props that take dice come out a little different with each roll.
/// </summary>
public static partial class Props
{
    /// <summary>A hipped roof with its eaves at y = 0. The width must not be less than the depth.</summary>
    public static Shape Roof(float width, float depth, float rise, RoofStyle style, Dice dice)
    {
        // How far the ridge stops short of the eave at either end. As it is under half the depth,
        // a width no less than the depth always leaves some ridge: 2 by 2 gives 1 − 0.84 = 0.16 on
        // each side.
        float hip = depth * 0.42f;
        // Deeper roofs get more courses: depth 1 gives 1, depth 2 gives 2, and from about 3.05 on
        // it is 4.
        int courses = Math.Clamp((int)(depth * 1.15f + 0.5f), 1, 4);
        // The long slope narrows by hip and the short one to a point, while the short one's run is
        // hip. So their side edges coincide at any climb and the corners close.
        Shape Long() => RoofSlope(width / 2, hip, depth / 2, depth / 2, rise, courses, style, dice);
        Shape Short() => RoofSlope(depth / 2, depth / 2, width / 2, hip, rise, courses, style, dice);

        // Half the length of the ridge.
        float ridge = width / 2 - hip;
        float thickness = MathF.Min(0.11f, depth * 0.09f);
        // Each side is built anew, so its ragged edges and tones have their own rolls.
        Shape slopes = Long() + Long().Yaw(180) + Short().Yaw(90) + Short().Yaw(270);
        Shape beam = Rod(new(-ridge - 0.15f, rise + 0.04f, 0), new(ridge + 0.15f, rise + 0.04f, 0), thickness, 4);
        Vector3 OnHip(float climb) =>
            new(width / 2 - hip * climb, RoofHeight(climb, 1, rise, style) + 0.07f, depth / 2 * (1 - climb));

        // One hip beam through three points, mirrored to all four corners. The middle point makes
        // it follow the curve.
        beam += Tube(thickness * 0.7f, 3, OnHip(0), OnHip(0.4f), OnHip(1)).PairX().PairZ();
        if (style.Sweep == 0 && depth > 1.5f)
        {
            // The crosspieces spread over 0.85 of the ridge: a half ridge of 1.5 gives 3 pieces,
            // 1.275 apart.
            beam += Block(0.09f, 0.14f, 0.5f).Up(rise + 0.02f).Row(2 + (int)ridge, ridge * 1.7f / (1 + (int)ridge)).Shade(0.8f);
        }

        // Fills the inside with the dark colour, so that gaps between courses don't show daylight.
        Shape lining = Block(width - 0.1f, rise * 0.6f, depth - 0.1f).Taper(ridge * 2 / width, 0).Paint(style.Dark);
        return slopes + lining + beam.NoBottom().Paint(style.Ridge.Shade(0.8f), style.Ridge.Shade(1.15f));
    }

    /// <summary>
    /// Both curves give rise at climb 1, so slopes meet the ridge whatever the style. A swept roof
    /// sags, to about 0.39 of the rise halfway, and lifts its eave corners by Sweep; the cube keeps
    /// that lift near the corners. Other roofs bulge, to about 0.59 halfway.
    /// </summary>
    private static float RoofHeight(float climb, float toCorner, float rise, RoofStyle style) => style.Sweep > 0
        ? rise * MathF.Pow(climb, 1.35f) + style.Sweep * MathF.Pow(toCorner, 3) * (1 - climb) * (1 - climb)
        : rise * climb * (1.35f - 0.35f * climb);

    /// <summary>The slope that faces −z: courses of strips, light at the lip and dark under the next course.</summary>
    private static Shape RoofSlope(
        float halfEave, float hip, float eaveZ, float run, float rise, int courses, RoofStyle style, Dice dice)
    {
        var builder = new ShapeBuilder();
        int strips = Math.Max(2, (int)(halfEave * 2 / style.Strip));
        bool isRibbed = style is { Sweep: > 0, Ragged: 0 };
        for (int course = 0; course < courses; course++)
        {
            for (int strip = 0; strip < strips; strip++)
            {
                float left = halfEave * (2f * strip / strips - 1);
                float right = left + halfEave * 2 / strips;
                float low = (float)course / courses;
                float high = (course + 1f) / courses;
                float tone = dice.Spread(0.1f) + (isRibbed && strip % 2 == 0 ? -0.22f : 0) + 0.14f * low;
                Color lip = Color.Lerp(style.Dark, style.Light, 0.86f + tone);
                // The top course has nothing above to shade it, so its upper edge stays brighter.
                Color tucked = Color.Lerp(style.Dark, style.Light, (course == courses - 1 ? 0.45f : 0.08f) + tone);
                float overhang = dice.Range(0, style.Ragged) + 0.02f;
                // The lower corners are raised and pushed out, so a course lies over the one below
                // it.
                builder.Quad(
                    Corner(left, low, lip, new(0, 0.05f, -overhang)),
                    Corner(right, low, lip, new(0, 0.05f, -overhang - dice.Spread(style.Ragged / 3))),
                    Corner(right, high, tucked, default),
                    Corner(left, high, tucked, default));
            }
        }

        return builder.ToShape();

        int Corner(float x, float climb, Color color, Vector3 lift)
        {
            float reach = halfEave - hip * climb;
            // Strips beyond the narrowing slope are squeezed onto the hip line, which trims the
            // slope without special end pieces.
            x = Math.Clamp(x, -reach, reach);
            // The floor of 0.01 avoids a division by zero at the peak of a short slope, where
            // reach is 0.
            float y = RoofHeight(climb, MathF.Abs(x) / MathF.Max(reach, 0.01f), rise, style);
            var normal = Vector3.Normalize(new Vector3(0, run, -rise));
            return builder.Vertex(new ShapeVertex(new Vector3(x, y, run * climb - eaveZ) + lift, normal, color));
        }
    }

    /// <summary>A striped canopy with a scalloped hem, its eaves at y = 0.</summary>
    public static Shape Awning(float width, float depth, Color stripe, Color plain)
    {
        // Setting the lowest bit makes the count odd and at least 1, so both outer stripes have
        // the same colour: width 1.3 gives 4, then 5.
        int stripes = (int)(width / 0.3f) | 1;
        float half = width / stripes / 2;
        float rise = depth * 0.2f;
        float edge = -depth / 2;
        // One stripe, from the eave at v = 0 to the middle at v = 1. It sags to 0.375 of the rise
        // halfway, and the triangle forms its scallop.
        Shape cloth = Surface(1, 2, (u, v) => new Vector3(half * (2 * u - 1), rise * v * (0.5f + v / 2), edge * (1 - v)))
            + Face(new(-half, 0, edge), new(half, 0, edge), new(0, -0.12f, edge - 0.14f));
        return Repeat(stripes, index =>
        {
            Color color = index % 2 == 0 ? stripe : plain;
            return cloth.Paint(color.Shade(0.82f), color).At(half * (2 * index + 1 - stripes), 0, 0);
        }).PairZ();
    }
}
