using Quorvex.UIv2;

namespace Ostrune.Talent.UI;

/// <summary>The widgets of <see cref="Talent"/>.</summary>
public class Talent_Base : UIBase
{
    public Button BTN_Back = null!;
    public Label? LBL_Coin;
}
