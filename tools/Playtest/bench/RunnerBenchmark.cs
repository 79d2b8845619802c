/*
 * Times one crowded runner scene with drawing and then without; Ride sets the scene up afresh for
 * each, and Weave moves the pointer before every frame.
 */
using Ostrune.Content;
using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Playtest;

/// <summary>Two hundred archers riding through the village, shooting and being steered from rail to rail.</summary>
internal sealed class RunnerBenchmark : IBenchmark
{
    private const int Archers = 200;

    public void Measure(Bench bench)
    {
        Course course =
            new Course(Place.HarvestVillage, speed: 8).Ride(30).Wave(30).BendRight().Wave(30).Ride(60).Goal(horde: 60);
        // With slowest null, no p99 row is reported, so only the median is held to a budget.
        bench.WholeFrames("runner_200", Ride, median: 25, slowest: null, Weave);
        bench.UndrawnFrames("runner_200", Ride, median: 1.5, Weave);

        void Ride()
        {
            GameDriver game = bench.Start(
                RunnerScene.Name, () => WDKStageSettings.Instance!._stageList = RunnerScene.Settings(course)._stageList);
            Vehicle wagon = GameManager.NullableInstance!.Vehicle!;
            // Adds only the shortfall: a wagon with 1 live player would gain 199.
            wagon.AddPlayer(EPlayerIncreaseStyle.Plus, Archers - wagon.LivePlayersCount);
            game.Run(2);
            game.Press(Screen.Centre);
        }

        void Weave() => bench.Game.Runtime.Pointer.Move(Screen.Centre + Vector2.UnitX * 300 * MathF.Sin(Time.Now));
    }
}
