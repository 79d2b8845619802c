/*
 * Makes the cries of the hero, other people, the dead and their larger kin, along with bites,
 * spits and slams. Most voices come from Throat, whose first argument is the path of the pitch;
 * Grunt, Cry and Snarl wrap it with set contours so that callers give one pitch and a length. Body
 * sounds such as Squelch and Rubble, from other parts of the class, are laid over or after the
 * voice. Takes scales the pitch, and often the length, by its factor: 0.89, 1 and 1.11 for three
 * takes.
 */
using static Ostrune.Content.Instruments;
using static Ostrune.Content.Synth;

namespace Ostrune.Content;

// The living and the dead.
internal static partial class Sounds
{
    /// <summary>
    /// The hero's pitch of 200 Hz lies above the 135 Hz of other people, which tells the two apart
    /// in a fight.
    /// </summary>
    public static IReadOnlyList<AudioClip> HeroHurts { get; } = Effect.Takes(3, 0.32f, vary =>
        Grunt(200 * vary, 0.2f * vary) + Thump(100, 0.12f) * 0.6f + Burst(1500, 0.05f) * 0.5f);

    public static AudioClip HeroDeath { get; } = Effect.Of(1.3f, () => Cry(230, 0.7f) + BigDrum() * 0.7f, room: 0.4f);

    public static IReadOnlyList<AudioClip> HumanHurts { get; } = Effect.Takes(3, 0.3f, vary =>
        Grunt(135 * vary, 0.2f * vary), level: 0.8f);

    /// <summary>
    /// The longest take lasts 0.5 * 1.11 = 0.56 s, inside the clip's 0.7 s.
    /// </summary>
    public static IReadOnlyList<AudioClip> HumanDeaths { get; } = Effect.Takes(3, 0.7f, vary =>
        Cry(160 * vary, 0.5f * vary), level: 0.8f);

    /// <summary>A soldier's shout and the swing of his weapon.</summary>
    public static IReadOnlyList<AudioClip> HumanAttacks { get; } = Effect.Takes(3, 0.5f, vary =>
        Burst(1300, 0.05f) * 0.3f + Throat((150 * vary, 190 * vary, 140 * vary), 760, 1250, 0.17f, 0.03f).Fade(0.03f, 0.08f)
        + Whoosh((400, 2000 * vary, 600), 0.24f).After(0.17f), level: 0.8f);

    /// <summary>
    /// Pitch, length and tremolo all follow the factor, so the four groans run from 0.835 to 1.165
    /// s and do not throb in step.
    /// </summary>
    public static IReadOnlyList<AudioClip> ZombieGroans { get; } = Effect.Takes(4, 1.3f, vary =>
        Throat((68 * vary, 92 * vary, 60 * vary), (330, 620, 360), (800, 1100 * vary, 750), vary, 0.12f)
            .Tremolo(7 * vary, 0.3f).Swell(0.35f),
        level: 0.7f);

    public static IReadOnlyList<AudioClip> ZombieHurts { get; } = Effect.Takes(3, 0.35f, vary =>
        Snarl(130 * vary, 0.22f * vary) + Squelch(0.15f) * 0.4f, level: 0.8f);

    /// <summary>
    /// The pitch ends at 45 Hz in every take, whatever its start, so they all sink to the same
    /// depth.
    /// </summary>
    public static IReadOnlyList<AudioClip> ZombieDeaths { get; } = Effect.Takes(3, 0.9f, vary =>
        Throat((150 * vary, 100 * vary, 45), (700, 300), (1400, 700), 0.65f * vary, 0.2f).Tremolo(19, 0.5f).Fade(0.015f, 0.4f)
        + Squelch(0.3f) * 0.5f, level: 0.8f);

    /// <summary>A snarl and the swipe of a claw.</summary>
    public static IReadOnlyList<AudioClip> ZombieAttacks { get; } = Effect.Takes(3, 0.55f, vary =>
        Snarl(105 * vary, 0.33f * vary) + Whoosh((500, 2400 * vary, 900), 0.2f).After(0.22f) * 0.8f, level: 0.8f);

