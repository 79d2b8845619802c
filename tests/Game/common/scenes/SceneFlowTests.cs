/*
 * Plays the game from its launch with a small made-up catalogue and checks which scenes open, and
 * in what order. Each scene's factory writes its name into _opened when the scene is built, so the
 * list is a log of visits that carries on across a restart. Tests set the saved stage before the
 * first frame runs, or leave it as a new player has it, and then let the game find its own way.
 */
using Ostrune.Assassin.Level;
using Ostrune.ChapterAnimation;
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Tests;

/// <summary>The way from the logo to a level, on two chapters of two levels whose scenes hold nothing else.</summary>
public sealed class SceneFlowTests : IDisposable
{
    private const float CutsceneSeconds = 5;
    private const int CutsceneShadows = 80;

    private readonly List<string> _opened = [];
    private readonly TestGame _game;

    /// <summary>
    /// The game is launched here and not in the field's initialiser because AddTwoChapters is an
    /// instance method, which an initialiser cannot use. _opened already exists by then.
    /// </summary>
    public SceneFlowTests() => _game = TestGame.Launched(new GameOptions { ChangeContent = AddTwoChapters });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_sees_the_first_cutscene_once_on_the_way_to_the_level()
    {
        float shadows = RenderWorld.Current.ShadowDistance;
        _game.RunUntilScene("Start1");
        _game.Run(CutsceneSeconds);
        Assert.Equal(CutsceneShadows, RenderWorld.Current.ShadowDistance);
        _game.RunUntilScene("Assassin");
        Assert.Equal(shadows, RenderWorld.Current.ShadowDistance);

        _game.Restart();
        _game.RunUntilScene("Assassin");

        // The second Assassin comes from the restart, which goes there without another Start1.
        Assert.Equal(["Start1", "Assassin", "Assassin"], _opened);
    }

    [Fact]
    public void A_returning_player_goes_to_the_lobby_and_meets_the_due_cutscenes_from_there()
    {
        // With two levels to a chapter, stage 3 is the first level of chapter 2, so the end of
        // chapter 1 and the start of chapter 2 are both due.
        User.Stage = 3;
        _game.RunUntilScene("MainLobby");

        for (int start = 0; start < 2; start++)
        {
            // The first start plays End1 and comes back to the lobby; the second plays Start2 and
            // goes on to the level. The extra second leaves time for the change of scene.
            SceneController.NextScene_Assassin();
            _game.Run(CutsceneSeconds + 1);
        }

        Assert.Equal(["MainLobby", "End1", "MainLobby", "Start2", "Assassin"], _opened);
    }

    [Fact]
    public void A_tap_skips_a_cutscene()
    {
        _game.RunUntilScene("Start1");
        _game.Run(1);

        _game.Tap(Screen.Centre);

        // Four seconds of the cutscene are still to come, so only the tap can bring the level
        // within half a second.
        _game.RunUntilScene("Assassin", seconds: 0.5f);
    }

    private static ChapterSettings Chapter(int number)
    {
        // These names must match the ones that AddTwoChapters registers.
        var chapter = new ChapterSettings { _cutscene_Start = $"Start{number}", _cutscene_End = $"End{number}" };
        chapter._levelList = [new(() => new Node("Level")), new(() => new Node("Level"))];
        return chapter;
    }

    private static Node Cutscene(int chapter, bool isStart)
    {
        var timeline = new Timeline(CutsceneSeconds);
        return new Node("Cutscene").With(timeline, new CutsceneUnit
        {
            _timeline = timeline,
            _chapterNumber = chapter,
            _isStartCutscene = isStart,
            _overrideShadowDistance = true,
            _shadownDistance = CutsceneShadows,
        });
    }

    private void AddTwoChapters(Catalogue catalogue)
    {
        catalogue.Add("GameSettings", () => new GameSettings { _chapterList = [Chapter(1), Chapter(2)] });
        AddScene("MainLobby", () => new Node("Lobby"));
        AddScene("Assassin", () => new Node("Level"));
        AddScene("Start1", () => Cutscene(1, isStart: true));
        AddScene("End1", () => Cutscene(1, isStart: false));
        AddScene("Start2", () => Cutscene(2, isStart: true));

        void AddScene(string name, Func<Node> build) => catalogue.AddScene(name, () =>
        {
            _opened.Add(name);
            return [build()];
        });
    }
}
