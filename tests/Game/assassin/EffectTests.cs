/*
 * Checks two things effects must get right: damage numbers stay readable, and shots hit what they
 * should. The tests on numbers take texts from the pool, play them 0.1 seconds apart and compare
 * the painted rectangles with each other, with an enemy's gauge and mark, or with the screen
 * edges. The tests on shots place sleeping enemies in a column before the hero, send a projectile
 * up it and look at who lost life. Copies belong to the pool and have to return to it, which two
 * further tests follow.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Content;

namespace Ostrune.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Numbers_of_quick_blows_on_one_enemy_stay_apart()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        var at = new Vector3(0, 0, 4);
        List<FxText> numbers = [];
        foreach (string text in (string[])["46", "9", "12", "51"])
        {
            FxText number = FxPool.Get<FxText>(FxType.Player_Damage_Default)!;
            number.SetPosition(at);
            number.SetText(text);
            number.Play();
            numbers.Add(number);
            game.Run(0.1f);
        }

        Rect[] inks = [.. numbers.Select(Ink)];
        // Starting j at i + 1 compares each pair once, six pairs for four numbers.
        for (int i = 0; i < inks.Length; i++)
        {
            for (int j = i + 1; j < inks.Length; j++)
            {
                Assert.False(inks[i].Overlaps(inks[j]), $"{numbers[i]._text.Text} on {numbers[j]._text.Text}");
            }
        }
    }

    /// <summary>
    /// The first case puts the guard 16 rows ahead of the hero and the second 2 rows, so the layout
    /// is tried both far from and close to the hero.
    /// </summary>
    [Theory]
    [InlineData(". . . A . . .", 13)]
    [InlineData(". . . . . . .", 1)]
    public void Numbers_of_blows_on_an_alarmed_enemy_leave_its_gauge_and_its_mark_in_sight(string farRow, int emptyRows)
    {
        string guardRow = farRow.Contains('A') ? ". . . . . . ." : ". . . A . . .";
        string[] rows = [farRow, .. Enumerable.Repeat(". . . . . . .", emptyRows), guardRow, ". . . . . . .", ". . . @ . . ."];
        string map = string.Join('\n', rows);
        using var game = TestGame.InLevel($"idea Strike.\nwin kill\nA guard south still\nmap\n{map}");
        Enemy guard = game.Enemies[0];
        Vector3 gaugeOffset = Scenes.Find<EnemyUIManager>()!._list[0]._offset;
        Node bubble = guard.Node.FindNamed("Exclamation")!;
        List<FxText> numbers = [];
        foreach (string text in (string[])["146", "92", "128", "151"])
        {
            FxText number = FxPool.Get<FxText>(FxType.Player_Damage_Critical)!;
            number.SetPosition(guard.Node.Position);
            number.SetText(text);
            number.Play();
            numbers.Add(number);
            // Five steps of 0.02 seconds make the usual 0.1 between blows, but here the rectangles
            // are compared after each step, so a brief overlap on the way is caught too.
            for (int frame = 0; frame < 5; frame++)
            {
                game.Run(0.02f);
                // ScreenBox takes half sizes, so the gauge counts as 68 by 16 on the screen.
                Rect gauge = ScreenBox(guard.Node.Position + gaugeOffset, new Vector2(34, 8));
                // The camera's own upward direction, expressed in the world. The mark is measured
                // along it because a length across the view is not shortened by the camera's tilt.
                Vector3 up = Vector3.Transform(Vector3.UnitY, Camera.Main!.Node.Rotation);
                Vector3 middle = bubble.Position + (up * 0.425f);
                // Projects 0.425 world units to the screen to get half the mark's size. It is
                // worked out anew at each step, since it depends on the distance to the camera.
                float half = Vector2.Distance(
                    Camera.Main.WorldToScreen(middle + (up * 0.425f)).AsVector2(), Camera.Main.WorldToScreen(middle).AsVector2());
                Rect mark = ScreenBox(middle, new Vector2(half, half));
                foreach (FxText shown in numbers)
                {
                    Rect ink = Ink(shown);
                    Assert.False(ink.Overlaps(gauge), $"{shown._text.Text} on the gauge: {ink} {gauge}");
                    Assert.False(ink.Overlaps(mark), $"{shown._text.Text} on the mark: {ink} {mark}");
                }
            }
        }

        static Rect ScreenBox(Vector3 world, Vector2 half)
        {
            Vector2 at = Camera.Main!.WorldToScreen(world).AsVector2();
            return new Rect(at.X - half.X, at.Y - half.Y, half.X * 2, half.Y * 2);
        }
    }

    [Theory]
    [InlineData(". . . . . . . . . . . . A")]
    [InlineData("A . . . . . . . . . . . .")]
    public void Numbers_of_blows_on_an_enemy_at_a_side_edge_stay_on_the_screen(string guardRow)
    {
        string map = string.Join('\n', [guardRow, ". . . . . . . . . . . . .", ". . . . . . @ . . . . . ."]);
        using var game = TestGame.InLevel($"idea Strike.\nwin kill\nA guard south still\nmap\n{map}");
        Enemy guard = game.Enemies[0];
        foreach (string text in (string[])["1460", "92", "1280", "151"])
        {
            FxText number = FxPool.Get<FxText>(FxType.Player_Damage_Critical)!;
            number.SetPosition(guard.Node.Position);
            number.SetText(text);
            number.Play();
            game.Run(0.1f);
            Rect ink = Ink(number);
            // The upper limit leaves room for the ink's width, so both its left and its right edge
            // must lie on the screen.
            Assert.InRange(ink.X, 0, Screen.Width - ink.Width);
        }
    }

    /// <summary>
    /// Where the digits themselves are painted: the shown size, as large as the number has swollen, about its middle,
    /// on a canvas that stands where the camera shows the number's place.
    /// </summary>
    private static Rect Ink(FxText number)
    {
        Label label = number._text;
        Rect box = label.Rect.ScreenBounds;
        // The ratio of the box on the screen to the label's own width is the current swelling: a
        // label 100 wide that is shown 150 wide scales the text by 1.5.
        Vector2 size = label.ShownSize * (box.Width / label.Rect.Size.X);
        // The label's bounds are relative to its canvas, so the canvas's place on the screen has
        // to be added.
        Vector2 middle = box.Centre + Camera.Main!.WorldToScreen(number._contents.Position).AsVector2();
        return new Rect(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y);
    }

    [Fact]
    public void A_kind_runs_out_of_copies_and_has_them_back_after_their_lifetime()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);
        for (int i = 0; i < Effects.CopiesOf(FxType.Critical); i++)
        {
            // Get alone does not use up a copy; PlayAt does. Otherwise the loop would run out
            // before its last turn.
            Assert.NotNull(FxPool.Get(FxType.Critical));
            FxPool.PlayAt(FxType.Critical, Vector3.Zero);
        }

        Assert.Null(FxPool.Get(FxType.Critical));
        game.Run(1);
        Assert.NotNull(FxPool.Get(FxType.Critical));
    }

    [Theory]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(2, new[] { true, true, false })]
    public void A_shot_wounds_as_many_as_it_pierces(int pierces, bool[] wounded)
    {
        using TestGame game = InFile(". . C . .", ". . B . .", ". . A . .", ". . . . .");
        // Sorted from the nearest to the farthest, the order in which the arrow meets them and in
        // which the expected flags are written.
        Enemy[] file = [.. game.Enemies.OrderBy(enemy => enemy.Node.Position.Z)];

        Loose(FxType.Bow_01_Arrow, game.Hero.Node.Position, pierces);
        game.Run(0.4f);

        Assert.Equal(wounded, file.Select(enemy => enemy.HP < enemy.MaxHP));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0, false)]
    public void A_shot_passes_a_wall_only_in_its_first_moments(float window, bool passes)
    {
        using TestGame game = InFile(". . A . .", ". . . . .", ". . # . .", ". . . . .");

        // The window is set after Play, which still works because no frame has run since.
        Loose(FxType.Bow_01_Arrow, game.Hero.Node.Position)._abolutePierceTime = window;
        game.Run(0.4f);

        Assert.Equal(passes, game.Enemies[0].HP < game.Enemies[0].MaxHP);
    }

    [Fact]
    public void A_shot_never_hurts_a_character_outside_its_target_layers()
    {
        using TestGame game = InFile(". . A . .", ". . . . .", ". . . . .");
        Enemy zombie = game.Enemies[0];
        FxProjectile shot = Loose(FxType.H_Range_Attack_01, zombie.Node.Position - Vector3.Forward);
        // The collider is made to meet enemies, and the piercing time outlasts the 0.3 seconds of
        // the run. What is left to spare the zombie is the shot's own choice of target layers.
        shot._abolutePierceTime = 1;
        shot._col.Meets = Layers.Enemy;

        game.Run(0.3f);

        Assert.Equal(zombie.MaxHP, zombie.HP);
    }

    [Fact]
    public void An_arrow_stuck_in_a_dying_enemy_comes_back_to_its_pool()
    {
        using TestGame game = InFile("B . A . .", ". . . . .", ". . . . .");
        // The damage is far beyond any life, so A dies of this arrow, while B stands out of its
        // way and lives on.
        FxProjectile arrow = Loose(FxType.Bow_01_Arrow, game.Hero.Node.Position, damage: 1e6f);
        Node pool = arrow.Node.Parent!;

        // The arrow must first leave the pool's node for the enemy; without this wait the final
        // check would also pass for an arrow that never stuck.
        game.RunUntil(() => arrow.Node.Parent != pool, seconds: 0.5f);
        game.RunUntil(() => !arrow.IsPlaying, seconds: 1);

        Assert.Same(pool, arrow.Node.Parent);
    }

    /// <summary>Sends a shot straight up the map.</summary>
    private static FxProjectile Loose(FxType type, Vector3 from, int pierces = 1, float damage = 1)
    {
        // Relies on a free copy in the pool. Place, direction and status are all set before Play,
        // and no frame runs in here, so a caller can still adjust the shot.
        FxProjectile shot = FxPool.Get<FxProjectile>(type)!;
        shot.SetPosition(from + Vector3.Up * 0.8f);
        shot.SetRotation(Quaternion.Identity);
        shot.SetStatus(isCritical: false, damage, pierces, shooter: null, target: null, onKill: null, useHaptic: false);
        shot.Play();
        return shot;
    }

    /// <summary>
    /// Rows run from far to near, five cells each, to match the hero's row added at the bottom.
    /// </summary>
    private static TestGame InFile(params string[] rows) => TestGame.AmongSleepers([.. rows, ". . @ . ."]);
}
