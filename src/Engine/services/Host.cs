namespace Ostrune.Engine;

/// <summary>What the program around a run offers it and is asked by it. Left alone, it is a machine with no window.</summary>
public sealed class Host
{
    public DeviceInfo Device
    {
        get => field ??= DeviceInfo.OfThisMachine();
        set;
    }

    /// <summary>Frames a second that the game asks for; 0 leaves it to the host.</summary>
    public int FrameRate { get; set; }

    public IDisplay? Display { get; set; }

    /// <summary>Opens a page for the player.</summary>
    public Action<Uri>? Browser { get; set; }
}
