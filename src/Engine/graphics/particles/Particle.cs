namespace Ostrune.Engine;

/// <summary>The state of one live particle.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>A random unit vector: the axis that a mesh tumbles about, and the phase of the meander.</summary>
    public Vector3 Axis;
    public Color Tint;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
}
