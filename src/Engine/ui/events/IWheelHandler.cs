namespace Ostrune.Engine;

/// <summary>A component that hears of the wheel while the pointer is on or below its node.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
