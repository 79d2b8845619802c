/*
 * Steps a real runtime at the fixed rate and checks ray and shape queries, trigger and contact
 * events, and how bodies come to rest or pass each other. Ear components and the runtime's log
 * both write to _heard; HeardIn empties it, runs some steps and joins what came in. An unexpected
 * log entry therefore breaks the exact comparisons of events as well. Queries are also made
 * straight after a change, with no step between, to show that they see the present state.
 */
namespace Ostrune.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Layer Walls = new(1);
    private static readonly Layer Ghosts = new(2);

    private readonly Runtime _runtime;
    private readonly List<string> _heard = [];

    public PhysicsTests()
    {
        // Ghosts are parted from all layers, so they cause no events. A query whose mask names
        // them still finds them.
        var catalogue = new Catalogue { LayerTable = new LayerTable().Separate(Ghosts, LayerMask.All) };
        _runtime = new Runtime(new RuntimeOptions { Catalogue = catalogue });
        _runtime.Log.Written += entry => _heard.Add(entry.ToString());
    }

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(ColliderShape.Box)]
    [InlineData(ColliderShape.Sphere)]
    [InlineData(ColliderShape.Capsule)]
    public void Casts_follow_a_collider_through_moves_scales_and_layers_within_one_frame(ColliderShape shape)
    {
        // Each shape reaches 0.5 from its centre along z, so one expected distance, 5 - 0.5 = 4.5,
        // serves all three.
        Collider collider = shape switch
        {
            ColliderShape.Box => Collider.Box(Vector3.One),
            ColliderShape.Sphere => Collider.Sphere(0.5f),
            _ => Collider.Capsule(0.5f, 2),
        };
        Node parent = new Node("Parent").With(new Node("Wall", Walls).At(0, 0, 5).With(collider)).Spawn();
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.True(Physics.CastRay(ray, 10, Walls, out CastHit hit));
        Assert.Equal(4.5f, hit.Distance, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.False(Physics.CastRay(ray, 4, Walls, out _));
        // This line starts at the collider's centre, and a cast does not report a collider that it
        // starts inside.
        Assert.False(Physics.CastLine(new Vector3(0, 0, 5), new Vector3(0, 0, 9), Walls));

        // Turning and doubling the parent carries the wall from (0, 0, 5) to (10, 0, 0) with a
        // reach of 1. Its near side is at 9, so a sphere of radius 0.25 stops at 8.75.
        parent.Scaled(2).Turned(yaw: 90);
        Assert.False(Physics.CastRay(ray, 20, Walls, out _));
        Assert.True(Physics.CastSphere(new Ray(new Vector3(0, 0, 0), Vector3.Right), 0.25f, 20, Walls, out hit));
        Assert.Equal(8.75f, hit.Distance, 0.01f);

        // The layer is set on the parent, and the wall below it must take it over.
        parent.OnLayer(Ghosts);
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.Right, 20, Walls));
        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.Right, 20, Ghosts));
    }

    [Fact]
    public void A_collider_that_moves_is_found_once_where_it_is_and_not_where_it_was()
    {
        // The ball starts on the corner of four cells; the wall is too long to be filed by cells at all.
        Node ball = new Node("ball").With(Collider.Sphere(0.5f)).Spawn();
        Node wall = new Node("wall").With(Collider.Box(new Vector3(40, 1, 1))).Spawn();
        List<Collider> found = [];
        List<CastHit> hits = [];
        // Nothing ever stands here, so the check of the old place holds in the first round too.
        Vector3 before = new(100, 0, 100);
        foreach (Vector3 place in new Vector3[] { new(2, 0, 2), new(9, 0, 3), new(-25, 0, -7), new(-24.5f, 0, -7) })
        {
            ball.Position = place;
            wall.Position = place + new Vector3(0, 0, 10);

            Physics.FindInSphere(place, 1, LayerMask.All, found);
            Assert.Equal(["ball"], found.Select(collider => collider.Node.Name));
            // The wall reaches 20 to either side, so a point 15 along it must find it although its
            // centre is far off. The same list is passed again and must hold only the new result.
            Physics.FindInSphere(place + new Vector3(15, 0, 10), 1, LayerMask.All, found);
            Assert.Equal(["wall"], found.Select(collider => collider.Node.Name));
            // Starting 5 before the ball, the ray meets it at 5 - 0.5 = 4.5 and the wall, 10
            // further on, at 14.5. Hits must come nearest first.
            Physics.CastRayThrough(new Ray(place + Vector3.Forward * -5, Vector3.Forward), 30, LayerMask.All, hits);
            Assert.Equal(
                [("ball", 4.5f), ("wall", 14.5f)], hits.Select(hit => (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2))));
            var sideways = new Ray(place + Vector3.Right * -5, Vector3.Right);
            Assert.True(Physics.CastSphere(sideways, 0.25f, 10, LayerMask.All, out CastHit hit));
            // The sphere's centre stops short by both radii: 5 - 0.5 - 0.25 = 4.25.
            Assert.Equal(4.25f, hit.Distance, 0.01f);
            Assert.False(Physics.CastRay(new Ray(before + Vector3.Forward * -2, Vector3.Forward), 4, LayerMask.All, out _));
            before = place;
        }
    }

    [Fact]
    public void A_trigger_reports_in_order_of_age_and_hears_a_collider_vanish()
    {
        Node solid = new Node("solid").With(Collider.Capsule(0.3f, 2)).At(1.2f, 0, 0).Spawn();
        Node trigger = new Node("trigger").With(Trigger.Box(Vector3.One)).At(-1, 0, 0).Spawn();
        // The nearest corner of this box is at (0.9, 0, 0.9), about 1.27 from the sensor. Their
        // bounding boxes overlap but the shapes do not, so it must stay unheard.
        new Node("corner").With(Trigger.Box(Vector3.One)).At(1.4f, 0, 1.4f).Spawn();
        new Node("ghost", Ghosts).With(Collider.Sphere(1)).Spawn();
        new Node("Sensor").With(Trigger.Sphere(1), new Ear(_heard)).Spawn();

        Assert.Equal("enter solid, stay solid, enter trigger, stay trigger", HeardIn(steps: 1));
        // Hidden and shown again between two steps, the trigger must still be reported as leaving
        // and entering, not as having stayed.
        trigger.Hide();
        trigger.Show();
        Assert.Equal("exit trigger, stay solid, enter trigger, stay trigger", HeardIn(steps: 1));
        solid.DestroyNow();
        trigger.At(5, 0, 0);
        // The second step adds nothing, so each exit is told once, even for a collider that was
        // destroyed.
        Assert.Equal("exit solid, exit trigger", HeardIn(steps: 2));
    }

    [Fact]
    public void A_thrown_body_lands_on_the_floor_and_rests_there()
    {
        // The box is 1 high and its centre lies half a unit down, which puts its top at height 0
        // and the resting ball's centre at its radius, 0.25.
        new Node("floor").With(Collider.Box(new Vector3(50, 1, 50), Vector3.Down / 2)).Spawn();
        var body = new Body { Mass = 2, Locks = BodyLocks.Turning };
        Node ball = new Node("Ball").At(0, 1, 0).With(body, Collider.Sphere(0.25f), new Ear(_heard)).Spawn();

        body.ApplyImpulse(new Vector3(4, 6, 0));

        // The impulse is divided by the mass of 2 and shows in the velocity before any step runs.
        Assert.Equal(new Vector3(2, 3, 0), body.Velocity);
        Assert.StartsWith("contact floor", HeardIn(steps: 200));
        Assert.Equal(0.25f, ball.Position.Y, 0.03f);
        Assert.InRange(ball.Position.X, 1.5f, 2.5f);
        // A ball at rest must not bounce or lose touch, as that would report the contact again.
        Assert.Equal("", HeardIn(steps: 20));
    }

    [Fact]
    public void Figures_that_walk_head_on_get_past_each_other()
    {
        Node north = Figure(new Vector3(0, 0, -2));
        Node south = Figure(new Vector3(0, 0, 2));

        // Each figure has 6 units to go at 0.03 a round, which takes 200 rounds; the other 100
        // allow for the time lost in getting round.
        for (int i = 0; i < 300; i++)
        {
            north.Position = Vector3.MoveTowards(north.Position, new Vector3(0, 0, 4), 0.03f);
            south.Position = Vector3.MoveTowards(south.Position, new Vector3(0, 0, -4), 0.03f);
            HeardIn(steps: 1);
            // The radii add up to 0.6, so some overlap is allowed, but the figures may not pass
            // through each other.
            Assert.True(Vector3.Distance(north.Position, south.Position) > 0.25f);
        }

        Assert.Equal(4, north.Position.Z, 0.1f);
        // No floor holds the figures up, so an exact 0 shows that they neither fall nor get pushed
        // upwards.
        Assert.Equal(0, north.Position.Y);
    }

    [Fact]
    public void A_heap_of_figures_spreads_out_and_then_makes_no_garbage()
    {
        // The fixed seed gives the same heap on every run.
        var rng = new Rng(1);
        Node[] crowd = [.. Enumerable.Range(0, 300).Select(_ => Figure(rng.InSphere().Flat() * 3))];
        List<Collider> found = new(300);

        // Steps the runtime directly, since HeardIn builds a string and would spoil the count of
        // allocated bytes.
        void Step()
        {
            _runtime.Step(Time.FixedDelta);
            Physics.FindInSphere(Vector3.Zero, 2, LayerMask.All, found);
            Physics.CastLine(Vector3.Up, Vector3.One * 9, LayerMask.All);
        }

        // The queries' lists grow to their size in the first steps.
        HeardIn(steps: 400);
        for (int i = 0; i < 10; i++) Step();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Step();

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // 2000 bytes over 50 steps is 40 a step for 300 figures, so not even one small object for
        // each figure would fit.
        Assert.InRange(allocated, 0, 2000);
        Assert.All(crowd, a => Assert.DoesNotContain(crowd, b => a != b && Vector3.Distance(a.Position, b.Position) < 0.5f));
    }

    /// <summary>
    /// The capsule is 1.7 high and raised by half of that, so the node's position is at the
    /// figure's feet.
    /// </summary>
    private static Node Figure(Vector3 position) => new Node("Figure").At(position)
        .With(new Body { Locks = BodyLocks.Upright, Drag = 10, Friction = 0 }, Collider.Capsule(0.3f, 1.7f, Vector3.Up * 0.85f))
        .Spawn();

    /// <summary>
    /// Clears first, so that events from setup or earlier steps do not count, and returns an empty
    /// string when nothing was heard.
    /// </summary>
    private string HeardIn(int steps)
    {
        _heard.Clear();
        for (int i = 0; i < steps; i++) _runtime.Step(Time.FixedDelta);
        return string.Join(", ", _heard);
    }

    private sealed class Ear(List<string> heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Add($"enter {other.Node.Name}");

        protected override void OnTriggerStay(Collider other) => heard.Add($"stay {other.Node.Name}");

        protected override void OnTriggerExit(Collider other) => heard.Add($"exit {other.Node.Name}");

        protected override void OnContactEnter(Collider other) => heard.Add($"contact {other.Node.Name}");
    }
}
