/*
 * Stages the offer of one minigame and calls the opener back when play is pressed. The opener
 * fills OpenParam first; OnStart then looks the row up, writes the texts and pictures, and runs
 * Present, which lifts the cover, unlocks the button and fires the two animations in turn. The
 * view doesn't start the game itself: that is left to the callback.
 */
using Ostrune.Common;
using Ostrune.Minigame.UIScene;
using Quorvex.Statics;

namespace Ostrune.Minigame.AutoEntry.UI;

/// <summary>Presents one minigame as a surprise, and hands back to its opener when the player agrees.</summary>
public sealed class AutoEntryMainView : AutoEntryMainView_Base
{
    public const string ShowTrigger = "show";

    private const int NoMinigame = -1;
    private const float BoxDelay = 0.5f;

    internal Animator _itemBoxAnimator = null!;
    internal Animator _itemRenderAnimator = null!;
    internal Color[] _gradeColors = [];

    /// <summary>
    /// Locked from the start until the cover has gone, and again after the first accepted press, so
    /// that the callback runs once per press that counts.
    /// </summary>
    private bool _lockedButtons = true;
    private Routine? _coDirecting;

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != BTN_Play) return;

        // The button opens before the box has been triggered, so a quick press must stop the
        // routine or the box would still open afterwards.
        _coDirecting?.Stop();
        _lockedButtons = true;
        OpenParam.OnDoneCallback?.Invoke();
    }

    protected override void OnStart()
    {
        if (DataBase.Get<MinigameData>(OpenParam.MinigameId) is not { } minigame)
        {
            Log.Error($"[Minigame.AutoEntryMainView.Start] 해당 미니게임 정보를 찾을 수 없습니다. id: {NoMinigame}");
            Node.Hide();
            // The opener is called even when there is nothing to present, so that it isn't left
            // waiting.
            OpenParam.OnDoneCallback?.Invoke();
            return;
        }

        Describe(minigame);
        _coDirecting = Run(Present());
    }

    private void Describe(MinigameData minigame)
    {
        LBL_Congratulations.Text = LocaleKey.MINIGAME_AUTOENTRY_CONGRATULATIONS.Locale();
        LBL_RibbonCaption.Text = LocaleKey.MINIGAME_AUTOENTRY_TITLE.Locale();
        LBL_RewardCaption.Text = LocaleKey.MINIGAME_AUTOENTRY_REWARD_CAPTION.Locale();
        LBL_BtnPlayCaption.Text = LocaleKey.MINIGAME_AUTOENTRY_BTN_PLAY_CAPTION.Locale();
        // A grade without a name leaves the label's text as it was.
        LBL_Grade.Text = minigame.GradeName() ?? LBL_Grade.Text;
        LBL_RewardValue.Text =
            StringHelper.ConvertToMoneyString(MinigameCacheManager.Instance.GetRewardCoin(minigame.id), showSign: false);
        // A grade outside the colour table leaves the frame's colour alone.
        if (minigame.grade >= 0 && minigame.grade < _gradeColors.Length) IMG_ThumbnailFrame.Color = _gradeColors[minigame.grade];
        IMG_Thumbnail.Sprite = ImageResourceUtil.GetImageResourceSprite(minigame.thumbnail);
        Layout.Rebuild(RTF_RewaradAlign.Node);
    }

    private IEnumerator<Wait> Present()
    {
        Loading.HideFullOfScreen(MinigameCacheManager.FadeSeconds);
        // Waits as long as the cover takes to lift, 0.25 seconds; the box follows 0.5 seconds
        // after that, at about 0.75.
        yield return Wait.Seconds(MinigameCacheManager.FadeSeconds);

        _lockedButtons = false;
        _itemRenderAnimator.SetTrigger(ShowTrigger);
        yield return Wait.Seconds(BoxDelay);

        _itemBoxAnimator.SetTrigger(ShowTrigger);
        _coDirecting = null;
    }

    /// <summary>What the opener fills in before the view starts.</summary>
    public static class OpenParam
    {
        public static int MinigameId
        {
            get => Held.MinigameId;
            set => Held.MinigameId = value;
        }

        public static Action? OnDoneCallback
        {
            get => Held.OnDoneCallback;
            set => Held.OnDoneCallback = value;
        }

        /// <summary>
        /// The values live in the current Runtime, not in static fields, so the opener and the view
        /// must run under the same one.
        /// </summary>
        private static Offer Held => Runtime.Current.Get<Offer>();

        private sealed class Offer
        {
            public int MinigameId = NoMinigame;
            public Action? OnDoneCallback;
        }
    }
}
