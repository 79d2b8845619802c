using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;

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
        var spot = new Vector3(1, 0, 3);
        Vector3 guardAt = game.Enemies[0].Node.Position;
        Vector2 aimedAt = game.OnScreen(spot);

        game.Run(3);
        Assert.True(Vector3.Distance(guardAt, game.Enemies[0].Node.Position) > 2, "the guard should have paced on");
        Assert.Equal(Player.MainState.Idle, game.Hero.State);
        Assert.Equal(0, Vector2.Distance(aimedAt, game.OnScreen(spot)), 0.5f);

        // A path drawn in slow motion is drawn on a still picture too.
        game.Press(aimedAt);
        game.Run(1);
        Assert.Equal(0, Vector2.Distance(aimedAt, game.OnScreen(spot)), 0.5f);
        game.Release();

        game.Tap(new Vector3(-3, 0, 8));
        game.RunUntil(() => game.Hero.State == Player.MainState.Idle);
        Assert.True(Vector2.Distance(aimedAt, game.OnScreen(spot)) > 50, "the camera should have gone along");
        GameManager flow = Scenes.Find<GameManager>()!;
        Assert.True(flow.Calc_CamPoint(false, out Vector3 framing));
        Assert.Equal(0, Vector3.Distance(framing, flow._camPoint.Position), 0.3f);
    }
}
