/*
 * Builds the title's node tree from sprites that are made once and shared by the boot and intro
 * scenes. Build stacks sky, far peaks, mountain with lanterns, village and logo, back to front, in
 * their final places. TitleClips finds the nodes by name, so renaming one here means renaming it
 * there. Painting runs from the top left with Y down, while nodes count from the screen's centre
 * with Y up; Below and Lanterns bridge the two.
 */
using SkiaSharp;

namespace Ostrune.Content;

/// <summary>
/// The logo over the mountain, as it stands when the intro has ended. <see cref="TitleClips"/> move its named nodes.
/// </summary>
internal static class TitleView
{
    /// <summary>
    /// Must be at least 2, since both Lanterns and TitleClips divide by the count less one.
    /// </summary>
    public const int LanternCount = 22;
    public const float LogoHeight = 290;
    public const float LetterHeight = -176;

    private const float LetterScale = 1.1f;
    private const float LetterGap = 9;
    private const float LanternSize = 72;
    private const float EmblemSize = 396;

    private static readonly Sprite Sky = new(Screen.Size, NightView.PaintSky);
    /// <summary>
    /// Each top has to lie above everything its layer paints, or that is cut off: the highest peak
    /// here is at 800, the mountain's glow starts at exactly 500, and the tallest village pine at
    /// 1040.
    /// </summary>
    private static readonly Sprite FarPeaks = Below(790, NightView.PaintFarPeaks);
    private static readonly Sprite Mountain = Below(500, NightView.PaintMountain);
    private static readonly Sprite Village = Below(1030, NightView.PaintVillage);
    private static readonly Sprite Lantern = new(new Vector2(LanternSize), canvas => NightView.PaintLantern(canvas, LanternSize));
    private static readonly Sprite Halo = new(new Vector2(2), canvas => canvas.Glow(1, 1, 1, 0xA0FFC878));
    private static readonly Sprite Moon = new(new Vector2(Emblem.Size), Emblem.PaintMoon);
    private static readonly Sprite Figure = new(new Vector2(Emblem.Size), Emblem.PaintFigure);
    private static readonly Sprite Eyes = new(new Vector2(Emblem.Size), Emblem.PaintEyes);
    private static readonly Sprite Glint = new(new Vector2(100), Lettering.PaintGlint);

    private static readonly Sprite[] Letters =
        [.. Lettering.Letters.Select((_, i) => new Sprite(Lettering.PictureSize(i), canvas => Lettering.Paint(canvas, i)))];

    public static Node Build() => Group("Title", Screen.Size).With(
        Picture("Sky", Sky, Screen.Size),
        Layer("FarPeaks", FarPeaks),
        Layer("Mountain", Mountain).With(Lanterns()),
        Layer("Village", Village),
        Logo().At(0, LogoHeight, 0));

    public static Node Group(string name, Vector2 size = default) => new Node(name).With(new UiRect { ExtraSize = size });

    public static Node Picture(string name, Sprite sprite, Vector2 size) => Group(name, size).With(new Image(sprite));

    /// <summary>Where the middle of a letter stands in the logo.</summary>
    public static Vector3 PlaceOfLetter(int index)
    {
        float before = Lettering.Letters.Take(index).Sum(letter => letter.Width + LetterGap);
        // The last letter has no gap after it, so one is taken off to keep the word centred. The
        // widths add up to 508 and the gaps to 54, which makes 562; letter 0 then lands at (76 -
        // 562) / 2 * 1.1 = -267.3. Margins are left out, so neighbouring pictures overlap while
        // the letters keep their gap.
        float whole = Lettering.Letters.Sum(letter => letter.Width + LetterGap) - LetterGap;
        return new Vector3((before + (Lettering.Letters[index].Width - whole) / 2) * LetterScale, LetterHeight, 0);
    }

    /// <summary>
    /// The emblem's layers share one size to stay aligned. The glint starts at scale 0 and is seen
    /// only while the logo clip enlarges it.
    /// </summary>
    private static Node Logo() => Group("Logo")
        .With(Group("Emblem").At(0, 112, 0).With(
            Picture("Halo", Halo, new Vector2(720)),
            Picture("Moon", Moon, new Vector2(EmblemSize)),
            Picture("Figure", Figure, new Vector2(EmblemSize)),
            Picture("Eyes", Eyes, new Vector2(EmblemSize))))
        .With(Letters.Select((letter, i) => Picture($"Letter{i}", letter, letter.Size * LetterScale).At(PlaceOfLetter(i))))
        .With(Picture("Glint", Glint, new Vector2(120)).Scaled(0));

    /// <summary>A screen-sized group with its picture along the bottom, so that all layers rest at the origin.</summary>
    private static Node Layer(string name, Sprite sprite) =>
        Group(name).With(Picture("Picture", sprite, sprite.Size).At(0, (sprite.Size.Y - Screen.Height) / 2, 0));

    /// <summary>
    /// Moves the painting up by the rows left out. Layer then lowers the shorter picture by half of
    /// top, 395 for the far peaks, which puts it back where it was painted.
    /// </summary>
    private static Sprite Below(float top, Action<SKCanvas> paint) =>
        new(new Vector2(Screen.Width, Screen.Height - top), canvas => canvas.Placed(0, -top, 1, () => paint(canvas)));

    private static IEnumerable<Node> Lanterns()
    {
        using SKPath road = SKPath.ParseSvgPathData(NightView.Road);
        // The measure reads the path, so both stay open until the last lantern has been handed
        // out.
        using var measure = new SKPathMeasure(road);
        for (int i = 0; i < LanternCount; i++)
        {
            float along = i / (LanternCount - 1f);

            // They stand closer and look smaller toward the top, which is farther away.
            SKPoint place = measure.GetPosition(measure.Length * along * (1.25f - 0.25f * along));
            // Sizes shrink from 79.2 at the village to 43.2 at the palace. The spacing factor is
            // 1.25 at the start and 1 at the end, so the last lantern stands exactly at the road's
            // end, and the middle of the count lies at about 56 percent of the way.
            yield return Picture($"Lantern{i}", Lantern, new Vector2(LanternSize * (1.1f - 0.5f * along)))
                .At(place.X - Screen.Centre.X, Screen.Centre.Y - place.Y, 0);
        }
    }
}
