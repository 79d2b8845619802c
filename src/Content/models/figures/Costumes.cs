/*
 * Models the hero's other nine costumes and holds the skin, hair and accent colours that all the
 * costume methods can use. Three of the costumes are variants of one man: they pass their colours,
 * headgear and extras to Tovrik, which supplies the common face and robe. The other six build
 * their Outfit directly, skin first and clothes after it. Every call builds its shapes anew, so
 * callers that need a costume often should keep the result, as HeroSkins does with its meshes.
 */
using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

/// <summary>The hero's outfits. From above a figure is its hat and shoulders, so no two share those.</summary>
internal static partial class Costumes
{
    /// <summary>
    /// Several outfits share these colours, so a change here reaches them all. The crowd archers
    /// repeat 0xFFD3AE as a literal and would not follow.
    /// </summary>
    private static readonly Color Fair = 0xFFD3AE;
    private static readonly Color Tan = 0xE9AE7E;
    private static readonly Color Brown = 0xB9794F;
    private static readonly Color Blush = 0xF79C8C;
    private static readonly Color Scarlet = 0xE8443F;
    private static readonly Color Raven = 0x352C4A;

    /// <summary>A kerchief, a topknot and a long red scarf.</summary>
    public static Outfit TovrikInPurple()
    {
        Color robe = 0x8350DC;
        // The band has nearly the cap's tilt and is scaled by 1.03 to stay outside it. Streamers
        // hang in pairs of unequal length and opposite angle, so that they spread instead of
        // covering each other.
        return Tovrik(robe, Gold, 0x3D2F66,
            OnHead(Fine.Cap(robe, tip: 30, lift: 0.035f) + Fine.Band(Gold, tip: 32, width: 0.06f).Scale(1.03f)
                + Planted(Cylinder(0.075f, 0.08f, 6).Paint(Gold) + Ball(0.12f, Raven).Up(0.16f), 22, 180)),
            (Streamer(Gold, 0.36f, 0.09f, 24) + Streamer(Gold, 0.3f, 0.09f, -28)).At(0, -0.2f, -0.05f).HeldBy(Bone.Plume),
            Fine.Collar(Scarlet),
            (Streamer(Scarlet, 0.78f, 0.2f, 12) + Streamer(Scarlet, 0.58f, 0.17f, -14)).At(0, 0, -0.07f).HeldBy(Bone.Cape),
            OnLeftShoulder(Fine.Pauldron(Steel.Shade(0.78f), Gold, 0.14f)));
    }

    /// <summary>A traveller's wide black hat with a red cord.</summary>
    public static Outfit TovrikInBlack() => Tovrik(0x3A3850, Scarlet, 0x24222F,
        OnHead(Fine.Cap(Raven, tip: 30) + (Fine.Brim(0.48f, 0x34324A) + Ring(0.44f, 0.485f, 12).Up(-0.016f).Paint(Ivory)
            + Cone(0.24f, 0.3f, 10, topRadius: 0.19f).Paint(0x2A283A, 0x474562)
            + Lathe(10, (0.3f, 0.02f), (0.235f, 0.09f)).Paint(Scarlet)).Up(0.24f).Pitch(-14)),
        (Streamer(Scarlet, 0.5f, 0.1f, 14) + Streamer(Scarlet, 0.42f, 0.1f, -16)).At(0, -0.06f, -0.08f).HeldBy(Bone.Plume));

    /// <summary>A scholar's winged cap, and a scroll on his back.</summary>
    public static Outfit TovrikInBlue()
    {
        Color navy = 0x27418F;
        Shape wing = Sphere(0.2f, 6, 3).Scale(1, 0.2f, 0.55f).Roll(12).At(0.38f, 0.24f, -0.14f).Paint(0x6FD3F5);
        // Both cylinders are lowered by half their length, 0.35 and 0.43, so that OnBack rolls the
        // scroll about its middle. The red core is longer and shows 0.08 at either end.
        Shape scroll = Cylinder(0.09f, 0.7f, 6).Up(-0.35f).Paint(Ivory) + Cylinder(0.04f, 0.86f, 4).Up(-0.43f).Paint(Scarlet);
        return Tovrik(0x3F8FEF, Ivory, navy,
            OnHead(Fine.Cap(navy, tip: 30, lift: 0.04f)
                + Dome(0.2f, 8).Scale(1, 1.5f, 0.9f).At(0, 0.2f, -0.14f).Paint(navy, 0x3F8FEF)
                + wing.PairX() + Stuck(Stud(0.07f, 0x8FE3C8), 0, 44, 0.035f)),
            OnBack(scroll, roll: 55, distance: 0.32f));
    }

