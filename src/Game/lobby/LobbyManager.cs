/*
 * Runs the lobby from the coroutine that OnStart begins. With the main UI group at alpha 0, it
 * builds the chapter's background, stands the hero in it and hands the UI its button handlers,
 * then shows the group, lifts the full-screen cover and starts the music. Buttons that leave the
 * lobby load their scene from the cover's callback, while the option popup is loaded on top of it.
 * The mission popup takes the main group's place and gives it back through ShowDisplay, its hide
 * callback.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.Lobby.UI;
using Ostrune.Mission;
using Quorvex.Core.Audio;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Lobby;

/// <summary>The hub between levels: it poses the hero in the chapter's diorama and leads to every other screen.</summary>
public sealed class LobbyManager : BehaviourBase
{
    private const float FadeSeconds = 0.25f;
    private const float StartVolume = 0.35f;
    private const float StartPitchMax = 1.125f;
    private const float UpgradeVolume = 0.5f;
    private const float UpgradePitch = 1.05f;

    internal CanvasGroup? _uiMainGroup;
    internal LobbyUIMain _uiMain = null!;
    internal PlayerStatue _player = null!;
    internal Particles? _upgradeFx_Attack;
    internal Particles? _upgradeFx_Health;
    internal Particles? _upgradeFx_Speed;
    internal AudioClip? _gameStartAudioFx;
    internal AudioClip? _upgradeAudioFx;

    private AudioPlayInfo _upgradeAudioPlayInfo;
    private LobbyBackgroundModel? _bgModel;

    protected override void OnStart() => Run(Open());

    private static void GotoOtherScene(string sceneName) =>
        Loading.ShowFullOfScreen(FadeSeconds, () => SceneController.LoadScene(sceneName));

    private IEnumerator<Wait> Open()
    {
        _uiMainGroup?.Alpha = 0;
        _bgModel = LoadBackground();
        PlaceHero();
        _uiMain.Init(
            onClickOptions: () => SceneController.LoadScene(ESceneType.PopupOption, SceneMode.Additive),
            onClickMinigame: () => GotoOtherScene("Minigame"),
            onClickMission: ShowMissionPopup,
            onClickEquip: () => GotoOtherScene(nameof(ESceneType.EquipShop)),
            onClickTalent: () => GotoOtherScene(nameof(ESceneType.Talent)),
            onClickStart: GotoAssassinScene,
            onPutchaseAttack: () => UpgradePlayerStatus(_upgradeFx_Attack),
            onPutchaseHealth: () => UpgradePlayerStatus(_upgradeFx_Health),
            onPutchaseSpeed: () => UpgradePlayerStatus(_upgradeFx_Speed));
        ShowDisplay();
        // Missions that merely wait for a video do not open the popup unasked, since includeAd is
        // false.
        if (MissionManager.HasCompleteMissionCount(includeAd: false) > 0) ShowMissionPopup();

        // The cover stays up for one more frame, so the set-up above is not seen happening.
        yield return Wait.Frame;
        Loading.HideFullOfScreen(FadeSeconds);
        AudioHelper.PlayBGM(AudioHelper.BGMType.Lobby);
    }

    /// <summary>
    /// Each of the three failures is logged with the chapter and gives null; the lobby then opens
    /// without a background.
    /// </summary>
    private LobbyBackgroundModel? LoadBackground()
    {
        int chapter = UserData.AssassinLevel.Chapter;
        if (ChapterInfo.GetInfoWithChapter(chapter) is not { } info) return Fail("챕터 정보를 가져오지 못했습니다.");
        if (Resources.Load<Template>(info.bg_model) is not { } model) return Fail("챕터 Bg-Model 정보를 찾을 수 없습니다.");

        return ObjectUtil.Instantiate<LobbyBackgroundModel>(model, Node) ?? Fail("챕터 Bg-Model 생성에 실패했습니다.");

        LobbyBackgroundModel? Fail(string reason)
        {
            Log.Error($"[LobbyManager.LoadBackground] {reason} 챕터: {chapter}");
            return null;
        }
    }

    private void PlaceHero()
    {
        _player.Init();
        // Without a background the statue keeps the parent it has; its position and scale are
        // reset in both cases.
        if (_bgModel is not null) _player.Node.SetParent(_bgModel.PlayerAlign);
        _player.Node.At(Vector3.Zero).Scaled(1);
    }

    private void ShowDisplay()
    {
        _uiMain.RefreshButtonsNewMark();
        _uiMainGroup?.Alpha = 1;
    }

    private void ShowMissionPopup()
    {
        // The group is hidden only once the list is really up. When Show returns false,
        // ShowDisplay is never called back, and a group hidden here would stay hidden.
        if (MissionList.Show(onHide: ShowDisplay)) _uiMainGroup?.Alpha = 0;
    }

    private void GotoAssassinScene()
    {
        if (_gameStartAudioFx is not null)
        {
            AudioManager.PlaySFX(_gameStartAudioFx, StartVolume, Rng.Cosmetic.Range(1, StartPitchMax));
        }
        AudioHelper.StopBGM();
        Loading.ShowFullOfScreen(FadeSeconds, SceneController.NextScene_Assassin);
    }

    /// <summary>
    /// Plays only the feedback of a purchase: sound, particles and the hero's pose. No coins are
    /// taken here.
    /// </summary>
    private void UpgradePlayerStatus(Particles? fx)
    {
        // Cuts off the sound of the previous upgrade, so that quick purchases do not pile up; the
        // handle is replaced below when a new sound starts.
        _upgradeAudioPlayInfo.Stop();
        fx?.Stop();
        fx?.Play();
        _player.PlayPowerAnim();
        if (_upgradeAudioFx is not null)
        {
            _upgradeAudioPlayInfo = AudioManager.PlaySFX(_upgradeAudioFx, UpgradeVolume, UpgradePitch);
        }

        // The coins just spent may be the ones that a badge counted on.
        _uiMain.RefreshButtonsNewMark();
    }
}
