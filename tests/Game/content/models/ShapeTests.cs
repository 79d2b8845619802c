/*
 * Checks the shape builders by measuring the meshes they return: the enclosed volume and facing of
 * each solid in a named table, and the triangle counts of a few basic shapes. The table's names
 * feed the theory, which looks the shape up again by name.
 */
using Ostrune.Content;
using static Ostrune.Content.Shapes;

namespace Ostrune.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// An L with area 3 and an inward corner at (1, 1). It must stay above Solids, whose
    /// initialiser reads it, because static fields are set in the order they are written.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, 0.05f), 5.97f),
        ["block"] = (Block(1, 2, 3, 0.05f), 5.99f),
        ["sphere"] = (Sphere(1, 40, 30), 4.19f),
        ["capsule"] = (Capsule(0.1f, 10, 40), 0.311f),
        ["cylinder"] = (Cylinder(1, 2, 40), 6.28f),
        ["cone"] = (Cone(1, 3, 40), 3.14f),
        ["torus"] = (Torus(2, 0.5f, 40, 40), 9.87f),
        ["rod"] = (Rod(new(1, 2, 3), new(4, 6, 3), 1, 40), 15.7f),
        ["concave outline"] = (Extrude(2, 0, Ell), 6),
        ["bevelled outline, run backwards"] = (Extrude(2, 0.02f, [.. Enumerable.Reverse(Ell)]), 6),
        ["mirrored and turned"] = (Box(1, 1, 1).At(3, 0, 0).Scale(1, 2, 1).Yaw(30).Flat().PairX(), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing, doubled or inside-out face changes the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_whole_and_faces_outward(string name)
    {
        (Shape shape, float expected) = Solids[name];
        float volume = 0;
        for (int slot = 0; slot < shape.Indices.Length; slot += 3)
        {
            ShapeVertex a = shape.Vertices[shape.Indices[slot]];
            Vector3 b = shape.Vertices[shape.Indices[slot + 1]].Position;
            Vector3 c = shape.Vertices[shape.Indices[slot + 2]].Position;
            Vector3 facing = Vector3.Cross(b - a.Position, c - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            // Each triangle adds the signed volume of the tetrahedron it forms with one fixed
            // point. For a closed surface the sum is the same whichever point is taken.
            volume += Vector3.Dot(a.Position - new Vector3(0.3f, 0, 0.7f), facing) / 6;
        }

        // The margin of 1.5 percent takes in bevels and flat facets: a cylinder of 40 sides holds
        // about 0.4 percent less than a round one.
        Assert.Equal(expected, volume, expected * 0.015f);
    }

    [Fact]
    public void Shapes_cost_the_triangles_they_promise()
    {
        // A plain box has 6 faces of 2 triangles. Bevelling adds 2 for each of 12 edges and 1 for
        // each of 8 corners, making 44; dropping the bottom leaves 10.
        Shape[] shapes = [Box(1, 1, 1), Box(1, 1, 1, 0.1f), Block(1, 1, 1, 0.1f), Sphere(1), Box(1, 1, 1).NoBottom()];

        Assert.Equal([12, 44, 18, 64, 10], shapes.Select(shape => shape.TriangleCount));
    }
}
