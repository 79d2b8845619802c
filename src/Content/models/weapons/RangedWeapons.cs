/*
 * Builds the bow and gun from a finish whose rank, 1 to 9 here, sets both the size and which parts
 * are added. The bow is modelled as one limb along positive x and doubled by PairX; the gun lies
 * along y with its height along x. Both borrow bands, gems and blades from WeaponParts and share
 * Fin for their spurs.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The bows, the guns and the arrow, shooting along y.</summary>
internal static class RangedWeapons
{
    private static readonly Color Wood = 0x9A6A3E;
    private static readonly Color Brass = 0xD9A94A;

    /// <summary>
    /// The shaft is centred on the origin, from -0.35 to 0.35, and the head starts at 0.33 so that
    /// the two overlap.
    /// </summary>
    public static Shape Arrow(Color head, Color feathers) =>
        Cylinder(0.016f, 0.7f, 4).Up(-0.35f).Paint(0xD9B47C)
        + Cone(0.055f, 0.16f, 4).Up(0.33f).Paint(head).Glow(0.3f)
        + Extrude(0.012f, 0, (0, -0.16f), (0.075f, -0.26f), (0.075f, -0.38f), (0, -0.32f)).Paint(feathers).Around(4);

    public static Shape Bow(WeaponFinish finish)
    {
        float span = 0.5f + 0.018f * finish.Rank;
        bool recurves = finish.Rank > 1;
        // The string is tied here, not at the tip, so the limb's end can curl forward past it from
        // rank 2 on.
        Vector3 nock = new(span * 0.92f, -0.2f, 0);
        Vector3 tip = recurves ? new(span * 1.08f, -0.1f, 0) : new(span, -0.24f, 0);
        Shape limb = Tube(5, (Vector3.Zero, 0.045f), (new(span * 0.3f, recurves ? 0.06f : 0, 0), 0.058f),
            (new(span * 0.65f, -0.05f, 0), 0.048f), (nock, 0.032f), (tip, 0.02f));
        limb = finish.Rank == 1
            ? limb.Paint(Wood, Wood.Lighter(0.25f), Vector3.Right)
            : limb.Paint(finish.Blade, finish.Edge, Vector3.Right);

        // Ranks 4 to 6 have one fin per limb, growing from 0.1 to 0.16. Ranks 7 to 9 have two to
        // four, each lower and shorter than the last as the limb falls away.
        Shape fins = finish.Rank switch
        {
            < 4 => Shape.Empty,
            < 7 => Fin(finish, span * 0.34f, 0.1f + 0.03f * (finish.Rank - 4)),
            _ => Repeat(finish.Rank - 5, i => Fin(finish, span * (0.2f + 0.17f * i), 0.24f - 0.035f * i).Up(-0.035f * i)),
        };
        // Roll comes before At, so the band turns about its own centre to wrap the sideways limb.
        Shape trim = finish.Band(0.066f, 0).Roll(90).At(0.11f, 0.01f, 0) + Sphere(0.032f, 5, 3).At(tip).Paint(finish.Fitting);
        return (limb.Glow(finish.Glow / 2) + fins + trim).PairX()
            + Rod(new(-0.1f, 0.005f, 0), new(0.1f, 0.005f, 0), 0.058f, 6).Paint(finish.Grip)
            + Rod(nock with { X = -nock.X }, nock, 0.008f, 3).Paint(0xFFF4DC).Glow(0.4f)
            + (finish.Rank > 4 ? finish.Gem(0.055f, 0.08f) : Shape.Empty);
    }

    /// <summary>
    /// At ranks 1 and 2 the finish is swapped for a copy with other fittings, so parts must be
    /// painted after that.
    /// </summary>
    public static Shape Gun(WeaponFinish finish)
    {
        const float BoreHeight = 0.1f;
        int rank = finish.Rank;
        float length = 0.58f + 0.028f * rank;

        // The plain ranks' dark fittings would be lost against a wooden stock.
        if (rank < 3) finish = finish with { Fitting = rank == 1 ? Brass : finish.Jewel };

        int barrels = rank switch { 4 or 7 => 2, 8 => 3, _ => 1 };
        float bore = barrels > 1 ? 0.036f : 0.04f + 0.003f * rank;
        // The wide mouths belong to ranks with a single barrel, where they have no neighbour to
        // run into.
        float flare = rank is 2 or 6 or 9 ? 2.1f : 1.25f;

        // The profile turns inward at the mouth and returns to the axis 0.08 further back, which
        // hollows the muzzle.
        Shape barrel = Lathe(6, (0, -0.04f), (bore * 1.15f, -0.02f), (bore, length * 0.75f),
                (bore * flare, length), (bore * 0.7f, length), (0, length - 0.08f))
            .Paint(finish.Blade.Darker(0.15f), finish.Blade.Lighter(0.25f)).Glow(finish.Glow / 3);
        // Whole division gives one hoop at ranks 1 and 2, and four at rank 9.
        Shape hoops = Repeat(1 + rank / 3, i => finish.Band(bore * 1.3f, length * (0.7f - 0.17f * i), 0.035f));
        Shape stock = Extrude(0.085f, 0.02f, (0.11f, -0.06f), (0.09f, length * 0.55f), (0.03f, length * 0.5f), (0.01f, 0.06f),
            (-0.04f, 0), (-0.13f, -0.07f), (-0.1f, -0.19f), (0.04f, -0.14f))
                .Paint(finish.Grip.Darker(0.1f), finish.Grip.Lighter(0.15f));
        Shape lockwork = finish.Plate(0.03f, (0.12f, -0.05f), (0.23f, -0.11f), (0.25f, -0.03f), (0.19f, -0.04f), (0.13f, 0.03f))
            + Torus(0.05f, 0.012f, 6, 3).Pitch(90).At(-0.02f, 0.1f, 0).Paint(finish.Fitting)
            + Sphere(0.07f, 6, 3).At(-0.12f, -0.13f, 0).Paint(finish.Fitting);

        // Barrels stand 1.9 bores apart, less than their width, so they touch without a gap. The
        // bayonet outreaches the muzzle: at rank 3 it ends at about 0.82 against 0.66.
        return stock + lockwork + (barrel + hoops).Row(barrels, bore * 1.9f).At(BoreHeight + (barrels - 1) * bore * 0.9f, 0, 0)
            + (rank > 4 ? finish.Gem(0.05f, 0.04f).At(0.06f, 0, 0) : Shape.Empty)
            + (rank is 3 or 5 or > 7
                ? finish.BladeOf((0.025f, 0), (0.025f, 0.36f), (-0.05f, 0.2f), (-0.03f, 0)).At(0.02f, length * 0.7f, 0)
                : Shape.Empty)
            + (rank == 9
                ? Repeat(3, i => Fin(finish, 0, 0.18f - 0.03f * i).Roll(-90).MirrorX().Yaw(180).At(0.14f, 0.2f + 0.15f * i, 0))
                : Shape.Empty);
    }

    /// <summary>A feather-shaped spur that stands on a limb or a barrel.</summary>
    private static Shape Fin(WeaponFinish finish, float x, float height) =>
        Extrude(0.03f, 0.03f, (0.09f, 0), (0.13f, height), (-0.01f, height * 0.45f), (-0.05f, 0)).At(x, 0.02f, 0)
            .Paint(finish.Fitting, finish.Edge).Glow(finish.Glow);
}
