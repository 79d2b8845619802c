namespace Ostrune.Engine;

/// <summary>
/// Describes one stream of particles. Lengths follow the node's scale, angles are degrees, times are game seconds.
/// </summary>
public sealed record Emitter
{
    /// <summary>The wait between playing and the first particles.</summary>
    public float Delay { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on, and the length of one loop.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Whether a looping stream starts as if it had been running for a while.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public EmitterShape Shape { get; init; }

    public Vector3 Offset { get; init; }

    public float Radius { get; init; }

    public Vector3 BoxSize { get; init; } = Vector3.One;

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    public float Spread { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The width of the picture, or the scale of the mesh.</summary>
    public Between Size { get; init; } = 0.3f;

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward pull; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of a lazy meander, for embers, petals and snow.</summary>
    public float Wander { get; init; }

    /// <summary>The height on which falling particles come to rest.</summary>
    public float? Floor { get; init; }

    /// <summary>Whether live particles move with the node; otherwise they are left behind.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Gradient Colors { get; init; } = Gradient.FadeOut(Color.White);

    /// <summary>Each particle is tinted by one colour from along this gradient.</summary>
    public Gradient Variety { get; init; } = Color.White;

    public Stamp Stamp { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    public ParticleFacing Facing { get; init; }

    /// <summary>A stretched particle is longer by the way it flies in this time.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>When set, each particle is a tumbling copy of this mesh in place of a stamp.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Takes the place of the stamp's material, or of the lit one for a mesh.</summary>
    public Material? Material { get; init; }
}
