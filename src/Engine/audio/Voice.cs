namespace Ostrune.Engine;

/// <summary>The audible side of one <see cref="AudioSource.Play"/>: steered by the main thread, read by the device's.</summary>
internal sealed class Voice(AudioClip clip, float delay)
{
    // Per-sample rates: a change of gain settles in about 30 ms, a step in the wave in about 3 ms.
    private const float GainEasing = 0.003f;
    private const float StepDecay = 0.97f;
    private const float Inaudible = 0.0001f;

    private readonly Lock _lock = new();
    private readonly Queue<Track> _queue = new();
    private Track _track = new(clip);
    private int _framesToWait = (int)(delay * AudioClip.SampleRate);
    private double _position;
    private Vector2 _gain;
    private Vector2 _targetGain;
    private float _pitch;
    private bool _loop;
    private bool _started;
    private bool _stopped;
    private bool _released;
    private bool _atSeam = true;
    private Vector2 _last;
    private Vector2 _step;

    /// <summary>Why the samples could not be made, if they could not.</summary>
    public Exception? Fault => _track.Samples.Exception?.InnerException;

    public void Steer(Vector2 gain, float pitch, bool loop)
    {
        lock (_lock) (_targetGain, _pitch, _loop) = (gain, pitch, loop);
    }

    public void Queue(AudioClip next)
    {
        lock (_lock) _queue.Enqueue(new Track(next));
    }

    /// <summary>Fades out at once.</summary>
    public void Stop()
    {
        lock (_lock) (_stopped, _targetGain) = (true, Vector2.Zero);
    }

    /// <summary>Plays on to the end of the clip; nothing more will be queued.</summary>
    public void Release()
    {
        lock (_lock) (_released, _loop) = (true, false);
    }

    /// <summary>Adds this voice to a block of stereo frames. False once it has nothing more to give.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        lock (_lock)
        {
            if (_stopped && (!_started || _gain.Length() < Inaudible)) return false;

            int waited = Math.Min(_framesToWait, frames.Length);
            _framesToWait -= waited;
            foreach (ref Vector2 frame in frames[waited..])
            {
                if (!FindSamples()) return !_stopped && Fault is null && !(_released && _track.Samples.IsCompleted);

                frame += NextFrame();
            }

            return true;
        }
    }

    private bool FindSamples()
    {
        while (_position >= _track.Clip.FrameCount)
        {
            if (_queue.Count == 0 && !_loop) return false;

            _position -= _track.Clip.FrameCount;
            if (!_queue.TryDequeue(out Track? next)) continue;

            _atSeam = next.Clip != _track.Clip;
            _track = next;
        }

        return _track.Samples.IsCompletedSuccessfully;
    }

    private Vector2 NextFrame()
    {
        _gain = _started ? Vector2.Lerp(_gain, _targetGain, GainEasing) : _targetGain;
        if (_targetGain == Vector2.Zero && _gain.Length() < Inaudible) _gain = Vector2.Zero;
        _started = true;

        // Where one clip follows silence or another clip, the jump between them is let out gently, or it would click.
        Vector2 sample = _track.Read(_position);
        if (_atSeam) _step = _last - sample;
        _atSeam = false;
        _last = sample + _step;
        _step = _step.Length() > Inaudible ? _step * StepDecay : Vector2.Zero;
        _position += _pitch;
        return _last * _gain;
    }

    private sealed class Track(AudioClip clip)
    {
        private ClipSamples.Reader? _reader;

        public AudioClip Clip { get; } = clip;
        public Task<ClipSamples> Samples { get; } = clip.Load();

        public Vector2 Read(double position)
        {
            _reader ??= Samples.Result.Read();
            int index = (int)position;
            int next = index + 1 < Clip.FrameCount ? index + 1 : 0;
            return Vector2.Lerp(_reader.FrameAt(index), _reader.FrameAt(next), (float)(position - index));
        }
    }
}
