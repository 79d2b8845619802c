namespace Quorvex.BuildTools;

/// <summary>The build configuration: the developer flag and the identifiers of outside services.</summary>
public sealed class BuildSetting
{
    public const string ResourcePath = "Quorvex/BuildSetting";

    internal bool _dev;
    internal string _url = "";
    internal string _code = "";
    internal string _adjust = "";
    internal string _adjust_ios = "";
    internal string _adjust_aos = "";
    internal string _slack = "";
    internal string _slackAddress = "";
    internal string _slackToken = "";
    internal string _interstitial_aos = "";
    internal string _banner_aos = "";
    internal string _rewardedVideo_aos = "";
    internal string _interstitial_ios = "";
    internal string _banner_ios = "";
    internal string _rewardedVideo_ios = "";
    internal string[] _followUsPages = ["", "", ""];

    /// <summary>A developer build has developer menus, full logging and the error reporter.</summary>
    public static bool IS_DEV => Asset._dev;

    /// <summary>The base address of the remote copy of the data tables.</summary>
    public static string FIREBASE_URL => Asset._url;

    /// <summary>The project's short code.</summary>
    public static string CODE => Asset._code;

    public static string ADJUST_KEY => Asset._adjust;
    public static string ADJUST_KEY_IOS => Asset._adjust_ios;
    public static string ADJUST_KEY_AOS => Asset._adjust_aos;

    /// <summary>The chat channel that gets error reports.</summary>
    public static string SLACK => Asset._slack;

    public static string INTERSTITIAL_AD_ID => OperatingSystem.IsAndroid() ? Asset._interstitial_aos : Asset._interstitial_ios;
    public static string BANNER_AD_ID => OperatingSystem.IsAndroid() ? Asset._banner_aos : Asset._banner_ios;
    public static string REWARDED_AD_ID => OperatingSystem.IsAndroid() ? Asset._rewardedVideo_aos : Asset._rewardedVideo_ios;

    /// <summary>The maker's pages on three social networks; empty where there is none.</summary>
    public static IReadOnlyList<string> FollowUsPages => Asset._followUsPages;

    internal static string SlackAddress => Asset._slackAddress;
    internal static string SlackToken => Asset._slackToken;

    private static BuildSetting Asset => PerRun<BuildSetting>.Value ??= Resources.Load<BuildSetting>(ResourcePath) ?? new();
}
