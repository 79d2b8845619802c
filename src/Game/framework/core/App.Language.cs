namespace Quorvex.Core;

public sealed partial class App
{
    public const Language DEFAULT_LAN = Language.English;

    /// <summary>The language of the interface; it is remembered from run to run.</summary>
    public static Language Language
    {
        get
        {
            LanguageCache cache = Runtime.Current.Get<LanguageCache>();
            if (cache.Value == Language.Unknown) cache.Value = DEFAULT_LAN;
            return cache.Value;
        }
        set => Runtime.Current.Get<LanguageCache>().Value = value;
    }

    private sealed class LanguageCache
    {
        public Language Value { get; set; } = Language.Unknown;
    }
}
