using System.Collections.Concurrent;
using SkiaSharp;
using static Ostrune.Content.Brush;

namespace Ostrune.Content;

/// <summary>The plates and motions that the lobby and the talent tree add to the kit.</summary>
internal static class LobbySkins
{
    private static readonly ConcurrentDictionary<Color, Sprite> Medals = new();
    private static readonly ConcurrentDictionary<Color, Sprite> Dots = new();
    private static readonly Sprite TopShade = Fading(Palette.Night.WithAlpha(0.55f), Palette.Night.WithAlpha(0));
    private static readonly Sprite FootShade = Fading(Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0.85f));

    /// <summary>Points up from the top edge of a parchment card.</summary>
    public static Sprite BubbleTip { get; } = new(new Vector2(28, 20), canvas =>
    {
        canvas.Line("M2 13L14 2L26 13", Palette.Night.ToSkia(), 4);
        canvas.Fill("M0 18L14 4L28 18Z", Palette.Parchment.Lighter(0.3f).ToSkia());
    });

    /// <summary>Darkens the scenery toward an edge of the screen.</summary>
    public static Sprite Shade(bool fromTop) => fromTop ? TopShade : FootShade;

    /// <summary>A round plate in a gilt rim.</summary>
    public static Sprite Medal(Color color) => Medals.GetOrAdd(color, _ => IconPen.Icon(pen =>
    {
        pen.Patch(Circle(50, 50, 50), Palette.Night);
        pen.Canvas.Fill(Circle(50, 50, 47), Palette.Gold.Lighter(0.5f).ToSkia(), Color.Hex(0xC8862A).ToSkia());
        pen.Patch(Circle(50, 50, 42), Palette.Night);
        pen.Canvas.Fill(Circle(50, 50, 40), color.Lighter(0.25f).ToSkia(), color.Deepened(0.3f).ToSkia());
    }));

    /// <summary>A small round plate for a number.</summary>
    public static Sprite Dot(Color color) => Dots.GetOrAdd(color, _ => IconPen.Icon(pen => pen.Shape(Circle(50, 50, 45), color)));

    /// <summary>Floats up and down, for a widget that stands at its parent's centre.</summary>
    public static Clip Bob(float height) => new Clip("Bob", 1, loops: true)
        .Position(Clip.Self, (0, Vector3.Zero), (0.5f, Vector3.UnitY * height), (1, Vector3.Zero));

    private static Sprite Fading(Color top, Color bottom) =>
        Sprite.Stretchable((canvas, size) => Skins.Round(canvas, SKRect.Create(size.X, size.Y), 0, top, bottom));
}
