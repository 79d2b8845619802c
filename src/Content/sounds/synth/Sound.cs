namespace Ostrune.Content;

/// <summary>A stretch of mono signal being shaped. Shaping changes it in place and returns it, so calls chain.</summary>
internal sealed class Sound(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = new float[Math.Max(1, (int)(seconds * Rate))];

    public float Length => (float)Samples.Length / Rate;

    /// <summary>Both at once.</summary>
    public static Sound operator +(Sound first, Sound second) =>
        new Sound(MathF.Max(first.Length, second.Length)).Add(first).Add(second);

    public static Sound operator *(Sound sound, float gain) => sound.Shape(_ => gain);

    public Sound Add(Sound other, float at = 0)
    {
        int start = (int)(at * Rate);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++) Samples[start + i] += other.Samples[i];
        return this;
    }

    /// <summary>The same sound after a silence.</summary>
    public Sound After(float delay) => new Sound(delay + Length).Add(this, delay);

    /// <summary>Scales the signal by a gain that is a function of seconds.</summary>
    public Sound Shape(Func<float, float> gain)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>Ramps in from silence and out to silence over the given seconds.</summary>
    public Sound Fade(float rise, float fall)
    {
        float length = Length;
        return Shape(t => Maths.Clamp01(t / rise) * Maths.Clamp01((length - t) / fall));
    }

    /// <summary>Starts at once and dies away over its length, as a struck thing does.</summary>
    public Sound Struck(float rise = 0.001f)
    {
        float length = Length;
        return Shape(t => MathF.Exp(-5 * t / length)).Fade(rise, length / 5);
    }

    /// <summary>Swells to a peak at a fraction of its length and sinks again.</summary>
    public Sound Swell(float peak = 0.4f)
    {
        float length = Length;
        return Shape(t => Maths.SmoothStep(MathF.Min(t / (length * peak), (length - t) / (length * (1 - peak)))));
    }

    public Sound Tremolo(float hertz, float depth) => Shape(t => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * t)));

    /// <summary>Rounds the peaks off, which adds grit and body.</summary>
    public Sound Drive(float amount)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    public Sound LowPass(Sweep hertz) => Filter(hertz, 0.7f, new Vector3(1, 0, 0));

    public Sound BandPass(Sweep hertz, float sharpness = 2) => Filter(hertz, sharpness, new Vector3(0, 1 / sharpness, 0));

    public Sound HighPass(Sweep hertz) => Filter(hertz, 0.7f, new Vector3(0, 0, 1));

    /// <summary>Scales the signal so that its largest sample is <paramref name="peak"/>.</summary>
    public Sound Normalised(float peak = 1)
    {
        float largest = Samples.Max(MathF.Abs);
        return largest > 0 ? this * (peak / largest) : this;
    }

    public Sound Copy() => new Sound(Length).Add(this);

    // A state-variable filter, which stays stable while its frequency moves. The blend weighs its low, band and high outputs.
    private Sound Filter(Sweep hertz, float sharpness, Vector3 blend)
    {
        const int RetuneEvery = 16;
        float damping = 1 / sharpness;
        float slope = 0;
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0) slope = MathF.Tan(MathF.PI * MathF.Min(hertz.At((float)i / Samples.Length) / Rate, 0.45f));

            float high = (Samples[i] - (slope + damping) * bandState - lowState) / (1 + slope * (slope + damping));
            float band = slope * high + bandState;
            float low = slope * band + lowState;
            bandState = band + slope * high;
            lowState = low + slope * band;
            Samples[i] = Vector3.Dot(blend, new Vector3(low, band, high));
        }

        return this;
    }
}
