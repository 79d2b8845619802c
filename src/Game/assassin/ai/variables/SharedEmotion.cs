using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime;

/// <summary>A tree variable that holds an emote bubble.</summary>
public sealed class SharedEmotion : Shared<Emotion>
{
    public static implicit operator SharedEmotion(Emotion value) => new() { Value = value };
}
