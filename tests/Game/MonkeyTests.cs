/*
 * Plays random presses for five minutes from each fixed seed, with and without the dev option, and
 * expects neither stalls nor faults.
 */
using Ostrune.Content;
using Ostrune.Playtest;

namespace Ostrune.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Random_presses_cause_no_error_and_no_stall(int seed, bool dev)
    {
        using var game = TestGame.Launched(new GameOptions { Seed = seed, Dev = dev });
        var monkey = new Monkey(game, seed);
        monkey.Play(minutes: 5);

        Assert.Empty(monkey.Stalls);
        Assert.Empty(monkey.Faults);
    }
}
