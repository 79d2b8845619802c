using Ostrune.Minigame.UIScene;
using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Playtest;

/// <summary>Saves for the runner.</summary>
public static class RunnerSaves
{
    /// <summary>A player who has won every stage before this one.</summary>
    public static Action AtStage(int stage) => () =>
    {
        for (int won = 1; won < stage; won++) MinigameCacheManager.Instance.LevelUpMinigame(GameManager.MinigameId);
    };
}
