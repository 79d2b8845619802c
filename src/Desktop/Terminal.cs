using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SDL;
using static SDL.SDL3;

namespace Ostrune.Desktop;

/// <summary>
/// Where the program's own words go. On Windows the game is a windowed program, which starts with no console: run from
/// one, it borrows that console, so that --help, --version and an error still reach whoever typed the command.
/// </summary>
internal static partial class Terminal
{
    /// <summary>Whether anyone reads standard error. A program opened from the desktop on Windows or macOS has no one.</summary>
    public static bool ErrorsAreRead { get; private set; } = true;

    /// <summary>Call first, before anything writes to the console.</summary>
    public static void Connect()
    {
        if (OperatingSystem.IsWindows()) ErrorsAreRead = WindowsConsole.Borrow();
        else if (OperatingSystem.IsMacOS()) ErrorsAreRead = !Console.IsErrorRedirected;
    }

    /// <summary>
    /// Tells the player why the game cannot start: on standard error, and in a message box where that goes unread.
    /// </summary>
    public static unsafe void CannotStart(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (!ErrorsAreRead)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Platform.ProductName, sentence, null);
        }
    }

    [SupportedOSPlatform("windows")]
    private static partial class WindowsConsole
    {
        private const int StandardOutput = -11;
        private const int StandardError = -12;
        private const uint ParentProcess = uint.MaxValue;
        private const uint ReadAndWrite = 0x80000000 | 0x40000000;
        private const uint ShareWrite = 2;
        private const uint OpenExisting = 3;

        /// <summary>
        /// Keeps handles the program was given, as when its output goes to a file or a pipe, and fills the missing ones
        /// from the console of the command line that started it. Gives whether standard error now goes anywhere.
        /// </summary>
        public static bool Borrow()
        {
            bool outputMissing = IsMissing(GetStdHandle(StandardOutput));
            bool errorMissing = IsMissing(GetStdHandle(StandardError));
            if (!outputMissing && !errorMissing) return true;
            if (!AttachConsole(ParentProcess)) return !errorMissing;

            // Attaching fills the missing handles on most versions of the system; where it does not, open the console.
            if (outputMissing) Fill(StandardOutput);
            if (errorMissing) Fill(StandardError);
            return !IsMissing(GetStdHandle(StandardError));
        }

        private static void Fill(int which)
        {
            if (!IsMissing(GetStdHandle(which))) return;
            nint console = CreateFileW("CONOUT$", ReadAndWrite, ShareWrite, 0, OpenExisting, 0, 0);
            if (!IsMissing(console)) SetStdHandle(which, console);
        }

        private static bool IsMissing(nint handle) => handle == 0 || handle == -1;

        [LibraryImport("kernel32.dll")]
        private static partial nint GetStdHandle(int which);

        [LibraryImport("kernel32.dll")]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool SetStdHandle(int which, nint handle);

        [LibraryImport("kernel32.dll")]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool AttachConsole(uint processId);

        [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
        private static partial nint CreateFileW(
            string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
    }
}
