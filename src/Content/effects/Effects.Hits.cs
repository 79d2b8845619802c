/*
 * Builds the node trees for what follows a blow: blood, stains, critical and blocked hits,
 * rebirth, the target mark, damage numbers and coins. Bursts are lists of emitters given to Timed
 * with a lifetime, many moved to the chest by AtChest. Reticle, Number and Jewel are driven by
 * clips instead, and Reticle and Number take their lifetime from the clip's length so that the two
 * agree. Flat things lie at different multiples of Sparks.FloorHeight or have their own sorting
 * order, which keeps them layered on the floor.
 */
using Ostrune.Assassin.Fx;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

public static partial class Effects
{
    /// <summary>Longer than most fights, so that the floor keeps the story of a level.</summary>
    internal const float StainLife = 75;

    /// <summary>
    /// The triangles cross the ring: their tips point inward at 0.52 and their bases lie outside it
    /// at 0.98.
    /// </summary>
    private static readonly Lazy<Mesh> ReticleMesh = new(() =>
        (Ring(0.68f, 0.78f, 24) + Polygon((0, 0.52f), (-0.2f, 0.98f), (0.2f, 0.98f)).Around(4)).ToMesh("Reticle"));

    /// <summary>
    /// The offset suits an effect whose origin is on the floor; a caller that bursts in the air
    /// must clear it.
    /// </summary>
    private static Emitter Drops(Color blood, int count) => new()
    {
        Burst = count, Shape = EmitterShape.Cone, Spread = 75, Offset = new Vector3(0, 0.9f, 0), Life = (0.35f, 0.6f),
        Speed = (2.5f, 6),
        Gravity = 18, Floor = Sparks.FloorHeight * 2, Size = (0.12f, 0.3f), SizeOverLife = Sparks.Shrink, Stamp = Stamp.Disc,
        Colors = blood, Variety = new Gradient(Color.White, 0xB8B8B8),
    };

    private static Node Spray(Color blood) => Timed(0.7f,
        AtChest(Sparks.Flash(blood, 1.7f, Stamp.Splat)) with { Blend = Blend.Alpha, Angle = (0, 360) },
        Drops(blood, 12),
        AtChest(Sparks.Flash(Color.White, 1.9f)) with { Life = 0.12f });

    /// <summary>
    /// What a fallen enemy leaves: a puff in which it vanishes, and a wide splat with flung drops that stays a long while.
    /// </summary>
    private static Node Stain(Color blood)
    {
        // SizeOverLife is keyed by share of life, so 0.01 of 75 seconds is a spread of 0.75
        // seconds. Changing StainLife stretches this growth too.
        Emitter splat = new()
        {
            Burst = 1, Life = StainLife, Size = (2.8f, 3.3f), Angle = (0, 360), Stamp = Stamp.Splat, Facing = ParticleFacing.Flat,
            Offset = new Vector3(0, Sparks.FloorHeight, 0), SizeOverLife = Curve.Smooth((0, 0.3f), (0.01f, 1)),
            Colors = Gradient.Linger(blood.WithAlpha(0.92f)),
        };
        // Takes its life, stamp and colours from the splat. With no speed the drops stay on a ring
        // of 1.55, about the splat's edge, whose radius is 1.4 to 1.65. They have no size for the
        // first 0.3 seconds, so the splat spreads before they show, and they lie 0.002 above it.
        Emitter drops = splat with
        {
            Burst = 6,
            Size = (0.35f, 0.85f),
            Shape = EmitterShape.Ring,
            Radius = 1.55f,
            Speed = 0,
            Offset = new Vector3(0, Sparks.FloorHeight + 0.002f, 0),
            SizeOverLife = Curve.Smooth((0, 0), (0.004f, 0), (0.012f, 1)),
        };
        Emitter puff = Sparks.Dust(blood.Lighter(0.3f), 9, 4) with
        {
            Delay = 0.08f,
            Size = (0.8f, 1.3f),
            Offset = new Vector3(0, 0.7f, 0),
        };
        // The puff is soon gone, but the effect must last as long as the stain. The splat has its
        // own Particles because its sorting order of -1 puts it beneath other effects, the puff
        // included.
        return Timed(StainLife, puff).With(new Node("Splat").With(new Particles(splat, drops) { SortingOrder = -1 }));
    }

    private static Node CriticalBurst() => Timed(0.5f,
        AtChest(Sparks.Flash(0xFFE9A8, 3.4f, Stamp.Star)) with { Angle = (20, 70), Life = 0.25f },
        AtChest(Sparks.Streaks(0xFFC83D, 12, 13)),
        Sparks.Ripple(0xFFE9A8, 3, life: 0.32f));

    /// <summary>
    /// The star flashes in place while the ring, given Sparks.Spread, widens around it.
    /// </summary>
    private static Node Clang(Color color) => Timed(0.45f,
        AtChest(Sparks.Flash(color, 2.2f, Stamp.Star)),
        AtChest(Sparks.Flash(color, 2, Stamp.Ring)) with { SizeOverLife = Sparks.Spread, Life = 0.3f },
        AtChest(Sparks.Streaks(color, 9, 10)));

    private static Node Ward() => Timed(0.45f,
        AtChest(Sparks.Flash(0x7FD8FF, 2.6f, Stamp.Ring)) with { SizeOverLife = Sparks.Spread, Life = 0.35f },
        AtChest(Sparks.Streaks(0x7FD8FF, 7, 7)));