    /// <summary>
    /// The snarl lasts 0.14 s and the teeth close at 0.11 s, so the two overlap. The click, crunch
    /// and squelch are delayed as one group.
    /// </summary>
    public static IReadOnlyList<AudioClip> Bites { get; } = Effect.Takes(3, 0.45f, vary =>
        Snarl(170 * vary, 0.14f) * 0.6f
        + (WoodBlock(1050 * vary, 0.04f) + Scatter(5, 0.1f, luck => Burst(1500 + 2000 * luck, 0.02f))
           + Squelch(0.2f * vary) * 0.7f).After(0.11f));

    /// <summary>
    /// The second throat follows the first at roughly 0.7 of its pitch, and one Drive roughens both
    /// together. The voice ends at 1.35 s, which leaves about half a second for the room to ring.
    /// </summary>
    public static AudioClip Howl { get; } = Effect.Of(1.9f, () =>
        (Throat((240, 520, 330), (450, 900, 420), (1000, 1700, 900), 1.35f, 0.025f)
         + Throat((170, 368, 220), 700, 2400, 1.3f, 0.1f) * 0.5f).Drive(2).Tremolo(9, 0.25f).Fade(0.15f, 0.6f), room: 0.6f);

    public static IReadOnlyList<AudioClip> Spits { get; } = Effect.Takes(2, 0.42f, vary =>
        Sine((160, 520 * vary), 0.07f).Struck() + Burst((4200, 1500), 0.22f * vary).Tremolo(60, 0.5f) * 0.8f
        + Squelch(0.2f).After(0.04f) * 0.5f,
        level: 0.8f);

    /// <summary>
    /// Fade follows Drive, so it shapes the roar after the distortion and keeps the ends soft.
    /// </summary>
    public static IReadOnlyList<AudioClip> BruteRoars { get; } = Effect.Takes(2, 1.1f, vary =>
        Throat((52 * vary, 78 * vary, 46), (350, 680, 400), (800, 1050, 700), 0.85f * vary, 0.22f).Drive(3).Fade(0.08f, 0.4f));

    /// <summary>
    /// The rubble stays outside Drive, so its grains remain distinct from the blow.
    /// </summary>
    public static AudioClip BruteSlam { get; } = Effect.Of(0.9f, () =>
        (Thump(55, 0.5f) + Burst((900, 150), 0.5f)).Drive(2) + Rubble(0.5f) * 0.35f, room: 0.3f);

    /// <summary>An enemy wondering what that was.</summary>
    public static AudioClip Suspicion { get; } = Effect.Of(0.5f, () => Run(Marimba, "G4 C5", 0.11f, 0), level: 0.6f);

    /// <summary>An enemy seeing the hero.</summary>
    public static AudioClip Alert { get; } = Effect.Of(0.7f, () =>
        WoodBlock(1400) + HandDrum() * 0.7f
        + (Run(Lute, "D5 G#5 D6", 0.008f, 0.1f) * 0.7f + WoodBlock(1870)).After(0.07f), room: 0.3f);

    /// <summary>One of the dead clawing out of the ground.</summary>
    public static AudioClip Spawn { get; } = Effect.Of(0.9f, () =>
        Whoosh((140, 420), 0.6f) + Rubble(0.55f) * 0.5f + Snarl(80, 0.4f).After(0.3f) * 0.6f, level: 0.7f);

    /// <summary>
    /// The pitch falls throughout: 200 Hz given for 0.2 s goes from 240 to 150 Hz, and the last
    /// 0.14 s fade.
    /// </summary>
    private static Sound Grunt(float hertz, float seconds) =>
        Throat((hertz * 1.2f, hertz * 0.75f), (680, 480), (1250, 1000), seconds, 0.04f).Fade(0.012f, seconds * 0.7f);

    /// <summary>
    /// Holds near the top before it drops: 160 Hz given goes 192, 176, then 88 Hz.
    /// </summary>
    private static Sound Cry(float hertz, float seconds) =>
        Throat((hertz * 1.2f, hertz * 1.1f, hertz * 0.55f), (800, 720, 420), (1300, 900), seconds, 0.04f)
            .Fade(0.02f, seconds * 0.7f);

    /// <summary>
    /// Rises and then falls, unlike Grunt and Cry: 100 Hz given goes 100, 135, then 80 Hz.
    /// </summary>
    private static Sound Snarl(float hertz, float seconds) =>
        Throat((hertz, hertz * 1.35f, hertz * 0.8f), (480, 800, 520), (1500, 1900, 1200), seconds, 0.25f).Drive(2)
            .Fade(0.02f, seconds / 2);
}
