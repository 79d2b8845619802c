/*
 * Supplies the recipes from which the runner makes its archers, zombies, arrows and death bursts.
 * A Template holds a function that builds a fresh node tree, while meshes and sounds are created
 * outside those functions and shared by the copies. Components are created first and then hung in
 * the tree, since several of them hold references to one another. The small methods at the end
 * supply the bodies, shadows and emitters that the recipes have in common.
 */
using Ostrune.Minigame.Wendrakul;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>What the runner pools: archers, zombies, arrows and the bursts in which they go.</summary>
internal static class RunnerCast
{
    /// <summary>
    /// Applies to the figure and its bow. The collider, shadow, bowstring and aim lie outside that
    /// node and are given in full size.
    /// </summary>
    private const float ArcherScale = 0.68f;
    /// <summary>
    /// Unlike the archer's, the zombie's shadow is inside the scaled node, so its 1.3 comes out as
    /// 1.17.
    /// </summary>
    private const float ZombieScale = 0.9f;
    /// <summary>
    /// How far ahead the aim point lies. Over this distance the largest AimError turns the line
    /// from the bowstring by about 4.7 degrees; a shorter range would widen the fan.
    /// </summary>
    private const float ArrowRange = 20;

    /// <summary>Each archer has an aim of its own, this far off to either side, so that a volley fans out.</summary>
    private const float AimError = 1.6f;

    /// <summary>
    /// White is listed twice so that half of the entries leave the archer untinted.
    /// </summary>
    private static readonly Color[] Tints = [Color.White, Color.White, 0xC0FFF0, 0xE0D8FF];
    private static readonly Lazy<Mesh> BowMesh = new(() => CrowdFigures.Bow.ToMesh("Bow"));
    private static readonly Lazy<Mesh> ArrowMesh = new(() => ArrowShape().ToMesh("Arrow"));

    public static Template<Player> Archer { get; } = new(() =>
    {
        var archer = new Player
        {
            _aniInst = new CrowdMember(CrowdFigures.Archer) { CastsShadow = false },
            _rigidbody = Shoved(drag: 0),
            _collider = Collider.Sphere(0.265f, Vector3.Up * 0.35f),
            _missileFireBegin = new Node("Bowstring").At(0, 0.5f, 0.4f),
            _missileFireEnd = new Node("Aim").At(0, 0.3f, ArrowRange),
            _bow = new Node("Bow").With(new MeshRenderer(BowMesh.Value) { CastsShadow = false }),
            _shadow = Blob(0.8f),
        };
        return new Node("Archer", Layers.Minigame_Player).With(archer, archer._rigidbody, archer._collider, new Variety(archer))
            .With(
            new Node("Figure").Scaled(ArcherScale).With(archer._aniInst).With(archer._bow),
            archer._shadow, archer._missileFireBegin, archer._missileFireEnd);
    });

    /// <summary>
    /// Gives an archer its own tint and aim when it first joins the crowd, so that every archer built from the recipe is
    /// the same tree and the draws fall in the run's order of play.
    /// </summary>
    private sealed class Variety(Player archer) : Component
    {
        protected override void OnCreate()
        {
            // Looks are drawn from Rng.Cosmetic and aim from Rng.Rules, so a change to the tints
            // does not disturb the draws that affect play. The offset is added to the aim's
            // position, which keeps its height and range, so this must run once per archer.
            archer._aniInst.Tint = Rng.Cosmetic.Pick(Tints);
            archer._missileFireEnd.LocalPosition += Vector3.Right * Rng.Rules.Range(-AimError, AimError);
        }
    }

    /// <summary>
    /// The wagon and health are captured by the recipe, so all zombies built from one template
    /// share them; another health needs another call.
    /// </summary>
    public static Template<Enemy> Zombie(Vehicle wagon, int health) => new(() =>
    {
        // The capsule is 1.7 high and centred at 0.85, which puts its foot on the ground. The
        // inverted mask lets it meet every layer but the obstacles.
        var zombie = new Enemy
        {
            _hp = health,
            _speedMin = 3.6f,
            _speedMax = 5,
            _aniInst = new CrowdMember(CrowdFigures.Walker) { CastsShadow = false },
            _rigidbody = Shoved(drag: 12),
            _collider = Collider.Capsule(0.36f, 1.7f, Vector3.Up * 0.85f).Meeting(~Layers.Minigame_Obstracles),
            _shadow = Blob(1.3f),
        };
        Node figure = new Node("Figure").Scaled(ZombieScale).With(zombie._aniInst).With(zombie._shadow);
        return new Node("Zombie", Layers.Minigame_Enemy).With(zombie, zombie._rigidbody, zombie._collider)
            .With(figure.With(new ZombieActing(zombie, wagon)));
    });

