/*
 * Builds the node trees for attacks: slashes, thrusts, claws and flying shots. WeaponEffect reads
 * the weapon's family and tier out of the number of an FxType and picks Slash, Thrust or Shot,
 * while Claws, Spit and EnemyArrow have fixed looks. Slash, Thrust and Claws wrap their emitters
 * in Timed; Shot builds a moving body, a trigger volume and an FxProjectile that ties them
 * together. The meshes are lazy and shared, so colour and size are set on the renderer or node and
 * not in the mesh.
 */
using Ostrune.Assassin.Fx;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

public static partial class Effects
{
    private static readonly Lazy<Mesh> HeroArrow =
        new(() => RangedWeapons.Arrow(0xE4E9EE, 0xFFF4DC).Pitch(90).Scale(1.3f).ToMesh("Arrow"));
    private static readonly Lazy<Mesh> BlackArrow =
        new(() => RangedWeapons.Arrow(0x555566, 0xF0524F).Pitch(90).Scale(1.3f).ToMesh("Arrow"));
    /// <summary>
    /// The colour comes from the renderer's Tint, so one mesh serves both the weapon shots and the
    /// green spit.
    /// </summary>
    private static readonly Lazy<Mesh> Pellet = new(() => Sphere(0.12f, 6, 4).Scale(1, 1, 1.6f).Glow().ToMesh("Pellet"));
    private static readonly Lazy<Mesh> Arc = new(() => Crescent());

    /// <summary>
    /// The digits of the type carry the choice: 1051 would be family 1, tier 5, piercing, and so a
    /// thrust with 7 sparks. The last digit matters to family 1 alone, and families other than 1 to
    /// 4 get the pellet shot.
    /// </summary>
    private static Node WeaponEffect(FxType type)
    {
        (int family, int tier, bool pierces) = ((int)type / 1000, (int)type / 10 % 100, (int)type % 10 == 1);
        Color color = tier switch { 1 => 0xF2F8FF, 5 => 0x7CF0B4, 8 => 0x7FD8FF, _ => 0xFF6A3A };
        int sparks = 2 + tier;
        return family switch
        {
            1 when pierces => Thrust(color, reach: 1.8f, sparks),
            1 => Slash(color, reach: 1.6f, sparks),
            2 => Slash(color, reach: 2.2f, sparks),
            3 => Thrust(color, reach: 3.2f, sparks),
            4 => Shot(new MeshRenderer(HeroArrow.Value), color, speed: 22, Layers.Enemy, burst: null),
            _ => Shot(new MeshRenderer(Pellet.Value) { Tint = color }, color, speed: 28, Layers.Enemy,
                burst: [Sparks.Flash(color, 2), Sparks.Streaks(color, sparks + 4, 9)],
                muzzle: [Sparks.Flash(0xFFD257, 1.8f, Stamp.Star), Sparks.Dust(0xE8E2D6, 4, 2) with { Offset = default }]),
        };
    }

    /// <summary>A band that is widest and brightest at its leading end, one unit in radius.</summary>
    private static Mesh Crescent()
    {
        // Twelve steps make 13 pairs of points, from yaw 75 on the right to -75 on the left, the
        // way the swing in Slash turns.
        const int Steps = 12;
        var mesh = new Mesh("Crescent");
        for (int i = 0; i <= Steps; i++)
        {
            float along = i / (float)Steps;
            Vector3 direction = Vector3.FromYaw(float.Lerp(75, -75, along));
            // Squaring pushes the widest place toward the leading end, to about 0.71 of the way,
            // and the band still narrows to a point at both ends.
            float width = 0.5f * MathF.Sin(MathF.PI * along * along);
            int inner = mesh.Add(new Vertex(direction * (1 - width), Vector3.Up, Color.White.WithAlpha(0.15f)));
            int outer = mesh.Add(new Vertex(direction, Vector3.Up, Color.White.WithAlpha(MathF.Min(1, along * 2))));
            // Each step adds two vertices, so the previous pair lies two indices back; the first
            // step has none to join.
            if (i > 0) mesh.AddQuad(inner - 2, inner, outer, outer - 2);
        }

        return mesh;
    }

    private static Node Slash(Color color, float reach, int sparks)
    {
        // The mesh has a radius of 1, so the scale is the reach itself: a reach of 1.6 grows from
        // 1.2 to 1.6 in 0.1 seconds. The arc has faded out by 0.26, inside the effect's 0.4.
        Clip swing = new Clip("Swing", 0.26f)
            .Yaw(Clip.Self, (0, 55), (0.26f, -30, Curve.EaseOut))
            .Scale(Clip.Self, (0, reach * 0.75f), (0.1f, reach, Curve.EaseOut))
            .Colour<Renderer>(
                Clip.Self, (arc, tint) => arc.Tint = tint, (0, Color.White), (0.1f, color), (0.26f, color.WithAlpha(0)));
        Node effect =
            Timed(0.4f, Sparks.Streaks(color, sparks, 6) with { Delay = 0.05f, Offset = new Vector3(0, 0, reach * 0.7f) });
        // The arc hangs under the first child of the node from Timed, so it relies on that child
        // being there.
        effect.Children[0].Add(new Node("Arc")
            .With(new MeshRenderer(Arc.Value, Material.Translucent) { SortingOrder = 4 }, ClipPlayer.Auto(swing)));
        return effect;
    }

