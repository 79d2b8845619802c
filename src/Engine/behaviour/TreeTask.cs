namespace Ostrune.Engine.Behaviour;

/// <summary>One node of a behaviour tree. Every start is matched by an end, also when the task is aborted.</summary>
public abstract class TreeTask
{
    public bool IsRunning { get; private set; }

    protected Brain Brain { get; private set; } = null!;

    /// <summary>The node that the tree drives.</summary>
    protected Node Owner => Brain.Node;

    /// <summary>Starts the task unless it runs already, and gives it its turn.</summary>
    public Outcome Tick()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        Outcome outcome = OnUpdate();
        if (outcome != Outcome.Running) End();
        return outcome;
    }

    /// <summary>Ends the task if it runs, and all that runs below it first.</summary>
    public void End()
    {
        if (!IsRunning) return;

        IsRunning = false;
        EndChildren();
        OnEnd();
    }

    internal virtual void Attach(Brain brain)
    {
        Brain = brain;
        OnTreeStart();
    }

    /// <summary>Asked by a selector while one of its later children runs.</summary>
    internal virtual bool WantsToInterrupt() => false;

    /// <summary>Once, before the tree's first tick.</summary>
    protected virtual void OnTreeStart() { }

    protected virtual void OnStart() { }

    protected abstract Outcome OnUpdate();

    protected virtual void OnEnd() { }

    /// <summary>The component in a variable, or without a variable the owner's own.</summary>
    protected T? Resolve<T>(Shared<T>? variable) where T : Component => variable is null ? Owner.Find<T>() : variable.Value;

    /// <summary>For a task that cannot work: logs why, under its own name.</summary>
    protected Outcome Fail(string reason)
    {
        Log.Warning($"[{GetType().Name} - OnUpdate] {reason}");
        return Outcome.Failure;
    }

    private protected virtual void EndChildren() { }
}
