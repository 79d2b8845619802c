namespace Ostrune.Engine;

/// <summary>How text looks. Lengths are in screen pixels at the full <see cref="Size"/>, and shrink with the text.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>The height of the em square.</summary>
    public float Size { get; init; } = 32;

    /// <summary>How far auto-sizing may shrink it.</summary>
    public float MinSize { get; init; } = 18;

    public bool IsExtraBold { get; init; } = true;
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplied into the lower part of each line, which gives the letters a gradient.</summary>
    public Color FootTint { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline is drawn out downward, so that the letters stand on it.</summary>
    public float Drop { get; init; }
}
