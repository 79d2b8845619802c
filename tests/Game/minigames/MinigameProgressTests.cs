/*
 * Checks what the minigame store keeps between sessions: the daily free play, the level of each
 * game and the prize that follows from it. Most cases restart the game between writing and
 * reading, so that the values must pass through the save file.
 */
using Ostrune.Common;
using Ostrune.Content;
using Ostrune.Minigame.UIScene;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class MinigameProgressTests
{
    private const int Runner = 20001;

    private static MinigameCacheManager Store => MinigameCacheManager.Instance;

    [Fact]
    public void One_play_a_day_is_free_and_the_next_needs_a_video()
    {
        // An empty scene under the runner's name lets the store open it without starting a real
        // run.
        using var game = TestGame.Booted(new GameOptions { ChangeContent = content => content.AddScene("Wendrakul", () => []) });
        game.Adverts.RewardedVideo.InStock = false;
        Store.PlayMinigame(Runner, false);
        game.RunUntilScene("Wendrakul", seconds: 1);

        game.Restart();
        game.Adverts.RewardedVideo.InStock = false;
        Store.PlayMinigame(Runner, false);
        // The free play is spent and no video is in stock, so even after seven seconds no scene
        // may open.
        game.Run(7);
        Assert.Equal(TestGame.EmptyScene, game.Scene);

        game.Adverts.RewardedVideo.InStock = true;
        Store.PlayMinigame(Runner, false);
        game.RunUntilScene("Wendrakul");
        Assert.False(Store.HasFreePlayToken(Runner));

        game.Runtime.Clock.ShiftDate(TimeSpan.FromDays(1));
        Assert.True(Store.HasFreePlayToken(Runner));
    }

    /// <summary>
    /// A text that breaks off is lost as a whole, even its complete level entry. In one that
    /// parses, only bad records go: 30 February and the null are dropped, the leap day 29 February
    /// 2024 stays.
    /// </summary>
    [Theory]
    [InlineData("""{"ls":[{"i":"20001","l":"3"}],"fps":[{"i":"2""", """{"ls":[],"fps":[]}""")]
    [InlineData(
        """{"ls":[{"i":"7","l":"3"}],"fps":[{"i":"7","y":"2025","m":"2","d":"30"},null,{"i":"8","y":"2024","m":"2","d":"29"}]}""",
        """{"ls":[{"i":"7","l":"3"}],"fps":[{"i":"8","y":"2024","m":"2","d":"29"}]}""")]
    public void A_damaged_file_keeps_what_can_be_read_of_it(string stored, string kept)
    {
        using var game = TestGame.Booted();
        if (kept == """{"ls":[],"fps":[]}""") game.ExpectError("could not be read and was kept as");
        FileSaveUtil.Save("migaca", stored, true, true);
        // The restart makes the store read the file just planted; saving then writes back what it
        // understood.
        game.Restart();

        Store.Save();

        Assert.Equal(kept, FileSaveUtil.Load("migaca", true, true));
    }

    [Fact]
    public void The_first_win_pays_a_fixed_prize_and_later_ones_follow_the_last_level()
    {
        using var game = TestGame.Booted();
        Assert.Equal(DataBase.Get<MinigameData>(Runner)!.first_reward_value, Store.GetRewardCoin(Runner));

        Store.LevelUpMinigame(Runner);
        game.Restart();
        Assert.Equal(1200, Store.GetRewardCoin(Runner));

        UserData.AssassinLevel.LastEarnedCoin = 135;
        // One and a half times 135 is 202.5, and the half coin is dropped.
        Assert.Equal(202, Store.GetRewardCoin(Runner));
    }
}
