/*
 * Builds the instruments that both the music and the effects play, from the rings, buzzes, bursts
 * and noise of Synth. Pitched ones take a frequency and a held time, matching the Instrument
 * delegate, so they can be passed to Run or a Seat; drums without a pitch are wrapped in a lambda
 * there. Ring takes partials as a ratio to the pitch, a strength and a share of the ringing time.
 * Many add time of their own to the held time, so a note can outlast its step.
 */
using static Ostrune.Content.Synth;

namespace Ostrune.Content;

/// <summary>The band: plucked strings, a bamboo flute, bells, and drums of wood and hide.</summary>
internal static class Instruments
{
    /// <summary>A long zither: bright, and left to ring.</summary>
    public static Sound Zither(float hertz, float seconds) => Pluck(hertz, seconds + 1.5f, place: 0.17f, dullness: 1.1f);

    /// <summary>A lute plucked near the bridge: nasal and soon damped.</summary>
    public static Sound Lute(float hertz, float seconds) => Pluck(hertz, seconds + 0.45f, place: 0.11f, dullness: 0.9f);

    /// <summary>
    /// The string is made much longer than needed and then damped by hand. A note held for 0.5 s is
    /// at full strength until 0.48 s and silent at 0.58 s.
    /// </summary>
    public static Sound Bass(float hertz, float seconds) =>
        Pluck(hertz, seconds * 2 + 0.7f, place: 0.24f, dullness: 1.35f).Shape(t => Maths.Clamp01((seconds + 0.08f - t) / 0.1f));

    public static Sound Flute(float hertz, float seconds)
    {
        const float Release = 0.09f;
        var sound = new Sound(seconds + Release);
        float phase = 0;
        for (int i = 0; i < sound.Samples.Length; i++)
        {
            // The player slides up into the note and lets the vibrato grow as it is held.
            float t = (float)i / Sound.Rate;
            float vibrato = MathF.Sin(MathF.Tau * 5.2f * t) * Maths.InverseLerp(0.2f, 0.7f, t);
            // The phase is summed step by step, so the changing pitch never makes the wave jump. A
            // 440 Hz note starts near 429 Hz and has all but arrived after 0.1 s. Wrapping at a
            // full turn is harmless, as the overtones below use whole multiples of the phase.
            phase = (phase + MathF.Tau * hertz * (1 - 0.025f * MathF.Exp(-t * 45) + 0.006f * vibrato) / Sound.Rate) % MathF.Tau;
            float tone =
                MathF.Sin(phase) + 0.28f * MathF.Sin(2 * phase) + 0.16f * MathF.Sin(3 * phase) + 0.04f * MathF.Sin(4 * phase);
            sound.Samples[i] = 0.6f * tone * (1 + 0.1f * vibrato) * (1 - 0.3f * t / sound.Length);
        }

        // Breath is strongest at the attack, 0.63 at first and about 0.19 after 0.1 s, then
        // settles at 0.13 under the tone.
        Sound breath = Noise(sound.Length).BandPass(hertz * 2, 3).Shape(t => 0.13f + 0.5f * MathF.Exp(-t * 22));
        // The closing fade lasts 0.126 s, so it starts 0.036 s before the held time is over.
        return sound.Add(breath).Fade(0.04f, Release * 1.4f);
    }

    /// <summary>A soft reed organ for held chords.</summary>
    public static Sound Reeds(float hertz, float seconds) =>
        (Buzz(hertz * 0.9985f, seconds + 0.5f) + Buzz(hertz * 1.0015f, seconds + 0.5f) * 0.6f).LowPass(hertz * 2.5f)
            .Fade(0.5f, 0.7f) * 0.6f;

    /// <summary>
    /// The second buzz is 0.4% sharp, which thickens the tone. The filter opens to five times the
    /// pitch and closes to twice, giving a brassy swell. Nothing is added to the held time.
    /// </summary>
    public static Sound Horn(float hertz, float seconds) =>
        (Buzz(hertz, seconds) + Buzz(hertz * 1.004f, seconds) * 0.5f).LowPass((hertz * 3, hertz * 5, hertz * 2))
            .Fade(0.02f, seconds / 3) * 0.6f;

    public static Sound Marimba(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.45f, (1, 0.8f, 1), (4, 0.25f, 0.25f), (9.9f, 0.08f, 0.08f));

    public static Sound Chime(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.3f, (1, 0.7f, 1), (2, 0.2f, 0.6f), (2.76f, 0.14f, 0.35f), (5.4f, 0.07f, 0.15f));

    /// <summary>
    /// Ratios that are not whole numbers make it clang instead of sounding a clear note.
    /// </summary>
    public static Sound Steel(float hertz, float seconds) =>
        Ring(hertz, seconds, (1, 0.4f, 1), (1.51f, 0.3f, 0.8f), (2.13f, 0.28f, 0.7f), (2.87f, 0.2f, 0.5f), (4.07f, 0.14f, 0.3f));

    /// <summary>
    /// The partials at 1 and 1.012 beat slowly: for D3, at 147 Hz, not quite twice a second.
    /// </summary>
    public static Sound Gong(float hertz, float seconds) => Ring(
        hertz, seconds, (1, 0.4f, 1), (1.012f, 0.2f, 1), (2, 0.25f, 0.9f), (2.42f, 0.15f, 0.7f), (3.01f, 0.16f, 0.7f),
        (4.17f, 0.1f, 0.5f), (5.43f, 0.08f, 0.4f), (6.8f, 0.05f, 0.3f), (9.2f, 0.04f, 0.2f));

    public static Sound WoodBlock(float hertz, float seconds = 0.09f) =>
        Ring(hertz, seconds, (1, 0.8f, 1), (2.57f, 0.3f, 0.45f), (4.2f, 0.12f, 0.25f)) + Burst(hertz * 3, 0.012f) * 0.25f;

    public static Sound BigDrum() =>
        Thump(68, 0.5f) * 0.8f + Ring(150, 0.22f, (1, 0.3f, 1), (1.6f, 0.2f, 0.6f)) + Burst(700, 0.04f) * 0.25f;

    public static Sound HandDrum() =>
        Ring(220, 0.22f, (1, 0.7f, 1), (1.59f, 0.3f, 0.6f), (2.3f, 0.2f, 0.4f)) + Burst(1800, 0.04f) * 0.35f;

    /// <summary>
    /// Normalised makes up for the level that the narrow filter takes from the noise.
    /// </summary>
    public static Sound Shaker() => Noise(0.09f).BandPass(6500, 1.2f).Struck(rise: 0.012f).Normalised();

    // The overtones of a string plucked at a fraction of its length; the higher ones are weaker and die sooner.
    private static Sound Pluck(float hertz, float seconds, float place, float dullness)
    {
        (float, float, float)[] partials = [.. Enumerable.Range(1, 14).Select(n =>
            ((float)n, MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, dullness), 1 / (0.75f + 0.25f * n)))];
        // The string is levelled before the pick's click is added, so the click keeps its
        // proportion whatever the place and dullness. An overtone with a still point near the
        // place almost vanishes, such as the ninth at 0.11.
        return Ring(hertz, seconds, partials).Normalised(0.9f).Add(Burst(hertz * 6, 0.015f) * 0.12f);
    }
}
