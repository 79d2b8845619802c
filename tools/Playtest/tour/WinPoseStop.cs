using Ostrune.Assassin.PlayerInfo;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>The hero's cheer on the result panel, with each kind of blade he can hold by then.</summary>
internal sealed class WinPoseStop : ITourStop
{
    public void Visit(Studio studio)
    {
        foreach (int stage in (int[])[4, 12])
        {
            GameDriver game = studio.Start("Assassin", () => User.Stage = stage);
            game.RunUntil(() => Scenes.Find<Player>()!.State == Player.MainState.Idle);
            Scenes.Find<Player>()!.UseInvincible = true;
            new LevelBot(game).Play();
            game.Run(1.2f);
            using ContactSheet sheet = studio.Sheet($"win-pose-{stage}", columns: 6, cellWidth: 720);
            for (int frame = 0; frame < 6; frame++)
            {
                sheet.Snap("");
                game.Run(0.25f);
            }
        }
    }
}
