using SkiaSharp;

namespace Ostrune.Content;

/// <summary>
/// The few strokes that our vector pictures are painted with. Outlines are SVG path data; colours are 0xAARRGGBB.
/// </summary>
internal static class Brush
{
    public static void Fill(this SKCanvas canvas, string outline, SKColor color) => canvas.Fill(outline, color, color);

    /// <summary>Fills an outline with a gradient from its top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, string outline, params SKColor[] colors)
    {
        using SKPath path = Parse(outline);
        SKRect bounds = path.TightBounds;
        using var shader =
            SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, string outline, SKColor color, float width)
    {
        using SKPath path = Parse(outline);
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A light that fades from its centre to nothing at its radius.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        SKColor[] colors =
            [color, color.WithAlpha((byte)(color.Alpha / 2)), color.WithAlpha((byte)(color.Alpha / 7)), color.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Paints only inside an outline.</summary>
    public static void Within(this SKCanvas canvas, string outline, Action paint)
    {
        using SKPath path = Parse(outline);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        paint();
    }

    /// <summary>Paints with the origin moved and the size changed.</summary>
    public static void Placed(this SKCanvas canvas, float x, float y, float scale, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        paint();
    }

    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {radius * 2} 0a{radius} {radius} 0 1 0 {-radius * 2} 0Z");

    private static SKPath Parse(string outline)
    {
        SKPath path = SKPath.ParseSvgPathData(outline);
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}
