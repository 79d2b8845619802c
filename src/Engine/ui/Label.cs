using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Shows rich text (see <see cref="TextLayout"/>) in its rectangle.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    private readonly TextLayout _layout = new();
    private Arrangement _arranged;
    private Raster? _raster;
    private Color _rasterColor;
    private float _rasterDensity;

    public Label(string text = "", TextStyle? style = null)
    {
        Text = text;
        Style = style ?? TextStyle.Default;
        Color = Style.Color;
    }

    public string Text { get; set; }

    /// <summary>Its colour only seeds <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style { get; set; }

    /// <summary>Where the text stands in the rectangle; a point anchor.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether text that does not fit shrinks, down to <see cref="TextStyle.MinSize"/>.</summary>
    public bool AutoSize { get; set; } = true;

    /// <summary>The text as it is read, without tags.</summary>
    public string PlainText => Shaped().PlainText;

    /// <summary>The width that the text takes at its full size without wrapping.</summary>
    public float PreferredWidth => Shaped().UnwrappedWidth;

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 ShownSize => Arranged().Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Style.Size * Arranged().Scale;

    /// <summary>Whether the text runs over the rectangle or had to be broken inside a word.</summary>
    public bool IsClipped => !Arranged().FitsIn(Rect.Size);

    /// <summary>Whether no font on this machine has one of the characters.</summary>
    public bool LacksGlyph => Shaped().LacksGlyph;

    internal override void Paint(UiBrush brush)
    {
        if (Text.Length == 0) return;

        TextLayout layout = Arranged();
        Color opaque = Color.WithAlpha(1);
        if (_rasterColor != opaque || _rasterDensity != brush.Density) DropRaster();
        if (_raster is null)
        {
            (_rasterColor, _rasterDensity) = (opaque, brush.Density);
            _raster = Raster.Paint(layout.Size, layout.Bleed, brush.Density, PaintText, brush.Gpu);
        }

        Rect bounds = Rect.LocalBounds;
        Vector2 corner = bounds.Min + (bounds.Size - layout.Size) * Align.Min;
        brush.DrawRaster(_raster, Engine.Rect.Between(corner, corner + layout.Size), new Ink(Color.White.WithAlpha(Alpha)));
    }

    protected override void OnDisable() => DropRaster();

    private void PaintText(SKCanvas canvas) => _layout.Paint(canvas, _rasterColor, Align.Min.X);

    private void DropRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }

    private TextLayout Shaped()
    {
        if (_layout.Set(Text, Style)) _arranged = default;
        return _layout;
    }

    private TextLayout Arranged()
    {
        TextLayout layout = Shaped();
        var wanted = new Arrangement(true, Rect.Size, Wraps, AutoSize, Align);
        if (wanted == _arranged) return layout;

        _arranged = wanted;
        DropRaster();
        float width = Wraps ? wanted.Room.X : float.PositiveInfinity;
        float smallest = AutoSize ? MathF.Min(1, Style.MinSize / Style.Size) : 1;
        bool balanced = Wraps && Align.Min.X == 0.5f;
        layout.Arrange(width, 1, balanced);
        while (layout.Scale > smallest && !layout.FitsIn(wanted.Room))
        {
            layout.Arrange(width, MathF.Max(smallest, layout.Scale * ShrinkStep), balanced);
        }

        return layout;
    }

    private readonly record struct Arrangement(bool IsDone, Vector2 Room, bool Wraps, bool AutoSize, Anchor Align);
}
