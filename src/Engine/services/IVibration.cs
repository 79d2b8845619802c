namespace Ostrune.Engine;

/// <summary>The device's vibration motor.</summary>
public interface IVibration
{
    void Play(HapticType type);
}
