using Quorvex.UIv2;

namespace Ostrune.Minigame.UIScene.UI;

/// <summary>The widgets of <see cref="UIMain"/>.</summary>
public class UIMain_Base : UIBase
{
    public Button BTN_Close = null!;
    public Label LBL_BtnCloseCaption = null!;
}
