namespace Ostrune.Engine;

/// <summary>The keys of one property of one node. Keys that are angles are interpolated as such, so they can spin.</summary>
internal sealed class ClipTrack
{
    // Kept side by side rather than as keys: the clips of every figure stay in memory for good, and a key's easing is
    // nearly always the same as its neighbours', so a track that has only one keeps it once.
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly Curve[]? _eases;
    private readonly Curve _ease;
    private readonly bool _keysAreAngles;

    public ClipTrack(string nodeName, AnimatedProperty property, Keyframe<Vector4>[] keys, bool keysAreAngles)
    {
        (NodeName, Property, _keysAreAngles) = (nodeName, property, keysAreAngles);
        _times = [.. keys.Select(key => key.Time)];
        _values = [.. keys.Select(key => key.Value)];
        _ease = keys[^1].Ease;
        if (keys.Skip(1).Any(key => key.Ease != _ease)) _eases = [.. keys.Select(key => key.Ease)];
    }

    public string NodeName { get; }
    public AnimatedProperty Property { get; }

    public Vector4 Sample(float time)
    {
        int next = FirstKeyAfter(time);
        int from = Math.Max(next - 1, 0);
        Vector4 value = _values[from];
        if (next > 0 && next < _times.Length && Property != AnimatedProperty.Shown)
        {
            Curve ease = _eases?[next] ?? _ease;
            float t = ease.Evaluate((time - _times[from]) / (_times[next] - _times[from]));
            value = _keysAreAngles ? Vector4.Lerp(value, _values[next], t) : Property.Blend(value, _values[next], t);
        }

        return _keysAreAngles ? Quaternion.FromAngles(value.AsVector3()).AsVector4() : value;
    }

    private int FirstKeyAfter(float time)
    {
        int low = 0, high = _times.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_times[middle] <= time) low = middle + 1;
            else high = middle;
        }

        return low;
    }
}
