using System.Text.Json;

namespace Ostrune.Playtest;

/// <summary>
/// Frame pacing and a click's way to the screen, in a real window. A process may show its windows in one way only, and
/// the bench's is offscreen, so the timing runs in a process of its own, on the display that DISPLAY names or, on Linux
/// without one, on a virtual display.
/// </summary>
internal sealed class PacingBenchmark : IBenchmark
{
    public void Measure(Bench bench)
    {
        using VirtualDisplay? display = VirtualDisplay.StartIfNone();
        JsonElement rows = OwnProcess.Run(["pace"], start =>
        {
            if (display is not null) start.Environment["DISPLAY"] = display.Name;
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        });
        foreach ((string name, double value, double budget) in OwnProcess.Rows(rows)) bench.Report(name, value, budget);
    }
}
