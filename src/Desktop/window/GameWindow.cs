using System.Globalization;
using Ostrune.Content;
using SDL;
using static SDL.SDL3;

namespace Ostrune.Desktop;

/// <summary>A window with its OpenGL context and its renderer.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const int UsualHeight = 960;
    private const int IconSide = 128;
    private const string RasteriserThreads = "LP_NUM_THREADS";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // The interface is painted straight into the window, and Skia clips with the stencil.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Picture.StencilBits);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Platform.ProductName, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new CannotStartException("Ostrune needs OpenGL 3.3, which this machine's graphics driver does not offer.");
        }

        Renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name));
    }

    public FrameRenderer Renderer { get; }

    /// <summary>A window that fits the display, hidden until <see cref="Show"/>.</summary>
    public static GameWindow Open()
    {
        // Left to itself on Linux, the library would settle for a driver that shows nothing.
        StartVideo(linuxDrivers: Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        SDL_Rect display;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? (int)(MathF.Min(display.h, display.w / Screen.Aspect) * ShareOfDisplay)
            : UsualHeight;
        return new GameWindow(Maths.Round(height * Screen.Aspect), height);
    }

    /// <summary>A window that needs no display, for pictures and timings. The scale is in pixels per screen pixel.</summary>
    public static GameWindow Offscreen(float scale)
    {
        // Only Linux has OpenGL without a display; elsewhere a window that is never shown serves.
        StartVideo(linuxDrivers: "offscreen");
        return new GameWindow(Maths.Round(Screen.Width * scale), Maths.Round(Screen.Height * scale));
    }

    public void Show()
    {
        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SetIcon();
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(_window);
    }

    public void Draw(Runtime runtime)
    {
        int windowWidth, windowHeight;
        SDL_GetWindowSizeInPixels(_window, &windowWidth, &windowHeight);
        (int left, int margin, int width, int height) = Letterbox.Fit(windowWidth, windowHeight);
        runtime.MakeCurrent();
        Renderer.Draw(left, margin, width, height, windowWidth, windowHeight);
    }

    /// <summary>The desktop pixel over a point of the game's screen: where a click lands on it.</summary>
    public Vector2 ToDesktop(Vector2 screenPoint)
    {
        int x, y, width, height;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &width, &height);
        return new Vector2(x, y) + Letterbox.ToWindow(screenPoint, width, height);
    }

    /// <summary>The frame that was drawn last, without the bars.</summary>
    public Texture Capture() => Renderer.Capture();

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Waits until the graphics driver has done all that it was given.</summary>
    public void Finish() => ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"))();

    /// <summary>Switches the delivery of typed text, and with it any on-screen keyboard.</summary>
    public void AcceptText(bool accept)
    {
        if (accept == SDL_TextInputActive(_window)) return;

        if (accept) SDL_StartTextInput(_window);
        else SDL_StopTextInput(_window);
    }

    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return Letterbox.ToScreen(new Vector2(x, y), width, height);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string linuxDrivers)
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint("SDL_VIDEO_DRIVER", linuxDrivers);

            // The software rasteriser starts a thread for every core of the machine, also for those this process may
            // not run on, and then its threads wait on one another; give it one for each core that we have.
            SDL_setenv_unsafe(RasteriserThreads, Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture), 0);
        }

        SDL_SetAppMetadata(Platform.ProductName, Platform.Version, "ostrune");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new CannotStartException("Ostrune needs a display to open its window on, and found none.");
        }
    }

    private void SetIcon()
    {
        fixed (byte* pixels = Emblem.Icon(IconSide))
        {
            SDL_Surface* icon =
                SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * sizeof(uint));
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
