/*
 * Plays the tutorials of stages 1 to 3, and one small level written inline, to check that straying
 * from the script neither breaks it nor stops the player from winning. Several tests start from
 * AtFirstTurn, which hands over the game once the hero waits for a move or a target. They then act
 * through taps and drags, or put the hero somewhere by setting his node's position. LevelBot plays
 * on to a stop condition or to the end, where a Won outcome shows the tutorial can still be
 * completed. Steps are found by index in _stepList, so the assertions depend on the order of steps
 * in each level's tutorial.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Assassin.Tutorial;
using Ostrune.Assassin.Fx;
using Ostrune.Playtest;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_goals_flag_keeps_out_of_the_first_levels_hints_and_hand()
    {
        using TestGame game = AtFirstTurn(1);
        game.Run(0.5f);

        Node pointer = Scenes.Find<UIManager>()!._goalPointer!;
        // The pointer is hidden by its CanvasGroup's alpha while its node stays active, so both
        // are checked: a node that was switched off would fail here.
        Assert.True(pointer.IsActive);
        Assert.Equal(0, pointer.Get<CanvasGroup>().Alpha);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wrong_taps_and_a_drag_let_go_early_change_nothing_and_the_hand_leads_to_the_win(int stage)
    {
        using TestGame game = AtFirstTurn(stage);
        Vector3 start = game.Hero.Node.Position;
        game.Tap(start + new Vector3(2, 0, 0));
        game.Run(0.3f);
        // This drag starts on the hero himself and is held for a second before it is let go, so
        // whatever it sets in motion has time to show.
        game.Press(Camera.Main!.WorldToScreen(start).AsVector2());
        game.Slide(Pointer.Position + new Vector2(120, 0));
        game.Run(1);
        game.Release();
        game.Run(1);

        // The comparison is exact: the hero may not have moved at all, and a clock left slowed or
        // stopped by the abandoned drag would fail through Time.Scale.
        Assert.Equal((start, 1f), (game.Hero.Node.Position, Time.Scale));
        Assert.Equal(LevelBot.Outcome.Won, new LevelBot(game).Play());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hero_who_falls_on_the_way_is_asked_again_after_his_revive(int stage)
    {
        using TestGame game = AtFirstTurn(stage);
        // One bot serves both halves of the test, so the run after the revive continues with the
        // same player instead of a fresh one.
        var bot = new LevelBot(game);
        // Stopping in the Move state makes the hero fall between two tutorial prompts, when no
        // step is waiting for his input.
        bot.Play(stopWhen: () => game.Hero.State == Player.MainState.Move);
        game.Hero.TakeDamage(null, 1e6f);
        game.Tap("Revive");
        game.RunUntil(() => !game.Hero.IsDie);

        Assert.Equal(LevelBot.Outcome.Won, bot.Play());
    }

    [Theory]
    [InlineData("north")]
    [InlineData("west")]
    public void A_watched_enemy_is_woken_after_its_walk_whether_or_not_it_has_to_turn(string heading)
    {
        // Mark 1 lies in A's own column, two rows up. With north the shambler ends facing as it
        // did at the start; with west it has to turn after the walk.
        using var game = TestGame.InLevel($"""
            idea Watch.
            win kill
            A shambler north still
            map
            . . 1 . .
            . . . . .
            . . A . .
            . . . . .
            2 . . . .
            . . @ . .

            tutorial
            watch A 1 {heading}
            tap 2
            """);
        Enemy zombie = game.Enemies[0];

        game.RunUntil(() => zombie._bt.Variables.Find<bool>("isPlaying")!.Value, seconds: 3);

        // Being within 0.1 of the target point when isPlaying turns true shows that the tree was
        // started at the end of the walk, not on the way.
        Assert.InRange(Vector3.Distance(zombie.Node.Position, game.Level.Tutorial!._stepList[0]!.EnemyTargetPoint), 0, 0.1f);
    }

    /// <summary>
    /// The first tap of the game, where the hand points: the hero stops on the spot, and the shambler's scripted walk
    /// turns it round. Wherever on the spot the hero stands, its cone must not sweep over him.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(0, 0.5f)]
    [InlineData(0, -0.5f)]
    [InlineData(0.38f, 0.38f)]
    [InlineData(-0.38f, 0.38f)]
    public void The_shamblers_walk_in_the_first_level_does_not_see_the_hero_on_the_spot_that_the_hand_shows(float x, float z)
    {
        using TestGame game = TestGame.InScene("Assassin", () => User.Stage = 1);
        game.RunUntil(() => game.Hero.TutorialMoveChance);
        TutorialManager tutorial = game.Level.Tutorial!;
        Vector3 spot = tutorial._stepList[0]!.TargetPoint;
        bool seen = false;
        // The listener is registered before the tap, so a discovery at any moment of the walk is
        // remembered, even if the enemy has lost sight of him again by the end.
        game.Level.EventBinder.Regist((int)PlayLevel.EventType.Frist_Discover_Player, _ => seen = true);

        game.Tap(tutorial._hand.Node.Position);
        // The hero is first allowed to arrive by himself, within 0.55 of the spot, and only then
        // moved to the offset. The offsets stay inside that radius: 0.38 on both axes is about
        // 0.54 from the centre.
        game.RunUntil(() => Vector3.Distance(game.Hero.Node.Position, spot) <= 0.55f);
        game.Hero.Node.Position = spot + new Vector3(x, 0, z);
        // Waiting for the step at index 2, and one second more, covers the whole scripted walk
        // before the verdict.
        game.RunUntil(() => tutorial._stepList[2]!.Node.Shown);
        game.Run(1);

        Assert.False(seen);
    }

    /// <summary>What a new player met: seen unarmed in the middle of the tutorial, then a revive.</summary>
    [Fact]
    public void Seen_unarmed_the_tutorial_holds_under_the_card_and_a_revive_brings_him_back_unseen_to_win()
    {
        using TestGame game = AtFirstTurn(stage: 1);
        var bot = new LevelBot(game);
        TutorialManager tutorial = game.Level.Tutorial!;
        UIManager screens = Scenes.Find<UIManager>()!;
        Enemy shambler = game.Enemies[0];
        bot.Play(stopWhen: () => tutorial._stepList[1]!.Node.Shown);
        // A point 2.5 units along the shambler's own forward direction lies in front of it,
        // whichever way the script has turned it by now.
        game.Hero.Node.Position = shambler.Node.Position + shambler.Node.Forward * 2.5f;
        game.RunUntil(() => screens.ShowsGameOver);
        // Three seconds under the card give the tutorial time to go on by mistake; the assertions
        // below require that it has not.
        game.Run(3);

        Assert.Contains("zombie", screens.GameOverReason);
        Assert.DoesNotContain(tutorial._stepList, step => step!.Node.Shown);
        Assert.Equal((Player.MainState.Sleep, false, 0f),
            (game.Hero.State, shambler._bt.Variables.Find<bool>("isPlaying")!.Value, screens._blind.Alpha));

        game.Tap("Revive");
        game.RunUntil(() => !screens.ShowsGameOver);
        // The position must equal the spawn point exactly, away from the shambler that caught him,
        // and that enemy must have forgotten him, or he could be caught again at once.
        Assert.Equal(game.Level.PlayerSpawnPoint.Position, game.Hero.Node.Position);
        Assert.False(shambler.IsAware);

        Assert.Equal(LevelBot.Outcome.Won, bot.Play());
        // The journal holds one record per line. Assert.Single demands exactly one match, so a
        // failure or a rewarded revive that is reported twice fails just like a missing one.
        string[] journal = File.ReadAllLines(Path.Combine(game.DataPath, "services.jsonl"));
        Assert.Single(journal, line => line.Contains("\"Fail\""));
        Assert.Single(journal, line => line.Contains("\"ingame_revive\"") && line.Contains("\"rewarded\""));
    }

    /// <summary>
    /// The second level's tutorial fells both enemies, which wins it: it has to lead the hero over the coins first.
    /// </summary>
    [Fact]
    public void A_touch_the_step_turns_down_shakes_its_hint_and_the_coins_are_picked_up_before_the_win()
    {
        using TestGame game = AtFirstTurn(stage: 2);
        TutorialStep step = game.Level.Tutorial!._stepList[0]!;
        Vector3 start = game.Hero.Node.Position;
        Vector3 coins = Scenes.FindAll<DroppedJewel>().First(pile => pile.Node.IsActive).Node.Position;
        // The coins are not what the first step asks for, so this tap has to be refused: the hint
        // shakes within 0.1 seconds and the hero stays exactly where he was.
        game.Tap(coins);
        game.Run(0.1f);
        Assert.True(step._refusal!.IsPlaying);
        game.Run(1);
        Assert.Equal(start, game.Hero.Node.Position);

        Assert.Equal(LevelBot.Outcome.Won, new LevelBot(game).Play());
        // A collected pile is recognised by its inactive node, so no active pile may remain after
        // the win.
        Assert.DoesNotContain(Scenes.FindAll<DroppedJewel>(), pile => pile.Node.IsActive);
    }

    [Fact]
    public void The_hand_that_points_at_the_first_coins_leaves_the_hero_in_sight()
    {
        using TestGame game = AtFirstTurn(stage: 1);
        TutorialHand hand = game.Level.Tutorial!._hand;
        Vector3 coins = Scenes.FindAll<DroppedJewel>().First(pile => pile.Node.IsActive).Node.Position;
        new LevelBot(game).Play(stopWhen: () => Vector3.Distance(hand.Node.Position, coins) < 0.5f);
        game.Run(0.5f);

        // Single also requires that the glove is the only Image below the hand's picture; a second
        // one would make this line throw.
        Rect glove = hand._picture!.AllBelow<Image>().Single().Rect.ScreenBounds;
        Assert.False(glove.Contains(Camera.Main!.WorldToScreen(game.Hero.SpinePoint.Position).AsVector2()));
        // Without this check a glove pushed off the side of the screen would also count as leaving
        // the hero in sight.
        Assert.InRange(glove.Centre.X, 0, Screen.Width);
    }

    private static TestGame AtFirstTurn(int stage)
    {
        // A first turn asks either for a move or for a target, depending on the stage, so either
        // sign ends the wait. The extra second lets the opening settle before a test acts.
        TestGame game = TestGame.InScene("Assassin", () => User.Stage = stage);
        game.RunUntil(() => game.Hero.TutorialMoveChance || game.Hero.TutorialTargetEnemy is not null);
        game.Run(1);
        return game;
    }
}
