/*
 * Builds the nodes for a bomb, its blast and a multiplying ring, from meshes, clips and emitters
 * made once and shared. Layers tie them together: a bomb lies on the missile layer, which the
 * ring's trigger meets, while the blast's trigger meets the enemy layer. What happens to them is
 * passed on to the DefenceShow given to each builder: a blast when its node is enabled, a splash
 * when a bomb reaches the water, and a multiplication when a ring is struck.
 */
using Ostrune.CrowdDefense;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>What flies over the bridge: bombs, their blasts, and the rings that multiply them.</summary>
internal static class Bombs
{
    /// <summary>
    /// Sets both the reach of the blast's trigger and the size of its burn, rings and flash, so
    /// picture and effect grow together. The clouds have sizes of their own and must be adjusted by
    /// hand.
    /// </summary>
    public const float BlastRadius = 1.9f;

    private const float RingRadius = 1.25f;
    private const float BombRadius = 0.4f;

    /// <summary>It sets the launcher's reach: the strongest shot flies 40 units.</summary>
    private const float BombMass = 1.5f;

    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// hoop and the explosion that use them.
    /// </summary>
    private static readonly Color Flame = 0xFF8A2B;
    private static readonly Color Magic = 0x5CD8FF;

    public static readonly Shape Shell = Merge(
        Sphere(BombRadius, 10, 6).Paint(0x232046, 0x5A5690),
        Torus(BombRadius, 0.05f, 10, 3).Paint(Palette.Gold),
        Cylinder(0.13f, 0.14f, 5).Paint(Palette.Gold).Up(BombRadius - 0.04f));

    /// <summary>
    /// The plain shell with a glowing spark above its cap. Shell has to be declared earlier, or it
    /// would still be null here.
    /// </summary>
    private static readonly Mesh LitShell =
        (Shell + Sphere(0.11f, 5, 3).Paint(0xFFD060).Glow().Up(BombRadius + 0.2f)).ToMesh("Bomb");

    /// <summary>
    /// Built lying flat, with six gems set round it just outside the gold, then pitched upright as
    /// a whole.
    /// </summary>
    private static readonly Mesh Hoop = Merge(
        Torus(RingRadius, 0.12f, 20, 5).Paint(Palette.Gold).Glow(0.45f),
        Sphere(0.2f, 4, 2).Flat().Scale(1, 1, 1.6f).Paint(Magic).Glow(0.7f).At(0, 0, RingRadius + 0.1f).Around(6)).Pitch(-90)
            .ToMesh("Hoop");

    private static readonly Clip Appear = new Clip("Appear", 0.4f).Scale(Clip.Self, (0, 0.1f), (0.4f, 1, Curve.Overshoot));
    /// <summary>
    /// Turns evenly by 40 degrees a second and ends where it began, so the loop has no visible
    /// jump.
    /// </summary>
    private static readonly Clip Spin = new Clip("Spin", 9, loops: true).Roll(Clip.Self, (0, 0), (9, 360, Curve.Linear));

    /// <summary>
    /// The layers are timed against each other: the dark smoke waits 0.35 seconds, until the pale
    /// core, which lives 0.35 to 0.5, begins to go out. The flat ring lies 0.01 above the burn so
    /// that the two do not share a plane.
    /// </summary>
    private static readonly Emitter[] Explosion =
    [
        // A burn on the deck is a splash of soot with flecks round it: a soft round patch reads as a shadow or a hole.
        new()
        {
            Burst = 1, Life = 1.9f, Size = BlastRadius * 2.4f, Angle = (0, 360), Stamp = Stamp.Splat,
            Facing = ParticleFacing.Flat, Offset = new Vector3(0, Sparks.FloorHeight, 0),
            Colors = Gradient.Linger(Color.Hex(0x3A2218, 0.55f)),
        },
        new()
        {
            Burst = 1, Life = 0.9f, Size = BlastRadius * 1.5f, Angle = (0, 360), Stamp = Stamp.Ring,
            Facing = ParticleFacing.Flat, Offset = new Vector3(0, Sparks.FloorHeight + 0.01f, 0),
            Colors = new Gradient(0xFFB030, Flame.WithAlpha(0.5f), Flame.WithAlpha(0)),
        },
        Sparks.Ripple(0xFFF0C0, BlastRadius * 3.2f, life: 0.35f),
        Sparks.Dust(0xE8D4B8, count: 8, speed: 11) with { Size = (1.1f, 1.6f) },
        Billow(count: 4, size: 1.8f, Gradient.Linger(Color.Hex(0x6A5868, 0.75f)))
            with { Delay = 0.35f, Life = (0.6f, 0.9f), Offset = Vector3.UnitY * 2.6f },
        Billow(count: 7, size: 3, new Gradient(0xFFC83D, Flame, 0xE8502B, 0x8A3438)),
        Billow(count: 3, size: 2.2f, new Gradient(0xFFFFE0, 0xFFE060, 0xFFB030))
            with { Life = (0.35f, 0.5f), Speed = 2, Offset = new Vector3(0, 2, -1) },
        Sparks.Flash(0xA05820, BlastRadius * 3.5f) with { Offset = Vector3.UnitY * 1.5f },
        Sparks.Streaks(Flame, count: 14, speed: 24) with { Size = (0.25f, 0.4f), Offset = Vector3.UnitY },
    ];

