/*
 * Checks two parts of the hero apart from a level: how PlayerPace sums its shares into one speed
 * factor, and how PlayerSwing picks an animation index. The pace test is one running sequence on a
 * single object, so each assertion rests on the calls before it.
 */
using Ostrune.Assassin.PlayerInfo;

namespace Ostrune.Tests;

public sealed class HeroPaceTests
{
    [Fact]
    public void Shares_add_up_a_hunt_gathers_pace_to_a_cap_and_a_new_state_keeps_only_the_buff()
    {
        var pace = new PlayerPace();
        pace.SetSpeedUp(true);
        pace.Drawn(waypointCount: 10);
        pace.GainTrace(seconds: 1);
        // Shares are added to 1, not multiplied: 0.75 for the speed-up, 0.2 for ten waypoints, and
        // one second's worth of trace.
        Assert.Equal(1 + 0.75f + 0.2f + Player.TRACE_ADDITIONAL_SPEED_PER_SEC, pace.Factor, precision: 4);

        pace.GainTrace(seconds: 100);
        pace.FinishMove();
        Assert.Equal(1 + 0.75f + 0.2f + Player.TRACE_ADDITIONAL_SPEED_MAX + 1, pace.Factor, precision: 4);

        pace.ResetState();
        Assert.Equal(1.75f, pace.Factor, precision: 4);

        pace.SetSpeedUp(false);
        pace.Swing();
        Assert.Equal(0.6f, pace.Factor, precision: 4);
        pace.EndAttack();
        Assert.Equal(1, pace.Factor, precision: 4);
    }
}

public sealed class HeroSwingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Each_swing_plays_another_animation_than_the_last_where_the_weapon_has_another(int animCount)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        var swing = new PlayerSwing();
        var seen = new HashSet<int>();
        int last = swing.Begin(animCount);
        for (int i = 0; i < 40; i++)
        {
            int index = swing.Begin(animCount);
            Assert.InRange(index, 0, animCount - 1);
            // With a single animation a repeat is unavoidable, so 1 is exempt.
            if (animCount > 1) Assert.NotEqual(last, index);
            seen.Add(last = index);
        }

        // The index drawn before the loop is not in the set, so the 40 swings must cover them all.
        Assert.Equal(animCount, seen.Count);
    }
}
