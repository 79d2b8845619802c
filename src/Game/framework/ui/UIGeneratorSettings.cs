namespace Quorvex.UIv2;

/// <summary>The widget prefixes that a generator of view fields knows.</summary>
public sealed class UIGeneratorSettings
{
    public const string ResourcePath = "UIv2/UIGeneratorSettings";

    public static UIGeneratorSettings? Instance
    {
        get
        {
            var settings = Resources.Load<UIGeneratorSettings>(ResourcePath);
            if (settings is null) Log.Error("[SkinSettings] .");
            return settings;
        }
    }

    public List<TokenData> TokenDataList { get; init; } = [];
}
