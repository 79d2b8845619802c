/*
 * Holds the widget references of one list row. The single widgets must be assigned before
 * MinigameScrollItemView.Init, which writes to them straight away.
 */
using Quorvex.UIv2;

namespace Ostrune.Minigame.UIScene.UI;

/// <summary>The widgets of <see cref="MinigameScrollItemView"/>.</summary>
public class MinigameScrollItemView_Base : UIBase
{
    public Button BTN_Locked = null!;
    public Button BTN_PlayByFree = null!;
    public Button BTN_PlayByAds = null!;
    public Node GO_RewardIcon_Coin = null!;
    public Node GO_RewardIcon_RandomBox = null!;
    public Image IMG_Thumbnail = null!;
    public UiRect RTF_RewardAlign = null!;
    public Label LBL_Grade = null!;
    public Label LBL_Title = null!;
    public Label LBL_RewardCaption = null!;
    public Label LBL_RewardValue = null!;
    public Label LBL_BtnLockedCaption = null!;
    public Label LBL_BtnPlayByFreeCaption = null!;
    public Label LBL_BtnPlayByAdsCaption = null!;
    public Label LBL_PlayByAdsValue = null!;
    public Label LBL_Chapter = null!;
    /// <summary>
    /// Indexed by grade, in step with LIST_GO_ChapterBg; the row shows the entry at its own grade
    /// and hides the rest.
    /// </summary>
    public List<Node> LIST_GO_Bg = [];
    public List<Node> LIST_GO_ChapterBg = [];
}
