/*
 * Holds the shared icons as sprites that are created once, when the class is initialised, and then
 * handed out by reference. Each is a chain of IconPen calls on a box of 100 by 100 with y pointing
 * down. The calls paint in order, so a part that must hide another's edge comes later in its
 * chain. Other icons build on some of these through Include, so a change to the skull, sword,
 * shield, coin or up arrow also shows in the ability icons. Spiked computes the outlines of the
 * gear and the star.
 */
using static Ostrune.Content.Brush;
using static Ostrune.Content.IconPen;

namespace Ostrune.Content;

/// <summary>The icons that many screens share.</summary>
public static class Icons
{
    private static readonly Color Paper = 0xFFF8EC;
    private static readonly Color Steel = 0xC9D6E8;

    /// <summary>
    /// The pale line of width 7 straddles the edge of the square hole. The dark patch then covers
    /// its inner half, which leaves a rim of 3.5 around the hole.
    /// </summary>
    public static Sprite Coin { get; } = Icon(pen => pen
        .Shape(Circle(50, 50, 43), Palette.Gold)
        .Line(Circle(50, 48, 31), 0xE09A22)
        .Line("M39 37H61V59H39Z", 0xFFF0B0, 7).Patch("M39 37H61V59H39Z", 0x9A5A14)
        .Shine("M18 38A34 34 0 0 1 36 17"));

    /// <summary>
    /// Two columns by three rows give six sprocket holes in one path; each piece starts with its
    /// own M, so they can be joined without a separator. The line in the triangle's own colour only
    /// rounds its corners.
    /// </summary>
    public static Sprite Film { get; } = Icon(pen => pen
        .Shape("M16 16H84Q93 16 93 25V75Q93 84 84 84H16Q7 84 7 75V25Q7 16 16 16Z", Paper)
        .Patch(string.Concat(from x in (int[])[13, 79] from y in (int[])[24, 43, 62] select $"M{x} {y}h8v11h-8Z"), Palette.Indigo)
        .Patch("M38 31L68 48L38 65Z", Palette.Blue.Deepened(0.2f)).Line("M38 31L68 48L38 65Z", Palette.Blue.Deepened(0.2f), 5));

    /// <summary>
    /// Both bars are one path, so the dark outline is laid under the whole cross before the colour.
    /// As two strokes, the second's outline would cut across the first.
    /// </summary>
    public static Sprite Close { get; } = Icon(pen => pen.Stroke("M22 22L78 78M78 22L22 78", Paper, 20));
    public static Sprite Check { get; } = Icon(pen => pen.Stroke("M16 54L40 78L85 24", Palette.Green.Lighter(0.15f), 18));
    public static Sprite Plus { get; } = Icon(pen => pen.Stroke("M50 16V84M16 50H84", Paper, 20));
    public static Sprite Back { get; } = Icon(pen => pen.Shape("M7 50L47 12V35H90V65H47V88Z", Paper));
    /// <summary>
    /// Back mirrored by hand, each x becoming 100 - x, so a change to one needs the same change in
    /// the other.
    /// </summary>
    public static Sprite Forward { get; } = Icon(pen => pen.Shape("M93 50L53 12V35H10V65H53V88Z", Paper));
    public static Sprite Up { get; } = Icon(pen => pen.Shape("M50 7L90 50H67V91H33V50H10Z", Palette.Green));
    public static Sprite Down { get; } = Icon(pen => pen.Shape("M14 30H86L50 76Z", Paper));
    /// <summary>
    /// The doorway is a notch in the walls' outline, from x = 40 to 60, so the background shows
    /// through it. The roof comes second and covers the top of the walls.
    /// </summary>
    public static Sprite Home { get; } = Icon(pen => pen
        .Shape("M20 48H80V90H60V64H40V90H20Z", Paper).Shape("M5 50Q28 42 36 12H64Q72 42 95 50L90 57H10Z", Palette.Gold));

