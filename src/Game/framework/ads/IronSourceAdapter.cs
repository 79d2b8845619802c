using Quorvex.BuildTools;
using Quorvex.Core;

namespace Quorvex.Ads.Adapter;

/// <summary>Drives the mediation service, and turns its events into one answer for each request.</summary>
public sealed partial class IronSourceAdapter : IAdapter
{
    private readonly IAdNetwork _network;
    private bool _isInitialized;

    public IronSourceAdapter(IAdNetwork network)
    {
        _network = network;
        if (BuildSetting.IS_DEV) network.SetDebugging(true);
    }

    public void Init()
    {
        if (_isInitialized) return;

        _isInitialized = true;
        FollowRewardedVideos();
        FollowInterstitials();
        FollowBanner();
        _network.Impression += Analytics.HandleImpressionSuccessEvent;
        _network.Initialised += () =>
        {
            _network.SetConsent(true);
            LoadInterstitial();
        };
        _network.Initialise();
    }

    public void OnApplicationPause(bool paused)
    {
        _network.SetPaused(paused);
        if (_isRewardedPending) Analytics.OnApplicationPause(paused, _rewardedPlacement);
    }

    /// <summary>Lets go of a callback before calling it, so that it is free to make the next request.</summary>
    private static void Answer<T>(ref Action<T>? held, T answer)
    {
        Action<T>? callback = held;
        held = null;
        callback?.Invoke(answer);
    }

    private static void Trace(string message) => Log.Info("[IronSourceAdapter] " + message);
}
