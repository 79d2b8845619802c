/*
 * Lays out each text at a range of widths, both plain and balanced, and collects the bad line
 * breaks. For each layout, FaultsOf compares the arranged lines with the breaks that
 * LineBreaks.Find allows, and LoneLastWord looks for a stranded last word. Faults are gathered in
 * one list and reported together at the end, so a single run shows problems across languages.
 */
using Ostrune.Content;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Tests;

/// <summary>Every row of the shipped table, in every language, laid out at the widths that the screens give text.</summary>
public sealed class TextBreakTests : IDisposable
{
    /// <summary>From a narrow card to a wide caption, in points at the body size.</summary>
    private static readonly float[] Widths = [130, 170, 220, 280, 360, 460, 580, 720];

    /// <summary>Marks that readers of these languages never want at the start of a line, besides closing quotes.</summary>
    private const string NeverFirst = "、。，．・：；？！）」』】〉》〕ーゃゅょっぁぃぅぇぉャュョッァィゥェォ…,.:;?!)]\u00A0";

    /// <summary>
    /// Quote marks are missing here because they depend on the language; FaultsOf adds them.
    /// </summary>
    private const string NeverLast = "（「『【〈《〔([\u00A0";

    private readonly TestGame _game = TestGame.Booted();
    /// <summary>
    /// Widths are measured in a second layout, because setting text on the first would replace the
    /// lines still being examined.
    /// </summary>
    private readonly TextLayout _layout = new(), _measure = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_row_breaks_only_where_its_language_allows_and_leaves_no_word_alone_when_balanced()
    {
        Assert.True(Icu.IsAvailable, "ICU could not be loaded, so there are no rules to check the breaks against.");
        List<string> faults = [];
        foreach ((_, Language language) in Languages.All)
        {
            Fonts.Language = language;
            foreach (Locale row in DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY))
            {
                // The table writes a line break as a backslash and an n, which must become a real
                // newline before layout.
                string text = row.In(language)!.Replace("\\n", "\n", StringComparison.Ordinal);
                _layout.Set(text, TextStyles.Body);
                foreach (float width in Widths)
                {
                    foreach (bool balanced in (bool[])[false, true])
                    {
                        _layout.Arrange(width, 1, balanced);
                        // FaultsOf is lazy and reads the current layout, so AddRange has to run it
                        // to the end before the next Arrange.
                        faults.AddRange(FaultsOf(language, width, balanced)
                            .Select(fault => $"{language} {row.key} at {width}: {fault}"));
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} bad breaks:\n{string.Join('\n', faults.Take(60))}");
    }

    private IEnumerable<string> FaultsOf(Language language, float width, bool balanced)
    {
        string text = _layout.ArrangedCharacters;
        var allowed = new bool[text.Length];
        // A true at index i means that a line may start at character i.
        LineBreaks.Find(text, language, allowed);
        (int Start, int End)[] lines = [.. _layout.LineSpans];
        for (int i = 1; i < lines.Length; i++)
        {
            int at = lines[i].Start;
            // A newline in the text forces this break, so the rules for chosen breaks don't apply.
            if (text[at - 1] == '\n') continue;

            string shown = $"{text[lines[i - 1].Start..at]}|{text[at..lines[i].End]}";
            (string closing, string opening) = language == Language.German ? ("“‘", "„‚»") : ("”’»", "“‘«");
            // German closes with the marks that open a quote elsewhere, hence the separate sets
            // above.
            if ((NeverFirst + closing).Contains(text[at])) yield return $"a line starts with {text[at]}: {shown}";

            char end = text[..at].TrimEnd()[^1];
            if ((NeverLast + opening).Contains(end)) yield return $"a line ends with {end}: {shown}";

            if (!allowed[at])
            {
                (int wordStart, int wordEnd) = WordAround(allowed, text, at);
                // Breaking inside a word is accepted only when the whole word is wider than the
                // line.
                if (WidthOf(text[wordStart..wordEnd]) <= width) yield return $"broken inside a word that fits: {shown}";
            }
        }

        if (balanced && LoneLastWord(text, allowed, lines, width) is { } lone)
        {
            string shown = string.Join('|', lines.Select(line => text[line.Start..line.End]));
            yield return $"a word alone on the last line: {lone} in {shown}";
        }
    }

    /// <summary>
    /// A last line of one word, when the word before it could have joined it: the lines would still be as many, neither
    /// would be wider than the room, and the two would come closer to one length.
    /// </summary>
    private string? LoneLastWord(string text, bool[] allowed, (int Start, int End)[] lines, float width)
    {
        if (lines.Length < 2) return null;

        (int start, int end) = lines[^1];
        (int aboveStart, _) = lines[^2];
        // The last line starts its own paragraph, so no word from above could join it.
        if (start == 0 || text[start - 1] == '\n') return null;
        // An allowed break inside the last line means that it holds more than one word.
        if (Enumerable.Range(start + 1, Math.Max(0, end - start - 1)).Any(i => allowed[i])) return null;

        // Searches backwards from start - 1 to aboveStart + 1 for the start of the word above.
        // With aboveStart 10 and start 20 it looks at 9 places, 19 down to 11. Finding none gives
        // -1, which the next line turns away.
        int joining = Array.FindLastIndex(allowed, start - 1, start - aboveStart - 1, breaks => breaks);
        if (joining <= aboveStart) return null;

        float above = WidthOf(text[aboveStart..start]), last = WidthOf(text[start..end]);
        float joined = WidthOf(text[joining..end]), left = WidthOf(text[aboveStart..joining]);
        // The gain must exceed the width of an "n", so near ties pass. Lines of 100 and 20 that
        // would become 70 and 50 shrink the difference from 80 to 20, which counts as closer for
        // an "n" narrower than 60.
        bool closer = MathF.Abs(joined - left) < MathF.Abs(above - last) - WidthOf("n");
        return joined <= width && closer ? $"{text[aboveStart..start]}|{text[start..end]}" : null;
    }

    /// <summary>
    /// Widens from the character at the break to the nearest allowed breaks or newlines on both
    /// sides. With breaks allowed at 4 and 9, position 6 gives 4 to 9, the end being exclusive.
    /// </summary>
    private static (int Start, int End) WordAround(bool[] allowed, string text, int at)
    {
        int start = at, end = at + 1;
        while (start > 0 && !allowed[start] && text[start - 1] != '\n') start--;
        while (end < text.Length && !allowed[end] && text[end] != '\n') end++;
        return (start, end);
    }

    private float WidthOf(string text)
    {
        // Trailing spaces are cut so that the space before a break doesn't count towards the
        // width.
        _measure.Set(text.TrimEnd(), TextStyles.Body);
        return _measure.UnwrappedWidth;
    }
}
