/*
 * Builds the undead as outfits, from the coarse Plain tailor that suits crowds. Corpse lays down
 * flesh, glowing eyes, torso, arms and legs, and each caller adds its own mouth, lower garment and
 * gear, already tied to bones. Brute goes without Corpse because his girth, hands and eyes differ.
 * Shapes for the head are modelled around the origin and moved by OnHead, while those tied
 * straight to the chest use body heights.
 */
using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

/// <summary>The plague's victims: green, ragged and lamp-eyed.</summary>
internal static class Zombies
{
    public static readonly Color Green = 0x7CC860;
    public static readonly Color EyeGlow = 0xFFF27A;

    private static readonly Color OldBone = 0xF2E8CE;
    private static readonly Color Bile = 0xD8FF4A;

    /// <summary>A farmhand, with a bandaged head and a sprout growing out of it.</summary>
    public static Outfit Shambler()
    {
        Color shirt = 0x56749E;
        // One leaf rolled to the side and mirrored makes the pair. The negative lift starts the
        // stem at 0.30, inside the skull's 0.32, so that no gap shows at its root.
        Shape sprout = Planted(Leaf(0.17f, 0.3f).Roll(48).PairX().Paint(0x2F7A3C, 0x4FAE4A), 20, 170, -0.02f);
        return Corpse(Green, shirt, Maw(0.2f, 0.12f), Plain.Rags(shirt), Plain.Belt(Straw),
            OnHead(Plain.Band(OldBone, tip: 30, width: 0.11f).Roll(20) + sprout + Planted(Stitches(), 20, 40, -0.012f)));
    }

    /// <summary>Small and quick: all jaw, with spines down its back.</summary>
    public static Outfit Biter()
    {
        Color skin = 0xB4D24A, rag = 0x8A4A3A;
        Shape spine = Cone(0.1f, 0.28f, 4).Paint(0xC2462E, 0xFF9A4A);
        // A pointed bowl closed by a disc for the mouth. The teeth stand at 0.21, inside the rim
        // of 0.27, and fan out at -76, -38, 0, 38 and 76 degrees.
        Shape jaw = Lathe(6, (0, -0.14f), (0.27f, 0)).Paint(skin.Shade(0.8f)) + Disc(0.27f, 6).Paint(0x8A2238)
            + Repeat(5, i => Cone(0.05f, 0.13f, 3).At(0, 0, 0.21f).Yaw(38 * (i - 2))).Paint(Ivory);
        // The head spines lean 22, -16 and -54 degrees, running from the brow over the crown to
        // the back.
        return Corpse(skin, rag, Plain.Rags(rag),
            OnHead(jaw.Pitch(10).At(0, -0.2f, 0.27f) + Repeat(3, i => Planted(spine, 22 - 38 * i, 0, -0.04f))
                + Leaf(0.2f, 0.34f).Roll(-62).Yaw(25).At(0.26f, 0.04f, 0).PairX().Paint(skin)),
            spine.Pitch(-80).At(0, 0.78f, -0.17f).Row(2, 0, -0.2f).On(Bone.Chest));
    }

    /// <summary>A pale wailer under a great white mane.</summary>
    public static Outfit Howler()
    {
        Color gown = 0x8D5BB8, mane = 0xF1EEFA;
        Shape tress = Leaf(0.38f, 0.72f).Paint(mane, 0xB9A6E0);
        // Seven tresses turn from 72 to 288 degrees, centred on the back at 180, which leaves 144
        // degrees open for the face.
        return Corpse(0x8FD6BE, gown, Maw(0.2f, 0.24f), Plain.Skirt(gown, 0x5A3680, hem: 0.3f, flare: 0.4f),
            OnHead(Plain.Cap(mane, tip: 40) + Repeat(7, i => tress.Pitch(138).At(0, 0.24f, 0.2f).Yaw(72 + 36 * i))),
            tress.Scale(1.5f).Pitch(-140).At(0, 0.05f, 0.08f).HeldBy(Bone.Plume));
    }

    /// <summary>Swollen with bile, which glows in sacs on its back.</summary>
    public static Outfit Spitter()
    {
        Color skin = 0x4FAF86;
        Shape Sac(float radius) => Sphere(radius, 6, 3).Smooth().Paint(0x8FC22A, Bile).Glow(0.55f);
        // The snout is a tube turned to face forward, in place of a Maw. Its dark disc sits at
        // 0.13, just within the rim at 0.14, and the glowing one at 0.135, in front of the dark
        // one so that it is not hidden.
        return Corpse(skin, skin, Plain.Rags(0x6A5540),
            (Sphere(0.37f, 7, 4).At(0, 0.68f, 0.06f).Paint(0xC5DE8A, skin) + Sac(0.25f).At(0.2f, 1.02f, -0.36f)
                + Sac(0.2f).At(-0.26f, 0.96f, -0.33f) + Sac(0.15f).At(0, 0.74f, -0.46f)).On(Bone.Chest),
            OnHead(Stuck(Lathe(6, (0.08f, -0.02f), (0.13f, 0.14f)).Pitch(90).Paint(skin)
                + Spot(0.25f, 0.25f, 0x21463A, 6).At(0, 0, 0.13f)
                + Spot(0.13f, 0.13f, Bile, 6).At(0, -0.02f, 0.135f).Glow(), 0, -24)
                + Planted(Sac(0.1f), 25, -70, 0)));
    }

