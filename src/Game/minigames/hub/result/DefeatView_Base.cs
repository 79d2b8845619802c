using Quorvex.UIv2;

namespace Ostrune.Minigame.Result;

/// <summary>The widgets of <see cref="DefeatView"/>.</summary>
public class DefeatView_Base : UIBase
{
    public Button BTN_Back = null!;
    public Label LBL_Message = null!;
    public Label LBL_BtnBackCaption = null!;

    /// <summary>The line that says what lost the match, on a plate that is hidden when there is none.</summary>
    public Label LBL_Cause = null!;
    public Node OBJ_Cause = null!;
}
