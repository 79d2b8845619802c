namespace Ostrune.Content;

/// <summary>The game's three pieces. All keep to the five notes D, F, G, A and C, so any can follow any other.</summary>
internal static partial class Music
{
    // Each chord is two bass notes, then four for the harmony, rising.
    private const string OnD = "D2 A2 D3 A3 D4 F4";
    private const string OnF = "F2 C3 F3 A3 C4 F4";
    private const string OnG = "G2 D3 G3 C4 D4 G4";
    private const string OnA = "A2 G2 A3 C4 G4 A4";
    private const string OnC = "C2 G2 C3 G3 C4 D4";

    // The seats are made on demand, as the pieces' fields in the other files may be set up before this file's.
    private static Seat Flute => new(Instruments.Flute, 0.42f, Pan: 0.12f, Room: 0.55f);
    private static Seat LeadZither => new(Instruments.Zither, 0.85f, Pan: -0.12f, Room: 0.45f);
    private static Seat Zither => new(Instruments.Zither, 0.25f, Pan: -0.5f, Room: 0.4f);
    private static Seat Lute => new(Instruments.Lute, 0.3f, Pan: 0.5f);
    private static Seat Marimba => new(Instruments.Marimba, 0.2f, Pan: 0.45f);
    private static Seat Bells => new(Instruments.Chime, 0.15f, Pan: -0.35f, Room: 0.8f);
    private static Seat Reeds => new(Instruments.Reeds, 0.07f, Room: 0.7f);
    private static Seat Bass => new(Instruments.Bass, 0.42f, Room: 0.04f);
    private static Seat Gong => new((hertz, _) => Instruments.Gong(hertz, 5), 0.25f, Pan: -0.2f, Room: 0.5f);
    private static Seat BigDrum => new((_, _) => Instruments.BigDrum(), 0.45f, Room: 0.15f);
    private static Seat HandDrum => new((_, _) => Instruments.HandDrum(), 0.28f, Pan: -0.3f);
    private static Seat LowBlock => new((_, _) => Instruments.WoodBlock(Pitch.Of("D5")), 0.24f, Pan: 0.35f);
    private static Seat HighBlock => new((_, _) => Instruments.WoodBlock(Pitch.Of("A5")), 0.2f, Pan: 0.6f, Room: 0.5f);
    private static Seat Shaker => new((_, _) => Instruments.Shaker(), 0.1f, Pan: -0.6f, Room: 0.15f);
}
