namespace Ostrune.Engine;

/// <summary>
/// A scripted scene: cues and spans at set times, in seconds of game time. Each cue is raised once and each span is
/// brought to its end, in order of their starts, however long a frame is.
/// </summary>
public sealed class Timeline(float length) : Component
{
    private readonly List<Span> _spans = [];

    public float Length => length;
    public float Elapsed { get; private set; }
    public bool IsPlaying { get; private set; }

    public Timeline At(float time, Action cue) => During(time, 0, _ => cue());

    /// <summary>Calls <paramref name="apply"/> each frame of the span with its progress, which ends on 1.</summary>
    public Timeline During(float start, float duration, Action<float> apply, Curve? ease = null)
    {
        _spans.Insert(_spans.FindLastIndex(other => other.Start <= start) + 1,
            new Span(start, duration, apply, ease ?? Curve.Linear));
        return this;
    }

    /// <summary>Takes a node from one local position to another.</summary>
    public Timeline Move(float start, float duration, Node node, Vector3 from, Vector3 to, Curve? ease = null) =>
        During(start, duration, t => node.LocalPosition = Vector3.Lerp(from, to, t), ease);

    /// <summary>Turns a node from one set of local Euler angles to another.</summary>
    public Timeline Turn(float start, float duration, Node node, Vector3 from, Vector3 to, Curve? ease = null) =>
        During(start, duration, t => node.LocalAngles = Vector3.Lerp(from, to, t), ease ?? Curve.EaseInOut);

    /// <summary>Runs a clip once on a node.</summary>
    public Timeline Clip(float start, Node node, Clip clip)
    {
        var playback = new ClipPlayback(new ClipChannels(node));
        At(start, () => playback.Start(clip));
        return During(start, clip.Length, t =>
        {
            playback.Advance((float)(t * clip.Length - playback.Time));
            playback.Pose();
            playback.RaiseEvents();
        });
    }

    /// <summary>Starts from the beginning; what is set for time 0 happens at once.</summary>
    public void Play()
    {
        foreach (Span span in _spans) span.IsDone = false;
        Elapsed = 0;
        IsPlaying = true;
        Apply();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        Elapsed = MathF.Min(Elapsed + Time.Delta, length);
        Apply();
        if (Elapsed >= length) Stop();
    }

    private void Apply()
    {
        foreach (Span span in _spans)
        {
            if (span.Start > Elapsed || !IsPlaying) return;
            if (span.IsDone) continue;

            span.IsDone = Elapsed >= span.Start + span.Duration;
            span.Apply(span.Ease.Evaluate(span.IsDone ? 1 : (Elapsed - span.Start) / span.Duration));
        }
    }

    private sealed record Span(float Start, float Duration, Action<float> Apply, Curve Ease)
    {
        public bool IsDone { get; set; }
    }
}
