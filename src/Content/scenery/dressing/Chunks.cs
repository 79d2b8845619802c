namespace Ostrune.Content;

/// <summary>Sorts scenery into square meshes, so that a camera draws only the ones it sees.</summary>
/// <param name="light">What colours are multiplied by at a point of the site. What glows is left as it is.</param>
internal sealed class Chunks(Site site, Func<Vector3, Color> light)
{
    private const int Side = 4;

    /// <summary>A prop with more triangles than this is culled by itself.</summary>
    private const int LargeProp = 130;

    private readonly Dictionary<Cell, Mesh> _meshes = [];
    private readonly List<Mesh> _large = [];
    private readonly Vector3 _siteToWorld = new(-site.Map.Width / 2f, 0, 0);

    /// <summary>The finished meshes; the chunks are done with once they are taken.</summary>
    public Mesh[] ToArray()
    {
        Mesh[] meshes = [.. _meshes.Values, .. _large];
        foreach (Mesh mesh in meshes) mesh.TrimExcess();
        return meshes;
    }

    public void Add(Shape shape, Vector3 position, float yaw = 0)
    {
        if (shape.TriangleCount == 0) return;

        Mesh mesh = shape.TriangleCount > LargeProp ? NewLargeMesh() : MeshAt(position);
        int first = mesh.VertexCount;
        var turn = Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians);
        foreach (ShapeVertex corner in shape.Vertices)
        {
            Vector3 point = Vector3.Transform(corner.Position, turn) + position;
            AddCorner(mesh, corner with { Position = point, Normal = Vector3.TransformNormal(corner.Normal, turn) });
        }

        ReadOnlySpan<int> indices = shape.Indices;
        for (int slot = 0; slot < indices.Length; slot += 3)
        {
            mesh.AddTriangle(first + indices[slot], first + indices[slot + 1], first + indices[slot + 2]);
        }
    }

    /// <summary>Adds a convex face whose corners run clockwise.</summary>
    public void AddFace(params ReadOnlySpan<ShapeVertex> corners)
    {
        if (corners.Length < 3) return;

        Mesh mesh = MeshAt((corners[0].Position + corners[1].Position + corners[2].Position) / 3);
        int first = mesh.VertexCount;
        foreach (ShapeVertex corner in corners) AddCorner(mesh, corner);
        for (int next = 2; next < corners.Length; next++) mesh.AddTriangle(first, first + next - 1, first + next);
    }

    private void AddCorner(Mesh mesh, in ShapeVertex corner)
    {
        Color color = corner.Color * Color.Lerp(light(corner.Position), Color.White, corner.Glow);
        mesh.Add(new Vertex(corner.Position + _siteToWorld, corner.Normal, color, LiquidMark(corner.Liquid), corner.Glow));
    }

    /// <summary>
    /// Scenery has no texture, so its texture coordinates tell the renderer what moves: a negative first one is the strength of
    /// the light that drifts across a liquid, and the second how much heat swells in it.
    /// </summary>
    private static Vector2 LiquidMark((float Shimmer, float Heat) liquid) =>
        liquid.Shimmer > 0 || liquid.Heat > 0 ? new Vector2(-MathF.Max(liquid.Shimmer, 0.001f), liquid.Heat) : default;

    private Mesh NewLargeMesh()
    {
        _large.Add(new Mesh("Prop"));
        return _large[^1];
    }

    private Mesh MeshAt(Vector3 point)
    {
        var key = new Cell(Maths.Floor(point.X / Side), Maths.Floor(point.Z / Side));
        if (!_meshes.TryGetValue(key, out Mesh? mesh)) _meshes[key] = mesh = new Mesh("Scenery");
        return mesh;
    }
}
