namespace Ostrune.Engine;

/// <summary>A point light as one frame sees it; its colour already holds its intensity.</summary>
public readonly record struct Lantern(Vector3 Position, float Range, Color Color);
