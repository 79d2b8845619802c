/*
 * Draws the bomb icon, the marker for the start of a drag, and the thumbnail of the game. The
 * icons are laid out on a square of 100 units, the thumbnail on 600 by 300. The thumbnail is
 * painted from back to front, each step covering the last, with one IconPen that shares the
 * canvas, so moving or turning the canvas also moves what the pen draws. Its last step draws the
 * bomb icon again, so Bomb must be set before that painter runs.
 */
using SkiaSharp;
using static Ostrune.Content.Brush;

namespace Ostrune.Content;

/// <summary>The painted pictures of the crowd defence.</summary>
internal static class DefencePictures
{
    /// <summary>
    /// The fuse is drawn first so that the gold cap covers its foot, and the spark last, over the
    /// fuse's end.
    /// </summary>
    public static Sprite Bomb { get; } = IconPen.Icon(pen => pen
        .Stroke("M62 32Q68 14 80 20", Palette.Parchment, 4).Shape(Circle(44, 60, 32), 0x45407C)
        .Line("M16 66Q44 84 74 62", Palette.Gold, 6).Shine("M26 52Q29 41 40 38").Shape("M55 24L71 35L64 44L49 33Z", Palette.Gold)
        .Patch("M84 4L88 14L98 18L88 23L84 34L79 23L70 18L79 14Z", 0xFF9A3D).Patch(Circle(84, 18, 4), 0xFFF4C0));

    /// <summary>Marks the point that drags are measured from.</summary>
    public static Sprite Anchor { get; } = IconPen.Icon(pen => pen
        .Line(Circle(50, 50, 38), Palette.Night.WithAlpha(0.4f), 16).Line(Circle(50, 50, 38), Color.White.WithAlpha(0.8f), 8)
        .Patch(Circle(50, 50, 10), Color.White.WithAlpha(0.8f)));

    /// <summary>A bomb on its way from the tower through a ring to the horde.</summary>
    public static Sprite Thumbnail { get; } = new(MinigameScreens.ThumbnailSize, canvas =>
    {
        var pen = new IconPen(canvas);
        // Some shapes run past the picture on purpose, such as the tower's wall from x -10 down to
        // y 310, and rely on this frame to cut them.
        canvas.Within("M0 0H600V300H0Z", () =>
        {
            Landscape(canvas);
            Horde(pen);
            Blast(pen);
            Tower(pen);
            Shot(pen);
        });
    });

    private static void Landscape(SKCanvas canvas)
    {
        // Colours given to the canvas here carry their alpha in the first byte, as in 0x30402030
        // for the faint joints below, while those given to the pen are plain red, green and blue.
        canvas.Fill("M0 0H600V190H0Z", 0xFF6A5AB0, 0xFFF08A7A, 0xFFFFD8A0);
        canvas.Glow(470, 100, 170, 0xC0FFF0C0);
        canvas.Fill(Circle(470, 100, 44), 0xFFFFF4D0);
        canvas.Fill("M0 130L60 76L118 124L190 62L270 132L340 100L410 140L540 88L600 122V190H0Z", 0xFFA878A8, 0xFFF0B098);
        canvas.Fill("M0 160L90 122L170 156L260 134L380 164L500 136L600 156V190H0Z", 0xFF6A5890, 0xFFB08898);
        canvas.Fill("M0 176H600V300H0Z", 0xFF7AD0C8, 0xFF1F7490);
        canvas.Fill("M0 206H600V300H0Z", 0xFFE6CFA2, 0xFFB89878);
        canvas.Line(
            "M0 226H600M0 252H600M0 282H600M230 226L222 252M180 252L168 282M290 252L284 282M250 282L244 300", 0x30402030, 2);
        canvas.Line("M0 180H600M0 194H600", 0xFFD9483B, 5);
        // Eleven posts, from x 20 to 580, each crossing both rails.
        for (int x = 20; x < 600; x += 56) canvas.Line(FormattableString.Invariant($"M{x} 173V205"), 0xFFB8382E, 8);
    }

    private static void Horde(IconPen pen)
    {
        // From the far rank to the near one, so that nearer walkers cover those behind. Each rank
        // is larger, lower and shorter: 6 walkers at scale 0.56, then 4 at 0.7 and 3 at 0.84. The
        // gap grows with the scale, which keeps the crowding even.
        for (int rank = 0; rank < 3; rank++)
        {
            float scale = 0.56f + rank * 0.14f;
            for (float x = 590 - rank * 14; x > 410 + rank * 22; x -= 58 * scale)
            {
                pen.Canvas.Placed(x, 192 + rank * 26, scale, () => Walker(pen));
            }
        }
    }

