/*
 * Checks when interstitial adverts may be shown and that a request gets a single answer, using a
 * booted game with fake adverts. The constructor loads the pacing settings after the game has
 * booted, and the tests then move time with LeaveFor, Run or Step. Answers to requests collect in
 * one list, so a missing or repeated callback shows up as a wrong length.
 */
using Quorvex.Ads;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();
    private readonly List<bool> _shown = [];

    public InterstitialTests() => DataBase.Parse<RemoteConfig>(
        """
        [{"key": "", "value": ""},
         {"key": "ENABLE_INTERSTITIAL", "value": "1"}, {"key": "INTERSTIAL_START_LEVEL", "value": "3"},
         {"key": "INTERSTIAL_INTERVAL", "value": "5"}, {"key": "INTERSTIAL_N_SEC_N_SHOW", "value": "60;2"}]
        """);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pacing_wants_a_stage_ten_quiet_seconds_and_room_in_the_window()
    {
        User.LastAdTime = Time.LocalDate;
        _game.LeaveFor(9);
        Assert.False(AdManager.CheckInterstitial(3));

        _game.LeaveFor(2);
        Assert.False(AdManager.CheckInterstitial(2));
        // Nothing is shown here, so the checks themselves use up the window: three pass and the
        // fourth is refused until 61 more seconds have gone by.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => AdManager.CheckInterstitial(3)));

        _game.LeaveFor(61);
        Assert.True(AdManager.CheckInterstitial(3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_shows_an_interstitial_only_when_that_is_switched_on(bool switchedOn)
    {
        (AdManager.EnablePauseAd, User.Stage) = (switchedOn, 3);
        List<string> calls = _game.RecordServiceCalls();

        // Thirty seconds away and stage 3 already satisfy the pacing, which leaves the switch to
        // decide the outcome.
        _game.LeaveFor(30);
        _game.Run(5);

        Assert.Equal(switchedOn, calls.Contains("events ad_interstitial placement=levelend action=shown"));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_request_with_nothing_loaded_is_answered_exactly_once(bool waits, bool loads, bool shown)
    {
        UseUpTheLoadedOne();
        _game.Adverts.Interstitial.InStock = loads;

        AdManager.ShowInterstitial(_shown.Add, "test", waits, 5);
        // A separate load while the request is pending must not produce a second answer.
        AdManager.LoadInterstitial();
        _game.Run(10);

        Assert.Equal([shown], _shown);
        // UseUpTheLoadedOne has already counted one impression, so a shown advert makes two.
        Assert.Equal(shown ? 2 : 1, User.AdImpressionCount);
    }

    [Fact]
    public void A_pending_rewarded_video_keeps_interstitials_out()
    {
        AdManager.ShowRewardedVideo(null, "test", waitUntilLoaded: true, 5);

        AdManager.ShowInterstitial(_shown.Add, "test", waitUntilLoaded: true, 5);

        Assert.Equal([false], _shown);
    }

    [Fact]
    public void A_banner_can_be_shown_again_after_it_was_hidden()
    {
        foreach (bool wanted in new[] { true, false, true })
        {
            if (wanted) AdManager.ShowBanner();
            else AdManager.HideBanner();
            _game.Step(3);

            Assert.Equal(wanted, _game.Adverts.Banner.IsDisplayed);
        }
    }

    private void UseUpTheLoadedOne()
    {
        // The stock is emptied before the loaded advert is shown, so that no replacement can load
        // behind it.
        _game.Adverts.Interstitial.InStock = false;
        AdManager.ShowInterstitial(null, "test", waitUntilLoaded: false, 5);
        _game.Run(5);
        Assert.False(AdManager.IsInterstitialReady());
    }
}
