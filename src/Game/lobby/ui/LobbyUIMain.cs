/*
 * Fills the lobby's captions, sets its badges and passes button presses on to callbacks. Init
 * stores the callbacks, writes the texts, hides the badges and starts the level strip and the
 * upgrade buttons. RefreshButtonsNewMark then works out the counts, so it has to run after Init
 * for a badge to show. Presses arrive in OnButtonEvent, which finds the callback by comparing the
 * button with the widgets of the base class.
 */
using Ostrune.Common;
using Ostrune.Lobby.Upgrade;
using Ostrune.Mission;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Lobby.UI;

/// <summary>The lobby's buttons, captions and badges.</summary>
public sealed class LobbyUIMain : LobbyUIMain_Base
{
    private const int LargestBadgeCount = 9;

    internal ProgressView _progressView = null!;
    internal UpgradeManager _upgradeManager = null!;

    private Action? _onClickOptions;
    private Action? _onClickMinigame;
    private Action? _onClickMission;
    private Action? _onClickEquip;
    private Action? _onClickTalent;
    private Action? _onClickStart;

    /// <summary>
    /// Counts up to 9 are written as they are, while 10 becomes "9+". Without a label nothing
    /// happens.
    /// </summary>
    public static void RefreshNewCount(Label? tmp, int count) => tmp?.Text = count > LargestBadgeCount ? "9+" : $"{count:0}";

    public void Init(
        Action? onClickOptions, Action? onClickMinigame, Action? onClickMission, Action? onClickEquip, Action? onClickTalent,
        Action? onClickStart, Action? onPutchaseAttack, Action? onPutchaseHealth, Action? onPutchaseSpeed)
    {
        _onClickOptions = onClickOptions;
        _onClickMinigame = onClickMinigame;
        _onClickMission = onClickMission;
        _onClickEquip = onClickEquip;
        _onClickTalent = onClickTalent;
        _onClickStart = onClickStart;

        LBL_Minigame.Text = LocaleKey.LOBBY_BTN_MINIGAME.Locale();
        LBL_Mission.Text = LocaleKey.LOBBY_BTN_MISSION.Locale();
        LBL_EquipShop.Text = LocaleKey.LOBBY_BTN_EQUIPSHOP.Locale();
        LBL_Talent.Text = LocaleKey.LOBBY_BTN_TALENT.Locale();
        LBL_Start.Text = LocaleKey.LOBBY_BTN_START_CAPTION.Locale();
        LBL_Chapter.Text = LocaleKey.LOBBY_CHAPTER_NUMBER.Locale(UserData.AssassinLevel.Chapter);
        // A chapter without an entry gives an empty place name rather than a failure.
        LBL_Place?.Text = ChapterInfo.GetInfoWithChapter(UserData.AssassinLevel.Chapter)?.title_sub.Locale() ?? "";
        GO_New_Minigame.Shown = GO_New_EquipShop.Shown = GO_New_Mission.Shown = GO_New_Talent.Shown = false;

        _progressView.Init();
        // The three purchase callbacks are handed on and not kept here, unlike the six for the
        // buttons.
        _upgradeManager.Init(onPutchaseAttack, onPutchaseHealth, onPutchaseSpeed);
    }

    public void RefreshButtonsNewMark()
    {
        EquipShop.PurchaseManager shop = EquipShop.PurchaseManager.Instance;
        // The cheaper of the two draws decides, and the badge shows 1 however many draws the coins
        // would cover.
        bool affordsDraw = int.Min(shop.WeaponRandomCost, shop.CostumeRandomCost) < User.Coin;

        // A count of 0 keeps the minigame badge hidden.
        SetBadge(GO_New_Minigame, LBL_NewCount_Minigame, 0);
        SetBadge(GO_New_Mission, LBL_NewCount_Mission, MissionManager.HasCompleteMissionCount(includeAd: true));
        SetBadge(GO_New_EquipShop, LBL_NewCount_EquipShop, affordsDraw ? 1 : 0);
        SetBadge(GO_New_Talent, LBL_NewCount_Talent, Talent.PurchaseManager.Instance.HasAnyItemsCanBuyCount);
    }

    public override void OnButtonEvent(Button button)
    {
        // The start button is left out of the touch sound; its callback still runs below.
        if (button != BTN_Start) AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);

        if (button == BTN_Options) _onClickOptions?.Invoke();
        else if (button == BTN_Minigame) _onClickMinigame?.Invoke();
        else if (button == BTN_Mission) _onClickMission?.Invoke();
        else if (button == BTN_EquipShop) _onClickEquip?.Invoke();
        else if (button == BTN_Talent) _onClickTalent?.Invoke();
        else if (button == BTN_Start) _onClickStart?.Invoke();
    }

    private static void SetBadge(Node badge, Label? number, int count)
    {
        // The number is written even when the badge is hidden, so a count of 0 leaves "0" in a
        // label out of sight.
        badge.Shown = count > 0;
        RefreshNewCount(number, count);
    }
}
