/*
 * Builds the peaceful characters as outfits, with bare flesh first and clothes after it. Villager
 * supplies the shared face, hair, robe and legs, and its callers add only what sets them apart;
 * Monk assembles his own set. Extras must already be tied to a bone, through helpers such as
 * OnHead, OnBack or HeldBy, because Villager only appends them.
 */
using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

/// <summary>The people whom the hero fights for.</summary>
internal static class Villagers
{
    private static readonly Color Hair = 0x4A3228;

    /// <summary>
    /// A plaited straw hat: seen from above a figure is its hat, so the hat is faceted, ringed in two tones of straw and
    /// tied at the top, where one smooth cone would read as a ball.
    /// </summary>
    private static Shape StrawHat()
    {
        // The rings meet at the same radius and height, (0.35, 0.08) and (0.2, 0.16), so a change
        // to one end must be made to its neighbour too or the straw gapes.
        Color light = 0xE8C27A, dark = 0xB88A48;
        return (Lathe(12, (0.2f, 0.02f), (0.5f, 0), (0.35f, 0.08f)).Paint(dark.Shade(0.8f), light)
                + Lathe(12, (0.35f, 0.08f), (0.2f, 0.16f)).Paint(dark)
                + Lathe(12, (0.2f, 0.16f), (0, 0.26f)).Paint(light, light.Lighter(0.1f))).Flat()
            + Cone(0.05f, 0.07f, 5).Up(0.25f).Paint(0x6A4424);
    }

    public static Outfit Farmer() => Villager(0x6F9A5A, Hair, OnHead(StrawHat().Up(0.2f).Pitch(-18)),
        OnBack(Lathe(7, (0, -0.22f), (0.15f, -0.22f), (0.21f, 0.15f), (0, 0.1f)).Paint(Leather, Straw), distance: 0.36f));

    /// <summary>
    /// The bun's centre lies 0.32 + 0.1 = 0.42 from the head's centre, so a ball of radius 0.16
    /// reaches in to 0.26 and sits sunk in the hair.
    /// </summary>
    public static Outfit Grandmother() => Villager(0xB5657F, 0xE4E0EA,
        OnHead(Planted(Ball(0.16f, 0xE4E0EA) + Rod(new(-0.21f, -0.07f, 0), new(0.21f, -0.01f, 0), 0.02f, 4).Paint(Gold),
            35, 180, 0.1f)),
        Fine.Collar(Straw, 0.22f), Rod(new(0, 0.12f, 0), new(0, -0.62f, 0.04f), 0.03f).Paint(Leather).HeldBy(Bone.RightHand));

    public static Outfit Child() => Villager(0xF2A03D, Hair, OnHead(Planted(Ball(0.13f, Hair), 55, 100, 0.08f).PairX()));

    public static Outfit Merchant() => Villager(0x8A4CB0, Hair, Beard(Hair, 0.2f), Fine.Collar(Gold, 0.22f, 0.05f),
        OnHead((Cone(0.25f, 0.32f, 8, 0.3f).Paint(0x2A2038, 0x6A2C58) + Ball(0.07f, Gold).Up(0.37f)).Up(0.2f).Pitch(-10)));

    /// <summary>
    /// Bypasses Villager, which would give him hair, a smile and cheeks.
    /// </summary>
    public static Outfit Monk() => new(Fine.Flesh(0xF0BC90),
        Fine.Eyes(Ivory, frown: -14), Beard(Ivory, 0.3f), Fine.Torso(0xF2A03D), Lapels(0xD9483B),
        Fine.Skirt(0xF2A03D, 0xD9483B, hem: 0.14f), Fine.Sash(0xD9483B), Fine.Collar(Leather, 0.22f, 0.045f),
        Fine.Arms(0xD9483B, 0xD9483B, cuff: 0.13f), Fine.Legs(Ivory, Leather));

    /// <summary>
    /// The hair colour also paints the brows, so white hair brings white brows.
    /// </summary>
    private static Outfit Villager(Color robe, Color hair, params Shape[] extras) => new(Fine.Flesh(0xF5C69C),
    [
        Fine.Eyes(hair, frown: -12), Smile(0.08f), Cheeks(0xF09484), OnHead(Fine.Hair(hair, locks: 2)),
        Fine.Torso(robe), Lapels(Ivory), Fine.Skirt(robe, robe.Shade(0.7f), hem: 0.3f), Fine.Belt(Ivory),
        Fine.Arms(robe, robe, cuff: 0.1f),
        Fine.Legs(Ivory, Leather), .. extras,
    ]);
}
