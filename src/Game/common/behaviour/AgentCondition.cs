using Ostrune.Common.Astar;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>A question about a path agent: the one in the variable, or without a variable the owner's.</summary>
public abstract class AgentCondition : Condition
{
    internal SharedAstarAgent? _targetAgent;

    protected abstract bool HoldsFor(Astar_Agent agent);

    protected sealed override bool Holds() =>
        Resolve(_targetAgent) is { } agent ? HoldsFor(agent) : Refuse("Astar_Agent is null !");
}
