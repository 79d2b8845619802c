/*
 * Checks the hunt that starts when the player taps an enemy: the hero should find a way outside
 * the enemies' sight, strike, and move on to where the prey fell. StrikesUnseen plays a hunt frame
 * by frame and reports whether he stayed unnoticed until the blow. The remaining tests use a
 * walled pen to show that a target without a way to it raises a question mark over the hero and
 * leaves him where he stands.
 */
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
        // Health is looked at before awareness, so an enemy alerted by the blow itself does not
        // count as having seen the hero. The limit of 15 seconds fails the test when a hunt never
        // ends.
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
        // The guard looks south, down the map to where the hero comes from, so a straight approach
        // would run into its cone.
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
    public void A_hunted_enemy_that_falls_sends_the_hero_on_to_where_it_fell()
    {
        using var game = TestGame.InLevel(Fixtures.Yard("guard north still"), save: () => UserData.Equipped.WeaponId = Blade);
        Enemy prey = game.Enemies[0];
        game.Tap(prey);
        game.RunUntil(() => prey.IsDie, 15);
        Vector3 fell = prey.Node.Position;

        // The state must already be FinishMove when the wait for the death ends; Idle follows only
        // after he has walked to the body.
        Assert.Equal(Player.MainState.FinishMove, game.Hero.State);
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle, 5);
        Assert.True(Vector3.Distance(fell, game.Hero.Node.Position) < 0.5f, $"the hero stopped at {game.Hero.Node.Position}");
    }

    /// <summary>A shambler out in the open and a pen that nothing leads into.</summary>
    private const string Pen = """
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
        """;

    /// <summary>
    /// The open cell inside the walls. Cells are one unit wide, x = 0 is the middle column and the
    /// bottom row lies at z = 0.5, so the third of nine columns gives -2 and the fourth row from
    /// below gives 3.5.
    /// </summary>
    private static readonly Vector3 InThePen = new(-2, 0, 3.5f);

    [Fact]
    public void A_hunt_with_no_way_to_its_prey_says_so_over_the_hero()
    {
        using var game = TestGame.InLevel(Pen, save: () => UserData.Equipped.WeaponId = Blade);
        Node shrug = game.Hero.Emotion!.Node.FindNamed("Question")!;
        // He is placed by hand, as no path leads in. The short run and the check after it prove
        // that the mark is not up already before the tap.
        game.Hero.Node.Position = InThePen;
        game.Run(0.2f);
        Assert.False(shrug.Shown);

        game.Tap(game.Enemies[0]);
        game.Run(0.3f);

        Assert.True(shrug.Shown);
        // Exact equality: he may not take even a small step towards prey he cannot reach.
        Assert.Equal(InThePen, game.Hero.Node.Position);
    }

    [Fact]
    public void A_tap_on_ground_that_no_way_leads_to_says_so_and_one_on_open_ground_does_not()
    {
        using var game = TestGame.InLevel(Pen, save: () => UserData.Equipped.WeaponId = Blade);
        Node shrug = game.Hero.Emotion!.Node.FindNamed("Question")!;

        game.Tap(new Vector3(2, 0, 2.5f));
        game.Run(0.3f);
        Assert.False(shrug.Shown);
        // The first walk has to end before the second tap, or the position noted next would still
        // be changing.
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle);

        Vector3 stood = game.Hero.Node.Position;
        game.Tap(InThePen);
        game.Run(0.3f);
        Assert.True(shrug.Shown);
        Assert.Equal(stood, game.Hero.Node.Position);
    }
}
