using System.Diagnostics;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Goes from level to lobby to level a hundred times: how long a change takes, and whether anything piles up.</summary>
internal sealed class SceneChangeBenchmark : IBenchmark
{
    private const int Levels = 100;
    private const int SettledAfter = 30;
    private const int FramesInEach = 8;
    private const double ChangeBudget = 250;

    public void Measure(Bench bench)
    {
        bench.Start();
        List<double> changes = [], backToLobby = [];
        List<(double Megabytes, int Resources)> held = [];
        for (int visit = 0; visit < Levels; visit++)
        {
            User.Stage = LevelFiles.Stages[visit * LevelFiles.Stages.Count / Levels];
            changes.Add(Change(bench, "Assassin"));
            backToLobby.Add(Change(bench, "MainLobby"));
            using var process = Process.GetCurrentProcess();
            held.Add((process.WorkingSet64 / 1e6, bench.Renderer.ResourceCount));
        }

        bench.Report("change_to_level_median_ms", Bench.Median([.. changes.Order()]), ChangeBudget);
        bench.Report("change_to_level_slowest_ms", changes.Max(), ChangeBudget);
        Console.WriteLine($"  the first change to a level took {changes[0]:0.#} ms");
        bench.Report("change_to_lobby_median_ms", Bench.Median([.. backToLobby.Order()]), ChangeBudget);
        bench.Report("change_to_lobby_slowest_ms", backToLobby.Max(), ChangeBudget);
        bench.Report("resident_memory_mb", held.Max(sample => sample.Megabytes), 350);

        // Flat: the last levels hold no more than the early ones did, give or take the difference between levels.
        var (early, late) = (held[..SettledAfter], held[^SettledAfter..]);
        bench.Report(
            "memory_late_over_early", late.Max(sample => sample.Megabytes) / early.Max(sample => sample.Megabytes), 1.15);
        bench.Report("graphics_resources_late_over_early",
            late.Max(sample => sample.Resources) / (double)early.Max(sample => sample.Resources), 1.25);
    }

    /// <summary>Milliseconds from asking for a scene to its first picture.</summary>
    private static double Change(Bench bench, string scene)
    {
        double time = Bench.Time(1, () =>
        {
            Scenes.Load(scene);
            bench.Game.Step();
            bench.DrawAndFinish();
        })[0];
        for (int frame = 0; frame < FramesInEach; frame++) bench.DrawFrame();
        return time;
    }
}
