using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Finds the font for a character: our own Latin one, or else the system's best for the run's language.</summary>
public static class Fonts
{
    private static readonly Lazy<FontFace> Bold = new(() => LoadEmbedded("fonts/Bold.ttf"));
    private static readonly Lazy<FontFace> ExtraBold = new(() => LoadEmbedded("fonts/ExtraBold.ttf"));
    private static readonly ConcurrentDictionary<(string Language, int CodePoint), FontFace?> Fallbacks = new();
    private static readonly Dictionary<string, List<FontFace>> FacesByLanguage = [];
    private static readonly Dictionary<string, FontFace> FacesByFamily = [];
    private static readonly Lock Searching = new();

    /// <summary>A tag such as "ja", "zh-CN" or "zh-TW". It decides among the regional forms of Han characters.</summary>
    public static string Language
    {
        get => Runtime.Current.Get<Setting>().Language;
        set => Runtime.Current.Get<Setting>().Language = value;
    }

    internal static FontFace Latin(bool extraBold) => (extraBold ? ExtraBold : Bold).Value;

    internal static FontFace? FindFallback(string language, int codePoint) => Fallbacks.GetOrAdd((language, codePoint), Search);

    private static FontFace? Search((string Language, int CodePoint) wanted)
    {
        lock (Searching)
        {
            // Asking the system takes milliseconds, and a text looks best in as few fonts as possible.
            if (!FacesByLanguage.TryGetValue(wanted.Language, out List<FontFace>? known)) FacesByLanguage[wanted.Language] = known = [];
            if (known.Find(face => face.Has(wanted.CodePoint)) is { } used) return used;

            bool isThai = LineBreaks.IsThai(wanted.CodePoint);
            SKTypeface? typeface = SKFontManager.Default.MatchCharacter(
                isThai ? "Noto Sans Thai" : "sans-serif", SKFontStyle.Bold, [isThai ? "th" : wanted.Language], wanted.CodePoint);
            if (typeface is null) return null;

            if (!FacesByFamily.TryGetValue(typeface.FamilyName, out FontFace? found))
            {
                FacesByFamily[typeface.FamilyName] = found = new FontFace(typeface);
            }

            known.Add(found);
            return found;
        }
    }

    private static FontFace LoadEmbedded(string name)
    {
        using Stream stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using SKData data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }

    private sealed class Setting
    {
        public string Language { get; set; } = "en";
    }
}
