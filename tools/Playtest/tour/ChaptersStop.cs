using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>One level of each chapter through the play camera, small and side by side, to see that each place is told apart at
/// a glance.</summary>
internal sealed class ChaptersStop : ITourStop
{
    /// <summary>A level from the middle of each chapter that has water, paving and cones in view.</summary>
    private static readonly int[] Shown = [7, 20, 35, 65, 75, 100, 120, 135];

    public void Visit(Studio studio)
    {
        using ContactSheet sheet = studio.Sheet("chapters", columns: Shown.Length, cellWidth: 180);
        foreach (int stage in Shown)
        {
            GameDriver game = studio.Start("Assassin", () => User.Stage = stage);
            game.RunUntil(() => GameManager.PlayLevel!.Hero.State != Player.MainState.Sleep);
            game.Run(1);
            studio.Snap($"chapter-{(int)LevelFiles.PlaceOf(stage) - (int)Place.HarvestVillage + 1}");
            sheet.Snap($"{(int)LevelFiles.PlaceOf(stage) - (int)Place.HarvestVillage + 1} · {stage}");
        }
    }
}
