using System.Diagnostics;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>
/// Starts the real program in a real window, and times it from the start of its process until its first pictures are on
/// the screen. On Linux without a display, a virtual one is started for it.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 5;
    private const double BudgetMilliseconds = 1000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public void Measure(Bench bench)
    {
        using VirtualDisplay? display = VirtualDisplay.StartIfNone();
        double[] times = [.. Enumerable.Range(0, Starts).Select(_ => TimeOneStart(display?.Name)).Order()];
        bench.Report("start_to_first_picture_ms", Bench.Median(times), BudgetMilliseconds);

        // The title is the most layers of flat picture that the game lays over each other.
        bench.Start();
        bench.WholeFrames("title", () => bench.Arrange(
            new Node("Title").With(new UiRect { Anchor = Anchor.Fill }, new Canvas()).With(TitleView.Build())));
    }

    private static double TimeOneStart(string? display)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrune-");
        string journal = Path.Combine(folder.FullName, "ostrune", ServiceJournal.FileName);
        var start = new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "ostrune.dll"), "--data-dir", folder.FullName]);
        if (display is not null) start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var watch = Stopwatch.StartNew();
        using Process game = Process.Start(start)!;
        try
        {
            // The app switches tracking on in its third frame, so two have been shown by then.
            while (!File.Exists(journal) || !File.ReadAllText(journal).Contains("tracking"))
            {
                if (game.HasExited || watch.Elapsed > Patience) throw new PlaytestException("The program did not start.");

                Thread.Sleep(5);
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
