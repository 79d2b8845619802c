using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>
/// Times the renderer on the gallery's scenes and under a travelling camera, and checks that it lets go of what it drew.
/// </summary>
internal sealed class GalleryBenchmark : IBenchmark
{
    private const double CrowdFrameBudget = 25;
    private const int Enemies = 10;
    private const int GarbageFrames = 60;
    private const int FramesToLetGo = 250;

    public void Measure(Bench bench)
    {
        bench.WholeFrames("village", () => bench.Arrange(Gallery.VillageCorner()));
        bench.Report("village_drawn_garbage_bytes", DrawnGarbage(bench), Bench.GarbageBudget);

        bench.WholeFrames("crowd", () => bench.Arrange(Gallery.Crowd()), CrowdFrameBudget, slowest: null);
        bench.UndrawnFrames("crowd", () => bench.Arrange(Gallery.Crowd()), median: 1.5);

        MeasureTravelling(bench);

        bench.Arrange(Gallery.Lookout(Vector3.Zero, pitch: 75, distance: 18));
        for (int i = 0; i < FramesToLetGo; i++) bench.DrawFrame();

        // All that an empty view needs is its camera's shadow map.
        bench.Report("gpu_resources_left_over", bench.Renderer.ResourceCount - 1, budget: 0);
    }

    /// <summary>
    /// A level's worth of scenery and figures, with the camera running up and down so that the kept shadows are redrawn.
    /// </summary>
    private static void MeasureTravelling(Bench bench)
    {
        LevelPlan plan = LevelParser.Parse(SceneryStop.Sampler, place: Place.NightMarket);
        EnemyKind[] kinds = Enum.GetValues<EnemyKind>();
        Node camera = null!;
        Vector3 home = default;
        bench.WholeFrames("travelling", () =>
        {
            camera = Gallery.Lookout(plan.Map.CentreOf(plan.Map.Whole), pitch: 75, distance: 18);
            home = camera.Position;
            IEnumerable<Node> enemies = Enumerable.Range(0, Enemies)
                .Select(i => Figures.Enemy(kinds[i % kinds.Length]).Node.At(i % 2 * 1.5f - 2, 0, 3 + i));
            bench.Arrange(Scenery.Backdrop(plan), camera, new Node("Enemies").With(enemies));
        }, play: () => camera.Position = home + Vector3.Forward * (5 * MathF.Sin(Time.Now)));
    }

    private static double DrawnGarbage(Bench bench)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < GarbageFrames; i++) bench.DrawAndFinish();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)GarbageFrames;
    }
}
