using Ostrune.Common;

namespace Ostrune.ToastMessageTest.UI;

/// <summary>A list of buttons, each of which shows the text beside it as a toast.</summary>
public sealed class ToastMessageTestView : ToastMessageTestView_Base
{
    public override void OnButtonEvent(Button button)
    {
        if (LIST_LBL_Message.ElementAtOrDefault(LIST_BTN_ShowMessage.IndexOf(button)) is { } label) ToastMessage.Show(label.Text);
    }
}
