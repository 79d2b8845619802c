namespace Ostrune.Engine.Behaviour;

/// <summary>
/// A branch behind a condition. It interrupts the later branches of its selector when the condition comes true.
/// </summary>
internal sealed class Guarded(Condition guard, TreeTask body, bool mustKeepHolding) : Composite([guard, body])
{
    private bool _held;

    /// <summary>Only a change counts, or a branch that fails under a true condition would starve all after it.</summary>
    internal override bool WantsToInterrupt()
    {
        bool heldBefore = _held;
        return Test() && !heldBefore;
    }

    protected override Outcome OnUpdate()
    {
        TreeTask branch = Children[1];
        return (branch.IsRunning && !mustKeepHolding) || Test() ? branch.Tick() : Outcome.Failure;
    }

    private bool Test() => _held = Children[0].Tick() == Outcome.Success;
}
