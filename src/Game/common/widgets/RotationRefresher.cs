namespace Ostrune.Common.UI;

/// <summary>Gives its node a fixed world rotation each time it is shown.</summary>
public sealed class RotationRefresher : Component
{
    internal Node? _target;
    internal Vector3 _worldEulerAngle;

    protected override void OnEnable() => Node.Angles = _worldEulerAngle;
}
