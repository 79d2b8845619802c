using System.Diagnostics;
using System.Runtime;
using Ostrune.Content;
using Ostrune.Desktop;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Where timings are taken, on a window of 540 by 960.</summary>
internal sealed class Bench() : Rig(scale: 0.75f, language: null)
{
    public const double FrameBudget = 16.7;
    public const double SlowFrameBudget = 25;
    public const double GarbageBudget = 1024;

    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;
    private const int MostFramesOfTestCard = 30;

    /// <summary>How long the runtime must have compiled nothing before the code counts as warm.</summary>
    private static readonly TimeSpan QuietCompiler = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan MostWarmUp = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan RehearsalPatience = TimeSpan.FromSeconds(30);

    private bool _hasRehearsed;

    public OrderedDictionary<string, (double Value, double Budget)> Rows { get; } = [];

    /// <summary>
    /// As in the player's program, the first game of the process plays its first scenes unseen while the logo shows. The
    /// timings wait for that to end, as a player does by watching the logo, and a row says whether it ends in time. The
    /// intro is then skipped as in any other game.
    /// </summary>
    public override GameDriver Launch(GameOptions? options = null)
    {
        GameDriver game = base.Launch(options);
        if (_hasRehearsed) return game;

        // The program shows its first picture, puts the test card up, starts the rehearsal, and goes on drawing the logo,
        // test card and all.
        _hasRehearsed = true;
        using var rehearsal = new Rehearsal(game.Runtime, game.Options.Language);
        DrawFrame();
        TestCard.Spawn();
        rehearsal.Start();
        for (int frame = 0; frame < MostFramesOfTestCard && Scenes.Find<TestCard>() is not null; frame++) DrawFrame();
        if (!rehearsal.Wait(RehearsalPatience)) throw new PlaytestException("The first scenes were still being rehearsed.");

        Report("rehearsal_ms", rehearsal.Took.TotalMilliseconds, Loader.LogoSeconds * 1000);
        return game;
    }

    /// <summary>Milliseconds that each of a number of runs took, from the fastest to the slowest.</summary>
    public static double[] Time(int runs, Action run, int warmUpRuns = 0)
    {
        for (int i = 0; i < warmUpRuns; i++) run();

        double[] times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            run();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }

    /// <summary>
    /// Runs frames until the runtime has stopped compiling, and says whether that took no more than the usual warm-up. The
    /// first calls of a method run code made in haste; the runtime makes the busy ones again with care a moment later, so
    /// a player sees that code after the first seconds of a scene.
    /// </summary>
    private static bool WarmUp(Action run)
    {
        long start = Stopwatch.GetTimestamp(), quietSince = start;
        long compiled = JitInfo.GetCompiledMethodCount();
        int runs = 0;
        for (; runs < WarmUpFrames || Stopwatch.GetElapsedTime(quietSince) < QuietCompiler; runs++)
        {
            if (Stopwatch.GetElapsedTime(start) > MostWarmUp) break;

            run();
            long now = JitInfo.GetCompiledMethodCount();
            if (now != compiled) (compiled, quietSince) = (now, Stopwatch.GetTimestamp());
        }

        return runs == WarmUpFrames;
    }

    /// <summary>
    /// Times frames of a scene that <paramref name="begin"/> sets up, on warm code, with the bytes that they allocate on
    /// average. When warming the code took longer than the usual warm-up, the scene is set up again, so that the frames
    /// timed are always the same ones.
    /// </summary>
    private static (double[] Times, double Garbage, double Worked) TimeWarm(Action begin, Action frame)
    {
        begin();
        if (!WarmUp(frame))
        {
            begin();
            Time(WarmUpFrames, frame);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        TimeSpan worked = ProcessorTime();
        double[] times = Time(MeasuredFrames, frame);
        worked = ProcessorTime() - worked;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated - sizeof(double) * MeasuredFrames;
        return (times, (double)allocated / MeasuredFrames, worked.TotalMilliseconds / MeasuredFrames);
    }

    /// <summary>
    /// The processor time that the whole process has had, the software rasteriser's threads included. A frame slow by the
    /// clock but not in this was kept waiting for cores by other programs.
    /// </summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    public static double Median(double[] sorted) => sorted[sorted.Length / 2];

    /// <summary>Adds a row. Its name ends in its unit, and a lower value is better.</summary>
    public void Report(string name, double value, double budget)
    {
        value = Math.Round(value, 3);
        Rows[name] = (value, budget);
        Console.WriteLine($"  {name,-44}{value,10} of {budget,-8}{(value > budget ? "OVER" : "")}");
    }

    /// <summary>
    /// Times whole frames, drawing included, of a scene that <paramref name="begin"/> sets up. <paramref name="play"/> may
    /// work the pointer before each.
    /// </summary>
    public void WholeFrames(
        string name, Action begin, double median = FrameBudget, double? slowest = SlowFrameBudget, Action? play = null)
    {
        (double[] times, _, double worked) = TimeWarm(begin, () =>
        {
            play?.Invoke();
            DrawAndFinish();
        });
        Report($"{name}_frame_median_ms", Median(times), median);
        if (slowest is { } budget) Report($"{name}_frame_p99_ms", times[times.Length * 99 / 100], budget);
        Console.WriteLine(
            $"  {name}: {Renderer.Triangles} triangles in {Renderer.DrawCalls} calls; {worked:0.#} ms of processor time a frame");
    }

    /// <summary>
    /// Times frames without drawing of a scene that <paramref name="begin"/> sets up, and weighs their garbage.
    /// </summary>
    public void UndrawnFrames(string name, Action begin, double median, Action? play = null)
    {
        (double[] times, double garbage, _) = TimeWarm(begin, () =>
        {
            play?.Invoke();
            Game.Step();
        });
        Report($"{name}_undrawn_median_ms", Median(times), median);
        Report($"{name}_garbage_bytes", garbage, GarbageBudget);
    }

    /// <summary>
    /// Runs and draws one frame, swaps it to the screen as the game's loop does, and waits until its last pixel is there.
    /// </summary>
    public void DrawAndFinish()
    {
        DrawFrame();
        Window.Present();
        Window.Finish();
    }
}
