/*
 * Answers both kinds of show request through AnswerLater, a coroutine that waits and then calls
 * back with a fixed success value. No request is remembered, so each runs its own wait and a newer
 * one does not replace an older one. The other calls do nothing, except that an interstitial is
 * reported as ready.
 */
using Quorvex.Core;

namespace Quorvex.Ads.Adapter;

/// <summary>An adapter with no adverts behind it: it shows nothing, and a second later says that all went well.</summary>
public sealed class EditorAdapter : IAdapter
{
    private const float AnswerDelay = 1;

    public void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut) =>
        App.Coroutine(AnswerLater(callback, AdManager.Code.REWARED));

    public void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut) =>
        App.Coroutine(AnswerLater(callback, true));

    public bool IsInterstitialReady() => true;

    public void OnApplicationPause(bool paused) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void HideInterstitial() { }

    /// <summary>
    /// An answer that is already waiting still arrives.
    /// </summary>
    public void CancelInterstitial() { }

    private static IEnumerator<Wait> AnswerLater<T>(Action<T>? callback, T answer)
    {
        yield return Wait.Seconds(AnswerDelay);
        callback?.Invoke(answer);
    }
}
