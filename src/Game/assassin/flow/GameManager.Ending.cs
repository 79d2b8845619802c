/*
 * Ends a level, won or lost, and moves on to the next scene. Kills, reaching the goal and a revive
 * lead to CheckComplete, which starts Complete and its result screen. Damage leads to TryGameOver
 * and discovery to OnFirstDiscoverPlayer, and both can offer a revive. The screen's buttons then
 * go on through Revive, Collect or ReturnToLobby. _isCompleted and _isLeaving are the shared
 * locks: once set they stay set, and they shut out late kills, hits and lobby taps.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Level;
using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.Mission;
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.Util;
using QuorvexAssets.Common;
using static Ostrune.Assassin.PlayLevel;

namespace Ostrune.Assassin;

public sealed partial class GameManager
{
    private const float LastDeathWait = 3;

    /// <summary>How soon a second tap on the lobby button must follow the first to leave with coins picked up.</summary>
    private const float LeaveConfirmSeconds = 3;

    /// <summary>
    /// Set only after a revive video has been earned; from then on a death skips the game-over
    /// screen.
    /// </summary>
    private bool _usedRevive;
    /// <summary>
    /// Cleared by the first damage taken and not restored by a revive.
    /// </summary>
    private bool _isPerfect = true;
    private bool _isCompleted;

    /// <summary>Whether the game-over countdown may run.</summary>
    private bool _isInfection;

    /// <summary>Set once the way out is chosen, so that nothing chooses a second one.</summary>
    private bool _isLeaving;

    /// <summary>The unarmed hero has been seen, and a revive must first take him out of sight.</summary>
    private bool _isSeenUnarmed;

    /// <summary>When the lobby button last asked whether to leave the coins behind.</summary>
    private float _leaveAskedAt = float.NegativeInfinity;

    /// <summary>
    /// Can be called at any time and as often as needed: it starts Complete once at most, because
    /// _isCompleted stays true after the first success. A dead hero cannot win, so Revive calls
    /// this again once he is alive.
    /// </summary>
    public void CheckComplete()
    {
        if (PlayLevel is not { } level || _player.IsDie || _isCompleted || _isLeaving) return;

        // With no enemies in the level this is 0 >= 0, so the kill condition is met from the
        // start.
        bool allKilled = level.KillEnemyCount >= level.TotalEnemyCount;
        _isCompleted = level.Condition switch
        {
            CompleteCondition.AllKill => allKilled,
            CompleteCondition.GoalIn => level.IsGoalInPlayer,
            CompleteCondition.AllKill_and_GoalIn => allKilled && level.IsGoalInPlayer,
            _ => true,
        };
        if (!_isCompleted) return;

        // Complete waits before it reads _isPerfect, so damage in that gap could still cost the
        // no-damage mission.
        _player.UseInvincible = true;
        Run(Complete());
    }

    /// <summary>
    /// Runs after every damage event and does nothing while the hero lives. The first death offers
    /// a revive; a death after a revive goes to the lobby by itself after LastDeathWait.
    /// </summary>
    public void TryGameOver()
    {
        if (_isCompleted || _isLeaving || !_player.IsDie) return;

        ReportFailure();
        _playLevel.Stop();
        _playLevel.Tutorial?.Hold();
        if (_usedRevive)
        {
            // The kill count covers the whole level, so it is reported only when the level is over
            // for good. On a first death it is held back, or a revive followed by a win would
            // count the same kills twice.
            ReportKills(autoSave: true);
            ReturnToLobby(LastDeathWait);
            return;
        }

        _playLevel.SetShowRange(false);
        // The screen gets a delegate that reads this field afresh at each call, which lets Revive
        // halt the countdown by clearing it.
        _isInfection = true;
        _uiManager.GameOverReason =
            Blame(_player.LastAttacker, LocaleKey.ASSASSIN_FAIL_FELLED_HUMAN, LocaleKey.ASSASSIN_FAIL_FELLED_ZOMBIE);
        _uiManager.Interactable = true;
        _uiManager.ShowGameOver(() => _isInfection);
    }

    private IEnumerator<Wait> Complete()
    {
        // After a last kill, its coins need time to fly in.
        yield return Wait.Seconds(_playLevel.Condition == CompleteCondition.AllKill ? 2.25f : 0.5f);
        if (_playLevel.HasCinematic(isIntro: false))
        {
            _player.Stop();
            yield return Wait.For(PlayCinematic(isIntro: false));
        }

        TimeScaleManager.SetTimeScale(TimeScalePriority.LevelEnd, 1);
        _player.Stop();
        _playLevel.Stop();

        int bonus = RemoteConfigUtil.GetRemoteConfigValue(RemoteConfig.STAGE_COMPLETE_REWARD_COIN).IntValue();
        int coins = bonus + PanelRewardCoin.TotalRewardCoin;
        // Holds the sum, say 50 bonus + 30 picked up = 80, until Collect pays it out; the coin
        // balance is not touched here.
        User.RoundCoin = coins;
        ReportEnd(coins);
        // The missions are changed without saving, and the one Save below writes them together.
        if (_isPerfect) MissionManager.TryAddMissionValue(MissionType.Assassin_No_Damage_Clear, 1, autoSave: false);
        MissionManager.TryAddMissionValue(MissionType.Assassin_Level_Clear, 1, autoSave: false);
        ReportKills(autoSave: false);
        MissionManager.Save();

        _uiManager.Interactable = true;
        _uiManager.ShowComplete(User.Stage, coins);
    }

    /// <summary>An armed hero may be seen; an unarmed one has lost.</summary>
    private void OnFirstDiscoverPlayer(object? seer)
    {
        _player.Emotion?.PlayEmote(Emotion.EmotionType.Exclamation_Mark_Immediately);
        // The emote above plays for an armed hero too; what follows is only for an unarmed one
        // whose level is still undecided.
        if (_player.HasWeapon || _isCompleted || _isLeaving || _uiManager.ShowsGameOver) return;

        ReportFailure();
        _player.Stop();
        _playLevel.Stop();
        _playLevel.Tutorial?.Hold();
        _isSeenUnarmed = true;
        _uiManager.GameOverReason = Blame(seer, LocaleKey.ASSASSIN_FAIL_SEEN_HUMAN, LocaleKey.ASSASSIN_FAIL_SEEN_ZOMBIE);
        _uiManager.Interactable = true;
        // No delegate is passed and _isInfection stays false, so this game over has no countdown,
        // unlike the one after a death.
        _uiManager.ShowGameOver(onInfection: null);
    }

    /// <summary>
    /// A culprit that is not an Enemy, null included, gives no reason text; an enemy of any type
    /// but Human gets the zombie text.
    /// </summary>
    private static string Blame(object? culprit, string byHuman, string byZombie) => culprit is Enemy enemy
        ? (enemy._type == EnemyType.Human ? byHuman : byZombie).Locale()
        : "";

    /// <summary>Back at the start, where nobody looks, and forgotten by all who saw him: he could not fight them.</summary>
    private void TakeOutOfSight()
    {
        _isSeenUnarmed = false;
        // The camera point moves with the hero and the tracker is set to it at once, so the view
        // jumps to the start instead of gliding across the level.
        _player.Node.Position = _camPoint.Position = _playLevel.PlayerSpawnPoint.Position;
        _player.Node.Rotation = _playLevel.PlayerSpawnPoint.Rotation;
        _playerTracker.SetTarget(_camPoint, immediately: true);
        foreach (Enemy enemy in _playLevel.EnemyList) enemy.LoseTrackOfHero();
    }

    private void OnInfected(object? _)
    {
        if (_isLeaving) return;

        ReportKills(autoSave: true);
        ReturnToLobby();
    }

    private void OnTouch_Lobby(object? _)
    {
        if (_isLeaving || _isCompleted || _player.IsDie) return;

        // Coins picked up are paid only at the level's end: with some in hand, the first tap says what leaving costs,
        // and only a second tap soon after leaves.
        int picked = PanelRewardCoin.TotalRewardCoin;
        // The time of asking starts at negative infinity, so a first tap with coins in hand always
        // asks. A second tap 2 seconds later leaves, while one 4 seconds later asks again. With no
        // coins the first tap leaves.
        if (picked > 0 && Time.RunNow - _leaveAskedAt > LeaveConfirmSeconds)
        {
            _leaveAskedAt = Time.RunNow;
            ToastMessage.Show(LocaleKey.ASSASSIN_LEAVE_CONFIRM.Locale(StringHelper.ConvertToMoneyString(picked)));
            return;
        }

        _player.Stop();
        _playLevel.Stop();
        ReturnToLobby();
    }

    private void OnTouch_LoseIt(object? _)
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        ReturnToLobby();
    }

    private void OnTouch_Revive(object? _) => Run(Revive());

    private void OnTouch_RewardCollect(object? _) => Run(Collect(withVideo: false));

    private void OnTouch_RewardCollect_Ads(object? _) => Run(Collect(withVideo: true));

    private IEnumerator<Wait> Revive()
    {
        _uiManager.Interactable = false;
        bool wasCounting = _isInfection;
        // Halts the countdown while the video runs, so that it cannot send the player to the lobby
        // meanwhile. If the video is not earned, the old value returns: true after a death, false
        // after being seen unarmed.
        _isInfection = false;

        var video = new VideoWatch(RewardVideoHelper.EPlacement.ingame_revive);
        yield return video.UntilOver();
        if (!video.Earned)
        {
            _isInfection = wasCounting;
            _uiManager.Interactable = true;
            yield break;
        }

        AudioHelper.PlaySFX(AudioHelper.AudioName.Revive);
        // TryGameOver hid the view cones; they come back only if the setting still wants them.
        if (_useEnemyRange) _playLevel.SetShowRange(true);
        _usedRevive = true;
        _uiManager.HideGameOver();
        MissionManager.TryAddMissionValue(MissionType.Assassin_Revive, 1, autoSave: true);
        _uiManager.ShowPlayInfo(CountsKills, _playLevel.TotalEnemyCount);
        if (CountsKills) ShowKillCount();
        // Must come before the hero and the level start again, or the enemies would go on with the
        // hero still in their sight.
        if (_isSeenUnarmed) TakeOutOfSight();
        _player.Revive();
        _playLevel.Play();
        _playLevel.Tutorial?.Resume();

        // A shot still in the air may have felled the last enemy after the hero fell.
        CheckComplete();
    }

    private IEnumerator<Wait> Collect(bool withVideo)
    {
        _uiManager.Interactable = false;
        int reward = User.RoundCoin;
        // Keeps the reward as it was before any roulette factor.
        UserData.AssassinLevel.LastEarnedCoin = reward;
        if (withVideo)
        {
            _uiManager.StopRoulette();
            var video = new VideoWatch(RewardVideoHelper.EPlacement.ingame_reward_roulette);
            yield return video.UntilOver();
            if (!video.Earned)
            {
                // Nothing has been paid and RoundCoin is untouched, so the player can still
                // collect either way.
                _uiManager.Interactable = true;
                yield break;
            }

            // A reward of 80 with a factor of 3 pays 240.
            reward *= _uiManager.UseRoulette();
        }

        // The coins, the next stage and the mission they count for land as one.
        using (FileSaveUtil.Together())
        {
            User.RoundCoin = 0;
            User.Coin += reward;
            // Must happen before Leave, since LoadSceneAfterWin looks up the finished chapter by
            // the new stage number.
            User.Stage++;
            User.Save();
            MissionManager.TryAddMissionValue(MissionType.Assassin_Collect_Gems, reward, autoSave: true);
        }

        if (reward > 0)
        {
            AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Coin);
            _uiManager.PlayCollect(withVideo, reward, absorbLength: 0.5f);
            yield return Wait.Seconds(1);
        }

        yield return Wait.For(Leave(LoadSceneAfterWin));
    }

    private void LoadSceneAfterWin()
    {
        (ChapterSettings? finished, _) = _gameSettings!.GetChapterCustscenes(User.Stage);
        // The closing cutscene loads only if a chapter has just finished, names a scene and has
        // not been shown yet; otherwise the lobby follows.
        if (finished is { Cutscene_End.Length: > 0 } && !UserData.Cutscene.IsShown(finished.Number, false))
        {
            SceneController.LoadScene(finished.Cutscene_End, SceneMode.Single);
        }
        else
        {
            LoadLobby();
        }
    }

    /// <summary>
    /// Locks the level at once, before any wait, so no other way out can start during the delay. It
    /// does not test _isLeaving itself.
    /// </summary>
    private void ReturnToLobby(float wait = 0)
    {
        _isLeaving = true;
        _uiManager.Interactable = false;
        Run(Return());

        IEnumerator<Wait> Return()
        {
            if (wait > 0) yield return Wait.Seconds(wait);
            yield return Wait.For(Leave(LoadLobby));
        }
    }

    private static void LoadLobby() => SceneController.LoadScene(ESceneType.MainLobby, SceneMode.Single);

    /// <summary>
    /// Sends two events: the failure with the coins picked up so far, and the level's end with 0
    /// coins, as none are paid.
    /// </summary>
    private static void ReportFailure()
    {
        Analytics.Event_Fail(Progression, User.Stage, PanelRewardCoin.TotalRewardCoin);
        ReportEnd(coins: 0);
    }

    private static void ReportEnd(int coins) => Analytics.Event_Complete(Progression, User.Stage, coins, 0, -1, 0);

    private void ReportKills(bool autoSave) =>
        MissionManager.TryAddMissionValue(MissionType.Assassin_Kill_Enemies, _playLevel.KillEnemyCount, autoSave);
}