    /// <summary>
    /// A white-bearded king in a red cape, whose crown is tipped back by 12 degrees along with its
    /// lining and jewel.
    /// </summary>
    public static Outfit King()
    {
        Color red = 0xCF2F45, white = 0xF4F1F6;
        Shape point = (Leaf(0.18f, 0.3f).Paint(Gold) + Sphere(0.04f, 4, 2).Up(0.3f).Paint(Ivory)).Pitch(24).At(0, 0.02f, 0.25f);
        // The profile climbs the outside and then turns inwards to give the rim a thickness. At
        // height 0.06 the wall is about 0.276 from the middle, so the jewel at 0.28 sits just
        // outside it. The lining is raised before it is squashed, so its base ends at 0.072, not
        // 0.09.
        Shape crown = Lathe(10, (0.26f, 0), (0.29f, 0.11f), (0.24f, 0.11f)).Paint(Gold) + point.Around(6)
            + Dome(0.24f, 8).Up(0.09f).Scale(1, 0.8f, 1).Paint(red) + Stud(0.055f, 0x3FA7F5).At(0, 0.06f, 0.28f);
        return new(Fine.Flesh(Fair),
            Fine.Eyes(white, frown: -8), Beard(white, 0.34f), OnHead(Fine.Hair(white, locks: 0) + crown.Up(0.2f).Pitch(-12)),
            Fine.Torso(0x3B4FB0, girth: 1.15f), Fine.Skirt(0x3B4FB0, Gold), Fine.Belt(Leather, Gold),
            Fine.Arms(red, white, cuff: 0.1f),
            Fine.Legs(0x2B3577, Leather), Fine.Collar(white, 0.27f, 0.1f), Cape(red, white, 0.82f, 0.52f));
    }

    /// <summary>
    /// A queen in silk with looped hair. The hair loops and the ribbons are modelled for one side
    /// and mirrored by PairX, the ribbons before they are handed to the cape bone.
    /// </summary>
    public static Outfit Queen()
    {
        Color silk = 0x27B5A5, rose = 0xFF8FB1;
        Shape loop = Torus(0.13f, 0.07f, 7).Pitch(50).At(0.3f, 0.3f, -0.08f).Paint(Raven)
            + Ball(0.075f, rose).At(0.28f, 0.26f, 0.1f);
        // The leaves fan out from -52 to 52 degrees in one plane, and the pitch after the Repeat
        // then leans the whole fan back.
        Shape fan = Repeat(5, i => Leaf(0.15f, 0.42f).Roll(26 * (i - 2))).Paint(Gold.Shade(0.85f), Gold.Lighter(0.3f)).Pitch(-38);
        return new(Fine.Flesh(Fair),
            Fine.Eyes(Raven, frown: 2), Smile(0.07f), Cheeks(Blush),
            OnHead(Fine.Hair(Raven, locks: 2) + loop.PairX() + fan.At(0, 0.28f, 0.02f)
                + Planted(Ball(0.06f, Scarlet), 14, 0, 0.03f)),
            Fine.Torso(silk, girth: 0.92f), Lapels(Gold), Fine.Skirt(silk, Gold, hem: 0.2f, flare: 0.46f), Fine.Sash(rose),
            Fine.Arms(silk, Ivory, cuff: 0.14f), Fine.Legs(Ivory, rose),
            Streamer(rose, 0.75f, 0.16f, 22).At(0.08f, 0, -0.06f).PairX().HeldBy(Bone.Cape));
    }

