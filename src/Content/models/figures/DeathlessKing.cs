/*
 * Dresses the king as a single Outfit, which Figures turns into a body at 1.6 times the usual
 * size; the crown and the sword share one crystal shape.
 */
using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

/// <summary>The ruler of the realm, crowned with the salt that keeps him from dying.</summary>
internal static class DeathlessKing
{
    private static readonly Color Salt = 0x70F0A8;
    private static readonly Color Robe = 0x2C2450;
    private static readonly Color Lining = 0x9A2440;

    public static Outfit Outfit() => new(Fine.Flesh(0xA8C0B0),
        DeadEyes(Salt), Beard(0xE4E0EA, 0.4f), OnHead(Fine.Hair(0xE4E0EA, locks: 0) + Crown().Up(0.2f).Pitch(-10)),
        Fine.Torso(Robe, girth: 1.15f), Fine.Skirt(Robe, Gold, hem: 0.12f, flare: 0.4f), Fine.Belt(Gold, Salt),
        Fine.Arms(Robe, Lining, cuff: 0.13f), Fine.Legs(Robe, Ink), OnShoulders(Fine.Pauldron(Gold, Lining, 0.19f)),
        Cape(Lining, Robe, 0.9f, 0.6f),
        (Rod(new(0, 0, -0.3f), new(0, 0, 0.7f), 0.03f).Paint(Gold) + Shard(0.42f).Pitch(90).At(0, 0, 0.62f))
            .HeldBy(Bone.RightHand));

    /// <summary>
    /// Seven shards lean outwards by 16 degrees. The lean comes before the move to the rim, so that
    /// they tilt about their own feet.
    /// </summary>
    private static Shape Crown() => Lathe(10, (0.26f, 0), (0.3f, 0.13f), (0.24f, 0.13f)).Paint(Gold)
        + Shard(0.36f).Pitch(16).At(0, 0.08f, 0.23f).Around(7);

    /// <summary>
    /// The widest point lies at three tenths of the length: a shard of 0.36 is 0.072 in radius at
    /// height 0.108.
    /// </summary>
    private static Shape Shard(float length) =>
        Lathe(4, (0, 0), (length * 0.2f, length * 0.3f), (0, length)).Flat().Paint(Salt.Shade(0.6f), Salt).Glow(0.8f);
}
