using Ostrune.Common.Astar;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>Holds while the agent is still searching.</summary>
public sealed class IsFindingPath : AgentCondition
{
    protected override bool HoldsFor(Astar_Agent agent) => agent.IsFindingPath;
}
