/*
 * Makes the walkers, singly or as a whole horde, and plays out their deaths. Horde places one
 * walker on each spot of a formation, and Walker joins the enemy, its body, its look and its
 * trigger in one node. The enemy's Killed and Survived events lead back here: the first starts
 * Tumble, the second changes the animation and reports the breach to the show.
 */
using Ostrune.CrowdDefense;

namespace Ostrune.Content;

/// <summary>The dead who cross the bridge.</summary>
internal static class Walkers
{
    /// <summary>
    /// Radius of the body trigger. The end line is set back by it, so change it with that in mind.
    /// </summary>
    public const float Girth = 0.3f;

    private const float Pace = 0.85f;
    private const float VanishSeconds = 0.15f;
    private const float FlashSeconds = 0.25f;

    private static readonly Color Scorch = 0xA05020;
    /// <summary>
    /// White is listed twice, so two walkers in five keep their plain colours on average.
    /// </summary>
    private static readonly Color[] Complexions = [Color.White, Color.White, 0xE0FFD8, 0xFFF4C8, 0xD0E8FF];

    private static readonly Clip Rise = new Clip("Rise", 0.6f)
        .Position(Clip.Self, (0, new Vector3(0, -1.8f, 0)), (0.6f, Vector3.Zero, Curve.EaseOut));

    /// <summary>A hidden formation, which climbs out of the ground when it is shown.</summary>
    public static Node Horde(Formations.Formation formation, DefenceShow show)
    {
        // A fixed seed gives a formation the same walkers each time. Each walker rolls speed, tint
        // and size from it, so a roll added in between changes all that follow.
        var dice = new Dice(formation.Name.Length);
        // The clip moves the horde's own node, so all its walkers rise together and keep their
        // places within it.
        return new Node(formation.Name).Hidden().With(ClipPlayer.Auto(Rise), Sounds.OnShow(Sounds.Howl, 0.4f)).With(
            formation.Places.Select(place => Walker(dice, show)
                .At(place + new Vector3(dice.Spread(0.12f), 0, dice.Spread(0.15f)))));
    }

    public static Node Walker(Dice dice, DefenceShow show)
    {
        var walker = new Enemy
        {
            moveSpeed = Pace + dice.Spread(0.012f),
            rb = new Body { Kinematic = true, Mass = 0.7f, SpinDrag = 5 },
            animationInstancing = new CrowdMember(CrowdFigures.Walker) { Tint = dice.Pick<Color>(Complexions) },
        };
        walker.Killed += () => walker.Run(Tumble(walker, show));
        walker.Survived += () =>
        {
            walker.animationInstancing.Play("running");
            show.Breach();
        };

        // Missiles, the end line and the landing cursor are on the layers this trigger meets.
        Collider body = Trigger.Sphere(Girth, new Vector3(0, 0.6f, 0))
            .Meeting(Layers.Minigame_Missile | Layers.Minigame_Obstracles | Layers.Minigame_Player);
        return new Node("Walker", Layers.Minigame_Enemy) { Tag = Tags.Enemy }.Turned(yaw: 180).Scaled(dice.Range(0.86f, 1))
            .With(walker, walker.rb, walker.animationInstancing, body);
    }

    /// <summary>A thrown walker flashes, skids where it meets the deck, and dwindles before it is taken away.</summary>
    private static IEnumerator<Wait> Tumble(Enemy walker, DefenceShow show)
    {
        Node node = walker.Node;
        // Kept because each frame scales from the first size; scaling the current one would
        // compound.
        Vector3 size = node.LocalScale;
        walker.animationInstancing.CastsShadow = false;
        show.Kill();
        for (float age = 0; age < EnemyBase.FlightSeconds; age += Time.Delta)
        {
            // Full at age 0 and gone at 0.25: at 0.1 seconds the glow is 0.6.
            walker.animationInstancing.Emission = Scorch * Maths.InverseLerp(FlashSeconds, 0, age);
            // Full size until the last 0.15 seconds, then shrinking, but never below a twentieth.
            node.LocalScale = size * MathF.Max(Maths.Clamp01((EnemyBase.FlightSeconds - age) / VanishSeconds), 0.05f);
            // Within the deck's width a sinking walker is put back on its surface; beyond the edge
            // he goes on falling.
            if (node.Position.Y < 0 && MathF.Abs(node.Position.X) < MapleBridge.HalfWidth) node.Position = node.Position.Flat();
            yield return Wait.Frame;
        }
    }
}
