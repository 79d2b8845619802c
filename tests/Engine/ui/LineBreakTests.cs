/*
 * Checks where text may be broken into lines and where TextLayout breaks it, in several languages.
 * The first test compares the flags from LineBreaks.Find with bars written into the expected text.
 * The other two lay text out at size 30, cut it by the layout's LineSpans and test the pieces.
 * They set Fonts.Language before they measure or lay out, so that the widths belong to the
 * language under test.
 */
namespace Ostrune.Tests;

public sealed class LineBreakTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// A bar marks a place where a line may start, and a space stays with the line it ends. "好。|我"
    /// thus forbids a line that starts with the full stop, and "« Ne |le" one that ends in the
    /// opening quote.
    /// </summary>
    [Theory]
    [InlineData(Language.Thai, "ระยะ|ภูเขา|เปอร์เซ็นต์")]
    [InlineData(Language.Thai, "ตรา|ของ|พระราชา")]
    [InlineData(Language.Thai, "ปลด|ล็อก|มินิเกม|ใหม่")]
    [InlineData(Language.Thai, "เกลือ|กอง|เท่า|ภูเขา")]
    [InlineData(Language.Thai, "โอกาส|คริติคอล |(%)")]
    [InlineData(Language.Japanese, "長押しでなぞって|道を|描こう。")]
    [InlineData(Language.Japanese, "動画を|最後まで|再生|できなかった")]
    [InlineData(Language.Japanese, "短剣の|攻撃力|ボーナス")]
    [InlineData(Language.Japanese, "第{0}章|クリア|後")]
    [InlineData(Language.Japanese, "「お助けを！|売っただけだ。」")]
    [InlineData(Language.Korean, "활 |공격이 |닿는 |거리입니다.")]
    [InlineData(Language.ChineseSimplified, "你|好。|我|们|走|吧！")]
    [InlineData(Language.French, "« Ne |le |perds |pas » |encore\u00A0!")]
    [InlineData(Language.German, "„Lauf!“ |sagte |er …")]
    [InlineData(Language.English, "Gain |\uFFFC50 |coins, |well-|earned")]
    public void Lines_break_between_words_by_the_rules_of_their_language(Language language, string expected)
    {
        string text = expected.Replace("|", "", StringComparison.Ordinal);
        // One flag for each UTF-16 unit: breaks[i] says that a line may start at text[i].
        var breaks = new bool[text.Length];

        LineBreaks.Find(text, language, breaks);

        Assert.True(Icu.IsAvailable, "ICU could not be loaded.");
        Assert.Equal(expected, string.Concat(text.Select((character, at) => breaks[at] ? $"|{character}" : $"{character}")));
    }

    [Theory]
    [InlineData(Language.French, "Vitesse d’enchaînement\u00A0»", 120, true)]
    [InlineData(Language.Japanese, "「長押し」でなぞって、道を描こう！", 90, false)]
    [InlineData(Language.Thai, "ความเสียหายของการโจมตีเป็นเปอร์เซ็นต์", 60, true)]
    public void A_word_too_long_for_its_line_is_cut_where_no_mark_starts_or_ends_a_line(
        Language language, string text, float width, bool cutsWord)
    {
        Fonts.Language = language;
        var layout = new TextLayout();
        layout.Set(text, new TextStyle { Size = 30 });

        // Arranges the same layout twice, so the second pass also shows that nothing is left over
        // from the first.
        foreach (bool balanced in (bool[])[false, true])
        {
            layout.Arrange(width, 1, balanced);
            string[] lines = [.. layout.LineSpans.Select(line => text[line.Start..line.End])];

            Assert.Equal(cutsWord, !layout.KeepsWordsWhole);
            // The spans must meet without gap or overlap, spaces included.
            Assert.Equal(text, string.Concat(lines));
            Assert.All(lines.Skip(1), line => Assert.DoesNotMatch("^[\u00A0»、。，！」]", line));
            Assert.All(lines.SkipLast(1), line => Assert.DoesNotMatch("[\u00A0「]$", line));
        }
    }

    [Theory]
    [InlineData(Language.English, "Find the key to the gate before the dead find you!", "you!")]
    [InlineData(Language.Japanese, "長押しでなぞって道を描こう。", "描こう。")]
    [InlineData(Language.Japanese, "動画を最後まで再生できなかった", "できなかった")]
    public void Balanced_lines_break_only_where_full_ones_may_and_leave_no_tail_alone(Language language, string text, string tail)
    {
        Fonts.Language = language;
        // Just wide enough for all but the tail, with 1 to spare for rounding, so that lines
        // filled to the brim leave the tail alone on the last one.
        float width = Measure(text[..^tail.Length]) + 1;
        var layout = new TextLayout();
        layout.Set(text, new TextStyle { Size = 30 });
        layout.Arrange(width);
        string[] full = [.. layout.LineSpans.Select(line => text[line.Start..line.End])];
        var allowed = new bool[text.Length];
        LineBreaks.Find(text, language, allowed);

        layout.Arrange(width, 1, balanced: true);
        (int Start, int End)[] lines = [.. layout.LineSpans];

        // Proves that the width did strand the tail; without that, the balanced result would show
        // nothing.
        Assert.Equal(tail, full[^1]);
        Assert.Equal(2, lines.Length);
        Assert.True(allowed[lines[1].Start]);
        float[] widths = [.. lines.Select(line => Measure(text[line.Start..line.End].TrimEnd()))];
        // The second line must reach 60% of the first: beside a line of 300 it needs 180. Trailing
        // spaces are trimmed first, since they can't be seen.
        Assert.InRange(widths[1], widths[0] * 0.6f, width);
    }

    private static float Measure(string text)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle { Size = 30 });
        return layout.UnwrappedWidth;
    }
}
