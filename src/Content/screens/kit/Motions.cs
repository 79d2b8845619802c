namespace Ostrune.Content;

/// <summary>
/// The ways in which widgets come, go and call for attention. Those that fade need a <see cref="CanvasGroup"/>.
/// </summary>
public static class Motions
{
    /// <summary>Swells and settles, as when a number changes.</summary>
    public static readonly Clip Bump =
        new Clip("Bump", 0.25f).Scale(Clip.Self, (0, 1), (0.08f, 1.25f, Curve.EaseOut), (0.25f, 1));

    /// <summary>Breathes for ever: the thing to press.</summary>
    public static readonly Clip Breathe =
        new Clip("Breathe", 1.2f, loops: true).Scale(Clip.Self, (0, 1), (0.6f, 1.05f), (1.2f, 1));

    /// <summary>Turns slowly for ever, for rays.</summary>
    public static readonly Clip Turn = new Clip("Turn", 24, loops: true).Roll(Clip.Self, (0, 0), (24, -360, Curve.Linear));

    public static Clip FadeIn(float delay = 0) => new Clip("Fade in", delay + 0.2f).Alpha((delay, 0), (delay + 0.2f, 1));

    public static Clip PopIn(float delay = 0) => new Clip("Pop in", delay + 0.32f)
        .Alpha((delay, 0), (delay + 0.12f, 1))
        .Scale(Clip.Self, (delay, 0.7f), (delay + 0.32f, 1, Curve.Overshoot));

    /// <summary>Keys the alpha of the clip's own node.</summary>
    public static Clip Alpha(this Clip clip, params Keyframe<float>[] keys) =>
        clip.Number<CanvasGroup>(Clip.Self, (group, alpha) => group.Alpha = alpha, keys);

    /// <summary>Plays a clip, in real time, whenever the node is shown.</summary>
    public static Node Playing(this Node node, Clip clip)
    {
        if (node.Find<CanvasGroup>() is null) node.With(new CanvasGroup());
        return node.With(ClipPlayer.Auto(clip, useRealTime: true));
    }

    /// <inheritdoc cref="Playing(Node, Clip)"/>
    public static T Playing<T>(this T widget, Clip clip) where T : Component
    {
        widget.Node.Playing(clip);
        return widget;
    }
}
