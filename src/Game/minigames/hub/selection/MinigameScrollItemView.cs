/*
 * Fills one row of the minigame list and passes presses on. Init stores the row's data and
 * callback, writes its texts and pictures, and picks the button from the player's chapter and
 * today's free play. A press on either play button goes to the callback, while a locked row
 * answers with a toast.
 */
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Minigame.UIScene.UI;

/// <summary>One minigame of the list: its picture, its reward and the one button that fits it today.</summary>
public sealed class MinigameScrollItemView : MinigameScrollItemView_Base
{
    private const float LockedAlpha = 0.6f;

    /// <summary>By grade.</summary>
    internal Color[] _chapterTextColors = [];

    private MinigameData _minigame = null!;
    private Action<MinigameData>? _onClickPlay;

    /// <summary>
    /// Needs Init to have run, as there is no row before it.
    /// </summary>
    public int MinigameId => _minigame.id;

    public void Init(MinigameData minigame, Action<MinigameData>? onClickPlay)
    {
        _minigame = minigame;
        _onClickPlay = onClickPlay;

        LBL_Title.Text = minigame.Title();
        ShowGrade();
        LBL_Chapter.Text = LocaleKey.MINIGAME_UNLOCK_CHAPTER.Locale(minigame.allow_chapter);
        IMG_Thumbnail.Sprite = ImageResourceUtil.GetImageResourceSprite(minigame.thumbnail);
        IMG_Thumbnail.Node.Show();
        LBL_RewardCaption.Text = LocaleKey.MINIGAME_REWARD.Locale();
        LBL_RewardValue.Text =
            StringHelper.ConvertToMoneyString(MinigameCacheManager.Instance.GetRewardCoin(minigame.id), showSign: false);
        Layout.Rebuild(RTF_RewardAlign.Node);
        // The comparison is strict: with allow_chapter 3 the game opens in chapter 4, which is why
        // the toast below names allow_chapter + 1.
        ShowButton(isOpen: minigame.allow_chapter < UserData.AssassinLevel.Chapter);
    }

    public override void OnButtonEvent(Button button)
    {
        // Both buttons make the same call; PlayMinigame checks the free play again and decides
        // whether a video is due.
        if (button == BTN_PlayByAds || button == BTN_PlayByFree) _onClickPlay?.Invoke(_minigame);
        if (button == BTN_Locked)
        {
            ToastMessage.Show(LocaleKey.MINIGAME_TOASTMSG_UNLOCKCHAPTER.Locale(_minigame.allow_chapter + 1));
        }
    }

    private void ShowGrade()
    {
        LBL_Grade.Text = _minigame.GradeName() ?? LBL_Grade.Text;
        for (int grade = 0; grade < LIST_GO_Bg.Count; grade++)
        {
            // One index serves both lists and the text colours, so LIST_GO_ChapterBg must be at
            // least as long as LIST_GO_Bg, and the colours must reach the row's grade.
            LIST_GO_Bg[grade].Shown = LIST_GO_ChapterBg[grade].Shown = grade == _minigame.grade;
            if (grade == _minigame.grade) LBL_Chapter.Color = _chapterTextColors[grade];
        }
    }

    private void ShowButton(bool isOpen)
    {
        bool isFree = MinigameCacheManager.Instance.HasFreePlayToken(_minigame.id);
        // Exactly one of the three buttons shows: locked hides both play buttons, and an open game
        // is either free or by video.
        BTN_PlayByFree.Node.Shown = isOpen && isFree;
        BTN_PlayByAds.Node.Shown = isOpen && !isFree;
        BTN_Locked.Node.Shown = !isOpen;
        LBL_BtnPlayByFreeCaption.Text = LocaleKey.MINIGAME_FREE.Locale();
        LBL_BtnPlayByAdsCaption.Text = LocaleKey.MINIGAME_PLAY.Locale();
        LBL_BtnLockedCaption.Text = LocaleKey.MINIGAME_LOCKED.Locale();
        LBL_PlayByAdsValue.Text = $"0/{RemoteConfigUtil.GetRemoteConfigValue(RemoteConfig.MINIGAME_ADS_COST)}";
        IMG_Thumbnail.Color = Color.White.WithAlpha(isOpen ? 1 : LockedAlpha);
    }
}
