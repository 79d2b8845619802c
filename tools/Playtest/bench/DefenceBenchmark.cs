using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>The crowd defence with all 300 walkers on the bridge and the arc on show.</summary>
internal sealed class DefenceBenchmark : IBenchmark
{
    private const double FrameBudget = 25;
    private const double UndrawnBudget = 1.5;
    private const double SceneChangeBudget = 250;

    public void Measure(Bench bench)
    {
        GameDriver game = bench.Start();
        bench.WholeFrames("defence_300_walkers", Begin, FrameBudget, slowest: null);
        bench.UndrawnFrames("defence_300_walkers", Begin, UndrawnBudget);
        game.Release();

        double[] loads = Bench.Time(5, () =>
        {
            game.Open(DefenceScene.Name);
            bench.DrawAndFinish();
        });
        bench.Report("defence_scene_change_ms", Bench.Median(loads), SceneChangeBudget);

        // Holds the sling pulled back but lets go before the first bomb is loaded, so that the horde comes on whole.
        void Begin()
        {
            game.Release();
            game.Open(DefenceScene.Name);
            game.Tap(DefenceBot.Grip);
            game.Press(DefenceBot.Grip + new Vector2(0, 240));
        }
    }
}
