using Ostrune.ChapterAnimation;
using Ostrune.Common.SceneControl;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>
/// Goes from the lobby into each kind of scene and back, as a player does, and times every frame of the first two seconds
/// in each: the frame that changes scenes, which the loading cover hides, against the budget of a change, and the worst
/// frame after it against that of a slow frame. The first visit, on code the runtime has only made in haste, counts. Beside
/// each worst frame is the processor time it took against that of the visit's usual frame: when the two are alike, the
/// frame did no more work than its neighbours and was kept waiting for cores.
/// </summary>
internal sealed class SceneOpeningBenchmark : IBenchmark
{
    private const int Visits = 3;
    private const float SecondsTimed = 2;
    private const double ChangeBudget = 250;

    public void Measure(Bench bench)
    {
        int stage = LevelFiles.StagesOf(Place.HarvestVillage).Last();
        GameDriver game =
            bench.Start(save: () => LobbySaves.Veteran(stage, coins: 900, upgrades: 10), options: LobbySaves.AllChapters);
        string[] kinds =
        [
            nameof(ESceneType.Assassin), nameof(ESceneType.Talent), nameof(ESceneType.EquipShop),
            nameof(ESceneType.MINIGAME), DefenceScene.Name, RunnerScene.Name,
            Cutscenes.NameOf(Place.HarvestVillage, isStart: true),
        ];
        Dictionary<string, (List<double> Changes, List<double> Worst, List<string> WorstAt)> timed = [];
        foreach (string kind in kinds.Prepend(nameof(ESceneType.MainLobby))) timed[kind] = ([], [], []);

        for (int visit = 0; visit < Visits; visit++)
        {
            foreach (string kind in kinds)
            {
                User.Stage = stage;
                Enter(kind);
                Enter(nameof(ESceneType.MainLobby));
            }
        }

        foreach ((string kind, (List<double> changes, List<double> worst, List<string> worstAt)) in timed)
        {
            string name = kind.ToLowerInvariant();
            bench.Report($"open_{name}_change_slowest_ms", changes.Max(), ChangeBudget);
            bench.Report($"open_{name}_first_seconds_worst_frame_ms", worst.Max(), Bench.SlowFrameBudget);
            Console.WriteLine($"  {kind}: the first visit {changes[0]:0.#} and {worst[0]:0.#} ms; the worst frame of each, "
                + "which frame it was and its processor time against the usual: "
                + string.Join(", ", worst.Zip(worstAt, (time, at) => $"{time:0.#} ({at})")));
        }

        void Enter(string kind)
        {
            double[] frames = new double[(int)(SecondsTimed / game.FrameSeconds)];
            double[] worked = new double[frames.Length];
            for (int i = 0; i < frames.Length; i++)
            {
                TimeSpan before = Bench.ProcessorTime();
                frames[i] = Bench.Time(1, () =>
                {
                    if (i == 0)
                    {
                        Scenes.Load(kind);
                        game.Step();
                    }

                    bench.DrawAndFinish();
                })[0];
                worked[i] = (Bench.ProcessorTime() - before).TotalMilliseconds;
            }

            double worst = frames[1..].Max();
            int at = Array.IndexOf(frames, worst, 1);
            double usual = Bench.Median([.. worked[1..].Order()]);
            timed[kind].Changes.Add(frames[0]);
            timed[kind].Worst.Add(worst);
            timed[kind].WorstAt.Add($"#{at + 1}, {worked[at]:0} of {usual:0} ms");
        }
    }
}
