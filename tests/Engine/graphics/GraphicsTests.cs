/*
 * Checks what a camera sees and what DrawList gathers from it: picking, culling, batching, blend
 * order, kept shadows, baked clips, effects and lines. The field initialisers create the runtime
 * before the constructor spawns the camera node, and xUnit makes a new instance for each test
 * case, so no case sees another's nodes. Tests spawn things, mostly through Show, let time pass
 * through Run where it matters, and then read the queues from Gathered, which fills the one shared
 * list afresh. A thing's x position serves as its identity in the expected results.
 */
namespace Ostrune.Tests;

public sealed class GraphicsTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { Catalogue = new Catalogue() });
    private readonly Camera _camera = new();
    private readonly DrawList _list = new();

    /// <summary>
    /// At a pitch of 75 degrees the middle of the view falls 18 units while it goes 18 / tan 75 =
    /// 4.8 forward, so it meets the ground near z = -0.2, close to where the tests put things.
    /// </summary>
    public GraphicsTests() => new Node("Camera").With(_camera).At(0, 18, -5).Turned(pitch: 75).Spawn();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(20f)]
    public void A_press_where_a_point_is_drawn_leads_back_to_that_point(float? parallelHeight)
    {
        _camera.ParallelHeight = parallelHeight;
        var point = new Vector3(3, 0, 4);

        Vector2 onScreen = _camera.WorldToScreen(point).AsVector2();
        Vector4 clip = Vector4.Transform(point, Gathered().View.WorldToClip);

        // The point lies right of and beyond the middle of the view. This catches a flipped axis,
        // which the round trip below would cancel out.
        Assert.True(onScreen.X > Screen.Centre.X && onScreen.Y > Screen.Centre.Y);
        // Dividing by W gives -1 to 1 on both axes; adding one and multiplying by the centre turns
        // -1 into 0 and 1 into the full screen size.
        Assert.InRange(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * Screen.Centre, onScreen), 0, 0.01f);
        Assert.InRange(Vector3.Distance(_camera.ScreenRay(onScreen).AtHeight(0)!.Value, point), 0, 0.001f);
    }

    [Fact]
    public void Only_what_is_shown_and_in_view_is_drawn_and_like_things_go_together()
    {
        var unseenLayer = new Layer(5);
        _camera.CullingMask = ~(LayerMask)unseenLayer;
        Node hidden = Show(Quads.Upright, x: 0);
        Show(Quads.Upright, x: 1);
        Show(Quads.Upright, x: 2, Material.Figure);
        Show(Quads.Upright, x: 3);
        Show(Quads.Upright, x: 40);
        Show(Quads.Upright, x: -1).Layer = unseenLayer;
        // Of the six things, 0 is hidden after it was spawned, 40 lies out of view and -1 is on
        // the masked layer, which leaves 1, 2 and 3.
        hidden.Hide();

        DrawQueue queue = Gathered().Opaque;

        Assert.Equal([1, 2, 3], Places(queue).Order());
        // Things 1 and 3 share a material and 2 does not. Either group may come first, so the pair
        // starts at index 0 or 1; without grouping both lengths would be 1.
        Assert.Equal(2, Math.Max(queue.BatchLength(0), queue.BatchLength(1)));
    }

    [Fact]
    public void Blended_things_go_by_sorting_order_and_then_from_far_to_near()
    {
        Show(Quads.Flat, x: 1, Material.Translucent).Get<Renderer>().SortingOrder = 1;
        // Raised to 5, this one is about 14 from the camera and the one at 3 about 19, so 3 comes
        // first. The one at 1 is nearly as far as 3, yet its sorting order puts it last.
        Show(Quads.Flat, x: 2, Material.Translucent).At(2, 5, 0);
        Show(Quads.Flat, x: 3, Material.Translucent);

        Assert.Equal([3, 2, 1], Places(Gathered().Blended));
    }

    [Fact]
    public void Kept_shadows_are_redrawn_only_when_they_would_be_wrong()
    {
        var plan = new ShadowPlan(1024);
        (bool Redraws, int Moving) Frame()
        {
            plan.Update(Gathered());
            return (plan.RedrawsStill, plan.Moving.Count);
        }

        // These two stand outside the cart and the crate, so the extent of the scene in x stays
        // the same whatever happens to those.
        Show(Quads.Upright, x: -3);
        Show(Quads.Upright, x: 3);
        Node cart = Show(Quads.Upright, x: 0);
        Node crate = Show(Quads.Upright, x: 1);
        Assert.Equal((true, 0), Frame());
        Assert.Equal((false, 0), Frame());

        // The first move takes the cart out of the kept shadows, which costs one redraw. The
        // second move finds it among the moving things already, so the kept shadows still hold.
        cart.At(0.1f, 0, 0);
        Assert.Equal((true, 1), Frame());
        cart.At(0.2f, 0, 0);
        Assert.Equal((false, 1), Frame());

        crate.Hide();
        Assert.Equal((true, 1), Frame());
    }

    [Fact]
    public void A_mirrored_copy_still_faces_the_way_of_its_normals()
    {
        var mesh = new Mesh();
        // The rotation applies first and then the scale. The negative factor mirrors the quad,
        // which would reverse its winding unless Append turns the triangles round.
        mesh.Append(Quads.Upright, Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateScale(-3, 1, 1));
        Vector3 carried = mesh.Vertices[0].Normal;

        mesh.RecalculateNormals();

        Assert.True(carried.Z < 0);
        // Normals recomputed from the winding must match the carried one: a dot product of 1 needs
        // the same direction and unit length, while a reversed winding would give -1.
        Assert.Equal(1, Vector3.Dot(carried, mesh.Vertices[0].Normal), 0.001);
    }

    [Fact]
    public void A_baked_clip_follows_the_bones_and_either_loops_or_holds_its_end()
    {
        var figure = new Node("Figure");
        // The bone stands at height 1 when the renderer is bound to it, so a bone at 1 + at lifts
        // the mesh by just at. Time 1.5 in a clip of length 1 wraps to 0.5 or holds at 1.
        Node bone = figure.Add(new Node("Bone").At(0, 1, 0));
        figure.With(new SkinnedRenderer(Quads.Upright, Material.Figure, [bone]));
        float HeightAt(float time, bool loops) =>
            CrowdClip.Bake("rise", figure, 1, loops, at => bone.At(0, 1 + at, 0)).FrameAt(time).Bounds.Centre.Y;

        Assert.Equal(0.5, HeightAt(1.5f, loops: true), 0.04);
        Assert.Equal(1, HeightAt(1.5f, loops: false), 0.001);
    }

    [Fact]
    public void An_effect_emits_its_burst_and_its_rate_where_it_was_put_and_then_ends()
    {
        // The burst gives 5 and the rate 21 × 0.5 = 10.5, of which 10 are whole, so 15 in all.
        // After 45 frames (0.75 s) none has reached its life of 1 s; after 95 (1.58 s) the last,
        // born by 0.5 s, is gone.
        var effect = new Particles(new Emitter { Burst = 5, Rate = 21, Duration = 0.5f, Life = 1 });
        // The node moves only after Spawn, so the particles must start from where it stands when
        // they are emitted.
        new Node("Effect").With(effect).Spawn().At(2, 0, 0);

        Run(frames: 45);
        Assert.Equal(15, effect.Count);
        Assert.Equal(2, Gathered().Blended[0].Bounds.Centre.X, 0.001);

        Run(frames: 50);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_mesh_drawn_once_is_gone_in_the_next_frame()
    {
        RenderWorld.Current.DrawOnce(Quads.Flat, Material.Translucent, Matrix4x4.Identity, default);
        Assert.Equal(1, Gathered().Blended.Count);

        Run(frames: 1);
        Assert.Equal(0, Gathered().Blended.Count);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_life_allows_and_a_doubled_back_line_stays_finite()
    {
        Node arrow = new Node("Arrow").With(new Trail { Life = 0.25f }).Spawn();
        // The arrow covers 0.1 a frame, or 6 a second, for 0.67 s. A life of 0.25 s keeps 6 × 0.25
        // = 1.5 units of the 4 it travelled.
        for (int frame = 0; frame < 40; frame++)
        {
            arrow.Position += Vector3.Forward * (6f / 60);
            Run(frames: 1);
        }

        Assert.InRange(Gathered().Blended[0].Bounds.Size.Z, 1.45f, 1.65f);

        // With the arrow hidden, the line is the first entry in the blended queue.
        arrow.Hide();
        // The repeated first point gives a segment without direction, and the last one turns
        // straight back; both invite a division by zero.
        new Node("Line").With(new LineRenderer { Points = { Vector3.Zero, Vector3.Zero, Vector3.Right, Vector3.Zero } }).Spawn();
        // A NaN length fails this check too, as it sorts below 0.
        Assert.All(Gathered().Blended[0].Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Length(), 0, 1.2f));
    }

    private static Node Show(Mesh mesh, float x, Material? material = null) =>
        new Node("Thing").At(x, 0, 0).With(new MeshRenderer(mesh, material)).Spawn();

    /// <summary>
    /// M41 holds the x translation, which is the x that Show was given.
    /// </summary>
    private static IEnumerable<float> Places(DrawQueue queue) => Enumerable.Range(0, queue.Count).Select(i => queue[i].World.M41);

    private DrawList Gathered()
    {
        _list.Gather(_camera);
        return _list;
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++) _runtime.Step(1f / 60);
    }
}