    /// <summary>
    /// The second ripple starts 0.18 seconds late and is smaller, so the two read as separate
    /// waves. The motes stop after 0.7 seconds, about 28 at 40 a second, which leaves them time to
    /// fade before 1.6.
    /// </summary>
    private static Node Rebirth() => Timed(1.6f,
        Sparks.Ripple(0xFFE9A8, 5, life: 0.6f),
        Sparks.Ripple(Color.White, 3, life: 0.6f) with { Delay = 0.18f },
        AtChest(Sparks.Flash(0xFFD257, 5)) with { Life = 0.6f },
        Sparks.Motes(0xFFD257, radius: 0.9f, rate: 40) with { Loops = false, Duration = 0.7f });

    /// <summary>Closes in on a touched enemy.</summary>
    private static Node Reticle(Color color)
    {
        // Shrinks from double size in 0.2 seconds and goes on turning to the end; the colour holds
        // from 0.1 to 0.7 and is clear again at 0.9.
        Clip lockOn = new Clip("Lock on", 0.9f)
            .Scale(Clip.Self, (0, 2), (0.2f, 1, Curve.Overshoot))
            .Yaw(Clip.Self, (0, -90), (0.9f, 45, Curve.EaseOut))
            .Colour<Renderer>(Clip.Self, (mark, tint) => mark.Tint = tint,
                (0, color.WithAlpha(0)), (0.1f, color), (0.7f, color), (0.9f, color.WithAlpha(0)));
        Node mark = new Node("Mark").At(0, Sparks.FloorHeight * 3, 0)
            .With(new MeshRenderer(ReticleMesh.Value, Material.Translucent) { SortingOrder = 3 }, ClipPlayer.Auto(lockOn));
        return new Node("Effect").With(mark).With(new FxBase { _timeLength = lockOn.Length });
    }

    private static Node Number(Color color, float size)
    {
        var style = new TextStyle { Size = size, Color = color, Outline = 5, OutlineColor = 0x232046 };
        var label = new Label("", style) { AutoSize = false };
        // The reach given to KeptUnderTopBar rests on these keys: 56 of rise, plus 46, which is
        // half of 80 times 1.15. Change the rise, the swell or the label's height and that sum
        // must follow.
        var rise = new ClipPlayer(new Clip("Rise", 0.8f)
            .Scale(Clip.Self, (0, 0.4f), (0.14f, 1.15f, Curve.Overshoot), (0.6f, 1), (0.8f, 0, Curve.EaseIn))
            .Position(Clip.Self, (0, Vector3.Zero), (0.8f, new Vector3(0, 56, 0), Curve.EaseOut)));
        Node text = new Node("Number").With(new UiRect { Size = new Vector2(240, 80) }, label);
        Node contents = new Node("Contents").With(new Canvas { IsPinned = true }).With(new Node("Rise").With(rise).With(text));

        // It rises 56 and swells to 1.15 times its height of 80.
        text.With(new KeptUnderTopBar(contents, reach: 56 + 46, label));
        // The nodes are nested so that their movements don't overwrite one another: this one is
        // the billboard, the contents hold the canvas, and the clip moves the node inside.
        Node facing = new Node("Facing").With(contents);
        return new Node("Effect").With(facing).With(new FxText
        {
            _timeLength = rise.Clip.Length,
            _billboardRoot = facing,
            _contents = contents,
            _anim = rise,
            _text = label,
            _offsett = new Vector3(0, 0.6f, -1),
            _randomRange = new Vector3(0, 0.2f, 0),
        });
    }

    private static Node Pile(int coins)
    {
        // Made into a list at once, because a lazy query would build new jewels on each pass, and
        // the nodes shown would not be those in _jewels.
        List<JewelObject> jewels = [.. Enumerable.Range(0, coins).Select(_ => Jewel())];
        return new Node("Pile").With(jewels.Select(jewel => jewel.Node))
            .With(new FxPile_of_Jewels { _jewels = jewels, _waitMin = 0.6f, _waitMax = 0.95f });
    }

    /// <summary>A coin that hops out the way it was turned, and comes to rest spinning.</summary>
    private static JewelObject Jewel()
    {
        // Two bounces, 1.4 and then 0.45 high, easing out on the way up and in on the way down as
        // a thrown thing does. The coin lands at 0.42 and 0.66 seconds, when its two full turns
        // end, then draws back from 0.85 to 0.1 by 1.3.
        Clip hop = new Clip("Hop", 2)
            .Position(Clip.Self, (0, Vector3.Zero), (0.2f, new Vector3(0, 1.4f, 0.35f), Curve.EaseOut),
                (0.42f, new Vector3(0, 0.1f, 0.7f), Curve.EaseIn),
                (0.54f, new Vector3(0, 0.45f, 0.8f), Curve.EaseOut), (0.66f, new Vector3(0, 0.1f, 0.85f), Curve.EaseIn),
                (1.3f, new Vector3(0, 0.1f, 0.1f)))
            .Roll(Clip.Self, (0, 0), (0.66f, 720, Curve.Linear));
        var animator = new Animator(new AnimatorController().State(hop));
        // The animator sits on the inner coin, so the hop is relative to the Jewel node, and
        // turning that node chooses the direction. Add comes last because it hands back the
        // component, which Pile needs.
        return new Node("Jewel")
            .With(new Node("Coin").With(new MeshRenderer(Pickups.Coin, Pickups.Minted) { CastsShadow = false }, animator))
            .Add(new JewelObject { _anim = animator });
    }
}