    /// <summary>
    /// Halving i before the parity test takes the corners in pairs, two at 45 and then two at 33.
    /// That makes flat-topped teeth, and 32 corners at four to a tooth give eight.
    /// </summary>
    public static Sprite Gear { get; } = Icon(pen => pen
        .Shape(Spiked(16, i => i / 2 % 2 == 0 ? 45 : 33, points: 32), Paper).Patch(Circle(50, 48, 15), Palette.Night));
    /// <summary>
    /// Radii alternate corner by corner, so ten corners give five sharp tips.
    /// </summary>
    public static Sprite Star { get; } = Icon(pen => pen
        .Shape(Spiked(0, i => i % 2 == 0 ? 46 : 23, points: 10), Palette.Gold).Shine("M44 30L49 20"));

    /// <summary>
    /// The shackle ends at y = 48 and the body starts at 44, so the body, drawn later, hides the
    /// open ends.
    /// </summary>
    public static Sprite Lock { get; } = Icon(pen => pen
        .Stroke("M32 48V32A18 18 0 0 1 68 32V48", Steel, 10)
        .Shape("M24 44H76Q84 44 84 52V84Q84 92 76 92H24Q16 92 16 84V52Q16 44 24 44Z", Palette.Gold)
        .Patch(Circle(50, 62, 8), Palette.Night).Line("M50 62V77", Palette.Night, 7));

    public static Sprite Skull { get; } = Icon(pen => pen
        .Shape("M50 8C22 8 10 26 10 46C10 60 18 68 28 72V84Q28 92 36 92H64Q72 92 72 84V72C82 68 90 60 90 46C90 26 78 8 50 8Z",
            Paper)
        .Patch(Circle(32, 49, 11.5f), Palette.Night).Patch(Circle(68, 49, 11.5f), Palette.Night)
            .Patch("M50 58L57 71H43Z", Palette.Night)
        .Line("M43 81V91M57 81V91", Palette.Night));

    public static Sprite Heart { get; } = Icon(pen => pen
        .Shape("M50 90C20 68 7 52 7 35C7 10 40 6 50 28C60 6 93 10 93 35C93 52 80 68 50 90Z", Palette.Red)
            .Shine("M19 36Q19 24 31 23"));

    /// <summary>
    /// The guard comes last because it covers the joint of grip and blade.
    /// </summary>
    public static Sprite Sword { get; } = Icon(pen => pen
        .Stroke("M15 85L32 68", 0x9A5A36, 10).Shape("M92 8L88 32L44 72L28 56L68 12Z", Steel)
        .Line("M40 60L78 22", Color.White.WithAlpha(0.7f), 3).Stroke("M21 53L47 79", Palette.Gold, 9));

    public static Sprite Boot { get; } = Icon(pen => pen
        .Stroke("M7 44H20M9 62H20", 0xA8E8FF, 5).Shape("M32 12H66V50Q92 56 93 76V86H30Z", 0x4FB8F0)
        .Shape("M27 10H71V27H27Z", Paper).Stroke("M31 86H92", Paper, 6));

    public static Sprite Shield { get; } = Icon(pen => pen
        .Shape("M50 7Q68 19 88 18Q90 72 50 93Q10 72 12 18Q32 19 50 7Z", Steel)
        .Patch("M50 19Q63 27 77 28Q76 64 50 80Q24 64 23 28Q37 27 50 19Z", Palette.Blue.Deepened(0.1f)));

    /// <summary>
    /// T mirrors the previous control point: (42, 6) about (58, 16) becomes (74, 26), so the cloth
    /// rises and then dips. The pole is drawn over its left edge.
    /// </summary>
    public static Sprite Flag { get; } = Icon(pen => pen
        .Shape("M26 16Q42 6 58 16T90 16V54Q74 64 58 54T26 54Z", Palette.Green).Stroke("M22 11V90", Paper, 8));

