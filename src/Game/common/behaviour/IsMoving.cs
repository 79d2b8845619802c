using Ostrune.Common.Astar;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>Holds while the agent has a path to walk.</summary>
public sealed class IsMoving : AgentCondition
{
    protected override bool HoldsFor(Astar_Agent agent) => agent.IsMoving;
}
