namespace Ostrune.Engine;

/// <summary>The ways a device can buzz.</summary>
public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    SoftImpact,
    Selection,
    Success,
    Warning,
    Failure,
}
