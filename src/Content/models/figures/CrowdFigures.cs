using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

/// <summary>
/// Figures of about 120 triangles for the crowds of the minigames. Pass their clips to a <see cref="CrowdMember"/>.
/// </summary>
internal static class CrowdFigures
{
    /// <summary>Small enough for the blue shoulders to show from above.</summary>
    private const float ArcherHead = 0.78f;

    private static readonly Lazy<CrowdClip[]> WalkerClips = new(() =>
    {
        Shape eyes = OnHead(Stuck(Spot(0.17f, 0.17f, Zombies.EyeGlow, 4).Glow(), 24, 6, 0.004f).PairX()
            + Stuck(Spot(0.24f, 0.14f, 0x451A2C, 4), 0, -24));
        return Bake(Body(Zombies.Green, Zombies.Green, 0x6B5A9E, 0x40385A) + eyes,
            ("walking", Gait.Shamble.Carrying(Moves.Undead)),
            ("running", Gait.Lurch.Carrying(Moves.Undead)),
            ("death", Moves.Fall(Moves.Undead, forward: true)),
            ("Flying Back Death", Moves.Fall(Moves.Undead, forward: false)));
    });

    private static readonly Lazy<CrowdClip[]>[] ArcherClips =
    [
        new(() => BakeArcher(Hat(0x1C62F0, 0xD8F4FF))),
        new(() => BakeArcher(Hat(0xE8B850, 0xFFF4C8))),
        new(() => BakeArcher(Topknot(0x2C2440))),
        new(() => BakeArcher(Topknot(0x6A3A24))),
    ];

    /// <summary>A zombie: "walking", "running", "death" and "Flying Back Death".</summary>
    public static CrowdClip[] Walker => WalkerClips.Value;

    /// <summary>One of the hero's archers: "shooting", "running" and "death". The <see cref="Bow"/> is apart.</summary>
    public static CrowdClip[] Archer => ArcherClips[0].Value;

    /// <summary>An archer in any headgear. A packed crowd is seen as its heads, so these must differ.</summary>
    public static CrowdClip[] AnyArcher() => Rng.Cosmetic.Pick(ArcherClips).Value;

    /// <summary>The archer's bow, in the figure's own space where the hand is while shooting.</summary>
    public static Shape Bow => Tube(3, (new(0, -0.5f, -0.2f), 0), (Vector3.Zero, 0.06f), (new(0, 0.5f, -0.2f), 0))
        .Roll(-40).At(0.06f, 0.87f, 0.68f).Paint(Gold);

    private static CrowdClip[] BakeArcher(Shape headgear)
    {
        FightingStyle style = FightingStyle.Bow;
        Shape eyes = Stuck(Spot(0.1f, 0.14f, Ink, 4), 22, -2, 0.004f).PairX();
        return Bake(Body(0xFFD3AE, 0x3FA7F5, 0x3FA7F5, 0x27418F, ArcherHead) + OnHead((eyes + headgear).Scale(ArcherHead)),
            ("shooting", style.Blows[0].From(style.Blows[0].Strike, 0.45f, 0.52f, 0.7f).Looped()),
            ("running", Gait.Run.Carrying(style.Carry, style.ArmSwing)),
            ("death", Moves.Fall(style.Stance, forward: false)));
    }

    private static Shape Hat(Color brim, Color peak) => Lathe(6, (0.38f, 0.15f), (0, 0.5f)).Paint(brim, peak);

    private static Shape Topknot(Color hair) =>
        Lathe(5, (0.36f, 0.08f), (0.25f, 0.3f), (0, 0.38f)).Pitch(-14).Paint(hair, hair.Lighter(0.15f))
        + Cone(0.12f, 0.24f, 3).NoBottom().Paint(Palette.Red).Up(0.33f);

    private static Shape Body(Color skin, Color sleeves, Color shirt, Color trousers, float headScale = 1) =>
        OnHead(Sphere(0.32f * headScale, 7, 4).Paint(skin.Shade(0.85f), skin))
        + Lathe(5, (0.27f, 0.4f), (0.26f, 0.95f), (0, 1.08f)).Paint(shirt.Shade(0.75f), shirt).On(Bone.Chest)
        + Limb(0.11f, 0.5f).Paint(skin, sleeves).OnBoth(Bone.RightArm)
        + Limb(0.13f, 0.54f).Paint(trousers).OnBoth(Bone.RightThigh);

    private static Shape Limb(float radius, float length) =>
        Lathe(3, (0, -length), (radius, 0.08f - length), (radius, 0.04f)).Smooth();

    private static CrowdClip[] Bake(Shape shape, params (string Name, Motion Motion)[] motions)
    {
        var figure = new Node("Crowd figure");
        figure.With(Skeleton.Skin(Skeleton.Grow(figure), shape.ToMesh("Crowd figure"), Material.Figure));
        return [.. motions.Select(each => each.Motion.ToClip(each.Name))
            .Select(clip => CrowdClip.Bake(clip.Name, figure, clip.Length, clip.Loops, time => clip.Pose(figure, time)))];
    }
}
