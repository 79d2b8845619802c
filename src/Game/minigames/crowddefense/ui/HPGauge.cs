/*
 * Eases a back bar down behind the front one, each frame closing part of the gap.
 */
namespace Ostrune.CrowdDefense.UI;

/// <summary>The bar of the defence, behind which its losses trail.</summary>
public sealed class HPGauge : Component
{
    internal Image? _fillHP;
    internal Image? _fillBack;
    internal float _traceSpeed = 1;

    public float Fill
    {
        get => _fillHP?.Fill ?? 0;
        set => _fillHP?.Fill = value;
    }

    protected override void OnUpdate()
    {
        if (_fillHP is null || _fillBack is null) return;

        // A loss trails, but a rise lifts the back bar at once.
        _fillBack.Fill = MathF.Max(Fill, Maths.Lerp(_fillBack.Fill, Fill, Time.Delta * _traceSpeed));
    }
}
