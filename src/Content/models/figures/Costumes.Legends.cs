/*
 * Models eight costumes for the hero as coloured shapes. A method sets up its colours and trickier
 * shapes, then returns an Outfit with the bare skin as the first argument and the clothes after
 * it, the split that HeroSkins turns into two meshes. Shapes given to On stand in the figure's own
 * space, with the shoulders near height 1, whereas OnHead, HeldBy and OnBoth measure from the
 * bone. Transforms apply in the order written, so swapping two of them can move a piece. The
 * methods keep no state and may be called in any order.
 */
using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

internal static partial class Costumes
{
    /// <summary>A stargazer, whose crooked hat dangles a star.</summary>
    public static Outfit Mirabod()
    {
        Color night = 0x4B46C4, hair = 0xFFB3D1;
        Shape star = Extrude(0.05f, 0.03f, Star(5, 0.06f, 0.13f)).Paint(Gold).Glow(0.6f);
        // The crown stands well above the brim and the brim's edge is lighter, so that it still reads as a hat from
        // below, when the head is thrown back.
        Shape brim = Fine.Brim(0.47f, night, droop: 0.09f)
            .Paint(point => Color.Lerp(night, 0x8C7CF5, Maths.InverseLerp(0.34f, 0.47f, point.Flat().Length())));
        // The tube lists centres with radii: it narrows from 0.28 at the brim to nothing at (0.22,
        // 0.76, 0.06), so the tip bends sideways. The star sits 0.05 beyond that tip and 0.1 below
        // it, and has to move with it.
        Shape hat = brim + Lathe(8, (0.31f, 0.01f), (0.25f, 0.1f)).Paint(Gold)
            + Tube(8, (Vector3.Zero, 0.28f), (new(0, 0.34f, 0), 0.18f), (new(0.03f, 0.62f, 0.02f), 0.1f),
                (new(0.22f, 0.76f, 0.06f), 0))
                .Paint(night, 0x8C7CF5)
            + star.Pitch(-20).At(0.27f, 0.66f, 0.06f);
        return new(Fine.Flesh(Fair),
            Fine.Eyes(0xC2668F, frown: -6, iris: 0x46309A), Smile(0.08f), Cheeks(Blush),
            OnHead(Fine.Hair(hair) + hat.Up(0.23f).Pitch(-8)),
            Fine.Torso(night), Fine.Skirt(night, Gold, hem: 0.26f, flare: 0.36f), Fine.Belt(Ink, Gold),
            Fine.Arms(night, 0x8C7CF5, cuff: 0.13f),
            Fine.Legs(night, Gold), Cape(0x2D2A7A, hair, 0.55f));
    }

    /// <summary>A festival dancer in a fox's mask, with ears and a brush to match.</summary>
    public static Outfit Mask()
    {
        Color fox = 0xF5862F, white = 0xFFF9F0;
        Shape ear = Planted(Leaf(0.3f, 0.44f, 0.6f).Paint(fox, Raven) + Leaf(0.16f, 0.3f).At(0, 0.04f, 0.05f).Paint(white), 0, 0,
            -0.1f).Roll(-36);
        // The flat marks are layered by small offsets, such as the ink 0.004 in front of the
        // scarlet, because faces in one plane would flicker. PairX wraps just the eye and cheek
        // marks; the snout and the last mark lie on the middle line and would be doubled.
        Shape mask = Dome(0.335f, 10, 3).Pitch(90).Scale(0.93f, 0.93f, 1).Paint(white)
            + Stuck(Cone(0.12f, 0.17f, 6).Pitch(90).Paint(white) + Sphere(0.035f, 5, 2).At(0, 0, 0.16f).Paint(Ink), 0, -18,
                -0.02f)
            + (Stuck(
                Spot(0.19f, 0.085f, Scarlet, 6).Roll(22) + Spot(0.14f, 0.04f, Ink, 6).Roll(22).At(0, 0, 0.004f), 25, 2, 0.016f)
                + Stuck(Spot(0.14f, 0.03f, Scarlet, 4), 42, -17, 0.008f)).PairX()
                + Stuck(Spot(0.06f, 0.13f, Scarlet, 4), 0, 26, 0.016f);
        Shape brush = Lathe(6, (0, 0), (0.17f, 0.3f), (0.16f, 0.48f)).Paint(fox)
            + Lathe(6, (0.16f, 0.48f), (0, 0.75f)).Paint(white);
        return new(Fine.Flesh(Fair),
            OnHead(Fine.Hair(fox, locks: 0) + Fine.Cap(fox, tip: 44, lift: 0.035f) + mask + ear.PairX()),
            Fine.Torso(white), Lapels(Scarlet), Fine.Skirt(Scarlet, Gold, hem: 0.3f), Fine.Sash(Gold),
            Fine.Arms(white, white, cuff: 0.13f),
            Fine.Legs(Scarlet, white), brush.Pitch(-68).At(0, 0.52f, -0.15f).On(Bone.Hips));
    }

