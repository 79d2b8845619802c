namespace Ostrune.Engine;

/// <summary>An advert network with no network behind it. As with a real one, no answer comes before the next frame.</summary>
public sealed class OfflineAdNetwork : IAdNetwork
{
    /// <summary>The resource path at which a game lists its <see cref="IAdScreen"/>.</summary>
    public const string ScreenPath = "AdScreen";

    internal static readonly AdError NoFill = new(509, "There is no advert to show.");

    public event Action? Initialised;

    public event Action<AdImpression?>? Impression;

    public OfflineRewardedVideo RewardedVideo => field ??= new OfflineRewardedVideo(this);

    public OfflineInterstitial Interstitial => field ??= new OfflineInterstitial(this);

    public OfflineBanner Banner { get; } = new();

    public bool HasConsent { get; private set; }

    public bool IsDebugging { get; private set; }

    public bool IsPaused { get; private set; }

    internal static IAdScreen Screen =>
        Resources.Load<IAdScreen>(ScreenPath) ?? throw new InvalidOperationException("The game lists no advert screen.");

    IRewardedVideoAds IAdNetwork.RewardedVideo => RewardedVideo;

    IInterstitialAds IAdNetwork.Interstitial => Interstitial;

    IBannerAds IAdNetwork.Banner => Banner;

    public void Initialise() => Runtime.Current.Post(() => Initialised?.Invoke());

    public void SetConsent(bool given) => HasConsent = given;

    public void SetDebugging(bool enabled) => IsDebugging = enabled;

    public void SetPaused(bool paused) => IsPaused = paused;

    internal void CountImpression(string adUnit) => Impression?.Invoke(new AdImpression("offline", adUnit, "house", null, null));
}
