/*
 * Models the slingbow, animates its shot and supplies the marks used for aiming. Build returns the
 * Shooter, whose node already carries the animator, the trajectory and the meshes, and the scene
 * places that node. The clip finds its targets by the names "Stock" and "Cords", so nodes and clip
 * must be renamed together. Marker is shared by the launcher's trajectory and the scene's touch
 * control, and LandingCursor takes its size from the blast radius.
 */
using Ostrune.CrowdDefense;
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The great slingbow on the tower, and the marks that show where it will throw.</summary>
internal static class Launcher
{
    /// <summary>About as high as a long shot sinks in its last stretch, so that bombs land on the cursor.</summary>
    public const float PivotHeight = MapleBridge.TowerHeight + 1.35f;

    /// <summary>
    /// How far forward the bow's tips lie in the stock. The cords' node sits at the same depth,
    /// which keeps their ends on the tips.
    /// </summary>
    private const float BowTips = 0.75f;

    private static readonly Color Lacquer = 0xD9483B;

    private static readonly Mesh Stock = Merge(
        Box(0.5f, 0.26f, 2.7f, 0.06f).Paint(DarkWood, Wood).At(0, -0.2f, 0.35f),
        Box(0.09f, 0.12f, 2.5f).Paint(Wood.Lighter(0.3f)).At(0.2f, -0.03f, 0.35f).PairX(),
        Box(0.6f, 0.34f, 0.14f, 0.03f).Paint(Palette.Gold).Row(3, 0, 0, 0.95f).At(0, -0.2f, 0.1f),
        Tube(6, (new(0, -0.1f, 1.4f), 0.2f), (new(0.6f, -0.05f, 1.38f), 0.18f), (new(1.15f, 0, 1.12f), 0.14f),
            (new(1.5f, 0.1f, BowTips), 0.1f), (new(1.8f, 0.14f, 0.85f), 0.04f))
                .Paint(Lacquer.Shade(0.8f), Lacquer.Lighter(0.1f)).PairX(),
        Sphere(0.16f, 6, 4).Paint(Palette.Gold).At(1.5f, 0.1f, BowTips).PairX(),
        Rod(new(0.55f, -0.05f, 1.39f), new(0.72f, -0.04f, 1.34f), 0.22f, 6).Paint(Palette.Gold).PairX(),
        Cone(0.34f, 0.6f, 4).Flat().Pitch(90).Paint(Palette.Gold).At(0, -0.15f, 1.6f),
        Torus(0.3f, 0.06f, 8).Roll(90).Paint(Iron).At(0.42f, -0.2f, -0.75f).PairX()).ToMesh("Slingbow");

    /// <summary>
    /// The tip ends lie at z = 0 and the pouch end at z = -1.35, so a stretch along z moves the
    /// pouch and leaves the tips where they are.
    /// </summary>
    private static readonly Mesh Cords =
        Rod(new(1.5f, 0.1f, 0), new(0, 0.16f, -1.35f), 0.045f, 4).PairX().Paint(Palette.Parchment).ToMesh("Cords");

    private static readonly Mesh Bead = Sphere(0.15f, 8, 5).Paint(Color.White).Glow().ToMesh("Marker");

    private static readonly Material Outlined = new("Marker") { OutlineWidth = 0.045f };

    /// <summary>
    /// Drawn with an outer radius of 1, so that its scale is its radius in the scene.
    /// </summary>
    private static readonly Mesh Reticle = Merge(
        Disc(0.9f, 24).Paint(Color.White.WithAlpha(0.25f)),
        Ring(0.9f, 1, 24),
        Disc(0.1f, 10),
        Polygon((0, 0.55f), (-0.13f, 0.9f), (0.13f, 0.9f)).Around(4)).ToMesh("Reticle");

    /// <summary>
    /// The stock kicks back 0.35 and settles by 0.45 seconds. At a share of -0.3 the middle of the
    /// cords flies from 0.75 - 1.35 = -0.6 to 0.75 + 0.405, about 1.16, ahead of the tips; it then
    /// swings out and is drawn again at 0.95.
    /// </summary>
    private static readonly AnimatorController Shot = AnimatorController.OfTriggers(new Clip(Shooter.ShootTrigger, 1)
        .Position("Stock", (0, Vector3.Zero), (0.06f, new Vector3(0, 0, -0.35f), Curve.EaseOut), (0.45f, Vector3.Zero))
        .Stretch("Cords", (0, Vector3.One), (0.05f, Drawn(-0.3f)), (0.12f, Drawn(0.25f)), (0.2f, Drawn(-0.1f)),
            (0.3f, Drawn(0.05f)), (0.95f, Vector3.One)));

    /// <summary>
    /// Linear, so the turn keeps 60 degrees a second and the loop shows no hitch.
    /// </summary>
    private static readonly Clip Sweep = new Clip("Sweep", 6, loops: true).Yaw(Clip.Self, (0, 0), (6, 360, Curve.Linear));

    public static Template Marker { get; } = new(() =>
        new Node("Marker").With(new MeshRenderer(Bead, Outlined) { CastsShadow = false }));

    public static Shooter Build()
    {
        var shooter = new Shooter
        {
            spawnPosObj = new Node("Pouch").At(0, 0.32f, -0.15f),
            anim = new Animator(Shot),
            _curObjType = Enums.EObjectType.Canon,
            _loadAudioFx = Sounds.Fx([Sounds.Reload], 0.3f),
        };
        // The pouch hangs from the launcher and not from the stock, so the kick does not shift the
        // point where bombs start. The pitch of -45 aims the whole bow upward.
        new Node("Launcher").At(0, PivotHeight, 0).Turned(pitch: -45)
            .With(shooter, shooter.anim, new DrawTrajectory { mockBallPrefab = Marker })
            .With(shooter.spawnPosObj, new Node("Stock").With(new MeshRenderer(Stock, Material.Figure))
                .With(new Node("Cords").At(0, 0, BowTips).With(new MeshRenderer(Cords) { CastsShadow = false })));
        return shooter;
    }

    /// <summary>As wide as a blast, and seen through the crowd.</summary>
    public static Node LandingCursor()
    {
        Material overAll = Material.Unlit(Color.White);
        // Without the depth test the reticle is not hidden by walkers standing in front of it.
        overAll.TestsDepth = false;
        var look = new MeshRenderer(Reticle, overAll) { SortingOrder = 3 };
        // The trigger and the reticle both use BlastRadius, so the ring marks the edge of what the
        // cursor touches. The sweep turns only the child, not the cursor itself.
        return new Node("Cursor", Layers.Minigame_Player).Hidden()
            .With(new Cursor { spriteRenderer = look, targetColor = 0xFF3A30 })
            .With(Trigger.Sphere(Bombs.BlastRadius).Meeting(Layers.Minigame_Enemy))
            .With(new Node("Reticle").Scaled(Bombs.BlastRadius).With(look, ClipPlayer.Auto(Sweep)));
    }

    /// <summary>
    /// A share of 1 is fully drawn, 0 is straight between the tips, and below 0 is thrown forward
    /// past them.
    /// </summary>
    private static Vector3 Drawn(float share) => new(1, 1, share);
}
