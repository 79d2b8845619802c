namespace Ostrune.Engine;

/// <summary>
/// A thing in a scene: a name, a pose, children and components. A new node is dormant, and no hook runs on it until
/// its tree is spawned or put under a node that is in a scene.
/// </summary>
public sealed partial class Node(string name, Layer layer = default)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    internal event Action? LayerChanged;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public Node Root => Parent?.Root ?? this;

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    } = layer;

    /// <summary>The recipe that built this tree, when this is its top.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Attaches components and returns this node. On a live node they all exist before any of them wakes.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
        {
            if (component.Node is not null) throw new InvalidOperationException($"{component} is on '{component.Node}' already.");

            component.Node = this;
            _components.Add(component);
        }

        foreach (Component component in components) component.OnPlaced();
        foreach (Component component in components) component.Refresh();
        return this;
    }

    /// <summary>Adopts children, which keep their local poses, and returns this node.</summary>
    public Node With(params IEnumerable<Node> children)
    {
        foreach (Node child in children) child.SetParent(this);
        return this;
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        With(component);
        return component;
    }

    /// <summary>Adopts a child and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the node under another, or to the top of its scene. It keeps its local pose unless told otherwise.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"'{this}' cannot be its own ancestor.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Scene? scene = Scene;
        Detach();
        Parent = parent;
        if (parent is null) JoinAsRoot(scene);
        else parent._children.Add(this);

        Runtime?.Smoother.Forget(this);
        InvalidatePose();
        foreach (Component component in _components) component.OnPlaced();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        Wake(parent is null ? Runtime : parent.Runtime);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The first component of a kind on this node, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The component of a kind that this node is known to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a kind on this node or below it, hidden nodes included.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every component of a kind on this node and below it, depth first, hidden nodes included.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--) pending.Push(node._children[i]);
        }
    }

    /// <summary>The node at a slash-separated path of names below this one.</summary>
    public Node? FindChild(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/')) node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The first node of a name, this one or any below it.</summary>
    public Node? FindNamed(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Puts this node and all below it on a layer.</summary>
    public Node OnLayer(Layer layer)
    {
        Layer = layer;
        foreach (Node child in _children) child.OnLayer(layer);
        return this;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
