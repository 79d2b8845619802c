using System.Collections.Concurrent;
using System.Diagnostics;
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>
/// Plays the busiest level in a real window, as the player's program does, with clicks that come through the display:
/// how evenly the frames reach the screen while the hero walks, and how long a click takes to show.
/// </summary>
internal sealed class OnScreenPacing() : Rig(scale: 1, language: null, onScreen: true)
{
    public const double FrameBudget = Bench.FrameBudget;
    public const double SlowFrameBudget = Bench.SlowFrameBudget;

    /// <summary>A click is to show within two frames of the game's rate; the frames are counted too, from the press.</summary>
    public const double ClickBudget = 2 * FrameBudget;

    private const int Frames = 1500;
    private const int FramesBetweenClicks = 45;
    private const int MostFramesForAnEffect = 30;
    private const float Stride = 3;

    /// <summary>How long a finger rests on the glass in a quick tap.</summary>
    private static readonly TimeSpan TapLength = TimeSpan.FromMilliseconds(80);

    public Dictionary<string, (double Value, double Budget)> Measure()
    {
        int busiest = LevelFiles.Stages.MaxBy(stage => LevelFiles.Load(stage).Enemies.Count);
        Start("Assassin", () => User.Stage = busiest);
        Player hero = GameManager.PlayLevel!.Hero;
        Game.RunUntil(() => hero.State != Player.MainState.Sleep);
        hero.UseInvincible = true;

        List<double> walking = [], clicks = [];
        List<int> framesToShow = [];
        int clicksUnseen = 0, frame = 0;
        long lastPresent = 0;
        bool wasWalking = false;

        // The clicker waits a random part of a frame before each click, so that clicks fall anywhere between two frames
        // as a player's do. It holds the button down as a quick tap does.
        using var requests = new BlockingCollection<Vector2>();
        long clickedAt = 0;
        bool isWaiting = false;
        int waitedFrames = 0, framesSincePress = 0;
        var clicker = new Thread(() =>
        {
            using var input = new DesktopInput();
            var rng = new Rng(7);
            foreach (Vector2 point in requests.GetConsumingEnumerable())
            {
                Thread.Sleep(TimeSpan.FromMilliseconds(rng.Value() * FrameBudget));
                Interlocked.Exchange(ref clickedAt, Stopwatch.GetTimestamp());
                input.Press(point);
                Thread.Sleep(TapLength);
                input.Release();
            }
        });
        clicker.IsBackground = true;
        clicker.Start();

        RunOnScreen(() =>
        {
            long now = Stopwatch.GetTimestamp();
            bool isWalking = hero.State == Player.MainState.Move;
            if (isWalking && wasWalking) walking.Add(Stopwatch.GetElapsedTime(lastPresent, now).TotalMilliseconds);
            (lastPresent, wasWalking) = (now, isWalking);

            if (isWaiting)
            {
                // A finger on the ground starts a path there: the hero turns to it at once, and the line follows.
                long pressed = Interlocked.Read(ref clickedAt);
                if (pressed != 0) framesSincePress++;
                if (pressed != 0 && hero.State == Player.MainState.Input)
                {
                    clicks.Add(Stopwatch.GetElapsedTime(pressed, now).TotalMilliseconds);
                    framesToShow.Add(framesSincePress);
                    isWaiting = false;
                }
                else if (++waitedFrames > MostFramesForAnEffect)
                {
                    clicksUnseen++;
                    isWaiting = false;
                }
            }
            else if (frame % FramesBetweenClicks == 0 && hero.State != Player.MainState.Input)
            {
                // Back and forth along the level, so that the hero neither runs out of ground nor stops.
                Vector3 way = frame / FramesBetweenClicks % 8 < 4 ? Vector3.Forward : -Vector3.Forward;
                Vector2 onScreen = Camera.Main!.WorldToScreen(hero.Node.Position + way * Stride).AsVector2();
                (isWaiting, waitedFrames, framesSincePress, clickedAt) = (true, 0, 0, 0);
                requests.Add(Window.ToDesktop(onScreen));
            }

            if (++frame >= Frames) Platform.Quit();
        });
        requests.CompleteAdding();

        double[] gaps = [.. walking.Order()], shown = [.. clicks.Order()];
        Console.WriteLine($"  {gaps.Length} gaps between frames while the hero walked; {shown.Length} clicks seen, "
            + $"{clicksUnseen} not taken up within {MostFramesForAnEffect} frames; "
            + $"{Platform.FrameRate} frames a second asked for");
        if (gaps.Length == 0 || shown.Length == 0) throw new PlaytestException("The hero did not walk, or no click showed.");

        return new()
        {
            ["walking_frame_gap_median_ms"] = (Bench.Median(gaps), FrameBudget),
            ["walking_frame_gap_p99_ms"] = (gaps[gaps.Length * 99 / 100], SlowFrameBudget),
            ["click_to_picture_median_ms"] = (Bench.Median(shown), ClickBudget),
            ["click_to_picture_slowest_ms"] = (shown[^1], ClickBudget),
            ["click_to_picture_most_frames"] = (framesToShow.Max(), 2),
        };
    }
}
