namespace Ostrune.Assassin;

/// <summary>How a hit feels: a jolt of the camera, a punch of its field of view, and an instant of slowed time.</summary>
public sealed class WeaponHitFxData
{
    public float DirShakeTime { get; init; }
    public float DirShakeMaximumDistance { get; init; }
    public Curve DirShakeCurve { get; init; } = Curve.Constant(0);

    public float FovShakeTime { get; init; }
    public float FovShakeVariableRange { get; init; }
    public Curve FovShakeCurve { get; init; } = Curve.Constant(0);

    public float TimeScaleTarget { get; init; } = 1;
    public float TimeScaleInLerpTime { get; init; }
    public float TimeScaleWaitTime { get; init; }
    public float TimeScaleOutLerpTime { get; init; }
    public Curve TimeScaleInCurve { get; init; } = Curve.Linear;
    public Curve TimeScaleOutCurve { get; init; } = Curve.Linear;
}
