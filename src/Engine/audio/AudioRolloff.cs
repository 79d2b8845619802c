namespace Ostrune.Engine;

/// <summary>How a positioned sound fades between its two distances.</summary>
public enum AudioRolloff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic = 0,
    Linear = 1,

    /// <summary>By <see cref="AudioSource.RolloffCurve"/>.</summary>
    Custom = 2,
}
