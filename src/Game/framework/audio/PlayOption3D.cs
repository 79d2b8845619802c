/*
 * Carries the spatial settings of one effect and writes them to a source before it plays.
 */
namespace Quorvex.Core.Audio;

/// <summary>Where a sound effect is and how it carries. The all-zero value stands for plain playback.</summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition, float SpatialBlend, float DopplerLevel, int Spread,
    AudioRolloff RolloffMode, float MinDistance, float MaxDistance)
{
    private const float MaxDopplerLevel = 5;
    private const int MaxSpread = 360;

    /// <summary>
    /// Compared by value, so any option with all fields zero equals it.
    /// </summary>
    public static PlayOption3D Empty => default;

    public static PlayOption3D GenerateDefaultOption() => new() { DopplerLevel = 1, MinDistance = 1, MaxDistance = 500 };

    /// <summary>
    /// Writes every field, since a pooled source keeps those of its last sound. Doppler is held to
    /// 0 to 5 and spread to 0 to 360, so a spread of 400 becomes 360.
    /// </summary>
    internal void ApplyTo(AudioSource source)
    {
        source.Node.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0, MaxDopplerLevel);
        source.Spread = Math.Clamp(Spread, 0, MaxSpread);
        source.Rolloff = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }
}
