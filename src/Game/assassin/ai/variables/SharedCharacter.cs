using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime;

/// <summary>A tree variable that holds the hero or an enemy.</summary>
public sealed class SharedCharacter : Shared<Character>
{
    public static implicit operator SharedCharacter(Character value) => new() { Value = value };
}
