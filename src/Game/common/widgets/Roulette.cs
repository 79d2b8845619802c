namespace Ostrune.Common.UI;

/// <summary>A swinging arrow. The band in which it stands gives a multiplier.</summary>
public sealed class Roulette : BehaviourBase
{
    private const float WidestAngle = 45;

    internal UiRect? _arrowPivot;
    internal float _speed = 15;
    internal int[] _multipleList = [5, 3, 2];

    /// <summary>For each multiplier, how far from the middle its band reaches, in degrees.</summary>
    internal float[] _angleConditionList = [11, 30, 45];

    /// <summary>
    /// The button that takes the multiplier. While it is held down the arrow stays where the press found it: the player
    /// is paid the band he pressed on, not the one the arrow reached by the time his finger came up.
    /// </summary>
    internal Control? _heldBy;

    private bool _reverse;
    private float _target;

    public bool IsPlaying { get; set; }

    public int GetCurrentMultipleFactor()
    {
        if (_arrowPivot is null || _multipleList.Length == 0) return 1;

        for (int band = 0; band < _multipleList.Length && band < _angleConditionList.Length; band++)
        {
            if (MathF.Abs(_target) <= _angleConditionList[band]) return _multipleList[band];
        }

        return _multipleList[^1];
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _arrowPivot is null || _heldBy is { IsPressed: true }) return;

        _target += (_reverse ? -_speed : _speed) * Time.Delta;
        if (MathF.Abs(_target) > WidestAngle) (_reverse, _target) = (_target > 0, MathF.CopySign(WidestAngle, _target));
        _arrowPivot.Node.Turned(roll: _target);
    }
}
