namespace Ostrune.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>. Override the hooks that you need; the others cost nothing.</summary>
public abstract partial class Component
{
    private bool _created;

    /// <summary>The node that carries this component, from the moment it is attached.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks; its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created) Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool HasRunRoutines { get; set; }

    /// <summary>Changes whenever the component stops being live, which retires its places in the hook lists.</summary>
    internal int Session { get; private set; }

    /// <summary>
    /// Starts a routine and runs its first step. It ends when the node is hidden or destroyed; on a node that is not
    /// active it never begins.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Node.Runtime?.Routines.StopAll(this);

    /// <summary>Once, when the node is first active. The whole tree exists and its fields are set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the updates and routines: the moment to pose things.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnBeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Only after <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the component is attached and when its node gets another parent, dormant or not.</summary>
    internal virtual void OnPlaced() { }

    /// <summary>Brings the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || Node.Runtime is not { } runtime) return;

        if (Node.IsActive && !_created)
        {
            _created = true;
            Guard(static component => component.OnCreate());
        }

        if (!Node.IsActive) runtime.Routines.StopAll(this);

        bool live = Enabled && Node.IsActive;
        if (live == IsLive) return;

        IsLive = live;
        if (live)
        {
            runtime.Hooks.Add(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            Session++;
            Guard(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsLive) return;

        HasStarted = true;
        Guard(static component => component.OnStart());
    }

    internal void Call(FrameHook hook)
    {
        switch (hook)
        {
            case FrameHook.FixedStep: OnFixedStep(); break;
            case FrameHook.Update: OnUpdate(); break;
            case FrameHook.Animate: OnAnimate(); break;
            case FrameHook.LateUpdate: OnLateUpdate(); break;
            case FrameHook.BeforeDraw: OnBeforeDraw(); break;
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        if (_created) Guard(static component => component.OnDestroy());
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
