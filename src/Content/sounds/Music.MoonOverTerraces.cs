/*
 * Builds a 36-bar piece from eight-bar tunes and a list with one chord a bar. Parts are placed by
 * bar number, counted from 0: two bars of opening, the verse at 2 and again at 10, the refrain at
 * 18, the verse at 26, and two closing bars. Tunes go in through Play, chord figures through
 * Accompany and beats through Drum, so moving a section means moving its bar in all three.
 */
namespace Ostrune.Content;

internal static partial class Music
{
    /// <summary>The lobby's second piece, a slow song in three on D, passed between the flute and the zither.</summary>
    public static AudioClip MoonOverTerraces { get; } = Score.Piece("Moon over Terraces", 88, beatsABar: 3, bars: 36, score =>
    {
        const string Verse = """
            A4 - - - D5 - | F5 - - G5 F5 D5 | C5 - - - A4 C5 | G4 - - - - . |
            A4 - - - D5 - | G5 - - A5 G5 F5 | C5 - A4 - C5 - | D5 - - - - .
            """;
        const string Refrain = """
            A5 - - - C6 A5 | G5 - - - F5 G5  | A5 - F5 - D5 -  | C5 - - - - . |
            D5 - F5 - G5 - | A5 - - G5 F5 C5 | D5 - - F5 D5 C5 | A4 - - - - .
            """;
        const string Descant = ". | . | A5 | G5 | F5 | D5 - - | G5 - A5 | A5";
        string[] underVerse = [OnD, OnD, OnF, OnC, OnD, OnG, OnA, OnD];
        string[] underRefrain = [OnF, OnC, OnD, OnA, OnG, OnF, OnG, OnA];
        // The sum 2 + 8 + 8 + 8 + 8 + 2 gives the 36 bars passed to Score.Piece. A slice must
        // start at the bar its part starts at, as all[26..] does at bar 26.
        string[] all = [OnD, OnD, .. underVerse, .. underVerse, .. underRefrain, .. underVerse, OnG, OnC];

        score.Play(Gong with { Gain = 0.15f }, 0, "D3");
        score.Play(Flute, 2, Verse);
        // Digits pick notes of the bar's chord, counted from 0, so OnD gives D3 A3 D4 F4 D4 A3.
        // Notes 0 and 1 are left to the Bass.
        score.Accompany(Zither, 0, all[..10], "2 3 4 5 4 3");

        score.Play(LeadZither, 10, Verse);
        score.Play(Flute with { Gain = 0.18f }, 10, Descant);
        score.Accompany(Marimba, 10, [.. underVerse, .. underRefrain], ". 3+4 4+5");

        score.Play(Flute, 18, Refrain);
        score.Play(LeadZither with { Gain = 0.35f }, 18, Refrain, octaves: -1);
        score.Drum(HandDrum, 18, 16, "..x.X.|..x.Xx");

        score.Play(Flute, 26, Verse);
        score.Play(Bells, 26, Verse, octaves: 1);
        score.Accompany(Zither, 26, all[26..], "2 3 4 5 4 3");

        score.Accompany(Bass, 0, all, "0 - - - 1 -");
        score.Accompany(Reeds, 10, all[10..], "3+4");
        // Bars 2 to 33; the other drums stop there too, which leaves the last two bars without a
        // beat.
        score.Drum(BigDrum with { Gain = 0.26f }, 2, 32, "X..|x..");
        score.Drum(HighBlock, 2, 32, "....x.|..x.x.");
        score.Drum(Shaker, 10, 24, ".xXxXx");
    });
}
