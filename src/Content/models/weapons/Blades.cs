/*
 * Builds the three melee families as sums of shapes: fittings from WeaponParts, plus one blade cut
 * from the outline that the finish's rank selects. Weapons.Upright picks the method and passes the
 * finish. Sized turns the unit outline into real measures and lifts it to the height where the
 * blade begins, then BladeOf gives it thickness and colour. The tables are read at rank minus one,
 * so their order is the order of the ranks, and ranks 1 to 12 each need an entry.
 */
using static Ostrune.Content.Shapes;
using static Ostrune.Content.WeaponParts;

namespace Ostrune.Content;

/// <summary>The short swords, swords and spears. Each rank has an outline of its own, one unit long.</summary>
internal static class Blades
{
    /// <summary>
    /// A point's Y runs from 0 at the foot to 1 at the tip, and X is in the same unit. Lists start
    /// at the right foot, climb to the tip and come down the left side. BladeOf takes the first
    /// point's height as the foot when it shrinks the heart, so an outline must not begin
    /// elsewhere. Mirrored adds the left side itself and keeps a point at X 0 single.
    /// </summary>
    private static readonly (float X, float Y)[][] ShortSwords =
    [
        [(0.1f, 0), (0.1f, 1), (-0.1f, 0.76f), (-0.1f, 0)],
        Mirrored((0.07f, 0), (0.16f, 0.55f), (0, 1)),
        Mirrored((0.13f, 0), (0.1f, 0.75f), (0, 1)),
        [(0.09f, 0), (0.09f, 0.82f), (0.15f, 1), (-0.2f, 0.8f), (-0.12f, 0)],
        [(0.08f, 0), (0.08f, 0.5f), (0.2f, 1), (-0.06f, 0.75f), (-0.15f, 0.4f), (-0.09f, 0)],
        [(0.11f, 0), (0.15f, 0.22f), (0.06f, 0.42f), (0.13f, 0.64f), (0, 1), (-0.04f, 0.66f),
            (-0.14f, 0.44f), (-0.06f, 0.22f), (-0.11f, 0)],
        [(0.08f, 0), (0.12f, 0.45f), (0.06f, 0.75f), (-0.16f, 1), (-0.17f, 0.62f), (-0.07f, 0.35f), (-0.09f, 0)],
        Mirrored((0.08f, 0), (0.19f, 0.3f), (0.1f, 0.36f), (0.15f, 0.62f), (0, 1)),
        [(0.1f, 0), (0.22f, 0.36f), (0.1f, 0.32f), (0.22f, 0.68f), (0.1f, 0.62f), (0.12f, 1), (-0.12f, 0.72f), (-0.18f, 0.36f),
            (-0.1f, 0)],
        Mirrored((0.09f, 0), (0.2f, 0.14f), (0.09f, 0.3f), (0.09f, 0.52f), (0.2f, 0.56f), (0, 1)),
        [(0.08f, 0), (0.03f, 0.35f), (0.08f, 0.7f), (0.28f, 1), (-0.08f, 0.84f), (-0.23f, 0.5f), (-0.2f, 0.2f), (-0.08f, 0)],
        Mirrored((0.1f, 0), (0.22f, 0.24f), (0.12f, 0.22f), (0.13f, 0.5f), (0.21f, 0.7f), (0.1f, 0.7f), (0, 1)),
    ];

