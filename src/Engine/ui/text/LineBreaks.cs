namespace Ostrune.Engine;

/// <summary>Where a line may be broken.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．・：；？！）」』】〉》〕”’ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ%％,.:;?!)]";
    private const string NeverLast = "（「『【〈《〔“‘([+";
    private const string ThaiSyllableEnds = "ะำๆฯ์";
    private const string ThaiSyllableStarts = "เแโใไ";

    public enum Chance
    {
        None,

        /// <summary>Between syllables that may belong to one word.</summary>
        Poor,
        Good,
    }

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    public static Chance Between(char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before)) return Chance.None;
        if (IsSpace(before) || (before == '-' && char.IsLetter(after))) return Chance.Good;
        if (IsUnspaced(before) || IsUnspaced(after)) return before is '、' or '。' or '，' ? Chance.Good : Chance.Poor;

        // Thai marks no word ends, but its spelling gives away many syllable ends.
        bool thaiSyllable = ThaiSyllableStarts.Contains(after) || (ThaiSyllableEnds.Contains(before) && after != 'ๆ');
        return thaiSyllable ? Chance.Poor : Chance.None;
    }

    /// <summary>Kana, Han characters and their punctuation. Korean is left out: it has spaces.</summary>
    private static bool IsUnspaced(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
