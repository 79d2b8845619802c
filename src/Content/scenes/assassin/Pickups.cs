/*
 * Builds the nodes for everything the hero can pick up, and the goal that ends his way. Build
 * picks a maker by the plan's kind, and each maker starts from Sensing, a trigger that meets only
 * the player, then adds the looks and the component that holds the pickup's data. The weapon and
 * the powers share Showcase, which makes them hover over a coloured mark. Meshes are made at first
 * use and shared by all pickups of their kind.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>What the hero finds in a level: coins, a weapon, three powers and the way out.</summary>
public static class Pickups
{
    /// <summary>
    /// The three power colours are public because the hero's auras, and one of his after-images,
    /// use them too; a change here recolours the pickup and its effect together.
    /// </summary>
    public static readonly Color SpeedColor = 0x4FD8F0;
    public static readonly Color ShieldColor = 0xFFD257;
    public static readonly Color WeaponColor = 0xFF6A55;

    private const float Reach = 0.55f;

    /// <summary>Outlined, or gold would be lost on sand.</summary>
    public static readonly Material Minted = new("Coin") { OutlineWidth = 0.035f, OutlineColor = new Color(0.42f, 0.26f, 0.2f) };

    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color GoalColor = 0x5CF09A;
    private static readonly Lazy<Mesh> CoinMesh = new(() => CoinShape().ToMesh("Coin"));
    private static readonly Lazy<Mesh> HeapMesh = new(() => Heap().ToMesh("Coins"));
    /// <summary>
    /// A sign is an outline of (x, y) points around the medal's centre. Token shrinks it by 0.88,
    /// so the bolt's farthest point, about 0.44 out, ends near 0.38, inside the medal's radius of
    /// 0.47. Keep new signs within about the same reach.
    /// </summary>
    private static readonly Lazy<Mesh> BoltMesh = new(() => Token(SpeedColor,
        (0.12f, 0.42f), (-0.26f, -0.06f), (-0.03f, -0.06f), (-0.12f, -0.42f), (0.26f, 0.1f), (0.04f, 0.1f)));
    /// <summary>
    /// Only the half on the +x side is listed, from bottom to top, and Mirrored supplies the other.
    /// Points at x 0 lie on the axis; the sword starts at 0.05 instead, which gives its grip a flat
    /// end 0.1 wide.
    /// </summary>
    private static readonly Lazy<Mesh> ShieldMesh = new(() => Token(ShieldColor,
        WeaponParts.Mirrored((0, -0.38f), (0.24f, -0.14f), (0.29f, 0.25f), (0, 0.35f))));
    private static readonly Lazy<Mesh> SwordMesh = new(() => Token(WeaponColor,
        WeaponParts.Mirrored((0.05f, -0.4f), (0.05f, -0.22f),
            (0.22f, -0.22f), (0.22f, -0.11f), (0.1f, -0.11f), (0.12f, 0.26f), (0, 0.43f))));
    /// <summary>
    /// Each chevron is 0.25 thick along its direction, so the spacing of 0.45 leaves a gap of 0.2
    /// between the two.
    /// </summary>
    private static readonly Lazy<Mesh> ChevronMesh = new(() =>
        Polygon((0, 0.25f), (0.45f, -0.1f), (0.45f, -0.35f), (0, 0), (-0.45f, -0.35f), (-0.45f, -0.1f))
            .Row(2, 0, 0, 0.45f).ToMesh("Chevrons"));

    /// <summary>
    /// The last key of each track repeats the first, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Hover = new Clip("Hover", 2, loops: true)
        .Position(Clip.Self, (0, new Vector3(0, 0.6f, 0)), (1, new Vector3(0, 0.85f, 0), Curve.EaseInOut),
            (2, new Vector3(0, 0.6f, 0), Curve.EaseInOut))
        .Roll(Clip.Self, (0, -14), (1, 14, Curve.EaseInOut), (2, -14, Curve.EaseInOut));

    /// <summary>A square-holed coin, lying flat.</summary>
    public static Mesh Coin => CoinMesh.Value;

    /// <summary>
    /// The last arm takes every kind not named above it, so a kind added to PickupKind becomes the
    /// weapon buff until it gets an arm of its own. The position is set on whichever node the
    /// switch returns.
    /// </summary>
    public static Node Build(PickupPlan plan) => (plan.Kind switch
    {
        PickupKind.Coins => Coins(plan.Coins),
        PickupKind.Weapon => Weapon(),
        PickupKind.Speed => Buff(PlayerBuffType.Speed_Up, BoltMesh.Value, SpeedColor),
        PickupKind.Giant => Buff(PlayerBuffType.Giant, ShieldMesh.Value, ShieldColor),
        _ => Buff(PlayerBuffType.Giant_Weapon, SwordMesh.Value, WeaponColor),
    }).At(plan.Position);

    public static GoalArea Goal(Vector3 position)
    {
        // Slides the chevrons 0.28 forward and back once a second. The height of 0.1 is repeated
        // in every key because the clip sets the whole position.
        Clip beckon = new Clip("Beckon", 1, loops: true).Position(
            Clip.Self, (0, new Vector3(0, 0.1f, -0.12f)), (0.5f, new Vector3(0, 0.1f, 0.16f), Curve.EaseInOut),
            (1, new Vector3(0, 0.1f, -0.12f), Curve.EaseInOut));
        Node zone = new Node("Zone").Hidden().With(
            Sparks.FloorMark(Stamp.Glow, GoalColor.WithAlpha(0.75f), 4, Blend.Additive),
            Sparks.FloorMark(Stamp.Disc, GoalColor.Darker(0.35f).WithAlpha(0.7f), 1.9f),
            Sparks.FloorMark(Stamp.Ring, GoalColor.Lighter(0.5f), 2.1f),
            new Node("Chevrons")
                .With(new MeshRenderer(ChevronMesh.Value, Material.Translucent) { SortingOrder = 3 }, ClipPlayer.Auto(beckon)),
            new Node("Sparks").With(new Particles(
                Sparks.Ripple(GoalColor, 3.6f, life: 1) with { Loops = true, Duration = 1.2f },
                Sparks.Motes(GoalColor, 0.9f, rate: 10))
            { SortingOrder = 4 }));
        // The zone is both a child of the goal and a field of GoalArea. It starts hidden, so the
        // trigger's node exists before anything of the goal can be seen.
        return Sensing("Goal", 0.75f).At(position).With(zone).Add(new GoalArea { _zone = zone, _playerLayer = Layers.Player });
    }

    /// <summary>
    /// The centre is half a unit up, so a radius over 0.5 reaches the floor, as both radii in use
    /// do.
    /// </summary>
    private static Node Sensing(string name, float radius) =>
        new Node(name, Layers.Item).With(Trigger.Sphere(radius, new Vector3(0, 0.5f, 0)).Meeting(Layers.Player));

    /// <summary>
    /// The heap has five coins whatever the amount, and only its scale hints at the worth: 20 coins
    /// give 1.15 and 21 give 1.4. The true amount travels in _jewelCount.
    /// </summary>
    private static Node Coins(int coins) => Sensing("Coins", Reach)
        .With(Sparks.FloorMark(Stamp.Glow, Gold.WithAlpha(0.6f), 2.2f))
        .With(new Node("Heap").Scaled(coins > 20 ? 1.4f : 1.15f)
        .With(new MeshRenderer(HeapMesh.Value, Minted), new Particles(Sparks.Motes(Gold, 0.3f, rate: 2))))
        .With(new DroppedJewel
        {
            _playerLayer = Layers.Player, _jewelCount = coins, _audio = Sounds.CoinPickup, _pitchMin = 0.95f, _pitchMax = 1.15f,
        });

    /// <summary>A stand for the hero's own weapon, which the pickup takes from his outfit when the level begins.</summary>
    private static Node Weapon()
    {
        // Offset, turn and scale are set on the stand itself. They survive the hover because the
        // clip moves the stand's parent.
        Node stand = new Node("Stand").At(-0.25f, 0, -0.25f).Turned(yaw: 45, roll: 90).Scaled(1.8f);
        return Showcase("Weapon", stand, 0xCFE6FF).With(new DroppedWeapon { _stand = stand, _playerLayer = Layers.Player });
    }

    private static Node Buff(PlayerBuffType type, Mesh token, Color color) =>
        Showcase(type.ToString(), new Node("Token").With(new MeshRenderer(token)), color)
            .With(new BuffItem { _buffType = type, _playerLayer = Layers.Player, _clip = Sounds.Buff });

    /// <summary>
    /// The clip overwrites the position and roll of the node it plays on, so the item goes in a
    /// child of the Hover node, while the floor marks and sparks stay outside it and keep still.
    /// </summary>
    private static Node Showcase(string name, Node item, Color color) => Sensing(name, Reach).With(
        Sparks.FloorMark(Stamp.Glow, color.WithAlpha(0.7f), 3, Blend.Additive),
        Sparks.FloorMark(Stamp.Ring, color, 1.5f),
        new Node("Sparks").With(new Particles(Sparks.Motes(color, 0.55f, rate: 6))),
        new Node("Hover").With(ClipPlayer.Auto(Hover)).With(item));

    /// <summary>A dark medal with a shining sign, tilted toward the camera.</summary>
    private static Mesh Token(Color color, params (float X, float Y)[] sign) =>
        (Cylinder(0.47f, 0.08f, 12).Paint(0x232046) + Torus(0.47f, 0.06f, 12, 4).Up(0.06f).Paint(color).Glow(0.5f)
            + Extrude(0.1f, 0.03f, sign).Scale(0.88f).Paint(color, color.Lighter(0.7f)).Glow(0.7f).Pitch(90).Up(0.1f))
                .Pitch(-15).ToMesh("Token");

    /// <summary>
    /// The hole is painted, not cut: a darker square lies just above the face, at 0.062 over 0.055,
    /// and another just below the underside, so neither flickers against the gold. The face's
    /// radius of 0.17 overlaps the rim's inner 0.16 and leaves no gap.
    /// </summary>
    private static Shape CoinShape() =>
        Lathe(8, (0.2f, 0), (0.22f, 0.06f), (0.16f, 0.06f)).Paint(0xD98A1E, 0xFFE58A).Glow(0.3f)
        + Disc(0.17f, 8).Up(0.055f).Paint(Gold).Glow(0.3f) + Disc(0.2f, 8).Flip().Paint(Gold).Glow(0.3f)
        + Sheet(0.1f, 0.1f).Up(0.062f).Paint(0xB36A14) + Sheet(0.1f, 0.1f).Flip().Up(-0.005f).Paint(0xB36A14);

    /// <summary>
    /// Stacked coins are 0.07 apart because a coin with its squares spans from -0.005 to 0.062;
    /// anything closer than 0.067 would make them cut into each other.
    /// </summary>
    private static Shape Heap() =>
        Repeat(3, i => CoinShape().Up(0.07f * i).At(0.02f * i, 0, 0.12f)) + CoinShape().At(-0.24f, 0, -0.12f)
        + CoinShape().Pitch(-20).At(0.2f, 0.06f, -0.17f);
}
