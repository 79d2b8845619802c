namespace Quorvex.UIv2;

/// <summary>Hears the buttons and toggles of a view.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}
