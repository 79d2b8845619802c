/*
 * Builds the scenery of one crowded test map and compares it with the map's tiles. The colliders
 * are probed with rays in a running game, the drawn vertices are gathered from the backdrop
 * without one, and the foundry's crust is watched while the lanterns' power changes. The same
 * level text serves all of them, with the place passed to the parser where it matters.
 */
using Ostrune.Assassin;
using Ostrune.Content;

namespace Ostrune.Tests;

public sealed class SceneryTests
{
    private const string EveryTile = """
        idea  Every tile, in awkward shapes.
        win   goal
        map
        # # # # # # # . * % % %
        # # . . # . # . : % % %
        # . . i . . # . : . . %
        . . & . & & . . : = = =
        ~ ~ . . . . . . : . . =
        ~ ~ ~ . & & & . : . - -
        , ~ . . & & & . : . - -
        , , . # . . . . @ . . ,
        """;

    public static TheoryData<Place> Places => [.. Enum.GetValues<Place>()];

    [Fact]
    public void Colliders_match_the_map_and_close_its_edge()
    {
        using var game = TestGame.Booted();
        LevelPlan plan = LevelParser.Parse(EveryTile);
        game.Spawn(Scenery.Build(plan));

        // The grown area takes in cells beyond the edge as well, whose tiles the map must also
        // answer for.
        foreach (Cell cell in plan.Map.Whole.Grown(1, 1).Cells)
        {
            Tile tile = plan.Map[cell];
            Layer expected = tile.IsWalkable ? Layers.Ground : tile.BlocksSight ? Layers.Obstacle : Layers.LowObstacle;
            // The ray starts 9 above the cell and meets the topmost collider first, so ground
            // lying under an obstacle does not hide it.
            var probe = new Ray(plan.Map.CentreOf(cell) + Vector3.Up * 9, Vector3.Down);
            Assert.True(Physics.CastRay(probe, 20, LayerMask.All, out CastHit hit));
            // The cell is compared along with the layer only so that a failure names it.
            Assert.Equal((cell, expected), (cell, hit.Collider.Layer));
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_wall_can_be_seen_and_nothing_stands_where_the_hero_walks(Place place)
    {
        LevelPlan plan = LevelParser.Parse(EveryTile, place: place);
        Vertex[] corners = Corners(plan);
        // Cells that hold at least one vertex above 0.15; a sight-blocking tile without one would
        // be an invisible wall.
        HashSet<Cell> raised =
            [.. corners.Where(corner => corner.Position.Y > 0.15f).Select(corner => plan.Map.CellAt(corner.Position))];

        // Adding the values up is enough, since a NaN or an infinity in any of them leaves the sum
        // not finite.
        Assert.DoesNotContain(corners, corner => !float.IsFinite((corner.Position + corner.Normal).Length() + corner.Color.R));
        Assert.DoesNotContain(corners, corner => corner.Position.Y > 0.35f && IsMidFloor(plan.Map, corner.Position));
        Assert.All(plan.Map.Whole.Cells.Where(cell => plan.Map[cell].BlocksSight), cell => Assert.Contains(cell, raised));
        // A second parse and build must give the same vertices in the same order, so any random
        // variation has to be repeatable.
        Assert.Equal(corners, Corners(LevelParser.Parse(EveryTile, place: place)));
    }

    [Fact]
    public void A_foundry_crusts_over_when_its_lanterns_go_out_and_no_other_place_has_a_crust()
    {
        using var game = TestGame.Booted();
        Node foundry = Scenery.Build(LevelParser.Parse(EveryTile, place: Place.EmberFoundry));
        game.Spawn(foundry);
        game.Step();
        MeshRenderer crust = foundry.AllBelow<MeshRenderer>().Single(renderer => renderer.Node.Name == "Crust");
        Assert.False(crust.Enabled);

        // A cinematic that brings the lanterns up keeps the pools bare; one that puts them out closes them.
        IngameLight[] lanterns = [.. foundry.AllBelow<IngameLight>()];
        Assert.NotEmpty(lanterns);
        Array.ForEach(lanterns, lantern => lantern.Power = 1.8f);
        // The crust follows the lanterns only when a frame runs, so each change of power needs a
        // step before it is checked.
        game.Step();
        Assert.False(crust.Enabled);
        Array.ForEach(lanterns, lantern => lantern.Power = 0.05f);
        game.Step();
        Assert.True(crust.Enabled);
        Assert.InRange(crust.Material.Tint.A, 0.8f, 0.9f);
        Assert.NotNull(crust.Mesh);

        Node village = Scenery.Build(LevelParser.Parse(EveryTile, place: Place.HarvestVillage));
        Assert.DoesNotContain(village.AllBelow<MeshRenderer>(), renderer => renderer.Node.Name == "Crust");
    }

    /// <summary>
    /// Height is left out of the distance, so a point high above the centre of a walkable cell
    /// still counts. Props may stand nearer the cell's edge.
    /// </summary>
    private static bool IsMidFloor(LevelMap map, Vector3 point) =>
        map[map.CellAt(point)].IsWalkable && Vector3.Distance(point.Flat(), map.CentreOf(map.CellAt(point))) < 0.15f;

    /// <summary>
    /// Takes what is drawn rather than what collides, and keeps the order of layers and chunks, on
    /// which the comparison of two builds relies.
    /// </summary>
    private static Vertex[] Corners(LevelPlan plan) =>
    [
        .. Scenery.Backdrop(plan).AllBelow<ChunkRenderer>().SelectMany(layer => layer.Chunks)
        .SelectMany(chunk => chunk.Vertices.ToArray()),
    ];
}
