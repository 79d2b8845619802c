namespace Ostrune.Engine;

/// <summary>
/// A volume that follows its node. Casts find it by the node's layer, and the components of that same node hear its
/// trigger and contact notices. Make a solid one here, or one that only senses with <see cref="Trigger"/>.
/// </summary>
public sealed class Collider : Component
{
    private PhysicsWorld? _world;

    private Collider(ColliderShape shape)
    {
        Shape = shape;
        Proxy = new ColliderProxy(this);
    }

    public ColliderShape Shape { get; }
    public Layer Layer => Node.Layer;

    /// <summary>A trigger senses what is inside it and stops nothing.</summary>
    public bool IsTrigger { get; internal set; }

    /// <summary>Narrows the layer table for this collider alone. Casts take no notice of it.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>The middle of the volume in the node's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>The edges of a box.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); }

    /// <summary>The radius of a sphere or capsule.</summary>
    public float Radius { get; set => Reshape(ref field, value); }

    /// <summary>The whole height of a capsule, caps included.</summary>
    public float Height { get; set => Reshape(ref field, value); }

    internal ColliderProxy Proxy { get; }

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(ColliderShape.Box) { Size = size, Centre = centre };

    public static Collider Sphere(float radius, Vector3 centre = default) =>
        new(ColliderShape.Sphere) { Radius = radius, Centre = centre };

    public static Collider Capsule(float radius, float height, Vector3 centre = default) =>
        new(ColliderShape.Capsule) { Radius = radius, Height = height, Centre = centre };

    /// <summary>Sets <see cref="Meets"/> and returns the collider, for recipes.</summary>
    public Collider Meeting(LayerMask layers)
    {
        Meets = layers;
        return this;
    }

    protected override void OnCreate()
    {
        _world = Runtime.Current.Get<PhysicsWorld>();
        Node.Moved += MarkStale;
        Node.LayerChanged += MarkStale;
    }

    protected override void OnEnable() => _world!.Add(Proxy);

    protected override void OnDisable() => _world!.Index.Remove(Proxy);

    private void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (IsLive) _world!.Index.MarkStale(Proxy);
    }
}
