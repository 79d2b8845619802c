/*
 * Composes one piece of music when the class is initialised and keeps it as a clip. Bars count
 * from 0 in three sections of eight, the tune, the answer and the tune again, with a two-bar close
 * at 24. Each part names its starting bar, so moving a section means changing the start of every
 * part in it.
 */
namespace Ostrune.Content;

internal static partial class Music
{
    /// <summary>The lobby's theme, an easy walk in F: the zither has the tune, the flute answers, then both take it.</summary>
    public static AudioClip LanternRoad { get; } = Score.Piece("Lantern Road", beatsAMinute: 92, beatsABar: 4, bars: 26, score =>
    {
        const string Tune = """
            C5 - A4 C5 D5 - C5 - | A4 - G4 A4 F4 - D4 - | G4 - G4 A4 C5 - D5 C5 | G4 - - - - - . . |
            C5 - A4 C5 D5 - F5 - | D5 - C5 D5 A4 - F4 - | G4 - A4 C5 A4 - G4 -  | F4 - - - - - . .
            """;
        const string Answer = """
            D5 - - F5 A5 - G5 F5 | G5 - A5 - C5 - - -  | D5 - - F5 G5 - F5 D5 | A4 - - - - - . C5 |
            D5 - - F5 A5 - C6 A5 | A5 - G5 F5 C5 - - - | D5 - F5 - G5 - A5 G5 | G5 - - - - - . .
            """;
        // One chord a bar: eight for each eight-bar melody, two for the close.
        string[] underTune = [OnF, OnD, OnG, OnC, OnF, OnD, OnC, OnF];
        string[] underAnswer = [OnD, OnA, OnG, OnD, OnD, OnF, OnG, OnC];
        string[] close = [OnD, OnC];

        score.Play(LeadZither, 0, Tune);
        score.Accompany(Marimba, 0, underTune, ". . 3+4 . . 2 3+4 .");
        score.Play(Bells, 3, ". . . . G5 A5 C6 D6");
        score.Drum(HighBlock, 0, 8, "..x...x.|..x...xx");

        score.Play(Flute, 8, Answer);
        score.Accompany(Zither, 8, underAnswer, "2 3 4 5 4 3 4 3");
        score.Drum(LowBlock, 8, 16, "..X...X.|..X..xX.");

        // The flute takes the tune an octave up. The with expression makes a copy, so the gain of
        // 0.45 leaves the zither's opening as it was.
        score.Play(Flute, 16, Tune, octaves: 1);
        score.Play(LeadZither with { Gain = 0.45f }, 16, Tune);
        score.Accompany(Lute, 16, underTune, "2 4 3 5 2 4 3 4");
        score.Play(Bells, 19, ". . . . D6 C6 A5 G5");
        score.Drum(HandDrum, 16, 8, "...x..X.|...x.xXx");

        score.Accompany(Zither, 24, close, "2 3 4 5 - - - -");
        score.Play(Bells, 24, "A5 - G5 A5 F5 - D5 - | G5 - - - - - . .");

        score.Accompany(Bass, 0, [.. underTune, .. underAnswer, .. underTune], "0 - - 0 1 - 0 -");
        score.Accompany(Bass, 24, close, "0");
        // 8 + 8 + 2 chords carry the reeds from bar 8 through the close, while the drums and the
        // shaker stop at bar 24.
        score.Accompany(Reeds, 8, [.. underAnswer, .. underTune, .. close], "3+4");
        score.Drum(BigDrum with { Gain = 0.3f }, 0, 24, "X...x...");
        score.Drum(Shaker, 4, 20, "xXxXxXxX");
    });
}
