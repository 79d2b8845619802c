/*
 * Checks which analytics calls the game sends, by comparing recorded service calls as text and in
 * order. Recording begins in the constructor, after the game has booted, so start-up calls are not
 * in the list. Each test then raises events directly and expects the exact calls, including those
 * that must not appear.
 */
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();
    private readonly List<string> _calls;

    public AnalyticsTests() => _calls = _game.RecordServiceCalls();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_stage_is_reported_with_its_funnel_and_the_time_it_took()
    {
        Analytics.Event_Start("level", 1, -1, 0);
        // The date is shifted without running frames, and the reported timespent of 42.5 must come
        // from that shift.
        _game.Runtime.Clock.ShiftDate(TimeSpan.FromSeconds(42.5));
        Analytics.Event_Complete("level", 1, 110, 0, -1, 0);

        Assert.Equal(
        [
            "progression progression status=Start name=level_1",
            "events level_start level_name=001",
            "progression design name=Tutorial:Level01:Start",
            "progression progression status=Complete name=level_1 score=110",
            "events level_end level_name=001 success=110 timespent=42.5",
            "events tutorial_complete",
            "progression design name=Tutorial:Level01:End",
        ], _calls);
    }

    [Fact]
    public void Level_events_take_the_user_properties_and_other_events_the_additional_parameters_too()
    {
        // The counter shows when the parameter is evaluated: asked=1 on the notification proves
        // that the level event before it neither sent nor called it.
        int asked = 0;
        Analytics.RegistParamAction("asked", () => $"{++asked}");
        Analytics.SetUserProperty("group", "b");
        // Drops whatever the two set-up calls recorded, so the comparison starts with the level
        // event.
        _calls.Clear();

        Analytics.Event_Start("level", 7, 4, 2);
        Analytics.EVENT_MobileNotification(Event_Action.deny, Noti_Placement.option);

        Assert.Equal(
        [
            "progression progression status=Start name=level_7",
            "events level_start level_name=007 item_name=004 level_type=2 group=b",
            "events notification placement=option action=deny asked=1 group=b",
        ], _calls);
    }

    [Fact]
    public void Most_events_wait_for_the_social_network()
    {
        // With the social network offline, the upgrade and the advert click leave no trace, while
        // the shop visit and the rating prompt are still sent.
        _game.Runtime.Set<ISocialNetwork>(new OfflineSocialNetwork(Services.Journal));

        Analytics.Event_Upgrade("speed", 2);
        Analytics.HandleAdClickedEvent("");
        Analytics.EVENT_VisitShop01();
        InappReview.Show();

        Assert.Equal(["events visit_shop", "progression design name=Normal:VisitShop01:Start", "events prompt_ratings"], _calls);
    }

    /// <summary>
    /// The reward raises the count first: 9 seen before makes the 10th and 99 the 100th, both
    /// milestones. 109 makes the 110th, which is past the limit.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(99, true)]
    [InlineData(109, false)]
    public void Every_tenth_advert_up_to_the_hundredth_is_a_milestone(int seenBefore, bool isMilestone)
    {
        User.AdImpressionCount = seenBefore;

        Analytics.HandleUserEarnedReward("shop");

        Assert.Equal(
            isMilestone ? ["social AdImpression", $"social AdImpression_{seenBefore + 1}"] : ["social AdImpression"], _calls);
    }

    [Fact]
    public void An_install_opens_first_only_once_and_is_old_after_an_update()
    {
        Assert.Equal(Platform.Version, Preferences.Get("C_V", ""));
        // A stored version that differs from the running one makes this look like an updated
        // install. Init must report it as OLD and leave the stored value alone.
        Preferences.Set("C_V", "0.9.0");

        Analytics.Init();

        Assert.Contains("progression dimension01 value=OLD", _calls);
        Assert.DoesNotContain(_calls, call => call.Contains("Firstopen"));
        Assert.Equal("0.9.0", Preferences.Get("C_V", ""));
    }
}
