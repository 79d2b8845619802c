namespace Ostrune.Engine;

/// <summary>How one volume presses into another: its deepest point, the direction toward the other, and how far in.</summary>
internal readonly record struct Contact(Vector3 Point, Vector3 Normal, float Depth);
