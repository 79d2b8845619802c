/*
 * Checks what happens when figures stand on the same spot: the hero can still strike, and the
 * figures are pushed apart while he stays put. Both tests set the positions by hand to force the
 * overlap.
 */
using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Tests;

public sealed class HeroOverlapTests
{
    [Fact]
    public void A_hero_who_stands_exactly_on_his_prey_still_strikes_it()
    {
        using TestGame game = TestGame.AmongSleepers([". . .", ". A .", ". . .", ". @ ."]);
        Enemy prey = game.Enemies[0];
        game.Hero.Node.Position = prey.Node.Position;
        game.Tap(prey);

        Assert.True(game.TryRunUntil(() => prey.HP < prey.MaxHP, seconds: 3));
    }

    [Fact]
    public void Figures_that_meet_on_one_spot_step_apart_and_the_hero_keeps_his()
    {
        using TestGame game = TestGame.AmongSleepers([". . . . .", ". A . B .", ". . . . .", ". . C . .", ". . @ . ."]);
        (Enemy one, Enemy other, Enemy third) = (game.Enemies[0], game.Enemies[1], game.Enemies[2]);
        var spot = new Vector3(0, 0, 3.5f);
        // Two figures on one point have no direction between them to be pushed along, the hardest
        // case. The third starts about 0.14 from the hero.
        one.Node.Position = other.Node.Position = spot;
        Vector3 hero = game.Hero.Node.Position;
        third.Node.Position = hero + new Vector3(0.1f, 0, 0.1f);

        game.Step(2);

        Assert.InRange(Vector3.Distance(one.Node.Position, other.Node.Position), 0.59f, 0.8f);
        Assert.InRange(Vector3.Distance(third.Node.Position, hero), 0.59f, 0.8f);
        // Compared without tolerance: only the enemy gives way.
        Assert.Equal(hero, game.Hero.Node.Position);
    }
}
