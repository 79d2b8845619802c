namespace Ostrune.Engine.Behaviour;

/// <summary>Ticks a behaviour tree once a frame, and starts it again when it has finished.</summary>
public sealed class Brain(TreeTask root, Blackboard? variables = null) : Component
{
    private List<string> _sent = [];
    private List<string> _heard = [];
    private bool _isTicking;

    public Blackboard Variables { get; } = variables ?? new Blackboard();

    /// <summary>Sends an event, which the tree hears throughout its next tick.</summary>
    public void Send(string eventName)
    {
        if (IsLive) _sent.Add(eventName);
    }

    internal bool HasHeard(string eventName) => _heard.Contains(eventName);

    protected override void OnStart() => root.Attach(this);

    protected override void OnUpdate()
    {
        (_heard, _sent) = (_sent, _heard);
        _sent.Clear();
        _isTicking = true;
        try
        {
            root.Tick();
        }
        finally
        {
            _isTicking = false;
        }

        if (!IsLive) root.End();
    }

    protected override void OnDisable()
    {
        _sent.Clear();

        // A task that switches its own tree off is ended once its turn is over.
        if (!_isTicking) root.End();
    }
}
