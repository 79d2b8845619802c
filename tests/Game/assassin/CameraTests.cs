/*
 * Checks how the level camera behaves, using levels drawn as text maps. The first test projects a
 * fixed point of the ground onto the screen again and again: if the point moves there, the camera
 * has moved. The second pushes the camera point far ahead and looks at where the guards in the
 * last row end up. Both reach the camera through the GameManager of the running scene.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;

namespace Ostrune.Tests;

public sealed class CameraTests
{
    /// <summary>A guard paces across the far end, out of the hero's way; the camera frames the two of them.</summary>
    private const string PacingGuard = """
        idea Watch the guard pace.
        win kill
        A guard east
        map
        . . . . . . . . . . . .
        A . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . @ . . . . . .
        """;

    [Fact]
    public void From_the_first_moment_of_play_the_picture_holds_still_while_the_hero_does_and_follows_him_when_he_walks()
    {
        using var game = TestGame.InLevel(PacingGuard);
        // Any fixed spot on the ground will do, as long as it is in view, since it is also where
        // the finger goes down later.
        var spot = new Vector3(1, 0, 3);
        Vector3 guardAt = game.Enemies[0].Node.Position;
        Vector2 aimedAt = game.OnScreen(spot);

        game.Run(3);
        // Makes sure that there was something to follow: the camera frames hero and guard, so a
        // guard who has moved by more than 2 could have dragged the picture along.
        Assert.True(Vector3.Distance(guardAt, game.Enemies[0].Node.Position) > 2, "the guard should have paced on");
        Assert.Equal(Player.MainState.Idle, game.Hero.State);
        Assert.Equal(0, Vector2.Distance(aimedAt, game.OnScreen(spot)), 0.5f);

        // A path drawn in slow motion is drawn on a still picture too.
        game.Press(aimedAt);
        // The finger stays down for this second, so the picture is checked while a path is being
        // drawn, not after it.
        game.Run(1);
        Assert.Equal(0, Vector2.Distance(aimedAt, game.OnScreen(spot)), 0.5f);
        game.Release();

        game.Tap(new Vector3(-3, 0, 8));
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
        // Well above the half pixel allowed for a still picture, so the two results can't be
        // confused.
        Assert.True(Vector2.Distance(aimedAt, game.OnScreen(spot)) > 50, "the camera should have gone along");
        GameManager flow = Scenes.Find<GameManager>()!;
        Assert.True(flow.Calc_CamPoint(false, out Vector3 framing));
        // Once the hero stands again, the camera must have arrived where the framing would put it
        // now, not merely have moved.
        Assert.Equal(0, Vector3.Distance(framing, flow._camPoint.Position), 0.3f);
    }

    /// <summary>A long level with a guard in each far corner.</summary>
    private static readonly string LongLevel = $"""
        idea Reach the far end.
        win kill
        A guard south still
        B guard south still
        map
        A . . . . . . . . . . B
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . @ . . . . . .
        """;

    [Fact]
    public void With_the_view_drawn_up_as_far_as_it_goes_the_far_row_stands_below_the_top_bar()
    {
        using var game = TestGame.InLevel(LongLevel);
        GameManager flow = Scenes.Find<GameManager>()!;
        // Far more than the level allows. The two seconds that follow give the game time to bring
        // the camera point back to its limit.
        flow._camPoint.Position += new Vector3(0, 0, 100);
        game.Run(2);

        foreach (Enemy guard in game.Enemies)
        {
            // The top of the mark that pops up over a guard's head.
            float top = game.OnScreen(guard.Node.Position + (Vector3.Up * 3)).Y;
            // Screen y grows upwards, so the mark must lie above the bottom edge and no higher
            // than the bar's line.
            Assert.InRange(top, 0, TopBar.Line);
        }
    }
}
