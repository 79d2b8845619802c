namespace Ostrune.Content;

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public record struct ShapeVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, int Bone = 0)
{
    /// <summary>
    /// For water and molten metal laid as scenery: how much light drifts across it, and how much heat swells in it.
    /// </summary>
    public (float Shimmer, float Heat) Liquid { get; init; }
}
