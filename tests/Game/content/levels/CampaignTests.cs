using Ostrune.Content;
using Ostrune.Playtest;

namespace Ostrune.Tests;

/// <summary>The shipped levels and tables, played by the bot from the start-up on.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_fresh_save_wins_the_first_chapter_and_buys_something_every_third_level()
    {
        CampaignBot bot = Play(1, 10);

        AssertWonThrough(10, bot);
        Assert.InRange(bot.LongestWait, 0, 2);
    }

    /// <summary>Each run crosses a chapter's set piece and both cutscenes; the last one goes on into the repeat cycle.</summary>
    [Theory]
    [InlineData(28, 30)]
    [InlineData(48, 50)]
    [InlineData(68, 70)]
    [InlineData(88, 90)]
    [InlineData(108, 110)]
    [InlineData(128, 130)]
    [InlineData(148, 151)]
    public void A_player_who_spends_gets_from_one_chapter_into_the_next(int first, int last) =>
        AssertWonThrough(last, Play(first, last));

    [Fact]
    public void A_player_who_buys_nothing_is_stopped_in_chapters_three_to_five()
    {
        StageRecord last = Play(1, 90, spends: false).Records[^1];

        Assert.False(last.Won);
        Assert.InRange(LevelFiles.PlaceOf(last.Stage), Place.RiverDocks, Place.SaltMine);
    }

    private static CampaignBot Play(int first, int last, bool spends = true)
    {
        using TestGame game = TestGame.Launched(new GameOptions { Seed = 1 });
        var bot = new CampaignBot(game) { Spends = spends };
        bot.Play(first, last);
        return bot;
    }

    private static void AssertWonThrough(int stage, CampaignBot bot) =>
        Assert.True(bot.Records[^1] is { Won: true } last && last.Stage == stage, string.Join('\n', bot.Records));
}
