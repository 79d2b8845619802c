/*
 * Clamps each float channel to 0 to 1 and rounds to the nearest byte: 0.5 gives 128.
 */
using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Hands our colours to Skia.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
