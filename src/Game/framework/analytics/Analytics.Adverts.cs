/*
 * Turns what happens to adverts into analytics events. The EVENT_ methods report a request's
 * progress and outcome, while the Handle methods are called by the adapter as the network's events
 * arrive. They are tied together by shared state: the adapter stores the latest error code for
 * each kind of advert, and a failed show reported later reads it. Impressions are counted in User,
 * and each count also leads to an app event.
 */
using Quorvex.BuildTools;

namespace Quorvex.Core;

public static partial class Analytics
{
    private const int ImpressionMilestoneStep = 10;
    private const int LastImpressionMilestone = 100;

    public static int latestRewardedVideoError => Current._latestRewardedVideoError;

    public static int latestInterstitialError => Current._latestInterstitialError;

    public static void EVENT_AdInterstitial(Ad_Action action, string placement)
    {
        SendRegardless(
            FB_EVENT.ad_interstitial, WithTail(Param(FB_PARAM.placement, placement), Param(FB_PARAM.action, $"{action}")));
        // Only the two outcomes reach Progression. A start is covered by the event above alone.
        switch (action)
        {
            case Ad_Action.shown:
                Progression.Advert(AdOutcome.Show, AdKind.Interstitial, SDK_NAME, placement);
                break;
            case Ad_Action.dismissed:
                ReportFailedShow(AdKind.Interstitial, placement, latestInterstitialError);
                break;
        }
    }

    public static void EVENT_AdReward(Ad_Action action, string placement, bool isFirst)
    {
        Send(FB_EVENT.ad_rewarded, WithTail(
            Param(FB_PARAM.placement, placement),
            Param(FB_PARAM.action, $"{action}"),
            Param(FB_PARAM.is_first, isFirst ? 1 : 0)));
        switch (action)
        {
            case Ad_Action.start:
                Progression.Advert(
                    AdOutcome.Show, AdKind.RewardedVideo, SDK_NAME, placement, seconds: Progression.StopTimer(placement));
                break;
            case Ad_Action.rewarded:
                Progression.Advert(AdOutcome.RewardReceived, AdKind.RewardedVideo, SDK_NAME, placement);
                break;
            // RewardVideoHelper sends close for every answer other than an earned reward, so this
            // case also covers a video that was closed early.
            case Ad_Action.close:
                ReportFailedShow(AdKind.RewardedVideo, placement, latestRewardedVideoError);
                break;
        }
    }

    public static void EVENT_AdOpen(Ad_Action action, string placement) =>
        SendRegardless(FB_EVENT.ad_open, WithTail(Param(FB_PARAM.placement, placement), Param(FB_PARAM.action, $"{action}")));

    public static void EVENT_AdImpression()
    {
        LogAppEvent("AdImpression");

        var count = User.AdImpressionCount;
        // Counts of 10, 20 and so on up to 100 get a second event: 30 does, 35 and 110 do not. The
        // lower bound keeps out 0, which is also divisible by 10.
        if (count is >= 1 and <= LastImpressionMilestone && count % ImpressionMilestoneStep == 0)
        {
            LogAppEvent("AdImpression_" + Digits(count));
        }
    }

    /// <summary>
    /// The timer is found by its placement, so this must be the same text that
    /// HandleRewardedAdOpening was given. The adapter calls this only while a rewarded request is
    /// pending.
    /// </summary>
    public static void OnApplicationPause(bool paused, string placement)
    {
        if (paused) Progression.PauseTimer(placement);
        else Progression.ResumeTimer(placement);
    }

    public static void HandleRewardedAdOpening(string placement) => Progression.StartTimer(placement);

    /// <summary>
    /// The adapter calls this only for an earned reward, so a video closed without one adds no
    /// impression. An interstitial counts as soon as it opens.
    /// </summary>
    public static void HandleUserEarnedReward(string placement) => CountImpression();

    public static void HandleInterstitialOpened(string placement) => CountImpression();

    public static void HandleAdClickedEvent(string adUnit) => LogAppEvent("AdClick");

    public static void HandleInterstitialLeftApplication(string placement) =>
        Progression.Advert(AdOutcome.Clicked, AdKind.Interstitial, SDK_NAME, placement);

    public static void HandleBannerOpened() => Progression.Advert(AdOutcome.Clicked, AdKind.Banner, SDK_NAME, "");

    public static void HandleBannerFailedToLoad(int errorCode) => ReportFailedShow(AdKind.Banner, "", errorCode);

    /// <summary>
    /// Nothing is sent here. The code waits until EVENT_AdReward reports a close, so it has to be
    /// stored before the request is answered.
    /// </summary>
    public static void HandleRewardedAdFailedToLoad(int errorCode) => Current._latestRewardedVideoError = errorCode;

    public static void HandleInterstitialFailedToLoad(int errorCode) => Current._latestInterstitialError = errorCode;

    // The next three send nothing: EVENT_AdReward and EVENT_AdInterstitial report these outcomes.
    public static void HandleRewardedAdFailedToShow(string placement)
    {
    }

    public static void HandleRewardedAdClosed(string placement)
    {
    }

    public static void HandleInterstitialFailedToShow(string placement)
    {
    }

    public static void HandleImpressionSuccessEvent(AdImpression? impression)
    {
        if (impression == null) return;

        if (BuildSetting.IS_DEV) Log.Info(impression.ToString());
        // An impression without a revenue figure is still sent, with 0. The same amount goes out
        // under two names, FB_PARAM.value and "revenue".
        var revenue = impression.Revenue ?? 0;
        Send(FB_EVENT.ad_impression,
        [
            Param(FB_PARAM.ad_platform, "ironSource"),
            Param(FB_PARAM.ad_source, impression.AdNetwork),
            Param(FB_PARAM.ad_unit_name, impression.AdUnit),
            Param(FB_PARAM.ad_format, impression.InstanceName),
            Param(FB_PARAM.currency, "USD"),
            Param(FB_PARAM.value, revenue),
            new("revenue", revenue),
            new("precision", impression.Precision ?? "NONE"),
        ]);
    }

    /// <summary>
    /// Several codes can share one reason: 508 and 510 both give InternalError. A code that is not
    /// listed, such as the adapter's -1 for a time-out, gives Unknown.
    /// </summary>
    public static NoAdReason getLatestAdError(int errorCode) => errorCode switch
    {
        508 or 510 => NoAdReason.InternalError,
        509 => NoAdReason.NoFill,
        520 => NoAdReason.Offline,
        524 or 526 => NoAdReason.UnableToPrecache,
        1022 or 1023 or 1036 or 1037 => NoAdReason.InvalidRequest,
        _ => NoAdReason.Unknown,
    };

    private static void ReportFailedShow(AdKind kind, string placement, int errorCode) =>
        Progression.Advert(AdOutcome.FailedShow, kind, SDK_NAME, placement, getLatestAdError(errorCode));

    private static void CountImpression()
    {
        // The count goes up first because EVENT_AdImpression reads it: going from 9 to 10 is what
        // sends the milestone for 10.
        User.AdImpressionCount++;
        EVENT_AdImpression();
    }

    private static void LogAppEvent(string name)
    {
        // An event that comes before the service is ready is dropped, not kept for later.
        if (Services.Social.IsInitialised) Services.Social.LogAppEvent(name);
    }
}
