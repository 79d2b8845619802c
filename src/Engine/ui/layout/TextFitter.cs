namespace Ostrune.Engine;

/// <summary>Makes its rectangle as wide as the text of a label, which may be its own or one inside it.</summary>
public sealed class TextFitter(Label label) : Layout
{
    /// <summary>Added to the text's width.</summary>
    public float Margin { get; init; }

    public float MinWidth { get; init; }
    public float MaxWidth { get; init; } = Screen.Width;

    internal override void Arrange() => Rect.Width = Math.Clamp(label.PreferredWidth + Margin, MinWidth, MaxWidth);
}