    public static Sprite Gift { get; } = Icon(pen => pen
        .Stroke("M50 32C30 34 20 12 34 11Q46 11 50 32Q54 11 66 11C80 12 70 34 50 32", Palette.Gold, 6)
        .Shape("M16 48H84V91H16Z", Palette.Red).Shape("M9 33H91V52H9Z", Palette.Red.Lighter(0.1f))
            .Patch("M42 33H58V91H42Z", Palette.Gold));

    public static Sprite Music { get; } = Icon(pen => pen
        .Shape("M34 20L88 8V68A15 13 0 1 1 77 56V33L45 40V78A16 13 0 1 1 34 66Z", Paper));
    public static Sprite Speaker { get; } = Icon(pen => pen
        .Shape("M8 36H26L52 13V87L26 64H8Z", Paper).Stroke("M66 37Q75 50 66 63M77 23Q98 50 77 77", Paper, 6));

    public static Sprite Vibration { get; } = Icon(pen => pen
        .Shape("M38 10H62Q70 10 70 18V82Q70 90 62 90H38Q30 90 30 82V18Q30 10 38 10Z", Paper)
            .Patch("M37 20H63V72H37Z", Palette.Blue)
        .Stroke("M17 30L9 43L17 56L9 69M83 30L91 43L83 56L91 69", Paper, 4));

    public static Sprite Bell { get; } = Icon(pen => pen
        .Shape(Circle(50, 82, 11), Palette.Gold.Deepened(0.2f))
        .Shape("M50 9C28 9 24 30 24 46Q24 62 11 76H89Q76 62 76 46C76 30 72 9 50 9Z", Palette.Gold));

    /// <summary>Its fingertip is at (38, 6).</summary>
    public static Sprite Hand { get; } = Icon(pen => pen
        .Shape("M30 56V14A8.5 8.5 0 0 1 47 14V38Q58 33 62 42Q73 38 76 47Q89 44 89 57"
            + "V68Q89 80 79 86H41Q30 80 14 60Q10 50 20 49Q25 50 30 56Z", Paper)
        .Line("M47 40V52M62 44V54M76 49V57", Palette.Night, 3).Shape("M39 84H81V95H39Z", Palette.Blue));

    /// <summary>
    /// The dot is a line only 1 long; its round ends of width 15 make it a dot.
    /// </summary>
    public static Sprite Badge { get; } = Icon(pen => pen
        .Shape(Circle(50, 50, 44), Palette.Red).Line("M50 25V52M50 71V72", Color.White, 15));

    public static Sprite Spinner { get; } = Icon(pen =>
    {
        // The dots grow from radius 4 to 10.3 and from alpha 0.25 to 0.999, so the factor 0.107 is
        // about as large as eight dots allow before alpha passes 1.
        for (int i = 0; i < 8; i++)
        {
            // The turns add up, so each dot is painted at the same spot on a canvas turned 45
            // degrees further. The eighth turn completes the circle and brings the canvas back to
            // its first angle.
            pen.Canvas.RotateDegrees(45, 50, 50);
            pen.Patch(Circle(50, 13, 4 + i * 0.9f), Palette.Gold.WithAlpha(0.25f + i * 0.107f));
        }
    });

    /// <summary>An outline around the middle of the box, from the radius of each of its corners.</summary>
    private static string Spiked(float firstAngle, Func<int, float> radius, int points) =>
        "M" + string.Join('L', Enumerable.Range(0, points).Select(i =>
        {
            // 360f keeps the division in floating point: 32 points are 11.25 degrees apart, where
            // whole numbers would give 11 and leave a gap at the end.
            Vector3 corner = Vector3.FromYaw(firstAngle + 360f * i / points) * radius(i);
            // Z is subtracted because y grows downward in the picture. The invariant format
            // matters since path data reads a comma as a separator, so "50,5" would become two
            // numbers.
            return FormattableString.Invariant($"{50 + corner.X:0.#} {51 - corner.Z:0.#}");
        })) + "Z";
}
