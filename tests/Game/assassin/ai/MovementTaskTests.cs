/*
 * Runs single movement tasks of the enemies' behaviour tree on tiny grids, without a level or a
 * hero. Perform wraps the task in a sequence that notes the body's position after each success,
 * and steps the game until enough successes are in _stops. The tests then judge those stops, the
 * final heading or the time taken.
 */
using Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;
using Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Astar;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.Astar;
using Ostrune.Engine.Behaviour;
using static Ostrune.Engine.Behaviour.Branches;
using static Ostrune.Tests.TestGrid;

namespace Ostrune.Tests;

public sealed class MovementTaskTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();
    /// <summary>
    /// The test framework creates a new instance for each case, so this list starts empty and its
    /// count can serve as the end condition in Perform.
    /// </summary>
    private readonly List<Vector3> _stops = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_wanderer_takes_the_corner_and_turns_back_only_in_a_dead_end()
    {
        // Cells are (x, z), with z counted up from the last string. The open cells form an L from
        // (1, 1) up to (1, 3) and across to (3, 3), with a dead end at both tips.
        Astar_Grid grid = Of("#####", "#...#", "#.###", "#.###", "#####");

        Perform(new PatrolAuto { _obstacleMask = Layers.Obstacle }, grid, Cell(1, 1), times: 4);

        Assert.Equal([Cell(1, 3), Cell(3, 3), Cell(1, 3), Cell(1, 1)], _stops);
    }

    [Fact]
    public void A_look_around_goes_to_the_side_without_a_wall()
    {
        var look = new RotateArround { _obstacleMask = Layers.Obstacle, _targetSpeed = 360 };

        Node looker = Perform(look, Of("...", "#..", "..."), Cell(1, 1), yaw: 170);

        // The wall is at x 0, towards yaw 270, so from 170 the free way is down towards 90. The
        // accepted range means a turn of 29 to 111 degrees.
        Assert.InRange(looker.Angles.Y, 59, 141);
    }

    [Theory]
    [InlineData("...", 0.5f)]
    [InlineData("###", 1.5f)]
    public void A_chase_ends_with_the_target_in_plain_sight_or_when_the_time_is_up(string middleRow, float latestEnd)
    {
        var chase = new Trace
        {
            _targetTransform = new Node("Target").At(Cell(1, 2)),
            _targetStopDistance = 2.5f,
            _obstacleLayer = Layers.Obstacle,
            _traceTime = 1.2f,
        };
        float start = Time.Now;

        Perform(chase, Of("...", middleRow, "..."), Cell(1, 0));

        // With an open middle row the chase must end within 0.5 seconds. Behind the wall it lasts
        // until _traceTime, 1.2 seconds, which falls between 1.0 and 1.5.
        Assert.InRange(Time.Now - start, latestEnd - 0.5f, latestEnd);
    }

    /// <summary>Lets a bare enemy succeed at a task some times over, and notes where it stood each time.</summary>
    private Node Perform(TreeTask task, Astar_Grid grid, Vector3 position, float yaw = 0, int times = 1)
    {
        Node body = new Node("Enemy").At(position).Turned(yaw: yaw);
        var enemy =
            new Enemy { _agent = new Astar_Agent(), _bt = new Brain(Sequence(task, Do(() => _stops.Add(body.Position)))) };
        body.With(enemy, enemy._agent, enemy._bt).Spawn();
        enemy.Init(stageLevel: 1, grid, priority: 1, showRange: false);
        _game.RunUntil(() => _stops.Count == times);
        return body;
    }
}