    /// <summary>A mountain of shoulders with a small horned head and a tree for a club.</summary>
    public static Outfit Brute()
    {
        Color skin = 0x5C9E62;
        // Modelled around the right shoulder, as OnShoulders expects, which mirrors it for the
        // left.
        Shape shoulder = Sphere(0.24f, 6, 3).At(0.1f, 0.05f, -0.04f).Paint(skin)
            + Cone(0.08f, 0.26f, 4).Roll(-35).At(0.18f, 0.2f, -0.04f).Row(2, 0, 0, 0.17f).Paint(OldBone);
        Shape club = Lathe(5, (0.04f, -0.12f), (0.07f, 0.3f), (0.16f, 0.8f), (0, 0.9f)).Paint(0x5A3A22, 0xA9743F)
            + Cone(0.05f, 0.16f, 3).Pitch(90).At(0, 0.68f, 0.11f).Around(4).Paint(Steel);
        // Maw has already been through OnHead, so it is added outside the call; inside, it would
        // be scaled and raised twice.
        Shape head = Maw(0.26f, 0.12f) + OnHead(Plain.Cap(Iron, tip: 26) + Planted(Cone(0.08f, 0.26f, 4).Paint(OldBone), 25, 0));
        // Girth widens only the lower rings of the torso, so the upper bulk comes from the
        // shoulder shapes. The rags grow in width and depth but not in height, which keeps their
        // hem at the same level.
        return new(Plain.Flesh(skin, 0.15f),
            DeadEyes(0xFF8A4A), head, Plain.Torso(skin, girth: 1.5f), OnShoulders(shoulder),
            Plain.Arms(skin, Iron, cuff: 0.09f, girth: 1.5f),
            Plain.Rags(Leather).Scale(1.2f, 1, 1.2f), Plain.Legs(0x4A3A34, skin), club.Pitch(90).HeldBy(Bone.RightHand));
    }

    /// <summary>A cook, with a pot on his head, a cleaver, and the kitchen door for a shield.</summary>
    public static Outfit ShieldBearer()
    {
        Color apron = 0xB9A98A, copper = 0xC9743A;
        // The pot is upside down: its wide rim is at the bottom and its closed end on top.
        Shape pot = Lathe(7, (0.38f, 0), (0.31f, 0.04f), (0.29f, 0.24f), (0, 0.26f)).Paint(copper.Shade(0.7f), copper)
            + Rod(new(0.27f, 0.13f, -0.06f), new(0.46f, 0.17f, -0.14f), 0.04f, 4).Paint(copper.Shade(0.55f), copper.Shade(0.8f));
        // Planks 0.27 wide stand 0.28 apart, which leaves a gap of 0.01 between them. Together
        // they span 0.83, so the bar of 0.88 juts out at both ends.
        Shape door = Repeat(3, i => Box(0.27f, 0.86f + 0.07f * (i % 2), 0.09f).At(0.28f * (i - 1), 0, 0)
            .Paint(0x7A5230, i == 1 ? 0xC99A5B : 0xB0814A))
            + Box(0.88f, 0.1f, 0.13f).Up(0.2f).Paint(Iron);
        // Drawn along x, so it needs the quarter turn to point forward.
        Shape cleaver = Extrude(0.04f, 0, (0.08f, 0.06f), (0.55f, 0.06f), (0.55f, -0.2f), (0.14f, -0.16f)).Yaw(-90).Roll(50)
            .Paint(Steel);
        return Corpse(Green, apron, Maw(0.2f, 0.1f), Plain.Rags(apron), OnHead(pot.Up(0.14f).Pitch(-14)),
            Soldiers.AsShield(door), cleaver.HeldBy(Bone.RightHand));
    }

    /// <summary>
    /// Skin passed as the forearm and boot colour leaves forearms and feet bare.
    /// </summary>
    private static Outfit Corpse(Color skin, Color shirt, params Shape[] extras) => new(Plain.Flesh(skin, 0.105f),
        [DeadEyes(EyeGlow), Plain.Torso(shirt), Plain.Arms(shirt, skin), Plain.Legs(shirt.Shade(0.6f), skin), .. extras]);

    /// <summary>
    /// Raised by 0.012 to cancel the lift of -0.012 given by Shambler; change the two together.
    /// </summary>
    private static Shape Stitches() => (Sheet(0.2f, 0.022f) + Sheet(0.022f, 0.09f).Row(3, 0.06f)).Up(0.012f).Paint(0x33503C);
}
