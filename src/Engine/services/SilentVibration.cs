namespace Ostrune.Engine;

/// <summary>A machine without a motor: it only counts what it was asked to play.</summary>
public sealed class SilentVibration : IVibration
{
    public int Count { get; private set; }

    public HapticType? Last { get; private set; }

    public void Play(HapticType type)
    {
        Count++;
        Last = type;
    }
}
