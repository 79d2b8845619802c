/*
 * Puts enemies in small yards and checks how they see, hunt, strike, wander and return. InYard
 * keeps the hero hidden behind long walls, so that a test decides when he is seen by setting his
 * node's position. It builds on Peaceful, which adds the level's head lines and turns off the
 * hero's own attacks. The two tests in which he has to fight call TestGame.InLevel directly and
 * steer him by taps and drags.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Content;

namespace Ostrune.Tests;

/// <summary>Each kind's behaviour, against a hero who only stands where he is put.</summary>
public sealed class EnemyKindTests
{
    /// <summary>
    /// The cases come from the enum itself, so a newly added kind is run through the three general
    /// tests without any change here.
    /// </summary>
    public static TheoryData<EnemyKind> Kinds => [.. Enum.GetValues<EnemyKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_sees_the_hero_hurts_him_and_goes_back_to_its_post_when_he_is_gone(EnemyKind kind)
    {
        using TestGame game = InYard($"A {kind} south still");
        Enemy enemy = game.Enemies[0];
        Vector3 post = enemy.Node.Position;
        Vector3 hideout = game.Hero.Node.Position;
        // A quiet second first proves that the hideout really is out of sight; the later return to
        // calm relies on that.
        game.Run(1);
        Assert.False(enemy.IsAware);

        // An enemy placed facing south looks along -Vector3.Forward, so this is three units
        // straight in front of it.
        game.Hero.Node.Position = post - Vector3.Forward * 3;
        game.RunUntil(() => enemy.IsAware, 0.2f);
        Assert.Same(enemy._fov!._mat_InTarget, enemy._fov._render!.Material);
        game.RunUntil(() => game.Hero.Hp < game.Hero.MaxHp, 5);
        // An enemy may have attached itself to the hero's node while biting. It has to let go
        // first, or moving the hero would carry it along to the hideout.
        game.RunUntil(() => !enemy.Node.IsUnder(game.Hero.Node), 2);

        game.Hero.Node.Position = hideout;
        game.RunUntil(() => !enemy.IsAware, 12);
        // Calming down and walking home are timed apart: up to 12 seconds to lose interest, then
        // 12 more to reach the post and face south again.
        game.Run(12);
        Assert.Same(enemy._fov._mat_Default, enemy._fov._render.Material);
        Assert.InRange(Vector3.Distance(post, enemy.Node.Position), 0, 0.2f);
        Assert.InRange(Vector3.Angle(enemy.Node.Forward, -Vector3.Forward), 0, 2);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_turns_toward_a_noise_and_flinches_at_a_blow(EnemyKind kind)
    {
        using TestGame game = InYard($"A {kind} north still");
        Enemy enemy = game.Enemies[0];

        enemy.Question();
        game.RunUntil(() => Vector3.Angle(enemy.Node.Forward, game.Hero.Node.Position - enemy.Node.Position) < 10, 4);
        // A noise only turns the enemy round; awareness must come from the blow that follows,
        // which names no attacker and takes a single point.
        Assert.False(enemy.IsAware);

        enemy.TakeDamage(null, 1);
        game.RunUntil(() => enemy._anim!.IsIn("Hit0"), 0.1f);
        Assert.True(enemy.IsAware);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Left_alone_it_is_never_idle_for_long_and_stays_out_of_the_walls(EnemyKind kind)
    {
        using TestGame game = InYard($"A {kind}");
        // Without the word still in its line the enemy is free to move, which is what this test
        // watches.
        Node enemy = game.Enemies[0].Node;

        for (int round = 0; round < 12; round++)
        {
            (Vector3 position, Vector3 facing) = (enemy.Position, enemy.Forward);
            // The pose is taken afresh in each round, so in each of the 12 rounds the enemy must
            // move more than 2 units or turn by more than 30 degrees within 6 seconds.
            game.RunUntil(() => Vector3.Distance(position, enemy.Position) > 2 || Vector3.Angle(facing, enemy.Forward) > 30, 6);
            Assert.True(game.Level.Grid.GetNodeFromWorldPoint(enemy.Position)!.Wakable);
        }
    }

    [Fact]
    public void Guards_whose_rounds_cross_each_keep_to_their_own()
    {
        using TestGame game = Peaceful("""
            A guard 1
            B guard 2
            map
            . . . 2 . . .
            . . . . . . .
            A . . . . . 1
            . . . . . . .
            . . . . . . .
            . . . B . . .
            # # # # # # .
            @ . . . . . .
            """);
        Node[] guards = [.. game.Enemies.Select(enemy => enemy.Node)];
        // Each box starts as the single point where the guard stands and grows with every frame to
        // enclose the ground he has covered.
        Bounds[] walked = [.. guards.Select(guard => new Bounds(guard.Position, guard.Position))];

        for (int frame = 0; frame < 3000; frame++)
        {
            game.Step();
            walked = [.. walked.Select((bounds, i) => bounds.Including(guards[i].Position))];
        }

        // A's round spans six columns on one row and B's five rows in one column, crossing in the
        // middle. The narrow limits leave room to step aside but not to follow the other's round.
        Assert.True(walked[0].Size is { X: > 5, Z: < 2.5f }, $"{walked[0]}");
        Assert.True(walked[1].Size is { X: < 2.5f, Z: > 4 }, $"{walked[1]}");
    }

    /// <summary>
    /// The indices follow the map here, not the cast: B stands in the top row and is Enemies[0],
    /// although the howler is declared first.
    /// </summary>
    [Fact]
    public void A_howl_wakes_an_enemy_that_saw_nothing()
    {
        using TestGame game = InYard("A howler south still", "B shambler north still");
        (Enemy sleeper, Enemy howler) = (game.Enemies[0], game.Enemies[1]);

        game.Hero.Node.Position = howler.Node.Position - Vector3.Forward * 3;

        // For the first 0.6 seconds the sleeper, who looks north and away from the hero, must know
        // nothing. This rules out that it noticed him by itself.
        game.Run(0.6f);
        Assert.False(sleeper.IsAware);
        game.RunUntil(() => sleeper.IsAware, 1.5f);
    }

    [Fact]
    public void A_biter_hangs_on_for_three_bites_wherever_the_hero_goes()
    {
        using TestGame game = InYard("A biter south still");
        Enemy biter = game.Enemies[0];
        game.Hero.Node.Position = biter.Node.Position - Vector3.Forward * 3;
        game.RunUntil(() => biter.Node.IsUnder(game.Hero.Node), 1);

        // Moving the hero while the biter hangs on shows that it travels with him: once it lets go
        // it must be within 1.3 units of his new place.
        game.Hero.Node.Position += Vector3.Right * 2;
        game.RunUntil(() => !biter.Node.IsUnder(game.Hero.Node), 3);

        Assert.InRange(Vector3.Distance(biter.Node.Position, game.Hero.Node.Position), 0, 1.3f);
        // The three bites together cost 1.5 times _atk, so half of _atk each on average, with one
        // point of tolerance.
        Assert.Equal(biter._atk * 1.5f, game.Hero.MaxHp - game.Hero.Hp, 1f);
    }

    [Fact]
    public void A_spitter_backs_away_from_a_hero_who_is_too_near()
    {
        using TestGame game = InYard("A spitter south still");
        Node spitter = game.Enemies[0].Node;

        // One unit is too near for a spitter. It must open the gap beyond 2.8 by itself, since the
        // hero does not move, and still hurt him afterwards.
        game.Hero.Node.Position = spitter.Position - Vector3.Forward;

        game.RunUntil(() => Vector3.Distance(spitter.Position, game.Hero.Node.Position) > 2.8f, 3);
        game.RunUntil(() => game.Hero.Hp < game.Hero.MaxHp, 3);
    }

    [Fact]
    public void An_archer_steps_round_a_wall_to_get_a_clear_line()
    {
        using TestGame game = Peaceful("""
            A archer south still
            map
            . . . . . . .
            . . . A . . .
            . . . . . . .
            . . # # # . .
            . . . . . . .
            . . . @ . . .
            """);

        // Full perception makes the archer hunt a hero it cannot see, as the wall of three cells
        // lies between them. A hit is then only possible after it has walked to a clear line.
        game.Enemies[0].Perception = Enemy.PERCEPTION_MAX;

        game.RunUntil(() => game.Hero.Hp < game.Hero.MaxHp, 5);
        Assert.InRange(Vector3.Distance(game.Enemies[0].Node.Position, game.Hero.Node.Position), 1.8f, 6);
    }

    [Theory]
    [InlineData(EnemyKind.Shambler)]
    [InlineData(EnemyKind.Guard)]
    public void A_hero_who_attacks_from_the_front_wins_but_pays_for_it(EnemyKind kind)
    {
        using TestGame game = TestGame.InLevel(Fixtures.Yard($"{kind} south still"));

        game.Drag(game.Hero.Node.Position, game.Enemies[0].Node.Position - Vector3.Forward * 2);
        game.RunUntil(() => game.Enemies[0].IsDie, 15);

        // Both limits matter: below 0.4 the frontal fight would be too costly, above 0.9 it would
        // cost nothing worth avoiding.
        Assert.InRange(game.Hero.Hp / game.Hero.MaxHp, 0.4f, 0.9f);
    }

    [Theory]
    [InlineData(EnemyKind.ShieldGuard)]
    [InlineData(EnemyKind.ShieldZombie)]
    public void A_shield_bearer_who_has_seen_the_hero_can_still_be_beaten_by_going_round(EnemyKind kind)
    {
        using TestGame game = TestGame.InLevel(Fixtures.Yard($"{kind} south still"));
        Enemy bearer = game.Enemies[0];
        game.Tap(bearer.Node.Position - Vector3.Forward * 3);
        game.RunUntil(() => game.Hero.Hp < game.Hero.MaxHp, 8);
        // Full health here proves that nothing got past the shield so far, so the damage that
        // counts is dealt in the rounds below.
        Assert.Equal(bearer.MaxHP, bearer.HP);

        // A round may fail because the bearer turns or moves, so there are up to five, each
        // reading its pose anew, and the waits inside use TryRunUntil.
        for (int round = 0; round < 5 && !bearer.IsDie; round++)
        {
            (Vector3 at, Vector3 ahead, Vector3 aside) = (bearer.Node.Position, bearer.Node.Forward, bearer.Node.Right);
            game.Drag(at + ahead * 2, at + aside * 2, at - ahead * 2);
            // The dot product measures how far the hero is ahead of the bearer's old position: 2
            // at the first point of the drag, 0 beside it, -2 at the last. Below -0.5 he is behind
            // it.
            game.TryRunUntil(() => Vector3.Dot(game.Hero.Node.Position - at, ahead) < -0.5f, 2);
            game.Tap(bearer);
            game.TryRunUntil(() => bearer.IsDie, 2.5f);
        }

        Assert.True(bearer.IsDie && !game.Hero.IsDie, $"{bearer.HP} against {game.Hero.Hp}");
    }

    /// <summary>A yard, and the hero out of everyone's sight behind a long wall.</summary>
    internal static TestGame InYard(string a, string? b = null) => Peaceful($"""
        {a}
        {b}
        map
        {(b is null ? '.' : 'B')} . . . . . . . .
        . . . . . . . . .
        . . . . A . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        # # # # # # # # .
        {string.Join('\n', Enumerable.Repeat(". . . . . . . . .\n. # # # # # # # #\n. . . . . . . . .\n# # # # # # # # .", 2))}
        @ . . . . . . . .
        """);

    private static TestGame Peaceful(string cast)
    {
        TestGame game = TestGame.InLevel($"idea Watch them.\nwin kill\n{cast}");
        game.Hero.UseAutoAttack = false;
        return game;
    }
}
