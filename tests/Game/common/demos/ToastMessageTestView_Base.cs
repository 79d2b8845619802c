/*
 * Keeps buttons and labels in two lists matched by index, so their order must agree.
 */
using Quorvex.UIv2;

namespace Ostrune.ToastMessageTest.UI;

/// <summary>The widgets of <see cref="ToastMessageTestView"/>.</summary>
public class ToastMessageTestView_Base : UIBase
{
    public List<Button> LIST_BTN_ShowMessage = [];
    public List<Label> LIST_LBL_Message = [];
}
