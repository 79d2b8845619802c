using Quorvex.UIv2;

namespace Ostrune.Minigame.Wendrakul.UI;

/// <summary>The widgets of <see cref="TutorialView"/>.</summary>
public class TutorialView_Base : UIBase
{
    public Label LBL_Message = null!;
}
