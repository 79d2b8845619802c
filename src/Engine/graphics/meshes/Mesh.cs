using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>
/// Coloured triangles. A triangle faces along Cross(b - a, c - a), which is clockwise on the screen.
/// Clearing keeps the storage, so a mesh can be rewritten every frame without garbage.
/// </summary>
public sealed partial class Mesh(string name = "Mesh")
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<BoneWeight> _weights = [];
    private Vector3 _min;
    private Vector3 _max;
    private int _measuredVersion;

    public string Name { get; set; } = name;

    /// <summary>Rises with every change, so that copies of the mesh know when they are stale.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>One entry a vertex, or none for a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeight> Weights => CollectionsMarshal.AsSpan(_weights);

    public int VertexCount => _vertices.Count;

    public int TriangleCount => _indices.Count / 3;

    public Bounds Bounds => new Bounds(_min, _max);

    /// <summary>The longest side of the triangle that a point on the surface lies in, on average.</summary>
    public float TypicalEdge
    {
        get
        {
            if (Volatile.Read(ref _measuredVersion) == Version) return field;

            field = MeasureTypicalEdge();
            Volatile.Write(ref _measuredVersion, Version);
            return field;
        }
    }

    /// <summary>
    /// Makes room for this many more corners and triangles at once, so that a mesh built to a size known beforehand holds
    /// no spare room from growing.
    /// </summary>
    public void Reserve(int vertices, int triangles, bool isSkinned = false)
    {
        _vertices.EnsureCapacity(_vertices.Count + vertices);
        _indices.EnsureCapacity(_indices.Count + triangles * 3);
        if (isSkinned) _weights.EnsureCapacity(_weights.Count + vertices);
    }

    /// <summary>
    /// Lets the spare room go that growing left behind, for a mesh that is finished: storage grows by doubling, so a mesh
    /// built a corner at a time may hold twice what it needs, for as long as it is kept.
    /// </summary>
    public void TrimExcess()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
        _weights.TrimExcess();
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _weights.Clear();
        _min = _max = Vector3.Zero;
        Version++;
    }

    /// <summary>Adds a vertex and gives its index. In a skinned mesh it follows bone 0.</summary>
    public int Add(in Vertex vertex)
    {
        Enclose(vertex.Position, isFirst: _vertices.Count == 0);
        _vertices.Add(vertex);
        if (_weights.Count > 0) _weights.Add(default);

        Version++;
        return _vertices.Count - 1;
    }

    public int Add(in Vertex vertex, BoneWeight weight)
    {
        var index = Add(vertex);
        while (_weights.Count <= index) _weights.Add(default);

        _weights[index] = weight;
        return index;
    }

    public void AddTriangle(int a, int b, int c)
    {
        // The graphics driver would read past the end of its buffer.
        var highest = Math.Max((uint)a, Math.Max((uint)b, (uint)c));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(highest, (uint)_vertices.Count, "index");

        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
        Version++;
    }

    /// <summary>Adds two triangles over four corners given in order around the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Adds a transformed copy of another mesh, bound to <paramref name="bone"/> or else keeping its own bones.
    /// </summary>
    public void Append(Mesh other, in Matrix4x4 transform, BoneWeight? bone = null)
    {
        var first = VertexCount;
        var mirrored = transform.GetDeterminant() < 0;
        var normalTransform = NormalTransform(transform, mirrored);
        var vertices = other.Vertices;
        var weights = other.Weights;
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, transform);
            vertex.Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, normalTransform));
            if (bone.HasValue || !weights.IsEmpty) Add(vertex, bone ?? weights[i]);
            else Add(vertex);
        }

        var indices = other.Indices;
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
        {
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
        }
    }

    /// <summary>Points each normal along the mean of the triangles that share its vertex.</summary>
    public void RecalculateNormals()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        foreach (ref var vertex in vertices) vertex.Normal = Vector3.Zero;

        for (var i = 0; i < _indices.Count; i += 3)
        {
            ref var a = ref vertices[_indices[i]];
            ref var b = ref vertices[_indices[i + 1]];
            ref var c = ref vertices[_indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }

        foreach (ref var vertex in vertices) vertex.Normal = UnitOrUp(vertex.Normal);
        Version++;
    }

    public override string ToString() => Name;

    private float MeasureTypicalEdge()
    {
        (float weighted, float total) = (0, 0);
        for (int i = 0; i < _indices.Count; i += 3)
        {
            Vector3 corner = _vertices[_indices[i]].Position;
            Vector3 first = _vertices[_indices[i + 1]].Position - corner;
            Vector3 second = _vertices[_indices[i + 2]].Position - corner;
            float area = Vector3.Cross(first, second).Length();
            weighted += area * MathF.Max(MathF.Max(first.Length(), second.Length()), Vector3.Distance(first, second));
            total += area;
        }

        return total > 0 ? weighted / total : 0;
    }

    private void Enclose(Vector3 point, bool isFirst)
    {
        _min = isFirst ? point : Vector3.MinNative(_min, point);
        _max = isFirst ? point : Vector3.MaxNative(_max, point);
    }

    private static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>
    /// The cofactors keep normals square to their faces under uneven scale, and exist even for a flattened mesh.
    /// </summary>
    private static Matrix4x4 NormalTransform(in Matrix4x4 transform, bool mirrored)
    {
        var (x, y, z) = (transform.X.AsVector3(), transform.Y.AsVector3(), transform.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW);
        return mirrored ? -cofactors : cofactors;
    }
}
