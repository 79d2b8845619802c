/*
 * Photographs the minigame list for an early and a later save, then the surprise offer. The later
 * save first enters one minigame and comes back, so that the list is seen after a play.
 */
using Ostrune.Content;
using Ostrune.Minigame.AutoEntry.UI;
using Ostrune.Minigame.UIScene;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>The list of minigames with each of its three buttons, and the surprise offer.</summary>
internal sealed class MinigameHubStop : ITourStop
{
    public void Visit(Studio studio)
    {
        studio.Start("Minigame", save: () => User.Stage = 12).Run(1);
        studio.Snap("minigames-one-locked");

        GameDriver game = studio.Start("Minigame", save: () => User.Stage = 35, LobbySaves.AllChapters);
        game.Run(1);
        MinigameCacheManager.Instance.PlayMinigame(CrowdDefense.GameManager.MinigameId, isNextLobbyScene: false);
        // The list may be reopened only once the minigame's scene has been reached.
        game.RunUntilScene(DefenceScene.Name);
        game.Open("Minigame");
        game.Run(1);
        studio.Snap("minigames-free-and-video");

        // The offer reads its minigame from this static parameter, so it must be set before the
        // scene opens.
        AutoEntryMainView.OpenParam.MinigameId = CrowdDefense.GameManager.MinigameId;
        game.Open(MinigameScreens.AutoEntryScene);
        game.Run(1.5f);
        studio.Snap("minigames-offer");
    }
}
