namespace Ostrune.Engine.Behaviour;

/// <summary>Runs its children side by side. The first to finish ends the others and gives the outcome.</summary>
internal sealed class Parallel(TreeTask[] children) : Composite(children)
{
    protected override Outcome OnUpdate()
    {
        foreach (TreeTask child in Children)
        {
            Outcome outcome = child.Tick();
            if (outcome != Outcome.Running) return outcome;
        }

        return Outcome.Running;
    }
}
