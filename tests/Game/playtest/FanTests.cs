using Ostrune.Playtest;

namespace Ostrune.Tests;

/// <summary>The person bots read a view cone off the fan of triangles that the screen shows.</summary>
public sealed class FanTests
{
    /// <summary>A quarter fan from the origin toward +z, cut short on its right by a wall at x = 1.</summary>
    private static readonly Fan Cone = new(null!, Vector2.Zero, [new(-3, 3), new(0, 4.2f), new(1, 1), new(1, 0.2f)]);

    [Theory]
    [InlineData(0, 2, 0, true)]
    [InlineData(-1.5f, 2.5f, 0, true)]
    [InlineData(0, -1, 0, false)]
    [InlineData(2, 2, 0, false)]
    [InlineData(0, 5, 0, false)]
    [InlineData(0, 4.6f, 0.6f, true)]
    [InlineData(1.4f, 0.8f, 0.6f, true)]
    [InlineData(2.5f, 0.8f, 0.6f, false)]
    public void A_point_is_watched_only_under_the_drawn_fan_or_within_the_margin(float x, float z, float margin, bool covered) =>
        Assert.Equal(covered, Cone.Covers(new Vector3(x, 0, z), margin));
}
