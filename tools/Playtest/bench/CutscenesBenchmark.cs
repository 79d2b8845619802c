using Ostrune.ChapterAnimation;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Counts the triangles in the fullest frame of each chapter's cutscenes, and times the first one of the game.</summary>
internal sealed class CutscenesBenchmark : IBenchmark
{
    private const int TriangleBudget = 25_000;
    private const int SceneChangeBudget = 250;
    private const float SampleSeconds = 0.4f;

    public void Measure(Bench bench)
    {
        GameDriver game = bench.Start();
        bench.DrawAndFinish();
        string first = Cutscenes.NameOf(Place.HarvestVillage, isStart: true);
        bench.Report("cutscene_open_ms", Bench.Time(1, () =>
        {
            game.Open(first);
            bench.DrawAndFinish();
        })[0], SceneChangeBudget);
        bench.WholeFrames("cutscene", () => game.Open(first));

        foreach (Place place in Cutscenes.Places)
        {
            int most = Math.Max(MostTriangles(bench, place, isStart: true), MostTriangles(bench, place, isStart: false));
            bench.Report($"cutscenes_{(int)place}_triangles", most, TriangleBudget);
        }
    }

    private static int MostTriangles(Bench bench, Place place, bool isStart)
    {
        GameDriver game = bench.Start(Cutscenes.NameOf(place, isStart));
        Timeline timeline = Scenes.Find<CutsceneUnit>()!._timeline!;
        int most = 0;
        while (timeline.Elapsed < timeline.Length - SampleSeconds)
        {
            game.Run(SampleSeconds);

            // The first frame after a gap also draws the set's shadows, which an ordinary frame keeps from the one before.
            bench.DrawAndFinish();
            bench.DrawAndFinish();
            most = Math.Max(most, bench.Renderer.Triangles);
        }

        return most;
    }
}
