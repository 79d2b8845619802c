/*
 * Checks that two coin counters end on the true balance, whether a change is animated, interrupted
 * or missed while hidden. The newer counter is the one that coins fly into, and Numbers reads both
 * texts as a pair.
 */
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class CoinHudTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();
    private readonly CoinHud _older = Ui.Coins();
    private readonly CoinHud _newer = Ui.Coins();

    public CoinHudTests()
    {
        // The balance is set before the counters are spawned, so both start from 100.
        User.Coin = 100;
        _game.Spawn(_older.Node, _newer.Node);
    }

    private static int FlyingCoins => Scenes.FindAll<PartialCoin>().Count();

    private (string Older, string Newer) Numbers => (_older.m_Lbl[0].Text, _newer.m_Lbl[0].Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gain_flies_into_the_newest_counter_and_the_others_jump_to_it()
    {
        User.Coin += 257;
        _game.Step(3);
        // The older counter is already at 100 + 257 while the newer one waits for its coins.
        Assert.Equal(("357", "100"), Numbers);
        Assert.NotEqual(0, FlyingCoins);

        _game.Run(4);
        Assert.Equal(("357", "357"), Numbers);
        Assert.Equal(0, FlyingCoins);
    }

    [Fact]
    public void Spending_during_a_gain_ends_on_the_true_balance()
    {
        User.Coin += 500;
        _game.Step(3);

        User.Coin = 40;
        _game.Run(4);

        Assert.Equal(("40", "40"), Numbers);
        Assert.Equal(0, FlyingCoins);
    }

    [Fact]
    public void A_counter_that_was_hidden_catches_up_without_a_show()
    {
        _newer.Node.Hide();
        User.Coin = 900;
        _game.Run(4);

        _newer.Node.Show();

        // No frame runs after Show, so the text must be right at once.
        Assert.Equal(("900", "900"), Numbers);
        Assert.Equal(0, FlyingCoins);
    }
}
