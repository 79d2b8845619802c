namespace Ostrune.Engine;

/// <summary>An open scene: the trees that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public bool IsNamed(string other) => string.Equals(Name, other, StringComparison.OrdinalIgnoreCase);
}
