using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Levels whose enemies and coins stand along the far edge, seen with the view drawn as far up as it goes.</summary>
internal sealed class FramingStop : ITourStop
{
    public void Visit(Studio studio)
    {
        foreach (int stage in (int[])[95, 135, 12])
        {
            GameDriver game = studio.Start("Assassin", () => User.Stage = stage);
            game.RunUntil(() => Scenes.Find<Player>()!.State == Player.MainState.Idle);
            GameManager flow = Scenes.Find<GameManager>()!;
            flow._camPoint.Position += new Vector3(0, 0, 200);
            game.Run(2);
            studio.Snap($"framing-far-edge-{stage}");
        }
    }
}
