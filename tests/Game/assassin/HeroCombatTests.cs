/*
 * Checks the hero's fighting: weapons in hand, dashes, shots, extra blows, and the moments in
 * which he cannot be hurt. Most tests lay out sleeping enemies on a small map, often move them to
 * exact distances by hand, start an attack by tap, drag or direct call, and run the game until the
 * outcome shows in life or state. Time limits on the waits are part of what is tested.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Quorvex.Statics;
using static Ostrune.Assassin.PlayerInfo.Player;

namespace Ostrune.Tests;

public sealed class HeroCombatTests
{
    /// <summary>
    /// Weapon numbers as WeaponManager.GetWeapon takes them; a test can also hand one to
    /// AmongSleepers to arm the hero.
    /// </summary>
    private const int Sword = 201;
    private const int Spear = 301;
    private const int Gun = 501;

    [Fact]
    public void A_weapon_changed_in_a_level_brings_its_reach_and_stays_in_hand_through_a_change_of_costume()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        Player hero = game.Hero;
        WeaponDef spear = WeaponManager.GetWeapon(Spear)!;
        Assert.Same(hero.WeaponPoint, hero.Weapon!.Node.Parent);

        hero.SetWeapon(spear, isLobby: false);
        Assert.Equal((spear.Radius, spear.Degree), (hero._attackRange.Radius, hero._attackRange.Degree));

        // Kept before the costume changes, so the check below concerns this very weapon and not a
        // new one. WeaponPoint is read again afterwards, as another costume may bring another
        // point.
        PlayerWeapon held = hero.Weapon;
        hero.SetCostume(CostumeManager.GetCostumeAll()[^1], isLobby: false);
        game.Step();
        Assert.Same(hero.WeaponPoint, held.Node.Parent);
        Assert.Same(hero.HeadPoint, hero.Emotion!.Node.Parent);
    }

    [Fact]
    public void A_dash_at_an_enemy_beyond_water_ends_without_a_swing()
    {
        using TestGame game =
            TestGame.AmongSleepers([". . . . .", "~ ~ ~ ~ ~", "~ ~ ~ ~ ~", "~ ~ ~ ~ ~", ". . . . A", ". . @ . ."], Sword);
        Enemy zombie = game.Enemies[0];
        // Moves the zombie across the three rows of water, straight ahead of the hero, where the
        // dash cannot reach it.
        zombie.Node.Position = game.Hero.Node.Position + Vector3.Forward * 5;

        game.Hero.Attack(zombie, special: true);
        game.RunUntil(() => !game.Hero.IsAttacking, seconds: 1.1f);

        Assert.Equal(zombie.MaxHP, zombie.HP);
    }

    [Fact]
    public void A_dash_cut_short_by_a_long_frame_hands_the_drawn_path_back_to_a_walking_hero()
    {
        using TestGame game =
            TestGame.AmongSleepers(
                [". . . . . . .", ". . . . . . .", ". . . A . . .", ". . . . . . .", ". . . . . . .", ". . . @ . . ."]);
        (Player hero, Enemy prey) = (game.Hero, game.Enemies[0]);
        Vector3 start = hero.Node.Position, at = prey.Node.Position;
        // The drawn way passes the prey on the right, circles behind it and only then ends on it.
        // A good part of it is thus still unwalked when the dash begins.
        game.Drag(start, start + new Vector3(2, 0, 1), at + new Vector3(2, 0, 2), at + new Vector3(-2, 0, 2),
            at - Vector3.Right * 2, at);
        game.RunUntil(() => hero.IsAttacking, seconds: 2);

        // The frame that ends the dash is long enough for the hero to cover the rest of it at once.
        float longFrame = Clock.LongestFrame;
        game.RunUntil(() => hero._agent.MoveSpeed * longFrame >= Vector3.Distance(hero.Node.Position, prey.Node.Position));
        game.FrameSeconds = longFrame;
        game.Step();
        // Back to the usual frame, so that only the end of the dash sees the long one.
        game.FrameSeconds = 1 / 60f;

        game.RunUntil(() => hero.State == MainState.Idle, seconds: 6);
        // The path has been walked to its end: the agent rests, the drawn line is gone, and the
        // hero stands where the prey was at the start.
        Assert.False(hero._agent.IsMoving);
        Assert.Empty(hero._pathDrawer!._lineRender!.Points);
        Assert.True(prey.IsDie);
        Assert.True(Vector3.Distance(hero.Node.Position, at) < 0.5f, $"The hero stopped at {hero.Node.Position}, short of {at}.");
    }

    [Fact]
    public void A_shot_that_kills_a_bystander_does_not_end_the_hunt_for_its_target()
    {
        using TestGame game = TestGame.AmongSleepers([". . A . .", ". . . . .", ". . B . .", ". . . . .", ". . @ . ."], Gun);
        (Enemy target, Enemy bystander) = (game.Enemies.MaxBy(Depth)!, game.Enemies.MinBy(Depth)!);
        // Leaves the bystander one point of life, so the first shot that meets it on the way to
        // the target kills it.
        bystander.TakeDamage(null, bystander.MaxHP - 1);
        bystander.Stop();
        game.Run(0.1f);

        game.Tap(target);
        game.RunUntil(() => bystander.IsDie, seconds: 2);

        Assert.Same(target, game.Hero.AvoidTarget);

        static float Depth(Enemy enemy) => enemy.Node.Position.Z;
    }

    [Fact]
    public void Extra_blows_fall_on_the_nearest_enemies_and_spare_the_main_target()
    {
        using TestGame game =
            TestGame.AmongSleepers(["A . B . C", ". D . E .", ". . . . .", ". . . . .", ". . . . .", ". . @ . ."], Spear);
        float[] distances = [3, 1, 2, 1.5f, 0.8f];
        foreach ((Enemy enemy, float distance) in game.Enemies.Zip(distances))
        {
            enemy.Node.Position = game.Hero.Node.Position + Vector3.Forward * distance;
            // Reports the enemy to the hero by hand, as if it had entered his sensor, so no frame
            // has to pass first.
            game.Hero.OnReceiveTriggerEnter(enemy._colList[0]);
        }

        game.Hero.ExtraAttack(excludeTarget: game.Enemies[4], count: 2);

        // The enemy at 0.8 is the nearest but is excluded as the main target. The two blows go to
        // those at 1 and 1.5, while those at 2 and 3 are out of the count.
        Assert.Equal([false, true, false, true, false], game.Enemies.Select(enemy => enemy.HP < enemy.MaxHP));
    }

    [Fact]
    public void A_hunted_enemy_behind_the_hero_where_no_way_leads_is_turned_to_and_struck()
    {
        using TestGame game = TestGame.AmongSleepers([". . A . .", ". . . . .", ". . @ . .", "- - - - -"], Sword);
        (Player hero, Enemy enemy) = (game.Hero, game.Enemies[0]);

        // Out of the sensor in front of him, against the rail at his back.
        enemy.Node.Position = hero.Node.Position - (hero.Node.Forward * 0.6f);
        game.Step();
        game.Tap(enemy);
        // The variant that returns instead of failing is used here, so the assertion below can
        // report where the hero faced and in which state.
        game.TryRunUntil(() => enemy.HP < enemy.MaxHP, seconds: 2);

        Assert.True(enemy.HP < enemy.MaxHP, $"The hero stood facing {hero.Node.Forward} in {hero.State}, the enemy behind him.");
    }

    [Fact]
    public void A_revived_hero_cannot_be_hurt_for_a_moment()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        Player hero = game.Hero;
        // A blow of zero does not count as a hit, and neither does one on a hero who is already
        // dead.
        Assert.False(hero.TakeDamage(null, 0));
        Assert.True(hero.TakeDamage(null, hero.MaxHp));
        Assert.False(hero.TakeDamage(null, 1));

        hero.Revive();
        game.Run(REVIVE_INVINCIBLE_TIME - 0.1f);
        Assert.False(hero.TakeDamage(null, 1));
        // Together the two runs end 0.1 seconds after the protection does.
        game.Run(0.2f);
        Assert.True(hero.TakeDamage(null, 1));
        // One point short of full life shows that Revive restored all of it and that the refused
        // blow cost nothing.
        Assert.Equal(hero.MaxHp - 1, hero.Hp);
    }
}
