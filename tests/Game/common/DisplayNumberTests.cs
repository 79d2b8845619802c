/*
 * Pins down the text that players see for large numbers, coins and abilities. The helpers are
 * static, but each test boots a game first, and the coin test then sets App.Language because the
 * grouping follows it.
 */
using Ostrune.Assassin;
using Ostrune.Common;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class DisplayNumberTests
{
    /// <summary>
    /// Below 10,000 the number is only grouped. Above that three significant digits remain, so
    /// 5,678,901 becomes 5.68M, and a trailing zero is dropped, as in 2.5G. A trillion has no
    /// suffix and gives question marks.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_345, "12.3K")]
    [InlineData(123_456, "123K")]
    [InlineData(5_678_901, "5.68M")]
    [InlineData(2_500_000_000, "2.5G")]
    [InlineData(1_000_000_000_000, "???")]
    public void Large_numbers_are_shortened(long value, string expected)
    {
        using var game = TestGame.Booted();

        Assert.Equal(expected, StringHelper.ConvertToBigNumberString(value));
    }

    [Theory]
    [InlineData(Language.English, 12_480, "12,480")]
    [InlineData(Language.Japanese, 1_535, "1,535")]
    [InlineData(Language.German, 1_740, "1.740")]
    [InlineData(Language.Spanish, 1_234_567, "1.234.567")]
    [InlineData(Language.French, 12_480, "12\u00A0480")]
    [InlineData(Language.Indonesian, 999, "999")]
    public void Coins_are_grouped_as_the_language_groups_digits(Language language, int coins, string expected)
    {
        using var game = TestGame.Booted();
        App.Language = language;

        Assert.Equal(expected, StringHelper.ConvertToMoneyString(coins, showSign: false));
        Assert.Equal("+" + expected, StringHelper.ConvertToMoneyString(coins, showSign: true));
    }

    [Fact]
    public void Every_coin_counter_writes_the_balance_the_same_way()
    {
        using var game = TestGame.Booted();
        CoinHud counter = Ostrune.Content.Ui.Coins();
        game.Spawn(counter.Node);
        User.Coin = 12_480;
        // The balance changes after the counter is spawned, so the counter has to notice it; three
        // seconds leave time for the text to arrive at the final number.
        game.Run(3);

        Assert.Equal("12,480", counter.m_Lbl[0].Text);
    }

    /// <summary>
    /// The prefix only puts a plus before the ratio: 6.75 is about one and a half times the speed
    /// shown as 100, hence +150%, not +50%. A size above 0 shrinks the percent sign alone, and hit
    /// points show neither sign.
    /// </summary>
    [Theory]
    [InlineData(AbilityType.MoveSpeed, 6.75f, 0, true, "+150%")]
    [InlineData(AbilityType.MoveSpeed, 4.54f, 20, false, "100<size=20>%</size>")]
    [InlineData(AbilityType.HitPoint, 120.4f, 20, true, "120")]
    public void Abilities_are_shown_as_players_read_them(AbilityType type, float value, int size, bool prefix, string expected)
    {
        using var game = TestGame.Booted();

        Assert.Equal(expected, AbilityHelper.GetRatioString(type, value, size, prefix));
    }

    [Fact]
    public void Half_the_attack_interval_shows_as_twice_the_speed()
    {
        using var game = TestGame.Booted();
        float usual = AbilityHelper.GetRatio(AbilityType.Attack_Interval, 0.5f);

        // The ratio runs against the interval, so going from 0.5 to 0.25 doubles it; the tolerance
        // of 1 allows for rounding.
        Assert.Equal(2 * usual, AbilityHelper.GetRatio(AbilityType.Attack_Interval, 0.25f), tolerance: 1);
    }
}
