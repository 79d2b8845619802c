using System.Reflection;

namespace Ostrune.Engine;

/// <summary>The program and the machine, as the game sees them.</summary>
public static class Platform
{
    private static readonly Assembly Assembly = typeof(Platform).Assembly;

    public static string ProductName => Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
    public static string Version => Assembly.GetName().Version!.ToString(3);
    public static DeviceInfo Device => Host.Device;

    /// <summary>Frames a second that the game asks for.</summary>
    public static int FrameRate
    {
        get => Host.FrameRate;
        set => Host.FrameRate = value;
    }

    private static Host Host => Runtime.Current.Get<Host>();

    /// <summary>Shows a page in the player's browser. Anything but an http or https address is ignored.</summary>
    public static void OpenAddress(string? address)
    {
        if (WebAddress.TryParse(address, out Uri? page)) Host.Browser?.Invoke(page);
    }

    /// <summary>The frame that was drawn last; none without a window.</summary>
    public static Texture? CaptureScreen() => Host.Display?.Capture();

    /// <summary>Draws every camera now, ahead of the frame's own drawing.</summary>
    public static void DrawNow() => Host.Display?.Draw(Runtime.Current);

    /// <summary>
    /// Collects garbage now and hands the memory back. A run without a window has no frames to keep smooth, and may share
    /// its process.
    /// </summary>
    public static void ReclaimMemory()
    {
        if (Host.Display is not null) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
