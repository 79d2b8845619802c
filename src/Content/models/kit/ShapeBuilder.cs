/*
 * Collects corners and triangle indices in two growing lists, then copies them out as a Shape or
 * feeds them to a Mesh. Indices point into the shared corner list, so corners go in before the
 * triangles that use them. Whole shapes keep their winding, while loose triangles are wound by
 * their corners' normals.
 */
using System.Runtime.InteropServices;

namespace Ostrune.Content;

/// <summary>Gathers many shapes or loose triangles into one, without the copying that <c>+</c> does.</summary>
public sealed class ShapeBuilder
{
    private readonly List<ShapeVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int TriangleCount => _indices.Count / 3;

    public ShapeBuilder Add(Shape shape)
    {
        // Runs before the corners are appended, while the count is still the offset: after 8
        // corners, index 2 becomes 10.
        foreach (int index in shape.Indices) _indices.Add(_vertices.Count + index);
        _vertices.AddRange(shape.Vertices);
        return this;
    }

    public ShapeBuilder Add(Shape shape, Matrix4x4 placement)
    {
        int firstVertex = _vertices.Count;
        int firstIndex = _indices.Count;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        // The inverse transpose keeps normals perpendicular to their faces under uneven scaling.
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Add(shape);
        // The span edits the list's own storage, so nothing may be added to the list inside this
        // loop.
        foreach (ref ShapeVertex vertex in CollectionsMarshal.AsSpan(_vertices)[firstVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals));
        }

        bool isMirrored = placement.GetDeterminant() < 0;
        // A mirror flips the winding. Reversing the added range restores it and keeps triples
        // together: 0 1 2 3 4 5 becomes 5 4 3 2 1 0.
        if (isMirrored) _indices.Reverse(firstIndex, _indices.Count - firstIndex);
        return this;
    }

    /// <summary>Adds a corner and gives its index.</summary>
    public int Vertex(ShapeVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Joins three corners, wound to agree with their normals. A triangle without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 origin = _vertices[a].Position;
        Vector3 facing = Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin);
        // The cross product is twice the area long, so this drops areas below about 5e-8, such as
        // the collapsed half of a quad at a lathe's pole.
        if (facing.LengthSquared() < 1e-14f) return;

        bool agrees = Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        _indices.Add(a);
        _indices.Add(agrees ? b : c);
        _indices.Add(agrees ? c : b);
    }

    /// <summary>Joins four corners given in order round the quad.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a convex white face that looks along <paramref name="normal"/>.</summary>
    public void Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        int first = _vertices.Count;
        foreach (Vector3 corner in corners) Vertex(new ShapeVertex(corner, Unit(normal), Color.White));
        // Fans out from the first corner: five corners give 0 1 2, 0 2 3 and 0 3 4.
        for (int next = 2; next < corners.Length; next++) Triangle(first, first + next - 1, first + next);
    }

    public Shape ToShape() => new([.. _vertices], [.. _indices]);

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        // Bone 0 alone counts as unskinned; one other bone gives every corner a weight.
        bool isSkinned = _vertices.Exists(corner => corner.Bone != 0);
        mesh.Reserve(_vertices.Count, _indices.Count / 3, isSkinned);
        foreach (ShapeVertex corner in _vertices)
        {
            var vertex = new Vertex(corner.Position, corner.Normal, corner.Color, default, corner.Glow);
            if (isSkinned) mesh.Add(vertex, new BoneWeight(corner.Bone));
            else mesh.Add(vertex);
        }

        for (int slot = 0; slot < _indices.Count; slot += 3)
        {
            mesh.AddTriangle(_indices[slot], _indices[slot + 1], _indices[slot + 2]);
        }

        return mesh;
    }

    /// <summary>
    /// Vectors no longer than 1e-10 become Up, which avoids dividing by zero.
    /// </summary>
    internal static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Up;
}
