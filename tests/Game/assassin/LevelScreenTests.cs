using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;

namespace Ostrune.Tests;

public sealed class LevelScreenTests
{
    private static UIManager Screens => Scenes.Find<UIManager>()!;

    private static PlayerWeapon? HeldBy(PlayerStatue statue) => statue.Node.AllBelow<PlayerWeapon>().SingleOrDefault();

    [Fact]
    public void The_panels_show_the_hero_with_what_he_holds()
    {
        using (var game = TestGame.InLevel(Fixtures.OneWatchfulBrute, stage: 1))
        {
            game.Tap(game.Enemies[0].Node.Position - Vector3.Forward * 2);
            game.RunUntil(() => Screens.ShowsGameOver);

            Assert.False(game.Hero.HasWeapon);
            Assert.Null(HeldBy(Screens._gameOverStatue));
        }

        using (var game = TestGame.InLevel(Fixtures.OneSleepingZombie))
        {
            game.Hero.TakeDamage(null, 1e6f);
            game.RunUntil(() => Screens.ShowsGameOver);

            Assert.Equal(game.Hero.Weapon!.WeaponType, HeldBy(Screens._gameOverStatue)?.WeaponType);
        }
    }
}
