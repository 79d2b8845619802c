namespace Ostrune.Content;

/// <summary>The raw sources that every sound is built from. The same call always gives the same samples.</summary>
internal static class Synth
{
    public static Sound Sine(Sweep hertz, float seconds)
    {
        var sound = new Sound(seconds);
        float phase = 0;
        for (int i = 0; i < sound.Samples.Length; i++)
        {
            sound.Samples[i] = MathF.Sin(MathF.Tau * phase);
            phase = (phase + hertz.At((float)i / sound.Samples.Length) / Sound.Rate) % 1;
        }

        return sound;
    }

    /// <summary>A bright sawtooth. Roughness makes each cycle a little longer or shorter, as a throat does.</summary>
    public static Sound Buzz(Sweep hertz, float seconds, float roughness = 0)
    {
        var sound = new Sound(seconds);
        var rng = new Rng(sound.Samples.Length);
        float phase = 0;
        float wobble = 1;
        for (int i = 0; i < sound.Samples.Length; i++)
        {
            float step = hertz.At((float)i / sound.Samples.Length) * wobble / Sound.Rate;

            // Rounding the samples on either side of the drop keeps its overtones from folding back as whistles.
            float before = MathF.Max(0, 1 - (1 - phase) / step);
            float after = MathF.Max(0, 1 - phase / step);
            sound.Samples[i] = 2 * phase - 1 - before * before + after * after;
            phase += step;
            if (phase < 1) continue;

            phase -= 1;
            wobble = 1 + rng.Range(-roughness, roughness);
        }

        return sound;
    }

    public static Sound Noise(float seconds)
    {
        var sound = new Sound(seconds);
        var rng = new Rng(sound.Samples.Length);
        for (int i = 0; i < sound.Samples.Length; i++) sound.Samples[i] = rng.Range(-1f, 1f);
        return sound;
    }

    /// <summary>A struck body: partials at ratios of a pitch, each with its own strength and its share of the length.</summary>
    public static Sound Ring(float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Gain, float Life)> partials)
    {
        var sound = new Sound(seconds);
        foreach ((float ratio, float gain, float life) in partials)
        {
            if (hertz * ratio > Sound.Rate * 0.4f) continue;

            int count = Math.Min(sound.Samples.Length, (int)(2 * life * sound.Samples.Length));
            var turn =
                Complex.FromPolarCoordinates(Math.Exp(-5 / (life * sound.Samples.Length)), Math.Tau * hertz * ratio / Sound.Rate);
            Complex point = gain;
            for (int i = 0; i < count; i++, point *= turn) sound.Samples[i] += (float)point.Imaginary;
        }

        return sound.Fade(0.0008f, seconds / 5);
    }

    /// <summary>Air moving: a band of noise that swells and sinks.</summary>
    public static Sound Whoosh(Sweep hertz, float seconds, float peak = 0.4f) =>
        Noise(seconds).BandPass(hertz, 2.2f).LowPass(7000).Normalised().Swell(peak);

    /// <summary>A burst of noise: a crack when short and high, a rumble when long and low.</summary>
    public static Sound Burst(Sweep hertz, float seconds) => Noise(seconds).BandPass(hertz, 0.9f).Struck().Normalised();

    /// <summary>The falling low tone that gives a blow its weight.</summary>
    public static Sound Thump(float hertz, float seconds) =>
        Sine((hertz * 2, hertz * 0.8f, hertz * 0.6f), seconds).Struck().Drive(1.8f);

    /// <summary>A voice: a buzz through the two resonances that make a vowel.</summary>
    public static Sound Throat(Sweep pitch, Sweep jaw, Sweep tongue, float seconds, float roughness)
    {
        Sound cords = Buzz(pitch, seconds, roughness) + Noise(seconds) * (0.1f + roughness);
        return (cords.Copy().BandPass(jaw, 4) + cords.Copy().BandPass(tongue, 6) * 0.8f + cords.LowPass(300) * 0.25f)
            .Normalised();
    }

    /// <summary>
    /// Many small sounds strewn over a span, each fainter than the last. The recipe gets a random number from 0 to 1.
    /// </summary>
    public static Sound Scatter(int count, float seconds, Func<float, Sound> piece)
    {
        var rng = new Rng(count);
        return Enumerable.Range(0, count)
            .Select(i => (piece(rng.Value()) * (1 - 0.8f * i / count)).After(seconds * (i + rng.Range(0, 0.8f)) / count))
            .Aggregate((sum, next) => sum + next);
    }

    /// <summary>Named notes, one every <paramref name="step"/> seconds.</summary>
    public static Sound Run(Instrument instrument, string notes, float step, float held) =>
        notes.Split(' ').Select((note, i) => instrument(Pitch.Of(note), held).After(i * step))
            .Aggregate((sum, next) => sum + next);
}
