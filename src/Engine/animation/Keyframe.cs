namespace Ostrune.Engine;

/// <summary>
/// A value at a time in seconds, written as <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease shapes the
/// way to this key from the one before; left out, it eases in and out.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Curve Ease)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value, Curve.EaseInOut);

    public static implicit operator Keyframe<T>((float Time, T Value, Curve Ease) key) => new(key.Time, key.Value, key.Ease);
}
