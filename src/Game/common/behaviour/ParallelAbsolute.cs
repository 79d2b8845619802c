using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks;

/// <summary>Runs all its children at once, and succeeds when the last has finished, however they fared.</summary>
public sealed class ParallelAbsolute(params TreeTask[] children) : Composite(children)
{
    private readonly Outcome[] executionStatus = new Outcome[children.Length];

    protected override void OnStart() => Array.Fill(executionStatus, Outcome.Running);

    protected override Outcome OnUpdate()
    {
        Outcome overall = Outcome.Success;
        for (int i = 0; i < Children.Length; i++)
        {
            if (executionStatus[i] == Outcome.Running) executionStatus[i] = Children[i].Tick();
            if (executionStatus[i] == Outcome.Running) overall = Outcome.Running;
        }

        return overall;
    }
}
