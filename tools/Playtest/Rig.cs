using Ostrune.Content;
using Ostrune.Desktop;

namespace Ostrune.Playtest;

/// <summary>
/// The real renderer on a window without a display, or on a real one that fits the display, and one game at a time in
/// front of it.
/// </summary>
internal abstract class Rig(float scale, Language? language, bool onScreen = false) : IDisposable
{
    private GameDriver? _game;
    private bool _isDrawing;

    /// <summary>The game that was started last; an empty one if none was.</summary>
    public GameDriver Game => _game ?? Start();

    /// <summary>Errors that the games have logged and exceptions that ended a piece of work.</summary>
    public int Errors { get; private set; }

    public FrameRenderer Renderer => Window.Renderer;

    protected GameWindow Window { get; } = onScreen ? GameWindow.Open() : GameWindow.Offscreen(scale);

    /// <summary>A new game as a player starts it, before its first frame. The one before it ends.</summary>
    public virtual GameDriver Launch(GameOptions? options = null)
    {
        EndGame();
        options ??= new GameOptions();
        GameDriver game = _game = new GameDriver(options with { Language = options.Language ?? language });
        game.Runtime.Get<Host>().Display = Window;
        game.Drawing += () =>
        {
            if (_isDrawing) Window.Draw(game.Runtime);
        };
        return game;
    }

    /// <summary>
    /// A new game with every service up, in a scene or in an empty one. <paramref name="save"/> sets progress up first.
    /// </summary>
    public GameDriver Start(string? scene = null, Action? save = null, GameOptions? options = null)
    {
        GameDriver game = Launch(options);
        game.SkipIntro();
        save?.Invoke();
        if (scene is not null) game.Open(scene);
        return game;
    }

    /// <summary>
    /// Empties the scene of the current game and puts nodes into it: a camera, lights, a canvas, whatever is on show.
    /// </summary>
    public GameDriver Arrange(params IEnumerable<Node> nodes)
    {
        Game.Open(GameDriver.EmptyScene);
        Game.Spawn(nodes);
        return Game;
    }

    /// <summary>Runs one frame of the game and draws it. All other frames go undrawn.</summary>
    public void DrawFrame()
    {
        _isDrawing = true;
        try
        {
            Game.Step();
        }
        finally
        {
            _isDrawing = false;
        }
    }

    /// <summary>
    /// Shows the window and runs the current game in it as the player's program does, on the machine's clock and with
    /// the window's own input, until the game quits. <paramref name="presented"/> follows every frame put on the screen.
    /// </summary>
    public void RunOnScreen(Action presented)
    {
        _isDrawing = true;
        try
        {
            new GameLoop(Game.Runtime, Window).Run(presented: presented);
        }
        finally
        {
            _isDrawing = false;
        }
    }

    /// <summary>
    /// Does one piece of work. Whatever goes wrong in it is printed and counted, and the next piece goes ahead.
    /// </summary>
    public void Attempt(string name, Action work)
    {
        Console.WriteLine(name);
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Fail(exception.ToString());
        }

        EndGame();
    }

    public void Dispose()
    {
        EndGame();
        Window.Dispose();
    }

    private void EndGame()
    {
        if (_game is null) return;

        _game.Dispose();
        foreach (LogEntry error in _game.Errors.DistinctBy(error => error.Message)) Fail(error.ToString());
        _game = null;
    }

    private void Fail(string text)
    {
        Errors++;
        Console.WriteLine($"  FAILED {text}");
    }
}
