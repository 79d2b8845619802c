namespace Ostrune.Content;

/// <summary>A figure's pose for every moment of some seconds, ready to be recorded as a clip.</summary>
internal sealed record Motion(float Length, Func<float, Pose> PoseAt, bool Loops = false)
{
    private const int MinSamples = 24;
    private const float SamplesPerSecond = 60;
    private const float LoopSamplesPerSecond = 20;

    /// <summary>Goes through key poses; the last one's time is the length.</summary>
    public static Motion Through(params Keyframe<Pose>[] keys) => new(keys[^1].Time, time =>
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next < 1) return keys[next == 0 ? 0 : ^1].Value;

        (Keyframe<Pose> from, Keyframe<Pose> to) = (keys[next - 1], keys[next]);
        return Pose.Lerp(from.Value, to.Value, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
    });

    /// <summary>A loop, given its pose for each phase from 0 to 360.</summary>
    public static Motion Cycle(float length, Func<float, Pose> poseAt) => new(length, time => poseAt(360 * time / length), true);

    /// <summary>Two breaths and a blink in a pose; <paramref name="sway"/> adds a drunken roll of so many degrees.</summary>
    public static Motion Breathing(Pose pose, float sway = 1.5f) => Cycle(3.6f, phase =>
    {
        float breath = Maths.Sin(2 * phase), late = Maths.Sin(2 * phase - 50);
        return pose with
        {
            Hips = pose.Hips + new Vector3(0.003f * sway * Maths.Sin(phase), 0.012f * (breath - 1), 0),
            Torso = pose.Torso + new Vector3(-2 * breath, 0, sway * Maths.Sin(phase)),
            Head = pose.Head + new Vector3(-2 * late, 3 * Maths.Sin(phase), sway * Maths.Sin(phase - 60)),
            Right = pose.Right + new Vector3(-3 * late, 0, 0),
            Left = pose.Left + new Vector3(-3 * late, 0, 0),
            Grip = pose.Grip + new Vector3(-2 * late, 0, 0),
            Cloth = pose.Cloth + new Vector3(6 + 4 * late, 0, 5 * Maths.Sin(phase)),
            Eyes = pose.Eyes * Maths.Clamp01(MathF.Abs(phase - 250) / 8),
        };
    });

    public Motion Looped() => this with { Loops = true };

    /// <summary>Records the motion. A clip of the <paramref name="upperBody"/> leaves the hips and legs to another.</summary>
    public Clip ToClip(string name, bool upperBody = false)
    {
        int steps = Math.Max(Maths.Ceiling(Length * (Loops ? LoopSamplesPerSecond : SamplesPerSecond)), MinSamples);
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => PoseAt(Length * step / steps))];
        Quaternion[][] turns = [.. poses.Select(pose => PoseSolver.Solve(pose, stillHips: upperBody))];
        Keyframe<T>[] Keys<T>(Func<int, T> valueAt) =>
            [.. Enumerable.Range(0, steps + 1)
                .Select(step => new Keyframe<T>(Length * step / steps, valueAt(step), Curve.Linear))];

        var clip = new Clip(name, Length, Loops);
        foreach (Bone bone in Skeleton.Bones)
        {
            if (bone == Bone.Eyes || (upperBody && bone is Bone.Hips or (>= Bone.RightThigh and <= Bone.LeftFoot))) continue;

            clip.Rotation(bone.NodeName, Keys(step => turns[step][(int)bone]));
        }

        if (!upperBody) clip.Position(Bone.Hips.NodeName, Keys(step => Bone.Hips.Rest + poses[step].Hips));
        return clip
            .Position(Bone.Root.NodeName, Keys(step => poses[step].Shift))
            .Stretch(Bone.Eyes.NodeName, Keys(step => new Vector3(1, MathF.Max(poses[step].Eyes, 0.15f), 1)));
    }
}
