/*
 * Keeps the interface language in a cache for the run and in Preferences between runs, and hands
 * each change to Fonts.
 */
namespace Quorvex.Core;

public sealed partial class App
{
    public const Language DEFAULT_LAN = Language.English;

    private const string LanguageKey = "sa_l";

    /// <summary>The language of the interface; it is remembered from run to run.</summary>
    public static Language Language
    {
        get
        {
            LanguageCache cache = Runtime.Current.Get<LanguageCache>();
            // Unknown means not read yet, so the preference is looked up on first use.
            if (cache.Value == Language.Unknown) Fonts.Language = cache.Value = StoredLanguage();
            return cache.Value;
        }
        set
        {
            LanguageCache cache = Runtime.Current.Get<LanguageCache>();
            if (cache.Value == value) return;

            Fonts.Language = cache.Value = value;
            Preferences.Set(LanguageKey, (int)value);
        }
    }

    private static Language StoredLanguage()
    {
        var stored = (Language)Preferences.Get(LanguageKey, (int)DEFAULT_LAN);
        // A number below 0 or above Language.Unknown, such as -1, falls back to English.
        return stored is >= 0 and <= Language.Unknown ? stored : DEFAULT_LAN;
    }

    private sealed class LanguageCache
    {
        public Language Value { get; set; } = Language.Unknown;
    }
}
