using System.Runtime.InteropServices;

namespace Ostrune.Playtest;

/// <summary>
/// Clicks on an X display as a mouse would, through the server's own test input, so that a click takes the whole way a
/// player's does: through the server, the window's event queue and the game's loop.
/// </summary>
internal sealed partial class DesktopInput : IDisposable
{
    private const string X = "libX11.so.6";
    private const string Test = "libXtst.so.6";
    private const int AnyScreen = -1;
    private const uint LeftButton = 1;

    private readonly nint _display;

    /// <summary>A connection of its own to the display named by DISPLAY.</summary>
    public DesktopInput()
    {
        _display = XOpenDisplay(0);
        if (_display == 0) throw new PlaytestException("Clicking needs an X display, and DISPLAY names none that answers.");
    }

    /// <summary>Moves to a desktop pixel and presses there, and returns once the server has taken it.</summary>
    public void Press(Vector2 desktopPoint)
    {
        XTestFakeMotionEvent(_display, AnyScreen, Maths.Round(desktopPoint.X), Maths.Round(desktopPoint.Y), 0);
        XTestFakeButtonEvent(_display, LeftButton, isPress: 1, 0);
        XSync(_display, discard: 0);
    }

    public void Release()
    {
        XTestFakeButtonEvent(_display, LeftButton, isPress: 0, 0);
        XSync(_display, discard: 0);
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(X)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Test)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(Test)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
