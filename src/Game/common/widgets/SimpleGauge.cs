namespace Ostrune.Common.UI;

/// <summary>A bar with a second fill that trails behind a drop.</summary>
public sealed class SimpleGauge : BehaviourBase
{
    internal Image _fillMain = null!;
    internal Image? _fillSub;
    internal float _traceSpeed = 1;

    public float Fill
    {
        get => _fillMain.Fill;
        set => _fillMain.Fill = value;
    }

    protected override void OnUpdate() =>
        _fillSub?.Fill = Fill > _fillSub.Fill ? Fill : Maths.Lerp(_fillSub.Fill, Fill, Time.Delta * _traceSpeed);
}
