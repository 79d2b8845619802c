/*
 * Paints the night landscape in layers from back to front: sky, far peaks, mountain with palace,
 * and village. They share coordinates of 720 by 1280 with Y running down, and TitleView turns each
 * into a sprite, cropping the empty rows above all but the sky. Palace and houses are put together
 * from one storey shape, drawn around its own foot and placed by shift and scale. Road is both
 * painted here and measured by TitleView to set the lanterns.
 */
using SkiaSharp;
using static Ostrune.Content.Brush;

namespace Ostrune.Content;

/// <summary>The realm at night, from the farms up to the palace, in layers that are each painted at the screen's size.</summary>
internal static class NightView
{
    /// <summary>The road from the village to the palace gate.</summary>
    public const string Road =
        "M250 1196C380 1180 560 1160 540 1100S200 1070 226 1000S490 970 466 910S300 886 318 842S366 822 362 792";

    private const uint Lamp = 0xFFFFD866;
    private const int StarCount = 90;
    /// <summary>
    /// The flat top from X 292 to 432 at Y 780 carries the palace, whose centre is at 362. The
    /// shape runs 10 units past the sides and bottom, which keeps its outline there off the screen.
    /// </summary>
    private const string Mountain =
        "M-10 1130L70 1040L110 1030L176 930L214 910L268 812L292 780H432L462 822L498 846L560 950L606 972L670 1060L730 1100"
        + "V1290H-10Z";

    private const string Roof = "M-50 0Q-24 -6 -14 -24H14Q24 -6 50 0Q30 8 0 6Q-30 8 -50 0Z";
    private const string Pine = "M0 -100L18 -62H9L28 -28H16L38 8H5V24H-5V8H-38L-16 -28H-28L-9 -62H-18Z";

    public static void PaintSky(SKCanvas canvas)
    {
        canvas.Fill("M0 0H720V1280H0Z", 0xFF100E2A, 0xFF1C1944, 0xFF33296B, 0xFF7A4A8C, 0xFFE08A78);
        // A fixed seed gives the same sky each time.
        var dice = new Rng(7);
        for (int i = 0; i < StarCount; i++)
        {
            (float x, float y, float size) = (dice.Range(0f, 720), dice.Range(0f, 900), dice.Range(0.8f, 2.2f));
            // Stars fade toward the horizon, from alpha 220 at the top to 40 at Y 900. A range
            // beyond 1100 would make the value negative before the cast to a byte.
            canvas.Fill(Circle(x, y, size), new SKColor(0xFF, 0xF4, 0xDC, (byte)(220 - y / 5)));
        }
    }

    public static void PaintFarPeaks(SKCanvas canvas)
    {
        canvas.Fill(
            "M-10 900L60 820L110 870L150 846L270 990L362 1030L440 984L510 880L530 872L580 800L620 850L650 830L730 920V1290H-10Z",
            0xFF5E4A9A, 0xFFA8689A);
        // The snow caps start at the peaks 60, 820 and 580, 800 of the outline above and have to
        // move with them.
        canvas.Fill("M60 820L86 846L68 842L58 860L46 842L34 850ZM580 800L604 830L588 826L578 848L566 828L554 834Z", 0xFFB9A6E0);
        canvas.Fill("M-10 990L50 940L140 1004L190 984L280 1060H450L540 990L580 1004L660 930L730 980V1290H-10Z",
            0xFF4A3A86, 0xFF84558F);
    }

    public static void PaintMountain(SKCanvas canvas)
    {
        // The glow is painted first so that it shines from behind the summit.
        canvas.Glow(362, 720, 220, 0x70FFB86B);
        canvas.Fill(Mountain, 0xFF3A3178, 0xFF2A2458, 0xFF3E2F6B);
        canvas.Within(Mountain, () =>
        {
            canvas.Fill("M400 770L420 860L392 900L470 1010L450 1070L560 1290H740V770Z", 0x50141230);
            // The clip removes the outer half of the stroke, leaving a rim of 2.5 units inside the
            // slope.
            canvas.Line(Mountain, 0x809A8AE0, 5);
        });
        canvas.Line(Road, 0x40B9A6E0, 13);
        canvas.Placed(362, 782, 1, () => PaintPalace(canvas));
        foreach ((float x, float y, float scale) in Pines(
            (180, 1010, 0.42f), (148, 1050, 0.5f), (536, 1000, 0.45f), (590, 1060, 0.55f),
            (270, 900, 0.3f), (400, 1010, 0.36f), (446, 856, 0.26f), (300, 1130, 0.5f), (340, 1140, 0.38f), (636, 1100, 0.42f)))
        {
            canvas.Placed(x, y, scale, () => canvas.Fill(Pine, 0xFF232050, 0xFF1A1740));
        }
    }

    public static void PaintVillage(SKCanvas canvas)
    {
        canvas.Fill("M-10 1170Q120 1160 260 1206T730 1190V1290H-10Z", 0xFF1A1740, 0xFF100E2A);
        canvas.Placed(84, 1190, 1.15f, () => PaintStorey(canvas, 0xFF100E2A));
        canvas.Placed(186, 1206, 0.9f, () => PaintStorey(canvas, 0xFF100E2A));
        canvas.Placed(540, 1232, 1, () => PaintStorey(canvas, 0xFF100E2A));
        foreach ((float x, float y, float scale) in Pines((8, 1180, 1.3f), (640, 1220, 1.1f), (702, 1200, 1.6f)))
        {
            canvas.Placed(x, y, scale, () => canvas.Fill(Pine, 0xFF100E2A));
        }
    }

    public static void PaintLantern(SKCanvas canvas, float size)
    {
        canvas.Glow(size / 2, size / 2, size / 2, 0xC0FFA03D);
        canvas.Fill(Circle(size / 2, size / 2, size / 11), 0xFFFFFBEA, Lamp);
    }

    private static void PaintPalace(SKCanvas canvas)
    {
        const uint Walls = 0xFF1A1740;
        // The tower goes from top to bottom, so that each lower roof covers the foot of the storey
        // above. The ground storey's roof peaks at -54, for instance, while the next one's walls
        // end near -49.
        canvas.Placed(-52, 0, 0.62f, () => PaintStorey(canvas, Walls));
        canvas.Placed(52, 0, 0.62f, () => PaintStorey(canvas, Walls));
        canvas.Placed(0, -94, 0.66f, () => PaintStorey(canvas, Walls));
        canvas.Placed(0, -52, 0.84f, () => PaintStorey(canvas, Walls));
        PaintStorey(canvas, Walls);
        canvas.Line("M0 -128V-144", Walls, 3);
    }

    private static void PaintStorey(SKCanvas canvas, SKColor color)
    {
        canvas.Fill("M-30 4V-32H30V4Z", color);
        // The glow spreads past the walls, so the roof is painted last to stay dark against it.
        canvas.Glow(0, -12, 46, 0x60FFA03D);
        canvas.Fill("M-21 -6V-19H-11V-6ZM-5 -6V-19H5V-6ZM11 -6V-19H21V-6Z", Lamp, 0xFFFF9A3D);
        canvas.Placed(0, -30, 1, () => canvas.Fill(Roof, color));
    }

    /// <summary>
    /// Converts the whole numbers in the lists to floats and names the parts for the loops.
    /// </summary>
    private static (float X, float Y, float Scale)[] Pines(params (float, float, float)[] places) => places;
}
