/*
 * Checks rewarded videos through both entrances: Offer goes through the placement helper and
 * records whether a reward was earned, while Request calls the advert manager directly and records
 * its result code. The tests run game time forward over fake adverts and compare the whole list of
 * answers, so a lost or doubled callback fails them. Several go on running long after the expected
 * answer to catch a late second one.
 */
using Quorvex.Ads;
using Quorvex.Core;
using Quorvex.Core.Audio;
using Quorvex.Statics;
using QuorvexAssets.Common;

namespace Ostrune.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private const string CloseButton = "CloseVideo";

    private readonly TestGame _game = TestGame.Booted();
    private readonly List<bool> _earned = [];
    private readonly List<AdManager.Code> _codes = [];

    private bool ShowsToast => _game.Shows(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_watched_to_its_end_pays_once_and_only_the_first_is_reported_as_first()
    {
        List<string> calls = _game.RecordServiceCalls();
        for (int video = 1; video <= 2; video++)
        {
            Offer();
            _game.Run(3);
            // Three seconds in, the current video has not paid yet, so just the earlier ones
            // count; two seconds later it has.
            Assert.Equal(video - 1, _earned.Count);
            _game.Run(2);
        }

        Assert.Equal([true, true], _earned);
        Assert.Equal(2, User.AdImpressionCount);
        Assert.False(_game.CanTap(CloseButton));
        // Calls are filtered by placement and cut after "action=", so one ending in "action=start
        // is_first=1" becomes "start is_first=1".
        Assert.Equal(
            ["start is_first=1", "rewarded is_first=1", "start is_first=0", "rewarded is_first=0"],
            calls.Where(call => call.StartsWith("events ad_rewarded placement=ingame_revive"))
                .Select(call => call.Split("action=")[1]));
    }

    [Fact]
    public void The_game_waits_in_silence_behind_a_video_and_then_goes_on()
    {
        AudioMixer mixer = AudioMixer.Attach(_game.Runtime);
        AudioManager.PlayBGM(Synthesised("sound/revive"));

        Offer();
        _game.Run(0.5f);
        Assert.Equal((false, false), TimePassesAndSoundIsHeard());

        _game.RunUntil(() => _earned.Count > 0);
        Assert.Equal((true, true), TimePassesAndSoundIsHeard());

        (bool, bool) TimePassesAndSoundIsHeard()
        {
            float before = Time.Now;
            _game.Run(1);
            float[] second = new float[AudioClip.SampleRate * AudioMixer.Channels];
            mixer.Mix(second);
            mixer.Mix(second);
            return (Time.Now > before, second.Max() > 0.001f);
        }
    }

    [Fact]
    public void Closing_a_video_early_earns_nothing()
    {
        Offer();
        // At 2.5 seconds the video is still short of its end, since a reward has not come even
        // after 3.
        _game.Run(2.5f);

        _game.Tap(CloseButton);
        _game.RunUntil(() => ShowsToast, seconds: 2);
        _game.Run(5);

        Assert.Equal([false], _earned);
        Assert.False(User.IsRewardShown);
    }

    /// <summary>
    /// A disabled service and a failed load answer at once, while an empty stock answers when the
    /// request's own limit of 5 seconds runs out.
    /// </summary>
    [Theory]
    [InlineData("disabled", AdManager.Code.FAIL, 0)]
    [InlineData("failing", AdManager.Code.LOAD_FAIL, 0)]
    [InlineData("unavailable", AdManager.Code.TIME_OUT, 5)]
    public void Every_failure_is_answered_once(string trouble, AdManager.Code expected, float afterSeconds)
    {
        AdManager.Enable = trouble != "disabled";
        _game.Adverts.RewardedVideo.InStock = trouble != "unavailable";
        _game.Adverts.RewardedVideo.Failure = trouble == "failing" ? new AdError(520, "offline") : null;
        float askedAt = Time.Now;

        Request();
        _game.RunUntil(() => _codes.Count > 0);
        Assert.Equal(afterSeconds, Time.Now - askedAt, tolerance: 0.15f);
        // Ten more seconds outlast the 5 second limit, so a time-out firing after the first answer
        // would add a second code.
        _game.Run(10);

        Assert.Equal([expected], _codes);
    }

    [Fact]
    public void A_replaced_request_is_cancelled_and_its_time_out_does_not_end_the_new_one()
    {
        _game.Adverts.RewardedVideo.InStock = false;
        Request();
        _game.Run(4);

        Request();
        // The first request would have timed out at second 5 and the second does so at 9. Stock
        // returns at 8, between the two, so a leftover first timer would already have ended the
        // new request.
        _game.Run(4);
        _game.Adverts.RewardedVideo.InStock = true;
        _game.Run(15);

        Assert.Equal([AdManager.Code.CANCEL, AdManager.Code.REWARED], _codes);
    }

    [Fact]
    public void A_request_made_during_a_video_takes_that_video_over()
    {
        Request();
        _game.Run(1);

        Request();
        _game.Run(15);

        Assert.Equal([AdManager.Code.CANCEL, AdManager.Code.REWARED], _codes);
        // One impression shows that the second request took over the running video instead of
        // starting another.
        Assert.Equal(1, User.AdImpressionCount);
    }

    private void Offer() => RewardVideoHelper.ShowRewardedVideo(RewardVideoHelper.EPlacement.ingame_revive, _earned.Add);

    private void Request() => AdManager.ShowRewardedVideo(_codes.Add, "test", waitUntilLoaded: true, timeOut: 5);

    private static AudioClip Synthesised(string path)
    {
        AudioClip clip = Resources.Load<AudioClip>(path)!;
        // Waits for the samples, so that silence in the test cannot come from a clip that is still
        // loading.
        clip.Load().Wait();
        return clip;
    }
}
