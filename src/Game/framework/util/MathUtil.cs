namespace Quorvex.Util;

/// <summary>Clamped fractions and squared distance.</summary>
public static class MathUtil
{
    /// <summary>How far <paramref name="factor"/> lies from a toward b, from 0 to 1; a step when the two coincide.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        float tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
        if (MathF.Abs(b - a) < tolerance) return factor < a ? 0 : 1;

        return Math.Clamp((factor - a) / (b - a), 0, 1);
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    public static float SqrDistance(Vector3 x, Vector3 y) => Vector3.DistanceSquared(x, y);
}
