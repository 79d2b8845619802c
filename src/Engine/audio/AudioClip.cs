namespace Ostrune.Engine;

/// <summary>
/// A sound that knows its length at once and makes its samples on a worker thread when they are first wanted, so a run
/// without a sound device never pays for them. One clip may be shared by any number of runs.
/// </summary>
/// <param name="render">Fills a silent buffer with interleaved samples from -1 to 1.</param>
public sealed class AudioClip(string name, float length, int channels, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lock _lock = new();
    private Task<short[]>? _samples;

    public string Name => name;
    public int Channels => channels;
    public int FrameCount { get; } = Math.Max(1, (int)Math.Round((double)length * SampleRate));

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Whether the samples are made or being made.</summary>
    public bool IsLoaded => _samples is not null;

    /// <summary>Starts making the samples ahead of use, if this run has anything to play them on.</summary>
    public void Preload()
    {
        if (Runtime.Current.Find<AudioMixer>() is not null) Load();
    }

    /// <summary>The interleaved samples, made on the first call.</summary>
    public Task<short[]> Load()
    {
        lock (_lock) return _samples ??= Task.Run(Render);
    }

    /// <summary>Lets the samples go; they are made again when next wanted.</summary>
    public void Unload()
    {
        lock (_lock) _samples = null;
    }

    public override string ToString() => name;

    private short[] Render()
    {
        var buffer = new float[FrameCount * channels];
        render(buffer);
        return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