    private static Node Thrust(Color color, float reach, int sparks)
    {
        // One long streak. Life and drag are fixed while speed follows reach, 14.4 for 1.8 and
        // 25.6 for 3.2, so a longer weapon's streak gets farther in the same time.
        Emitter lance = new()
        {
            Burst = 1, Shape = EmitterShape.Cone, Direction = Vector3.Forward, Life = 0.22f, Speed = reach * 8, Drag = 9,
            Size = 0.75f,
            Stretch = 0.14f, Stamp = Stamp.Spark, Facing = ParticleFacing.Stretched,
            Colors = new Gradient(Color.White, color, color.WithAlpha(0)),
        };
        // Keeps the lance's direction, life, drag and colours, and scatters thinner streaks around
        // it.
        Emitter wind = lance with
        {
            Burst = sparks,
            Radius = 0.3f,
            Spread = 9,
            Speed = (reach * 4, reach * 8),
            Size = (0.12f, 0.22f),
            Stretch = 0.07f,
        };
        return Timed(0.4f, lance, wind,
            Sparks.Flash(color, 1.3f, Stamp.Star) with { Delay = 0.08f, Offset = new Vector3(0, 0, reach * 0.8f) });
    }

    private static Emitter Sweep(Color color, float reach) => new()
    {
        Burst = 1, Life = 0.24f, Size = reach * 1.4f, Angle = 30, Spin = -260, Stamp = Stamp.Slash, Facing = ParticleFacing.Flat,
        Colors = new Gradient(Color.White, color, color.WithAlpha(0)),
    };

    /// <summary>
    /// Three parallel marks at one height, 0.4, 0.62 and 0.84 ahead.
    /// </summary>
    private static Node Claws() => Timed(0.4f, [.. Enumerable.Range(0, 3).Select(claw =>
        Sweep(0xB6F06A, reach: 0.95f) with { Offset = new Vector3(0, 0.8f, 0.4f + 0.22f * claw) })]);

    /// <summary>
    /// Drops start at chest height for a figure standing on the floor; here they burst from the
    /// shot itself, so the offset is cleared.
    /// </summary>
    private static Node Spit() => Shot(
        new MeshRenderer(Pellet.Value) { Tint = ZombieGreen }, ZombieGreen, speed: 8, Layers.Player, size: 1.8f,
        burst: [Drops(ZombieGreen, 10) with { Offset = default }, Sparks.Flash(ZombieGreen, 1.6f)]);

    private static Node EnemyArrow() =>
        Shot(new MeshRenderer(BlackArrow.Value), 0xFFF4DC, speed: 13, Layers.Player, burst: null, size: 1.3f);

    /// <param name="burst">What it bursts into; without it the shot sticks where it hits.</param>
    private static Node Shot(
        MeshRenderer model, Color trailColor, float speed, Layer target, Emitter[]? burst, Emitter[]? muzzle = null,
        float size = 1)
    {
        var trail =
            new Trail { Width = 0.16f * size, Taper = 0, Life = 0.16f, Colors = Gradient.FadeOut(trailColor), SortingOrder = 4 };
        // Size scales the body and the trail's width, while the trigger volume sits on the shot
        // node and keeps its own measure.
        Node body = new Node("Body").Scaled(size).With(model, trail);
        // Held back when the shot appears and handed to the projectile as its explosion; the
        // muzzle particles get no such setting.
        Particles? explosion = burst is null ? null : new Particles(burst) { PlaysWhenShown = false, SortingOrder = 5 };

        // Long and tall, so that a fast shot cannot skip a target between two physics steps.
        Collider volume = Trigger.Box(new Vector3(0.3f, 1, speed * Time.FixedDelta + 0.1f)).Meeting(target | Layers.Obstacle);
        // The volume meets the target's layer and obstacles, and the same two are given here as
        // separate masks, so change them together. 0.4f / speed is the time to cover 0.4 units,
        // 0.05 seconds at speed 8.
        Node shot = new Node("Shot", Layers.Projectile).With(body).With(volume, new FxProjectile
        {
            _targetMask = target,
            _obstacleMask = Layers.Obstacle,
            _col = volume,
            _root = body,
            _trail = trail,
            _speedCurve = Curve.Constant(speed),
            _explosionFx = explosion,
            _abolutePierceTime = 0.4f / speed,
            _timeLength = target == Layers.Player ? 1.6f : 1,
            _clip = Sounds.ShotImpact,
            _volume = 0.3f,
            _ptichMin = 0.95f,
            _ptichMax = 1.15f,
        });
        if (explosion is not null) shot.Add(new Node("Burst").With(explosion));
        if (muzzle is not null) shot.Add(new Node("Muzzle").With(new Particles(muzzle) { SortingOrder = 5 }));
        return shot;
    }
}
