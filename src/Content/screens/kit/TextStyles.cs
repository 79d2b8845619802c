namespace Ostrune.Content;

/// <summary>The text styles of the interface. Change one with <c>with</c>.</summary>
public static class TextStyles
{
    /// <summary>White and outlined: reads on buttons, panels and scenery.</summary>
    public static readonly TextStyle Body =
        new() { Size = 30, MinSize = 22, OutlineColor = Palette.Night, Outline = 3, Drop = 2 };

    public static readonly TextStyle Small = Body with { Size = 24 };
    public static readonly TextStyle Heading = Body with { Size = 40, Outline = 4, Drop = 3 };
    public static readonly TextStyle Title = Body with { Size = 56, Outline = 5, Drop = 5, FootTint = 0xFFE2A0 };
    public static readonly TextStyle Coins = Heading with { Size = 34, Color = 0xFFE58A, FootTint = 0xFFD060 };

    /// <summary>Without an outline, on an indigo panel.</summary>
    public static readonly TextStyle Quiet = new() { Size = 26, MinSize = 22, Color = Palette.Mist };

    /// <summary>Without an outline, on parchment.</summary>
    public static readonly TextStyle Ink = Quiet with { Size = 28, Color = Palette.Ink };
}
