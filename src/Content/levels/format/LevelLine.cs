using System.Text.RegularExpressions;

namespace Ostrune.Content;

/// <summary>The words of one line of a level file, without its comment. There is at least one.</summary>
public sealed partial class LevelLine
{
    private LevelLine(LevelWord[] words) => Words = words;

    public IReadOnlyList<LevelWord> Words { get; }
    public int Count => Words.Count;

    /// <summary>A word that has to be there.</summary>
    public LevelWord this[int index] =>
        index < Count ? Words[index] : throw Words[^1].Mistake($"Something must follow '{Words[^1]}'.");

    /// <summary>The line's characters one by one, without its spaces.</summary>
    internal IEnumerable<LevelWord> Characters =>
        Words.SelectMany(word =>
            word.Text.Select((symbol, offset) => word with { Text = $"{symbol}", Column = word.Column + offset }));

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word { get; }

    /// <summary>Refuses any words after the first <paramref name="count"/>.</summary>
    public void EndsAfter(int count)
    {
        if (Count > count) throw Words[count].Mistake($"'{Words[count]}' is one word too many.");
    }

    internal static IEnumerable<LevelLine> Split(string file, string text) => text.Split('\n')
        .Select((line, index) => Word.Matches(line.Split("//")[0])
            .Select(match => new LevelWord(match.Value, file, index + 1, match.Index + 1))
            .ToArray())
        .Where(words => words.Length > 0)
        .Select(words => new LevelLine(words));
}
