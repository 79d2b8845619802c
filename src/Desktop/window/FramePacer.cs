using static SDL.SDL3;

namespace Ostrune.Desktop;

/// <summary>Holds frames to a rate, where the display does not do so already.</summary>
/// <param name="clock">Nanoseconds from any fixed moment.</param>
internal sealed class FramePacer(Func<ulong> clock)
{
    private const ulong Second = 1_000_000_000;

    private ulong _lastFrame = clock();
    private ulong _due;

    /// <summary>On the machine's clock.</summary>
    public FramePacer()
        : this(() => SDL_GetTicksNS())
    {
    }

    /// <summary>Nanoseconds until the next frame is due; none once it is.</summary>
    public ulong TimeLeft
    {
        get
        {
            ulong now = clock();
            return now < _due ? _due - now : 0;
        }
    }

    /// <summary>Starts a frame, due or not, and gives the seconds since the last one.</summary>
    public float BeginFrame(int framesPerSecond)
    {
        ulong now = clock();
        ulong period = framesPerSecond > 0 ? Second / (ulong)framesPerSecond : 0;

        // Counting from the last deadline evens out late wake-ups; a frame that is far behind is not made up for. A frame
        // that starts before it is due starts the count afresh, so that the one after it comes a whole period later.
        _due = now < _due ? now + period : Math.Max(_due + period, now);
        float seconds = (float)(now - _lastFrame) / Second;
        _lastFrame = now;
        return seconds;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Reset() => _lastFrame = clock();
}
