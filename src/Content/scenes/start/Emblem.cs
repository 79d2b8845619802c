/*
 * Paints the emblem in three layers, moon, figure and eyes, that share one square of coordinates
 * with its centre at 220, 220. Icon stacks them in that order on a scaled bitmap and returns the
 * pixels. TitleView makes a sprite of each layer instead, so that its clips can move and fade them
 * separately. The layers line up only as long as they keep the same square and are shown at the
 * same size.
 */
using SkiaSharp;
using static Ostrune.Content.Brush;

namespace Ostrune.Content;

/// <summary>
/// The game's emblem: the assassin under a wide hat, against the moon. Each layer is painted in a square of
/// <see cref="Size"/>.
/// </summary>
public static class Emblem
{
    public const int Size = 440;

    /// <summary>
    /// Colours are written alpha first, so the leading FF means opaque and a lower value lets the
    /// layers beneath show through.
    /// </summary>
    private const uint Ink = 0xFF141230;
    private const string Hat =
        "M220 78Q238 84 262 110Q318 166 394 192Q398 204 384 209Q220 246 56 209Q42 204 46 192Q122 166 178 110Q202 84 220 78Z";
    private const string Face = "M142 200H298Q304 270 268 306Q220 336 172 306Q136 270 142 200Z";
    private const string Collar = "M140 290Q220 338 300 290Q316 304 310 326Q262 366 220 376Q178 366 130 326Q124 304 140 290Z";
    private const string UpperTail =
        "M292 306C330 270 356 292 384 268Q408 248 432 254Q416 266 412 284L428 292C388 326 344 300 300 328Z";
    private const string LowerTail = "M294 318C330 312 346 338 380 334Q396 332 412 340L394 350L402 366C356 376 330 344 292 336Z";

    private static readonly string Disc = Circle(220, 220, 178);

    /// <summary>The whole emblem as rows of red, green, blue and alpha bytes, for a window's icon.</summary>
    public static byte[] Icon(int side)
    {
        // Four bytes a pixel without premultiplied alpha, so a side of 32 gives 4096 bytes.
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The cast matters: whole-number division would give a scale of 0 for a side below 440.
        canvas.Scale((float)side / Size);
        PaintMoon(canvas);
        PaintFigure(canvas);
        PaintEyes(canvas);
        return bitmap.Bytes;
    }

    internal static void PaintMoon(SKCanvas canvas)
    {
        // Each smaller circle covers the middle of the one before, which leaves rings: 8 units of
        // ink, 12 of gold and 6 of ink around the disc.
        canvas.Fill(Circle(220, 220, 204), Ink);
        canvas.Fill(Circle(220, 220, 196), 0xFFFFE58A, 0xFFFFC83D, 0xFFD9822B);
        canvas.Fill(Circle(220, 220, 184), Ink);
        canvas.Fill(Disc, 0xFFFFFBEA, 0xFFFFE9B0, 0xFFF7B765);
        canvas.Within(Disc, () =>
        {
            canvas.Fill(Circle(122, 118, 20) + Circle(156, 82, 9) + Circle(316, 112, 14) + Circle(342, 142, 7), 0x38E0A050);
            canvas.Fill("M30 310L84 252L108 276L126 262L180 330L300 300L346 238L410 300V420H30Z", 0xFFE79A5C, 0xFFB85F56);
        });
    }

    internal static void PaintFigure(SKCanvas canvas)
    {
        // The shoulders run down to 420 and are cut at radius 182, inside the moon's inner ink
        // ring. The tails are painted outside this clip, so the upper one can reach past the
        // moon's rim.
        canvas.Within(Circle(220, 220, 182), () =>
        {
            Piece(canvas, "M70 420Q76 340 160 318H280Q364 340 370 420Z", 0xFF4A3F94, 0xFF232046);
            canvas.Line("M150 340L236 410M290 340L226 392", 0xFF6E62C4, 6);
        });
        Piece(canvas, LowerTail, 0xFFD23C48, 0xFFA52A44);
        Piece(canvas, UpperTail, 0xFFFF6F5E, 0xFFD23C48);
        Piece(canvas, Face, 0xFF141230, 0xFF2E2960, 0xFF4A3F94);
        canvas.Fill("M150 222H290Q292 246 286 264Q250 272 220 260Q190 272 154 264Q148 246 150 222Z", Ink);
        canvas.Line("M220 274V300", 0x50141230, 4);
        Piece(canvas, Collar, 0xFFFF6F5E, 0xFFD23C48);
        canvas.Line("M146 318Q186 346 226 350M250 344Q278 334 296 316", 0xFFA52A44, 5);

        // The hat comes after the face, because its brim has to cover the face's top edge. Its
        // shade and lines run past the outline and are clipped to it.
        Piece(canvas, Hat, 0xFF5B4FB0, 0xFF2E2960);
        canvas.Within(Hat, () =>
        {
            canvas.Fill("M220 70L268 250H420V70Z", 0x40141230);
            canvas.Line("M220 78L110 226M220 78L186 232M220 78L264 232M220 78L336 226", 0x70141230, 3);
            canvas.Line("M160 124Q220 146 280 124", 0xFFFFC83D, 11);
            canvas.Line("M44 198Q220 240 396 198", 0xFF8F83E6, 7);
        });
    }

    /// <summary>
    /// The eyes mirror each other about X 220 and lie on the dark band that PaintFigure leaves
    /// across the face, so a move of the band must move them too.
    /// </summary>
    internal static void PaintEyes(SKCanvas canvas)
    {
        canvas.Glow(184, 248, 40, 0x90FFC83D);
        canvas.Glow(256, 248, 40, 0x90FFC83D);
        canvas.Fill("M160 236L208 250Q198 262 182 259Q164 254 160 236ZM280 236L232 250Q242 262 258 259Q276 254 280 236Z",
            0xFFFFFFFF, 0xFFFFD866);
    }

    private static void Piece(SKCanvas canvas, string outline, params SKColor[] colors)
    {
        // Half of the 12-unit stroke lies inside the outline and is covered by the fill, which
        // leaves a 6-unit border. The fill must therefore come second.
        canvas.Line(outline, Ink, 12);
        canvas.Fill(outline, colors);
    }
}
