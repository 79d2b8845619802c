using System.Diagnostics;
using System.Text.Json;

namespace Ostrune.Playtest;

/// <summary>
/// Frame pacing and a click's way to the screen, in a real window. A process may show its windows in one way only, and
/// the bench's is offscreen, so the timing runs in a process of its own, on the display that DISPLAY names or, on Linux
/// without one, on a virtual display.
/// </summary>
internal sealed class PacingBenchmark : IBenchmark
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public void Measure(Bench bench)
    {
        using VirtualDisplay? display = VirtualDisplay.StartIfNone();
        var start = new ProcessStartInfo("dotnet", [typeof(PacingBenchmark).Assembly.Location, "pace"])
        {
            RedirectStandardOutput = true,
        };
        if (display is not null) start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        using Process pacing = Process.Start(start)!;
        string? last = null;
        for (string? line; (line = pacing.StandardOutput.ReadLine()) is not null; last = line) Console.WriteLine(line);
        if (!pacing.WaitForExit(Patience) || last is not ['{', ..])
        {
            throw new PlaytestException("The timing in a real window did not finish.");
        }

        foreach ((string name, JsonElement row) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(last)!)
        {
            bench.Report(name, row.GetProperty("value").GetDouble(), row.GetProperty("budget").GetDouble());
        }
    }
}
