/*
 * Holds the letters' outlines and paints each into a picture of its own, so that TitleView can
 * place them and TitleClips can move them one by one. PictureSize gives the size that a picture
 * needs, and Paint shifts the drawing by Margin to fit it. Chisel gives a letter its depth by
 * stacking shifted copies; the dagger first gets its blade and grip.
 */
using SkiaSharp;

namespace Ostrune.Content;

/// <summary>The game's name in chiselled gold letters, a hundred units high. The T is a dagger.</summary>
internal static class Lettering
{
    /// <summary>
    /// Must point to the entry that is only a crossbar, since Paint adds the blade as its stem and
    /// TitleClips lets this letter fall instead of popping up.
    /// </summary>
    public const int DaggerIndex = 2;

    /// <summary>
    /// The room that every letter's picture leaves around it, for outlines and for the dagger's grip and point.
    /// </summary>
    public static readonly Vector2 Margin = new(16, 72);

    /// <summary>
    /// Pointed tops and bottoms overshoot the 0 to 100 band by 4. The inner loops run the same way
    /// round as the outer ones, so they stay open only under an even-odd fill.
    /// </summary>
    public static readonly IReadOnlyList<(float Width, string Outline)> Letters =
    [
        (76, "M38 -4L76 20V80L38 104L0 80V20ZM38 21L54 32V68L38 79L22 68V32Z"),
        (68, "M34 -4L68 17V35H47V29L34 21L22 29V33L68 56V83L34 104L0 83V65H21V71L34 79L46 71V67L0 44V17Z"),
        (78, "M0 0H78L70 23H8Z"),
        (74, "M0 0H44L70 17V44L54 55L74 100H49L33 62H22V100H0ZM22 20H39L48 26V36L39 43H22Z"),
        (72, "M0 0H22V68L36 78L50 68V0H72V81L36 104L0 81Z"),
        (74, "M0 0H23L52 54V0H74V100H51L22 46V100H0Z"),
        (66, "M0 0H64L55 21H22V39H53L45 60H22V79H57L66 100H0Z"),
    ];

    private const uint Ink = 0xFF141230;
    private const float Depth = 7;
    private const float OutlineWidth = 11;
    private const string Blade = "M25 20H53V108L39 152L25 108Z";
    private const string Grip = "M31 -30H47V2H31Z";
    private const string Pommel = "M39 -52L53 -38L39 -24L25 -38Z";

    /// <summary>
    /// The dagger's picture is 110 by 244. All pictures have the same height, so letters placed at
    /// one height share a baseline.
    /// </summary>
    public static Vector2 PictureSize(int index) => new Vector2(Letters[index].Width, 100) + Margin * 2;

    public static void Paint(SKCanvas canvas, int index) => canvas.Placed(Margin.X, Margin.Y, 1, () =>
    {
        // The crossbar is painted afterwards and hides the ends of blade and grip, which reach
        // under it.
        if (index == DaggerIndex) PaintBladeAndGrip(canvas);
        Chisel(canvas, Letters[index].Outline);
    });

    /// <summary>A spark of light on the blade, in a square of a hundred units.</summary>
    public static void PaintGlint(SKCanvas canvas)
    {
        canvas.Glow(50, 50, 40, 0xC0CFE6FF);
        canvas.Fill("M50 2L54 46L98 50L54 54L50 98L46 54L2 50L46 46Z", 0xFFFFFFFF);
    }

    private static void PaintBladeAndGrip(SKCanvas canvas)
    {
        canvas.Line(Blade + Grip, Ink, OutlineWidth);
        canvas.Fill(Blade, 0xFFFFFFFF, 0xFFDDE7F0);
        canvas.Fill("M39 20H53V108L39 152Z", 0xFF9FB2D6, 0xFF7F8FC0);
        canvas.Fill(Grip, 0xFFF0524F);
        canvas.Line("M31 -6L47 -11M31 -15L47 -20", 0xFFA52A44, 3);
        canvas.Line(Pommel, Ink, OutlineWidth);
        canvas.Fill(Pommel, 0xFFFFF0B0, 0xFFF2A03D);
    }

    private static void Chisel(SKCanvas canvas, string outline)
    {
        // All ink goes down before any side colour; in a single loop, the ink of a higher copy
        // would cover the side of the one below. The side stops at a drop of 1, because the face
        // covers 0.
        for (float drop = Depth; drop >= 0; drop--) canvas.Placed(0, drop, 1, () => canvas.Line(outline, Ink, OutlineWidth));
        for (float drop = Depth; drop > 0; drop--) canvas.Placed(0, drop, 1, () => canvas.Fill(outline, 0xFFB5601F));

        canvas.Fill(outline, 0xFFFFF3BE, 0xFFFFD555, 0xFFFFC83D, 0xFFF29A2E);
        // Shifted by half its width, the 3-unit line falls inside the letter along top and left
        // edges and outside it along bottom and right ones, where the clip removes it. That leaves
        // light from the upper left only.
        canvas.Within(outline, () => canvas.Placed(1.5f, 1.5f, 1, () => canvas.Line(outline, 0x90FFFBEA, 3)));
    }
}
