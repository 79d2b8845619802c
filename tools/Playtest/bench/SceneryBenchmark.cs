using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Counts the scenery triangles in the fullest play view of each place, and times the dressing.</summary>
internal sealed class SceneryBenchmark : IBenchmark
{
    private const int TriangleBudget = 14_000;
    private const int DressingBudgetMilliseconds = 100;

    public void Measure(Bench bench)
    {
        // On an empty stage: what the lobby leaves standing is no part of a level's scenery.
        GameDriver game = bench.Start(GameDriver.EmptyScene);
        var camera = new Camera();
        game.Spawn(new Node("Camera").With(camera).Turned(pitch: 75));
        double slowest = 0;
        foreach (Place place in Enum.GetValues<Place>())
        {
            int most = 0;
            IEnumerable<LevelPlan> levels = LevelFiles.StagesOf(place).Intersect(LevelFiles.Stages).Select(LevelFiles.Load);
            foreach (LevelPlan plan in levels.Append(LevelParser.Parse(SceneryStop.Sampler, place: place)))
            {
                Node scenery = Scenery.Backdrop(plan);
                game.Spawn(scenery);
                slowest = Math.Max(slowest, Bench.Time(1, () => TrianglesSeen(camera, Vector3.Zero))[0]);
                most = Math.Max(most, Stations(plan.Map).Max(focus => TrianglesSeen(camera, focus)));
                scenery.Destroy();
                game.Step();
            }

            bench.Report($"scenery_{(int)place}_triangles", most, TriangleBudget);
        }

        bench.Report("scenery_slowest_dressing_ms", slowest, DressingBudgetMilliseconds);
    }

    /// <summary>Points along the middle of a level and along both sides, about as far out as the play camera looks.</summary>
    private static IEnumerable<Vector3> Stations(LevelMap map) => new Plot(-1, 8, 3, map.Depth - 14).Cells
        .Select(cell => new Vector3(cell.X * (map.Width - 8) * 0.4f, 0, cell.Z));

    private static int TrianglesSeen(Camera camera, Vector3 focus)
    {
        camera.Node.At(focus - camera.Node.Forward * 18);
        var list = new DrawList();
        list.Gather(camera);
        return Enumerable.Range(0, list.Opaque.Count).Sum(index => list.Opaque[index].Mesh.TriangleCount);
    }
}
