/*
 * Plays a bubble by animator trigger, and late in each frame copies the main camera's rotation so
 * that the bubble faces the viewer.
 */
using Ostrune.Common;

namespace Ostrune.Assassin;

/// <summary>The bubble above a character's head.</summary>
public sealed class Emotion : BehaviourBase
{
    public const string ANIM_RESET = "R";
    public const string ANIM_QUESTION = "Q";
    public const string ANIM_EXCLAMATION = "E";
    public const string ANIM_EXCLAMATION_IMMEDIATELY = "EI";

    /// <summary>In the order of <see cref="EmotionType"/>.</summary>
    private static readonly string[] Triggers = [ANIM_RESET, ANIM_QUESTION, ANIM_EXCLAMATION, ANIM_EXCLAMATION_IMMEDIATELY];

    internal Animator? _anim;

    private Node? _targetCam;

    public enum EmotionType
    {
        None,
        Question_Mark,
        Exclamation_Mark,
        Exclamation_Mark_Immediately,
    }

    public void PlayEmote(EmotionType type)
    {
        if (_anim is null) return;

        // A trigger stays set until a transition uses it, so an older one could otherwise fire
        // after the new one.
        foreach (string trigger in Triggers) _anim.ResetTrigger(trigger);
        // The enum value is the index into Triggers; a value outside the enum only clears them.
        if (Enum.IsDefined(type)) _anim.SetTrigger(Triggers[(int)type]);
    }

    protected override void OnLateUpdate()
    {
        if (_anim is null) return;

        _targetCam ??= Camera.Main?.Node;
        if (_targetCam is not null) Node.Rotation = _targetCam.Rotation;
    }
}
