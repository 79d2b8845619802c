namespace Ostrune.Engine;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>For whatever decides how the game goes.</summary>
    public static Rng Rules => Runtime.Current.RulesRng;

    /// <summary>For looks and sounds only, so that they never change the game.</summary>
    public static Rng Cosmetic => Runtime.Current.CosmeticRng;

    /// <summary>From 0 up to 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when that is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 Direction()
    {
        float y = Range(-1f, 1f);
        return (Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(1 - y * y)) with { Y = y };
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Value());

    // The SplitMix64 generator.
    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
