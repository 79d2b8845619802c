/*
 * Runs one rewarded video request at a time, from the call to a single answer. ShowRewardedVideo
 * opens a video at once, waits for one in WaitForVideo, or fails. After the video, the Closed
 * event starts AnswerAfterClosing, which turns _isRewarded into the final code. All endings meet
 * in FinishRewarded, and _isRewardedPending tells the interstitial code to refuse requests in the
 * meantime.
 */
using Quorvex.Core;

namespace Quorvex.Ads.Adapter;

public sealed partial class IronSourceAdapter
{
    private const float AnswerDelay = 0.5f;
    /// <summary>
    /// This matches no case in Analytics.getLatestAdError, so a time-out is reported there as
    /// Unknown.
    /// </summary>
    private const int TimeOutErrorCode = -1;

    private Action<AdManager.Code>? _rewardedCallback;
    private string _rewardedPlacement = "";
    private bool _isRewardedPending;
    private bool _isRewarded;

    /// <summary>The wait for a video, or the pause between its closing and the answer.</summary>
    private Routine? _rewardedWait;

    private IRewardedVideoAds Videos => _network.RewardedVideo;

    /// <summary>
    /// An earlier request is first ended with CANCEL. That is a loop because the cancelled callback
    /// may start a request of its own, which must be ended too before the fields are overwritten.
    /// </summary>
    public void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        while (_isRewardedPending) FinishRewarded(AdManager.Code.CANCEL);

        // A wait left over from the previous request would otherwise open a video or give an
        // answer for the new one.
        App.CancelCoroutine(_rewardedWait);
        (_rewardedCallback, _rewardedPlacement) = (callback, placement);
        (_isRewardedPending, _isRewarded) = (true, false);
        Trace($"ShowRewardedVideo {placement}");

        if (Videos.IsAvailable) OpenVideo();
        else if (waitUntilLoaded) _rewardedWait = App.Coroutine(WaitForVideo(timeOut));
        else FinishRewarded(AdManager.Code.LOAD_FAIL);
    }

    private void FollowRewardedVideos()
    {
        Videos.AvailabilityChanged += available => Trace($"Rewarded video available: {available}");
        Videos.Started += () => Trace("Rewarded video started");
        Videos.Ended += () => Trace("Rewarded video ended");
        Videos.Opened += () => User.LastAdTime = Time.LocalDate;
        Videos.Clicked += () => Analytics.HandleAdClickedEvent(_rewardedPlacement);
        Videos.ShowFailed += error => FailRewarded(error.Code, AdManager.Code.LOAD_FAIL);
        Videos.Rewarded += (_, _) =>
        {
            User.LastAdTime = Time.LocalDate;
            // The reward is only noted here. The caller hears of it after the closing.
            _isRewarded = true;
        };
        Videos.Closed += () =>
        {
            Analytics.HandleRewardedAdClosed(_rewardedPlacement);
            App.CancelCoroutine(_rewardedWait);
            _rewardedWait = App.Coroutine(AnswerAfterClosing());
        };
    }

    private void OpenVideo()
    {
        Analytics.HandleRewardedAdOpening(_rewardedPlacement);
        Videos.Show();
    }

    private IEnumerator<Wait> WaitForVideo(float timer)
    {
        while (!Videos.IsAvailable)
        {
            timer -= Time.Delta;
            // Time is taken off before the first pause as well. With a limit of 1 second and
            // frames of 0.4, the timer goes 0.6, 0.2, -0.2 and gives up on the third pass.
            if (timer < 0)
            {
                FailRewarded(TimeOutErrorCode, AdManager.Code.TIME_OUT);
                yield break;
            }

            yield return Wait.Frame;
        }

        OpenVideo();
    }

    /// <summary>A network may report the reward just after the closing, so the answer waits a moment.</summary>
    private IEnumerator<Wait> AnswerAfterClosing()
    {
        yield return Wait.Seconds(AnswerDelay);

        User.LastAdTime = Time.LocalDate;
        if (_isRewarded) Analytics.HandleUserEarnedReward(_rewardedPlacement);
        FinishRewarded(_isRewarded ? AdManager.Code.REWARED : AdManager.Code.SUCCESS);
    }

    private void FailRewarded(int errorCode, AdManager.Code answer)
    {
        // The code must be stored before the answer, since RewardVideoHelper reports the failure
        // from inside its callback and Analytics reads the code there.
        Analytics.HandleRewardedAdFailedToLoad(errorCode);
        Analytics.HandleRewardedAdFailedToShow(_rewardedPlacement);
        FinishRewarded(answer);
    }

    private void FinishRewarded(AdManager.Code answer)
    {
        // The flags are cleared before the callback runs. Clearing them afterwards would wipe out
        // a request that the callback had just made.
        _isRewardedPending = _isRewarded = false;
        Answer(ref _rewardedCallback, answer);
    }
}
