using SkiaSharp;

namespace Ostrune.Content;

/// <summary>Draws an icon in a box of 100 by 100, in the one style: chunky shapes, a dark outline, light from above.</summary>
public sealed class IconPen(SKCanvas canvas)
{
    private const float OutlineWidth = 8;

    public SKCanvas Canvas => canvas;

    public static Sprite Icon(Action<IconPen> draw) => new(new Vector2(100), canvas => draw(new IconPen(canvas)));

    /// <summary>An outlined, shaded shape from SVG path data.</summary>
    public IconPen Shape(string path, Color color)
    {
        canvas.Line(path, Palette.Night.ToSkia(), OutlineWidth);
        canvas.Fill(path, color.Deepened(0.25f).ToSkia());
        canvas.Within(
            path, () => canvas.Placed(0, -5, 1, () => canvas.Fill(path, color.Lighter(0.35f).ToSkia(), color.ToSkia())));
        return this;
    }

    /// <summary>An outlined stroke with round ends.</summary>
    public IconPen Stroke(string path, Color color, float width = 12) =>
        Line(path, Palette.Night, width + OutlineWidth).Line(path, color, width);

    /// <summary>A flat detail without an outline.</summary>
    public IconPen Patch(string path, Color color)
    {
        canvas.Fill(path, color.ToSkia());
        return this;
    }

    /// <summary>A line without an outline.</summary>
    public IconPen Line(string path, Color color, float width = 4)
    {
        canvas.Line(path, color.ToSkia(), width);
        return this;
    }

    /// <summary>A glint of white.</summary>
    public IconPen Shine(string path) => Line(path, Color.White.WithAlpha(0.75f), 4.5f);

    /// <summary>Another icon, as a part of this one.</summary>
    public IconPen Include(Sprite icon, float x, float y, float size)
    {
        icon.Paint(canvas, SKRect.Create(x, y, size, size));
        return this;
    }
}
