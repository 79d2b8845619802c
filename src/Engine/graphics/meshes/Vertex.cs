namespace Ostrune.Engine;

/// <summary>A corner of a mesh. <c>Glow</c> runs from 0 (lit by the scene) to 1 (shines in its own colour).</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0);
