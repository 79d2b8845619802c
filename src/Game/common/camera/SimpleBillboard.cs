namespace Ostrune.Common;

/// <summary>Keeps its node turned like the camera.</summary>
public sealed class SimpleBillboard : BehaviourBase
{
    internal Node? _targetCam;

    protected override void OnLateUpdate()
    {
        _targetCam ??= Camera.Main?.Node;
        if (_targetCam is not null) Node.Rotation = _targetCam.Rotation;
    }
}
