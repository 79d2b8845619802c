using Ostrune.Common.Astar;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime;

/// <summary>A tree variable that holds a path agent.</summary>
public sealed class SharedAstarAgent : Shared<Astar_Agent>
{
    public static implicit operator SharedAstarAgent(Astar_Agent value) => new() { Value = value };
}
