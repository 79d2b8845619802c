namespace Ostrune.Engine.Behaviour;

/// <summary>A task that answers at once, so that it can be asked again and again to guard a branch.</summary>
public abstract class Condition : TreeTask
{
    protected abstract bool Holds();

    protected sealed override Outcome OnUpdate() => Holds() ? Outcome.Success : Outcome.Failure;

    /// <summary>For a condition that cannot be tested: logs why, and does not hold.</summary>
    protected bool Refuse(string reason) => Fail(reason) == Outcome.Success;
}
