/*
 * Checks the numbers and rules behind enemies: health by stage, status rows, shields, path costs
 * around a hunted enemy, spawners and gauges. Several tests borrow the yard from EnemyKindTests,
 * where the hero is out of sight, and call the enemy's methods directly, so that no fight disturbs
 * the values.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common.Astar;
using Ostrune.Content;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class EnemyTests
{
    [Theory]
    [InlineData(12, 12)]
    [InlineData(140, 70)]
    public void Life_grows_with_the_stage_up_to_the_highest_level(int stage, int level)
    {
        using TestGame game = TestGame.InLevel(Fixtures.OneSleepingZombie, stage);
        Enemy enemy = game.Enemies[0];
        float start = DataBase.Get<EnemyStatus>(enemy._statusCode)!.start_hp;

        // Each level adds 3.5 percent of the starting health. Level 12 gives 1.42 times the start;
        // stage 140 is held at level 70 and gives 3.45 times.
        Assert.Equal(start * (1 + 0.035f * level), enemy.MaxHP, 0.01f);
    }

    [Fact]
    public void Every_kind_has_a_status_row_of_its_side_in_every_chapter()
    {
        using var game = TestGame.Booted();

        // Each kind is paired with each place. A missing row yields null through the ?. operator,
        // which fails the comparison instead of throwing.
        Assert.All(from kind in Enum.GetValues<EnemyKind>() from place in Enum.GetValues<Place>() select (kind, place), pair =>
            Assert.Equal(
                (int)(Breed.Of(pair.kind).IsUndead ? EnemyType.Zombie : EnemyType.Human),
                DataBase.Get<EnemyStatus>(Enemies.StatusCode(pair.kind, pair.place))?.enemy_type));
    }

    [Fact]
    public void A_shield_stops_blows_from_the_front_only_and_two_blows_at_once_count_as_one()
    {
        using TestGame game = EnemyKindTests.InYard("A shieldguard south still");
        Enemy enemy = game.Enemies[0];

        Assert.False(enemy.TakeDamage(game.Hero, 10));
        enemy.Node.Turned(yaw: 90);
        Assert.True(enemy.TakeDamage(game.Hero, 10));
        // No frame passes between the two blows. The second still reports a hit, but only the
        // first 10 points are taken off.
        Assert.True(enemy.TakeDamage(game.Hero, 10));

        Assert.Equal(enemy.MaxHP - 10, enemy.HP);
    }

    [Fact]
    public void A_hunted_enemy_marks_what_it_sees_and_its_flanks_but_not_its_back()
    {
        using TestGame game = EnemyKindTests.InYard("A guard south still");
        Enemy enemy = game.Enemies[0];
        Astar_Node own = game.Level.Grid.GetNodeFromWorldPoint(enemy.Node.Position)!;
        int HateAt(int x, int z) =>
            game.Level.Grid.GetNodeFromGridXZ(own.X + x, own.Z + z)!.GetSpecialHate(Player.ASTAR_SPECIAL_HATE_KEY);

        enemy.AddPlayerSpecialHate_To_InvisionNode(isTraced: true);

        // The enemy looks south, so negative z is ahead. Cells next to it in front get 300, three
        // ahead 220 and the flank 210. The cell diagonally behind, and the one three aside and two
        // ahead, get nothing.
        Assert.Equal([300, 300, 220, 210, 0, 0],
            [HateAt(0, -1), HateAt(1, -1), HateAt(0, -3), HateAt(-1, 0), HateAt(1, 1), HateAt(3, -2)]);
    }

    [Fact]
    public void A_spawner_sends_out_its_number_and_they_all_get_going()
    {
        using TestGame game = EnemyKindTests.InYard("A spawner shambler 3");
        EnemySpawner spawner = Scenes.Find<EnemySpawner>()!;

        game.RunUntil(() => spawner.IsFinish, 12);
        game.RunUntil(() => Vector3.Distance(game.Enemies[^1].Node.Position, spawner.Node.Position) > 1, 10);
        // The extra six seconds would bring to light a spawner that goes on after reporting that
        // it has finished.
        game.Run(6);

        Assert.Equal(3, game.Enemies.Count);
    }

    [Fact]
    public void A_gauge_shows_a_wound_and_is_put_away_when_its_enemy_dies()
    {
        using TestGame game = EnemyKindTests.InYard("A guard north still");
        Enemy enemy = game.Enemies[0];
        EnemyUI gauge = Scenes.Find<EnemyUIManager>()!._list[0];

        enemy.TakeDamage(game.Hero, enemy.MaxHP / 4);
        game.Step(3);
        Assert.Equal(0.75f, gauge._hp.Fill, 0.001f);
        Assert.True(gauge._hp.Node.IsActive && Vector3.Distance(gauge.Node.Position, enemy.Node.Position) < 3);

        enemy.TakeDamage(game.Hero, enemy.MaxHP);
        game.Run(0.3f);
        // The gauge is put away by moving it far off along X, so its position is checked and not
        // its active flag.
        Assert.True(gauge.Node.Position.X > 1000);
        Assert.False(enemy.Node.IsActive);
    }
}
