namespace Ostrune.Engine;

/// <summary>A widget that paints something.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it is live and neither it nor a group above it is faded out.</summary>
    public bool IsVisible => IsLive && Alpha * Shade.Of(Node).Alpha > Shade.Faintest;

    internal abstract void Paint(UiBrush brush);
}
