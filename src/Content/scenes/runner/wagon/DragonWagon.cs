/*
 * Builds the wagon's geometry and node tree, and drives its wheels and dust. Model merges body and
 * wheels into one shape, while Build keeps them as separate meshes, made on first use and then
 * shared, because the wheels have to turn. Build's outer node holds the vehicle and the crowd's
 * huddle; a child turned by 180 degrees carries the meshes, the pivots and the deck. WheelWork
 * sits on that child and works from the distance it covers in each fixed step. Shapes, HeightAt
 * and the huddle's reach use the same size constants, so they change together.
 */
using Ostrune.Minigame.Wendrakul;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>A wide lacquered deck on six wheels, between two jade dragons. Nothing stands on the deck but the crowd.</summary>
internal static class DragonWagon
{
    public const float DeckHeight = 0.6f;
    public const float HalfWidth = 4.4f;
    public const float HalfLength = 3.1f;
    /// <summary>
    /// HeightAt falls from DeckHeight to 0 over this stretch past HalfLength, at either end: at Z
    /// 3.75 or -3.75, halfway down, it gives 0.3.
    /// </summary>
    public const float RampLength = 1.3f;

    private const float WheelRadius = 0.85f;
    private const float SteeringReach = 4.1f;

    private static readonly Color Lacquer = 0xC8382E;
    private static readonly Color Gold = 0xFFC83D;
    private static readonly Color JadeDark = 0x137A68;
    private static readonly Color Jade = 0x46D6A4;
    private static readonly Lazy<Mesh> BodyMesh = new(() => Body().ToMesh("Wagon"));
    private static readonly Lazy<Mesh> WheelMesh = new(() => Wheel().ToMesh("Wheel"));

    /// <summary>
    /// Hubs stand at X -5.55 and 5.55, clear of the hull's side at 5.25, and one radius high, so
    /// that the rims touch the ground at height 0.
    /// </summary>
    private static IEnumerable<Vector3> Axles =>
        from side in new[] { -1, 1 }
        from z in new[] { -2.1f, 0, 2.1f }
        select new Vector3(side * (HalfWidth + 1.15f), WheelRadius, z);

    /// <summary>The whole wagon in one piece, for pictures.</summary>
    public static Shape Model() => Body() + Merge(Axles.Select(axle => Wheel().At(axle)));

    public static Vehicle Build()
    {
        var vehicle = new Vehicle
        {
            _turnLeftPivot = new Node("Left").At(-SteeringReach, 0, 0),
            _turnRightPivot = new Node("Right").At(SteeringReach, 0, 0),
            _hudPivot = new Node("Counter point").At(0, 2.2f, 1.2f),
            _characterPivot = new Node("Crowd"),
            _orgPlayer = RunnerCast.Archer.Build(),
        };
        vehicle._characterPivot.With(vehicle._hudPivot, vehicle._orgPlayer.Node);

        // Axles is a lazy query, so the nodes are fixed in an array here: WheelWork must turn the
        // same nodes that join the tree, and a second run would make others.
        Node[] wheels = [.. Axles.Select(axle => new Node("Wheel").At(axle).With(new MeshRenderer(WheelMesh.Value)))];
        var dust = new Particles(Dust(-1), Dust(1)) { PlaysWhenShown = false };

        // A vehicle's own node faces the way that it came; everything on this one looks down the road.
        var front = new Node("Wagon").Turned(yaw: 180)
            .With(new MeshRenderer(BodyMesh.Value), dust, new WheelWork(wheels, WheelRadius, dust))
            .With(wheels)
            .With(vehicle._turnLeftPivot, vehicle._turnRightPivot,
                new Node("Deck").At(0, DeckHeight, 0).With(vehicle._characterPivot));
        // The reach ends 0.25 inside the deck's edges, at 4.15 sideways and 2.85 lengthwise.
        var huddle = new CrowdHuddle { _vehicle = vehicle, _deckReach = new Vector3(HalfWidth - 0.25f, 0, HalfLength - 0.25f) };
        new Node("Vehicle").With(vehicle, huddle).With(front);
        return vehicle;
    }

    /// <summary>How high the wagon is at a point of its own space; 0 beside it.</summary>
    public static float HeightAt(Vector3 point) => float.Abs(point.X) > HalfWidth + 1
        ? 0
        : DeckHeight * Maths.InverseLerp(HalfLength + RampLength, HalfLength, float.Abs(point.Z));

