using System.Globalization;
using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class FramePacerTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    // A frame on time, then one woken late: the next is still due on the beat, so it waits less.
    [InlineData("0 10; 10.5 9.5; 20 10")]
    // A frame that ran long is not made up for with a burst: the one after it starts at once, then the beat goes on.
    [InlineData("0 10; 37 0; 38 9; 47 10")]
    // A frame that starts early for a click starts the beat afresh, so that the next one is a whole period later.
    [InlineData("0 10; 4 10; 14 10")]
    public void Frames_keep_to_a_beat_of_a_hundred_a_second(string frames)
    {
        ulong now = 0;
        var pacer = new FramePacer(() => now);
        float last = 0;
        foreach (string frame in frames.Split("; "))
        {
            // Each frame: the moment it starts, then the milliseconds that the one after it has to wait from there.
            float[] figures = [.. frame.Split(' ').Select(figure => float.Parse(figure, CultureInfo.InvariantCulture))];
            now = (ulong)(figures[0] * Millisecond);
            Assert.Equal((figures[0] - last) / 1000, pacer.BeginFrame(100), 5);
            Assert.Equal(figures[1], (float)pacer.TimeLeft / Millisecond, 3);
            last = figures[0];
        }
    }
}
