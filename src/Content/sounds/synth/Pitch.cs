namespace Ostrune.Content;

/// <summary>Note names in equal temperament.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Of(string note)
    {
        int semitone = Semitones.IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1])) throw new FormatException($"'{note}' is not a note.");

        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = semitone + accidental - Semitones.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
