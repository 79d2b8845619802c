using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Something painted once into pixels, so that each frame only has to copy it.</summary>
internal sealed class Raster : IDisposable
{
    private const int LongestSide = 4096;

    private SKShader? _shader;

    private Raster(SKImage image, Vector2 margin)
    {
        Image = image;
        Margin = margin;
    }

    public SKImage Image { get; }

    /// <summary>The pixels on each side that lie outside the painted rectangle.</summary>
    public Vector2 Margin { get; }

    public int Bytes => Image.Width * Image.Height * 4;

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, UiBrush.Smooth);

    /// <summary>The pixels that a rectangle takes at <paramref name="density"/> pixels a unit.</summary>
    public static Vector2 PixelsOf(Vector2 size, float density) =>
        Vector2.Clamp(Vector2.Round(size * density), Vector2.One, new Vector2(LongestSide));

    /// <param name="gpu">
    /// The graphics card that shows it, if any: the pixels are then kept there alone, not in memory as well.
    /// </param>
    public static Raster Paint(Vector2 size, float bleed, float density, Action<SKCanvas> paint, GRContext? gpu = null)
    {
        Vector2 pixels = PixelsOf(size, density);
        Vector2 scale = pixels / Vector2.Max(size, new Vector2(1 / density));
        var margin = new Vector2(MathF.Ceiling(bleed * scale.X), MathF.Ceiling(bleed * scale.Y));
        Vector2 whole = pixels + margin * 2;

        using var surface =
            SKSurface.Create(new SKImageInfo((int)whole.X, (int)whole.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(margin.X, margin.Y);
        surface.Canvas.Scale(scale.X, scale.Y);
        paint(surface.Canvas);
        SKImage image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } moved)
        {
            image.Dispose();
            image = moved;
        }

        return new Raster(image, margin);
    }

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}