    /// <summary>A raider from the snows: horns, furs and a ginger beard.</summary>
    public static Outfit Halsen()
    {
        Color ginger = 0xE5762E, fur = 0xE9DFCB, wool = 0x3F7A86;
        Shape horn =
            Horn(0.09f, new(0.2f, 0.05f, 0.02f), new(0.27f, 0.34f, 0.14f)).At(0.28f, 0.15f, -0.02f).Paint(0xD9C49A, Ivory);
        return new(Fine.Flesh(Fair, 0.1f),
            Fine.Eyes(ginger, frown: 18, iris: 0x24507F), Beard(ginger, 0.4f),
            OnHead(Fine.Hair(ginger, locks: 0) + Fine.Cap(Steel, tip: 28, lift: 0.04f)
                + Fine.Band(Leather, tip: 28).Scale(1.04f) + horn.PairX()
                + Planted(Cone(0.06f, 0.12f, 5).Paint(Gold), 14, 180, 0.03f)),
            Fine.Torso(wool, girth: 1.12f), Fine.Skirt(Leather, fur), Fine.Belt(Ink, Gold),
            Fine.Arms(wool, Leather, girth: 1.12f),
            Fine.Legs(0x5A4634, fur), OnShoulders(Sphere(0.19f, 6, 4).Rough(0.025f).Scale(1, 0.7f, 1.15f).At(0.04f, 0.05f, 0)
                .Paint(fur)));
    }

    /// <summary>A freckled forester in autumn colours, under a hat made of one great maple leaf.</summary>
    public static Outfit Perwin()
    {
        Color moss = 0x3E7F72, chestnut = 0x6E3B26;
        // Five lobes of length 0.54, 0.6, 0.66, 0.6 and 0.54 are spread 62 degrees apart with the
        // longest in front. They cover -124 to 124 degrees, and the stalk comes out through the
        // gap at the back.
        Shape leaf =
            Repeat(5, i => Leaf(0.44f, 0.66f - 0.06f * Math.Abs(i - 2)).Paint(Gold, 0xE5502A).Pitch(110).Yaw(62 * (i - 2)))
            .At(0, 0.24f, -0.04f);
        Shape stalk = Horn(0.045f, new(0, 0.12f, -0.14f), new(0, 0.16f, -0.42f)).Up(0.18f).Paint(Leather);
        return new(Fine.Flesh(Fair),
            Fine.Eyes(chestnut, frown: 4, iris: 0x23603C), Smile(0.13f), Cheeks(Blush),
            OnHead(Fine.Hair(chestnut) + (leaf + stalk).Up(0.22f).Pitch(-16)
                + Stuck(Spot(0.016f, 0.016f, Brown, 4).Row(3, 0.028f, 0.006f), 24, -20, 0.003f).PairX()),
            Fine.Torso(moss), Lapels(Gold), Fine.Rags(0xE5762E), Fine.Belt(Leather, Gold), Fine.Arms(Ivory, Leather),
            Fine.Legs(moss, Leather), Quiver(Ivory));
    }

    /// <summary>A cheerful corpse with a toadstool growing out of him.</summary>
    public static Outfit Dorvel()
    {
        Color coat = 0x6B5A9E, skin = 0x9FD6A8;
        Shape dot = Sphere(0.085f, 5, 2).Scale(1, 0.35f, 1).Paint(Ivory);
        // The dots are raised to 0.45, just inside the dome's radius of 0.46, and flattened
        // together with it, so that they stay on its surface. Scaling the dome alone would leave
        // them floating.
        Shape toadstool = Lathe(12, (0.2f, 0.02f), (0.46f, 0)).Paint(Ivory)
            + (Dome(0.46f, 12, 3).Paint(0xD63C55, 0xFF6B5E) + dot.Up(0.45f).Pitch(52).Around(5)
                + dot.Up(0.45f).Pitch(16).Around(2)).Scale(1, 0.62f, 1);
        return new(Fine.Flesh(skin),
            DeadEyes(0xFFF08A), Maw(0.2f, 0.09f), OnHead(toadstool.Up(0.2f).Pitch(-14).Roll(10)),
            Fine.Torso(coat), Lapels(0xB7A6D9), Fine.Rags(coat), Fine.Sash(Straw), Fine.Arms(coat, skin),
            Fine.Legs(0x4A4060, skin),
            toadstool.Scale(0.3f).Roll(-25).At(0.38f, 1.04f, 0).On(Bone.Chest));
    }

