namespace Ostrune.Engine;

/// <summary>A play head on a clip.</summary>
internal sealed class ClipPlayback(ClipChannels channels)
{
    private ClipChannel?[] _targets = [];
    private int _writer;
    private int _nextEvent;
    private int _eventRound;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds since the start; it runs on past the clip's end.</summary>
    public double Time { get; private set; }

    public float NormalizedTime => Clip is null ? 1 : (float)(Time / Clip.Length);

    public void Start(Clip? clip, double time = 0)
    {
        Clip = clip;
        Time = time;
        _targets = clip is null ? [] : channels.Of(clip);
        _writer = channels.NewWriter();
        _nextEvent = 0;
        _eventRound = 0;
    }

    public void Advance(float seconds) => Time += MathF.Max(seconds, 0);

    /// <summary>Poses the tree with this clip alone.</summary>
    public void Pose()
    {
        channels.BeginPass();
        Write(fade: 0, delta: 0);
    }

    /// <summary>Writes the channels that no other clip has taken in this pass.</summary>
    public void Write(float fade, float delta)
    {
        if (Clip is not { } clip) return;

        float time = (float)(clip.Loops ? Time % clip.Length : Math.Min(Time, clip.Length));
        int writer = _writer;
        for (int i = 0; i < _targets.Length && writer == _writer; i++)
        {
            if (_targets[i] is not { } channel || channel.Pass == channels.Pass) continue;

            channel.Pass = channels.Pass;
            channel.Write(clip.Tracks[i].Sample(time), writer, fade, delta);
        }
    }

    /// <summary>Raises the events passed since the last call. A listener that starts another clip ends the series.</summary>
    public void RaiseEvents()
    {
        if (Clip is not { Events.Count: > 0 } clip) return;

        int writer = _writer;
        while (writer == _writer && (clip.Loops || _eventRound == 0))
        {
            (float time, Action<Node> raise) = clip.Events[_nextEvent];
            if ((double)_eventRound * clip.Length + MathF.Min(time, clip.Length) > Time) return;

            _nextEvent = (_nextEvent + 1) % clip.Events.Count;
            if (_nextEvent == 0) _eventRound++;
            raise(channels.Root);
        }
    }
}
