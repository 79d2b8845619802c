/*
 * Checks clips, animators and timelines by stepping a runtime by hand and reading the poses of two
 * nodes, or the events gathered in _heard. Spawn hangs the arm and leg under a figure, where the
 * clips find them by name. Fighter builds the controller that most animator tests share; its
 * states differ in the x at which they hold the limbs, so a position tells which state or blend is
 * showing.
 */
namespace Ostrune.Tests;

public sealed class AnimationTests : IDisposable
{
    private const float Frame = 0.05f;

    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly Node _arm = new("Arm");
    private readonly Node _leg = new("Leg");
    private readonly List<string> _heard = [];

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_clip_runs_through_its_keys_and_keeps_its_last_pose()
    {
        // At 0.75 seconds the linear turn has reached 0.75 * 360 = 270 degrees, and the leg's key
        // at 0.9 is still ahead.
        Clip clip = new Clip("Spin", 1).Yaw("Arm", (0, 0), (1, 360, Curve.Linear)).Shown("Leg", (0, true), (0.9f, false));
        ClipPlayer player = Spawn(ClipPlayer.Auto(clip));

        Run(0.75f);
        Assert.Equal(270, _arm.Angles.Y, 0.01f);
        Assert.True(_leg.Shown);

        Run(0.5f);
        Assert.False(player.IsPlaying);
        Assert.False(_leg.Shown);
    }

    [Theory]
    [InlineData(false, "early late")]
    [InlineData(true, "early late early late early")]
    public void Events_are_raised_in_order_even_when_a_frame_jumps_over_them(bool loops, string expected)
    {
        // The later event is added first, so the order heard must come from the times. One step of
        // 0.1 covers two and a half passes of 0.04 seconds, which gives the looping clip five
        // events.
        Clip clip = new Clip("Blink", 0.04f, loops).Event(0.04f, _ => _heard.Add("late")).Event(0, _ => _heard.Add("early"));
        Spawn(ClipPlayer.Auto(clip));

        _runtime.Step(0.1f);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_trigger_plays_a_state_that_is_seen_at_its_end_before_it_gives_way()
    {
        Animator animator = Spawn(new Animator(Fighter()));
        animator.SetTrigger("Attack");

        float furthest = 0;
        // Reads the time only while the attack is still the current state, so the last value kept
        // is the last one that could be seen. The clip lasts 0.32 seconds, which no whole number
        // of frames hits.
        for (Run(Frame); animator.IsIn("Attack"); Run(Frame)) furthest = animator.NormalizedTime;

        Assert.True(furthest >= 1);
        Assert.Equal("Idle", animator.StateName);
        Assert.Equal(["hit"], _heard);
    }

    [Fact]
    public void An_interrupted_blend_goes_on_from_the_pose_shown()
    {
        Animator animator = Spawn(new Animator(Fighter()));
        animator.SetBool("Move", true);
        // Half of the 0.4 second fade, so the arm is halfway between 0 and 10.
        Run(0.2f);
        Assert.Equal(5, _arm.LocalPosition.X, 0.01f);

        animator.SetBool("Move", false);
        Run(Frame);

        // A blend that started again from the full Run pose would be near 10, and one that snapped
        // to Idle would be at 0.
        Assert.InRange(_arm.LocalPosition.X, 4.5f, 4.99f);
    }

    [Fact]
    public void A_later_layer_wins_only_where_it_has_keys()
    {
        // Has keys for the arm alone, so the leg must keep the Run pose of the layer below.
        Clip wave = new Clip("Wave", 0.2f).Position("Arm", (0, Vector3.Up));
        Animator animator = Spawn(new Animator(
            Fighter().Layer().State("Rest", null).State(wave).On("Wave", "Wave", fade: 0).After("Wave", "Rest")));
        animator.SetBool("Move", true);
        Run(1);

        animator.SetTrigger("Wave");
        Run(Frame);
        Assert.Equal((Vector3.Up, 10), (_arm.LocalPosition, _leg.LocalPosition.X));

        // By now the wave has ended, and Rest has no clip, so the arm falls back to the first
        // layer.
        Run(1);
        Assert.Equal(10, _arm.LocalPosition.X);
    }

    [Fact]
    public void Swapping_the_controller_in_mid_attack_does_not_lose_the_hit()
    {
        Animator animator = Spawn(new Animator(Fighter(hitAt: 0.25f)));
        animator.SetTrigger("Attack");
        Run(0.2f);

        // At 0.2 seconds the old hit is still to come, while the new controller's hit at 0.1
        // already lies behind. It must still be heard, and only once.
        animator.Controller = Fighter(hitAt: 0.1f);
        Run(1);

        Assert.Equal(["hit"], _heard);
    }

    [Fact]
    public void A_timeline_finishes_every_span_and_raises_each_cue_once()
    {
        // The move lasts from 0.51 to 0.53, between the frames at 0.50 and 0.55, so no frame falls
        // inside it. The cues are added out of order on purpose.
        Timeline timeline = Spawn(new Timeline(1)
            .At(1, () => _heard.Add("end"))
            .At(0, () => _heard.Add("start"))
            .Move(0.51f, 0.02f, _arm, Vector3.Zero, Vector3.One));

        timeline.Play();
        Run(1.5f);

        Assert.Equal(["start", "end"], _heard);
        Assert.Equal(Vector3.One, _arm.LocalPosition);
        Assert.False(timeline.IsPlaying);
    }

    private AnimatorController Fighter(float hitAt = 0.1f) => new AnimatorController()
        .State(Still("Idle", 0, loops: true))
        .State(Still("Run", 10, loops: true))
        .State(Still("Attack", -1, loops: false).Event(hitAt, _ => _heard.Add("hit")))
        .On("Attack", "Attack")
        .After("Attack", "Idle")
        .When("Idle", "Run", animator => animator.GetBool("Move"), fade: 0.4f)
        .When("Run", "Idle", animator => !animator.GetBool("Move"), fade: 0.4f);

    private static Clip Still(string name, float x, bool loops) =>
        new Clip(name, 0.32f, loops).Position("Arm", (0, Vector3.Right * x)).Position("Leg", (0, Vector3.Right * x));

    private T Spawn<T>(T component) where T : Component => new Node("Figure").With(_arm, _leg).With(component).Spawn().Get<T>();

    private void Run(float seconds)
    {
        // Rounding keeps a quotient such as 14.999 from losing a frame.
        for (int i = 0; i < Maths.Round(seconds / Frame); i++) _runtime.Step(Frame);
    }
}
