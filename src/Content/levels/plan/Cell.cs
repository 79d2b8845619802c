namespace Ostrune.Content;

/// <summary>A square of a level's map: x counts from the left, z from the bottom.</summary>
public readonly record struct Cell(int X, int Z)
{
    /// <summary>One step north, east, south and west: the index times 90 is the step's yaw.</summary>
    public static readonly IReadOnlyList<Cell> Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Z - b.Z);

    public float DistanceTo(Cell other) => new Vector2(X - other.X, Z - other.Z).Length();
}
