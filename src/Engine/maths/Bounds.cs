/*
 * Holds a box as two corners and derives the rest from them. The default value is a point at the
 * origin, so a union must start from a real box or it takes in the origin.
 */
namespace Ostrune.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 transform)
    {
        // Each axis adds its absolute reach: a unit cube turned 45 degrees about y becomes about
        // 1.41 wide in x and z.
        Vector4 size = Vector4.Abs(transform.X) * Size.X + Vector4.Abs(transform.Y) * Size.Y + Vector4.Abs(transform.Z) * Size.Z;
        return Around(Vector3.Transform(Centre, transform), size.AsVector3());
    }

    /// <summary>
    /// Points on the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}