    public static Node Bomb(Enums.EObjectType kind, DefenceShow show) =>
        new Node(kind.ToString(), Layers.Minigame_Missile) { Tag = Tags.Bomb }
        .With(new Bomb { bombObjectType = kind }, new Body { Mass = BombMass }, Trigger.Sphere(BombRadius))
        .With(new MeshRenderer(LitShell, Material.Figure), new Sinking(show))
        .With(new Trail
        {
            Life = 0.3f, Width = 0.5f, Colors = new Gradient(0xFFE890, Flame.WithAlpha(0.7f), Flame.WithAlpha(0)),
        });

    public static Node Blast(DefenceShow show)
    {
        // The trigger sits on a child node with its own tag and layer. Its centre is 0.6 above the
        // deck, so at deck level it reaches about 1.8 rather than the full 1.9.
        Node volume = new Node("Volume", Layers.Minigame_Missile) { Tag = Tags.Bomb }
            .With(Trigger.Sphere(BlastRadius, new Vector3(0, 0.6f, 0)).Meeting(Layers.Minigame_Enemy));
        return new Node("Blast")
            .With(new BombEffect { col = volume }, new Particles(Explosion) { PlaysWhenShown = false }, new Boom(show))
            .With(volume);
    }

    public static Node MultiplierRing(DefenceShow show)
    {
        // The green disc is a child of the target and so inherits its scale: 0.62 of 4.125 is
        // about 2.56, just covering the hoop's 2.5. Hiding the target hides both.
        var multiplier = new Multiplier
        {
            tmp_value = new WorldText("", TextStyles.Title) { Size = 1.15f, SortingOrder = 7 },
            target = Veil(Stamp.Ring, 0x8CFF9A, RingRadius * 3.3f).With(Veil(Stamp.Disc, Color.Hex(0x4CF07D, 0.75f), 0.62f))
                .Hidden(),
        };
        multiplier.Struck += show.Multiply;
        // The tilt and the growing act on this child, so the trigger on the root keeps its size
        // and stays upright. The spin is on the hoop alone, which leaves the number level.
        Node look = new Node("Look").Turned(pitch: 22).With(ClipPlayer.Auto(Appear)).With(
            Veil(Stamp.Disc, Color.Hex(0x2F7FE0, 0.5f), RingRadius * 2.1f),
            multiplier.target.At(0, 0, -0.02f),
            new Node("Hoop").With(new MeshRenderer(Hoop, Material.Figure), ClipPlayer.Auto(Spin)),
            new Node("Factor").At(0, 0, -0.1f).With(multiplier.tmp_value));
        return new Node("Multiplier", Layers.Item) { Tag = Tags.Multiplier }
            .With(multiplier, Trigger.Sphere(RingRadius).Meeting(Layers.Minigame_Missile)).With(look);
    }

    /// <summary>Clouds that boil up over the heads of the crowd.</summary>
    private static Emitter Billow(int count, float size, Gradient colors) => new()
    {
        Burst = count, Radius = 0.7f, Offset = Vector3.UnitY * 1.5f, Life = (0.45f, 0.75f), Speed = (3, 6), Drag = 6,
        Gravity = -9,
        Size = (size * 0.75f, size), Angle = (-40, 40), SizeOverLife = Sparks.Pop, Stamp = Stamp.Smoke, Colors = colors,
    };

    private static Node Veil(Stamp stamp, Color color, float size) => new Node("Veil").Scaled(size)
        .With(new MeshRenderer(Quads.Upright, Stamps.Material(stamp)) { Tint = color, SortingOrder = 6 });

    /// <summary>Sets a fresh blast down on the deck and lets it be heard and felt.</summary>
    private sealed class Boom(DefenceShow show) : Component
    {
        /// <summary>
        /// Runs each time the node is enabled, so a blast that is shown again is heard again.
        /// </summary>
        protected override void OnEnable() => show.Blast();

        protected override void OnUpdate() => Node.Position = Node.Position.Flat();
    }

    /// <summary>Makes a splash where a bomb goes into the river.</summary>
    private sealed class Sinking(DefenceShow show) : Component
    {
        private bool _hasSunk;

        /// <summary>
        /// Lets a bomb that is disabled and enabled again make a new splash; until then the flag
        /// holds it to one.
        /// </summary>
        protected override void OnEnable() => _hasSunk = false;

        protected override void OnUpdate()
        {
            if (_hasSunk || Node.Position.Y > MapleBridge.WaterLevel) return;

            _hasSunk = true;
            // The bomb may already be below the surface when this frame sees it, so the splash is
            // lifted to the water level.
            show.Splash(Node.Position with { Y = MapleBridge.WaterLevel });
        }
    }
}
