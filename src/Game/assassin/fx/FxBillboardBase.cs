namespace Ostrune.Assassin.Fx;

/// <summary>An effect with a part that faces the camera.</summary>
public class FxBillboardBase : FxBase
{
    internal Node _billboardRoot = null!;

    private Node? _targetCam;

    protected override void OnLateUpdate()
    {
        _targetCam ??= Camera.Main?.Node;
        if (_targetCam is not null) _billboardRoot.Rotation = _targetCam.Rotation;
    }
}
