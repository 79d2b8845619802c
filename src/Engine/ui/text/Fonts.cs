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

            bool isThai = LineBreaks.IsThai(wanted.CodePoint);
            (string family, string tag) = PreferredFont(isThai ? Language.Thai : wanted.Language);
            SKTypeface? typeface = SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [tag], wanted.CodePoint);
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

    /// <summary>Where the family is not installed, the system picks by the tag; it knows Chinese only by region.</summary>
    private static (string Family, string Tag) PreferredFont(Language language) => language switch
    {
        Language.Japanese => ("Noto Sans CJK JP", "ja"),
        Language.Korean => ("Noto Sans CJK KR", "ko"),
        Language.ChineseSimplified => ("Noto Sans CJK SC", "zh-CN"),
        Language.ChineseTraditional => ("Noto Sans CJK TC", "zh-TW"),
        Language.Thai => ("Noto Sans Thai", "th"),
        _ => ("sans-serif", "en"),
    };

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
