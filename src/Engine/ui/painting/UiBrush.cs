using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Lays the pictures of one widget after another on a canvas. Rectangles are in the widget's own space, y up.</summary>
internal sealed class UiBrush : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>A widget that is blown up further than this is painted with twice the pixels.</summary>
    private const float SharpUpToScale = 1.4f;

    private readonly SpriteCache _sprites = new();
    private readonly TintFilters _tints = new();
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private float _screenDensity;
    private Matrix3x2 _toDevice;
    private Shade _shade;

    /// <summary>The pixels to paint for each unit of the current widget.</summary>
    public float Density { get; private set; }

    /// <summary>The graphics card that the canvas draws on, if it draws on one.</summary>
    public GRContext? Gpu { get; private set; }

    public void BeginFrame(SKCanvas canvas, float screenDensity) =>
        (_canvas, _screenDensity, Gpu) = (canvas, screenDensity, canvas.Context as GRContext);

    public void EndFrame() => _sprites.EndFrame();

    public void BeginWidget(in Matrix3x2 toDevice, Shade shade)
    {
        (_toDevice, _shade) = (toDevice, shade);
        Density = toDevice.X.Length() > _screenDensity * SharpUpToScale ? _screenDensity * 2 : _screenDensity;
    }

    public void DrawSolid(Rect bounds, in Ink ink)
    {
        SetInk(ink with { Tint = Color.White.WithAlpha(ink.Tint.A) });
        _paint.Color = ink.Tint.WithAlpha(ink.Tint.A * _shade.Alpha).ToSkia();
        SetMatrix(Placement(bounds, Vector2.One));
        _canvas.DrawRect(Filled(Vector2.One, Vector2.Zero, ink), _paint);
    }

    public void DrawSprite(Sprite sprite, Rect bounds, in Ink ink)
    {
        if (bounds.Width > 0 && bounds.Height > 0) DrawRaster(_sprites.Get(sprite, bounds.Size, Density, Gpu), bounds, ink);
    }

    public void DrawPicture(SKImage picture, Rect bounds, in Ink ink) => Draw(picture, Vector2.Zero, bounds, ink);

    public void DrawRaster(Raster raster, Rect bounds, in Ink ink)
    {
        if (ink is { FillShape: FillShape.Radial, Fill: < 1 }) DrawWedge(raster, bounds, ink);
        else Draw(raster.Image, raster.Margin, bounds, ink);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _tints.Dispose();
        _sprites.Dispose();
    }

    /// <summary>The part of a picture that a straight fill uncovers.</summary>
    private static SKRect Filled(Vector2 size, Vector2 margin, in Ink ink)
    {
        var whole = SKRect.Create(size.X, size.Y);
        if (ink.Fill >= 1) return whole;

        Vector2 reach = margin + (size - margin * 2) * ink.Fill;
        return ink.FillShape == FillShape.Upward ? whole with { Top = size.Y - reach.Y } : whole with { Right = reach.X };
    }

    private void Draw(SKImage image, Vector2 margin, Rect bounds, in Ink ink)
    {
        Vector2 size = Prepare(image, margin, bounds, ink);
        SKRect part = Filled(size, margin, ink);
        _canvas.DrawImage(image, part, part, Smooth, _paint);
    }

    private void DrawWedge(Raster raster, Rect bounds, in Ink ink)
    {
        Vector2 size = Prepare(raster.Image, raster.Margin, bounds, ink);
        float radius = size.Length() / 2;
        _paint.Shader = raster.Shader;
        _paint.IsAntialias = true;
        var circle = SKRect.Create(size.X / 2 - radius, size.Y / 2 - radius, radius * 2, radius * 2);
        _canvas.DrawArc(circle, -90, 360 * ink.Fill, useCenter: true, _paint);
        _paint.IsAntialias = false;
        _paint.Shader = null;
    }

    /// <summary>Sets the paint and the matrix for drawing in the pixels of an image, and returns their count.</summary>
    private Vector2 Prepare(SKImage image, Vector2 margin, Rect bounds, in Ink ink)
    {
        var size = new Vector2(image.Width, image.Height);
        Vector2 inner = size - margin * 2;
        Matrix3x2 placement = Matrix3x2.CreateTranslation(-margin) * Placement(bounds, inner);

        // At its own size an image is copied pixel for pixel, which keeps text and thin rims crisp.
        bool isUpright = MathF.Abs(placement.M12) + MathF.Abs(placement.M21) < 1e-4f;
        Vector2 misfit = Vector2.Abs(new Vector2(placement.M11, placement.M22) - Vector2.One) * inner;
        bool isOwnSize = MathF.Max(misfit.X, misfit.Y) <= 0.51f;
        if (isUpright && isOwnSize) placement = Matrix3x2.CreateTranslation(Vector2.Round(placement.Translation));

        SetMatrix(placement);
        SetInk(ink);
        return size;
    }

    /// <summary>From a picture of a size, y down, to the device pixels of a rectangle.</summary>
    private Matrix3x2 Placement(Rect bounds, Vector2 size) =>
        new Matrix3x2(bounds.Width / size.X, 0, 0, -bounds.Height / size.Y, bounds.X, bounds.Max.Y) * _toDevice;

    private void SetMatrix(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private void SetInk(in Ink ink)
    {
        _paint.Color = Color.White.WithAlpha(ink.Tint.A * _shade.Alpha).ToSkia();
        _paint.ColorFilter = _tints.Get(ink.Tint.ToVector().AsVector3() * _shade.Brightness, _shade.Greyness);
        _paint.BlendMode = ink.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }
}
