namespace Ostrune.Engine;

/// <summary>Reports a press and release on its rectangle.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    protected void RaiseClicked() => Clicked?.Invoke();

    protected override void OnClick() => RaiseClicked();
}
