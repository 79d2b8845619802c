using static SDL.SDL3;

namespace Ostrune.Desktop;

/// <summary>Holds frames to a rate, where the display does not do so already.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        if (now < _due) SDL_DelayNS(_due - now);

        now = SDL_GetTicksNS();
        ulong period = framesPerSecond > 0 ? Second / (ulong)framesPerSecond : 0;

        // Counting from the last deadline evens out late wake-ups; a frame that is far behind is not made up for.
        _due = Math.Max(_due + period, now);
        float seconds = (float)(now - _lastFrame) / Second;
        _lastFrame = now;
        return seconds;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Reset() => _lastFrame = SDL_GetTicksNS();
}
