namespace Ostrune.Engine;

/// <summary>
/// Plays one clip at a time. Whether it plays follows the run's real clock alone, so a game behaves the same with or
/// without a sound device; an <see cref="AudioMixer"/>, where there is one, makes it heard.
/// </summary>
public sealed partial class AudioSource : Component
{
    private AudioClip? _clip;
    private AudioClip? _queued;
    private Voice? _voice;
    private bool _playing;
    private double _position;
    private double _positionAt;

    /// <summary>Setting it stops whatever plays.</summary>
    public AudioClip? Clip
    {
        get
        {
            CatchUp();
            return _clip;
        }
        set
        {
            Stop();
            _clip = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>The playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = MathF.Max(value, 0);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    /// <summary>True from <see cref="Play"/>, through the delay, to the end of the clip.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _playing;
        }
    }

    /// <summary>How often the source has been started, which tells one playing of a clip from the next.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Whether a clip given to <see cref="Queue"/> still waits for its turn.</summary>
    public bool HasQueued => IsPlaying && _queued is not null;

    /// <summary>Starts the clip from its beginning after <paramref name="delay"/> seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (_clip is null || !IsLive) return;

        delay = MathF.Max(delay, 0);
        PlayCount++;
        _playing = true;
        _position = 0;
        _positionAt = Runtime.Current.Clock.RealNow + delay;
        if (Runtime.Current.Find<AudioMixer>() is not { } mixer) return;

        _lastDistance = null;
        _voice = new Voice(_clip, delay);
        Steer(_voice);
        mixer.Add(_voice);
    }

    /// <summary>Names the clip that takes over, without a gap, when the playing one ends. One clip can wait at a time.</summary>
    public void Queue(AudioClip clip)
    {
        if (!IsPlaying || HasQueued) throw new InvalidOperationException($"'{Node}' is silent or has a clip queued already.");

        _queued = clip;
        _voice?.Queue(clip);
    }

    public void Stop()
    {
        CatchUp();
        _voice?.Stop();
        _voice = null;
        _queued = null;
        _playing = false;
    }

    protected override void OnLateUpdate()
    {
        if (_voice is not null && IsPlaying) Steer(_voice);
    }

    protected override void OnDisable() => Stop();

    private void CatchUp()
    {
        if (!_playing) return;

        double now = Runtime.Current.Clock.RealNow;
        if (now <= _positionAt) return;

        _position += (now - _positionAt) * Pitch;
        _positionAt = now;
        while (_playing && _position >= _clip!.Length)
        {
            _position -= _clip.Length;
            if (_queued is not null) (_clip, _queued) = (_queued, null);
            else if (!Loop) Finish();
        }
    }

    // The device runs a little behind the clock, so the voice is left to reach its own end.
    private void Finish()
    {
        _playing = false;
        _voice?.Release();
        _voice = null;
    }
}
