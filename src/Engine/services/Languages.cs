namespace Ostrune.Engine;

/// <summary>The languages that have texts, and their tags.</summary>
public static class Languages
{
    public static IReadOnlyList<(string Tag, Language Language)> All { get; } =
    [
        ("en", Language.English),
        ("ja", Language.Japanese),
        ("ko", Language.Korean),
        ("zh-Hans", Language.ChineseSimplified),
        ("zh-Hant", Language.ChineseTraditional),
        ("de", Language.German),
        ("fr", Language.French),
        ("es", Language.Spanish),
        ("th", Language.Thai),
        ("id", Language.Indonesian),
    ];

    /// <summary>The language with this tag, in any letter case; null when there is none.</summary>
    public static Language? FromTag(string tag)
    {
        foreach (var entry in All)
        {
            if (string.Equals(entry.Tag, tag, StringComparison.OrdinalIgnoreCase)) return entry.Language;
        }

        return null;
    }
}
