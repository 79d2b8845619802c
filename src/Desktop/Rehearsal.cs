using System.Diagnostics;
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Desktop;

/// <summary>
/// Plays the first scenes of a new game on a thread of its own, in a run that nobody sees, while the player watches the
/// logo. What that run leaves behind is shared with the player's: compiled code, models, moves and fonts. The player's
/// first cutscene, level and lobby then open without making them.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private const int FramesInEach = 3;
    private const int MostFramesToLogo = 200;

    private static readonly string[] FirstScenes =
    [
        Cutscenes.NameOf(Place.HarvestVillage, isStart: true),
        nameof(ESceneType.Assassin),
        nameof(ESceneType.MainLobby),
    ];

    private readonly Runtime _player;
    private readonly Language? _language;
    private readonly Thread _thread;
    private long _started;
    private long _ended;
    private volatile bool _isStopping;

    /// <param name="player">The player's run, which is told of any error in the unseen one.</param>
    public Rehearsal(Runtime player, Language? language)
    {
        (_player, _language) = (player, language);
        _thread = new Thread(Rehearse) { Name = "Rehearsal", IsBackground = true, Priority = ThreadPriority.BelowNormal };
    }

    public bool IsDone => Interlocked.Read(ref _ended) != 0;

    /// <summary>How long the rehearsal took, once it is done.</summary>
    public TimeSpan Took => IsDone ? Stopwatch.GetElapsedTime(_started, Interlocked.Read(ref _ended)) : TimeSpan.Zero;

    public void Start()
    {
        _started = Stopwatch.GetTimestamp();
        _thread.Start();
    }

    /// <summary>Waits for the end of the rehearsal, and says whether it came within the time given.</summary>
    public bool Wait(TimeSpan patience) => !_thread.IsAlive || _thread.Join(patience);

    /// <summary>Asks the rehearsal to stop after the frame it is in, and waits for it.</summary>
    public void Dispose()
    {
        _isStopping = true;
        if (_thread.IsAlive) _thread.Join();
    }

    private void Rehearse()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrune-");
        try
        {
            using Runtime run = GameLauncher.Launch(new GameOptions
            {
                DataPath = folder.FullName,
                Language = _language,
                BeforeBoot = runtime => runtime.Log.Written += Tell,
            });
            for (int frame = 0; frame < MostFramesToLogo && !Loader.IsDone && !_isStopping; frame++) run.Step(Clock.LongestFrame);

            var cameras = new List<Camera>();
            var view = new DrawList();
            foreach (string scene in FirstScenes)
            {
                if (_isStopping) break;

                Scenes.Load(scene);
                for (int frame = 0; frame < FramesInEach; frame++)
                {
                    run.Step(1 / 60f);
                    RenderWorld.Current.ListCameras(cameras);
                    foreach (Camera camera in cameras) view.Gather(camera);
                }

                // Also what is hidden until later in the scene.
                foreach (Renderer renderer in Scenes.Roots.SelectMany(root => root.AllBelow<Renderer>())) renderer.Prepare();
            }
        }
        catch (Exception exception)
        {
            Tell(new LogEntry(LogKind.Exception, exception.Message, exception.ToString()));
        }
        finally
        {
            folder.Delete(recursive: true);
            Interlocked.Exchange(ref _ended, Stopwatch.GetTimestamp());
        }
    }

    private void Tell(LogEntry entry)
    {
        if (entry.IsError) _player.Post(() => Log.Error($"[Rehearsal] {entry}"));
    }
}
