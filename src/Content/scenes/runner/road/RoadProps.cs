/*
 * Models the arch, gantry, mace, log and goal line as shapes around the middle of the road, for
 * the builders to turn into meshes. The posts share one distance from the middle, the beams one
 * height, and the hanging things one height of their own. Parts are mostly shaped at the origin,
 * then moved, mirrored or repeated into place.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>What stands over the runner's road. Each spans it along x, with its posts clear of the wagon.</summary>
internal static class RoadProps
{
    private const float Post = Roadside.RoadWidth / 2 + 0.15f;
    private const float BeamHeight = 4.2f;
    private const float HangHeight = 1.35f;

    private static readonly Color Lacquer = 0xD8402F;
    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color Steel = 0xE4ECF8;
    private static readonly Color Iron = 0x3A3848;

    /// <summary>Red pillars under a narrow tiled cap.</summary>
    public static Shape Arch() => Merge(
        (Cone(0.5f, 0.5f, 6, 0.38f).NoBottom().Paint(0x8A8478, 0xC8C0AC)
            + Cylinder(0.27f, BeamHeight, 6).Paint(Lacquer.Shade(0.7f), Lacquer))
            .At(Post, 0, 0).PairX(),
        Box(Post, 0.42f, 0.36f).Paint(Lacquer).At(0, BeamHeight - 0.15f, 0).Row(2, Post),
        Repeat(10, index => Box(1.46f, 0.22f, 0.8f).Paint(index % 2 == 0 ? 0x2E3A6E : 0x3A4884)
            .Roll((index - 4.5f) * float.Abs(index - 4.5f) * 0.55f)
            .At((index - 4.5f) * 1.42f, BeamHeight + 0.18f + MathF.Pow(float.Abs(index - 4.5f), 3) * 0.0046f, 0)),
        Box(0.3f, 0.3f, 0.1f).Roll(45).Paint(Gold).At(0, BeamHeight - 0.15f, -0.2f).Row(7, 1.74f));

    /// <summary>A bare timber frame with warning stripes.</summary>
    public static Shape GantryPosts() =>
        (Block(0.5f, BeamHeight + 0.5f, 0.5f, 0.08f).Paint(Props.DarkWood, Props.Wood)
            + Rod(new(0, 0, 1.2f), new(0, 2.4f, 0), 0.16f, 4).Paint(Props.DarkWood).PairZ()).At(Post, 0, 0).PairX();

    /// <summary>The striped beam across the top of the frame.</summary>
    public static Shape GantryBeam() =>
        Repeat(13, index => Box(1, 0.32f, 0.34f).Paint(index % 2 == 0 ? Iron : 0xF0A030).At(index - 6, BeamHeight, 0));

    public static Shape Mace() => Merge(
        Chain(),
        Lathe(8, (0, -0.65f), (0.55f, -0.45f), (0.72f, 0), (0.55f, 0.45f), (0, 0.7f)).Flat().Paint(0x7A1420, 0xF0443C)
            .Up(HangHeight),
        Spike(0.62f).Pitch(90).At(0, HangHeight - 0.1f, 0.6f).Around(8),
        Spike(0.5f).Pitch(45).At(0, HangHeight + 0.38f, 0.42f).Around(5));

    public static Shape SpikedLog(float width)
    {
        // Width 4.4 gives 6 rings, 0.62 apart, from -1.55 to 1.55. Each is turned by 36 degrees,
        // half the 72 between spikes, so neighbouring rings interlock.
        int rings = Maths.Round(width / 0.7f);
        Shape upright = Cylinder(0.42f, width, 7).Up(-width / 2).Paint(0xC8342E)
            + Cylinder(0.47f, 0.18f, 7).Paint(Iron).Up(-0.09f).Row(2, 0, width - 0.3f)
            + Repeat(rings,
                ring => Spike(0.5f).Pitch(90).At(0, 0, 0.36f).Around(5).Yaw(ring * 36).Up((ring + 0.5f - rings / 2f) * 0.62f));
        // The log is built standing along y and laid along x here; the chains are added afterwards
        // so that they stay upright.
        return upright.Roll(90).Up(HangHeight + 0.1f) + Chain().At(width / 2 - 0.2f, 0, 0).PairX();
    }

    /// <summary>A chequered line at <paramref name="front"/>, and banners and fires along the ground behind it.</summary>
    public static Shape GoalPosts(float front) => Merge(
        Repeat(40, index => Sheet(0.6f, 0.6f).Paint((index / 2 + index) % 2 == 0 ? 0xFFF4DC : 0x232046)
            .At((index / 2 - 9.5f) * 0.6f, 0.06f, front + index % 2 * 0.6f)),
        Props.Banner(Palette.Blue).Scale(2.2f).Yaw(180).At(Post - 0.5f, 0, front - 4.5f).Row(3, 0, 0, 3.6f).PairX(),
        Props.Brazier().Scale(1.7f).At(Post - 1, 0, front + 1.2f).PairX());

    private static Shape Spike(float length) => Cone(0.17f, length, 4).NoBottom().Paint(Steel.Shade(0.6f), Steel);

    /// <summary>
    /// Links are 0.39 apart but 0.46 tall, so they overlap, and each is turned a quarter against
    /// the last.
    /// </summary>
    private static Shape Chain() =>
        Repeat(6, link => Box(0.24f, 0.46f, 0.08f).Paint(link % 2 == 0 ? Iron : 0x6A6880).Yaw(link * 90).Up(2 + link * 0.39f));
}
