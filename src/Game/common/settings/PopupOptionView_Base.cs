/*
 * Holds references to the option popup's widgets and has no behaviour of its own. The single
 * references start as null behind null!, which only quiets the compiler, so they must be assigned
 * before anything reads them.
 */
using Quorvex.UIv2;

namespace Ostrune.Common.LoadingUI;

/// <summary>The widgets of <see cref="PopupOptionView"/>.</summary>
public class PopupOptionView_Base : UIBase
{
    /// <summary>
    /// Starts empty, unlike the single widgets, so a loop over it before it is filled does nothing.
    /// </summary>
    public List<Setting> LIST_CLS_Setting = [];
    public Button BTN_X = null!;
    public List<Button> LIST_BTN_FollowUs = [];
    public Image IMG_Blind = null!;
    public Label LBL_TitleBarCaption = null!;
    public Label LBL_FollowUs = null!;

    /// <summary>One row: a picture, a name and a switch.</summary>
    public sealed class Setting
    {
        public Node GO_Self = null!;
        public UiRect RTF_Self = null!;
        public Button BTN_Toggle = null!;
        public Node GO_Icon_On = null!;
        public Node GO_Icon_Off = null!;
        public Image IMG_Toggle = null!;
        public UiRect RTF_ToggleAlign = null!;
        public Label LBL_SettingName = null!;
        public Label LBL_On = null!;
        public Label LBL_Off = null!;
    }
}