    /// <summary>A river captain: three-cornered hat, eye patch and epaulettes.</summary>
    public static Outfit Kestan()
    {
        Color coat = 0x1F6F8F;
        // Bends a flat round brim into a three-cornered one. Despite the name, the corners keep
        // their height and the sides between them rise.
        Shape CornerUp(Shape shape) => shape.Warp(point =>
        {
            // The corner value is 1 at yaw 0, 120 and 240 and 0 halfway between; the outward value
            // grows from 0 at radius 0.3 to 1 at 0.5.
            float corner = (Maths.Cos(3 * point.Yaw()) + 1) / 2, outward = Maths.InverseLerp(0.3f, 0.5f, point.Flat().Length());
            // At radius 0.5 a corner is pushed out to 0.57 and stays level, while the middle of a
            // side is drawn in to 0.4 and raised by 0.16. The height is taken from the unscaled
            // point.
            return (point * (1 + outward * (0.34f * corner - 0.2f))) with { Y = point.Y + outward * 0.16f * (1 - corner) };
        }).Smooth();
        // Both rings go through one warp, so their common edge at 0.44 stays closed. Twelve
        // segments put a vertex on every corner and every fold; a count that is not a multiple of
        // six would miss some. The raised sides show their underside, hence two sides.
        Shape brim = CornerUp(Lathe(12, (0.44f, 0), (0.24f, 0)).Paint(Raven) + Lathe(12, (0.5f, 0.01f), (0.44f, 0)).Paint(Gold))
            .TwoSided();
        Shape hat = brim + Dome(0.28f, 8).Scale(1, 0.8f, 1).Paint(coat)
            + Leaf(0.2f, 0.5f).Pitch(-62).At(-0.16f, 0.14f, 0.05f).Paint(Ivory);
        return new(Fine.Flesh(Brown),
            Fine.Eyes(Ink, patch: true), Smile(0.15f),
            OnHead(Fine.Hair(0x4A2C22, locks: 0) + hat.Up(0.2f).Pitch(-14) + Stuck(Spot(0.17f, 0.16f, Ink), -23, -3, 0.008f)
                + Torus(0.05f, 0.015f, 6, 3).Roll(90).At(0.34f, -0.15f, 0).Paint(Gold)),
            Fine.Torso(coat), Lapels(Gold), Fine.Skirt(coat, Gold, hem: 0.32f), Fine.Sash(Scarlet),
            Fine.Arms(coat, Ivory, cuff: 0.1f),
            Fine.Legs(Raven, Leather), OnShoulders(Fine.Pauldron(Gold, Gold.Shade(0.8f), 0.12f)));
    }

    /// <summary>
    /// Gives the head just a nape and three locks over the brow, since the callers' headgear covers
    /// the crown; a variant without any would look bald on top. The extras are appended after the
    /// common clothes.
    /// </summary>
    private static Outfit Tovrik(Color robe, Color sash, Color trousers, params Shape[] extras) => new(Fine.Flesh(Fair),
    [
        Fine.Eyes(Raven), Smile(), Cheeks(Blush),
        OnHead(Fine.Nape(Raven) + Repeat(3, i => Stuck(Leaf(0.17f, 0.15f, 0.2f).Roll(200).Up(0.06f), 24 * (i - 1), 27))
            .Paint(Raven)),
        Fine.Torso(robe), Lapels(Ivory), Fine.Skirt(robe, Ivory), Fine.Sash(sash), Fine.Arms(robe, Ivory),
        Fine.Legs(trousers, Raven),
        .. extras,
    ]);
}
