namespace Ostrune.Engine;

public sealed partial class Node
{
    private Scene? _rootOf;

    /// <summary>The node's own switch. A hidden node hides all below it, and their routines end.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, shown, and under shown nodes only.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>None while the node is dormant.</summary>
    public Scene? Scene => Root._rootOf;

    internal Runtime? Runtime { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides the node and returns it, for recipes.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Wakes a dormant tree under a parent, or at the top of the main scene, and returns it.</summary>
    public Node Spawn(Node? parent = null)
    {
        if (parent is null) MoveTo(Engine.Runtime.Current.SceneKeeper.Main);
        else SetParent(parent);
        return this;
    }

    /// <summary>Spawns a fresh tree from the recipe that built this one.</summary>
    public Node Copy(Node? parent = null) =>
        (Template ?? throw new InvalidOperationException($"'{this}' was not built from a template.")).Spawn(parent);

    /// <summary>Moves the tree that this node is in out of its scene, so that it lives until the run ends.</summary>
    public void KeepAcrossScenes() => Root.MoveTo(Engine.Runtime.Current.SceneKeeper.Kept);

    /// <summary>Destroys the node and all below it at the end of this frame.</summary>
    public void Destroy() => Engine.Runtime.Current.SceneKeeper.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;

        Node[] tree = [.. Tree()];
        foreach (Node node in tree) node.IsDestroyed = true;
        RefreshActivity();
        foreach (Node node in tree)
        {
            for (int i = 0; i < node._components.Count; i++) node._components[i].Destroy();
        }

        Detach();
        Parent = null;
    }

    internal void MoveTo(Scene scene)
    {
        Detach();
        Parent = null;
        JoinAsRoot(scene);
        InvalidatePose();
        Wake(Engine.Runtime.Current);
    }

    private void JoinAsRoot(Scene? scene)
    {
        _rootOf = scene;
        scene?.RootList.Add(this);
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        _rootOf?.RootList.Remove(this);
        _rootOf = null;
    }

    private void Wake(Runtime? runtime)
    {
        if (runtime is not null && Runtime is null) Bind(runtime);
        RefreshActivity();
    }

    private void Bind(Runtime runtime)
    {
        Runtime = runtime;
        foreach (Node child in _children) child.Bind(runtime);
    }

    /// <summary>Settles the flags of the whole tree first, so that every hook sees the finished state.</summary>
    private void RefreshActivity()
    {
        if (Runtime is null) return;

        List<Node> changed = Runtime.SceneKeeper.ChangedNodes;
        int first = changed.Count;
        MarkActivity(changed);
        for (int n = first, end = changed.Count; n < end; n++)
        {
            List<Component> components = changed[n]._components;
            for (int i = 0; i < components.Count; i++) components[i].Refresh();
        }

        changed.RemoveRange(first, changed.Count - first);
    }

    private void MarkActivity(List<Node> changed)
    {
        bool active = Shown && !IsDestroyed && (Parent?.IsActive ?? _rootOf is not null);
        if (active == IsActive) return;

        IsActive = active;
        changed.Add(this);
        foreach (Node child in _children) child.MarkActivity(changed);
    }
}
