using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Counts the scenery triangles that the play camera is sent in the fullest view of each place, and times the dressing.</summary>
internal sealed class SceneryBenchmark : IBenchmark
{
    private const int TriangleBudget = 14_000;
    private const int DressingBudgetMilliseconds = 100;

    public void Measure(Bench bench)
    {
        GameDriver game = bench.Start();
        var camera = new Camera();
        game.Stage(new Node("Camera").With(camera).Turned(pitch: 75));
        double slowest = 0;
        foreach (Place place in Enum.GetValues<Place>())
        {
            int most = 0;
            IEnumerable<LevelPlan> levels = LevelFiles.StagesOf(place).Intersect(LevelFiles.Stages).Select(LevelFiles.Load);
            foreach (LevelPlan plan in levels.Append(LevelParser.Parse(SceneryStop.Sampler, place: place)))
            {
                Node scenery = Scenery.Backdrop(plan);
                game.Stage(scenery);
                slowest = Math.Max(slowest, Bench.Time(1, () => TrianglesSeen(camera, Vector3.Zero))[0]);
                most = Math.Max(most, Enumerable.Range(8, plan.Map.Depth - 14).Max(z => TrianglesSeen(camera, new Vector3(0, 0, z))));
                scenery.Destroy();
                game.Step();
            }

            bench.Report($"scenery_{(int)place}_triangles", most, TriangleBudget);
        }

        bench.Report("scenery_slowest_dressing_ms", slowest, DressingBudgetMilliseconds);
    }

    private static int TrianglesSeen(Camera camera, Vector3 focus)
    {
        camera.Node.At(focus - camera.Node.Forward * 18);
        var list = new DrawList();
        list.Gather(camera);
        return Enumerable.Range(0, list.Opaque.Count).Sum(index => list.Opaque[index].Mesh.TriangleCount);
    }
}
