namespace Quorvex.UIv2;

/// <summary>
/// The base of a view. A <c>&lt;View&gt;_Base</c> holds the widget fields, and the view derived from it compares a
/// pressed widget with them.
/// </summary>
public class UIBase : Component, IClickEventable
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }

    /// <summary>Sends a button's presses to this view, and returns the button.</summary>
    public T Bind<T>(T button) where T : Button
    {
        button.Clicked += () => OnButtonEvent(button);
        return button;
    }

    public Toggle Bind(Toggle toggle)
    {
        toggle.Changed += _ => OnToggleEvent(toggle);
        return toggle;
    }
}
