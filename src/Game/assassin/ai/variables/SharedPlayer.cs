using Ostrune.Assassin.PlayerInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime;

/// <summary>A tree variable that holds the hero.</summary>
public sealed class SharedPlayer : Shared<Player>
{
    public static implicit operator SharedPlayer(Player value) => new() { Value = value };
}
