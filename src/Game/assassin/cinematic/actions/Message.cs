/*
 * Writes the translated caption and speaker into the play context's message box, then fades the
 * box in, holds it and fades it out in one routine. The box is shared, so messages that overlap in
 * time write over each other.
 */
using Quorvex.Statics;

namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>Shows a caption.</summary>
public sealed class Message : Base
{
    internal string _message = "";

    /// <summary>The key of the name of who says it; with none, no name is shown.</summary>
    internal string? _speaker;
    internal float _fadeInTime;
    internal float _duration;
    internal float _fadeOutTime;

    /// <summary>The key of the text.</summary>
    public string Msg => _message;

    public float FadeInTime => _fadeInTime;
    public float Duration => _duration;
    public float FadeOutTime => _fadeOutTime;

    internal override float Length => _fadeInTime + _duration + _fadeOutTime;

    public override void Play()
    {
        // A duration of zero shows nothing, even when fade times are set.
        if (!IsRunning && _actionType == EActionType.Message_Show && _duration != 0) Begin(Show(PlayContext.MsgBoxCanvasGroup));
    }

    private IEnumerator<Wait> Show(CanvasGroup box)
    {
        PlayContext.MsgBoxCaption.Text = _message.Locale();
        if (PlayContext.MsgBoxSpeaker is { } speaker)
        {
            // Without a speaker the name is emptied and its tag hidden, or the previous message's
            // speaker would stay on view.
            speaker.Text = _speaker?.Locale() ?? "";
            speaker.Node.Parent?.Shown = _speaker is not null;
        }

        yield return Wait.For(Tween(_fadeInTime, t => box.Alpha = t));
        yield return Wait.Seconds(_duration);
        yield return Wait.For(Tween(_fadeOutTime, t => box.Alpha = 1 - t));
    }
}
