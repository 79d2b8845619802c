/*
 * Checks what the level's screens show: the statue on the game over panel, the goal sign and
 * pointer, the picked-up coins, the kill counter and the top bar. Most tests build a level from
 * edited fixture text, bring about one event and compare the screen bounds or visibility of
 * interface parts. Screen coordinates grow to the right and upwards, which the position checks
 * depend on.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;

namespace Ostrune.Tests;

public sealed class LevelScreenTests
{
    private static UIManager Screens => Scenes.Find<UIManager>()!;

    /// <summary>
    /// Gives null for empty hands and throws when the statue holds more than one weapon, so a
    /// weapon left over from before would also fail the test.
    /// </summary>
    private static PlayerWeapon? HeldBy(PlayerStatue statue) => statue.Node.AllBelow<PlayerWeapon>().SingleOrDefault();

    [Fact]
    public void The_panels_show_the_hero_with_what_he_holds()
    {
        // At stage 1 the hero is unarmed and loses as soon as he is seen, so the statue must be
        // empty-handed. The second game uses the default stage, where he has a weapon, and ends by
        // deadly damage.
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

    [Fact]
    public void A_level_that_ends_at_the_goal_says_so_once_the_kills_are_done()
    {
        using (var game =
            TestGame.InLevel(Fixtures.OneSleepingZombie.Replace("win kill", "win both").Replace("@ . . .", "@ . . *")))
        {
            game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
            Assert.True(Screens._goalSign!.IsActive);
            // While kills are missing the sign is there but faded, and neither pointer nor call
            // appears. The last kill brings it to full strength.
            Assert.True(Screens._goalSignGroup!.Alpha < 1);
            Assert.False(game.Shows("Now reach the goal!"));
            Assert.False(Screens._goalPointer!.IsActive);

            game.Enemies[0].TakeDamage(game.Hero, 1e6f);
            game.Run(0.5f);
            Assert.Equal("1/1", Screens._targetCount.Text);
            Assert.Equal(1, Screens._goalSignGroup.Alpha);
            Assert.True(Screens._goalSignAnim!.IsPlaying);
            Assert.True(game.Shows("Now reach the goal!"));

            // The way is shown over the goal itself, which is in sight here.
            Vector2 goal = game.OnScreen(game.Level.GoalArea!.Node.Position);
            Rect pointer = Screens._goalPointer.Get<UiRect>().ScreenBounds;
            Assert.True(Screens._goalPointer.IsActive);
            Assert.Equal(goal.X, pointer.Centre.X, 1f);
            // The lower edge of the pointer must hang 30 to 120 pixels above the goal, so it
            // neither covers the goal nor drifts away from it.
            Assert.InRange(pointer.Min.Y - goal.Y, 30, 120);
        }

        using (var game = TestGame.InLevel(Fixtures.OneSleepingZombie))
        {
            game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
            // This level asks for kills alone, so its last kill must not call the player to a
            // goal.
            game.Enemies[0].TakeDamage(game.Hero, 1e6f);
            game.Run(0.5f);
            Assert.False(Screens._goalSign!.IsActive);
            Assert.False(Screens._goalPointer!.IsActive);
            Assert.False(game.Shows("Now reach the goal!"));
        }

        // Won at the goal alone: the way is shown from the first moment, with no sign or call that waits on kills.
        using (var game = TestGame.InLevel(Fixtures.OneSleepingZombie.Replace("win kill", "win goal")
            .Replace("@ . . .", "@ . . *").Replace(". . . . A", ". . A . A")))
        {
            game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
            Assert.True(Screens._goalPointer!.IsActive);

            // A kill on the way, with an enemy still left, changes nothing of it.
            game.Enemies[0].TakeDamage(game.Hero, 1e6f);
            game.Run(0.5f);
            Assert.True(Screens._goalPointer.IsActive);
            Assert.False(Screens._goalSign!.IsActive);
            Assert.False(game.Shows("Now reach the goal!"));
        }
    }

    /// <summary>A goal at a place on a screen whose play area runs from (100, 100) to (600, 1000).</summary>
    [Theory]
    [InlineData(300, 500, 300, 610, 0, -1)] // in sight: over it, pointing down
    [InlineData(300, 950, 300, 840, 0, 1)] // in sight under the bar: beneath it, pointing up
    [InlineData(350, 1600, 350, 1000, 0, 1)] // beyond the top: at the top edge, pointing up
    [InlineData(-400, 550, 100, 550, -1, 0)] // beyond the left: at the left edge, pointing left
    [InlineData(1350, -200, 600, 362.5f, 0.8f, -0.6f)] // beyond a corner: on the edge it leaves by, pointing at it
    public void The_goal_pointer_hangs_over_a_goal_in_sight_and_waits_at_the_nearest_edge_for_one_out_of_it(
        float x, float y, float placeX, float placeY, float towardX, float towardY)
    {
        (Vector2 place, Vector2 toward) = Content.GoalPointer.Aim(new Vector2(x, y), new Rect(100, 100, 500, 900));
        // In sight the pointer sits 110 above the goal; for a goal at 950 that would be 1060, past
        // the top at 1000, so it goes 110 below, to 840. Out of sight it lies on the line from the
        // centre (350, 550): a goal at (1350, -200) is (1000, -750) away, a direction of (0.8,
        // -0.6), and that line meets the right edge x = 600 after falling 187.5, at 362.5.
        Assert.Equal(placeX, place.X, 1f);
        Assert.Equal(placeY, place.Y, 1f);
        Assert.Equal(towardX, toward.X, 0.02f);
        Assert.Equal(towardY, toward.Y, 0.02f);
    }

    [Fact]
    public void Coins_picked_up_by_the_side_of_the_screen_are_counted_where_the_whole_number_is_read()
    {
        // Twenty columns make the level wide enough for the hero, in the first one, to stand close
        // to the edge of the screen.
        const string Empty = ". . . . . . . . . . . . . . . . . . . .";
        string map = string.Join('\n', Empty, Empty, "A . . . . . . . . . . . . . . . . . . .", Empty, Empty, Empty, Empty,
            "@ . . . . . . . . . . . . . . . . . . .");
        using var game = TestGame.InLevel($"idea Pick up.\nwin kill\nA guard east still\nmap\n{map}");
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
        // A guard on the test itself: with the hero further in, the number would fit anyway and
        // the checks below would prove nothing.
        Assert.True(game.OnScreen(game.Hero.Node.Position).X < 100, "the hero should stand by the left edge");

        PanelRewardCoin.AddCoin(1250);
        game.Run(0.3f);
        Label coins = Scenes.FindAll<Label>().Single(label => label.Text.StartsWith('+'));
        Rect box = coins.Rect.ScreenBounds;
        // The label's box can be wider than its text. ShownSize is in the label's own units, so
        // box width over rect width converts it to screen pixels before it is halved.
        float half = coins.ShownSize.X * (box.Width / coins.Rect.Size.X) / 2;
        Assert.InRange(box.Centre.X - half, 8, Screen.Width - 8);
        Assert.InRange(box.Centre.X + half, 8, Screen.Width - 8);
    }

    [Fact]
    public void The_kill_counter_bumps_clear_of_the_level_name()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie);
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
        Node pill = Screens._targetCountAnim!.Node;
        // The bounds are those of the label's parent, the whole pill around the name and not just
        // its letters.
        Rect name = Scenes.FindAll<Label>().Single(label => label.Text == "Level 2").Node.Parent!.Get<UiRect>().ScreenBounds;

        // Outlines and shadows are painted a little outside a picture's bounds; the bump keeps a clear gap beyond them.
        const float gap = 16;
        var levelName = new Rect(name.X - gap, name.Y - gap, name.Width + (2 * gap), name.Height + (2 * gap));

        game.Enemies[0].TakeDamage(game.Hero, 1e6f);
        for (float elapsed = 0; elapsed < 0.3f; elapsed += 0.02f)
        {
            game.Step();
            // Checked after each step, because the bump passes quickly and a single check at the
            // end could miss an overlap in the middle. Each part below the pill is tested, as a
            // child may reach beyond its parent.
            Assert.All(pill.AllBelow<UiRect>(), part => Assert.False(part.ScreenBounds.Overlaps(levelName), part.Node.Name));
        }
    }

    [Fact]
    public void A_tap_on_anything_in_the_top_bar_stays_out_of_the_level()
    {
        using var game =
            TestGame.InLevel(Fixtures.OneSleepingZombie.Replace("win kill", "win both").Replace("@ . . .", "@ . . *"));
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
        Vector3 start = game.Hero.Node.Position;
        Node levelName = Scenes.FindAll<Label>().Single(label => label.Text == "Level 2").Node.Parent!;
        Node[] pills = [levelName, Screens._targetCountAnim!.Node, Screens._goalSign!];

        foreach (Node pill in pills)
        {
            Vector2 middle = pill.Get<UiRect>().ScreenBounds.Centre;
            // Something in the interface must lie under the finger, or the tap would fall through
            // to the ground behind it.
            Assert.True(UiSystem.Pick(middle) is not null, pill.Name);
            game.Tap(middle);
            game.Run(0.5f);
            // State and position together show that the tap neither started a walk nor moved him
            // within the half second.
            Assert.Equal((Player.MainState.Idle, start), (game.Hero.State, game.Hero.Node.Position));
        }
    }
}
