/*
 * Decides whether an interstitial is due and, if so, requests one and reports its start and
 * outcome. CheckInterstitial goes through the remote settings in turn: the switch, the first
 * stage, the time since the last advert and the number allowed per time window. The window's start
 * and count live in Current and a yes can change them, so run the check only when an advert will
 * be requested on a yes.
 */
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.Util;

namespace Quorvex.Ads;

public sealed partial class AdManager
{
    private const int ShortestInterval = 10;

    /// <summary>Shows an interstitial if one is due. The callback does not wait for it.</summary>
    public static void ShowInterstitialByCondition(Action? callback)
    {
        const string Placement = nameof(AnalyticsString.FB_Placement.levelend);
        // Enable is tested first, so that adverts which are switched off use up nothing in the
        // window.
        if (Enable && CheckInterstitial(User.Stage))
        {
            Analytics.EVENT_AdInterstitial(Ad_Action.start, Placement);
            ShowInterstitial(
                shown => Analytics.EVENT_AdInterstitial(shown ? Ad_Action.shown : Ad_Action.dismissed, Placement),
                Placement,
                waitUntilLoaded: true,
                InterstitialTimeOut);
        }

        callback?.Invoke();
    }

    /// <summary>Whether the tunable settings allow an interstitial now. A yes counts as one shown.</summary>
    public static bool CheckInterstitial(int stage)
    {
        if (Setting(RemoteConfig.ENABLE_INTERSTITIAL).IntValue() == 0) return Refuse("");
        if (stage < Setting(RemoteConfig.INTERSTIAL_START_LEVEL).IntValue()) return Refuse($" : User.Stage {User.Stage}");

        int interval = Setting(RemoteConfig.INTERSTIAL_INTERVAL).IntValue();
        double sinceLastAd = (Time.LocalDate - User.LastAdTime).TotalSeconds;
        // A setting of 0 still leaves 10 seconds between adverts.
        if (sinceLastAd < Math.Max(ShortestInterval, interval)) return Refuse($" : interval {sinceLastAd} < {interval}");

        string[] limit = Setting(RemoteConfig.INTERSTIAL_N_SEC_N_SHOW).Split(';');
        int windowSeconds = limit[0].IntValue();
        int repeats = limit.Length > 1 ? limit[1].IntValue() : 0;
        // The show that opens a window is not counted. With "60;2" it can be followed by two more
        // within 60 seconds, and the check after those is refused. Without a second number only
        // the opening one passes.
        if ((Time.LocalDate - Current.WindowStart).TotalSeconds > windowSeconds)
        {
            (Current.WindowStart, Current.ShownInWindow) = (Time.LocalDate, 0);
            return true;
        }

        return Current.ShownInWindow++ < repeats || Refuse($" : N_SEC_N {Current.ShownInWindow} < {repeats}");
    }

    private static string Setting(string key) => RemoteConfigUtil.GetRemoteConfigValue(key);

    private static bool Refuse(string reason)
    {
        Log.Info("CheckInterstitial - false" + reason);
        return false;
    }
}
