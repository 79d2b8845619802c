namespace Ostrune.Engine;

/// <summary>Plays one clip on its node. The last pose stays when the clip ends or is stopped.</summary>
public sealed class ClipPlayer(Clip clip) : Component
{
    private ClipPlayback? _playback;

    public Clip Clip { get; private set; } = clip;

    /// <summary>Starts over whenever the player is enabled or its node is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Ignores the game's time scale.</summary>
    public bool UseRealTime { get; init; }

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    /// <summary>A player that runs whenever its node is shown.</summary>
    public static ClipPlayer Auto(Clip clip, bool useRealTime = false) =>
        new(clip) { PlayOnEnable = true, UseRealTime = useRealTime };

    /// <summary>Starts the clip unless it is playing.</summary>
    public void Play()
    {
        if (!IsPlaying) Restart();
    }

    /// <summary>Starts the clip, or another in its place, from the beginning, and shows its first pose at once.</summary>
    public void Restart(Clip? other = null)
    {
        Clip = other ?? Clip;
        IsPlaying = true;
        _playback ??= new ClipPlayback(new ClipChannels(Node));
        _playback.Start(Clip);
        _playback.Pose();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Restart();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying || _playback is null) return;

        _playback.Advance((UseRealTime ? Time.RealDelta : Time.Delta) * Speed);
        IsPlaying = Clip.Loops || _playback.NormalizedTime < 1;
        _playback.Pose();
        _playback.RaiseEvents();
    }
}
