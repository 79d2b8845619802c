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

        // Water and molten metal move: the same part of a level a moment apart.
        using ContactSheet liquids = studio.Sheet("chapters-liquids", columns: 4, cellWidth: 300);
        foreach (int stage in (int[])[35, 120])
        {
            GameDriver game = studio.Start("Assassin", () => User.Stage = stage);
            game.RunUntil(() => GameManager.PlayLevel!.Hero.State != Player.MainState.Sleep);
            for (int moment = 0; moment < 4; moment++)
            {
                game.Run(0.7f);
                liquids.Snap(
                    $"{stage} +{moment * 0.7f:0.0} s", stage == 35 ? new Rect(0, 40, 400, 400) : ContactSheet.Middle(400, 400));
            }
        }
    }
}
