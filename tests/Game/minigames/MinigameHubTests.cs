/*
 * Follows the minigame list through its whole round: choosing an entry, playing, collecting the
 * prize and coming back, along with the locked entry, the result screen and the separate offer of
 * a minigame. Progress lives in the user's coins and the cache manager, and a restart in the
 * middle shows that it was saved. The result and offer screens get their input from static
 * parameters, which must be set before their scene opens.
 */
using Ostrune.Content;
using Ostrune.CrowdDefense;
using Ostrune.Minigame.AutoEntry.UI;
using Ostrune.Minigame.UIScene;
using Ostrune.Minigame.UIScene.UI;
using Ostrune.Playtest;
using Quorvex.Core;
using ResultScreen = Ostrune.Minigame.Result.UIMain;

namespace Ostrune.Tests;

public sealed class MinigameHubTests
{
    private const int Runner = 20001;
    private const int Defence = GameManager.MinigameId;
    /// <summary>
    /// A stage number and not a chapter: at stage 30 the defence game is open, at 29 it is still
    /// locked.
    /// </summary>
    private const int ChapterThree = 30;

    public static TheoryData<Language> EveryLanguage => [.. Languages.All.Select(entry => entry.Language)];

    [Fact]
    public void A_free_win_pays_a_video_buys_a_second_try_and_the_next_day_is_free_again()
    {
        using var game = TestGame.InScene("MainLobby", () => User.Stage = ChapterThree, LobbySaves.AllChapters);
        var bot = new DefenceBot(game);
        game.Tap("Minigames");
        Choose(game, entry => entry.BTN_PlayByFree);
        game.RunUntilScene(DefenceScene.Name, seconds: 1);
        bot.Start();
        Assert.True(bot.Play());

        game.Tap("Collect");
        // The second tap must not pay again: 800 coins are expected below, not 1600.
        game.Tap("Collect");
        game.RunUntilScene("Minigame");
        // Coins and level are read after a restart, so they must come from the save and not from
        // memory.
        game.Restart();
        Assert.Equal((800, 2), (User.Coin, MinigameCacheManager.Instance.GetLevel(Defence)));

        game.Open("Minigame");
        Choose(game, entry => entry.BTN_PlayByAds);
        // Two seconds in, the video is still running, and the game may open only after it.
        game.Run(2);
        Assert.False(Scenes.IsOpen(DefenceScene.Name));
        game.RunUntilScene(DefenceScene.Name);
        bot.Start();
        // The bot starts the match but never shoots, so this try ends in defeat.
        game.RunUntil(() => bot.IsOver, seconds: 60);

        // The day changes while the match is still open, so the list has to notice the new date
        // when it comes back.
        game.Runtime.Clock.ShiftDate(TimeSpan.FromDays(1));
        game.Tap("Back");
        game.RunUntilScene("Minigame");
        game.Run(1);
        // The defeat leaves coins and level as they were after the first win.
        Assert.Equal((800, 2), (User.Coin, MinigameCacheManager.Instance.GetLevel(Defence)));
        Assert.True(game.CanTap(EntryOf(Defence).BTN_PlayByFree));
        Assert.Equal("1,600", EntryOf(Defence).LBL_RewardValue.Text);

        game.Tap("Close");
        game.RunUntilScene("MainLobby");
    }

    [Fact]
    public void A_minigame_stays_locked_until_its_chapter_is_past()
    {
        using var game = TestGame.InScene("Minigame", () => User.Stage = ChapterThree - 1, LobbySaves.AllChapters);
        // The locked button can be tapped too; it answers with the hint and starts nothing.
        Choose(game, entry => entry.BTN_Locked);
        game.Run(0.5f);

        Assert.True(game.Shows("Reach chapter 3 to unlock"));
        Assert.Equal([Runner, Defence], Scenes.Find<UIMain>()!.ItemViews.Select(entry => entry.MinigameId));
        Assert.True(game.CanTap(EntryOf(Runner).BTN_PlayByFree));
        Assert.False(game.CanTap(EntryOf(Defence).BTN_PlayByFree));
        Assert.NotNull(EntryOf(Defence).IMG_Thumbnail.Sprite);

        // Each card is headed by the name of its game; the grade is only a tag.
        Assert.Equal(("Convoy Run", "Bridge Defence"), (EntryOf(Runner).LBL_Title.Text, EntryOf(Defence).LBL_Title.Text));
        Assert.Equal("Unique", EntryOf(Defence).LBL_Grade.Text);
    }

