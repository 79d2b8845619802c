/*
 * Begins a new session when the player returns after more than 5 seconds; shorter pauses, and
 * returns before start-up has set _isInitialized, are ignored.
 */
using Quorvex.Ads;

namespace Quorvex.Core;

public sealed partial class App
{
    private const double NewSessionAfterSeconds = 5;

    private DateTime _pausedAt;

    private void OnApplicationPause(bool paused)
    {
        if (paused) _pausedAt = Time.LocalDate;
        else if (_isInitialized && (Time.LocalDate - _pausedAt).TotalSeconds > NewSessionAfterSeconds) BeginNewSession();
    }

    private static void BeginNewSession()
    {
        if (Services.Social.IsInitialised) Services.Social.ActivateApp();
        if (AdManager.EnablePauseAd) AdManager.ShowInterstitialByCondition(null);
    }
}
