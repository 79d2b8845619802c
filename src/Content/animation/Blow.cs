namespace Ostrune.Content;

/// <summary>An attack as its two telling poses.</summary>
internal sealed record Blow(Pose WindUp, Pose Strike)
{
    private const float FollowThrough = 1.06f;

    /// <summary>Leaves a stance, is wound up and lands at the given seconds, and recovers until the end.</summary>
    public Motion From(Pose stance, float woundAt, float landsAt, float length) => Motion.Through(
        (0, stance),
        (woundAt, WindUp, Curve.EaseOut),
        (landsAt, Strike, Curve.Linear),
        (float.Lerp(landsAt, length, 0.3f), Pose.Lerp(WindUp, Strike, FollowThrough), Curve.EaseOut),
        (length, stance.Spin(360 * MathF.Round(Strike.Tumble.Y / 360))));
}
