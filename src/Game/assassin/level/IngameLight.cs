/*
 * Varies a light's intensity around Power with a routine that starts anew at each enabling.
 * Flicker goes through the list of times, pairs each with the curve of the same index, and starts
 * over after the last.
 */
namespace Ostrune.Assassin;

/// <summary>A level light that flickers like a flame.</summary>
public sealed class IngameLight : Component
{
    internal Light? _light;
    internal float _intensityWeightMin = 1;
    internal float _intensityWeightMax = 1.25f;
    internal Curve[] _lightBlinkCurveList = [];
    internal float[] _lightBlinkTimeList = [1];

    private Routine? _flame;

    /// <summary>The intensity that the flicker multiplies.</summary>
    public float Power { get; set; }

    public bool OnFlameAnimation
    {
        get => _flame.Runs();
        set
        {
            if (!value) _flame?.Stop();
            else if (!_flame.Runs()) _flame = Run(Flicker());
        }
    }

    private Light Light => _light ??= Node.Get<Light>();

    public Curve? GetBlinkCurve(int index) =>
        index >= 0 && index < _lightBlinkCurveList.Length ? _lightBlinkCurveList[index] : null;

    /// <summary>
    /// Read once here, since Flicker then overwrites the light's intensity and a later reading
    /// would include the flicker.
    /// </summary>
    protected override void OnCreate() => Power = Light.Intensity;

    protected override void OnEnable()
    {
        // Turning on does nothing while the routine runs, so it is turned off first to force a
        // restart.
        OnFlameAnimation = false;
        OnFlameAnimation = true;
    }

    private IEnumerator<Wait> Flicker()
    {
        for (int index = 0; ; index++)
        {
            while (_lightBlinkTimeList.Length == 0) yield return Wait.Frame;

            if (index >= _lightBlinkTimeList.Length) index = 0;
            float length = _lightBlinkTimeList[index];
            Curve curve = GetBlinkCurve(index) ?? Curve.Linear;
            // Runs up to the length and back below zero, so a length of 1 plays its curve
            // forwards, then backwards, in about 2 seconds.
            for (float timer = 0, direction = 1; timer >= 0; timer += direction * Time.Delta)
            {
                if (timer >= length) direction = -1;
                Light.Intensity = Power * Maths.Lerp(_intensityWeightMin, _intensityWeightMax, curve.Evaluate(timer / length));
                yield return Wait.Frame;
            }
        }
    }
}