    /// <summary>
    /// The dice start from the same seed on each call, so the planks get the same shades in Model's
    /// picture as in the mesh.
    /// </summary>
    private static Shape Body()
    {
        var dice = new Dice(7);
        const int Boards = 12;
        const float Board = HalfWidth * 2 / Boards;
        Shape hull = Block(HalfWidth * 2 + 1.7f, 0.4f, HalfLength * 2 + 0.5f, 0.1f)
            .Paint(Lacquer.Shade(0.55f), Lacquer.Shade(0.8f)).Up(0.16f);
        // Three planks make up each of the 12 board rows, and the joints shift by 1 between
        // neighbouring rows. Index 4 is the middle plank of row 1: it runs from Z -1.5 to 0.5,
        // less a gap of 0.05, and is centred at X -3.3.
        Shape planks = Repeat(Boards * 3, index =>
        {
            float joint = index / 3 % 2 == 0 ? 0.5f : -0.5f;
            float[] ends = [-HalfLength, joint - 1, joint + 1, HalfLength];
            (float from, float to) = (ends[index % 3], ends[index % 3 + 1]);
            return Sheet(Board - 0.06f, to - from - 0.05f).Paint(Color.Lerp(0xD09A58, 0xECC080, dice.Next()))
                .At((index / 3 + 0.5f) * Board - HalfWidth, DeckHeight - 0.02f, (from + to) / 2);
        });
        Shape emblem = (Ring(1.75f, 1.95f, 24).Paint(Lacquer) + Polygon(Star(8, 0.8f, 1.55f)).Paint(0xC08444)).Up(DeckHeight);
        Shape stern =
            Block(HalfWidth * 2 + 0.6f, 0.5f, 0.34f, 0.08f).Paint(Lacquer.Shade(0.7f), Lacquer).At(0, 0.25f, -HalfLength - 0.2f)
            + Repeat(7, index => (Cone(0.36f, 0.14f, 8).NoBottom().Paint(index % 2 == 0 ? Gold : Jade)
                + Dome(0.11f, 5, 1).Paint(Gold).Up(0.1f))
                .Pitch(-62).At((index - 3) * 1.2f, 0.48f, -HalfLength - 0.42f));
        // Tilted by 20 degrees, a tongue 1.45 long reaches about 1.36 outward and drops about 0.5,
        // from just under the deck to the ground. Nine of them, 0.96 wide and 0.98 apart, span the
        // deck from -4.4 to 4.4. Change the tilt together with RampLength, or feet placed by
        // HeightAt will leave the surface.
        Shape ramp =
            Repeat(9,
                index => Prism(0.12f, 0.05f, (-0.48f, 0), (-0.48f, 0.8f), (0, RampLength + 0.15f), (0.48f, 0.8f), (0.48f, 0))
            .Paint(Lacquer, index % 2 == 0 ? Gold : Lacquer.Lighter(0.25f), Vector3.Forward)
            .Pitch(20).At((index - 4) * 0.98f, DeckHeight - 0.1f, HalfLength));
        return hull + planks + emblem + stern + ramp + Dragon().At(HalfWidth + 0.5f, 0, 0).PairX();
    }

    private static Shape Dragon()
    {
        const int Joints = 15;
        // The joints run from Z -3.1 to 2.78; the extra tube points below join them to the raised
        // tail and head.
        Vector3[] spine = [.. Enumerable.Range(0, Joints).Select(index =>
            new Vector3(0.14f * Maths.Cos(index * 62), 1.1f + 0.26f * Maths.Sin(index * 62), index * 0.42f - HalfLength))];
        Vector3 head = new(0, 2.1f, HalfLength + 0.5f);
        Vector3 tail = new(0, 2.3f, -HalfLength - 0.7f);
        // The colour follows height, from JadeDark at 0.7 to Jade at 1.6, which leaves the
        // undersides of the coils darker.
        Shape body = Tube(6,
            [(tail, 0.05f), (new(0, 1.5f, -HalfLength - 0.55f), 0.2f), .. spine.Select(point => (point, 0.38f)),
                (new(0, 1.55f, HalfLength + 0.15f), 0.38f), (head, 0.34f)])
            .Paint(point => Color.Lerp(JadeDark, Jade, (point.Y - 0.7f) / 0.9f));
        Shape fins = Merge(spine.Select(point =>
            Cone(0.2f, 0.42f, 4).NoBottom().Paint(0xF08A28, Gold).Scale(0.6f, 1, 1.2f).Pitch(-25).At(point).Up(0.3f)));
        Shape lamp = Props.PaperLamp(0xFF8420).Scale(1.5f).At(tail).Up(-0.2f);
        return body + fins + lamp + Head().Scale(1.25f).At(head);
    }

