/*
 * Plays levels from opening to result and checks what surrounds the fight: rewards and saving,
 * reward videos, revival, the way back to the lobby, camera visits and time scaling. Tests drive
 * the game through taps and simulated time, then read the saved user data or the screens. Unless a
 * test says otherwise a level opens at stage 2 with no coins, so a collected win shows as stage 3
 * and anything lost or unpaid as stage 2. Win plays the goal level up to its result panel, where
 * the reward tests take over.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Content;
using Ostrune.Playtest;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class LevelFlowTests
{
    private static UIManager Screens => Scenes.Find<UIManager>()!;

    /// <summary>
    /// A fight that turns on single frames: the brute sees the hero coming and strikes back. The run before it may be short
    /// or long, and end on any frame.
    /// </summary>
    [Fact]
    public void A_level_plays_the_same_however_long_the_run_went_on_before_it()
    {
        // The reference fight runs no frames beforehand; the longest run before it is 9000 frames
        // of 0.1 seconds, or fifteen minutes.
        string first = Fight(0, 0);
        (int Frames, float Seconds)[] runsBefore = [(1, 1 / 60f), (4, 1 / 60f), (9000, 0.1f)];
        Assert.All(runsBefore, before => Assert.Equal(first, Fight(before.Frames, before.Seconds)));

        static string Fight(int frames, float frameSeconds)
        {
            using TestGame game = TestGame.Booted(new GameOptions().WithOnlyLevel(Fixtures.OneWatchfulBrute));
            User.Stage = 2;
            (game.FrameSeconds, float usual) = (frameSeconds, game.FrameSeconds);
            game.Step(frames);
            // The right side of the tuple assignment is evaluated before either target is written,
            // so usual holds the old frame time. Restoring it here gives each fight the same step,
            // and only the run before it differs.
            game.FrameSeconds = usual;
            game.Open("Assassin");
            game.RunUntil(() => game.Hero.State != Player.MainState.Sleep);
            game.Tap(game.Enemies[0]);
            game.Run(4);

            Enemy brute = game.Enemies[0];
            // Nine significant digits tell any two floats apart, so equal strings mean that the
            // fights ended exactly alike, not just nearly.
            return FormattableString.Invariant(
                $"hero {game.Hero.Node.Position:G9} {game.Hero.Hp:G9}, brute {brute.Node.Position:G9} {brute.HP:G9}");
        }
    }

    [Fact]
    public void A_collected_reward_survives_a_restart()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        Win(game);
        game.Tap("Collect");

        game.Restart();

        Assert.Equal((110, 3), (User.Coin, User.Stage));
    }

    /// <summary>
    /// A player taps about eight times a second at one spot through the story at the end of a level, and on through the
    /// result panel that opens there: only a tap after a pause counts, on what is then under it.
    /// </summary>
    [Fact]
    public void Quick_taps_meant_for_one_screen_press_nothing_on_the_next_that_opens_under_them()
    {
        const string story = "\noutro\n0 camera goal 0.6 1.5\n0.3 say CINEMA_C1_L9_2 1.2\n";
        Vector2 video;
        // A first game is played through just to learn where the video button lies, since the
        // tapping in the second game starts before the panel is there to measure. The block
        // disposes of this game before the next one starts.
        using (var measure = TestGame.InLevel(Fixtures.Lane + story))
        {
            Win(measure);
            video = Screens._btnCollect_Ads.Rect.ScreenBounds.Centre;
        }

        using var game = TestGame.InLevel(Fixtures.Lane + story, save: () => User.Coin = 5000);
        game.Tap(game.Level.GoalArea!.Node.Position);
        game.RunUntil(() => game.Level.IsGoalInPlayer);
        // These taps run through the story until the panel opens, and the next call goes on for
        // 1.5 seconds with the button under the finger. No video may have started by then.
        TapQuickly(game, video, until: () => Screens._panelComplete.Shown);
        TapQuickly(game, video, seconds: 1.5f);
        Assert.False(game.CanTap("CloseVideo"));

        // After a pause of 0.4 seconds one tap at the same spot must count, which proves that the
        // button was in the right place all along.
        game.Run(0.4f);
        game.Press(video);
        game.Release();
        game.RunUntil(() => game.CanTap("CloseVideo"), seconds: 1);

    }

    internal static void TapQuickly(TestGame game, Vector2 point, Func<bool>? until = null, float seconds = 30)
    {
        // Each round is booked as seven frames, of which Step runs five; at 60 frames a second
        // that makes about 8.6 taps a second. Without a condition only the time ends the loop.
        // Running out of time raises no error, so callers check the outcome themselves.
        for (float left = seconds; left > 0 && until?.Invoke() != true; left -= 7 * game.FrameSeconds)
        {
            game.Press(point);
            game.Release();
            game.Step(5);
        }
    }

    [Fact]
    public void A_video_multiplies_the_reward_and_one_that_fails_pays_nothing()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        Win(game);
        game.Tap("Collect with video");
        game.Tap("CloseVideo");
        // Closing the video early brings the player back to the panel, so the test waits until the
        // screen takes input again before it reads that nothing was paid.
        game.RunUntil(() => Screens.Interactable);
        Assert.Equal((0, 2), (User.Coin, User.Stage));

        int factor = Screens._completeRoulette.GetCurrentMultipleFactor();
        game.Tap("Collect with video");
        game.RunUntil(() => User.Stage == 3);
        // The multiplied sum goes to the purse, while LastEarnedCoin keeps the plain 110.
        Assert.Equal((110 * factor, 110), (User.Coin, UserData.AssassinLevel.LastEarnedCoin));
    }

    /// <summary>The arrow swings 150 degrees a second; a finger rests on the button for a third of a second.</summary>
    [Fact]
    public void The_video_pays_the_band_the_arrow_stood_in_when_the_button_was_pressed()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        Win(game);
        Vector2 button = Screens._btnCollect_Ads.Rect.ScreenBounds.Centre;
        game.Press(button);
        Quaternion pressedAt = Screens._completeRoulette._arrowPivot!.Node.Rotation;
        int factor = Screens._completeRoulette.GetCurrentMultipleFactor();
        game.Run(0.33f);
        // At 150 degrees a second the arrow would have turned about 50 degrees in 0.33 seconds, so
        // an equal rotation shows that the press itself stops it.
        Assert.Equal(pressedAt, Screens._completeRoulette._arrowPivot.Node.Rotation);

        game.Release();
        game.Tap("CloseVideo");
        game.RunUntil(() => Screens.Interactable);
        Assert.Equal(factor, Screens._completeRoulette.GetCurrentMultipleFactor());
    }

    [Fact]
    public void The_hero_is_revived_once_with_his_coins_and_the_second_death_leads_out()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie);
        Player hero = game.Hero;
        PanelRewardCoin.AddCoin(40);
        hero.TakeDamage(null, 1e6f);
        // Death takes the 40 coins out of the running total; the revival has to bring them back.
        Assert.Equal(0, PanelRewardCoin.TotalRewardCoin);

        game.Tap("Revive");
        game.RunUntil(() => !hero.IsDie);
        // Right after the revival a deadly hit is refused. Two seconds later that protection must
        // be over, as the same hit then kills him.
        Assert.False(hero.TakeDamage(null, 1e6f));
        game.Run(2);
        Assert.Equal((hero.MaxHp, 40), (hero.Hp, PanelRewardCoin.TotalRewardCoin));

        hero.TakeDamage(null, 1e6f);
        // A second death offers no further revival: the game goes to the lobby by itself, pays no
        // coins and keeps the stage.
        Assert.False(Screens.ShowsGameOver);
        game.RunUntilScene("MainLobby", seconds: 4);
        Assert.Equal((0, 2), (User.Coin, User.Stage));
    }

    [Fact]
    public void The_countdown_runs_on_after_a_revive_video_that_was_not_earned()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie);
        game.Hero.TakeDamage(null, 1e6f);
        game.Tap("Revive");
        game.Tap("CloseVideo");

        // Nothing is tapped after the video is closed, so only the countdown can lead to the
        // lobby.
        game.RunUntilScene("MainLobby", seconds: 16);
    }

    [Fact]
    public void An_unarmed_hero_who_is_seen_has_lost()
    {
        using var game = TestGame.InLevel(Fixtures.OneWatchfulBrute, stage: 1);
        game.Tap(game.Enemies[0].Node.Position - Vector3.Forward * 2);
        game.RunUntil(() => Screens.ShowsGameOver);
        game.Run(15);

        // Full health beside a full infection gauge shows that he lost by being seen, not by being
        // struck.
        Assert.Equal((game.Hero.MaxHp, 1f), (game.Hero.Hp, Screens._infectedGauge.Fill));
    }

    [Fact]
    public void The_camera_visits_the_goal_although_enemies_are_about_and_both_conditions_must_hold()
    {
        // The level is made by editing the fixture's text. Replace changes nothing when it finds
        // no match, so both phrases must stay exactly as the fixture writes them.
        using var game =
            TestGame.InLevel(Fixtures.OneSleepingZombie.Replace("win kill", "win both").Replace("@ . . .", "@ . . *"));
        GameManager flow = Scenes.Find<GameManager>()!;
        game.Enemies[0].TakeDamage(game.Hero, 1e6f);
        game.Run(4);
        // The only enemy is dead but the goal has not been reached, so the result may not open
        // yet.
        Assert.False(game.CanTap("Collect"));
        Assert.Same(game.Hero.Node, flow._playerTracker.Target);

        game.Tap(game.Level.GoalArea!.Node.Position);
        game.RunUntil(() => game.CanTap("Collect"));

        game.Open("Assassin");
        game.RunUntil(() => game.Level.GoalArea!._zone!.Shown);
        // Looked up again because flow belongs to the scene that was open before.
        Assert.Same(game.Level.GoalArea!.Node, Scenes.Find<GameManager>()!._playerTracker.Target);
    }

    [Fact]
    public void Leaving_while_the_goal_is_shown_does_not_start_the_level()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        game.Open("Assassin");
        game.RunUntil(() => game.Level.GoalArea!._zone!.Shown);
        game.RunUntil(() => Scenes.Find<GameManager>()!._playerTracker.Target == game.Hero.Node);
        game.Run(0.2f);
        // Kept in a variable because the hero is still to be examined after the lobby has replaced
        // his level. The tap falls after the camera has returned to him and before he wakes.
        Player hero = game.Hero;
        game.Tap("Lobby");
        game.RunUntilScene("MainLobby");

        Assert.Equal(Player.MainState.Sleep, hero.State);
    }

    [Fact]
    public void With_coins_picked_up_the_lobby_button_leaves_only_on_a_second_tap_and_says_what_is_lost()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
        game.Tap(game.Hero.Node.Position + (Vector3.Forward * 4));
        game.RunUntil(() => PanelRewardCoin.TotalRewardCoin > 0);

        game.Tap("Lobby");
        game.Run(0.5f);
        Assert.True(game.Shows("Tap again to leave. The 10 coins picked up here will be lost."));
        Assert.False(Scenes.IsOpen("MainLobby"));

        // A second tap long after is a first one again.
        game.Run(4);
        game.Tap("Lobby");
        game.Run(0.5f);
        Assert.False(Scenes.IsOpen("MainLobby"));

        game.Tap("Lobby");
        game.RunUntilScene("MainLobby");
        Assert.Equal(0, User.RoundCoin);
    }

    [Fact]
    public void Only_the_first_enemy_to_see_the_hero_raises_the_alarm()
    {
        using var game = TestGame.InLevel(Fixtures.OneWatchfulBrute.Replace(". A .", "A . A"));
        int alarms = 0;
        game.Level.EventBinder.Regist((int)PlayLevel.EventType.Frist_Discover_Player, _ => alarms++);
        // Otherwise the hero could strike the first brute before the second has seen him.
        game.Hero.UseAutoAttack = false;
        foreach (Enemy brute in game.Enemies)
        {
            brute.Node.Position = game.Hero.Node.Position + Vector3.Forward * 2.5f;
            game.RunUntil(() => brute.IsAware);
        }

        Assert.Equal(1, alarms);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(25, 25)]
    [InlineData(333, 333)]
    public void A_pile_pays_all_its_coins_unless_it_has_fewer_than_ten(int dropped, int paid)
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        FxPile_of_Jewels pile = FxPool.Get<FxPile_of_Jewels>(FxType.Pile_of_Jewels)!;
        pile.SetDropCount(dropped);
        pile.SetTarget(game.Hero);
        pile.Play();
        game.RunUntil(() => !pile.IsPlaying);

        Assert.Equal(paid, PanelRewardCoin.TotalRewardCoin);
    }

    [Fact]
    public void A_weaker_time_effect_waits_and_none_outlives_the_scene()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        TimeScaleManager.Play(priority: 2, targetFactor: 0, length: 0.1f, Curve.EaseOut);
        TimeScaleManager.SetTimeScale(priority: 1, 3);
        // The request for 3 came while the stronger effect was running and has left no trace after
        // three seconds. Later the same priority of 1 takes effect at once.
        game.Run(3);
        Assert.Equal(0, Time.Scale);

        TimeScaleManager.SetTimeScale(priority: 1, 0.5f);
        Assert.Equal(0.5f, Time.Scale);
        // The scale stands at 0.5 here, and opening another scene must bring it back to 1.
        game.Open(Playtest.GameDriver.EmptyScene);
        Assert.Equal(1, Time.Scale);
    }

    private static void Win(TestGame game)
    {
        game.Tap(game.Level.GoalArea!.Node.Position);
        game.RunUntil(() => game.CanTap("Collect"));
        // Lets the newly opened panel settle, so that callers can measure its buttons and have
        // their taps count.
        game.Run(1);
    }
}
