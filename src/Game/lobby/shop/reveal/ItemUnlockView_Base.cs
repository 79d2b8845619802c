/*
 * Declares the widget references of the reveal screen, which fills in the captions and the
 * ability, and listens to BTN_Claim to close.
 */
using Quorvex.UIv2;

namespace Ostrune.ItemUnlock.UI;

/// <summary>The widgets of <see cref="ItemUnlockView"/>.</summary>
public class ItemUnlockView_Base : UIBase
{
    public Button BTN_Claim = null!;
    public Image IMG_ItemIcon = null!;
    public Image IMG_Ability = null!;
    public Label LBL_Congratulations = null!;
    public Label LBL_RibbonCaption = null!;
    public Label LBL_ClaimCaption = null!;
    public Label LBL_Ability = null!;
    public List<Image> LIST_IMG_Light = [];
}
