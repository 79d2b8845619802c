namespace Ostrune.Engine;

/// <summary>Makes colliders that sense what is inside them, other triggers included. Neither side needs a body.</summary>
public static class Trigger
{
    public static Collider Box(Vector3 size, Vector3 centre = default) => Sensing(Collider.Box(size, centre));

    public static Collider Sphere(float radius, Vector3 centre = default) => Sensing(Collider.Sphere(radius, centre));

    public static Collider Capsule(float radius, float height, Vector3 centre = default) =>
        Sensing(Collider.Capsule(radius, height, centre));

    private static Collider Sensing(Collider collider)
    {
        collider.IsTrigger = true;
        return collider;
    }
}
