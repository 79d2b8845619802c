/*
 * Makes the sounds of buttons, rewards, victory and defeat, mostly from short runs of notes that
 * lead to a final chord or hit. Run takes an instrument, the notes, the step between them and how
 * long each is held; After then delays the ending to fit. The number of notes times the step gives
 * that delay, so a change to a run usually calls for a new delay. Triumph and Sparkle are endings
 * shared by the larger rewards.
 */
using static Ostrune.Content.Instruments;
using static Ostrune.Content.Synth;

namespace Ostrune.Content;

// Buttons, rewards and stingers.
internal static partial class Sounds
{
    public static AudioClip Button { get; } = Effect.Of(0.16f, () =>
        WoodBlock(Pitch.Of("A5")) + Sine((330, 590), 0.06f).Struck() * 0.5f, level: 0.7f);

    /// <summary>One step of a roulette, a draw or a countdown.</summary>
    public static AudioClip Tick { get; } = Effect.Of(0.09f, () => WoodBlock(Pitch.Of("D6"), 0.06f), level: 0.6f);

    /// <summary>
    /// Six notes at 0.06 s take 0.36 s, so the gong and chime fall where a seventh note would.
    /// </summary>
    public static AudioClip Logo { get; } = Effect.Of(2.4f, () =>
        Run(Zither, "D4 A4 C5 D5 F5 A5", 0.06f, 0.5f)
            + (Gong(Pitch.Of("D3"), 2) + Chime(Pitch.Of("D6"), 1.4f) * 0.5f).After(0.36f),
        room: 0.5f);

    /// <summary>
    /// The whoosh peaks at 0.16 s and pulls into the second hit at 0.17 s. Steps of 0.015 s make
    /// the lute notes one strummed chord.
    /// </summary>
    public static AudioClip GameStart { get; } = Effect.Of(1.5f, () =>
        BigDrum() + Whoosh((500, 4000), 0.2f, peak: 0.8f) * 0.6f
        + (BigDrum() + Gong(Pitch.Of("D3"), 1.3f) + Run(Lute, "D4 A4 D5", 0.015f, 0.5f) * 0.6f).After(0.17f), room: 0.3f);

    public static AudioClip CoinPickup { get; } = Effect.Of(0.45f, () =>
        Steel(3100, 0.08f) * 0.4f + Run(Chime, "C6 G6", 0.055f, 0.05f), level: 0.55f);

    public static AudioClip CoinShower { get; } = Effect.Of(1.1f, () =>
        Scatter(14, 0.65f, luck => Steel(2100 + 1500 * luck, 0.2f)) + Run(Chime, "F5 A5 C6 F6", 0.07f, 0.3f) * 0.5f,
            level: 0.55f);

    /// <summary>
    /// The chime comes in at 4 * 0.055 = 0.22 s as the run's fifth note.
    /// </summary>
    public static AudioClip Upgrade { get; } = Effect.Of(0.9f, () =>
        Steel(1180, 0.25f) * 0.7f + Thump(130, 0.12f) * 0.6f + Run(Marimba, "F4 A4 C5 F5", 0.055f, 0.1f)
        + Chime(Pitch.Of("C6"), 0.35f).After(0.22f) * 0.6f, room: 0.25f);

    /// <summary>A talent, a chapter or a minigame opening up.</summary>
    public static AudioClip Unlock { get; } = Effect.Of(1.2f, () =>
        WoodBlock(620) + WoodBlock(930).After(0.06f) + Run(Chime, "G5 C6 D6 G6", 0.07f, 0.5f).After(0.12f) * 0.7f, room: 0.3f);

    public static AudioClip Equip { get; } = Effect.Of(0.45f, () =>
        Whoosh((900, 2200), 0.12f) * 0.5f + (Thump(150, 0.1f) * 0.6f + Steel(1500, 0.25f) * 0.6f).After(0.08f), level: 0.8f);

    /// <summary>
    /// The run's last note starts at 0.36 s and the whoosh peaks at 0.43 s, both just ahead of the
    /// chord at 0.45 s.
    /// </summary>
    public static AudioClip Reveal { get; } = Effect.Of(2.6f, () =>
        Run(Zither, "F4 G4 A4 C5 D5 F5 G5 A5 C6", 0.045f, 0) * 0.5f + Whoosh((600, 6000), 0.48f, peak: 0.9f) * 0.3f
        + (Triumph(1.3f) + Sparkle(1.2f) * 0.4f).After(0.45f), room: 0.4f);

    /// <summary>
    /// Notes held 0.15 s at steps of 0.13 s overlap a little, which ties the horn line together.
    /// The chord follows at 4 * 0.13 = 0.52 s.
    /// </summary>
    public static AudioClip Win { get; } = Effect.Of(2.6f, () =>
        Run(Horn, "C4 F4 G4 A4", 0.13f, 0.15f) + Run(Lute, "C5 F5 G5 A5", 0.13f, 0.1f) * 0.7f + HandDrum() * 0.6f
        + (Triumph(1.2f) + Flute(Pitch.Of("C6"), 1.1f) * 0.5f).After(0.52f), room: 0.4f);

    /// <summary>
    /// Three falling steps of 0.27 s lead to the low D at 0.81 s. The gong then ends at 2.71 s,
    /// within the clip's 2.8 s.
    /// </summary>
    public static AudioClip Lose { get; } = Effect.Of(2.8f, () =>
        Run(Flute, "A4 G4 F4", 0.27f, 0.24f) * 0.7f + Run(Zither, "A3 G3 F3", 0.27f, 0) * 0.6f
        + (Flute(Pitch.Of("D4"), 1.1f) * 0.7f + Gong(Pitch.Of("D2"), 1.9f) + BigDrum() * 0.6f).After(0.81f), room: 0.45f);

    /// <summary>
    /// A step of 0 starts the three reeds together, as a chord.
    /// </summary>
    public static AudioClip Revive { get; } = Effect.Of(1.9f, () =>
        Run(Zither, "D4 F4 A4 C5 D5 F5 A5 D6", 0.065f, 0) * 0.6f + Whoosh((300, 5000), 0.65f, peak: 0.8f) * 0.4f
        + (Run(Reeds, "D4 A4 D5", 0, 0.7f) * 0.5f + Sparkle(0.8f) * 0.5f).After(0.35f), level: 0.75f, room: 0.45f);

    /// <summary>
    /// The five horns start within 0.024 s and are heard as one chord. The gong outlasts them by
    /// 0.6 s.
    /// </summary>
    private static Sound Triumph(float seconds) =>
        Run(Horn, "F3 C4 F4 A4 C5", 0.006f, seconds) * 0.5f + BigDrum() * 0.8f + Gong(Pitch.Of("F3"), seconds + 0.6f) * 0.6f;

    private static Sound Sparkle(float seconds)
    {
        string[] notes = ["D6", "F6", "G6", "A6", "C7", "D7"];
        // Luck must stay below 1: 0.5 picks notes[3], A6, while 1 would index past the end and
        // throw.
        return Scatter(10, seconds, luck => Chime(Pitch.Of(notes[(int)(luck * notes.Length)]), 0.1f));
    }
}
