using Quorvex.Game.Common.Scripts;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>Keeps the crowd counter over the crowd.</summary>
public sealed class HUDController : Component
{
    internal Canvas _canvasScaler = null!;
    internal HUDDemensionsChecker? _demensionChecker;
    internal UiRect _hudRtf = null!;
    internal HUDPlayerCount _hudPlayerCount = null!;

    private float _canvasRatio = 1;
    private bool _isVisibleHud;
    private Node? _hudTarget;

    public void Show(Node target)
    {
        _hudTarget = target;
        _isVisibleHud = true;
        _hudRtf.Node.Show();
        Follow();
    }

    public void Hide()
    {
        _hudRtf.Node.Hide();
        _hudTarget = null;
        _isVisibleHud = false;
    }

    public void SetPlayerCount(int count) => _hudPlayerCount.SetPlayerCount(count);

    protected override void OnStart()
    {
        ReadCanvasRatio();
        _demensionChecker?.RegisterCallback(ReadCanvasRatio);
        Hide();
    }

    protected override void OnFixedStep() => Follow();

    protected override void OnDestroy()
    {
        _isVisibleHud = false;
        _demensionChecker?.RegisterCallback(null);
    }

    private void ReadCanvasRatio() => _canvasRatio = _canvasScaler.Node.LocalScale.X;

    private void Follow()
    {
        if (!_isVisibleHud || _hudTarget is null || Camera.Main is not { } camera) return;

        _hudRtf.Offset = camera.WorldToScreen(_hudTarget.Position).AsVector2() / _canvasRatio;
    }
}
