using System.Globalization;

namespace Ostrune.Content;

/// <summary>A word, or one character of the map, that remembers where in its file it stands.</summary>
public readonly record struct LevelWord(string Text, string File, int Line, int Column)
{
    /// <summary>The word in lower case, to compare with keywords.</summary>
    public string Keyword => Text.ToLowerInvariant();

    public LevelFormatException Mistake(string problem) => new(File, Line, Column, problem);

    public int AsInt(int min, int max) =>
        int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw Mistake($"'{Text}' must be a whole number from {min} to {max}.");

    public float AsFloat() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Mistake($"'{Text}' must be a number.");

    /// <summary>The member of an enumeration with this name, whatever the case and with or without hyphens.</summary>
    public T As<T>() where T : struct, Enum
    {
        string wanted = Text.Replace("-", "");
        foreach (T value in Enum.GetValues<T>())
        {
            if (value.ToString().Equals(wanted, StringComparison.OrdinalIgnoreCase)) return value;
        }

        throw Mistake($"'{Text}' must be one of: {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}.");
    }

    public override string ToString() => Text;
}
