namespace Ostrune.Content;

/// <summary>
/// The white starting shapes of every model; import them with <c>using static</c>. Box, Sphere, Capsule, Torus and Extrude
/// are centred on the origin; Block, Cylinder, Cone, Dome and Prism stand on it.
/// </summary>
public static partial class Shapes
{
    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        var builder = new ShapeBuilder();
        foreach (Shape part in parts) builder.Add(part);
        return builder.ToShape();
    }

    /// <summary>Merges the parts made for the indexes from 0 to <paramref name="count"/> − 1.</summary>
    public static Shape Repeat(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>12 triangles, or 44 with a bevel, whose edges shade as if rounded.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        Vector3 inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var builder = new ShapeBuilder();

        // Each of the eight corners has three vertices, one on each face
        // that meets there. Bit n of a corner is its side on axis n.
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 position = inner.WithElement(axis, half[axis]) * side;
                builder.Vertex(new ShapeVertex(position, Vector3.Zero.WithElement(axis, side[axis]), Color.White));
            }

            builder.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                int u = (axis + 1) % 3;
                int v = (axis + 2) % 3;
                int alongU = corner | (1 << u);
                int alongV = corner | (1 << v);
                if (alongU == corner) continue;

                builder.Quad(corner * 3 + axis, alongU * 3 + axis, alongU * 3 + v, corner * 3 + v);
                if (alongV == corner) continue;

                builder.Quad(corner * 3 + axis, alongU * 3 + axis, (alongU | alongV) * 3 + axis, alongV * 3 + axis);
            }
        }

        return builder.ToShape();
    }

    /// <summary>A box that stands on the ground and has no underside: 10 triangles, or 18 with its top edges bevelled.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) =>
        Prism(height, bevel, (-width / 2, -depth / 2), (-width / 2, depth / 2), (width / 2, depth / 2), (width / 2, -depth / 2));

    /// <summary>A rectangle on the ground, facing up.</summary>
    public static Shape Sheet(float width, float depth) =>
        Polygon((-width / 2, -depth / 2), (-width / 2, depth / 2), (width / 2, depth / 2), (width / 2, -depth / 2));

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public static Shape Face(params ReadOnlySpan<Vector3> corners)
    {
        var builder = new ShapeBuilder();
        builder.Face(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners);
        return builder.ToShape();
    }

    /// <summary>A smooth sheet through points given for u and v from 0 to 1. With u along x and v along z it faces up.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Nudge = 0.002f;
        var builder = new ShapeBuilder();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = (float)column / columns;
                float v = (float)row / rows;
                float innerU = Math.Clamp(u, Nudge * 2, 1 - Nudge * 2);
                float innerV = Math.Clamp(v, Nudge * 2, 1 - Nudge * 2);
                Vector3 alongU = pointAt(innerU + Nudge, innerV) - pointAt(innerU - Nudge, innerV);
                Vector3 alongV = pointAt(innerU, innerV + Nudge) - pointAt(innerU, innerV - Nudge);
                Vector3 normal = ShapeBuilder.Unit(Vector3.Cross(alongV, alongU));
                int index = builder.Vertex(new ShapeVertex(pointAt(u, v), normal, Color.White));
                if (row > 0 && column > 0) builder.Quad(index, index - 1, index - columns - 2, index - columns - 1);
            }
        }

        return builder.ToShape();
    }
}