    /// <summary>A red ogre with a wild white mane.</summary>
    public static Outfit RedMan()
    {
        Color skin = 0xEF4B3F, mane = 0xF7F2EA;
        Shape tuft = Leaf(0.3f, 0.4f, 0.6f).Paint(0xCFC6DC, mane);
        Shape horn = Planted(Horn(0.075f, new(0, 0.14f, 0.02f), new(0, 0.3f, -0.04f)).Paint(Gold), 42, 35).PairX();
        // This is bare skin, so it is added to the flesh and not to the clothes. Painting after
        // the join covers whatever colours the torso and arms came with.
        Shape bare = (Fine.Torso(skin, girth: 1.15f) + Fine.Arms(skin, skin, girth: 1.2f)).Paint(skin);
        // The low tufts run from 90 to 270 degrees and the high ones from 125 to 235, which leaves
        // the face free. The rags get five dark stripes: sin(5 * yaw) is 1 at 18 degrees, giving
        // Raven, and -1 at 54, giving Gold.
        return new(Fine.Flesh(skin, 0.11f) + bare,
            Fine.Eyes(mane, frown: 26), Maw(0.22f, 0.1f),
            OnHead(Fine.Hair(mane, locks: 0) + horn + Repeat(7, i => Planted(tuft, 78, 90 + 30 * i, -0.1f))
                + Repeat(3, i => Planted(tuft, 38, 125 + 55 * i, -0.1f))),
            Fine.Rags(Gold).PaintFaces(centre => Maths.Sin(5 * centre.Yaw()) > 0.2f ? Raven : Gold), Fine.Belt(Raven, Gold),
            Fine.Legs(skin, Raven), Torus(0.09f, 0.035f, 6, 3).Up(-0.12f).Paint(Gold).OnBoth(Bone.RightForearm));
    }

    /// <summary>Somebody very happy inside a pond frog, with a lily on top.</summary>
    public static Outfit GrumbaLoo()
    {
        Color frog = 0x35C4B0, belly = 0xFFF0A8;
        // Each smaller ball is pushed further up and forwards so that it breaks through the one
        // around it: the green reaches 0.15 from the centre, the white about 0.18 and the pupil
        // about 0.2.
        Shape eye = Sphere(0.15f, 8, 4).Paint(frog) + Sphere(0.115f, 8, 4).At(0, 0.04f, 0.05f).Paint(Color.White)
            + Sphere(0.06f, 6, 3).At(0, 0.085f, 0.115f).Paint(Ink);
        Shape lily = Leaf(0.14f, 0.22f).Pitch(55).Around(6).Paint(Ivory, 0xFF7FB0) + Dome(0.05f, 5, 1).Up(0.04f).Paint(Gold);
        return new(Fine.Flesh(Tan),
            Fine.Eyes(Leather, frown: -12), Smile(0.16f), Cheeks(Blush),
            OnHead(Fine.Hood(frog, belly) + eye.At(0.24f, 0.33f, 0.08f).PairX() + Planted(lily, 30, 180, 0.05f)),
            Fine.Torso(frog, girth: 1.3f), Sphere(0.22f, 8, 4).Scale(1, 1.05f, 0.6f).At(0, 0.73f, 0.16f).Paint(belly)
                .On(Bone.Chest),
            Dome(0.27f, 8).Pitch(180).Scale(1, 0.7f, 0.85f).Up(0.58f).Paint(frog).On(Bone.Hips),
            Fine.Arms(frog, frog), Fine.Legs(frog, 0xFF9F43));
    }

    /// <summary>All in midnight blue, with a great throwing star on the back.</summary>
    public static Outfit Ninja()
    {
        Color cloth = 0x2F3866, mint = 0x5CF0D0;
        Shape star = Extrude(0.06f, 0.04f, Star(4, 0.14f, 0.5f)).Paint(Steel) + Stud(0.09f, mint).Yaw(180).At(0, 0, -0.03f);
        // The two caps overlap, so their lifts differ, 0.018 and 0.032, to keep the surfaces
        // apart. The band uses the outer cap's tip of 22 and should change with it.
        return new(Fine.Flesh(Tan),
            Fine.Eyes(Ink, frown: 24),
            OnHead(Fine.Cap(cloth, tip: 80, lift: 0.018f) + Fine.Cap(cloth, tip: 22, lift: 0.032f)
                + Fine.Veil(cloth) + Fine.Band(mint, tip: 22)
                + Planted(Leaf(0.3f, 0.26f, 1).Paint(cloth, mint), 35, 180, -0.04f)),
            (Streamer(mint, 0.62f, 0.11f, 32) + Streamer(mint, 0.52f, 0.11f, -36)).At(0, -0.16f, -0.06f).HeldBy(Bone.Plume),
            Fine.Torso(cloth, girth: 0.95f), Lapels(Iron), Fine.Skirt(cloth, Iron, hem: 0.45f, flare: 0.26f), Fine.Sash(mint),
            Fine.Arms(cloth, Iron), Fine.Legs(cloth, Iron), OnBack(star.Roll(45).Pitch(48), distance: 0.42f));
    }

