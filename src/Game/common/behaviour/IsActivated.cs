using Ostrune.Common.Astar;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>Holds while the agent is switched on.</summary>
public sealed class IsActivated : AgentCondition
{
    protected override bool HoldsFor(Astar_Agent agent) => agent.IsActivated;
}
