/*
 * Shows the missions held by MissionManager in one popup per run, with row index equal to slot
 * index. Show and Hide are the static entrances, and Show builds the list when there is none yet.
 * A press on a row collects its reward, or first plays a video if the row is an unfinished ad
 * mission. A replaced row plays its hide animation, waits, and only then takes the new mission's
 * content and comes back in.
 */
using Ostrune.Common;
using Quorvex.Statics;
using static QuorvexAssets.Common.RewardVideoHelper;

using Quorvex.Core;

namespace Ostrune.Mission;

/// <summary>The popup in which missions are followed and collected. It is made on first use and lives across scenes.</summary>
public sealed class MissionList : BehaviourBase
{
    public const string ResourcePath = "MissionList";

    private const float SwapSeconds = 0.25f;

    internal Label _title = null!;
    internal Label _btnClose_Text = null!;
    internal Button _btnClose = null!;
    internal List<MissionListItem> _items = [];
    internal CoinHud _coindHud = null!;

    private Action? _onHide;
    /// <summary>
    /// Set while all rows are being swapped, which makes ReplaceAll ignore further calls; cleared
    /// when the swap ends or the list is hidden.
    /// </summary>
    private Routine? _replacingAll;

    /// <summary>False when the list cannot be made; <paramref name="onHide"/> is then never called.</summary>
    public static bool Show(Action? onHide)
    {
        // A failed Create leaves the value null, so the next Show tries again.
        if ((PerRun<MissionList>.Value ??= Create()) is not { } list) return false;

        // Callbacks add up: two calls of Show before one Hide run both callbacks at that Hide.
        list._onHide += onHide;
        list.Node.Show();
        list.RefreshAll(withoutIndex: -1, useAnim: true);
        return true;
    }

    public static void Hide()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        if (PerRun<MissionList>.Value is not { } list) return;

        list.OnHide();
        list.Node.Hide();
    }

    /// <summary>Swaps all three missions for new ones.</summary>
    internal void ReplaceAll() => _replacingAll ??= Run(SwapAllRows());

    private static MissionList? Create()
    {
        if (Resources.Load<Template<MissionList>>(ResourcePath) is not { } template)
        {
            Log.Warning("[MissionList - Show] MissionList Origin is null !");
            return null;
        }

        MissionList list = template.Build();
        list.Node.Hidden().KeepAcrossScenes();
        list.Init();
        return list;
    }

    private void Init()
    {
        _title.Text = LocaleKey.MISSION_TITLE.Locale();
        _btnClose_Text.Text = LocaleKey.MISSION_CLOSE.Locale();
        _btnClose.Clicked += Hide;
        // Each pass has its own index, so both buttons of a row report that row's slot.
        foreach ((int index, MissionListItem row) in _items.Index())
        {
            row.Init();
            row.OnClickPrize += () => OnClick_Reward(index);
            row.OnClickCollect_Ads += () => OnClick_Reward(index);
        }
    }

    /// <summary>
    /// The field is emptied before the callbacks run, so each registration is called at one hide
    /// only.
    /// </summary>
    private void OnHide()
    {
        (Action? callbacks, _onHide) = (_onHide, null);
        _replacingAll = null;
        callbacks?.Invoke();
    }

    /// <summary>
    /// Pass -1 as withoutIndex to skip no row.
    /// </summary>
    private void RefreshAll(int withoutIndex, bool useAnim)
    {
        for (int index = 0; index < _items.Count; index++)
        {
            if (index != withoutIndex) Refresh(index, useAnim);
        }
    }

    private void Refresh(int index, bool useAnim)
    {
        MissionManager.MissionInfo info = MissionManager.GetMissionInfo(index);
        _items[index].Refresh(info);
        // An empty slot goes to idle even when no animation was asked for.
        if (useAnim || !info.IsValid) _items[index].PlayAnim_Idle();
    }

    private void OnClick_Reward(int index)
    {
        // An ad mission that is already complete is collected straight away, without another
        // video.
        if (MissionManager.GetMissionInfo(index) is { Def.MissionType: MissionType.Watch_Ad, IsComplete: false }) WatchAd(index);
        else TryCollect(index);
    }

    private bool TryCollect(int index)
    {
        // Set before the payment, so that the coins' starting point is in place when the balance
        // changes.
        _coindHud.SetSpreadCenter_WorldPosition_WithoutZ(_items[index].CoinPivot);
        if (!MissionManager.TryCompleteMission(index)) return false;

        AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Coin);
        // The other rows are refreshed at once because a Clear_Mission mission among them may just
        // have advanced. The paid row is left out: its slot holds the next mission already, but it
        // must keep the old text until it has been hidden.
        RefreshAll(withoutIndex: index, useAnim: false);
        Run(SwapRow(index));
        return true;
    }

    private void WatchAd(int index)
    {
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        ShowRewardedVideo(EPlacement.mission_watch_ad, watched =>
        {
            Loading.HidePartOfScreen();
            if (!watched) return;

            using IDisposable together = FileSaveUtil.Together();
            // Not saved yet, because a successful TryCollect saves the missions itself. If the
            // mission needs more videos, say 1 of 3 watched, TryCollect returns false and the
            // progress is saved below.
            MissionManager.TryAddMissionValue(MissionType.Watch_Ad, 1, autoSave: false);
            if (TryCollect(index)) return;

            MissionManager.Save();
            RefreshAll(withoutIndex: -1, useAnim: false);
        });
    }

    private IEnumerator<Wait> SwapRow(int index)
    {
        _items[index].PlayAnim_Hide();
        yield return Wait.Seconds(SwapSeconds);
        BringIn(index);
    }

    private IEnumerator<Wait> SwapAllRows()
    {
        _items.ForEach(row => row.PlayAnim_Hide());
        yield return Wait.Seconds(SwapSeconds);
        // Drawn after the wait, unlike a single collected row, whose replacement is drawn before
        // its animation starts.
        MissionManager.Reroll();
        for (int index = 0; index < _items.Count; index++) BringIn(index);
        _replacingAll = null;
    }

    private void BringIn(int index)
    {
        // No idle trigger for a valid mission, as the show trigger follows immediately.
        Refresh(index, useAnim: false);
        _items[index].PlayAnim_Show();
    }
}
