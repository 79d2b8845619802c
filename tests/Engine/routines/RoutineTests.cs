/*
 * Checks when routines start, resume and end. Each test hands After a wait and a name; the name
 * goes into _done once the wait is over, so that list shows which routines finished and in what
 * order. Step moves the frames on, and a routine that needs no frame must finish before Run
 * returns.
 */
namespace Ostrune.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly Script _owner = new();
    private readonly List<string> _done = [];

    public RoutineTests() => new Node("owner").With(_owner).Spawn();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void The_first_step_runs_inside_the_call_and_nested_steps_cost_no_frame()
    {
        // After is an iterator, so nothing runs until Run takes its first step. The inner
        // condition holds at once, which frees the outer wait within the same call.
        Routine routine = _owner.Run(After(Wait.For(After(Wait.Until(() => true), "inner")), "outer"));

        Assert.Equal(["inner", "outer"], _done);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Game_time_follows_the_scale_and_real_time_does_not()
    {
        Time.Scale = 0.5f;
        _owner.Run(After(Wait.Seconds(0.24f), "game"));
        _owner.Run(After(Wait.RealSeconds(0.24f), "real"));

        // A frame counts for a tenth of a second at most.
        Step(3, seconds: 5);
        // Three frames count as 0.3 s of real time but 0.15 s at half scale. Five make 0.25 s of
        // game time, just past the 0.24 waited for.
        Assert.Equal(["real"], _done);
        Step(2, seconds: 5);
        Assert.Equal(["real", "game"], _done);
    }

    [Fact]
    public void Hiding_the_node_ends_its_routines_but_disabling_the_component_does_not()
    {
        _owner.Run(After(Wait.Frame, "disabled"));
        _owner.Enabled = false;
        Step(1);

        Routine hidden = _owner.Run(After(Wait.Frame, "hidden"));
        _owner.Node.Hide();
        // A routine begun on a hidden node must not run, and showing the node again revives
        // neither this one nor the one that hiding ended.
        Routine late = _owner.Run(After(Wait.Frame, "begun while hidden"));
        _owner.Node.Show();
        Step(2);

        Assert.Equal(["disabled"], _done);
        Assert.False(hidden.IsRunning || late.IsRunning);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_frees_whoever_waits_for_it()
    {
        List<LogEntry> log = [];
        _runtime.Log.Written += log.Add;
        // The condition is false while the frame number is 0, so the exception comes from a later
        // frame and not from the call to Run.
        Routine faulty =
            _owner.Run(After(Wait.Until(() => Time.Frame > 0 ? throw new InvalidOperationException() : false), "faulty"));
        _owner.Run(After(Wait.For(faulty), "waiter"));
        Step(2);

        Assert.Equal(["waiter"], _done);
        // Just one entry is expected: the waiter goes on as usual and does not log the failure
        // again.
        Assert.Equal(LogKind.Exception, Assert.Single(log).Kind);
    }

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        yield return wait;
        _done.Add(name);
    }

    private void Step(int frames, float seconds = 1 / 60f)
    {
        for (int i = 0; i < frames; i++) _runtime.Step(seconds);
    }
}
