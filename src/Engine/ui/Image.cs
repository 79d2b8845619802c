namespace Ostrune.Engine;

/// <summary>Shows a sprite or a camera's picture, tinted by its colour; with neither, the plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of the sprite.</summary>
    public RenderTexture? Texture { get; set; }

    /// <summary>Whether a sprite of a fixed shape is fitted into the rectangle, not stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Adds its light to what lies behind, for glows.</summary>
    public bool IsAdditive { get; set; }

    public FillShape FillShape { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Paint(UiBrush brush)
    {
        if (Fill <= 0) return;

        var ink = new Ink(Color, IsAdditive, Fill, FillShape);
        Rect bounds = Rect.LocalBounds;
        if (Texture is not null)
        {
            if (Texture.Picture is { } picture) brush.DrawPicture(picture, bounds, ink);
        }
        else if (Sprite is null)
        {
            brush.DrawSolid(bounds, ink);
        }
        else
        {
            brush.DrawSprite(Sprite, KeepsAspect ? Sprite.FitInto(bounds) : bounds, ink);
        }
    }
}
