namespace Ostrune.Content;

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public record struct ShapeVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, int Bone = 0);