    /// <summary>
    /// Widths scale with the length, so these outlines are drawn slimmer: at rank 1 a half width of
    /// 0.065 becomes 0.056 here, while a short sword's 0.1 becomes 0.05.
    /// </summary>
    private static readonly (float X, float Y)[][] Swords =
    [
        Mirrored((0.065f, 0), (0.06f, 0.88f), (0, 1)),
        Mirrored((0.075f, 0), (0.05f, 0.25f), (0.1f, 0.72f), (0, 1)),
        Mirrored((0.09f, 0), (0.07f, 0.84f), (0, 1)),
        [(0.06f, 0), (0.07f, 0.86f), (0.13f, 1), (-0.08f, 0.93f), (-0.14f, 0.74f), (-0.07f, 0)],
        [(0.05f, 0), (0.04f, 0.5f), (0.14f, 1), (0, 0.9f), (-0.08f, 0.5f), (-0.06f, 0)],
        [(0.06f, 0), (0.05f, 0.55f), (0.13f, 0.72f), (0.09f, 0.78f), (0.16f, 1), (-0.09f, 0.84f), (-0.13f, 0.6f), (-0.06f, 0)],
        Mirrored((0.11f, 0), (0.06f, 0.12f), (0.08f, 0.74f), (0.13f, 0.82f), (0, 1)),
        Mirrored((0.07f, 0), (0.14f, 0.22f), (0.07f, 0.24f), (0.13f, 0.52f), (0.07f, 0.54f), (0.11f, 0.78f), (0, 1)),
        [(0.09f, 0), (0.19f, 0.26f), (0.08f, 0.22f), (0.19f, 0.52f), (0.08f, 0.47f), (0.18f, 0.78f), (0.08f, 0.72f),
            (0.1f, 1), (-0.12f, 0.8f), (-0.13f, 0)],
        [(0.09f, 0), (0.14f, 0.36f), (0.05f, 0.34f), (0.14f, 0.7f), (0.06f, 0.68f), (0, 1),
            (-0.14f, 0.56f), (-0.06f, 0.58f), (-0.15f, 0.22f), (-0.07f, 0.24f), (-0.09f, 0)],
        [(0.06f, 0), (0.05f, 0.3f), (0, 0.55f), (0.06f, 0.8f), (0.22f, 1), (-0.06f, 0.9f),
            (-0.2f, 0.62f), (-0.17f, 0.34f), (-0.06f, 0.24f), (-0.06f, 0)],
        Mirrored((0.1f, 0), (0.17f, 0.14f), (0.09f, 0.2f), (0.11f, 0.62f), (0.19f, 0.78f), (0.1f, 0.79f), (0, 1)),
    ];

    /// <summary>
    /// Ranks 7 and 10 dip below 0, which lets their side blades hang beneath the neck of the shaft.
    /// Ranks 6 and 11 stay narrow to leave room for the prongs.
    /// </summary>
    private static readonly (float X, float Y)[][] SpearHeads =
    [
        Mirrored((0.06f, 0), (0.15f, 0.25f), (0, 1)),
        Mirrored((0.06f, 0), (0.2f, 0.45f), (0.13f, 0.75f), (0, 1)),
        Mirrored((0.06f, 0), (0.07f, 0.25f), (0.24f, 0.15f), (0, 1)),
        [(0.1f, 0), (0.1f, 0.25f), (0.3f, 0.2f), (0.11f, 0.48f), (0, 1), (-0.16f, 0.5f), (-0.1f, 0)],
        [(0.08f, 0), (0.07f, 0.5f), (0.2f, 1), (-0.1f, 0.75f), (-0.2f, 0.4f), (-0.09f, 0)],
        Mirrored((0.07f, 0), (0.06f, 0.58f), (0.14f, 0.66f), (0, 1)),
        [(0.08f, 0), (0.3f, 0.26f), (0.09f, 0.36f), (0, 1), (-0.09f, 0.4f), (-0.2f, 0.4f),
            (-0.34f, 0.62f), (-0.42f, 0.26f), (-0.34f, -0.06f), (-0.2f, 0.14f), (-0.08f, 0)],
        Mirrored((0.07f, 0), (0.32f, 0.34f), (0.12f, 0.3f), (0.22f, 0.6f), (0.1f, 0.58f), (0, 1)),
        [(0.1f, 0), (0.3f, 0.4f), (0.13f, 0.34f), (0.26f, 0.72f), (0.11f, 0.64f), (0.08f, 1), (-0.2f, 0.66f), (-0.26f, 0.3f),
            (-0.1f, 0)],
        Mirrored((0.08f, 0), (0.4f, -0.08f), (0.14f, 0.24f), (0.32f, 0.44f), (0.12f, 0.5f), (0, 1)),
        Mirrored((0.07f, 0), (0.08f, 0.3f), (0.15f, 0.55f), (0, 1)),
        Mirrored((0.08f, 0), (0.36f, 0.04f), (0.2f, 0.2f), (0.44f, 0.5f), (0.14f, 0.4f), (0.22f, 0.68f), (0, 1)),
    ];

