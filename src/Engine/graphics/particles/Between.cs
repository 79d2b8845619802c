namespace Ostrune.Engine;

/// <summary>A number that each particle draws for itself. Written as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => Rng.Cosmetic.Range(Least, Most);
}
