/*
 * Checks path search, and the agent that walks its result, on small grids that TestGrid builds
 * from text. The first test compares the search with a plain Dijkstra search that works on the
 * rows alone, so the two share only the map and the cost rules. The other tests pin down single
 * cases: which cell a point lies in, what replaces a blocked goal, how a path is shaped and how it
 * is walked. xUnit makes a new instance for each case and disposes of it, so the game is booted
 * before any grid is spawned.
 */
using Ostrune.Common.Astar;
using static Ostrune.Tests.TestGrid;

namespace Ostrune.Tests;

public sealed class PathFindingTests : IDisposable
{
    private const int HateKey = 7;

    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.25f)]
    [InlineData(3, 0.4f)]
    public void Paths_cost_what_a_plain_search_finds_and_cut_no_corner(int seed, float walls)
    {
        const int Side = 18;
        var rng = new Rng(seed);
        // Mud is drawn only from what the walls leave: at walls = 0.25 about 0.75 * 0.2 = 15% of
        // the cells are mud.
        char Draw() => rng.Chance(walls) ? '#' : rng.Chance(0.2f) ? '~' : '.';
        string[] rows = [.. Enumerable.Range(0, Side).Select(_ => string.Concat(Enumerable.Range(0, Side).Select(_ => Draw())))];
        Astar_Grid grid = Of(rows);
        (int X, int Z)[] free =
            [.. from x in Enumerable.Range(0, Side) from z in Enumerable.Range(0, Side) where IsFree(x, z) select (x, z)];
        Dictionary<(int X, int Z), int> feared =
            free.Where(_ => rng.Chance(0.15f)).ToDictionary(cell => cell, _ => rng.Range(1, 80));
        foreach (((int x, int z), int hate) in feared) grid.AddSpecialHate(Cell(x, z), HateKey, hate);
        // One heap and one array serve all the searches on this grid, so anything a search left
        // behind in them would show up as a wrong cost in a later round.
        var open = new Astar_Heap<Astar_Node>(grid.TotalGridCount);
        var closed = new bool[Side, Side];

        for (int round = 0; round < 60; round++)
        {
            ((int X, int Z) start, (int X, int Z) goal) = (rng.Pick(free), rng.Pick(free));
            if (start == goal) continue;

            List<Astar_Node>? path =
                Astar_PathFinding.FindPath_Node(grid, Cell(start.X, start.Z), Cell(goal.X, goal.Z), open, closed, HateKey, false);

            // The path leaves out its start, so the start is put in front and each cell is paired
            // with the one after it. A step that is not allowed has no StepCost and .Value throws
            // on it, which is how a cut corner fails the test.
            int? cost = path?.Select(node => (node.X, node.Z)).Prepend(start)
                .Zip(path, (from, to) => StepCost(from, (to.X, to.Z))!.Value).Sum();
            // A goal that cannot be reached is absent from the dictionary, so the expected cost is
            // null and matches the null of a missing path.
            Assert.Equal(CheapestCosts(start).TryGetValue(goal, out int cheapest) ? cheapest : null, cost);
            Assert.Equal(cost, path?[^1].Cost_G);
        }

        bool IsFree(int x, int z) => x is >= 0 and < Side && z is >= 0 and < Side && rows[^(z + 1)][x] != '#';

        // The cost is paid for the cell entered, so the start costs nothing: a diagonal step into
        // mud with a hate of 30 is 14 + 25 + 30 = 69. A diagonal also needs both cells beside it
        // free; on a straight step those two are the ends themselves.
        int? StepCost((int X, int Z) from, (int X, int Z) to) =>
            Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z)) == 1
            && IsFree(to.X, to.Z) && IsFree(from.X, to.Z) && IsFree(to.X, from.Z)
                ? (from.X == to.X || from.Z == to.Z ? 10 : 14) + (rows[^(to.Z + 1)][to.X] == '~' ? MudHate : 0)
                    + feared.GetValueOrDefault(to)
                : null;

        // A cell can be queued several times. Its cheapest entry comes out first and TryAdd turns
        // the later ones away, so a stored cost is final.
        Dictionary<(int X, int Z), int> CheapestCosts((int X, int Z) start)
        {
            Dictionary<(int X, int Z), int> settled = [];
            var frontier = new PriorityQueue<(int X, int Z), int>([(start, 0)]);
            while (frontier.TryDequeue(out (int X, int Z) cell, out int cost))
            {
                if (!settled.TryAdd(cell, cost)) continue;

                // Both offsets run from -1 to 1: i = 5 gives (0, 1), and i = 4 is the cell itself,
                // which StepCost refuses because its distance is 0.
                for (int i = 0; i < 9; i++)
                {
                    (int X, int Z) next = (cell.X + i / 3 - 1, cell.Z + i % 3 - 1);
                    if (StepCost(cell, next) is { } step) frontier.Enqueue(next, cost + step);
                }
            }

            return settled;
        }
    }

    [Fact]
    public void A_goal_deep_in_a_wall_gives_way_to_the_nearest_free_cell_on_the_walkers_side()
    {
        Astar_Grid grid = Of(".....", ".###.", ".###.", ".###.", ".....");

        // Four free cells lie equally near to (2, 2), two cells away in each straight direction,
        // so the walker's place decides between them.
        Assert.Equal(Cell(4, 2), Path(grid, Cell(4, 1), Cell(2, 2))![^1]);
        Assert.Equal(Cell(2, 4), Path(grid, Cell(1, 4), Cell(2, 2))![^1]);
    }

    [Fact]
    public void A_point_beside_a_slanting_wall_is_in_the_cell_it_lies_in_and_not_one_across_the_wall()
    {
        // A wall along x + z = 11 cuts the grid corner to corner; diagonal steps cannot slip through it.
        Astar_Grid grid = Of([.. Enumerable.Range(0, 20).Select(row => string.Concat(
            Enumerable.Range(0, 20).Select(x => x + (19 - row) == 11 ? '#' : '.')))]);
        // This point would round to (6, 6), which is across the wall; cutting off the fraction
        // keeps it in (5, 5).
        var tap = new Vector3(5.9f, 0, 5.9f);

        Astar_Node cell = grid.GetNodeFromWorldPoint(tap)!;
        Assert.Equal((5, 5), (cell.X, cell.Z));
        Assert.Equal(Cell(5, 5), Path(grid, Cell(1, 1), tap)![^1]);
        Assert.Equal(Cell(6, 6), Path(grid, Cell(18, 18), new Vector3(6.1f, 0, 6.1f))![^1]);
        // The goal cell (6, 6) is free, so it is not exchanged for one on the walker's side, and
        // the walker gets no path.
        Assert.Null(Path(grid, Cell(1, 1), new Vector3(6.1f, 0, 6.1f)));
        Vector3[] outside = [new(-3, 0, -1), new(25, 0, 30), new(-1, 0, 19.99f)];
        Assert.Equal([(0, 0), (19, 19), (0, 19)], outside
            .Select(point => grid.GetNodeFromWorldPoint(point)!).Select(node => (node.X, node.Z)));
    }

    [Fact]
    public void A_goal_in_a_wall_gives_way_to_a_free_cell_that_can_be_walked_to_not_a_nearer_one_sealed_in()
    {
        // The hollow at (2, 2) is the wall cell's nearest free neighbour, but nothing leads into it.
        Astar_Grid grid = Of(
            ".......",
            ".###...",
            ".#.##..",
            ".###...",
            ".......");

        Assert.Equal(Cell(4, 1), Path(grid, Cell(0, 0), Cell(3, 2))![^1]);

        // The array is indexed by x and then z, so its size is the width and then the depth of the
        // grid.
        bool[,] reachable = Astar_PathFinding.MarkReachable(grid.GetNodeFromWorldPoint(Cell(0, 0))!, new bool[7, 5]);
        Astar_Node wall = grid.GetNodeFromWorldPoint(Cell(3, 2))!;
        Astar_Node? anyFree =
            Astar_PathFinding.RetargetingNode(grid, grid.GetNodeFromWorldPoint(Cell(0, 0)), wall, wall, null, 3);
        Astar_Node? walkable =
            Astar_PathFinding.RetargetingNode(grid, grid.GetNodeFromWorldPoint(Cell(0, 0)), wall, wall, null, 3, reachable);
        // Without the map of reachable cells the hollow wins at distance 1; with it the choice
        // falls on (4, 1), one diagonal away.
        Assert.Equal([(2, 2), (4, 1)], new[] { anyFree!, walkable! }.Select(node => (node.X, node.Z)));
    }

    [Fact]
    public void A_walker_beside_a_wall_near_the_edge_does_not_start_inside_it()
    {
        Astar_Grid grid = Of(".#..........", ".#..........", ".#..........");

        // 0.7 lies in column 0, which the wall in column 1 shuts off. Taken for column 1, the
        // start would be inside the wall and could leave it on the far side.
        Assert.Null(Path(grid, new Vector3(0.7f, 0, 1.5f), Cell(5, 1)));
    }

    [Fact]
    public void Within_one_cell_there_is_a_path_only_from_well_off_its_centre()
    {
        Astar_Grid grid = Open(5);

        Assert.Null(Path(grid, Cell(2, 2) + Vector3.Right * 0.1f, Cell(2, 2)));
        Assert.Equal([Cell(2, 2)], Path(grid, Cell(2, 2) + Vector3.Right * 0.2f, Cell(2, 2)));
    }

    [Fact]
    public void A_path_through_points_keeps_its_corners_and_can_be_trimmed_to_a_position()
    {
        Astar_Grid grid = Open(5);
        Vector3[] stops = [Cell(0, 0), Cell(4, 0), Cell(4, 4)];

        // Simplifying drops the cells along a straight run but keeps the first step, the corner
        // and the end.
        Assert.Equal([Cell(1, 0), Cell(4, 0), Cell(4, 4)], Astar_PathFinding.FindPath_Vector(grid, stops, null, null, -1, true));

        List<Astar_Node>? whole = Astar_PathFinding.FindPath_Node(grid, stops, null, null, -1, false);
        // The cells up to and including (4, 1) are dropped, so the walker is not sent back to a
        // centre it has just passed.
        Assert.Equal(Cell(4, 2), Astar_PathFinding.SkipPaths(whole, Cell(4, 1) + Vector3.Forward * 0.2f, 0.5f)![0].WorldPoint);
    }

    [Fact]
    public void An_agent_rounds_a_corner_smoothly_pauses_when_told_and_stops_on_the_very_point()
    {
        Astar_Agent agent = Of(".....", ".####", ".####", ".####").Walker(0, 0);
        var line = new LineRenderer();
        agent.SetPathDrawer(new Astar_PathDrawer { _lineRender = line });
        (agent._curveType, agent._curveAngleFactor, agent._curveDistFactor) = (Astar_Agent.CurveType.Beizer, 0.5f, 0.4f);
        agent._useAdjustDestination = true;
        var target = new Vector3(4.3f, 0, 3.6f);

        agent.SetDestination(target, -1, useSimplify: true);

        // The way goes up the left column and along the top row, a single turn of 90 degrees, so
        // staying below 50 at every inner point means that the curve has split it.
        List<Vector3> walk = agent.ForcedGetProcessingPaths();
        Assert.All(Enumerable.Range(1, walk.Count - 2),
            i => Assert.True(Vector3.Angle(walk[i] - walk[i - 1], walk[i + 1] - walk[i]) < 50));
        _game.Run(0.3f);
        Assert.Equal(walk.Count + 1, line.Points.Count);

        agent.IsActivated = false;
        Vector3 paused = agent.Node.Position;
        _game.Run(0.3f);
        Assert.Equal((paused, 0), (agent.Node.Position, line.Points.Count));

        // The walk goes on to the old target with no second SetDestination. That target is off the
        // centre of its cell, so ending exactly on it depends on _useAdjustDestination.
        agent.IsActivated = true;
        _game.RunUntil(() => !agent.IsMoving, 3);
        Assert.Equal(target, agent.Node.Position);
    }

    [Fact]
    public void An_agent_facing_away_creeps_and_a_path_too_short_to_sample_is_its_destination()
    {
        Astar_Agent agent = Open(5).Walker(2, 4);
        agent.RotateSpeed = 0;

        agent.SetDestination(Cell(2, 0), -1, useSimplify: true);
        _game.Run(1);

        // The goal lies behind the agent, which cannot turn at a RotateSpeed of 0, so in one
        // second it covers only 0.3 of the 4 units.
        Assert.Equal(4 - 6 * 0.05f, agent.CalculateRemainDistance(), 0.01f);
        Vector3 near = agent.Node.Position + Vector3.Right * 0.05f;
        Assert.Equal([near], agent.CalculatePath(Astar_Agent.CurveType.Beizer, [agent.Node.Position, near]));
    }

    /// <summary>
    /// Searches without a hate key and without simplifying; the last point is the cell the walker
    /// ends in, and null means no path.
    /// </summary>
    private static List<Vector3>? Path(Astar_Grid grid, Vector3 from, Vector3 to) =>
        Astar_PathFinding.FindPath_Vector(grid, from, to, null, null, -1, useSimplify: false);
}