    /// <summary>With its head on the origin, reaching to the left.</summary>
    private static void Walker(IconPen pen) => pen
        .Stroke("M-6 50L-12 68M8 50L14 68", 0x40385A, 10).Shape("M-15 16H15L18 54H-18Z", 0x6B5A9E)
        .Stroke("M-2 30L-36 26", Zombies.Green, 9)
        .Shape(Circle(0, 0, 23), Zombies.Green).Patch(Circle(-13, -3, 5), Zombies.EyeGlow)
            .Patch(Circle(3, -3, 6), Zombies.EyeGlow)
        .Line("M-13 11H0", 0x451A2C, 5);

    private static void Blast(IconPen pen)
    {
        // Drawn three times, smaller and lower each time. The orange therefore shows about 33
        // above the yellow but only 8 below it, and the flames seem to rise.
        const string Burst = "M0 -62L16 -30L50 -52L40 -16L76 -8L44 12L62 40L0 34L-62 40L-44 12L-76 -10L-38 -18L-48 -54L-16 -30Z";
        SKCanvas canvas = pen.Canvas;
        canvas.Glow(378, 226, 140, 0xC0FFC060);
        canvas.Placed(378, 232, 1.15f, () => pen.Shape(Burst, 0xFF7A2B));
        canvas.Placed(378, 240, 0.75f, () => pen.Patch(Burst, 0xFFD23D));
        canvas.Placed(378, 248, 0.4f, () => pen.Patch(Burst, 0xFFFCE8));
        (float X, float Y, float Turn)[] thrown = [(478, 126, 55), (286, 186, -50), (548, 92, 110)];
        foreach ((float x, float y, float turn) in thrown)
        {
            canvas.Placed(x, y, 0.66f, () =>
            {
                // Turns the walker about its head, which lies on the origin. The turn is not
                // undone here; Placed has to restore the canvas.
                canvas.RotateDegrees(turn);
                Walker(pen);
            });
        }
    }

    /// <summary>
    /// The bow and its string share the ends 66,106 and 140,178, where the gold caps sit; move all
    /// of them together.
    /// </summary>
    private static void Tower(IconPen pen) => pen
        .Shape("M70 170H98L108 226H60Z", Props.DarkWood)
        .Shape("M-10 208H20V224H46V208H76V224H102V208H132V224H146L152 310H-10Z", 0xA89C94)
        .Line("M0 250H146M0 276H148M24 226V250M122 226V250M14 276V300M130 276V300", Palette.Night.WithAlpha(0.3f), 3)
        .Shape("M52 238H96V280L74 296L52 280Z", Palette.Red).Patch("M74 249L84 264L74 279L64 264Z", Palette.Gold)
        .Stroke("M66 106L62 182L140 178", Palette.Parchment, 2).Stroke("M48 196L122 122", Props.Wood, 13)
        .Stroke("M66 106Q140 100 140 178", 0xD9483B, 11).Shape("M134 110L130 134L110 114Z", Palette.Gold)
        .Shape(Circle(66, 106, 6), Palette.Gold).Shape(Circle(140, 178, 6), Palette.Gold);

    private static void Shot(IconPen pen)
    {
        // Dots climb from 146,98 to about 214,63 and grow from 3.5 to 5.5. The squared term
        // flattens the path, so it arrives level with the ring's middle at y 62.
        for (int i = 0; i < 5; i++) pen.Patch(Circle(146 + i * 17, 98 - i * 14 + i * i * 1.3f, 3.5f + i * 0.5f), Color.White);

        // The white strokes in the ring form a cross and a 3, to match the three bombs that leave
        // it; change both together.
        pen.Canvas.Glow(262, 62, 72, 0xB05CD8FF);
        pen.Patch(Circle(262, 62, 40), 0x2F7FE0).Stroke(Circle(262, 62, 40), Palette.Gold, 7)
            .Stroke("M240 56L254 74M254 56L240 74M268 46H283L274 59Q288 62 285 72Q280 82 267 76", Color.White, 6)
            .Line("M310 54L338 58M308 72L326 90M314 40L372 34", Color.White.WithAlpha(0.7f), 5)
            .Include(Bomb, 378, 14, 50).Include(Bomb, 342, 48, 56).Include(Bomb, 322, 92, 62);
    }
}
