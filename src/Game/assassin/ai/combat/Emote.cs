/*
 * Copies the bubble and the emote type out of the tree variables when the task starts, then plays
 * that emote on the first update and succeeds at once; without a bubble it fails instead.
 */
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Shows a bubble over the enemy's head.</summary>
public sealed class Emote : TreeTask
{
    internal SharedEmotion? _targetEmotion;
    internal SharedEmotionType _targetEmotionType = Emotion.EmotionType.None;

    private Emotion? _emotion;
    private Emotion.EmotionType _emotionType;

    protected override void OnStart() => (_emotion, _emotionType) = (_targetEmotion?.Value, _targetEmotionType.Value);

    protected override Outcome OnUpdate()
    {
        if (_emotion is null) return Fail("Emotion is null !");

        _emotion.PlayEmote(_emotionType);
        return Outcome.Success;
    }
}
