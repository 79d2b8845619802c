using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>
/// An immutable picture, given as a function that paints it with the origin top left and y down. The function runs
/// only when the sprite is first shown at a size, so the picture is sharp in any window and may be costly to paint.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, Vector2> _paint;

    /// <summary>A picture of a fixed shape, painted in a box of <paramref name="size"/> and scaled as a whole.</summary>
    public Sprite(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        _paint = (canvas, shown) =>
        {
            canvas.Scale(shown.X / size.X, shown.Y / size.Y);
            paint(canvas);
        };
    }

    private Sprite(Action<SKCanvas, Vector2> paint, float bleed)
    {
        _paint = paint;
        Bleed = bleed;
    }

    /// <summary>Zero for a stretchable sprite.</summary>
    public Vector2 Size { get; }

    /// <summary>How many screen pixels the picture may reach beyond its rectangle, for shadows and glows.</summary>
    public float Bleed { get; }

    /// <summary>A panel that is painted for the size at which it is shown, so that its corners keep their shape.</summary>
    public static Sprite Stretchable(Action<SKCanvas, Vector2> paint, float bleed = 0) => new(paint, bleed);

    /// <summary>From a bitmap, which is fetched when the sprite is first painted.</summary>
    public static Sprite FromBitmap(Vector2 size, Func<SKImage> load)
    {
        var bitmap = new Lazy<SKImage>(load);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(size, canvas => canvas.DrawImage(bitmap.Value, SKRect.Create(size.X, size.Y), sampling));
    }

    public static Sprite FromBitmap(SKImage bitmap) => FromBitmap(new Vector2(bitmap.Width, bitmap.Height), () => bitmap);

    /// <summary>Paints the picture into an area of a canvas, uncached.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        _paint(canvas, new Vector2(area.Width, area.Height));
        canvas.RestoreToCount(saved);
    }

    internal Rect FitInto(Rect bounds)
    {
        if (Size == Vector2.Zero) return bounds;

        Vector2 half = Size * MathF.Min(bounds.Width / Size.X, bounds.Height / Size.Y) / 2;
        return Rect.Between(bounds.Centre - half, bounds.Centre + half);
    }
}
