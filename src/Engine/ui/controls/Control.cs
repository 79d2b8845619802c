namespace Ostrune.Engine;

/// <summary>A widget that the player works with the pointer, anywhere in its rectangle. It has no look of its own.</summary>
public abstract class Control : Widget, IPressHandler
{
    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Live and interactable, in groups that are interactable.</summary>
    public bool IsUsable => IsLive && Interactable && Shade.Of(Node).Interactable;

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; private set; }

    void IPressHandler.OnPress()
    {
        IsPressed = IsUsable;
        if (IsPressed) OnPress();
    }

    void IPressHandler.OnRelease() => IsPressed = false;

    void IPressHandler.OnClick()
    {
        if (IsUsable) OnClick();
    }

    protected virtual void OnPress() { }

    protected virtual void OnClick() { }
}
