/*
 * Declares the popup's widgets without assigning them: null! merely quiets the compiler's null
 * check, so a field read before it is filled in gives null.
 */
using Quorvex.UIv2;

namespace Ostrune.UI.Lobby.Option;

/// <summary>The widgets of <see cref="PopupOption"/>.</summary>
public class PopupOption_Base : UIBase
{
    public Button BTN_Close = null!;
    public Button BTN_SoundOn = null!;
    public Button BTN_SoundOff = null!;
    public Button BTN_HapticOn = null!;
    public Button BTN_HapticOff = null!;
    public Button BTN_PushOn = null!;
    public Button BTN_PushOff = null!;
    public Image IMG_SoundOn = null!;
    public Image IMG_SoundOff = null!;
    public Image IMG_HapticOn = null!;
    public Image IMG_HapticOff = null!;
    public Image IMG_PushOn = null!;
    public Image IMG_PushOff = null!;
    public List<Button> LIST_BTN_Social = [];
    public Label LBL_Title = null!;
    public Label LBL_Sound = null!;
    public Label LBL_Haptic = null!;
    public Label LBL_Push = null!;
    /// <summary>
    /// PopupOption writes one word to all the labels here, so their order does not matter, and
    /// while the list is empty its ForEach does nothing instead of failing.
    /// </summary>
    public List<Label> LIST_LBL_On = [];
    public List<Label> LIST_LBL_Off = [];
    public Node GO_DevOptions = null!;
    public Dropdown TDRD_Chapter = null!;
    public Dropdown TDRD_Level = null!;
    public Label LBL_Chapter = null!;
    public Label LBL_Level = null!;
    public Button BTN_Apply = null!;
    public Button BTN_Jump = null!;
    public Button BTN_AddCoin = null!;
}
