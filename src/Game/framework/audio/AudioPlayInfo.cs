namespace Quorvex.Core.Audio;

/// <summary>The handle of one started sound. The default value means that nothing started.</summary>
public readonly struct AudioPlayInfo
{
    private readonly AudioClip? _clip;
    private readonly float _finishTime;
    private readonly int _take;

    internal AudioPlayInfo(AudioSource source, float delay)
    {
        Source = source;
        _clip = source.Clip;
        _take = source.PlayCount;
        _finishTime = source.Loop ? float.MaxValue : Time.RunNow + (_clip?.Length ?? 0) + delay;
    }

    /// <summary>
    /// False once the sound is over, also when its pooled source has gone on to play the same clip for someone else.
    /// </summary>
    public bool IsPlaying =>
        Source is { IsPlaying: true } && Source.Clip == _clip && Source.PlayCount == _take && Time.RunNow <= _finishTime;

    internal AudioSource? Source { get; }

    public void Stop()
    {
        if (IsPlaying) Source!.Clip = null;
    }
}
