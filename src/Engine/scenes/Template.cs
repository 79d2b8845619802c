namespace Ostrune.Engine;

/// <summary>A recipe for a tree of nodes. Each use runs it anew.</summary>
public class Template(Func<Node> recipe)
{
    /// <summary>Builds a dormant tree.</summary>
    public Node Build()
    {
        Node node = recipe();
        node.Template = this;
        return node;
    }

    /// <summary>Builds a tree and wakes it under a parent, or at the top of the main scene.</summary>
    public Node Spawn(Node? parent = null) => Build().Spawn(parent);
}
