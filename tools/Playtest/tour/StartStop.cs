using Ostrune.Content;
using Ostrune.Desktop;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>The logo and the intro, as they play.</summary>
internal sealed class StartStop : ITourStop
{
    public void Visit(Studio studio)
    {
        GameDriver game = studio.Launch();
        using ContactSheet film = studio.Sheet("start-frames", columns: 6, cellWidth: 240);

        // The first frames, one by one: the unseen test card and its interface sample are at work beneath the sky. The
        // window puts the card up once its first picture is out.
        for (int frame = 1; frame <= 6; frame++)
        {
            film.Snap($"boot {frame}");
            game.Step();
            if (frame == 1) TestCard.Spawn();
        }

        game.RunUntilScene(StartScenes.Intro);
        Film(game, film, "logo", frames: 8, seconds: 0.25f);
        studio.Snap("start-logo");

        game.RunUntil(() => Loader.IsDone);
        Film(game, film, "intro", frames: 4, seconds: 0.38f);
        studio.Snap("start-intro");
    }

    private static void Film(GameDriver game, ContactSheet film, string name, int frames, float seconds)
    {
        for (int frame = 1; frame <= frames; frame++)
        {
            film.Snap($"{name} {frame}");
            game.Run(seconds);
        }
    }
}