    public static Template<Missile> Arrow()
    {
        // Created outside the recipe so that all arrows of this template share it. Made inside,
        // each arrow would have its own, and the gap could not thin out the sound of a volley.
        var twang = new CrowdSound(Sounds.Fx(Sounds.Missiles, 0.3f), gap: 0.12f);
        return new(() => new Node("Arrow", Layers.Minigame_Missile).With(
            new Missile { _sound = twang },
            Trigger.Box(new Vector3(0.3f, 0.3f, 1.4f)).Meeting(Layers.Minigame_Enemy),
            new MeshRenderer(ArrowMesh.Value) { CastsShadow = false }));
    }

    /// <summary>
    /// Modelled pointing up and then pitched by 90 degrees to fly along z. The shaft runs from -0.9
    /// to 0.4, where the head begins.
    /// </summary>
    public static Shape ArrowShape() =>
        (Cone(0.13f, 0.34f, 3).NoBottom().Paint(Color.White).Up(0.4f)
            + Lathe(3, (0, -0.9f), (0.08f, 0.4f)).Paint(0xE8281E, 0xFF9A20)).Pitch(90).Glow();

    public static VisualEffectController DeathEffects() => new()
    {
        _vfxRoot = new Node("Effects"),
        _playerVfxPrefab = Burst(new CrowdSound(Sounds.Fx(Sounds.Pops), gap: 0.06f),
            Sparks.Dust(0xDCF0FF, 3, 4) with { Size = (1, 1.5f) }, Drops(Palette.Blue)),
        _enemyVfxPrefab = Burst(new CrowdSound(Sounds.Fx([Sounds.Splat], 0.35f, pitchSpread: 0.2f), gap: 0.08f),
            Drops(0x9CE84A), Splat(0x6CB838), Sparks.Flash(0xFFF0B0, 2.6f, Stamp.Star) with { Offset = Vector3.Up }),
    };

    /// <summary>
    /// Particles do not start when the node is shown; the effect holds a reference to them so that
    /// it can start them itself. The copies share the sound, and with it the gap between bursts.
    /// </summary>
    private static Template<VisualEffect> Burst(CrowdSound sound, params Emitter[] emitters) => new(() =>
    {
        var effect = new VisualEffect { _particle = new Particles(emitters) { PlaysWhenShown = false }, _sound = sound };
        return new Node("Burst").With(effect, effect._particle);
    });

    /// <summary>
    /// The strong gravity makes the drops arc within their short life: one thrown straight up at 5
    /// turns after 5 / 22, about 0.23.
    /// </summary>
    private static Emitter Drops(Color color) => new()
    {
        Burst = 6, Offset = Vector3.Up, Spread = 60, Speed = (5, 10), Gravity = 22, Life = (0.4f, 0.6f), Size = (0.3f, 0.55f),
        SizeOverLife = Sparks.Shrink, Stamp = Stamp.Disc, Colors = color,
    };

    /// <summary>
    /// Spreads from 0.4 to full size in the first tenth of its life and then holds. The random
    /// angle keeps neighbouring marks from looking alike.
    /// </summary>
    private static Emitter Splat(Color color) => Sparks.Ripple(color, 2.6f, life: 1.4f) with
    {
        Stamp = Stamp.Splat,
        Angle = (0, 360),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.1f, 1), (1, 1)),
    };

    /// <summary>
    /// Without gravity or friction, drag alone slows the body: 0 lets archers glide, while 12 soon
    /// stops a pushed zombie.
    /// </summary>
    private static Body Shoved(float drag) => new() { Falls = false, Locks = BodyLocks.Upright, Drag = drag, Friction = 0 };

    private static Node Blob(float size) => Sparks.FloorMark(Stamp.Dot, Palette.Night.WithAlpha(0.42f), size);
}
