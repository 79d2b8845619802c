using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;

namespace Ostrune.Tests;

public sealed class HuntTests
{
    private const int Blade = 1;

    /// <summary>Hunts the first enemy and plays on until it is struck; true when no enemy knew of the hero before.</summary>
    private static bool StrikesUnseen(TestGame game)
    {
        Enemy prey = game.Enemies[0];
        game.Tap(prey);
        Assert.Equal(Player.MainState.Trace, game.Hero.State);
        for (float seconds = 0; prey.HP >= prey.MaxHP; seconds += game.FrameSeconds)
        {
            Assert.True(seconds < 15, "the hunt should have come to a blow");
            if (game.Enemies.Any(enemy => enemy.IsAware)) return false;

            game.Step();
        }

        return true;
    }

    [Fact]
    public void A_hunt_at_an_enemy_that_looks_at_the_hero_comes_round_its_cone_and_strikes_from_behind()
    {
        using var game = TestGame.InLevel(Fixtures.Yard("guard south still"), save: () => UserData.Equipped.WeaponId = Blade);

        Assert.True(StrikesUnseen(game));
    }

    [Fact]
    public void A_hunt_passes_the_other_enemies_unseen_too()
    {
        // The short way round the guard at the top runs up the left, where the other guard looks across.
        using var game = TestGame.InLevel("""
            idea Hunt past a second guard.
            win kill
            A guard south still
            B guard east still
            map
            . . . . . . . . . . .
            . . . . . A . . . . .
            . . . . . . . . . . .
            . . . . . . . . . . .
            B . . . . . . . . . .
            . . . . . . . . . . .
            . . . . . . . . . . .
            . . . . . . . . . . .
            . . . . . . . . . . .
            . . . @ . . . . . . .
            """, save: () => UserData.Equipped.WeaponId = Blade);

        Assert.True(StrikesUnseen(game));
    }

    [Fact]
    public void A_hunt_with_no_way_to_its_prey_says_so_over_the_hero()
    {
        using var game = TestGame.InLevel("""
            idea Hunt from a pen.
            win kill
            A shambler north still
            map
            . . . . . . . . .
            . . . . A . . . .
            . . . . . . . . .
            . . . . . . . . .
            . % % % . . . . .
            . % . % . . . . .
            . % % % . . . . .
            . . . . . . . . .
            . . . . @ . . . .
            """, save: () => UserData.Equipped.WeaponId = Blade);
        Node shrug = game.Hero.Emotion!.Node.FindNamed("Question")!;
        game.Hero.Node.Position = new Vector3(-2, 0, 3.5f);
        game.Run(0.2f);
        Assert.False(shrug.Shown);

        game.Tap(game.Enemies[0]);
        game.Run(0.3f);

        Assert.True(shrug.Shown);
        Assert.Equal(new Vector3(-2, 0, 3.5f), game.Hero.Node.Position);
    }
}
