/*
 * Builds a 32-bar piece in five sections, at bars 0, 4, 12, 20 and 24. The tunes and riffs are
 * written once as strings and reused, while the chord arrays give each section one chord a bar. A
 * section changes character by which seats play and how dense their patterns are, so the start
 * bars and chord counts of all the parts must agree.
 */
namespace Ostrune.Content;

internal static partial class Music
{
    /// <summary>
    /// For the levels: a prowling bass, a clipped tune, a climb, a held breath, and the tune again at full force.
    /// </summary>
    public static AudioClip QuietBlade { get; } = Score.Piece("Quiet Blade", beatsAMinute: 116, beatsABar: 4, bars: 32, score =>
    {
        const string Tune = """
            D5 - . D5 F5 D5 C5 A4 | D5 - - - . . A4 C5 | D5 - . D5 G5 F5 D5 C5 | A4 - - - - - . . |
            G4 - . G4 C5 A4 G4 F4 | G4 - - - . . F4 G4 | A4 - C5 - A4 G4 F4 C4 | D4 - - - - - . .
            """;
        const string Climb = """
            A5 - - - - - G5 F5  | C5 - - - - - . . | G5 - - - - - F5 D5  | G5 - A5 - G5 - . . |
            A5 - - - C6 - A5 G5 | A5 - - - - - . . | C6 - - D6 C6 - G5 - | A5 - - - - - . .
            """;
        const string Prowl = "D2 - . D2 . . F2 G2 | D2 - . D2 . C3 A2 . | D2 - . D2 . . F2 G2 | A2 - . G2 . F2 C2 .";
        // Sixteen steps to a bar, where the tunes mostly have eight. Over OnD the digits 4, 2 and
        // 3 give D4, D3 and A3.
        const string Ticking = "4 . 2 2 . 2 3 . 4 . 2 2 . 3 2 .";
        const string Stalking = "X..x..X.|X..x..Xx";
        string[] waiting = [OnD, OnD, OnD, OnD];
        string[] underTune = [OnD, OnD, OnD, OnA, OnG, OnG, OnA, OnD];
        string[] underClimb = [OnF, OnF, OnG, OnG, OnA, OnA, OnC, OnA];

        score.Play(Gong, 0, "D3");
        // The bass has one part at a time: this riff fills bars 0 to 3 and 20 to 23, and the chord
        // figures fill the rest.
        score.Play(Bass, 0, Prowl);
        score.Accompany(Lute with { Gain = 0.45f }, 0, [.. waiting, .. underTune], Ticking);
        score.Drum(BigDrum, 0, 4, "X..x....|X..x..x.");

        score.Play(LeadZither, 4, Tune);
        score.Accompany(Bass, 4, underTune, "0 - . 0 . . 1 0");
        score.Drum(BigDrum, 4, 16, Stalking);
        score.Drum(LowBlock, 4, 16, "....X..x....X...|....X..x....X.xx");

        score.Play(Flute, 12, Climb);
        score.Accompany(Zither, 12, underClimb, "2 3 4 2 3 4 5 4");
        score.Accompany(Bass, 12, underClimb, "0 0 . 0 0 . 1 0");
        // The chords number 8 + 4 + 8 = 20, which carries the reeds from bar 12 to the end without
        // a gap.
        score.Accompany(Reeds, 12, [.. underClimb, .. waiting, .. underTune], "2+3");
        score.Drum(HandDrum, 12, 8, "..x.X..x..x.X...|..x.X..x..x.XxXx");

        score.Play(Gong, 20, "D2");
        score.Play(Bass, 20, Prowl);
        // The first and third bars are those of Tune an octave up, a foretaste of its return at
        // bar 24.
        score.Play(Bells with { Gain = 0.3f }, 20, "D6 - . D6 F6 D6 C6 A5 | . | D6 - . D6 G6 F6 D6 C6 | A5");
        // The last bar has sixteen steps instead of eight, and its closing accents drive into bar
        // 24.
        score.Drum(BigDrum, 20, 4, "Xx......|Xx......|Xx..Xx..|x.x.x.x.xxxxXXXX");

        score.Play(Flute, 24, Tune, octaves: 1);
        score.Play(LeadZither with { Gain = 0.5f }, 24, Tune);
        score.Accompany(Lute with { Gain = 0.45f }, 24, underTune, Ticking);
        // Six strokes a bar, against four under the first tune.
        score.Accompany(Bass, 24, underTune, "0 0 . 0 0 . 1 0");
        score.Drum(BigDrum, 24, 8, Stalking);
        score.Drum(HandDrum, 24, 8, "....X..x..x.X..x|....X..x.x.xXxXx");

        score.Drum(HighBlock, 0, 32, "..x...x...x..x..|..x...x...x...X.");
        score.Drum(Shaker, 4, 16, "x.Xxx.Xxx.Xxx.Xx");
        score.Drum(Shaker, 24, 8, "xxXxxxXxxxXxxxXx");
    });
}
