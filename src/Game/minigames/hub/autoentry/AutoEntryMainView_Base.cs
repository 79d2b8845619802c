/*
 * Holds the widget references that AutoEntryMainView reads and writes; the single widgets begin as
 * null despite their non-null types, so they must be assigned before OnStart fills them.
 */
using Quorvex.UIv2;

namespace Ostrune.Minigame.AutoEntry.UI;

/// <summary>The widgets of <see cref="AutoEntryMainView"/>.</summary>
public class AutoEntryMainView_Base : UIBase
{
    public Button BTN_Play = null!;
    public Image IMG_Thumbnail = null!;
    public Image IMG_ThumbnailFrame = null!;
    public UiRect RTF_RewaradAlign = null!;
    public Label LBL_RewardValue = null!;
    public Label LBL_RewardCaption = null!;
    public Label LBL_Grade = null!;
    public Label LBL_Congratulations = null!;
    public Label LBL_RibbonCaption = null!;
    public Label LBL_BtnPlayCaption = null!;
    public List<Image> LIST_IMG_Light = [];
}
