using Ostrune.Content;
using Ostrune.CrowdDefense;

namespace Ostrune.Playtest;

/// <summary>The crowd defence with all 300 walkers on the bridge, a bomb thrown into them every second.</summary>
internal sealed class DefenceBenchmark : IBenchmark
{
    private const double FrameBudget = 25;
    private const double UndrawnBudget = 1.5;
    private const double SceneChangeBudget = 250;
    private const int FramesBetweenBombs = 60;

    /// <summary>A pull that lands a bomb in the middle of the bridge, among the walkers.</summary>
    private static readonly Vector2 Pull = new(0, 240);

    public void Measure(Bench bench)
    {
        GameDriver game = bench.Start();
        int bombs = 0, framesSinceBomb = 1;
        bench.WholeFrames("defence_300_walkers", Begin, FrameBudget, slowest: null, Bomb);
        Tell();
        bench.UndrawnFrames("defence_300_walkers", Begin, UndrawnBudget, Bomb);
        Tell();
        game.Release();

        double[] loads = Bench.Time(5, () =>
        {
            game.Open(DefenceScene.Name);
            bench.DrawAndFinish();
        });
        bench.Report("defence_scene_change_ms", Bench.Median(loads), SceneChangeBudget);

        // The first shot brings the horde on; the sling is then held pulled back, ready for the next bomb.
        void Begin()
        {
            (bombs, framesSinceBomb) = (0, 1);
            game.Release();
            game.Open(DefenceScene.Name);
            new DefenceBot(game).Start();
            game.Press(DefenceBot.Grip);
            game.Move(DefenceBot.Grip + Pull);
        }

        void Tell() => Console.WriteLine(
            $"  {bombs} bombs thrown in the last frames; "
            + $"{Scenes.FindAll<Enemy>().Count(walker => walker.IsAdvancing)} walkers left");

        // A bomb goes as soon as one is loaded, a second at the soonest after the last, and the sling is pulled back in
        // the next frame: every blast, death and thrown body of a match falls into the frames timed.
        void Bomb()
        {
            PointerFeed pointer = game.Runtime.Pointer;
            bool isLoaded = GameManager.Instance!.ShooterControl.CurShooter.BombState == Shooter.State.Ready;
            if (++framesSinceBomb == 1)
            {
                pointer.Press(DefenceBot.Grip);
                pointer.Move(DefenceBot.Grip + Pull);
            }
            else if (isLoaded && framesSinceBomb >= FramesBetweenBombs)
            {
                pointer.Release(DefenceBot.Grip + Pull);
                (bombs, framesSinceBomb) = (bombs + 1, 0);
            }
        }
    }
}
