namespace Ostrune.Content;

/// <summary>
/// A figure's whole attitude, told by where its hands and feet are; the joints between are worked out. Everything is
/// measured from the way the figure faces, so turning the torso moves neither the gaze, the weapon nor the feet.
/// Angles are (pitch, yaw, roll): a positive pitch leans forward or points down, a positive yaw turns to the right.
/// </summary>
internal sealed record Pose
{
    public static readonly Pose Standing = new();

    /// <summary>Moves and turns the whole figure, feet included: jumps, spins and falls.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Tumble { get; init; }

    /// <summary>Moves the hips while the feet stay.</summary>
    public Vector3 Hips { get; init; } = new(0, -0.01f, 0);

    public Vector3 Torso { get; init; }
    public Vector3 Head { get; init; } = new(-5, 0, 0);

    /// <summary>The hand as seen from its shoulder: (pitch, yaw away from the body, share of the arm's length).</summary>
    public Vector3 Right { get; init; } = new(70, 70, 0.92f);

    public Vector3 Left { get; init; } = new(70, 70, 0.92f);

    /// <summary>The angles of what the right hand holds; at zero a blade points straight ahead.</summary>
    public Vector3 Grip { get; init; }

    public Vector3 LeftGrip { get; init; }

    /// <summary>At 1 the left hand is on the weapon, <see cref="HandSpread"/> ahead of the right.</summary>
    public float TwoHanded { get; init; }

    public float HandSpread { get; init; }

    /// <summary>The foot from its place at rest: (outward, up, forward, pitch).</summary>
    public Vector4 RightFoot { get; init; } = new(0.02f, 0, 0, 0);

    public Vector4 LeftFoot { get; init; } = new(0.02f, 0, 0, 0);

    /// <summary>How capes, scarves and hair swing: a positive pitch lifts them out behind.</summary>
    public Vector3 Cloth { get; init; }

    /// <summary>1 is open, 0 shut.</summary>
    public float Eyes { get; init; } = 1;

    /// <summary>How far the mouth is turned about the face, in degrees: at 180 a smile hangs down.</summary>
    public float Mouth { get; init; }

    public static Pose Lerp(Pose from, Pose to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Tumble = Vector3.Lerp(from.Tumble, to.Tumble, t),
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        Torso = Vector3.Lerp(from.Torso, to.Torso, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        Right = Vector3.Lerp(from.Right, to.Right, t),
        Left = Vector3.Lerp(from.Left, to.Left, t),
        Grip = Vector3.Lerp(from.Grip, to.Grip, t),
        LeftGrip = Vector3.Lerp(from.LeftGrip, to.LeftGrip, t),
        TwoHanded = float.Lerp(from.TwoHanded, to.TwoHanded, t),
        HandSpread = float.Lerp(from.HandSpread, to.HandSpread, t),
        RightFoot = Vector4.Lerp(from.RightFoot, to.RightFoot, t),
        LeftFoot = Vector4.Lerp(from.LeftFoot, to.LeftFoot, t),
        Cloth = Vector3.Lerp(from.Cloth, to.Cloth, t),
        Eyes = float.Lerp(from.Eyes, to.Eyes, t),
        Mouth = float.Lerp(from.Mouth, to.Mouth, t),
    };

    /// <summary>Sets the torso's lean and twist.</summary>
    public Pose Lean(float forward, float twist = 0, float roll = 0) => this with { Torso = new(forward, twist, roll) };

    public Pose Look(float pitch, float yaw = 0, float roll = 0) => this with { Head = new(pitch, yaw, roll) };

    public Pose Crouch(float depth, float forward = 0) => this with { Hips = new(0, -depth, forward) };

    public Pose RightArm(float pitch, float outward, float reach = 0.95f) => this with { Right = new(pitch, outward, reach) };

    /// <summary>Places the left hand, which lets go of the weapon.</summary>
    public Pose LeftArm(float pitch, float outward, float reach = 0.95f) =>
        this with { Left = new(pitch, outward, reach), TwoHanded = 0 };

    public Pose Arms(float pitch, float outward, float reach = 0.95f) =>
        RightArm(pitch, outward, reach).LeftArm(pitch, outward, reach);

    public Pose Aim(float pitch, float yaw, float roll = 0) => this with { Grip = new(pitch, yaw, roll) };

    public Pose BothHands(float spread) => this with { TwoHanded = 1, HandSpread = spread };

    /// <summary>Plants the feet, each so far forward.</summary>
    public Pose Feet(float right, float left, float apart = 0.05f) =>
        this with { RightFoot = new(apart, 0, right, 0), LeftFoot = new(apart, 0, left, 0) };

    public Pose Flutter(float lift, float swing = 0) => this with { Cloth = new(lift, 0, swing) };

    /// <summary>Raises the whole figure, with its feet tucked up.</summary>
    public Pose Leap(float height) => this with
    {
        Shift = Vector3.Up * height,
        RightFoot = new(0.04f, 0.14f, 0.08f, 20),
        LeftFoot = new(0.04f, 0.08f, -0.14f, 45),
    };

    public Pose Spin(float yaw) => this with { Tumble = Tumble with { Y = yaw } };
}
