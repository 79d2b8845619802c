/*
 * Makes the sounds of gates, crowds, missiles, explosions and the sling. Rewards use notes of the
 * music's scale, while harm and machinery use sliding buzzes, bursts and knocks. Sounds that
 * repeat often come in several takes, and the rest are single clips. Rubble is a helper that the
 * voices use as well, so a change to it is heard there too.
 */
using static Ostrune.Content.Instruments;
using static Ostrune.Content.Synth;

namespace Ostrune.Content;

// The runner and the crowd defence.
internal static partial class Sounds
{
    /// <summary>
    /// The chime at 0.15 s carries on the marimba's steps of 0.05 s as a fourth, higher note.
    /// </summary>
    public static AudioClip GateGood { get; } = Effect.Of(0.7f, () =>
        Run(Marimba, "C5 F5 A5", 0.05f, 0) + Chime(Pitch.Of("C6"), 0.2f).After(0.15f) + Whoosh((900, 4000), 0.2f) * 0.3f);

    /// <summary>
    /// Pitch and filter fall together, from 220 to 104 Hz and from 1800 to 400 Hz, so the buzz
    /// sinks and dulls at once.
    /// </summary>
    public static AudioClip GateBad { get; } = Effect.Of(0.55f, () =>
        Buzz((220, 104), 0.38f).LowPass((1800, 400)).Tremolo(18, 0.5f).Fade(0.005f, 0.2f) + Thump(90, 0.15f) * 0.6f);

    /// <summary>One small figure joining or leaving a crowd.</summary>
    public static IReadOnlyList<AudioClip> Pops { get; } = Effect.Takes(3, 0.14f, vary =>
        Sine((380 * vary, 1100 * vary), 0.08f).Struck() + Burst(2400, 0.01f) * 0.3f, level: 0.6f);

    /// <summary>A crowd's missile; soft, since many fly at once.</summary>
    public static IReadOnlyList<AudioClip> Missiles { get; } = Effect.Takes(3, 0.2f, vary =>
        Whoosh((3000 * vary, 1200), 0.14f * vary, peak: 0.15f) + Sine((900 * vary, 400), 0.05f).Struck() * 0.4f, level: 0.45f);

    /// <summary>Wood splintering.</summary>
    public static AudioClip Crash { get; } = Effect.Of(0.7f, () =>
        Thump(85, 0.2f) + Burst((2400, 600), 0.2f) + Scatter(9, 0.4f, luck => WoodBlock(260 + 700 * luck)) * 0.7f);

    /// <summary>
    /// The factor is also the length in seconds of the main burst: 0.89, 1 and 1.11 s, all within
    /// the 1.3 s clip. The rubble is added after Drive and stays crisp.
    /// </summary>
    public static IReadOnlyList<AudioClip> Explosions { get; } = Effect.Takes(3, 1.3f, vary =>
        (Burst(2500, 0.06f) + Burst((1300 * vary, 220, 70), vary) * 1.4f + Thump(52 * vary, 0.6f)).Drive(2.2f)
        + Rubble(0.7f * vary).After(0.15f) * 0.2f);

    /// <summary>The sling's cords creaking as they are drawn.</summary>
    public static AudioClip SlingStretch { get; } = Effect.Of(0.5f, () =>
        Buzz((38, 105), 0.42f, roughness: 0.15f).BandPass((700, 1300), 7).Swell(0.6f), level: 0.6f);

    public static AudioClip SlingRelease { get; } = Effect.Of(0.55f, () =>
        Buzz((210, 110, 95), 0.28f).LowPass((2200, 300)).Tremolo(26, 0.6f).Struck() + WoodBlock(520) * 0.6f
        + Whoosh((900, 2600, 1200), 0.4f, peak: 0.25f) * 0.5f);

    /// <summary>
    /// Two knocks 0.08 s apart, the second higher and with a touch of metal.
    /// </summary>
    public static AudioClip Reload { get; } = Effect.Of(0.3f, () =>
        WoodBlock(480) + (WoodBlock(720) + Steel(1900, 0.1f) * 0.4f).After(0.08f), level: 0.7f);

    /// <summary>A bomb splitting into several.</summary>
    public static AudioClip Multiply { get; } = Effect.Of(0.8f, () =>
        Run(Chime, "F5 A5 C6 D6 F6", 0.04f, 0.15f) + Sine((300, 1200), 0.12f).Struck() * 0.7f, level: 0.8f);

    /// <summary>
    /// Luck sets pitch and length together, from 500 Hz for 0.02 s up to 2700 Hz for 0.05 s. The
    /// count is fixed at 16, so a shorter stretch is denser.
    /// </summary>
    private static Sound Rubble(float seconds) => Scatter(16, seconds, luck => Burst(500 + 2200 * luck, 0.02f + 0.03f * luck));
}
