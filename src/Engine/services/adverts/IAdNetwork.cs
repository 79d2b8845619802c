namespace Ostrune.Engine;

/// <summary>An advert mediation service. Its events arrive on the game's thread.</summary>
public interface IAdNetwork
{
    event Action Initialised;

    event Action<AdImpression?> Impression;

    IRewardedVideoAds RewardedVideo { get; }

    IInterstitialAds Interstitial { get; }

    IBannerAds Banner { get; }

    void Initialise();

    void SetConsent(bool given);

    void SetDebugging(bool enabled);

    void SetPaused(bool paused);
}
