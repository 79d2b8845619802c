using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime;

/// <summary>A tree variable that holds a kind of emote.</summary>
public sealed class SharedEmotionType : Shared<Emotion.EmotionType>
{
    public static implicit operator SharedEmotionType(Emotion.EmotionType value) => new() { Value = value };
}
