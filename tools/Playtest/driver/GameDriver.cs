using System.Runtime.CompilerServices;
using Ostrune.Content;
using Ostrune.Mission;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>
/// A whole game without a window, on a data folder of its own, with a hand-held clock and pointer.
/// Tests, bots and the tour all play through it.
/// </summary>
public partial class GameDriver : IDisposable
{
    /// <summary>The scene in which <see cref="SkipIntro"/> ends. It holds nothing.</summary>
    public const string EmptyScene = "Empty";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("ostrune-");
    private readonly List<LogEntry> _log = [];
    private bool _skipsIntro;

    /// <summary>Launches the game as a player would. No frame has run yet.</summary>
    public GameDriver(GameOptions? options = null)
    {
        options ??= new GameOptions();
        Options = options with { DataPath = options.DataPath ?? _scratch.CreateSubdirectory("ostrune").FullName };
        Runtime = Launch();
    }

    /// <summary>Raised at the moment to draw, in this run and in those after a restart.</summary>
    public event Action? Drawing;

    public GameOptions Options { get; }
    public Runtime Runtime { get; private set; }
    public string DataPath => Options.DataPath!;

    /// <summary>The real time that one frame takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Every line that passed the log's filter, across restarts.</summary>
    public IReadOnlyList<LogEntry> LogLines => _log;

    public IEnumerable<LogEntry> Errors => _log.Where(entry => entry.IsError);

    /// <summary>The name of the main scene.</summary>
    public string Scene => Scenes.Main.Name;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(FrameSeconds);
            AfterFrame();
        }
    }

    /// <summary>Runs frames for a span of real time.</summary>
    public void Run(float seconds) => Step(Maths.Round(seconds / FrameSeconds));

    /// <summary>Runs until a condition holds, and says whether it came to hold within a span of real time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        Runtime.MakeCurrent();
        for (float left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left < 0) return false;

            Step();
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds)) throw Stuck($"Waited {seconds} s in vain for {what}.");
    }

    public void RunUntilScene(string name, float seconds = 30) =>
        RunUntil(() => Scenes.IsOpen(name), seconds, $"the scene {name}");

    /// <summary>
    /// Starts the services and goes past the logo into <see cref="EmptyScene"/>, in place of the intro.
    /// Call it before the first frame.
    /// </summary>
    public void SkipIntro()
    {
        _skipsIntro = true;
        Runtime.Options.Catalogue.AddScene(EmptyScene, () => [], Loader.NextSceneIdx);
        Step();
        Scenes.Find<Loader>()!._logoAnimation = null;

        float frameSeconds = FrameSeconds;
        FrameSeconds = Clock.LongestFrame;
        RunUntil(() => Loader.IsDone);
        FrameSeconds = frameSeconds;
        MissionManager.Init();
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Open(string scene, SceneMode mode = SceneMode.Single)
    {
        Runtime.MakeCurrent();
        Scenes.Load(scene, mode);
        Step(2);
    }

    /// <summary>Puts nodes into the main scene and runs their first frame.</summary>
    public void Spawn(params IEnumerable<Node> nodes)
    {
        Runtime.MakeCurrent();
        foreach (Node node in nodes) node.Spawn();
        Step();
    }

    /// <summary>Ends the game and launches it again on the same folder; past the intro if it was skipped before.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Runtime = Launch();
        if (_skipsIntro) SkipIntro();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        if (Directory.Exists(_scratch.FullName)) _scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void AfterFrame()
    {
    }

    private Runtime Launch() => GameLauncher.Launch(Options with
    {
        BeforeBoot = runtime =>
        {
            runtime.Log.Written += _log.Add;
            runtime.Drawing += () => Drawing?.Invoke();
            Options.BeforeBoot?.Invoke(runtime);
        },
    });

    private PlaytestException Stuck(string what) => new($"{what} The scene is \"{Scene}\".");
}
