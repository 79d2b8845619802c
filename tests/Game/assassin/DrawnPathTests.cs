/*
 * Checks how a path drawn by finger is turned into waypoints and how fast the hero then walks it.
 * Three tests call the hero's path methods on a hand-made list of grid cells, which those methods
 * change in place; the last goes through press, slide and release. Cells are counted from the left
 * column and the bottom row.
 */
using Ostrune.Common.Astar;
using static Ostrune.Assassin.PlayerInfo.Player;

namespace Ostrune.Tests;

public sealed class DrawnPathTests
{
    /// <summary>The pillar stands on cell (4, 4).</summary>
    private const string Pillar = """
        idea Walk around a pillar.
        win goal
        map
        . . . . . . *
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . # . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . @ . . .
        """;

    [Fact]
    public void A_drawing_that_crosses_itself_loses_the_loop()
    {
        using var game = TestGame.InLevel(Pillar);
        List<Astar_Node> drawing = [];
        foreach (Astar_Node cell in Cells(game, (1, 0), (1, 3), (3, 3), (3, 1), (0, 1)))
        {
            Assert.True(game.Hero.AddNextWaypoint(cell, drawing, useSpeicialHate: false, retargetingNode: false));
        }

        // The stretch from (3, 1) to (0, 1) crosses the first one at (1, 1). Everything drawn
        // between the two passes goes, and the crossing itself becomes a waypoint.
        Assert.Equal(Cells(game, (1, 0), (1, 1), (0, 1)), drawing);
    }

    [Fact]
    public void A_blocked_cell_is_dropped_unless_a_neighbour_may_stand_for_it()
    {
        using var game = TestGame.InLevel(Pillar);
        List<Astar_Node> drawing = Cells(game, (4, 0));
        Astar_Node pillar = Cells(game, (4, 4))[0];

        Assert.False(game.Hero.AddNextWaypoint(pillar, drawing, useSpeicialHate: false, retargetingNode: false));
        Assert.True(game.Hero.AddNextWaypoint(pillar, drawing, useSpeicialHate: false, retargetingNode: true));
        // The path comes from (4, 0), so the cell just below the pillar stands in for it.
        Assert.Equal((4, 3), (drawing[^1].X, drawing[^1].Z));
    }

    [Fact]
    public void A_corner_is_cut_in_the_open_but_not_around_a_wall()
    {
        using var game = TestGame.InLevel(Pillar);
        List<Astar_Node> drawing = Cells(game, (2, 3), (2, 4), (3, 4), (3, 5), (4, 5), (5, 5), (5, 4));

        game.Hero.SimplifyWayInfos(drawing);

        // Only (2, 4) goes, as the diagonal from (2, 3) to (3, 4) is free. Dropping (3, 5) or (5,
        // 5) would lead past a corner of the pillar at (4, 4).
        Assert.Equal(Cells(game, (2, 3), (3, 4), (3, 5), (4, 5), (5, 5), (5, 4)), drawing);
    }

    [Theory]
    [InlineData(0, MainState.Idle, 1)]
    [InlineData(3, MainState.Move, 1)]
    [InlineData(7, MainState.Move, 1.12f)]
    public void A_held_press_walks_faster_the_longer_its_path_and_nowhere_without_one(
        int cells, MainState state, float speedFactor)
    {
        using var game = TestGame.InLevel(Pillar);
        game.Press(game.OnScreen(game.Hero.Node.Position));
        game.Run(1);
        // The slide runs straight up column 3, beside the pillar, and 7 cells still end inside the
        // nine rows.
        game.Slide(game.OnScreen(game.Hero.Node.Position + Vector3.Forward * cells));
        game.Release();

        Assert.Equal(state, game.Hero.State);
        Assert.Equal(game.Hero.MoveSpeed * speedFactor, game.Hero._agent.MoveSpeed, 0.001f);
    }

    private static List<Astar_Node> Cells(TestGame game, params (int X, int Z)[] cells) =>
        [.. cells.Select(cell => game.Level.Grid.GetNodeFromGridXZ(cell.X, cell.Z)!)];
}
