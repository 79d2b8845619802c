namespace Ostrune.Content;

// Outlines may be concave and may run either way round, but must not cross themselves.
public static partial class Shapes
{
    /// <summary>A flat outline on the ground, facing up.</summary>
    public static Shape Polygon(params ReadOnlySpan<(float X, float Z)> outline)
    {
        var builder = new ShapeBuilder();
        Fill(builder, Clockwise(outline));
        return builder.ToShape();
    }

    /// <summary>An outline on the ground raised to a height, with its top edges bevelled and no underside.</summary>
    public static Shape Prism(float height, float bevel, params ReadOnlySpan<(float X, float Z)> outline)
    {
        Vector3[] foot = Clockwise(outline);
        Vector3[] top = new Vector3[foot.Length];
        Vector3 shoulder = Vector3.Up * (height - MathF.Min(bevel, height));
        for (int corner = 0; corner < foot.Length; corner++)
        {
            Vector3 before = Outward((corner + foot.Length - 1) % foot.Length);
            Vector3 after = Outward(corner);
            Vector3 mitre = (before + after) / MathF.Max(0.4f, 1 + Vector3.Dot(before, after));
            top[corner] = foot[corner] - mitre * bevel + Vector3.Up * height;
        }

        var builder = new ShapeBuilder();
        for (int corner = 0; corner < foot.Length; corner++)
        {
            int next = (corner + 1) % foot.Length;
            Vector3 outward = Outward(corner);
            if (bevel < height) builder.Face(outward, foot[corner], foot[next], foot[next] + shoulder, foot[corner] + shoulder);
            if (bevel <= 0) continue;

            Vector3 slope = outward * MathF.Min(bevel, height) + Vector3.Up * bevel;
            builder.Face(slope, foot[corner] + shoulder, foot[next] + shoulder, top[next], top[corner]);
        }

        Fill(builder, top);
        return builder.ToShape();

        Vector3 Outward(int edge) => ShapeBuilder.Unit(Vector3.Cross(foot[(edge + 1) % foot.Length] - foot[edge], Vector3.Up));
    }

    /// <summary>
    /// An upright outline given thickness along z. A bevel of half the
    /// depth or more leaves a sharp edge all round, as on a blade.
    /// </summary>
    public static Shape Extrude(float depth, float bevel, params ReadOnlySpan<(float X, float Y)> outline) => bevel > 0
        ? Prism(depth / 2, bevel, outline).Pitch(-90).PairZ()
        : (Prism(depth, 0, outline) + Polygon(outline).Flip()).Up(-depth / 2).Pitch(-90);

    /// <summary>The outline of a star or a cog, its first point straight ahead.</summary>
    public static (float X, float Y)[] Star(int points, float innerRadius, float outerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(corner =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * corner / points);
            float radius = corner % 2 == 0 ? outerRadius : innerRadius;
            return (sin * radius, cos * radius);
        }),
    ];

    private static Vector3[] Clockwise(ReadOnlySpan<(float X, float Z)> outline)
    {
        Vector3[] points = Array.ConvertAll(outline.ToArray(), point => new Vector3(point.X, 0, point.Z));
        float area = 0;
        for (int corner = 2; corner < points.Length; corner++) area += Turn(points[0], points[corner - 1], points[corner]);
        if (area < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Covers a level, clockwise outline by clipping off one convex corner after another.</summary>
    private static void Fill(ShapeBuilder builder, Vector3[] outline)
    {
        var left = outline.Select(point => (Point: point, Index: builder.Vertex(new(point, Vector3.Up, Color.White)))).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            builder.Triangle(
                left[(ear + left.Count - 1) % left.Count].Index, left[ear].Index, left[(ear + 1) % left.Count].Index);
            left.RemoveAt(ear);
        }

        bool IsEar(int corner)
        {
            Vector3 a = left[(corner + left.Count - 1) % left.Count].Point;
            Vector3 b = left[corner].Point;
            Vector3 c = left[(corner + 1) % left.Count].Point;
            return Turn(a, b, c) > 0 && !left.Exists(other => other.Point != a && other.Point != b && other.Point != c
                && Turn(a, b, other.Point) >= 0 && Turn(b, c, other.Point) >= 0 && Turn(c, a, other.Point) >= 0);
        }
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
