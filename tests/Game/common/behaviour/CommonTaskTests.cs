/*
 * Runs single behaviour tasks on a real Brain and checks how they end and what they leave behind.
 * Tasks that need a path grid get an agent from TestGrid as their owner. Where only the outcome
 * counts, Succeeds wraps the task in a small tree that turns success or failure into a bool; the
 * other tests record values from inside their own tree while the game runs.
 */
using Ostrune.Common.Astar;
using Ostrune.Common.BehaviourTree.Runtime.Tasks;
using Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex;
using Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;
using Ostrune.Engine.Behaviour;
using static Ostrune.Engine.Behaviour.Branches;
using static Ostrune.Tests.TestGrid;

namespace Ostrune.Tests;

public sealed class CommonTaskTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("......", 2, 3, 3)]
    [InlineData("......", 1, 1, 1)]
    [InlineData("...#..", 2, 4, 2)]
    [InlineData(".#....", 2, 4, null)]
    [InlineData("......", 4, 2, null)]
    public void A_firing_spot_is_the_nearest_cell_of_the_ring_with_a_clear_line(string row, int least, int most, int? expectedX)
    {
        // The walker stands at x = 5 and the target at x = 0. With a ring of 2 to 4 and a wall at
        // 3, cell 4 is hidden and 3 is blocked, which leaves 2. A least above the most gives an
        // empty ring, and the task fails.
        var find = new FindDestination_ForRange
        {
            _targetTransform = new Node("Target").At(Cell(0, 0)),
            _rangeMin = least,
            _rangeMax = most,
            _obstacleLayer = Layers.Obstacle,
            _targetReslt = new(),
        };

        Assert.Equal(expectedX is not null, Succeeds(Of(row).Walker(5, 0).Node, find));
        if (expectedX is { } x) Assert.Equal(Cell(x, 0), find._targetReslt.Value);
    }

    [Fact]
    public void A_point_near_the_edge_stays_on_the_grid()
    {
        var find = new FindDestination_Near { _moveRange = new Vector3(3, 0, 3) };
        List<float> picks = [];
        Open(10).Walker(9, 5).Node.Add(new Brain(Sequence(find, Do(() => picks.Add(find._resultPoint.Value.X)))));

        _game.Step(200);

        // From x = 9.5 a range of 3 would reach from 6.5 to 12.5, but the grid ends at 10. The
        // lower bound shows that the far side keeps its full reach.
        Assert.InRange(picks.Min(), 6.5f, 7);
        Assert.InRange(picks.Max(), 9.5f, 10);
    }

    [Theory]
    [InlineData(-20)]
    [InlineData(20)]
    [InlineData(180)]
    public void Turning_to_a_target_due_north_finishes_from_either_side(float yaw)
    {
        Node turner = new Node("Turner").Turned(yaw: yaw).Spawn();

        Assert.True(
            Succeeds(turner, new RotateToTarget { _targetTransform = new Node("Target").At(0, 0, 5), _targetSpeed = 10 }));
        Assert.InRange(turner.Forward.Yaw(), -1, 1);
    }

    [Fact]
    public void A_cool_time_counts_from_the_last_success()
    {
        List<float> starts = [];
        new Node("Owner").Spawn()
            .Add(new Brain(new CheckCoolTime(Sequence(Do(() => starts.Add(Time.Now)), Pause(1))) { _targetCoolTime = 2 }));

        _game.RunUntil(() => starts.Count == 2);

        // One second of pause and two of cool time; counted from the start of the run it would be
        // 2.
        Assert.Equal(3, starts[1] - starts[0], 0.05f);
    }

    [Fact]
    public void Side_by_side_tasks_succeed_when_the_last_is_done_though_one_failed()
    {
        Astar_Agent agent = Open(3).Walker(1, 1);
        var speedUp = new SetSpeed { _minSpeed = 1, _maxSpeed = 3, _speedLerpTime = 0.5f };

        // IsMoving fails because the agent has no destination. Had that ended the group, the speed
        // would not have climbed to 3.
        Assert.True(Succeeds(agent.Node, new ParallelAbsolute(new IsMoving(), speedUp)));
        Assert.InRange(agent.MoveSpeed, 2.9f, 3);
    }

    private bool Succeeds(Node owner, TreeTask task)
    {
        bool? result = null;
        // The selector reaches its second branch only if the task fails, so exactly one of the two
        // results is written first.
        owner.Add(new Brain(Selector(Sequence(task, Do(() => result = true)), Do(() => result = false))));
        _game.RunUntil(() => result is not null, 5);
        return result!.Value;
    }
}
