using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>The level with the most enemies and the last level of each chapter, with the hero on the move and fighting.</summary>
internal sealed class LevelBenchmark : IBenchmark
{
    private const int FramesBetweenTaps = 45;

    public void Measure(Bench bench)
    {
        int busiest = LevelFiles.Stages.MaxBy(stage => LevelFiles.Load(stage).Enemies.Count);
        Console.WriteLine($"  the busiest level is {busiest}");
        bench.UndrawnFrames("busiest_level", median: 0.5, Enter(bench, busiest));
        bench.WholeFrames("busiest_level", play: Enter(bench, busiest));
        foreach (int stage in LevelFiles.Stages.GroupBy(LevelFiles.PlaceOf).Select(chapter => chapter.Last()))
        {
            bench.WholeFrames($"level_{stage}", play: Enter(bench, stage));
        }
    }

    /// <summary>Opens a level, and gives what plays it: a tap ahead of the hero, again and again.</summary>
    private static Action Enter(Bench bench, int stage)
    {
        GameDriver game = bench.Start("Assassin", () => User.Stage = stage);
        Player hero = GameManager.PlayLevel!.Hero;
        game.RunUntil(() => hero.State != Player.MainState.Sleep);

        // A fallen hero would leave the rest of the frames to the game-over panel.
        hero.UseInvincible = true;
        return () =>
        {
            if (Time.Frame % FramesBetweenTaps != 0) return;

            Vector2 ahead = Camera.Main!.WorldToScreen(hero.Node.Position + Vector3.Forward * 3).AsVector2();
            game.Runtime.Pointer.Press(ahead);
            game.Runtime.Pointer.Release(ahead);
        };
    }
}
