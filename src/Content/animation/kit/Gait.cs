namespace Ostrune.Content;

/// <summary>
/// A way of walking or running. A planted foot moves back at an even pace, so at <see cref="Speed"/> it does not slide.
/// </summary>
/// <param name="Seconds">The length of two steps.</param>
/// <param name="Stride">How far before and behind the body a foot lands and leaves.</param>
/// <param name="Contact">The share of the time that a foot is on the ground.</param>
/// <param name="Lift">How high a foot swings.</param>
internal sealed record Gait(float Seconds, float Stride, float Contact, float Lift)
{
    public static readonly Gait March = new(0.7f, 0.24f, 0.46f, 0.13f);
    public static readonly Gait Run = new(0.46f, 0.26f, 0.27f, 0.24f) { Bounce = 0.05f, Lean = 20, Swing = 48, Wind = 58 };
    public static readonly Gait Sprint = Run with { Seconds = 0.3f, Contact = 0.16f, Lean = 42, Swing = 6, Wind = 62 };
    public static readonly Gait Shamble = new(0.8f, 0.25f, 0.48f, 0.1f) { Roll = 9, Swing = 7, Limp = 0.8f };
    public static readonly Gait Lurch = Run with { Seconds = 0.52f, Lift = 0.2f, Lean = 14, Roll = 9, Swing = 14, Limp = 0.45f };
    public static readonly Gait Stomp = new(0.9f, 0.25f, 0.5f, 0.17f) { Bounce = 0.035f, Roll = 8, Swing = 22 };

    public float Bounce { get; init; } = 0.02f;
    public float Lean { get; init; } = 4;
    public float Roll { get; init; } = 2;

    /// <summary>How far the arms swing, in degrees.</summary>
    public float Swing { get; init; } = 28;

    /// <summary>How far cloth streams out behind, in degrees.</summary>
    public float Wind { get; init; } = 16;

    /// <summary>At 1 the left foot only drags.</summary>
    public float Limp { get; init; }

    /// <summary>Units a second, for a figure of scale 1.</summary>
    public float Speed => 2 * Stride / (Contact * Seconds);

    /// <summary>Walks with the upper body in a pose. A right arm that holds something steady has less swing.</summary>
    public Motion Carrying(Pose pose, float rightSwing = 1, float leftSwing = 1) => Motion.Cycle(Seconds, phase =>
    {
        float stride = Maths.Cos(phase + 25);
        float landing = Maths.Cos(2 * (phase - 180 * Contact));
        float roll = Roll * Maths.Sin(phase);
        return pose with
        {
            Hips = new Vector3(0.003f * roll, MathF.Min(pose.Hips.Y, -0.05f) - Bounce * landing, pose.Hips.Z),
            Torso = pose.Torso + new Vector3(Lean + 2 * landing, (4 + 0.2f * Swing * rightSwing) * stride, -roll),
            Head = pose.Head + new Vector3(2 * Maths.Sin(2 * phase), 0, -Roll * Maths.Sin(phase - 60)),
            Right = pose.Right + Vector3.UnitX * (Swing * rightSwing * stride),
            Left = pose.Left - Vector3.UnitX * (Swing * leftSwing * stride),
            Grip = pose.Grip + Vector3.UnitX * (0.25f * Swing * rightSwing * stride + 2 * landing),
            RightFoot = Foot(phase, Lift, pose.RightFoot.X),
            LeftFoot = Foot(phase + 180, Lift * (1 - Limp), pose.LeftFoot.X),
            Cloth = new Vector3(Wind + 0.18f * Wind * Maths.Sin(2 * phase), 0, 10 * Maths.Sin(phase)),
        };
    });

    private Vector4 Foot(float phase, float lift, float outward)
    {
        float t = Maths.Wrap(phase / 360, 1);
        if (t < Contact) return new Vector4(outward / 2, 0, Stride * (1 - 2 * t / Contact), 0);

        float swing = (t - Contact) / (1 - Contact);
        float forward = -Stride * (Maths.Cos(180 * swing) + 0.35f * Maths.Sin(360 * swing));
        float toes = 260 * Lift * Maths.Sin(180 * MathF.Sqrt(swing)) * (1 - 1.3f * swing);
        return new Vector4(outward / 2, lift * Maths.Sin(180 * swing), forward, toes);
    }
}
