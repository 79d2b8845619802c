/*
 * Gives a view arrays of widgets by kind, delegate types for callbacks, and event handlers that do
 * nothing until overridden. Widgets are told apart by their place in an array, so reordering one
 * changes which widget an index means.
 */
namespace Quorvex.UI;

/// <summary>The older base of a view, whose widgets are reached by index.</summary>
public class UIMono : Component
{
    /// <summary>
    /// The arrays start empty rather than null: looping over one is fine before it is filled, but
    /// indexing into it throws.
    /// </summary>
    public Label[] m_Txt = [];
    public Label[] m_Lbl = [];
    public Image[] m_Img = [];
    public Button[] m_Btn = [];
    public UiRect[] m_Rt = [];
    public InputField[] m_If = [];
    public Node[] m_Go = [];
    public UiRect? m_Transform;

    public delegate void Event_UIVisible();

    public delegate void Event_UISetWithInt(int value);

    public delegate void Event_UISetWithInt2(int first, int second);

    public delegate void Event_UISetWithBool(bool flag);

    public delegate void Event_ButtonClick();

    public delegate void Event_ButtonClickWithBool(bool flag);

    public delegate void Event_ButtonClickWithInt(int value);

    public delegate void Event_ButtonClickWithInt2(int first, int second);

    public delegate void Event_ButtonClickWithIB(int value, bool flag);

    public delegate void Event_ButtonClickWithString(string text);

    public delegate void Event_ButtonClickWithString2(string first, string second);

    /// <summary>
    /// Do-nothing targets, so that a callback can be called without a null check. They fit by
    /// signature, not by name: NULL_Event_UIVisible also suits Event_ButtonClick.
    /// </summary>
    public static void NULL_Event_UIVisible() { }

    public static void NULL_Event_UISetWithInt(int value) { }

    public static void NULL_Event_UISetWithInt2(int first, int second) { }

    public static void NULL_Event_UISetWithBool(bool flag) { }

    public static void NULL_Event_ButtonClickWithIB(int value, bool flag) { }

    public static void NULL_Event_ButtonClickWithString(string text) { }

    /// <summary>
    /// Gets a number, not the button as in UIBase, so the override must know which button each
    /// number means.
    /// </summary>
    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(InputField inputField) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
