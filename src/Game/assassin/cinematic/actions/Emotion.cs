using static Ostrune.Assassin.Emotion;

namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>Shows a bubble over someone's head; the hero's, unless another is named.</summary>
public sealed class Emotion : Base
{
    internal Assassin.Emotion? _owner;

    public Assassin.Emotion? Owner => _owner;

    public override void Play()
    {
        _owner ??= PlayContext.PlayerCharacter.Emotion;
        if (_actionType == EActionType.Emotion_QuestionMark) _owner?.PlayEmote(EmotionType.Question_Mark);
        if (_actionType == EActionType.Emotion_ExclamationMark) _owner?.PlayEmote(EmotionType.Exclamation_Mark_Immediately);
    }
}
