using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

/// <summary>The realm's soldiers, all in its red and iron.</summary>
internal static class Soldiers
{
    private static readonly Color Red = 0xD23B34;
    private static readonly Color Skin = 0xF0BE92;
    private static readonly Color Lacquer = 0x3A3348;

    /// <summary>A peaked iron helmet with a red tassel, and a sabre.</summary>
    public static Outfit Guard()
    {
        Shape sabre = Extrude(0.05f, 0.03f, (-0.045f, 0.12f), (-0.06f, 0.6f), (0.06f, 0.88f), (0.08f, 0.55f), (0.045f, 0.12f))
            .Paint(Steel)
            + Box(0.22f, 0.05f, 0.09f).Up(0.11f).Paint(Gold);
        return Soldier(Red, OnHead(Helmet(Steel) + Tassel(Red)), OnShoulders(Plain.Pauldron(Iron, Red)), Held(sabre));
    }

    /// <summary>A wide red rain hat, and a spear with a lantern hung from it.</summary>
    public static Outfit Sentry()
    {
        Shape hat = Lathe(10, (0.2f, 0.02f), (0.55f, 0), (0.46f, 0.05f)).Paint(Straw)
            + Lathe(10, (0.46f, 0.05f), (0, 0.3f)).Paint(Red.Shade(0.85f), Red.Lighter(0.15f))
            + Cone(0.08f, 0.14f, 4).Up(0.25f).Paint(Gold) + Leaf(0.15f, 0.36f, 0.2f).Pitch(118).At(0, 0.27f, 0.1f).Paint(Ivory);
        Shape lantern = Sphere(0.13f, 5, 3).Paint(0xFFB84A).Glow().At(0, 0.8f, 0.15f);
        return Soldier(0x4A5578, OnHead(hat.Up(0.17f).Pitch(-14) + Plain.Cap(Ink, tip: 60, lift: 0.01f)),
            Held(Pole(1) + Leaf(0.17f, 0.36f).Up(0.98f).Paint(Steel) + lantern));
    }

    /// <summary>A pointed hood, a quiver and a long bow.</summary>
    public static Outfit Archer()
    {
        Color hood = 0xE0672E;
        Vector3 tip = new(0, 0.58f, -0.2f);
        Shape limb = Tube(3, (new(0, 0, 0.03f), 0.05f), (new(0, 0.32f, 0), 0.045f), (tip, 0.02f)).Paint(Leather, Gold);
        Shape bow = limb + limb.Scale(1, -1, 1) + Rod(tip, tip with { Y = -tip.Y }, 0.012f, 3).Paint(Ivory);
        return Soldier(Leather, Quiver(Red), bow.HeldBy(Bone.RightHand),
            OnHead(Plain.Hood(hood, Red) + Cone(0.2f, 0.42f, 5).Pitch(-68).At(0, 0.18f, -0.22f).Paint(hood)));
    }

    /// <summary>A helmet crested from ear to ear, a mace and a tower shield.</summary>
    public static Outfit ShieldBearer()
    {
        Shape Plate(float half, float depth) =>
            Extrude(depth, 0, (-half, half), (0, half * 1.25f), (half, half), (half * 0.85f, -half), (-half * 0.85f, -half));
        Shape shield = Plate(0.44f, 0.09f).Paint(Gold) + Plate(0.37f, 0.04f).At(0, 0, 0.04f).Paint(Red)
            + Stud(0.15f, Steel).At(0, 0.04f, 0.06f);
        Shape crest = Repeat(5, i => Leaf(0.2f, 0.3f, 0.7f).Up(0.3f).Roll(26 * (i - 2))).Pitch(-14).Paint(Red);
        return Soldier(Iron, OnHead(Helmet(Iron) + crest), AsShield(shield),
            Held(Pole(0.5f, 0.1f) + Sphere(0.14f, 5, 3).Up(0.55f).Flat().Paint(Steel)));
    }

    /// <summary>Black lacquer and gold, the palace's moon on the brow, a cape and a glaive.</summary>
    public static Outfit Elite()
    {
        Shape moon = Horn(0.075f, new(0.27f, 0.1f, 0.04f), new(0.32f, 0.46f, 0)).PairX().Pitch(-25).At(0, 0.22f, 0.27f)
            .Paint(Gold).Glow(0.3f);
        Shape blade = Extrude(0.05f, 0.03f, (-0.04f, 0.85f), (-0.05f, 1.5f), (0.14f, 1.2f), (0.09f, 0.85f)).Paint(Steel);
        return Soldier(Lacquer, OnHead(Helmet(Lacquer, Gold) + moon), OnShoulders(Plain.Pauldron(Lacquer, Gold, 0.2f)),
            Cape(Red, Lacquer, 0.75f, 0.46f),
            Held(Pole(0.9f) + blade));
    }

    /// <summary>Puts a shield in the left hand, leaning back so that its face shows from above.</summary>
    public static Shape AsShield(Shape shield) => shield.Pitch(-20).At(0.08f, -0.08f, 0.17f).HeldBy(Bone.LeftHand);

    private static Outfit Soldier(Color coat, params Shape[] gear) => new(Plain.Flesh(Skin),
    [
        Plain.Eyes(Ink, frown: 24), OnHead(Stuck(Spot(0.12f, 0.04f, Ink, 4).Roll(-20), 10, -24, 0.002f).PairX()),
        Plain.Torso(coat, girth: 1.08f), Plain.Skirt(coat, coat == Red ? Iron : Red), Plain.Belt(Ink, Gold),
        Plain.Arms(Red, Iron), Plain.Legs(Lacquer, Ink),
        .. gear,
    ]);

    /// <summary>A bowl with a flared guard for the neck and a peak in front, which tells from above where it looks.</summary>
    private static Shape Helmet(Color bowl, Color? trim = null) => Plain.Cap(bowl, tip: 22, lift: 0.035f)
        + Lathe(8, (0.46f, -0.17f), (0.33f, 0.06f)).Keep((centre, _) => centre.Z < 0.05f).TwoSided().Pitch(-8).Paint(trim ?? Red)
        + Leaf(0.5f, 0.3f, 0.15f).Pitch(92).At(0, 0.15f, 0.2f).Paint(trim ?? Iron);

    /// <summary>
    /// A gold spike with a tuft of red horsehair falling from it all round, longest at the back. From above it is a red
    /// burst on the crown of the helmet: one flat blade would read as a beak.
    /// </summary>
    private static Shape Tassel(Color color) =>
        Planted(Cone(0.05f, 0.16f, 4).Paint(Gold), 8, 180)
        + Repeat(8, strand => Leaf(0.1f, strand % 2 == 0 ? 0.3f : 0.22f, 0.6f)
                .Pitch(112 + strand % 2 * 14).Yaw(strand * 45 + 22).Paint(strand % 2 == 0 ? color : color.Shade(0.8f)))
            .Scale(1, 1, 1.25f).At(0, 0.45f, -0.03f);

    private static Shape Pole(float ahead, float behind = 0.55f) => Lathe(4, (0.035f, -behind), (0.035f, ahead)).Paint(Leather);

    /// <summary>Puts an upright weapon in the right hand, pointing forward.</summary>
    private static Shape Held(Shape weapon) => weapon.Pitch(90).HeldBy(Bone.RightHand);
}
