using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Playtest;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class TutorialTests
{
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
        game.Press(Camera.Main!.WorldToScreen(start).AsVector2());
        game.Slide(Pointer.Position + new Vector2(120, 0));
        game.Run(1);
        game.Release();
        game.Run(1);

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
        var bot = new LevelBot(game);
        bot.Play(stopWhen: () => game.Hero.State == Player.MainState.Move);
        game.Hero.TakeDamage(null, 1e6f);
        game.Tap("Revive");
        game.RunUntil(() => !game.Hero.IsDie);

        Assert.Equal(LevelBot.Outcome.Won, bot.Play());
    }

    [Fact]
    public void An_unarmed_hero_who_draws_into_a_cone_is_asked_again_after_his_revive()
    {
        using TestGame game = AtFirstTurn(stage: 1);
        var bot = new LevelBot(game);
        Vector3 blade = Scenes.Find<DroppedWeapon>()!.Node.Position;
        bot.Play(stopWhen: () => game.Hero.TutorialMoveChance && game.Level.Tutorial!._hand.Node.Position.Z > blade.Z - 1);
        game.Run(1.5f);
        game.Drag(game.Hero.Node.Position, game.Enemies[0].Node.Position + game.Enemies[0].Node.Forward * 2, blade);
        game.RunUntil(() => game.CanTap("Revive"));
        game.Tap("Revive");
        game.RunUntil(() => !Scenes.Find<UIManager>()!.ShowsGameOver);

        Assert.NotEqual(LevelBot.Outcome.Stalled, bot.Play());
    }

    [Theory]
    [InlineData("north")]
    [InlineData("west")]
    public void A_watched_enemy_is_woken_after_its_walk_whether_or_not_it_has_to_turn(string heading)
    {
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

        Assert.InRange(Vector3.Distance(zombie.Node.Position, game.Level.Tutorial!._stepList[0]!.EnemyTargetPoint), 0, 0.1f);
    }

    private static TestGame AtFirstTurn(int stage)
    {
        TestGame game = TestGame.InScene("Assassin", () => User.Stage = stage);
        game.RunUntil(() => game.Hero.TutorialMoveChance || game.Hero.TutorialTargetEnemy is not null);
        game.Run(1);
        return game;
    }
}
