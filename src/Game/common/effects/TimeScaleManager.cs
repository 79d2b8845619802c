namespace Ostrune.Common;

/// <summary>Slows or stops the game's clock for a moment. While an effect runs, weaker requests are ignored.</summary>
public sealed class TimeScaleManager : BehaviourBase
{
    private const float StepLength = 0.01f;

    /// <summary>A blend counts game time, but never slower than this, so that one toward a standstill still ends.</summary>
    private const float SlowestBlendScale = 0.05f;

    private int _lastEffectPriority;
    private Routine? _effect;

    private static TimeScaleManager? Instance => PerRun<TimeScaleManager>.Value;

    /// <summary>Blends to a time scale, holds it for a span of real time, and blends back to 1.</summary>
    public static void Play(
        int priority, float targetFactor, float inLerpLength, float waitLength, float outLerpLength, Curve inCurve,
        Curve outCurve) =>
        Instance?.OnPlay(priority, targetFactor, inLerpLength, waitLength, outLerpLength, inCurve, outCurve);

    /// <summary>Blends to a time scale and stays there.</summary>
    public static void Play(int priority, float targetFactor, float length, Curve curve) =>
        Instance?.OnPlay(priority, targetFactor, length, curve);

    public static void SetTimeScale(int priority, float targetFactor) => Instance?.OnSetTimeScale(priority, targetFactor);

    public void OnPlay(
        int priority, float targetFactor, float inLerpLength, float waitLength, float outLerpLength, Curve inCurve,
        Curve outCurve)
    {
        if (Accepts(priority)) _effect = Run(Dip());

        IEnumerator<Wait> Dip()
        {
            yield return Wait.For(Blend(targetFactor, inLerpLength, inCurve));
            if (waitLength > 0) yield return Wait.RealSeconds(waitLength);
            yield return Wait.For(Blend(1, outLerpLength, outCurve));
        }
    }

    public void OnPlay(int priority, float targetFactor, float length, Curve curve)
    {
        if (Accepts(priority)) _effect = Run(Blend(targetFactor, length, curve));
    }

    public void OnSetTimeScale(int priority, float targetFactor)
    {
        if (Accepts(priority)) Time.Scale = targetFactor;
    }

    protected override void OnCreate()
    {
        if (!PerRun<TimeScaleManager>.TryClaim(this))
        {
            Log.Warning("[TimeScaleManager - Awake] TimeScaleManager Instance is already exsit !");
        }
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;

        PerRun<TimeScaleManager>.Release(this);
        Time.Scale = 1;
    }

    private static IEnumerator<Wait> Blend(float target, float length, Curve curve)
    {
        float start = Time.Scale;
        for (float elapsed = 0; elapsed < length;)
        {
            yield return Wait.RealSeconds(StepLength);
            elapsed += MathF.Max(Time.Delta, Time.RealDelta * SlowestBlendScale);
            Time.Scale = float.Lerp(start, target, curve.Evaluate(elapsed / length));
        }

        Time.Scale = target;
    }

    private bool Accepts(int priority)
    {
        if (_effect.Runs() && priority < _lastEffectPriority) return false;

        _effect?.Stop();
        _lastEffectPriority = priority;
        return true;
    }
}
