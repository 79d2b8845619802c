using static Ostrune.Content.Shapes;
using static Ostrune.Content.Tailor;

namespace Ostrune.Content;

/// <summary>
/// Figures of about 120 triangles for the crowds of the minigames. Pass their clips to a <see cref="CrowdMember"/>.
/// </summary>
internal static class CrowdFigures
{
    private static readonly Lazy<CrowdClip[]> WalkerClips = new(() =>
    {
        Shape eyes = OnHead(Stuck(Spot(0.17f, 0.17f, Zombies.EyeGlow, 4).Glow(), 24, 6, 0.004f).PairX()
            + Stuck(Spot(0.24f, 0.14f, 0x451A2C, 4), 0, -24));
        return Bake(OnHead(Head(Zombies.Green)) + Body(Zombies.Green, Zombies.Green, 0x6B5A9E, 0x40385A) + eyes,
            ("walking", Gait.Shamble.Carrying(Moves.Undead)),
            ("running", Gait.Lurch.Carrying(Moves.Undead)),
            ("death", Moves.Fall(Moves.Undead, forward: true)),
            ("Flying Back Death", Moves.Fall(Moves.Undead, forward: false)));
    });

    private static readonly Lazy<CrowdClip[]> ArcherClips = new(() =>
    {
        FightingStyle style = FightingStyle.Bow;
        Shape eyes = Stuck(Spot(0.1f, 0.14f, Ink, 4), 22, -2, 0.004f).PairX();
        Shape band = Lathe(6, (0.37f, 0.02f), (0.32f, 0.19f)).Paint(0xFFF4DC);
        Shape hair = Lathe(6, (0.32f, 0.19f), (0, 0.42f)).Smooth().Paint(0x4A2C24, 0x7A4A30);
        Shape topknot = Cone(0.13f, 0.26f, 3).NoBottom().Paint(Palette.Red).Up(0.33f);

        // The head is small, so that a packed crowd shows shoulders between its heads.
        Shape head = OnHead((Head(0xFFD3AE) + eyes + band + hair + topknot).Scale(0.78f));
        return Bake(head + Body(0xFFD3AE, 0x3FA7F5, 0x3FA7F5, 0x27418F),
            ("shooting", style.Blows[0].From(style.Blows[0].Strike, 0.45f, 0.52f, 0.7f).Looped()),
            ("running", Gait.Run.Carrying(style.Carry, style.ArmSwing)),
            ("death", Moves.Fall(style.Stance, forward: false)));
    });

    /// <summary>A zombie: "walking", "running", "death" and "Flying Back Death".</summary>
    public static CrowdClip[] Walker => WalkerClips.Value;

    /// <summary>One of the hero's archers: "shooting", "running" and "death". The <see cref="Bow"/> is apart.</summary>
    public static CrowdClip[] Archer => ArcherClips.Value;

    /// <summary>The archer's bow, in the figure's own space where the hand is while shooting.</summary>
    public static Shape Bow => Tube(3, (new(0, -0.5f, -0.2f), 0), (Vector3.Zero, 0.06f), (new(0, 0.5f, -0.2f), 0))
        .Roll(-40).At(0.06f, 0.87f, 0.68f).Paint(Gold);

    private static Shape Head(Color skin) => Sphere(0.32f, 7, 4).Paint(skin.Shade(0.85f), skin);

    private static Shape Body(Color skin, Color sleeves, Color shirt, Color trousers) =>
        Lathe(5, (0.27f, 0.4f), (0.26f, 0.95f), (0, 1.08f)).Paint(shirt.Shade(0.75f), shirt).On(Bone.Chest)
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
