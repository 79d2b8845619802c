namespace Ostrune.Content;

/// <summary>
/// A piece of a model. Shapes never change: every operation gives a new one, so a part can be placed many times.
/// Start from <see cref="Shapes"/>, join with <c>+</c>, finish with <see cref="ToMesh"/>.
/// </summary>
/// <example><code>
/// Shape lamp = Cylinder(0.05f, 1).Paint(0x5A3A22) + Sphere(0.2f).Paint(0xFFC83D).Glow().At(0, 1.1f, 0);
/// </code></example>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    private readonly ShapeVertex[] _vertices;
    private readonly int[] _indices;

    internal Shape(ShapeVertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
    }

    public ReadOnlySpan<ShapeVertex> Vertices => _vertices;

    /// <summary>Three to a triangle, clockwise when seen from outside.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds => _vertices.Length == 0
        ? default
        : _vertices.Aggregate(
            Bounds.Around(_vertices[0].Position, Vector3.Zero), (box, vertex) => box.Including(vertex.Position));

    public static Shape operator +(Shape first, Shape second) => Shapes.Merge(first, second);

    /// <summary>Makes the whole shape follow one bone of a skeleton.</summary>
    public Shape Bind(int bone) => Map(vertex => vertex with { Bone = bone });

    /// <inheritdoc cref="Bind(int)"/>
    public Shape Bind(Enum bone) => Bind(Convert.ToInt32(bone, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Chooses a bone for each corner by its position, so that one skin can stretch across a joint.</summary>
    public Shape Bind(Func<Vector3, int> boneAt) => Map(vertex => vertex with { Bone = boneAt(vertex.Position) });

    /// <summary>Rewrites every corner.</summary>
    public Shape Map(Func<ShapeVertex, ShapeVertex> change) => new(Array.ConvertAll(_vertices, change.Invoke), _indices);

    public Mesh ToMesh(string name = "Model") => new ShapeBuilder().Add(this).ToMesh(name);
}
