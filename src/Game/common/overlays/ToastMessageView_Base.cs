using Quorvex.UIv2;

namespace Ostrune.Common.UI;

/// <summary>The widgets of <see cref="ToastMessageView"/>.</summary>
public class ToastMessageView_Base : UIBase
{
    public Label LBL_Message = null!;
}
