using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>
/// Sums the playing sources into one stereo signal that never clips. A host with a sound device attaches one to its
/// runtime and calls <see cref="Mix"/> from any one thread.
/// </summary>
public sealed class AudioMixer
{
    public const int Channels = 2;

    /// <summary>No mixed sample is larger than this.</summary>
    public const float Ceiling = 0.95f;

    private readonly Runtime _runtime;
    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new(Ceiling);

    private AudioMixer(Runtime runtime) => _runtime = runtime;

    /// <summary>Makes every source that the run starts from now on audible through the returned mixer.</summary>
    public static AudioMixer Attach(Runtime runtime)
    {
        var mixer = new AudioMixer(runtime);
        runtime.Set(mixer);
        return mixer;
    }

    /// <summary>Fills a buffer with the next interleaved samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].MixInto(frames)) continue;

                if (_voices[i].Fault is { } fault) Report(fault);
                _voices.RemoveAt(i);
            }
        }

        _limiter.Process(frames);
    }

    internal void Add(Voice voice)
    {
        lock (_lock) _voices.Add(voice);
    }

    private void Report(Exception fault) => _runtime.Post(() => Log.Exception(fault));
}
