/*
 * Holds the widget references of SuccessView, which must be assigned before Init writes the
 * reward's text.
 */
using Quorvex.UIv2;

namespace Ostrune.Minigame.Result;

/// <summary>The widgets of <see cref="SuccessView"/>.</summary>
public class SuccessView_Base : UIBase
{
    public Button BTN_GetReward = null!;
    public UiRect RTF_ValueAlign = null!;
    public Label LBL_Message = null!;
    public Label LBL_GetCaption = null!;
    public Label LBL_RewardValue = null!;
}
