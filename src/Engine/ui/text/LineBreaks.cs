using System.Globalization;
using System.Text;

namespace Ostrune.Engine;

/// <summary>
/// Where a line may be broken: the Unicode line breaking rules from ICU, with Thai broken at the words of its
/// dictionary, Japanese at its phrases and Korean at its spaces.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    /// <summary>Line breaking classes that no line may start with: closing marks, stops, ellipses, small kana and glue.</summary>
    private static readonly Class[] NeverFirstClasses =
    [
        Class.ClosePunctuation, Class.CombiningMark, Class.Exclamation, Class.Glue, Class.Inseparable, Class.InfixNumeric,
        Class.Nonstarter, Class.CloseParenthesis, Class.ConditionalJapaneseStarter, Class.ZeroWidthJoiner,
    ];

    /// <summary>Opening marks and glue, which no line may end with.</summary>
    private static readonly Class[] NeverLastClasses = [Class.Glue, Class.OpenPunctuation];

    /// <summary>The line breaking classes that the checks below use, by their numbers in the library.</summary>
    private enum Class
    {
        None = -1,
        ClosePunctuation = 8,
        CombiningMark = 9,
        Exclamation = 11,
        Glue = 12,
        Inseparable = 15,
        InfixNumeric = 16,
        Nonstarter = 18,
        OpenPunctuation = 20,
        Quotation = 23,
        CloseParenthesis = 36,
        ConditionalJapaneseStarter = 37,
        ZeroWidthJoiner = 42,
    }

    /// <summary>Marks no line may start with, for a machine that lacks the library; quotation marks face by language.</summary>
    private const string NeverFirstMarks = "、。，．・：；？！）」』】〉》〕ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ%％,.:;?!)]\u00A0";

    private const string NeverLastMarks = "（「『【〈《〔([\u00A0";

    /// <summary>
    /// The few words of the game's Thai texts that the dictionary lacks or splits into parts, mostly words taken from
    /// English: each is kept whole but where it shows a bar, and may break from the Thai letters around it.
    /// </summary>
    private static readonly (string Whole, int[] Cuts)[] ThaiWords = Words(
        "มินิเกม", "ไอเทม", "คริติคอล", "ดรอป", "โอกาส", "โจมตี", "นิรันดร์", "พระราชา", "ประทับตรา", "ความเสียหาย", "เส้นทาง",
        "เป้าหมาย", "คำตอบ", "ร้านค้า", "นักฆ่า", "นักล่า", "พ่ายแพ้", "สวมใส่", "ตั้งค่า", "เกลือ|กอง");

    private static readonly Lazy<bool> Reported = new(() =>
    {
        if (!Icu.IsAvailable)
        {
            Log.Warning("[LineBreaks] ICU could not be loaded: lines break only at spaces and between ideographs.");
        }
        return true;
    });

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>
    /// Marks in <paramref name="breaks"/> each index before which a line may start, by the rules of the language that
    /// the text is written in. Only the first index of a surrogate pair can be marked.
    /// </summary>
    public static void Find(ReadOnlySpan<char> text, Language language, Span<bool> breaks)
    {
        breaks.Clear();
        if (text.IsEmpty) return;

        // An inline sprite reads as part of the word or number beside it.
        Span<char> plain = text.Length <= 512 ? stackalloc char[text.Length] : new char[text.Length];
        text.CopyTo(plain);
        plain.Replace(RichText.SpriteMark, 'A');

        _ = Reported.Value;
        if (!Icu.FindLineBreaks(plain, LocaleOf(language), breaks)) FindWithoutLibrary(plain, language, breaks);

        KeepWordsWhole(plain, language, breaks);

        // The rules allow a break after a space even before a closing quote or an ellipsis, as in « oui » typed with
        // plain spaces; such a mark stays with the word before it.
        for (int i = 1; i < plain.Length; i++)
        {
            if (!breaks[i] || !IsSpace(plain[i - 1])) continue;

            int before = i - 1;
            while (before > 0 && IsSpace(plain[before])) before--;
            breaks[i] = MayStartLine(CodePointAt(plain, i), language) && MayEndLine(CodePointBefore(plain, before + 1), language);
        }
    }

    /// <summary>
    /// Where the library splits a word that readers see as one. Korean keeps its words whole and breaks at its spaces.
    /// Japanese phrases are cut by a model that now and then splits a word of kanji (攻撃|力), a number from its
    /// counter (第|{0}|章), a lone kanji from the kana that ends it (描|こう) or a polite お from its word (お|助け):
    /// those stay whole.
    /// </summary>
    private static void KeepWordsWhole(ReadOnlySpan<char> text, Language language, Span<bool> breaks)
    {
        for (int i = 1; i < text.Length; i++)
        {
            if (!breaks[i]) continue;

            char before = text[i - 1], after = text[i];
            if (language == Language.Korean) breaks[i] = !(IsHangul(before) && IsHangul(after));
            if (language != Language.Japanese) continue;

            bool kana = after is >= '\u3041' and <= '\u309F';
            bool joined = (IsHan(before) || IsNumber(before)) && (IsHan(after) || IsNumber(after));
            bool endsWord = kana && (IsNumber(before) || (IsHan(before) && IsAlone(text, breaks, i - 1)));
            bool honours = before is 'お' or 'ご' && IsHan(after) && IsAlone(text, breaks, i - 1);
            breaks[i] = !joined && !endsWord && !honours;
        }

        foreach ((string whole, int[] cuts) in ThaiWords)
        {
            for (int from = 0, at; (at = text[from..].IndexOf(whole, StringComparison.Ordinal)) >= 0; from = at + whole.Length)
            {
                at += from;
                for (int i = 1; i < whole.Length; i++) breaks[at + i] = cuts.Contains(i);
                if (at > 0 && StartsThaiSyllable(text[at])) breaks[at] |= IsThai(text[at - 1]);

                int end = at + whole.Length;
                if (end < text.Length && StartsThaiSyllable(text[end])) breaks[end] |= IsThai(text[end - 1]);
            }
        }
    }

    private static (string Whole, int[] Cuts)[] Words(params string[] words) =>
    [
        .. words.Select(word => (word.Replace("|", "", StringComparison.Ordinal),
            word.Select((character, at) => (character, at)).Where(pair => pair.character == '|')
                .Select((pair, count) => pair.at - count).ToArray())),
    ];

    /// <summary>A Thai consonant or a vowel written before one, where a word can begin.</summary>
    private static bool StartsThaiSyllable(char character) =>
        character is (>= '\u0E01' and <= '\u0E2E') or (>= '\u0E40' and <= '\u0E44');

    /// <summary>Whether the piece that ends with a character holds no other letter: part of a word, not a phrase.</summary>
    private static bool IsAlone(ReadOnlySpan<char> text, Span<bool> breaks, int last)
    {
        for (int i = last - 1; i >= 0 && !breaks[i + 1]; i--)
        {
            if (char.IsLetterOrDigit(text[i])) return false;
        }

        return true;
    }

    /// <summary>A digit, or the braces of a number that is put in later.</summary>
    private static bool IsNumber(char character) => char.IsAsciiDigit(character) || character is '{' or '}';

    private static bool IsHangul(char character) => character is (>= '\uAC00' and <= '\uD7A3') or (>= '\u1100' and <= '\u11FF');

    private static bool IsHan(char character) => character is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF');

    /// <summary>Whether a line may start with a character: closing marks and stops stay with the word before them.</summary>
    public static bool MayStartLine(int codePoint, Language language)
    {
        var type = (Class)Icu.LineBreakClass(codePoint);
        if (IsQuote(codePoint)) return !Closes(codePoint, language);
        if (type == Class.Quotation) return true;
        if (type == Class.None) return !(codePoint < 0x10000 && NeverFirstMarks.Contains((char)codePoint));

        return !NeverFirstClasses.Contains(type);
    }

    /// <summary>Whether a line may end with a character: opening marks stay with the word after them.</summary>
    public static bool MayEndLine(int codePoint, Language language)
    {
        var type = (Class)Icu.LineBreakClass(codePoint);
        if (IsQuote(codePoint)) return Closes(codePoint, language);
        if (type == Class.Quotation) return true;
        if (type == Class.None) return !(codePoint < 0x10000 && NeverLastMarks.Contains((char)codePoint));

        return !NeverLastClasses.Contains(type);
    }

    /// <summary>A quotation mark that faces one way; a straight one faces both.</summary>
    private static bool IsQuote(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint)
            is UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation;

    /// <summary>Which way a quotation mark faces: German closes with the marks that others open with.</summary>
    private static bool Closes(int codePoint, Language language) => language == Language.German
        ? codePoint is '“' or '‘' or '«' or '‹'
        : CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.FinalQuotePunctuation;

    /// <summary>
    /// The locale decides the flavour of the rules: Japanese keeps its phrases whole, as its readers expect of short
    /// texts.
    /// </summary>
    private static string LocaleOf(Language language) => language switch
    {
        Language.Japanese => "ja@lw=phrase",
        Language.Korean => "ko",
        Language.ChineseSimplified => "zh_Hans",
        Language.ChineseTraditional => "zh_Hant",
        Language.Thai => "th",
        Language.French => "fr",
        Language.German => "de",
        Language.Spanish => "es",
        Language.Indonesian => "id",
        _ => "en",
    };

    /// <summary>A plain fallback: after spaces and hyphens, and around ideographs and kana outside the marks lists.</summary>
    private static void FindWithoutLibrary(ReadOnlySpan<char> text, Language language, Span<bool> breaks)
    {
        for (int i = 1; i < text.Length; i++)
        {
            char before = text[i - 1], after = text[i];
            if (IsSpace(after) || char.IsLowSurrogate(after)) continue;
            if (!MayStartLine(after, language) || !MayEndLine(before, language)) continue;

            breaks[i] = IsSpace(before) || before == '-' || IsIdeographic(before) || IsIdeographic(after);
        }
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    /// <summary>The code point that starts at an index, for a check on a break.</summary>
    public static int CodePointAt(ReadOnlySpan<char> text, int index)
    {
        Rune.DecodeFromUtf16(text[index..], out Rune rune, out _);
        return rune.Value;
    }

    /// <summary>The code point that ends just before an index.</summary>
    public static int CodePointBefore(ReadOnlySpan<char> text, int index)
    {
        Rune.DecodeLastFromUtf16(text[..index], out Rune rune, out _);
        return rune.Value;
    }
}