    [Fact]
    public void A_win_of_an_unknown_minigame_pays_nothing_and_still_leads_back()
    {
        using var game = TestGame.Booted();
        game.ExpectError("id: -1");
        // No minigame has id 7, so there is no prize to look up, but Collect must still lead out
        // of the screen.
        ResultScreen.Open(7, isSuccess: true);
        game.Tap("Collect");
        game.RunUntilScene("Minigame");

        Assert.Equal(0, User.Coin);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void An_offer_of_no_minigame_hands_back_at_once(int id)
    {
        using var game = TestGame.Booted();
        game.ExpectError("id: -1");
        List<string> calls = Offer(game, id);
        game.Step();

        // The callback has to come within a single step and only once, or whoever waits for the
        // offer would hang or go on twice.
        Assert.Single(calls);
        Assert.Empty(game.VisibleLabels);
    }

    [Fact]
    public void An_offer_takes_one_press_and_none_while_it_is_still_coming_in()
    {
        using var game = TestGame.Booted();
        List<string> calls = Offer(game, Defence);
        Button play = Scenes.Find<AutoEntryMainView>()!.BTN_Play;
        // The button exists as soon as the scene opens, but presses are ignored until the offer
        // has come in, which the 1.2 seconds below allow for.
        game.Tap(play);
        Assert.Empty(calls);

        game.Run(1.2f);
        Assert.True(game.Shows("800") && game.Shows("Unique"));
        game.Tap(play);
        game.Tap(play);
        Assert.Single(calls);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void No_text_is_clipped(Language language)
    {
        using var game = TestGame.InScene("Minigame", () => User.Stage = ChapterThree,
            LobbySaves.AllChapters with { Language = language });
        AssertTextsFit();

        game.Open(DefenceScene.Name);
        game.Tap(DefenceBot.Grip);
        game.Step();
        AssertTextsFit();

        // Opens over the running defence scene, which is why the check goes through all open
        // scenes and not just the main one.
        ResultScreen.Open(Defence, isSuccess: true);
        game.Step(3);
        AssertTextsFit();

        Offer(game, Defence);
        AssertTextsFit();

        // Hidden labels too: the other buttons of an entry, the hint and the defeat view.
        void AssertTextsFit()
        {
            game.Step(2);
            Label[] labels = [.. Scenes.Open.SelectMany(scene => scene.Roots).SelectMany(root => root.AllBelow<Label>())];
            Assert.NotEmpty(labels);
            Assert.Empty(labels.Where(label => label.IsClipped || label.LacksGlyph).Select(label => label.Text));
        }
    }

    /// <summary>
    /// Looks the entry up afresh on each call, since reopening the list builds new views. Single
    /// throws if the id is missing or appears twice.
    /// </summary>
    private static MinigameScrollItemView EntryOf(int id) =>
        Scenes.Find<UIMain>()!.ItemViews.Single(entry => entry.MinigameId == id);

    /// <summary>
    /// Picks a button of the defence entry. It is passed as a selector because the entries can be
    /// looked up only once the list is open.
    /// </summary>
    private static void Choose(TestGame game, Func<MinigameScrollItemView, Button> button)
    {
        game.RunUntilScene("Minigame");
        game.Run(1);
        Assert.True(game.CanTap(button(EntryOf(Defence))));
        game.Tap(button(EntryOf(Defence)));
    }

    /// <summary>
    /// Returns the list before anything is in it; each call of the callback adds one item, so its
    /// length tells how often the offer was answered.
    /// </summary>
    private static List<string> Offer(TestGame game, int id)
    {
        List<string> calls = [];
        AutoEntryMainView.OpenParam.MinigameId = id;
        AutoEntryMainView.OpenParam.OnDoneCallback = () => calls.Add("done");
        game.Open(MinigameScreens.AutoEntryScene);
        return calls;
    }
}
