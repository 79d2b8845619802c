/*
 * Checks the order of hooks, phases and scene changes within a frame, and that the state of one
 * runtime stays apart from another's. Nodes made by Recorded write their hooks to _calls, and
 * Script components run a test's own code inside a hook. Tests act on the nodes first and then
 * call Step with Frame, since destruction, scene loads and pointer events take effect in the
 * course of a frame.
 */
namespace Ostrune.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// Long enough for one fixed step and too short for two, as the first test expects "a.fixed"
    /// just once.
    /// </summary>
    private const float Frame = 0.025f;

    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly List<string> _calls = [];

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var recorder = new HookRecorder(_calls);
        new Node("a").With(recorder).Spawn();
        _runtime.Drawing += () => _calls.Add("draw");
        // Run takes the routine to its first wait at once, so "routine" comes from the frame
        // below, between update and animate.
        recorder.Run(Steps());
        // Destroy only marks the node: it still gets the whole frame, and its disable and destroy
        // hooks come after the end-of-frame routines.
        recorder.Node.Destroy();
        _runtime.Step(Frame);

        Assert.Equal(
            [
                "a.create", "a.enable", "a.start", "a.fixed", "a.update", "routine", "a.animate", "a.late", "a.beforeDraw",
                "draw",
                "end of frame", "a.disable", "a.destroy",
            ],
            _calls);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end of frame");
        }
    }

    [Fact]
    public void A_tree_wakes_whole_and_a_hidden_node_only_when_first_shown()
    {
        bool siblingWasThere = false;
        Node hidden = Recorded("hidden").Hidden();
        // The first child looks for the last one while it is being created, so the whole tree must
        // be active before any create hook runs.
        Node tree = new Node("tree").With(
            new Node("first").With(new Script { Created = node => siblingWasThere = node.Parent!.FindChild("last")!.IsActive }),
            hidden,
            Recorded("last"));
        Assert.Empty(_calls);

        tree.Spawn();
        Assert.True(siblingWasThere);
        Assert.Equal(["last.create", "last.enable"], _calls);

        _calls.Clear();
        hidden.Show();
        tree.Hide();
        tree.Show();
        // Only the first Show creates; later ones just enable. Hiding and showing both go through
        // the children in tree order.
        Assert.Equal(
            ["hidden.create", "hidden.enable", "hidden.disable", "last.disable", "hidden.enable", "last.enable"], _calls);

        _runtime.Step(Frame);
        // Having been hidden and shown again, the node must still be updated once a frame and not
        // twice.
        Assert.Single(_calls, "last.update");
    }

    [Fact]
    public void A_scene_load_replaces_all_but_kept_nodes_at_the_end_of_the_frame()
    {
        _runtime.Options.Catalogue.AddScene("Town", () => [new Node("town")], index: 1);
        _runtime.Options.Catalogue.AddScene("Popup", () => [new Node("popup")]);
        Node old = new Node("old").Spawn();
        new Node("kept").Spawn().KeepAcrossScenes();

        // A load only asks for the change, so the old node lives until the frame ends. The scene
        // is found by its index here and by its name in another case below.
        Scenes.Load(1);
        Scenes.Load("POPUP", SceneMode.Additive);
        Assert.False(old.IsDestroyed);
        _runtime.Step(Frame);
        Assert.True(old.IsDestroyed);
        // The additive scene joins the one loaded just before it, and the kept node comes after
        // both.
        Assert.Equal(["town", "popup", "kept"], Scenes.Roots.Select(root => root.Name));

        Scenes.Unload("Popup");
        _runtime.Step(Frame);
        Assert.Equal(["town", "kept"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        List<LogEntry> log = [];
        _runtime.Log.Written += log.Add;
        new Node("faulty").With(new Script { Updated = _ => throw new InvalidOperationException("oops") }).Spawn();
        Recorded("next").Spawn();
        _runtime.Step(Frame);

        Assert.Contains("next.update", _calls);
        // The exception was thrown from a lambda in this class, so the logged trace must lead back
        // to it.
        Assert.Contains(nameof(LifecycleTests), Assert.Single(log).StackTrace);
    }

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_between_them()
    {
        Node mover = new Node("mover").With(new Script { Stepped = node => node.Position += Vector3.Right }).Spawn();
        float drawnAt = 0;
        _runtime.Drawing += () => drawnAt = mover.Position.X;
        // Two whole steps move the node to 2 and half a step is left over, so it is drawn halfway
        // between 1 and 2. After the frame its true position must be back.
        _runtime.Step(2.5f * Time.FixedDelta);

        Assert.Equal(1.5f, drawnAt, precision: 3);
        Assert.Equal(2, mover.Position.X);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_a_press_and_then_a_release()
    {
        // Both events arrive before any frame. The first frame shows only the press and the
        // release waits for the second, so that code which polls once a frame misses neither.
        _runtime.Pointer.Press(Screen.Centre);
        _runtime.Pointer.Release(Screen.Centre);

        _runtime.Step(Frame);
        Assert.Equal((true, true, false), (Pointer.WentDown, Pointer.IsDown, Pointer.WentUp));
        _runtime.Step(Frame);
        Assert.Equal((false, false, true), (Pointer.WentDown, Pointer.IsDown, Pointer.WentUp));
    }

    [Fact]
    public void Two_runtimes_share_nothing()
    {
        Recorded("mine").Spawn();
        PerRun<string>.Value = "mine";
        Time.Scale = 0.5f;
        float firstRoll = Rng.Rules.Value();

        // The new runtime becomes the current one, so the static members below now read its state:
        // no roots, no value, a scale of 1 and random numbers from the same start.
        using var other = new Runtime(new RuntimeOptions());
        other.Step(Frame);

        Assert.Empty(Scenes.Roots);
        Assert.Null(PerRun<string>.Value);
        Assert.Equal(Frame, Time.Delta);
        Assert.Equal(firstRoll, Rng.Rules.Value());
        Assert.DoesNotContain("mine.update", _calls);
    }

    [Theory]
    [InlineData(20, 250, 70)]
    [InlineData(300, 10, 190)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_apply_roll_then_pitch_then_yaw_and_read_back(float pitch, float yaw, float roll)
    {
        // The innermost node turns first, so nesting roll in pitch in yaw spells out the order
        // that FromAngles must follow.
        Node inner = new Node("roll").Turned(roll: roll);
        new Node("yaw").Turned(yaw: yaw).With(new Node("pitch").Turned(pitch).With(inner));

        Assert.InRange(Quaternion.Angle(inner.Rotation, Quaternion.FromAngles(pitch, yaw, roll)), 0, 0.01f);
        // Angles read back between 0 and 360, so 300 is not given as -60. At a pitch of 90, yaw
        // and roll turn about the same axis, and the whole turn must be read as yaw.
        Assert.InRange(Vector3.Distance(inner.Angles, new Vector3(pitch, yaw, roll)), 0, 0.05f);
    }

    /// <summary>
    /// The node is not spawned yet, so a test can still hide it or put it in a tree first.
    /// </summary>
    private Node Recorded(string name) => new Node(name).With(new HookRecorder(_calls));
}
