using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Through the play camera, as the hero sets out: all of the first chapter, and every fifth level after it.</summary>
internal sealed class CampaignStop : ITourStop
{
    private const int LevelsOnASheet = 12;

    public void Visit(Studio studio)
    {
        IEnumerable<int> shown =
            LevelFiles.Stages.Where(stage => stage % 5 == 0 || LevelFiles.PlaceOf(stage) == Place.HarvestVillage);
        foreach (int[] stages in shown.Chunk(LevelsOnASheet))
        {
            using ContactSheet sheet = studio.Sheet($"campaign-from-{stages[0]:000}", columns: LevelsOnASheet / 2);
            foreach (int stage in stages)
            {
                GameDriver game = studio.Start("Assassin", () => User.Stage = stage);
                game.RunUntil(() => GameManager.PlayLevel!.Hero.State != Player.MainState.Sleep);
                game.Run(1);
                sheet.Snap($"{stage}");
            }
        }
    }
}
