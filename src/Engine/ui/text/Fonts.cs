using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Finds the font for a character: our own Latin one, or else the system's best for the run's language.</summary>
public static class Fonts
{
    private static readonly Lazy<FontFace> Bold = new(() => LoadEmbedded("fonts/Bold.ttf"));
    private static readonly Lazy<FontFace> ExtraBold = new(() => LoadEmbedded("fonts/ExtraBold.ttf"));
    private static readonly ConcurrentDictionary<(Language Language, int CodePoint), FontFace?> Fallbacks = new();
    private static readonly Dictionary<Language, List<FontFace>> FacesByLanguage = [];
    private static readonly Dictionary<string, FontFace> FacesByFamily = [];
    private static readonly Lock Searching = new();

    /// <summary>The language of the run's texts. It decides among the regional forms of Han characters.</summary>
    public static Language Language
    {
        get => Runtime.Current.Get<Setting>().Language;
        set => Runtime.Current.Get<Setting>().Language = value;
    }

    internal static FontFace Latin(bool extraBold) => (extraBold ? ExtraBold : Bold).Value;

    internal static FontFace? FindFallback(Language language, int codePoint) => Fallbacks.GetOrAdd((language, codePoint), Search);

    private static FontFace? Search((Language Language, int CodePoint) wanted)
    {
        lock (Searching)
        {
            // Asking the system takes milliseconds, and a text looks best in as few fonts as possible.
            FacesByLanguage.TryAdd(wanted.Language, []);
            List<FontFace> known = FacesByLanguage[wanted.Language];
            if (known.Find(face => face.Has(wanted.CodePoint)) is { } used) return used;

            Language script = LineBreaks.IsThai(wanted.CodePoint) ? Language.Thai : wanted.Language;
            (string? family, string tag) = SystemFont(script);
            SKTypeface? typeface = BoldFamily(family, wanted.CodePoint)
                ?? SKFontManager.Default.MatchCharacter(family ?? "sans-serif", SKFontStyle.Bold, [tag], wanted.CodePoint);
            if (typeface is null) return null;

            if (!FacesByFamily.TryGetValue(typeface.FamilyName, out FontFace? found))
            {
                FacesByFamily[typeface.FamilyName] = found = new FontFace(typeface);
            }
            else if (!ReferenceEquals(typeface, found.Typeface))
            {
                // A second copy of a family that is known already; freed here, not on the finalizer's thread.
                typeface.Dispose();
            }

            known.Add(found);
            return found;
        }
    }

    /// <summary>
    /// The bold face of a family that the system ships for the script, if it is installed and draws the character.
    /// Asked by the character alone, some systems answer with a face of another region, such as a Simplified Chinese
    /// one for Japanese, and some with a regular weight.
    /// </summary>
    private static SKTypeface? BoldFamily(string? family, int codePoint)
    {
        if (family is null || SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is not { } typeface) return null;

        using var font = new SKFont(typeface);
        if (font.ContainsGlyph(codePoint)) return typeface;
        typeface.Dispose();
        return null;
    }

    /// <summary>
    /// The family each system ships for a script, and the language tag by which its own fallback picks one where that
    /// family is missing. The fallback knows Chinese only by region.
    /// </summary>
    internal static (string? Family, string Tag) SystemFont(Language language)
    {
        string tag = language switch
        {
            Language.Japanese => "ja",
            Language.Korean => "ko",
            Language.ChineseSimplified => "zh-CN",
            Language.ChineseTraditional => "zh-TW",
            Language.Thai => "th",
            _ => "en",
        };
        string? family = OperatingSystem.IsWindows()
            ? language switch
            {
                Language.Japanese => "Yu Gothic UI",
                Language.Korean => "Malgun Gothic",
                Language.ChineseSimplified => "Microsoft YaHei UI",
                Language.ChineseTraditional => "Microsoft JhengHei UI",
                Language.Thai => "Leelawadee UI",
                _ => null,
            }
            : OperatingSystem.IsMacOS()
                ? language switch
                {
                    Language.Japanese => "Hiragino Sans",
                    Language.Korean => "Apple SD Gothic Neo",
                    Language.ChineseSimplified => "PingFang SC",
                    Language.ChineseTraditional => "PingFang TC",
                    Language.Thai => "Thonburi",
                    _ => null,
                }
                : language switch
                {
                    Language.Japanese => "Noto Sans CJK JP",
                    Language.Korean => "Noto Sans CJK KR",
                    Language.ChineseSimplified => "Noto Sans CJK SC",
                    Language.ChineseTraditional => "Noto Sans CJK TC",
                    Language.Thai => "Noto Sans Thai",
                    _ => null,
                };
        return (family, tag);
    }

    private static FontFace LoadEmbedded(string name)
    {
        using Stream stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using SKData data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }

    private sealed class Setting
    {
        public Language Language { get; set; } = Language.English;
    }
}
