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
}
