/*
 * Loads interstitials ahead of need and holds at most one request to show one. ShowInterstitial
 * shows a ready advert at once, or leaves the request in the fields until OnInterstitialReady
 * repeats it or a failure ends it. The network's Closed event answers true, and the other endings
 * go through FinishInterstitial with false. FollowInterstitials has to run before any load, or the
 * network's events would reach nobody.
 */
using Quorvex.Core;

namespace Quorvex.Ads.Adapter;

public sealed partial class IronSourceAdapter
{
    /// <summary>Seconds since the last successful load after which a load that is still unanswered is given up.</summary>
    private const float StaleLoadSeconds = 300;

    private Action<bool>? _interstitialCallback;
    private string _interstitialPlacement = "";
    private bool _isInterstitialRequested;
    private bool _isInterstitialWanted;
    private float _interstitialLoadedAt;

    private IInterstitialAds Interstitials => _network.Interstitial;

    public bool IsInterstitialReady() => Interstitials.IsReady;

    public void LoadInterstitial()
    {
        // The value is taken before the flag is raised, because afterwards it would always be
        // false.
        bool needsLoad = !_isInterstitialRequested && !Interstitials.IsReady;
        _isInterstitialRequested = true;
        if (needsLoad) Interstitials.Load();
    }

    /// <summary>A request that waits does so until the load is answered: <paramref name="timeOut"/> does not end it.</summary>
    public void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut)
    {
        // This test comes before anything is replaced, so an interstitial request that is already
        // waiting stays as it was.
        if (_isRewardedPending)
        {
            callback?.Invoke(false);
            return;
        }

        // The replaced request is told false before the new callback is stored. In the other order
        // the new caller would get that answer.
        Answer(ref _interstitialCallback, false);
        (_interstitialCallback, _interstitialPlacement) = (callback, interstitialPlacement);
        _isInterstitialWanted = true;

        if (Interstitials.IsReady)
        {
            Interstitials.Show();
        }
        else if (waitUntilLoaded)
        {
            // With a last load at 100 seconds, a request at 401 clears the flag and loads again,
            // while one at 400 goes on waiting for the earlier load.
            if (Time.RealNow - _interstitialLoadedAt > StaleLoadSeconds) _isInterstitialRequested = false;
            LoadInterstitial();
        }
        else
        {
            FinishInterstitial(false);
        }
    }

    public void CancelInterstitial()
    {
        // Lowering the flag lets the next LoadInterstitial ask the network again. An advert that
        // is already on screen is not closed by this.
        _isInterstitialRequested = false;
        FinishInterstitial(false);
    }

    public void HideInterstitial() => (_isInterstitialWanted, _interstitialCallback) = (false, null);

    private void FollowInterstitials()
    {
        Interstitials.Ready += OnInterstitialReady;
        Interstitials.ShowFailed += FailInterstitial;
        Interstitials.Opened += () => Analytics.HandleInterstitialOpened(_interstitialPlacement);
        Interstitials.LoadFailed += error =>
        {
            _isInterstitialRequested = false;
            FailInterstitial(error);
        };
        Interstitials.Clicked += () =>
        {
            Analytics.HandleInterstitialLeftApplication(_interstitialPlacement);
            Analytics.HandleAdClickedEvent(_interstitialPlacement);
        };
        Interstitials.Closed += () =>
        {
            FinishInterstitial(true);
            LoadInterstitial();
            // CheckInterstitial measures its interval from this moment, so the time spent watching
            // does not count towards it.
            User.LastAdTime = Time.LocalDate;
        };
    }

    private void OnInterstitialReady()
    {
        _isInterstitialRequested = false;
        _interstitialLoadedAt = Time.RealNow;
        // An advert loaded ahead of need stays with the network until a request finds it ready.
        if (!_isInterstitialWanted) return;

        // The request is taken back first, or making it again would answer it as one that was replaced.
        Action<bool>? callback = _interstitialCallback;
        HideInterstitial();
        // Without waiting, an advert that is no longer ready is answered with false instead of
        // starting another load.
        ShowInterstitial(callback, _interstitialPlacement, waitUntilLoaded: false, AdManager.InterstitialTimeOut);
    }

    private void FailInterstitial(AdError error)
    {
        // The code is stored before the answer, because the callback from
        // ShowInterstitialByCondition reports a dismissed advert with the latest code.
        Analytics.HandleInterstitialFailedToLoad(error.Code);
        Analytics.HandleInterstitialFailedToShow(_interstitialPlacement);
        if (_isInterstitialWanted) FinishInterstitial(false);
    }

    private void FinishInterstitial(bool shown)
    {
        _isInterstitialWanted = false;
        Answer(ref _interstitialCallback, shown);
    }
}
