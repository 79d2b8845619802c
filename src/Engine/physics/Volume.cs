/*
 * Answers overlap, contact and ray queries for boxes, spheres and capsules in world space. Of
 * builds a volume from a collider and its node's scale. Overlaps and Presses first ask
 * TryNearestCores for the closest core points and compare their distance with the radii; other
 * pairs go to Jitter's NarrowPhase, which reads the shape through SupportMap. Rays use NarrowPhase
 * for rounded shapes and a slab test for boxes.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ostrune.Engine;

/// <summary>
/// A shape in the world, as a core box grown by a radius. A box has no radius, a sphere's core is a point and a capsule's
/// a line, so the common pairs come down to the distance between two cores.
/// </summary>
internal readonly struct Volume(Vector3 centre, Quaternion rotation, Vector3 halfCore, float radius) : ISupportMappable
{
    private const float Tiny = 1e-5f;

    /// <summary>Two round things that meet exactly head-on would shove each other for ever; this lets them slip past.</summary>
    private static readonly Quaternion Lean = Quaternion.FromYaw(3);

    private readonly Vector3 _halfCore = halfCore;
    private readonly float _radius = radius;
    private readonly bool _isTurned = rotation != Quaternion.Identity;

    public Vector3 Centre { get; } = centre;
    public Quaternion Rotation { get; } = rotation;

    private bool IsRound => _halfCore.X == 0 && _halfCore.Z == 0;
    private bool IsSphere => _halfCore == Vector3.Zero;
    /// <summary>
    /// For a unit quaternion, X and Z near 0 leave only a turn about the vertical axis. The limit
    /// allows a tilt of about 0.11 degrees.
    /// </summary>
    private bool IsUpright => MathF.Abs(Rotation.X) + MathF.Abs(Rotation.Z) < 1e-3f;

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Of(Collider collider)
    {
        Node node = collider.Node;
        Vector3 centre = node.ToWorld(collider.Centre);
        Vector3 scale = Vector3.Abs(node.Scale);
        if (collider.Shape == ColliderShape.Box) return new Volume(centre, node.Rotation, collider.Size * scale / 2, 0);

        float girth = MathF.Max(scale.X, scale.Z);
        if (collider.Shape == ColliderShape.Sphere) return Sphere(centre, collider.Radius * MathF.Max(girth, scale.Y));

        float radius = collider.Radius * girth;
        // Height includes both caps, so the core loses one radius at each end: height 2 and radius
        // 0.5 give a half core of 0.5. A height below the diameter gives 0, which is a sphere.
        return new Volume(centre, node.Rotation, Vector3.Up * MathF.Max(collider.Height * scale.Y / 2 - radius, 0), radius);
    }

    public Bounds Measure()
    {
        // Summing the absolute turned half edges gives the farthest corner on each world axis: a
        // box of half size 1, yawed by 45 degrees, reaches 1.41 along X and Z.
        Vector3 reach = new Vector3(_radius) + Vector3.Abs(ToWorld(Vector3.Right * _halfCore.X))
            + Vector3.Abs(ToWorld(Vector3.Up * _halfCore.Y)) + Vector3.Abs(ToWorld(Vector3.Forward * _halfCore.Z));
        return new Bounds(Centre - reach, Centre + reach);
    }

    public bool Overlaps(in Volume other) => TryNearestCores(other, out Vector3 mine, out Vector3 theirs)
        ? Vector3.DistanceSquared(mine, theirs) <= (_radius + other._radius) * (_radius + other._radius)
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre);

    public bool Presses(in Volume other, out Contact contact)
    {
        if (TryNearestCores(other, out Vector3 mine, out Vector3 theirs))
        {
            float gap = Vector3.Distance(mine, theirs);
            bool bothRound = IsRound && other.IsRound;
            // Cores that coincide give no direction to push in. Two round shapes fall back on a
            // fixed one; with a box involved, NarrowPhase has to find the way out.
            if (gap > Tiny || bothRound)
            {
                Vector3 normal = gap > Tiny ? (theirs - mine) / gap : Vector3.Right;
                if (bothRound) normal = Lean.Rotate(normal);
                // The point lies on this volume's surface, and the normal leads towards the other.
                // Radii of 0.5 each with a gap of 0.8 give a depth of 0.2; a depth of 0 still
                // counts as contact.
                contact = new Contact(mine + normal * _radius, normal, _radius + other._radius - gap);
                return contact.Depth >= 0;
            }
        }

        bool touches = NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, Centre, other.Centre,
            out JVector point, out _, out JVector direction, out float depth);
        contact = new Contact(point, direction, depth);
        return touches;
    }

    /// <summary>Where a ray of unit direction enters the volume. One that starts inside does not.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (_radius > 0)
        {
            bool hit = NarrowPhase.RayCast(this, Rotation, Centre, origin, direction, out distance, out JVector outward);
            normal = outward;
            return hit && distance > 0;
        }

        // In local space the box is three pairs of parallel planes. The ray is inside from its
        // latest entry to its earliest exit: with half size 1, a start at x = -3 and direction +X,
        // it enters at 2 and leaves at 4.
        Vector3 from = ToLocal(origin - Centre);
        Vector3 along = ToLocal(direction);
        (normal, distance) = (Vector3.Zero, float.NegativeInfinity);
        float exit = float.PositiveInfinity;
        int face = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of planes never crosses them, so it misses if it starts
            // outside them; otherwise the axis sets no limit and the division by almost 0 is
            // avoided.
            if (MathF.Abs(along[axis]) < Tiny * Tiny)
            {
                if (MathF.Abs(from[axis]) > _halfCore[axis]) return false;
                continue;
            }

            float farSide = MathF.CopySign(_halfCore[axis], along[axis]);
            float entry = (-farSide - from[axis]) / along[axis];
            exit = MathF.Min(exit, (farSide - from[axis]) / along[axis]);
            if (entry > distance) (distance, face) = (entry, axis);
        }

        // A negative entry means a start inside or a box behind. A zero direction leaves it at
        // minus infinity and fails here too.
        if (distance < 0 || distance > exit) return false;

        normal = ToWorld(Vector3.Zero.WithElement(face, -MathF.Sign(along[face])));
        return true;
    }

    /// <summary>
    /// The farthest point along a local direction is the core corner with matching signs, pushed
    /// out by the radius.
    /// </summary>
    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = (JVector)Vector3.CopySign(_halfCore, direction) + JVector.NormalizeSafe(direction) * _radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Exact when one is a sphere, or when both stand upright and one is a capsule; false for other pairs.</summary>
    private bool TryNearestCores(in Volume other, out Vector3 mine, out Vector3 theirs)
    {
        mine = theirs = default;
        bool upright = IsUpright && other.IsUpright;
        // Clamping twice is enough for upright cores, whose height is independent of X and Z. With
        // this core spanning heights -1 to 1 and the other 2 to 4, the centre at 0 gives theirs =
        // 2, which gives mine = 1.
        if (IsSphere || (IsRound && upright))
        {
            theirs = other.NearestInCore(Centre);
            mine = IsSphere ? Centre : NearestInCore(theirs);
            return true;
        }

        // Swaps the roles, and the out arguments with them. The other volume then passes the first
        // test, so this recurses only once.
        return (other.IsSphere || (other.IsRound && upright)) && other.TryNearestCores(this, out theirs, out mine);
    }

    private Vector3 NearestInCore(Vector3 point) =>
        Centre + ToWorld(Vector3.ClampNative(ToLocal(point - Centre), -_halfCore, _halfCore));

    private Vector3 ToLocal(Vector3 vector) => _isTurned ? Quaternion.Conjugate(Rotation).Rotate(vector) : vector;

    private Vector3 ToWorld(Vector3 vector) => _isTurned ? Rotation.Rotate(vector) : vector;
}
