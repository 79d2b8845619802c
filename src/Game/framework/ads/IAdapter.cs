/*
 * Declares the calls that AdManager forwards, with loading, showing and hiding as separate steps.
 * The two show requests report their outcome through an optional callback, and readiness is asked
 * for with IsInterstitialReady.
 */
namespace Quorvex.Ads.Adapter;

/// <summary>Stands between <see cref="AdManager"/> and one source of adverts.</summary>
public interface IAdapter
{
    void OnApplicationPause(bool paused);

    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);

    void HideBanner();

    void ShowBanner();

    void LoadInterstitial();

    void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut);

    void HideInterstitial();

    void CancelInterstitial();

    bool IsInterstitialReady();

    void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut);
}
