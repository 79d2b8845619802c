using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>
/// The level with the most enemies, and the one with the most in each chapter, with the hero on the move and fighting.
/// </summary>
internal sealed class LevelBenchmark : IBenchmark
{
    private const int FramesBetweenTaps = 45;

    public void Measure(Bench bench)
    {
        int busiest = LevelFiles.Stages.MaxBy(EnemiesIn);
        Console.WriteLine($"  the busiest level is {busiest}");
        bench.UndrawnFrames("busiest_level", () => Enter(bench, busiest), median: 0.5, TapAhead);
        bench.WholeFrames("busiest_level", () => Enter(bench, busiest), play: TapAhead);
        foreach (int stage in LevelFiles.Stages.GroupBy(LevelFiles.PlaceOf).Select(chapter => chapter.MaxBy(EnemiesIn)))
        {
            bench.WholeFrames($"level_{stage}", () => Enter(bench, stage), play: TapAhead);
        }

        // Plays the level: a tap ahead of the hero, again and again.
        void TapAhead()
        {
            if (Time.Frame % FramesBetweenTaps != 0) return;

            Player hero = GameManager.PlayLevel!.Hero;
            Vector2 ahead = Camera.Main!.WorldToScreen(hero.Node.Position + Vector3.Forward * 3).AsVector2();
            bench.Game.Runtime.Pointer.Press(ahead);
            bench.Game.Runtime.Pointer.Release(ahead);
        }
    }

    private static int EnemiesIn(int stage) => LevelFiles.Load(stage).Enemies.Count;

    private static void Enter(Bench bench, int stage)
    {
        GameDriver game = bench.Start("Assassin", () => User.Stage = stage);
        Player hero = GameManager.PlayLevel!.Hero;
        game.RunUntil(() => hero.State != Player.MainState.Sleep);

        // A fallen hero would leave the rest of the frames to the game-over panel.
        hero.UseInvincible = true;
    }
}
