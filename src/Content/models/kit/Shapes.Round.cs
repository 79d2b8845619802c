namespace Ostrune.Content;

public static partial class Shapes
{
    /// <summary>A profile that bends more than this (a cosine: about 65 degrees) keeps a hard edge.</summary>
    private const float CreaseCosine = 0.42f;

    /// <summary>
    /// Spins a profile round the y axis. List it from the bottom up the outside; a radius of 0 closes an end.
    /// Gentle bends shade smoothly and sharp ones stay sharp. A flat side faces +z.
    /// </summary>
    public static Shape Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var normals = new Vector2[profile.Length - 1];
        for (int band = 0; band < normals.Length; band++)
        {
            var across = new Vector2(profile[band + 1].Y - profile[band].Y, profile[band].Radius - profile[band + 1].Radius);
            normals[band] = across == Vector2.Zero ? across : Vector2.Normalize(across);
        }

        var builder = new ShapeBuilder();
        int lower = 0;
        for (int band = 0; band < normals.Length; band++)
        {
            if (!IsSmooth(band - 1)) lower = AddRing(profile[band], normals[band]);
            int upper = AddRing(profile[band + 1], IsSmooth(band) ? normals[band] + normals[band + 1] : normals[band]);
            JoinRings(builder, lower, upper, sides);
            lower = upper;
        }

        return builder.ToShape();

        bool IsSmooth(int band) =>
            band >= 0 && band + 1 < normals.Length && Vector2.Dot(normals[band], normals[band + 1]) > CreaseCosine;

        int AddRing((float Radius, float Y) point, Vector2 normal)
        {
            bool isPole = point.Radius == 0 && MathF.Abs(normal.Y) > 0.84f;
            int last = 0;
            for (int side = 0; side < sides; side++)
            {
                (float x, float z) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                Vector3 facing = isPole ? new Vector3(0, normal.Y, 0) : new Vector3(x * normal.X, normal.Y, z * normal.X);
                var position = new Vector3(x * point.Radius, point.Y, z * point.Radius);
                last = builder.Vertex(new ShapeVertex(position, ShapeBuilder.Unit(facing), Color.White));
            }

            return last - sides + 1;
        }
    }

    /// <summary>4 × sides triangles.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 8) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>A cone, or with a top radius a tapered cylinder.</summary>
    public static Shape Cone(float radius, float height, int sides = 8, float topRadius = 0) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>2 × sides × (rings − 1) triangles. Scale it for an egg or a lentil.</summary>
    public static Shape Sphere(float radius, int sides = 8, int rings = 5) =>
        Lathe(sides, Arc(radius, -90, 90, rings)).Map(vertex => vertex with { Normal = ShapeBuilder.Unit(vertex.Position) });

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 8, int rings = 2) => Lathe(sides, Arc(radius, 0, 90, rings));

    /// <summary>Upright, with the caps counted in the height.</summary>
    public static Shape Capsule(float radius, float height, int sides = 8)
    {
        float reach = MathF.Max(0, height / 2 - radius);
        return Lathe(sides, [.. Arc(radius, -90, 0, 2, y: -reach), .. Arc(radius, 0, 90, 2, y: reach)]);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 10, int tubeSides = 4) =>
        Lathe(sides, Arc(thickness, -180, 180, tubeSides, radius)).Smooth();

    /// <summary>A flat circle facing up.</summary>
    public static Shape Disc(float radius, int sides = 10) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A flat band facing up.</summary>
    public static Shape Ring(float innerRadius, float outerRadius, int sides = 12) =>
        Lathe(sides, (outerRadius, 0), (innerRadius, 0));

    /// <summary>A straight bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 5) => Tube(radius, sides, from, to);

    /// <summary>A tube of even thickness along a path, closed at both ends.</summary>
    public static Shape Tube(float radius, int sides, params Vector3[] path) =>
        Tube(sides, Array.ConvertAll(path, point => (point, radius)));

    /// <summary>A tube whose radius changes along its path: limbs, horns, tails, branches.</summary>
    public static Shape Tube(int sides, params ReadOnlySpan<(Vector3 Point, float Radius)> path)
    {
        var builder = new ShapeBuilder();
        var ring = new Vector3[sides];
        Vector3 across = MathF.Abs(ShapeBuilder.Unit(path[1].Point - path[0].Point).X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        int previousRing = 0;
        for (int joint = 0; joint < path.Length; joint++)
        {
            (Vector3 point, float radius) = path[joint];
            Vector3 ahead = path[Math.Min(joint + 1, path.Length - 1)].Point;
            Vector3 along = ShapeBuilder.Unit(ahead - path[Math.Max(joint - 1, 0)].Point);
            across = ShapeBuilder.Unit(across - along * Vector3.Dot(across, along));
            int thisRing = 0;
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                Vector3 outward = across * cos + Vector3.Cross(along, across) * sin;
                ring[side] = point + outward * radius;
                thisRing = builder.Vertex(new ShapeVertex(ring[side], outward, Color.White)) - side;
            }

            if (joint > 0) JoinRings(builder, previousRing, thisRing, sides);
            if (joint == 0 || joint == path.Length - 1) builder.Face(joint == 0 ? -along : along, ring);
            previousRing = thisRing;
        }

        return builder.ToShape();
    }

    /// <summary>Points on a curve that sets off toward <paramref name="via"/> and bends on to its end.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 via, Vector3 to, int segments = 4) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(step => (float)step / segments)
            .Select(share => Vector3.Lerp(Vector3.Lerp(from, via, share), Vector3.Lerp(via, to, share), share)),
    ];

    private static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps, float x = 0, float y = 0)
    {
        var points = new (float, float)[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            points[step] = (x + cos * radius, y + sin * radius);
        }

        return points;
    }

    private static void JoinRings(ShapeBuilder builder, int lower, int upper, int sides)
    {
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            builder.Quad(lower + side, lower + next, upper + next, upper + side);
        }
    }
}
