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
    public void A_novice_who_buys_nothing_is_stopped_in_chapters_two_to_four()
    {
        StageRecord last = Play(1, 70, spends: false, manner: Manner.Novice).Records[^1];

        Assert.False(last.Won);
        Assert.InRange(LevelFiles.PlaceOf(last.Stage), Place.BambooPass, Place.NightMarket);
    }

    /// <summary>A person who sees only the screen, reacts late and taps off the mark, in each stretch of the campaign.</summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(18, 20)]
    [InlineData(58, 60)]
    [InlineData(118, 120)]
    public void A_careful_novice_wins_each_stage_within_three_tries_mostly_from_behind(int first, int last)
    {
        CampaignBot bot = Play(first, last, manner: Manner.Novice, seed: 7);

        AssertWonThrough(last, bot);
        Assert.True(
            bot.Records.Sum(record => record.FromBehind) > bot.Records.Sum(record => record.FromTheFront),
            string.Join('\n', bot.Records));
    }

    [Fact]
    public void A_player_who_charges_every_enemy_is_stopped_in_the_second_chapter()
    {
        StageRecord last = Play(1, 29, manner: Manner.Headlong).Records[^1];

        Assert.False(last.Won);
        Assert.Equal(Place.BambooPass, LevelFiles.PlaceOf(last.Stage));
        Assert.True(last.FromTheFront > 0);
    }

    private static CampaignBot Play(int first, int last, bool spends = true, Manner? manner = null, int seed = 1)
    {
        using TestGame game = TestGame.Launched(new GameOptions { Seed = seed });
        var bot = new CampaignBot(game) { Spends = spends, Manner = manner, Seed = seed };
        bot.Play(first, last);
        return bot;
    }

    private static void AssertWonThrough(int stage, CampaignBot bot) =>
        Assert.True(bot.Records[^1] is { Won: true } last && last.Stage == stage, string.Join('\n', bot.Records));
}
