namespace Ostrune.Engine;

/// <summary>A start and a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if it does.</summary>
    public Vector3? AtHeight(float y) =>
        (y - Origin.Y) / Direction.Y is >= 0 and < float.PositiveInfinity and var d ? At(d) : null;
}
