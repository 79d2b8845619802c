namespace Ostrune.Engine;

/// <summary>
/// Asks the current run's colliders, triggers included, where they are. A query sees every move made before it and makes
/// no garbage. A ray does not meet a collider that it starts in; directions need not have length 1.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static ColliderIndex Index => Runtime.Current.Get<PhysicsWorld>().Index;

    public static bool CastRay(Ray ray, float length, LayerMask mask, out CastHit hit) =>
        Index.Cast(ray, 0, length, mask, out hit);

    public static bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask mask, out CastHit hit) =>
        CastRay(new Ray(origin, direction), length, mask, out hit);

    public static bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask mask) =>
        CastRay(origin, direction, length, mask, out _);

    /// <summary>Whether anything lies on the line between two points.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, LayerMask mask) =>
        CastRay(from, to - from, Vector3.Distance(from, to), mask);

    /// <summary>Moves a sphere along a ray. One that starts in a collider meets it at distance 0.</summary>
    public static bool CastSphere(Ray ray, float radius, float length, LayerMask mask, out CastHit hit) =>
        Index.Cast(ray, radius, length, mask, out hit);

    /// <summary>Fills a list with everything that a ray meets, nearest first.</summary>
    public static void CastRayThrough(Ray ray, float length, LayerMask mask, List<CastHit> hits)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero) return;

        foreach (ColliderProxy proxy in Index.Along(ray, mask))
        {
            if (!proxy.Volume.CastRay(ray.Origin, ray.Direction, out Vector3 normal, out float distance) || distance > length)
            {
                continue;
            }

            hits.Add(new CastHit(proxy.Collider, ray.At(distance), normal, distance));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Fills a list with the colliders that touch a sphere, oldest first.</summary>
    public static void FindInSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        Volume sphere = Volume.Sphere(centre, radius);
        List<ColliderProxy> near = Index.Near(sphere.Measure(), mask);
        near.Sort(ColliderProxy.ByAge);
        foreach (ColliderProxy proxy in near)
        {
            if (sphere.Overlaps(proxy.Volume)) found.Add(proxy.Collider);
        }
    }
}
