namespace Ostrune.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Indigo = 0x232046;

    /// <summary>Outlines, shadows and the depths behind panels.</summary>
    public static readonly Color Night = 0x15122E;

    /// <summary>The rim of a panel, and buttons that ask for no attention.</summary>
    public static readonly Color Violet = 0x5D56A8;

    /// <summary>Quiet text on a panel.</summary>
    public static readonly Color Mist = 0xB9B4E6;

    public static readonly Color Parchment = 0xFFF4DC;

    /// <summary>Text on parchment.</summary>
    public static readonly Color Ink = 0x4A3A52;

    public static readonly Color Gold = 0xFFC83D;
    public static readonly Color Green = 0x4CD07D;
    public static readonly Color Blue = 0x3FA7F5;
    public static readonly Color Red = 0xF0524F;

    /// <summary>A colour as it looks in shadow: darker and cooler.</summary>
    public static Color Deepened(this Color color, float amount) => Color.Lerp(color, Night.WithAlpha(color.A), amount);
}