    /// <summary>
    /// The blade's foot lies 0.01 above the guard's centre, so the guard covers the joint. The
    /// tassel's height is that of the gem pommel: 0.1 - 0.22 - 0.02 = -0.14. Changing the hilt
    /// means moving the tassel too.
    /// </summary>
    public static Shape ShortSword(WeaponFinish finish) =>
        finish.Hilt(top: 0.1f, length: 0.22f) + finish.Guard(0.11f, span: 0.11f)
        + finish.BladeOf(Sized(ShortSwords, finish, length: 0.5f, foot: 0.12f))
        + (finish.Rank is 4 or 7 or > 9 ? finish.Tassel(-0.14f) : Shape.Empty);

    /// <summary>
    /// The tassel again follows the pommel, 0.11 - 0.3 - 0.02 = -0.21.
    /// </summary>
    public static Shape Sword(WeaponFinish finish) =>
        finish.Hilt(top: 0.11f, length: 0.3f) + finish.Guard(0.12f, span: 0.15f)
        + finish.BladeOf(Sized(Swords, finish, length: 0.86f, foot: 0.13f))
        + (finish.Rank is 5 or 6 or > 10 ? finish.Tassel(-0.21f) : Shape.Empty);

    /// <summary>
    /// Has neither hilt nor guard: the hand holds the bare shaft at the origin, and rank adds
    /// plume, gems and prongs.
    /// </summary>
    public static Shape Spear(WeaponFinish finish)
    {
        // The shaft is 1.33 long, and the head starts at Neck, so moving Neck carries the plume,
        // upper band, gem, blade and prongs along.
        const float Butt = -0.55f, Neck = 0.78f;
        // Spans 0.54 to 0.74, so its narrow top ends inside the neck band, which begins at 0.71.
        Shape plume = Cone(0.11f, 0.2f, 6, topRadius: 0.04f).Up(Neck - 0.24f).Paint(finish.Jewel.Darker(0.2f), finish.Jewel);
        return Cylinder(0.032f, Neck - Butt, 6).Up(Butt).Paint(finish.Grip.Darker(0.15f), finish.Grip.Lighter(0.1f))
            + finish.Band(0.045f, Butt, 0.09f) + finish.Band(0.05f, Neck - 0.02f, 0.1f)
            + (finish.Rank > 2 ? plume + finish.Band(0.042f, 0.2f) : Shape.Empty)
            + (finish.Rank > 7 ? finish.Gem(0.065f, Neck + 0.02f) + finish.Gem(0.05f, Butt - 0.07f) : Shape.Empty)
            + finish.BladeOf(Sized(SpearHeads, finish, length: 0.48f, foot: Neck))
            + (finish.Rank is 6 or 11 ? Prongs(finish).Up(Neck + 0.08f) : Shape.Empty);
    }

    /// <summary>A crossbar with a curved blade on each end, which makes a trident of a spear.</summary>
    private static Shape Prongs(WeaponFinish finish)
    {
        // These measures bypass Sized, so a prong is equally long at both ranks. At rank 6 it ends
        // at 0.86 + 0.05 + 0.36 = 1.27, just short of the middle blade's 1.31. Only rank 11 tilts
        // it.
        Shape prong =
            finish.BladeOf((0.03f, 0), (0.06f, 0.16f), (0, 0.36f), (-0.035f, 0.15f), (-0.03f, 0)).Roll(finish.Rank > 6 ? -14 : 0);
        // Half a crossbar, ending at X 0 so that PairX closes it into a whole.
        Shape arm = finish.Plate(0.06f, (0, -0.05f), (0.14f, -0.02f), (0.21f, 0.07f), (0.12f, 0.07f), (0, 0.03f));
        return (arm + prong.At(0.16f, 0.05f, 0)).PairX();
    }

    /// <summary>The rank's outline at its real size, which grows by a quarter over the ranks.</summary>
    private static (float X, float Y)[] Sized((float X, float Y)[][] outlines, WeaponFinish finish, float length, float foot)
    {
        // The float factor keeps the division from truncating. A rank 7 sword gets 0.86 * (1 +
        // 0.25 * 6 / 11), about 0.98.
        float scale = length * (1 + 0.25f * (finish.Rank - 1) / (outlines.Length - 1));
        // The foot is added after scaling, so a bigger blade grows away from its guard and the
        // joint stays put. A rank outside the table throws.
        return [.. outlines[finish.Rank - 1].Select(point => (point.X * scale, foot + point.Y * scale))];
    }
}
