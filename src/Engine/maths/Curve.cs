namespace Ostrune.Engine;

/// <summary>An immutable function of time, given by keys. Before the first key and after the last it stays level.</summary>
public sealed class Curve
{
    private readonly Key[] _keys;

    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public static Curve Linear { get; } = Straight((0, 0), (1, 1));
    public static Curve EaseIn { get; } = new(new Key(0, 0), new Key(1, 1, 2, 2));
    public static Curve EaseOut { get; } = new(new Key(0, 0, 2, 2), new Key(1, 1));
    public static Curve EaseInOut { get; } = new(new Key(0, 0), new Key(1, 1));

    /// <summary>Runs a little past 1 and settles back.</summary>
    public static Curve Overshoot { get; } = new(new Key(0, 0, 4.7f, 4.7f), new Key(1, 1));

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight lines between points.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through points that is level at both ends and never swings past a point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        float before = Slope(points, i - 1), after = Slope(points, i);
        float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new Key(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;

        for (int i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time) return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

    private static float Between(in Key from, in Key to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>A point of a curve, with the slopes at which the line arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
