using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ostrune.Desktop;

/// <summary>Feeds a runtime the window's events and steps it, until the window is closed or the game quits.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window)
{
    private const ulong Millisecond = 1_000_000;

    private readonly WindowPointer _pointer = new(runtime.Pointer);
    private readonly FramePacer _pacer = new();
    private readonly KeyboardFeed _keyboard = runtime.Get<KeyboardFeed>();
    private bool _isPaused;
    private bool _wasClicked;
    private bool _wasSignalled;

    /// <param name="firstPictureShown">Called once, when the first frame is on the screen.</param>
    /// <param name="presented">Called whenever a frame has been put on the screen.</param>
    public void Run(Action? firstPictureShown = null, Action? presented = null)
    {
        Host host = runtime.Get<Host>();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        window.Show();
        while (!runtime.QuitRequested)
        {
            WaitForNextFrame();
            runtime.Step(_pacer.BeginFrame(host.FrameRate));
            window.Present();
            presented?.Invoke();
            window.AcceptText(_keyboard.WantsText);
            firstPictureShown?.Invoke();
            firstPictureShown = null;
        }
    }

    /// <summary>The first signal ends the game between two frames; a second one ends it at once.</summary>
    private void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref _wasSignalled, true);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Takes the window's events as they come until the next frame is due. A press or a release of the button does not
    /// wait for it: the frame that answers the click starts at once, and is on the screen up to a whole wait sooner.
    /// </summary>
    private void WaitForNextFrame()
    {
        _wasClicked = false;
        while (true)
        {
            HandleEvents();
            ulong left = _pacer.TimeLeft;
            if (left == 0 || _wasClicked || runtime.QuitRequested) return;

            // Waiting for events counts whole milliseconds; the last part of one is slept.
            SDL_Event next;
            if (left < Millisecond) SDL_DelayNS(left);
            else if (SDL_WaitEventTimeout(&next, (int)(left / Millisecond))) Handle(next);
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
                _wasClicked = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Move(window.ToScreen(happened.button.x, happened.button.y));
                _pointer.Release();
                _wasClicked = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Pointer.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                _keyboard.Type($"{KeyboardFeed.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                _keyboard.Type($"{KeyboardFeed.Enter}");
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
