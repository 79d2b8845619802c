/*
 * Checks how level text becomes a LevelPlan, how mistakes are reported, and that the campaign's
 * levels differ in layout. The first two tests feed short texts to LevelParser.Parse, while the
 * last loads each stage through LevelFiles and compares the maps by a string of their walkable
 * cells.
 */
using Ostrune.Content;

namespace Ostrune.Tests;

public sealed class LevelParserTests
{
    [Fact]
    public void A_level_is_read_into_world_coordinates()
    {
        // The map is 6 cells wide and 4 deep. X is measured from its middle and Z from its bottom
        // row, so the hero in column 3 of the last row stands at (3 - 3 + 0.5, 0, 0.5). The line
        // endings are forced to CRLF so that the parser has to cope with them.
        LevelPlan plan = LevelParser.Parse("""
            idea  A ring.   // and a comment
            win   both
            place salt-mine
            A     guard 1
            B     spawner biter 3
            map
            1 . . 1 * B
            . # # . : $
            1 < A 1 ~ :
            g > . @ . 7
            tutorial
              tap 7
            """.ReplaceLineEndings("\r\n"));

        Assert.Equal(("A ring.", WinCondition.Both, Place.SaltMine), (plan.Idea, plan.Win, plan.Place));
        Assert.Equal(new Spot(new Vector3(0.5f, 0, 0.5f), 0), plan.Hero);
        Assert.Equal(new Vector3(1.5f, 0, 3.5f), plan.Goal);
        Assert.Equal([new SpawnerPlan(EnemyKind.Biter, 3, new Vector3(2.5f, 0, 3.5f))], plan.Spawners);
        Assert.Equal([new PickupPlan(PickupKind.Coins, new Vector3(2.5f, 0, 2.5f), 10)], plan.Pickups);
        // Cell (5, 2) is the one written as $, a sign that tells nothing of the ground below it;
        // two of its neighbours are ':'.
        Assert.Equal(Tile.Paving, plan.Map[new Cell(5, 2)]);
        Assert.Equal(270, plan.Enemies[0].Spot.Yaw);
        // The guard at (2, 1) sets out the way its arrow points, to the 1 at (0, 1), although the
        // 1 at (3, 1) is nearer, and then goes round the ring.
        Assert.Equal([new(2, 1), new(0, 1), new(0, 3), new(3, 3), new(3, 1)], plan.Enemies[0].Route.Select(plan.Map.CellAt));
        Assert.Equal([new(0, 0), new(5, 0)], plan.Enemies[1].Route.Select(plan.Map.CellAt));
        Assert.Equal(new Vector3(2.5f, 0, 0.5f), plan.MarkAt(plan.Tutorial[0][1]).Position);
    }

    [Theory]
    [InlineData("win kill|map|@ . q", "4:5", "not in the legend")]
    [InlineData("win kill|map|@ . A", "4:5", "no line in the header")]
    [InlineData("win kill|map|z...|...|@..", "4:4", "4 cells")]
    [InlineData("win kill|map|@#z", "4:3", "cannot walk")]
    [InlineData("win kill|map|@z@", "4:3", "only once")]
    [InlineData("win kill|map|@z.>", "4:4", "arrow")]
    [InlineData("win kill|map|.z", "4:1", "needs a hero")]
    [InlineData("win goal|map|@z", "2:5", "needs a goal")]
    [InlineData("win kill|map|@.", "2:5", "nobody")]
    [InlineData("win soon|map|@z", "2:5", "kill, goal, both")]
    [InlineData("win|map|@z", "2:1", "must follow")]
    [InlineData("win kill|win goal|map|@z", "3:1", "twice")]
    [InlineData("win kill|wind 3|map|@z", "3:1", "unknown")]
    [InlineData("win kill|coins 5|map|@z$", "3:7", "from 10")]
    [InlineData("win kill|A guard 2|map|@A1", "3:9", "not in the map")]
    [InlineData("win kill|A guard 1 2|map|@A112", "3:9", "2 times")]
    [InlineData("win kill|A gard|map|@A", "3:3", "guard")]
    [InlineData("win kill|B guard|map|@z", "3:1", "not in the map")]
    public void A_mistake_is_refused_with_its_place(string lines, string place, string hint)
    {
        string text = "idea Broken.\n" + lines.Replace('|', '\n');

        string message = Assert.Throws<LevelFormatException>(() => LevelParser.Parse(text, "bad.txt")).Message;

        Assert.StartsWith($"bad.txt:{place}: ", message);
        Assert.Contains(hint, message);
    }

    [Fact]
    public void Every_campaign_level_loads_and_has_a_layout_of_its_own()
    {
        var owners = new Dictionary<string, string>();
        Assert.NotEmpty(LevelFiles.Stages);
        foreach (LevelPlan plan in LevelFiles.Stages.Select(LevelFiles.Load))
        {
            LevelMap map = plan.Map;
            Assert.True(map is { Width: >= 10 and <= 20, Depth: >= 16 and <= 36 }, $"{plan.Name} is {map.Width} × {map.Depth}.");
            // A level and its mirror images give the same four strings in another order, so the
            // smallest of them stands for all four.
            string[] layouts =
            [
                Layout(map, cell => cell),
                Layout(map, cell => cell with { X = map.Width - 1 - cell.X }),
                Layout(map, cell => cell with { Z = map.Depth - 1 - cell.Z }),
                Layout(map, cell => new Cell(map.Width - 1, map.Depth - 1) - cell),
            ];
            string layout = layouts.Min(StringComparer.Ordinal)!;
            // TryAdd runs before the message is built, so owners[layout] has an entry even when
            // the level is new.
            Assert.True(owners.TryAdd(layout, plan.Name), $"{plan.Name} repeats {owners[layout]}.");
        }
    }

    /// <summary>
    /// The width leads the string because maps of 10 × 36 and 20 × 18 both have 360 cells and could
    /// otherwise read alike.
    /// </summary>
    private static string Layout(LevelMap map, Func<Cell, Cell> mirror) =>
        map.Width + string.Concat(map.Whole.Cells.Select(cell => map[mirror(cell)].IsWalkable ? '.' : '#'));
}
