namespace Ostrune.Engine;

/// <summary>The keys of one property of one node. Keys that are angles are interpolated as such, so they can spin.</summary>
internal sealed class ClipTrack(string nodeName, AnimatedProperty property, Keyframe<Vector4>[] keys, bool keysAreAngles)
{
    public string NodeName => nodeName;
    public AnimatedProperty Property => property;

    public Vector4 Sample(float time)
    {
        int next = FirstKeyAfter(time);
        ref readonly Keyframe<Vector4> from = ref keys[Math.Max(next - 1, 0)];
        Vector4 value = from.Value;
        if (next > 0 && next < keys.Length && property != AnimatedProperty.Shown)
        {
            ref readonly Keyframe<Vector4> to = ref keys[next];
            float t = to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time));
            value = keysAreAngles ? Vector4.Lerp(value, to.Value, t) : property.Blend(value, to.Value, t);
        }

        return keysAreAngles ? Quaternion.FromAngles(value.AsVector3()).AsVector4() : value;
    }

    private int FirstKeyAfter(float time)
    {
        int low = 0, high = keys.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (keys[middle].Time <= time) low = middle + 1;
            else high = middle;
        }

        return low;
    }
}
