namespace Ostrune.Engine;

/// <summary>
/// A sound that knows its length at once and makes its samples on a worker thread when they are first wanted, so a run
/// without a sound device never pays for them. The samples are kept packed without loss, at about half their size, and
/// each voice unpacks what it plays. One clip may be shared by any number of runs.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lock _lock = new();
    private readonly string _name;
    private readonly Action<short[]> _render;
    private readonly TaskScheduler _maker;
    private readonly bool _isLong;
    private Task<ClipSamples>? _samples;

    /// <param name="render">Fills a silent buffer with interleaved samples from -1 to 1.</param>
    public AudioClip(string name, float length, int channels, Action<float[]> render)
        : this(name, length, channels, TaskScheduler.Default, isLong: false, finished: samples =>
        {
            var buffer = new float[samples.Length];
            render(buffer);
            for (int i = 0; i < buffer.Length; i++) samples[i] = Quantise(buffer[i]);
        })
    {
    }

    private AudioClip(string name, float length, int channels, TaskScheduler maker, bool isLong, Action<short[]> finished)
    {
        _name = name;
        _render = finished;
        _maker = maker;
        _isLong = isLong;
        Channels = channels;
        FrameCount = Math.Max(1, (int)Math.Round((double)length * SampleRate));
    }

    public string Name => _name;
    public int Channels { get; }
    public int FrameCount { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Whether the samples are made or being made.</summary>
    public bool IsLoaded => _samples is not null;

    /// <summary>Starts making the samples ahead of use, if this run has anything to play them on.</summary>
    public void Preload()
    {
        if (Runtime.Current.Find<AudioMixer>() is not null) Load();
    }

    /// <summary>The samples, made on the first call.</summary>
    public Task<ClipSamples> Load()
    {
        lock (_lock)
        {
            return _samples ??= Task.Factory.StartNew(
                Render, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _maker);
        }
    }

    /// <summary>Lets the samples go; they are made again when next wanted.</summary>
    public void Unload()
    {
        lock (_lock) _samples = null;
    }

    /// <summary>
    /// A long clip, such as a piece of music: its maker writes the 16-bit samples itself, as floats would cost twice the
    /// memory.
    /// </summary>
    /// <param name="render">Fills a silent buffer with interleaved samples, each made by <see cref="Quantise"/>.</param>
    /// <param name="maker">Where the samples are made; the thread pool by default.</param>
    public static AudioClip Long(
        string name, float length, int channels, Action<short[]> render, TaskScheduler? maker = null) =>
        new(name, length, channels, maker ?? TaskScheduler.Default, isLong: true, render);

    /// <summary>A sample from -1 to 1 as it is kept.</summary>
    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public override string ToString() => _name;

    private ClipSamples Render()
    {
        var samples = new short[FrameCount * Channels];
        _render(samples);
        ClipSamples packed = ClipSamples.Pack(samples, Channels);
        if (!_isLong) return packed;

        // A long clip leaves tens of megabytes behind it in the making. Collected at once they cost a few milliseconds;
        // left, they would sit in memory until the next level begins.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        return packed;
    }
}
