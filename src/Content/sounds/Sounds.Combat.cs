/*
 * Makes the sounds of weapons, hits and pickups by adding and filtering the simple sounds of Synth
 * and Instruments. Each property hands a recipe to Effect, which runs it only when the clip's
 * samples are wanted, then adds the room and sets the level. Effect.Takes runs one recipe several
 * times with a different factor, so repeated blows differ. Squelch is shared with the voices of
 * the same class.
 */
using Ostrune.Common;
using static Ostrune.Content.Instruments;
using static Ostrune.Content.Synth;

namespace Ostrune.Content;

// Weapons, blows and pickups. The weapon pool and the shots play their clips at pitch 1.2 to 1.7, so those are made low and slow.
internal static partial class Sounds
{
    /// <summary>
    /// Four takes get the factors 0.835, 0.945, 1.055 and 1.165. The steel is added after Drive, so
    /// it rings on top without being distorted with the rest.
    /// </summary>
    public static IReadOnlyList<AudioClip> Slashes { get; } = Effect.Takes(4, 0.55f, vary =>
        (Burst((4200 * vary, 900), 0.26f * vary) + Thump(70 * vary, 0.22f) * 0.7f + Squelch(0.2f * vary).After(0.03f) * 0.5f)
            .Drive(1.6f)
        + Steel(1250 * vary, 0.42f) * 0.3f);

    public static IReadOnlyList<AudioClip> Swings { get; } = Effect.Takes(2, 0.42f, vary =>
        Whoosh((260, 1500 * vary, 380), 0.34f * vary).Drive(2));

    /// <summary>
    /// A note length of 0 still gives 0.45 s of string, as Lute adds that itself; it just fills the
    /// clip.
    /// </summary>
    public static IReadOnlyList<AudioClip> BowShots { get; } = Effect.Takes(2, 0.45f, vary =>
        Lute(130 * vary, 0).Struck() + WoodBlock(380 * vary) * 0.5f + Whoosh((3200, 1100), 0.28f * vary, peak: 0.15f) * 0.6f);

    /// <summary>
    /// Played at pitch 1.5, the 62 Hz thump is heard at 93 Hz and the 0.75 s last only 0.5 s.
    /// </summary>
    public static AudioClip GunShot { get; } = Effect.Of(0.75f, () =>
        (Burst(2600, 0.05f) + Burst((1500, 200), 0.35f) + Thump(62, 0.25f)).Drive(2.5f) + Burst(260, 0.7f) * 0.3f, room: 0.35f);

    /// <summary>An arrow or a bullet striking.</summary>
    public static AudioClip ShotImpact { get; } = Effect.Of(0.35f, () =>
        Thump(85, 0.16f) + WoodBlock(290, 0.16f) * 0.7f + Burst((1900, 600), 0.1f) * 0.8f, level: 0.8f);

    /// <summary>
    /// Two plates 7 Hz apart beat against each other and shimmer. They enter at 0.21 s, just before
    /// the whoosh peaks at 0.85 * 0.26 = 0.22 s.
    /// </summary>
    public static AudioClip WeaponPickup { get; } = Effect.Of(1.2f, () =>
        Whoosh((1600, 5200), 0.26f, peak: 0.85f) * 0.6f + WoodBlock(420) * 0.5f
        + (Steel(1390, 0.9f) + Steel(1397, 0.9f)).After(0.21f),
        room: 0.3f);

    /// <summary>The deep accent on a blow that was not seen coming.</summary>
    public static AudioClip Critical { get; } = Effect.Of(0.7f, () =>
        (Thump(60, 0.4f) + Burst((6000, 1500), 0.18f)).Drive(2) + Steel(2350, 0.55f) * 0.5f, room: 0.3f);

    /// <summary>
    /// Just the metal follows the factor; the thump and the click stay the same in every take.
    /// </summary>
    public static IReadOnlyList<AudioClip> ShieldBlocks { get; } = Effect.Takes(3, 0.55f, vary =>
        Steel(610 * vary, 0.48f) + Steel(1730 * vary, 0.2f) * 0.6f + Thump(140, 0.09f) * 0.6f + Burst(3500, 0.03f) * 0.7f);

    /// <summary>A blow glancing off the hero's protection.</summary>
    public static IReadOnlyList<AudioClip> Wards { get; } = Effect.Takes(2, 0.55f, vary =>
        Sine((520 * vary, 1040 * vary), 0.4f).Tremolo(32, 0.6f).Struck() * 0.6f + Chime(1570 * vary, 0.15f)
        + Burst(5000, 0.03f) * 0.5f,
        level: 0.7f);

    /// <summary>
    /// Gives a new player on each call, over the same clips, with pitches from 0.94 to 1.06.
    /// </summary>
    public static AudioFx WardFx() => Fx(Wards);

    public static AudioClip Buff { get; } = Effect.Of(1, () =>
        Buzz((147, 587), 0.4f).LowPass((500, 3500)).Tremolo(22, 0.5f).Swell(0.7f) * 0.6f + Run(Chime, "D5 A5 D6 A6", 0.08f, 0.3f),
        level: 0.55f, room: 0.3f);

    public static AudioClip Dash { get; } = Effect.Of(0.3f, () => Whoosh((500, 3400, 1500), 0.24f, peak: 0.3f), level: 0.7f);

    public static AudioClip BodyFall { get; } = Effect.Of(0.45f, () =>
        Thump(75, 0.2f) + Burst(500, 0.14f) * 0.6f + (Thump(90, 0.12f) + Burst(800, 0.1f)).After(0.13f) * 0.35f, level: 0.8f);

    public static AudioClip Splat { get; } = Effect.Of(0.4f, () => Squelch(0.28f) + Thump(110, 0.1f) * 0.5f, level: 0.8f);

    /// <summary>
    /// The droplets are short rising chirps: a luck of 0.5 slides from 450 to 1150 Hz. They get 0.7
    /// of the length, which leaves time for the late ones to end.
    /// </summary>
    private static Sound Squelch(float seconds) =>
        Burst((1800, 350), seconds).Tremolo(47, 0.7f)
        + Scatter(6, seconds * 0.7f, luck => Sine((250 + 400 * luck, 700 + 900 * luck), 0.04f).Struck()) * 0.5f;
}
