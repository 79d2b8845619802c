namespace Ostrune.Engine;

/// <summary>A recipe whose top node carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<Node> recipe) : Template(recipe) where T : Component
{
    public new T Build() => base.Build().Get<T>();

    public new T Spawn(Node? parent = null) => base.Spawn(parent).Get<T>();
}
