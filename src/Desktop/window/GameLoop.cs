using SDL;
using static SDL.SDL3;

namespace Ostrune.Desktop;

/// <summary>Feeds a runtime the window's events and steps it, until the window is closed or the game quits.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window)
{
    private readonly WindowPointer _pointer = new(runtime.Pointer);
    private readonly FramePacer _pacer = new();
    private bool _isPaused;

    public void Run()
    {
        Host host = runtime.Get<Host>();
        window.Show();
        while (!runtime.QuitRequested)
        {
            float seconds = _pacer.WaitForNextFrame(host.FrameRate);
            HandleEvents();
            runtime.Step(seconds);
            window.Present();
        }
    }

    /// <summary>Returns when no event is left and the window is not minimised.</summary>
    private void HandleEvents()
    {
        SDL_Event next;
        while (!runtime.QuitRequested && (_isPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))) Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        // A touch arrives as the first mouse button.
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _pointer.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Move(window.ToScreen(happened.button.x, happened.button.y));
                _pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Pointer.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.QuitRequested = true;
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == _isPaused) return;

        _isPaused = paused;
        _pointer.Release();
        runtime.SetPaused(paused);
        _pacer.Reset();
    }
}
