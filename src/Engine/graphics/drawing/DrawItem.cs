namespace Ostrune.Engine;

/// <summary>One mesh to be drawn at one place.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World)
{
    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(World);

    public bool IsMirrored { get; } = World.GetDeterminant() < 0;

    public Color Tint { get; init; } = Color.White;

    public Color Emission { get; init; }

    public int Order { get; init; }

    /// <summary>Whether this is the swollen back of a shape, which shows as a line around it.</summary>
    public bool IsOutline { get; init; }

    /// <summary>Whether one call can draw both items.</summary>
    public bool SharesBatchWith(in DrawItem other) =>
        Mesh == other.Mesh && Material == other.Material && IsOutline == other.IsOutline && IsMirrored == other.IsMirrored
        && Emission == other.Emission;
}
