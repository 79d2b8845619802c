using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ostrune.Engine;

/// <summary>What the physics world knows about one <see cref="Engine.Collider"/>.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable, ISweepTestable
{
    public Volume Volume;
    public Bounds Bounds;

    public Collider Collider { get; } = collider;

    /// <summary>New each time the collider is enabled. Results are sorted by it, which makes their order repeatable.</summary>
    public int Id { get; set; }

    public Layer Layer { get; set; }
    public Body? Body { get; set; }
    public bool IsDynamic => Body is { IsDynamic: true };
    public bool IsStale { get; set; }

    /// <summary>The tree that holds it, if one does.</summary>
    public DynamicTree? Tree { get; set; }

    /// <summary>The cells that hold it instead, once it has moved.</summary>
    public MovingCells.CellRect? Cells { get; set; }

    /// <summary>The last search of the cells that looked at it, so that one that spans several is found once.</summary>
    public int LastSearch { get; set; }

    public TouchList? TriggerTouches { get; set; }
    public TouchList? ContactTouches { get; set; }
    public bool IsWatched { get; set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }

    public static int ByAge(ColliderProxy a, ColliderProxy b) => a.Id - b.Id;

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = Volume.CastRay(origin, direction, out Vector3 outward, out lambda);
        normal = outward;
        return hit;
    }

    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable =>
        NarrowPhase.Sweep(support, Volume, orientation, Volume.Rotation, position, Volume.Centre, sweep, JVector.Zero,
            out pointA, out pointB, out normal, out lambda);
}
