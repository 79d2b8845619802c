/*
 * Weights the four points with the cubic Bernstein polynomials; t is clamped, so values outside 0
 * to 1 give p0 or p3.
 */
namespace Ostrune.Common.Math;

/// <summary>The cubic Bezier curve.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Maths.Clamp01(t);
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
