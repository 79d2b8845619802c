using Ostrune.Content;

namespace Ostrune.Desktop;

/// <summary>The faint, tiling strokes that make lit surfaces look painted by hand.</summary>
internal static class BrushMarks
{
    private const int Side = 256;

    public static Texture Paint() => Texture.Paint(Side, Side, point =>
    {
        // Four shifted copies, weighted so that opposite edges meet.
        float value = float.Lerp(
            float.Lerp(Strokes(point), Strokes(point - Vector2.UnitX), point.X),
            float.Lerp(Strokes(point - Vector2.UnitY), Strokes(point - Vector2.One), point.X),
            point.Y);
        value = 0.5f + (value - 0.5f) * 1.6f;
        return new Color(value, value, value);
    }, repeats: true);

    private static float Strokes(Vector2 point) =>
        0.55f * Dice.Noise(1, point.X * 7, point.Y * 7)
            + 0.45f * Dice.Noise(2, (point.X + point.Y) * 11, (point.X - point.Y) * 30);
}
