using Quorvex.Ads.Adapter;

namespace Quorvex.Ads;

/// <summary>The game's one door to adverts. Every request is answered, also when there are none.</summary>
public sealed partial class AdManager(IAdapter adapter) : Component
{
    internal const float InterstitialTimeOut = 5;

    private readonly IAdapter _adapter = adapter;

    /// <summary>How a request for a rewarded video ended.</summary>
    public enum Code
    {
        NONE,

        /// <summary>The reward was earned.</summary>
        REWARED,

        /// <summary>The video ran, and was closed without a reward.</summary>
        SUCCESS,

        /// <summary>Adverts are switched off or not started.</summary>
        FAIL,

        /// <summary>A newer request took this one's place.</summary>
        CANCEL,
        LOAD_FAIL,
        TIME_OUT,
    }

    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    /// <summary>While false, every request to show something fails at once.</summary>
    public static bool Enable
    {
        get => Current.Enable;
        set => Current.Enable = value;
    }

    /// <summary>Whether coming back from the background may show an interstitial.</summary>
    public static bool EnablePauseAd
    {
        get => Current.EnablePauseAd;
        set => Current.EnablePauseAd = value;
    }

    private static State Current => Runtime.Current.Get<State>();
    private static IAdapter? Adapter => PerRun<AdManager>.Value?._adapter;
    private static IAdapter? EnabledAdapter => Enable ? Adapter : null;

    public static void Init()
    {
        if (Adapter is not null) return;

        var adapter = new IronSourceAdapter(Services.Adverts);
        new Node("AdManager").With(new AdManager(adapter)).Spawn().KeepAcrossScenes();
        Log.Info($"[AdManager.Init] {adapter.GetType().Name}");
        adapter.Init();
    }

    public static void ShowRewardedVideo(Action<Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        if (EnabledAdapter is { } adapter) adapter.ShowRewardedVideo(callback, placement, waitUntilLoaded, timeOut);
        else callback?.Invoke(Code.FAIL);
    }

    /// <summary>The adapter is always given five seconds, whatever <paramref name="timeOut"/> says.</summary>
    public static void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut)
    {
        if (EnabledAdapter is not { } adapter) callback?.Invoke(false);
        else adapter.ShowInterstitial(callback, interstitialPlacement, waitUntilLoaded, InterstitialTimeOut);
    }

    public static void LoadInterstitial() => Adapter?.LoadInterstitial();

    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() ?? false;

    public static void CancelInterstitial() => Adapter?.CancelInterstitial();

    public static void HideInterstitial() => Adapter?.HideInterstitial();

    public static void LoadBanner(BannerPosiiton position) => EnabledAdapter?.LoadBanner(position);

    public static void ShowBanner() => EnabledAdapter?.ShowBanner();

    public static void HideBanner() => Adapter?.HideBanner();

    protected override void OnCreate()
    {
        if (PerRun<AdManager>.TryClaim(this)) Runtime.Current.PauseChanged += _adapter.OnApplicationPause;
        else Node.Destroy();
    }

    private sealed class State
    {
        public bool Enable { get; set; } = true;
        public bool EnablePauseAd { get; set; }
        public DateTime WindowStart { get; set; } = DateTime.MinValue;
        public int ShownInWindow { get; set; }
    }
}
