using System.Diagnostics;
using System.Globalization;

namespace Ostrune.Playtest;

/// <summary>
/// An X display that draws into memory, for as long as it is held. It is of a size on which the window opens at 540 by
/// 960, the size the budgets are set for.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name) => (_server, Name) = (server, name);

    /// <summary>The value of DISPLAY that reaches it.</summary>
    public string Name { get; }

    /// <summary>A new display on Linux when DISPLAY names none; none elsewhere, where windows need no server.</summary>
    public static VirtualDisplay? StartIfNone() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null ? Start() : null;

    /// <summary>Starts a server on the first free display number, and waits until it takes connections.</summary>
    public static VirtualDisplay Start()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1067x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestException("Timing a real window needs a display, or Xvfb to make one.");
        }

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        // The server writes its display number once it is ready for clients.
        string? number = server.StandardOutput.ReadLine();
        if (number is null || !int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            server.Kill();
            server.Dispose();
            throw new PlaytestException("The virtual display did not start.");
        }

        return new VirtualDisplay(server, $":{number.Trim()}");
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
