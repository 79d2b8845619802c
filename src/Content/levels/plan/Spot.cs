namespace Ostrune.Content;

/// <summary>The centre of a cell in the world, and a heading in degrees: 0 is up the map, 90 to the right.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw);
