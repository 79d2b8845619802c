/*
 * Displays one MissionInfo and passes presses on through two events, keeping no mission data
 * itself, so it must be refreshed whenever its slot changes. Refresh first hides both description
 * panels and both buttons, then shows one of each: a plain text or a progress bar, and a collect
 * button or an ad button. The animation methods only set triggers, and the list decides when to
 * call them around a Refresh.
 */
using Ostrune.Common;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Mission;

/// <summary>One row of the mission list: what to do, how far it is, and the button that pays.</summary>
public sealed class MissionListItem : BehaviourBase
{
    public const string ANIM_SHOW = "Show";
    public const string ANIM_HIDE = "Hide";
    public const string ANIM_IDLE = "Idle";

    /// <summary>
    /// Optional: without it the row works, but changes without animation.
    /// </summary>
    internal Animator? _anim;
    internal CanvasGroup _panelOne = null!;
    internal Label _panelOne_Desc = null!;
    internal CanvasGroup _panelMulti = null!;
    internal Label _panelMulti_Desc = null!;
    internal Image _panelMulti_Mask = null!;
    internal Image _panelMulti_Fill = null!;
    internal Label _panelMulti_Count = null!;
    internal Button _btnCollect = null!;
    internal CanvasGroup _btnCollect_Group = null!;
    internal ClipPlayer _btnCollect_Anim = null!;
    internal Image _btnCollect_Frame = null!;
    internal Label _btnCollect_Label = null!;
    internal Label _btnCollect_Reward = null!;
    internal Button _btnCollect_Ads = null!;
    internal CanvasGroup _btnCollect_Ads_Group = null!;
    internal Image? _btnCollect_Ads_Frame;
    internal Label _btnCollect_Ads_Label = null!;
    internal Label _btnCollect_Ads_Reward = null!;
    internal Sprite? _sprite_Fill_1;
    internal Sprite? _sprite_Fill_2;
    internal Sprite? _sprite_Frame_1;
    internal Sprite? _sprite_Frame_2;

    /// <summary>
    /// Handlers go straight to the button, so the row stores no delegates of its own.
    /// </summary>
    public event Action OnClickPrize
    {
        add => _btnCollect.Clicked += value;
        remove => _btnCollect.Clicked -= value;
    }

    public event Action OnClickCollect_Ads
    {
        add => _btnCollect_Ads.Clicked += value;
        remove => _btnCollect_Ads.Clicked -= value;
    }

    /// <summary>Where the reward's coins burst from.</summary>
    public Vector3 CoinPivot => _btnCollect.Node.Position;

    /// <summary>
    /// This label is the same in every state, so it is set once; the other button's label depends
    /// on completion and is set in ShowCollect.
    /// </summary>
    public void Init() => _btnCollect_Ads_Label.Text = LocaleKey.MISSION_ITEM_COLLECT.Locale();

    public void Refresh(MissionManager.MissionInfo info)
    {
        _panelOne.Hide();
        _panelMulti.Hide();
        _btnCollect_Group.Hide();
        _btnCollect_Ads_Group.Hide();
        // An empty slot leaves the row with its panels and buttons hidden.
        if (info.Def is not { } mission) return;

        // Both panels get the text, though only one is shown; a mission without a description gets
        // an empty one.
        _panelOne_Desc.Text = _panelMulti_Desc.Text = mission.Dsec_Locale ?? "";
        // A condition of 1 or less needs no bar. This also keeps zero away from the division in
        // ShowProgress, which sees 2 or more.
        if (mission.Condition > 1) ShowProgress(info.Value, mission.Condition);
        else _panelOne.Show();

        string reward = "<sprite=0>" + StringHelper.ConvertToMoneyString(mission.RewardCount, showSign: false);
        _btnCollect_Reward.Text = _btnCollect_Ads_Reward.Text = reward;
        // The ad button appears whether or not the mission is complete; MissionList decides
        // whether a press plays a video or collects.
        if (mission.MissionType == MissionType.Watch_Ad) _btnCollect_Ads_Group.Show();
        else ShowCollect(info.IsComplete);
    }

    public void PlayAnim_Show() => _anim?.SetTrigger(ANIM_SHOW);

    public void PlayAnim_Idle() => _anim?.SetTrigger(ANIM_IDLE);

    /// <summary>The slot holds its next mission already, so the outgoing row takes no more presses.</summary>
    public void PlayAnim_Hide()
    {
        _btnCollect_Group.Interactable = _btnCollect_Ads_Group.Interactable = false;
        _anim?.SetTrigger(ANIM_HIDE);
    }

    private void ShowProgress(int value, int condition)
    {
        _panelMulti.Show();

        // Coins to collect are counted like every other coin amount, and the other counts alike.
        string done = StringHelper.ConvertToMoneyString(value, showSign: false);
        string needed = StringHelper.ConvertToMoneyString(condition, showSign: false);
        _panelMulti_Count.Text = $"{done} / {needed}";
        // The cast comes before the division: 3 of 4 gives 0.75, where integers would give 0.
        // SetValue caps progress at the condition, so the fill does not exceed 1.
        _panelMulti_Mask.Fill = (float)value / condition;
        _panelMulti_Fill.Sprite = value >= condition ? _sprite_Fill_2 : _sprite_Fill_1;
    }

    private void ShowCollect(bool isComplete)
    {
        // Sets the interactable state anew, which lifts the lock that PlayAnim_Hide put on the
        // outgoing row.
        _btnCollect_Group.Show(interactable: isComplete);
        _btnCollect_Frame.Sprite = isComplete ? _sprite_Frame_2 : _sprite_Frame_1;
        _btnCollect_Label.Text = (isComplete ? LocaleKey.MISSION_ITEM_COLLECT : LocaleKey.MISSION_ITEM_PRIZE).Locale();
        // Keeps running only on a button that can be pressed; for an incomplete mission it is
        // stopped again at once.
        _btnCollect_Anim.Restart();
        if (!isComplete) _btnCollect_Anim.Stop();
    }
}
