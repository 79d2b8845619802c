/*
 * Checks which branches of a behaviour tree start, end and give way, and in which frame. Job makes
 * a leaf that writes +name when it starts and -name when it ends, and Next steps the runtime and
 * returns what was written since the last call. The expected strings therefore fix both the order
 * of the changes and the frames they fit into.
 */
using Ostrune.Engine.Behaviour;
using static Ostrune.Engine.Behaviour.Branches;

namespace Ostrune.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly List<string> _trace = [];

    /// <summary>
    /// Log entries go into the same trace, so an unexpected message from the engine breaks the
    /// comparison.
    /// </summary>
    public BehaviourTreeTests() => _runtime.Log.Written += entry => _trace.Add(entry.ToString());

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_condition_that_comes_true_aborts_later_branches_and_one_that_lapses_aborts_its_own()
    {
        Shared<bool> alarmed = false;
        Brain brain = Think(Selector(
            When(Heard("Hit"), Job("flinch", ticks: 2)),
            While(Is(alarmed), Job("chase")),
            Job("patrol")));

        Assert.Equal("+patrol", Next(frames: 3));
        alarmed.Value = true;
        Assert.Equal("-patrol +chase", Next(frames: 3));
        brain.Send("Hit");
        // The flinch lasts two ticks; after it the alarm is still on, so the chase starts afresh.
        Assert.Equal("-chase +flinch -flinch +chase", Next(frames: 5));
        alarmed.Value = false;
        Assert.Equal("-chase +patrol", Next(frames: 3));
        // Hiding the node must end the running job, not merely pause it.
        brain.Node.Hide();
        Assert.Equal("-patrol", Next(frames: 1));
    }

    [Fact]
    public void A_branch_that_fails_under_a_true_condition_does_not_starve_the_next()
    {
        Think(Selector(When(Check(() => true), Job("try", ticks: 1, Outcome.Failure)), Job("rest")));

        // The condition stays true over all five frames, yet the failed job is not tried again and
        // the rest is not interrupted.
        Assert.Equal("+try -try +rest", Next(frames: 5));
    }

    [Fact]
    public void An_event_that_nobody_listens_for_in_its_tick_is_lost()
    {
        Brain brain = Think(Sequence(Job("busy", ticks: 3), Selector(When(Heard("Noise"), Job("look")), Job("rest"))));
        // Sent while the busy job still has ticks to run, before the sequence has reached the
        // branch that listens.
        brain.Send("Noise");

        Assert.Equal("+busy -busy +rest", Next(frames: 5));
    }

    [Fact]
    public void A_race_ends_its_losers_and_a_repeat_loses_no_frame()
    {
        Think(Repeat(Race(Job("slow"), Job("quick", ticks: 2))));

        // The quick job ends on its second tick, and the next round starts within that same frame.
        Assert.Equal("+slow +quick -quick -slow +slow +quick", Next(frames: 2));
    }

    private static Brain Think(TreeTask root) => new Node("Thinker").Spawn().Add(new Brain(root));

    private Traced Job(string name, int ticks = int.MaxValue, Outcome result = Outcome.Success) =>
        new(_trace, name, ticks, result);

    private string Next(int frames)
    {
        for (int i = 0; i < frames; i++) _runtime.Step(0.02f);
        string trace = string.Join(' ', _trace);
        // Cleared so that each call returns only the changes of its own frames.
        _trace.Clear();
        return trace;
    }

    private sealed class Traced(List<string> trace, string name, int ticks, Outcome result) : TreeTask
    {
        private int _left;

        protected override void OnStart()
        {
            // Set at each start, because a repeat runs the same leaf again.
            _left = ticks;
            trace.Add($"+{name}");
        }

        /// <summary>
        /// With 2 ticks the first update leaves 1 and goes on, and the second leaves 0 and returns
        /// the result. The default count is so large that such a job ends only when it is aborted.
        /// </summary>
        protected override Outcome OnUpdate() => --_left > 0 ? Outcome.Running : result;

        protected override void OnEnd() => trace.Add($"-{name}");
    }
}
