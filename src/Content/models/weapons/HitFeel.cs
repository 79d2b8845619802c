using Ostrune.Assassin;

namespace Ostrune.Content;

/// <summary>How a hit feels: a kick of the camera, a punch of its zoom, and an instant in which time almost stands.</summary>
internal static class HitFeel
{
    private static readonly Curve Kick = Curve.Smooth((0, 0), (0.15f, 1), (0.45f, -0.45f), (0.75f, 0.15f), (1, 0));
    private static readonly Curve Punch = Curve.Smooth((0, 0), (0.2f, 1), (1, 0));

    public static WeaponHitFxData Of(float weight, bool stopsTime) => new()
    {
        DirShakeTime = 0.2f,
        DirShakeMaximumDistance = 0.13f * weight,
        DirShakeCurve = Kick,
        FovShakeTime = 0.28f,
        FovShakeVariableRange = 1.1f * weight,
        FovShakeCurve = Punch,
        TimeScaleTarget = stopsTime ? 0.2f : 1,
        TimeScaleInLerpTime = 0,
        TimeScaleWaitTime = 0.045f * weight,
        TimeScaleOutLerpTime = 0.04f,
        TimeScaleInCurve = Curve.Linear,
        TimeScaleOutCurve = Curve.EaseOut,
    };
}
