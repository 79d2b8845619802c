/*
 * Runs each pulse as a routine that takes the curve's value times variableRange off _defaultFOV
 * every frame. A new Shake stops the running one first, so two pulses never write the field of
 * view together.
 */
namespace Ostrune.Common;

/// <summary>Pulses a camera's field of view.</summary>
public sealed class CamFOVShaker : BehaviourBase
{
    internal Camera _cam = null!;
    internal float _defaultFOV = 60;

    private Routine? _shake;

    public void Shake(Curve curve, float timeLength, float variableRange)
    {
        _shake?.Stop();
        _shake = Run(Pulsing(curve, timeLength, variableRange));
    }

    private IEnumerator<Wait> Pulsing(Curve curve, float timeLength, float variableRange)
    {
        for (float elapsed = 0; elapsed < timeLength;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            _cam.FieldOfView = _defaultFOV - curve.Evaluate(elapsed / timeLength) * variableRange;
        }

        // The curve need not end at zero, so the resting value is put back here.
        _cam.FieldOfView = _defaultFOV;
    }
}
