/*
 * Keeps the extra actors and props that a cinematic declares with 'cast' lines. TryDeclare makes a
 * node for such a line, stands it on its mark and remembers it by that mark, so that Find can hand
 * it to later lines. Declaring must therefore come before use.
 */
using Ostrune.Assassin.Cinematic;

namespace Ostrune.Content;

/// <summary>The people and things that are in a level only for its cinematics. An intro and an outro share them.</summary>
internal sealed class Extras(LevelPlan plan)
{
    /// <summary>
    /// Static and lazy: a mesh is built when a level first asks for it, then shared by later ones.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Mesh>> Things = new()
    {
        ["cart"] = new(() => Props.Cart(Props.Bale()).ToMesh("Cart")),
        ["mine-cart"] = new(() => Props.MineCart(0x8FE3C8, new Dice(1), glow: 0.5f).ToMesh("Mine cart")),
        ["boat"] = new(() => Props.Boat(Props.Wood, Props.BoatHood()).ToMesh("Boat")),
        ["gate"] = new(() => Props.Palisade(2, Props.DarkWood, Props.Wood, new Dice(1)).ToMesh("Gate")),
    };

    /// <summary>
    /// Keyed by the word as written, so the case of the letter counts.
    /// </summary>
    private readonly Dictionary<string, Node> _byMark = [];

    public Node Node { get; } = new("Extras");

    public Node? Find(LevelWord word) => _byMark.GetValueOrDefault(word.Text);

    /// <summary>Reads a line such as <c>cast V villager-2 south hidden</c>; false for any other kind of line.</summary>
    public bool TryDeclare(LevelLine line)
    {
        // False tells the caller to read the line as an action instead.
        if (line[0].Keyword != "cast") return false;

        Spot spot = plan.MarkAt(line[1]);
        Node extra = _byMark[line[1].Text] = Node.Add(Make(line[2]).At(spot.Position).Turned(yaw: spot.Yaw));
        foreach (LevelWord word in line.Words.Skip(3))
        {
            // The index in Headings counts quarter turns, so index 2 gives 180 degrees.
            if (word.Keyword == "hidden") extra.Hide();
            else if (Array.IndexOf(Legend.Headings, word.Keyword) is >= 0 and var quarter) extra.Turned(yaw: 90 * quarter);
            else throw word.Mistake("Only a heading and 'hidden' may follow.");
        }

        return true;
    }

    private static Node Make(LevelWord what)
    {
        if (Things.TryGetValue(what.Keyword, out Lazy<Mesh>? mesh))
        {
            return new Node(what.Keyword).With(new MeshRenderer(mesh.Value));
        }

        // Villagers are numbered from 1 in the file and from 0 in code: 'villager-2' asks for
        // Villager(1). Anything else, 'villager-10' included, is tried as an enemy kind, which
        // throws if there is none of that name.
        Figure figure = what.Keyword.Split('-') is ["villager", [>= '1' and <= '9' and var number]]
            ? Figures.Villager(number - '1')
            : Figures.Enemy(what.As<EnemyKind>());
        return new Node(what.Keyword).With(new ActorLinker { _animator = figure.Animator }, new Footwork(figure.Animator))
            .With(figure.Node, Emotes.Bubble().Node.At(0, 2.4f, 0));
    }

    /// <summary>An actor is slid from place to place; this makes it walk meanwhile.</summary>
    private sealed class Footwork(Animator animator) : Component
    {
        private Vector3 _last;

        protected override void OnEnable() => _last = Node.Position;

        protected override void OnLateUpdate()
        {
            // No time has passed, so there is no speed to work out and the division below would
            // fail to give one.
            if (Time.Delta <= 0) return;

            animator.SetBool("Move", Node.Position != _last);
            // Units per second: 0.1 units in 0.02 seconds is a speed of 5.
            animator.SetFloat("MoveSpeed", Vector3.Distance(Node.Position, _last) / Time.Delta);
            _last = Node.Position;
        }
    }
}
