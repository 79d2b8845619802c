/*
 * Plays the hero in small levels through taps and drags and checks where he ends up, what state he
 * is in and how fast time runs. Most tests follow one pattern: open a level, give an input, run
 * the game until a condition holds, then assert. A few set positions or deal damage directly to
 * reach a situation that would be slow or uncertain to play out.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using static Ostrune.Assassin.PlayerInfo.Player;

namespace Ostrune.Tests;

public sealed class HeroTests
{
    [Fact]
    public void A_tap_walks_the_hero_there_at_full_speed_of_time()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        game.Tap(new Vector3(2, 0, 4.5f));
        Assert.Equal((MainState.Move, 1f), (game.Hero.State, Time.Scale));

        game.RunUntil(() => game.Hero.State == MainState.Idle);
        Assert.InRange(Vector3.Distance(game.Hero.Node.Position, new Vector3(2, 0, 4.5f)), 0, 0.1f);
    }

    [Fact]
    public void A_held_drag_draws_in_slow_motion_and_the_hero_then_walks_the_detour()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        game.Press(ScreenOf(0, 0.5f));
        (float X, float Z)[] detour = [(2, 1.5f), (2, 4.5f), (2, 5.5f), (-1, 5.5f)];
        foreach ((float x, float z) in detour) game.Slide(ScreenOf(x, z));
        game.Run(0.5f);
        Assert.Equal(0.1f, Time.Scale);

        game.Release();
        Assert.Equal(1, Time.Scale);
        // The line ends at x = -1 but swings out to x = 2, so passing 1.5 shows that he follows
        // the drawn way and does not cut across.
        game.RunUntil(() => game.Hero.Node.Position.X > 1.5f);
        game.RunUntil(() => game.Hero.State == MainState.Idle);
        Assert.InRange(Vector3.Distance(game.Hero.Node.Position, new Vector3(-1, 0, 5.5f)), 0, 1.1f);
    }

    [Fact]
    public void Slow_motion_ends_when_the_hero_is_discovered_in_mid_drag()
    {
        using var game = TestGame.InLevel(Fixtures.OneWatchfulBrute, stage: 1);
        game.Press(ScreenOf(2, 3));
        game.Run(1);
        Assert.Equal(0.1f, Time.Scale);

        // The finger stays down from here on, so time has to return to normal without a release.
        game.Enemies[0].Node.Position = game.Hero.Node.Position + Vector3.Forward * 2;
        game.RunUntil(() => game.CanTap("Revive"));
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("north", true)]
    [InlineData("south", false)]
    public void A_blow_from_behind_kills_what_one_from_the_front_does_not(string facing, bool kills)
    {
        using var game = TestGame.InLevel(Fixtures.Yard($"shambler {facing} still"));
        Enemy zombie = game.Enemies[0];
        // In the front case the tap goes to the ground three units south of the zombie, the side
        // it looks to, so the hero meets it face to face.
        game.Tap(kills ? zombie.Node.Position : zombie.Node.Position - Vector3.Forward * 3);
        // Waiting only for the first loss of health makes the next check judge a single blow.
        game.RunUntil(() => zombie.HP < zombie.MaxHP);

        Assert.Equal(kills, zombie.IsDie);
    }

    [Theory]
    [InlineData(101, 1.8f)]
    [InlineData(201, 2.3f)]
    [InlineData(301, 3.3f)]
    [InlineData(401, 5.5f)]
    [InlineData(501, 5f)]
    public void Each_weapon_family_hunts_an_enemy_down_from_its_own_distance(int weapon, float reach)
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie, save: () => UserData.Equipped.WeaponId = weapon);
        Enemy zombie = game.Enemies[0];
        game.Tap(zombie);
        game.RunUntil(() => zombie.HP < zombie.MaxHP);
        // The 0.8 is slack on top of the reach. Ids above 400 must also strike from at least 2
        // units off, so weapon 401 has to hit from between 2 and 6.3.
        Assert.InRange(Vector3.Distance(game.Hero.Node.Position, zombie.Node.Position), weapon > 400 ? 2 : 0, reach + 0.8f);

        game.RunUntil(() => zombie.IsDie, seconds: 5);
        game.RunUntil(() => game.Hero.State == MainState.Idle, seconds: 2);
    }

    [Fact]
    public void A_knock_back_stops_at_a_wall()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie, save: () => UserData.Equipped.WeaponId = 301);
        Enemy zombie = game.Enemies[0];
        float wall = game.Level.Grid.GridSizeZ;
        zombie.Node.Position = new Vector3(0, 0, wall - 0.7f);
        game.Hero.Node.Position = new Vector3(0, 0, wall - 2);
        game.Hero.CheckKnockback(zombie, Vector3.Forward);

        // The zombie started 0.7 from the end of the grid and is held half a unit off it, so just
        // 0.2 of the push is left to it.
        Assert.Equal(wall - 0.5f, zombie.Node.Position.Z, precision: 2);
    }

    [Fact]
    public void A_dash_ends_when_its_target_dies_on_the_way()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie);
        game.Tap(game.Enemies[0]);
        game.RunUntil(() => game.Hero.IsAttacking);
        // The damage comes after the attack has begun and before the hero arrives. He must give up
        // within 0.3 seconds instead of finishing a dash at a dead target.
        game.Enemies[0].TakeDamage(game.Hero, 1e6f);

        game.RunUntil(() => game.Hero.State == MainState.Idle, seconds: 0.3f);
    }

    [Fact]
    public void The_three_powers_work_and_wear_off()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        Player hero = game.Hero;
        // Copied to an array first, so the loop walks a fixed list while the game runs and items
        // are picked up.
        foreach (BuffItem item in Scenes.FindAll<BuffItem>().ToArray())
        {
            game.Tap(item.Node.Position);
            game.RunUntil(() => hero.HasBuff(item._buffType));
            game.Run(0.5f);
        }

        // The factor 1.75 is 1 plus the speed-up share that PlayerPace adds. The other two powers
        // give a second target and make TakeDamage refuse the hit, which it reports by returning
        // false.
        Assert.Equal(hero.MoveSpeed * 1.75f, hero._agent.MoveSpeed, precision: 3);
        Assert.Equal(2, hero.Calc_AttackTargetCount());
        Assert.False(hero.TakeDamage(null, 10));

        game.Run(BUFF_TIME + 0.5f);
        Assert.Equal(hero.MoveSpeed, hero._agent.MoveSpeed, precision: 3);
        Assert.Equal(1, hero.Calc_AttackTargetCount());
        Assert.True(hero.TakeDamage(null, 10));
    }

    [Fact]
    public void Infection_tints_one_display_model_and_no_other_figure()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        // Reads the tints afresh on each call, so the same figure can be compared before and
        // after.
        Color[] Tints(Component figure) => [.. figure.Node.AllBelow<SkinnedRenderer>().Select(part => part.Material.Tint)];
        Color[] healthy = Tints(game.Hero);
        game.Hero.TakeDamage(null, 1e6f);
        game.Run(8);

        Assert.NotEqual(healthy, Tints(Scenes.Find<UIManager>()!._gameOverStatue));
        // This would fail if the infection were painted on a material that the statue shares with
        // the hero.
        Assert.Equal(healthy, Tints(game.Hero));
    }

    /// <summary>
    /// Projects a ground point (y = 0) through the main camera as it stands now, so the result
    /// holds only until the camera moves.
    /// </summary>
    private static Vector2 ScreenOf(float x, float z) => Camera.Main!.WorldToScreen(new Vector3(x, 0, z)).AsVector2();
}
