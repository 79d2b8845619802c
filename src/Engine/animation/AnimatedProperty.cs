namespace Ostrune.Engine;

/// <summary>Something on a node that a clip can set, as up to four numbers. Clips that share one blend into each other.</summary>
public sealed class AnimatedProperty(Func<Node, Action<Vector4>> bind)
{
    public static AnimatedProperty Position { get; } = new(node => value => node.LocalPosition = value.AsVector3());
    public static AnimatedProperty Rotation { get; } = new(node => value => node.LocalRotation = value.AsQuaternion());
    public static AnimatedProperty Scale { get; } = new(node => value => node.LocalScale = value.AsVector3());
    public static AnimatedProperty Shown { get; } = new(node => value => node.Shown = value.X > 0.5f);

    /// <summary>A property of the node's <typeparamref name="T"/>.</summary>
    public static AnimatedProperty Of<T>(Action<T, Vector4> set) where T : class => new(node =>
    {
        T component = node.Get<T>();
        return value => set(component, value);
    });

    internal Action<Vector4> Bind(Node node) => bind(node);

    internal Vector4 Blend(Vector4 from, Vector4 to, float t) => this == Rotation
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
        : Vector4.Lerp(from, to, t);
}
