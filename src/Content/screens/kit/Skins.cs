/*
 * Paints panels, buttons, bars and backdrops in code, layer over layer from back to front, so the
 * order of the calls inside a callback is the look. Looks with fixed colours are built once into
 * static properties. Those that vary by colour or radius go through Of, which shares one sprite
 * per combination by way of Made. The callbacks work out their shapes from the size they are
 * given, and mostly lean on Round, which also limits the corner radius.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrune.Content;

/// <summary>The stretchable pictures that panels, buttons and bars are made of.</summary>
public static class Skins
{
    /// <summary>How far a button's face stands above its lip.</summary>
    public const float Lip = 8;

    /// <summary>
    /// Room for the panel's shadow, which is blurred by 7 and dropped by 7 and so spills outside
    /// the box.
    /// </summary>
    private const float ShadowBleed = 24;

    /// <summary>
    /// The first sprite made for a key is handed out for every later request, so whatever changes
    /// the painting has to be part of the key. Entries are not removed.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Radius), Sprite> Made = new();

    /// <summary>Deep indigo with a lighter rim and gilt corners.</summary>
    public static Sprite Panel { get; } = Sprite.Stretchable((canvas, size) =>
    {
        // Each radius shrinks by as much as its box is inset (32, then 29 at 3, then 24 at 8),
        // which keeps the corners concentric and the rims even.
        SKRect box = BoxOf(size);
        Shadow(canvas, box, 32);
        Round(canvas, box, 32, Palette.Night);
        Round(canvas, Inset(box, 3), 29, Palette.Violet.Lighter(0.15f), Palette.Violet.Deepened(0.35f));
        Round(canvas, Inset(box, 8), 24, Palette.Indigo.Lighter(0.07f), Palette.Indigo);
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
        {
            // The path is drawn for the top left corner and mirrored about the centre: at (-1, 1),
            // x = 17 lands on size.X - 17. Without the restore, the mirrorings would pile up from
            // corner to corner.
            canvas.Save();
            canvas.Scale(x, y, size.X / 2, size.Y / 2);
            canvas.Line("M17 50V35Q17 17 35 17H50", Palette.Gold.WithAlpha(0.4f).ToSkia(), 3);
            canvas.Restore();
        }
    }, ShadowBleed);

    /// <summary>A sunken area inside a panel.</summary>
    public static Sprite Well { get; } = Sprite.Stretchable((canvas, size) =>
    {
        Round(canvas, BoxOf(size), 20, Palette.Night.WithAlpha(0.9f), Palette.Violet.WithAlpha(0.55f));
        Round(canvas, Inset(BoxOf(size), 2), 18, Palette.Night, Palette.Indigo.Deepened(0.5f));
    });

    /// <summary>A dark capsule that keeps a number readable over scenery.</summary>
    public static Sprite Pill { get; } = Sprite.Stretchable((canvas, size) =>
    {
        // The full height is asked for as radius and Round cuts it to half the shorter side, so a
        // 160 by 56 pill gets 28 and its ends are half circles.
        Round(canvas, BoxOf(size), size.Y, Palette.Violet.WithAlpha(0.9f));
        Round(canvas, Inset(BoxOf(size), 3), size.Y, Palette.Night.WithAlpha(0.95f), Palette.Indigo.WithAlpha(0.95f));
    });

    public static Sprite Parchment => Card(Palette.Parchment);

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow { get; } = new(new Vector2(100), canvas => canvas.Glow(50, 50, 50, SKColors.White));

    /// <summary>White rays that fade outward, to be tinted and turned.</summary>
    public static Sprite Rays { get; } = new(new Vector2(100), canvas =>
    {
        for (int i = 0; i < 12; i++)
        {
            // The turns add up without a restore: twelve times 30 degrees is a full circle, which
            // leaves the canvas facing as it began.
            canvas.RotateDegrees(30, 50, 50);
            canvas.Within("M50 50L43 0H57Z", () => canvas.Glow(50, 50, 50, SKColors.White));
        }
    });

    /// <summary>Clear in the middle and white toward the edges, to be tinted.</summary>
    public static Sprite Vignette { get; } = Sprite.Stretchable((canvas, size) =>
    {
        // Scaling to a unit square makes the round gradient an ellipse that fits any shape of
        // screen. Its radius of 0.72 lies just past the corners, at about 0.707, and it stays
        // clear up to 0.45 × 0.72 = 0.324 from the centre.
        canvas.Scale(size.X, size.Y);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.5f), 0.72f, [SKColors.White.WithAlpha(0), SKColors.White], [0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>A whole screen of night, with a pattern of waves.</summary>
    public static Sprite Backdrop { get; } = Sprite.Stretchable((canvas, size) =>
    {
        const float Wave = 96;
        Round(canvas, BoxOf(size), 0, 0x3A3472, Palette.Indigo.Deepened(0.3f));
        using var line =
            new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = SKColors.White.WithAlpha(9) };
        // Rows stand half a wave apart and odd ones start 48 to the right, so the arcs overlap
        // like scales. Both loops run past the size because an arc centred beyond the edge still
        // reaches into view.
        for (int row = 0; row * Wave / 2 < size.Y + Wave; row++)
        {
            for (float x = row % 2 * Wave / 2; x < size.X + Wave; x += Wave)
            {
                // Gives three arcs, of radius 48, 34 and 20.
                for (float radius = Wave / 2; radius > 12; radius -= 14)
                {
                    canvas.DrawArc(
                        SKRect.Create(x - radius, row * Wave / 2 - radius, radius * 2, radius * 2), 180, 180, false, line);
                }
            }
        }

        canvas.Glow(size.X / 2, size.Y * 0.3f, size.X * 0.8f, Palette.Violet.WithAlpha(0.35f).ToSkia());
    });

    /// <summary>A plain white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        Of("rounded", Color.White, radius, (canvas, size) => Round(canvas, BoxOf(size), radius, Color.White));

    public static Sprite Card(Color color) => Of("card", color, 20, (canvas, size) =>
    {
        SKRect box = BoxOf(size);
        Round(canvas, box, 22, Palette.Night);
        Round(canvas, Inset(box, 3), 19, Color.Lerp(color, 0x8A5A48, 0.25f).Deepened(0.2f));
        // Shortening the box after the darker layer leaves a strip of that layer showing as the
        // card's thickness: on a card 68 high, the dark layer ends at 65 and the bright one at 59.
        box.Bottom -= 6;
        Round(canvas, Inset(box, 3), 19, color.Lighter(0.5f), color);
        Round(canvas, Inset(box, 6), 16, color.Lighter(0.1f), Color.Lerp(color, 0xC08850, 0.14f).Deepened(0.02f));
    });

    /// <summary>
    /// Stands behind ButtonFace with the same colour and radius. Lipped sets it Lip lower than the
    /// face, so its bottom edge shows until ButtonFeel sinks the face over it.
    /// </summary>
    public static Sprite ButtonLip(Color color, float radius) => Of("lip", color, radius, (canvas, size) =>
    {
        Shadow(canvas, BoxOf(size), radius, blur: 4);
        Round(canvas, BoxOf(size), radius, Palette.Night);
        Round(canvas, Inset(BoxOf(size), 3), radius - 3, color.Deepened(0.42f));
    });

    public static Sprite ButtonFace(Color color, float radius) => Of("face", color, radius, (canvas, size) =>
    {
        SKRect box = BoxOf(size);
        // The outline is solid down to the middle and then fades to nothing at the bottom, where
        // the face meets the lip.
        Round(canvas, box, radius, Palette.Night, Palette.Night, Palette.Night.WithAlpha(0));
        Round(canvas, Inset(box, 3), radius - 3, color.Lighter(0.6f), color.Deepened(0.05f));
        Round(canvas, Inset(box, 6), radius - 6, color.Lighter(0.16f), color.Deepened(0.1f));
        // The gloss covers the upper part. On a face 70 high it runs from 9 to 33.6, and Round
        // cuts a radius of 31 to 12.3.
        Round(canvas, new SKRect(11, 9, size.X - 11, size.Y * 0.48f), radius - 9,
            Color.White.WithAlpha(0.24f), Color.White.WithAlpha(0.05f));
    });

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color) => Of("filling", color, 0, (canvas, size) =>
    {
        Round(canvas, BoxOf(size), size.Y, color.Lighter(0.2f), color.Deepened(0.15f));
        Round(canvas, new SKRect(size.Y / 3, size.Y * 0.14f, size.X - size.Y / 3, size.Y * 0.4f), size.Y,
            Color.White.WithAlpha(0.35f));
    });

    /// <summary>A banner with folded tails, for a title.</summary>
    public static Sprite Ribbon(Color color) => Of("ribbon", color, 0, (canvas, size) =>
    {
        const float Tail = 56, Drop = 16;
        // Invariant formatting keeps the decimal point: a height of 97 puts the notch at 56.5, and
        // a decimal comma would read as two numbers in the path.
        string tail = FormattableString.Invariant($"M3 {Drop}H{Tail + 24}V{size.Y - 3}H3L24 {(size.Y + Drop) / 2}Z");
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            canvas.Save();
            canvas.Scale(side, 1, size.X / 2, 0);
            canvas.Line(tail, Palette.Night.ToSkia(), 6);
            canvas.Fill(tail, color.Deepened(0.25f).ToSkia(), color.Deepened(0.45f).ToSkia());
            canvas.Restore();
        }

        // Starts at 44 while the tails run in to 80, so the band, painted later, hides their inner
        // ends.
        var band = new SKRect(Tail - 12, 0, size.X - Tail + 12, size.Y - Drop);
        Shadow(canvas, band, 14, blur: 4);
        Round(canvas, band, 14, Palette.Night);
        Round(canvas, Inset(band, 3), 11, Palette.Gold.Lighter(0.4f), Palette.Gold.Deepened(0.2f));
        Round(canvas, Inset(band, 7), 8, color.Lighter(0.12f), color.Deepened(0.18f));
    });

    /// <summary>Paints a rounded rectangle in colours that run from its top to its bottom.</summary>
    public static void Round(SKCanvas canvas, SKRect box, float radius, params Color[] colors)
    {
        // No positions are given, so the colours are spread evenly over this box's own height.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [.. colors.Select(color => color.ToSkia())],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>
    /// Only the lip and the ribbon get a bleed, as they cast a shadow; a new kind that calls Shadow
    /// needs adding here. The paint callback is ignored when the key is already known.
    /// </summary>
    private static Sprite Of(string kind, Color color, float radius, Action<SKCanvas, Vector2> paint) =>
        Made.GetOrAdd((kind, color, radius), _ => Sprite.Stretchable(paint, bleed: kind is "lip" or "ribbon" ? 14 : 0));

    private static SKRect BoxOf(Vector2 size) => SKRect.Create(size.X, size.Y);

    private static SKRect Inset(SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    /// <summary>
    /// Call it before painting the shape that casts it. The blur is also the drop, and since the
    /// box is a copy, moving it leaves the caller's in place.
    /// </summary>
    private static void Shadow(SKCanvas canvas, SKRect box, float radius, float blur = 7)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = Palette.Night.WithAlpha(0.45f).ToSkia(), MaskFilter = soft };
        box.Offset(0, blur);
        radius = MathF.Min(radius, box.Height / 2);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