    /// <summary>
    /// Modelled around its own origin and facing +Z, because Dragon enlarges it before moving it to
    /// the neck; scaling after the move would shift it as well.
    /// </summary>
    private static Shape Head() => Merge(
        Box(0.8f, 0.6f, 0.8f, 0.18f).Paint(JadeDark, Jade),
        Box(0.58f, 0.3f, 0.8f, 0.1f).Paint(JadeDark, Jade).Pitch(-8).At(0, 0.02f, 0.66f),
        Box(0.48f, 0.14f, 0.7f).Paint(Lacquer).Pitch(22).At(0, -0.32f, 0.55f),
        Sphere(0.13f, 5, 3).Paint(0xFFF090).Glow().At(0.3f, 0.28f, 0.28f).PairX(),
        Sphere(0.1f, 4, 3).Paint(Gold).At(0.17f, 0.22f, 0.98f).PairX(),
        Tube(4, (new(0.2f, 0.25f, -0.1f), 0.1f), (new(0.36f, 0.62f, -0.4f), 0.08f), (new(0.4f, 0.72f, -0.95f), 0))
            .Paint(Gold, 0xFFF4DC).PairX(),
        Extrude(0.14f, 0, Star(7, 0.42f, 0.78f)).Paint(Lacquer, 0xF08A28).At(0, 0, -0.3f));

    /// <summary>
    /// The wheel is turned on the lathe around the Y axis, and the final roll lays that axis along
    /// X, which is why WheelWork can spin it by pitch alone. Each crossbar spans the full diameter,
    /// so three of them give six spokes.
    /// </summary>
    private static Shape Wheel() => Merge(
        Lathe(10, (0.62f, -0.2f), (WheelRadius, -0.2f), (WheelRadius, 0.2f), (0.62f, 0.2f), (0.62f, -0.2f)).Paint(Props.DarkWood),
        Box(0.16f, 0.46f, 0.1f).Paint(Gold).At(0, 0, WheelRadius).Around(5),
        Box(1.3f, 0.16f, 0.14f).Paint(Lacquer).Around(3),
        Lathe(5, (0, -0.5f), (0.22f, 0), (0, 0.5f)).Paint(Gold)).Roll(90);

    private static Emitter Dust(int side) => new()
    {
        Loops = true, Rate = 14, Offset = new Vector3(side * (HalfWidth + 1.1f), 0.3f, -HalfLength), Spread = 50,
        Speed = (0.6f, 1.4f),
        Life = (0.5f, 0.8f), Size = (0.8f, 1.4f), Angle = (-30, 30), SizeOverLife = Sparks.Pop, Stamp = Stamp.Smoke,
        Colors = Gradient.FadeOut(Color.Hex(0xFFF4DC, 0.7f)),
    };

    /// <summary>Turns the wheels by the way that the wagon has gone, and raises dust while it goes.</summary>
    private sealed class WheelWork(Node[] wheels, float radius, Particles dust) : Component
    {
        /// <summary>
        /// Null until the first step, which then measures a distance of 0 instead of a jump from
        /// the origin.
        /// </summary>
        private Vector3? _lastPosition;
        private float _angle;

        protected override void OnFixedStep()
        {
            float rolled = Vector3.Distance(_lastPosition ?? Node.Position, Node.Position);
            _lastPosition = Node.Position;
            // Arc length over radius gives radians: 0.17 units on a radius of 0.85 is 0.2, or
            // about 11.5 degrees. Distance has no sign, so the wheels turn the same way when the
            // wagon backs up. Wrapping keeps the angle small and precise on a long run.
            _angle = Maths.Wrap(_angle + rolled / radius * Maths.RadiansToDegrees, 360);
            foreach (Node wheel in wheels) wheel.Turned(pitch: _angle);

            // Play is called only when the dust is not yet emitting, so a moving wagon doesn't
            // start it again at each step.
            if (rolled == 0) dust.Stop();
            else if (!dust.IsEmitting) dust.Play();
        }
    }
}
