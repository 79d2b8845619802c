namespace Ostrune.Engine;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>A pool of light around its node.</summary>
    Point,

    /// <summary>Parallel light along its node's forward axis; the only kind that casts shadows.</summary>
    Sun,
}
