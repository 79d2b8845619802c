/*
 * Keeps its place between ticks, so a running step resumes without the finished ones being ticked
 * again.
 */
namespace Ostrune.Engine.Behaviour;

/// <summary>Runs its children in turn until one fails.</summary>
internal sealed class Sequence(TreeTask[] children) : Composite(children)
{
    private int _current;

    protected override void OnStart() => _current = 0;

    protected override Outcome OnUpdate()
    {
        for (; _current < Children.Length; _current++)
        {
            Outcome outcome = Children[_current].Tick();
            if (outcome != Outcome.Success) return outcome == Outcome.Running ? outcome : Outcome.Failure;
        }

        // Without children this succeeds at once, which Branches.Try relies on.
        return Outcome.Success;
    }
}
