namespace Ostrune.Content;

/// <summary>Repeatable chance for authored content: the same seed gives the same model in every run.</summary>
public sealed class Dice(int seed, int x = 0, int z = 0)
{
    private uint _state = Hash(seed, x, z);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => Fraction(Mix(_state += 0x9E3779B9));

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From −<paramref name="reach"/> to +<paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public int Below(int count) => (int)(Next() * count);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    /// <summary>Smooth noise from 0 to 1, with about one hill or hollow to a unit.</summary>
    public static float Noise(int seed, float x, float z)
    {
        int left = (int)MathF.Floor(x);
        int near = (int)MathF.Floor(z);
        float across = Maths.SmoothStep(x - left);
        float nearEdge = float.Lerp(Fraction(Hash(seed, left, near)), Fraction(Hash(seed, left + 1, near)), across);
        float farEdge = float.Lerp(Fraction(Hash(seed, left, near + 1)), Fraction(Hash(seed, left + 1, near + 1)), across);
        return float.Lerp(nearEdge, farEdge, Maths.SmoothStep(z - near));
    }

    private static float Fraction(uint bits) => (bits >> 8) / (float)(1 << 24);

    private static uint Hash(int seed, int x, int z) => Mix(Mix(Mix((uint)seed + 0x9E3779B9) + (uint)x) + (uint)z);

    private static uint Mix(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
