using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Shows a bubble over the enemy's head.</summary>
public sealed class Emote : TreeTask
{
    internal SharedEmotion? _targetEmotion;
    internal SharedEmotionType _targetEmotionType = Emotion.EmotionType.None;

    protected override Outcome OnUpdate()
    {
        if (_targetEmotion?.Value is not { } emotion) return Fail("Emotion is null !");

        emotion.PlayEmote(_targetEmotionType.Value);
        return Outcome.Success;
    }
}
