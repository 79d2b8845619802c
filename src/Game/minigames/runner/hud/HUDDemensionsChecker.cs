namespace Quorvex.Game.Common.Scripts;

/// <summary>Tells when its rectangle has changed size.</summary>
public sealed class HUDDemensionsChecker : Widget
{
    private Action? _callback;
    private Vector2 _size;

    public void RegisterCallback(Action? callback) => _callback = callback;

    protected override void OnCreate() => _size = Rect.Size;

    protected override void OnLateUpdate()
    {
        if (Rect.Size == _size) return;

        _size = Rect.Size;
        _callback?.Invoke();
    }
}
