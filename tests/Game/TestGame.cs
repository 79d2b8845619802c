using Ostrune.Content;
using Ostrune.Playtest;

namespace Ostrune.Tests;

/// <summary>
/// A whole game for one test. An error in the log fails the test, unless <see cref="ExpectError"/> announced it.
/// </summary>
public sealed partial class TestGame : GameDriver
{
    private readonly List<string> _expectedErrors = [];
    private int _linesChecked;

    private TestGame(GameOptions? options) : base(options)
    {
    }

    /// <summary>A game as a player starts it, before its first frame.</summary>
    public static TestGame Launched(GameOptions? options = null) => new(options);

    /// <summary>A game with every service up, in an empty scene, on a fresh save. It logs every line, warnings too.</summary>
    public static TestGame Booted(GameOptions? options = null)
    {
        var game = new TestGame(options);
        game.SkipIntro();
        game.Runtime.Log.Threshold = LogKind.Info;
        return game;
    }

    /// <summary>A game after the first frame of a scene. <paramref name="save"/> sets the player's progress up first.</summary>
    public static TestGame InScene(string scene, Action? save = null, GameOptions? options = null)
    {
        TestGame game = Booted(options);
        save?.Invoke();
        game.Open(scene);
        return game;
    }

    /// <summary>Lets errors that contain a text pass from now on. The test fails if none comes.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public override void Dispose()
    {
        base.Dispose();
        AfterFrame();
        foreach (string text in _expectedErrors)
        {
            Assert.True(Errors.Any(error => error.Message.Contains(text)), $"No error with \"{text}\" was logged.");
        }
    }

    protected override void AfterFrame()
    {
        while (_linesChecked < LogLines.Count)
        {
            LogEntry line = LogLines[_linesChecked++];
            if (line.IsError && !_expectedErrors.Exists(line.Message.Contains)) Assert.Fail($"The game logged {line}");
        }
    }
}
