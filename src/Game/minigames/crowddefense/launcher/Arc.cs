/*
 * Computes position and velocity under constant gravity, so that the preview and the bomb's flight
 * share one formula.
 */
namespace Ostrune.CrowdDefense;

/// <summary>The free flight of something thrown.</summary>
public readonly record struct Arc(Vector3 Start, Vector3 Velocity)
{
    public Vector3 At(float time) => Start + Velocity * time + Physics.Gravity * (0.5f * time * time);

    public Vector3 VelocityAt(float time) => Velocity + Physics.Gravity * time;
}