    public static Outfit Knight()
    {
        Color blue = 0x3467D9;
        // The tilts are 20, -6, -32, -58 and -84 degrees, a row along the middle line from the
        // brow to the nape.
        Shape crest = Repeat(5, i => Planted(Leaf(0.17f, 0.36f, 1.2f).Pitch(-25).Paint(blue, 0x7FC4FF), 20 - 26 * i, 0));
        Shape visor = Stuck(Prism(0.05f, 0.015f, (-0.24f, -0.05f), (0, 0.1f), (0.24f, -0.05f)).Paint(Gold), 0, 36, 0.05f);
        return new(Fine.Flesh(Fair),
            Fine.Eyes(Leather, frown: 10, iris: 0x24507F), Smile(0.09f), OnHead(Fine.Hood(Steel, Iron) + visor + crest),
            Fine.Torso(Steel, girth: 1.08f), Stud(0.09f, Gold).At(0, 0.84f, 0.2f).On(Bone.Chest), Fine.Skirt(blue, Gold),
            Fine.Belt(Leather, Gold),
            Fine.Arms(Iron, Steel, cuff: 0.1f), Fine.Legs(Iron, Steel), OnShoulders(Fine.Pauldron(Steel, Gold, 0.18f)),
            Cape(blue, Ivory, 0.65f));
    }

    /// <summary>A mountain monk: shaven brow, long braid and beads as big as plums.</summary>
    public static Outfit MartialArtist()
    {
        Color robe = 0xF6F0E0, jade = 0x2FA36B;
        // The balls shrink from 0.09 to 0.066 while their centres stay about 0.139 apart. The last
        // two radii add up to 0.14, so they barely touch, and a wider step would break the braid.
        Shape braid = Repeat(4, i => Sphere(0.09f - 0.008f * i, 5, 3).At(0, -0.13f * i, -0.06f - 0.05f * i)).Paint(Raven)
            + Leaf(0.15f, 0.24f, 1).Roll(180).At(0, -0.43f, -0.23f).Paint(Scarlet);
        // Ten balls on a circle of 0.26 lie about 0.161 apart, less than their width of 0.17, so
        // the string has no gaps. The ring is tilted before it is raised; the other way round, the
        // tilt would swing it about 0.3 forwards.
        Shape beads = Sphere(0.085f, 5, 3).Smooth().At(0, 0, 0.26f).Around(10).Pitch(18).Up(0.99f).Paint(0xB3302E);
        return new(Fine.Flesh(Tan, 0.1f) + Fine.Arms(Tan, Tan, girth: 1.1f),
            Fine.Eyes(Ink, frown: 18), Smile(0.1f),
            OnHead(Fine.Cap(Raven, tip: 78, lift: 0.03f) + Fine.Band(robe, tip: 26) + Stuck(Stud(0.06f, jade), 0, 36, 0.035f)),
            braid.HeldBy(Bone.Plume), beads.On(Bone.Chest), Fine.Torso(robe), Lapels(jade), Fine.Skirt(robe, jade, hem: 0.44f),
            Fine.Sash(Ink),
            Lathe(6, (0.092f, -0.17f), (0.098f, -0.06f)).Paint(jade).OnBoth(Bone.RightForearm), Fine.Legs(jade, Ink));
    }

    /// <summary>The night raven: a gold beak on the hood and a mantle of feathers.</summary>
    public static Outfit Assassin()
    {
        Color crimson = 0xB5203F, dark = 0x3A3150;
        Shape beak = Horn(0.15f, new(0, 0.02f, 0.16f), new(0, -0.1f, 0.36f)).Scale(1, 0.6f, 1).At(0, 0.26f, 0.17f).Paint(Gold);
        Shape feather = Leaf(0.2f, 0.5f, 0.3f).Paint(dark, crimson);
        // The yaws run from 72 to 288 degrees, centred on the back, and leave the chest open. A
        // pitch of 108 points the feathers outwards and 18 degrees below level.
        Shape mantle = Repeat(9, i => feather.Pitch(108).At(0, 1.04f, 0.16f).Yaw(72 + 27 * i));
        return new(Fine.Flesh(0xF2D9CC),
            Fine.Eyes(Ink, frown: 24, iris: crimson),
            OnHead(Fine.Hood(dark, crimson) + Fine.Veil(crimson) + beak
                + Planted(Sphere(0.05f, 5, 2).Paint(0xFF5A5A).Glow(), 36, 50, 0.055f).PairX()
                + Repeat(3, i => feather.Scale(0.8f).Pitch(-62).Yaw(24 * (i - 1)).At(0, 0.3f, -0.1f))),
            mantle.On(Bone.Chest), Fine.Torso(dark), Fine.Rags(dark), Fine.Sash(crimson), Fine.Arms(dark, Gold),
            Fine.Legs(Ink, dark));
    }
}
