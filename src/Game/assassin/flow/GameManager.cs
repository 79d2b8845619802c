/*
 * Opens a level scene, starts play and passes what happens in it to the code that decides the
 * ending. OnStart runs Open, which binds the screen and hero events, spawns the stage's level
 * through Init_GameSettings and then calls OnLevelStart. StartLevel shows the intro and the goal
 * before it sets the level and then the hero going. From there events drive everything: kills and
 * goal entry go to CheckComplete, damage to TryGameOver. _playLevel is filled by
 * Init_GameSettings, and code that uses it must run after that.
 */
using Ostrune.Assassin.BehaviourTree.Runtime;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Level;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Assassin.UI;
using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.Common.UI;
using Ostrune.Engine.Behaviour;
using Quorvex.BuildTools;
using Quorvex.Core;
using static Ostrune.Assassin.PlayLevel;

namespace Ostrune.Assassin;

/// <summary>Runs one level of the stealth game, from the scene's first frame to the next scene.</summary>
public sealed partial class GameManager : BehaviourBase
{
    private const string Progression = "level";
    private const float FadeInTime = 0.25f;
    private const float FadeOutTime = 0.375f;
    /// <summary>
    /// Longer than FadeOutTime, so the cover has been fully closed for 0.125 seconds when the next
    /// scene loads.
    /// </summary>
    private const float FadeOutWait = 0.5f;

    internal GameSettings? _gameSettings;
    internal ClipPlayer? _playerChecker;
    internal Particles? _playerCheckerFx;
    internal UIManager _uiManager = null!;
    internal EnemyUIManager _enemyUIManager = null!;
    internal Player _player = null!;
    internal ClipPlayer? _playerHpAnim;
    internal SimpleGauge? _playerHpGauge;
    internal SimpleTimerGauge? _playerBuffTimer;
    internal DevSettings? _devSettings;

    private PlayLevel _playLevel = null!;
    private bool _useEnemyRange = true;

    /// <summary>The running level; none outside the level scene.</summary>
    public static PlayLevel? PlayLevel => PerRun<PlayLevel>.Value;

    /// <summary>
    /// Read only when a buff arrives; switching it off does not stop a timer that is already
    /// running.
    /// </summary>
    public bool UseBuffTimer { get; set; } = true;

    /// <summary>Whether enemies draw their view cones.</summary>
    public bool UseEnemyRage
    {
        // Before a level exists the value is only remembered, and Init_GameSettings hands it to
        // the level later. Revive reads it too, to know whether to show the cones again.
        set
        {
            if (_useEnemyRange == value) return;

            _useEnemyRange = value;
            PlayLevel?.SetShowRange(value);
        }
    }

    /// <summary>
    /// True for each condition that involves kills; a level won by the goal alone shows no target
    /// count at its start.
    /// </summary>
    private bool CountsKills => _playLevel.Condition != CompleteCondition.GoalIn;

    /// <summary>Shows the start marker at the hero.</summary>
    public void CheckPlayerPosition()
    {
        _playerChecker?.Node.At(Vector3.Zero).SetParent(_player.Node);
        _playerChecker?.Node.Show();
        // Restart, and Stop before Play below, make a repeated call show the marker from its
        // beginning.
        _playerChecker?.Restart();
        _playerCheckerFx?.Stop();
        _playerCheckerFx?.Play();
    }

    protected override void OnStart() => Run(Open());

    protected override void OnLateUpdate()
    {
        // OnPlayerTakeDamage shows this node and restarts its clip; here it is hidden again once
        // the clip has run out.
        if (_playerHpAnim is { Node.Shown: true, IsPlaying: false }) _playerHpAnim.Node.Hide();
        UpdateFraming();
    }

    /// <summary>
    /// Gives up the slot that Init_GameSettings filled, so that PlayLevel does not go on naming a
    /// level whose scene is gone.
    /// </summary>
    protected override void OnDestroy() => PerRun<PlayLevel>.Release(_playLevel);

    /// <summary>
    /// Prepares everything while the loading cover is still up, then uncovers the scene and starts
    /// the level.
    /// </summary>
    private IEnumerator<Wait> Open()
    {
        _enemyUIManager.Init();
        _uiManager.Init();
        ListenToScreens();
        ListenToHero();
        // Without settings or a level for this stage the routine ends here: the steps below rely
        // on both.
        if (!Init_GameSettings()) yield break;

        if (BuildSetting.IS_DEV) _devSettings?.Init(this, _player);
        SetUpCamera(_gameSettings!);
        AudioHelper.PlayBGM(AudioHelper.BGMType.Ingame);
        // The first stage is played unarmed, so here being discovered loses the level, and there
        // is no button back to the lobby.
        if (User.Stage <= 1)
        {
            _uiManager.SetActiveButtonLobby(false);
            _player.ClearWeapon();
        }

        _playerHpAnim?.Node.Hide();
        _playerBuffTimer?.Node.Hide();
        // Publishes the hero and his node on the behaviour trees' global blackboard, before the
        // level is set going.
        Blackboard.Global.Declare<SharedPlayer>("player").Value = _player;
        Blackboard.Global.Declare<Shared<Node>>("playerTransform").Value = _player.Node;
        yield return Wait.Frame;
        yield return Wait.Seconds(0.375f);

        _uiManager.PlayFade(fadeIn: false, FadeInTime, maximumAlpha: 1);
        Loading.HideFullOfScreen(FadeInTime);
        // The fade takes 0.25 seconds and the wait 0.2, so the level starts 0.05 seconds before
        // the picture is fully clear.
        yield return Wait.Seconds(0.2f);

        OnLevelStart(true);
    }

    private void ListenToScreens()
    {
        EventBinder screens = _uiManager.EventBinder;
        screens.Regist((int)UIManager.EventType.Touch_Lobby, OnTouch_Lobby);
        screens.Regist((int)UIManager.EventType.Touch_Start, OnLevelStart);
        screens.Regist((int)UIManager.EventType.Touch_Collect, OnTouch_RewardCollect);
        screens.Regist((int)UIManager.EventType.Touch_Collect_Ads, OnTouch_RewardCollect_Ads);
        screens.Regist((int)UIManager.EventType.Touch_Revive, OnTouch_Revive);
        screens.Regist((int)UIManager.EventType.Touch_LoseIt, OnTouch_LoseIt);
        screens.Regist((int)UIManager.EventType.Touch_ChangeLevel, OnDevChangeLevel);
        screens.Regist((int)UIManager.EventType.Infected, OnInfected);
    }

    private void ListenToHero()
    {
        EventBinder hero = _player.EventBinder;
        hero.Regist((int)Player.EventType.ChangeSkin, OnPlayerChangeSkin);
        hero.Regist((int)Player.EventType.TakeDamage, OnPlayerTakeDamage);
        hero.Regist((int)Player.EventType.AddBuff, OnPlayerAddBuff);
        hero.Regist((int)Player.EventType.Revive, OnPlayerRevive);
    }

    /// <summary>
    /// Binds to the level just spawned, so it needs _playLevel set and has to run again for any new
    /// level.
    /// </summary>
    private void ListenToLevel()
    {
        EventBinder level = _playLevel.EventBinder;
        level.Regist((int)EventType.Init_Enemy, OnInitEnemy);
        level.Regist((int)EventType.Goal_In_Player, OnGoalInPlayer);
        level.Regist((int)EventType.Kill_Enemy, OnKillEnmey);
        level.Regist((int)EventType.Frist_Discover_Player, OnFirstDiscoverPlayer);
    }

    private bool Init_GameSettings()
    {
        _gameSettings?.TryRegistStaticInstance();
        // The shared instance replaces the field, so a field left empty still works as long as an
        // instance exists.
        _gameSettings = GameSettings.Instance;
        if (_gameSettings is null)
        {
            Log.Error("[GameManager - Init_GameSettings] GameSettings is null !");
            return false;
        }

        if (_gameSettings.GetLevel(User.Stage) is not { } model)
        {
            Log.Error($"[GameManager - Init_GameSettings] GameSettings's PlayLevel({User.Stage}) is null !");
            return false;
        }

        // Fills the static slot and the field together, so that PlayLevel and _playLevel name the
        // same level.
        PerRun<PlayLevel>.Value = _playLevel = model.Spawn(Node);
        _playLevel.Node.Position = Vector3.Zero;
        // Comes before Init, so that enemies announced while the level sets itself up already get
        // their UI.
        ListenToLevel();
        _playLevel.Init(
            User.Stage, _playerTracker.Node, _player, _playerTracker, _uiManager,
            _gameSettings.GridLayerIndex, _gameSettings.UseGridCollider, _useEnemyRange);
        _uiManager.ShowLevelNumber(User.Stage);

        _camPoint.Position = _player.Node.Position = _playLevel.PlayerSpawnPoint.Position;
        _player.Node.Rotation = _playLevel.PlayerSpawnPoint.Rotation;
        // Takes the level's grid, and so follows the level's own Init.
        _player.Init(_playLevel.Grid, _camShaker, _camFOVShaker);
        return true;
    }

    /// <summary>
    /// Serves both Open, which passes true, and the start button. Any payload other than true, null
    /// included, starts without the marker.
    /// </summary>
    private void OnLevelStart(object? showMarker) => Run(StartLevel(showMarker is true));

    private IEnumerator<Wait> StartLevel(bool showMarker)
    {
        Analytics.Event_Start(Progression, User.Stage, -1, 0);
        _uiManager.Interactable = false;
        _uiManager.HideReadyInfo();
        if (showMarker) CheckPlayerPosition();

        yield return Wait.For(CameraIntro(_gameSettings!.TrackerRadius));
        if (_playLevel.HasCinematic(isIntro: true))
        {
            yield return Wait.For(PlayCinematic(isIntro: true));
            // Play follows this cinematic, so the camera's tracker is switched on here; after the
            // closing one only the result screen comes.
            _playerTracker.Enabled = true;
        }

        _uiManager.ShowPlayInfo(CountsKills, _playLevel.TotalEnemyCount);
        // The camera visits the goal only if reaching it counts towards winning and the level has
        // a goal area.
        if (_playLevel is { Condition: not CompleteCondition.AllKill, GoalArea: { } goal })
        {
            yield return Wait.For(VisitGoal(goal));
        }

        // The way out to the lobby is open while the goal is shown.
        if (_isLeaving) yield break;

        // The level runs from here on, but the hero waits until an active tutorial has finished.
        _playLevel.Play();
        if (_playLevel.Tutorial is { IsActivated: true } tutorial) yield return Wait.For(tutorial.CoroutinePlay());

        // The last step of a tutorial may have won the level.
        if (!_isCompleted && !_isLeaving) _player.Play();
    }

    private void OnInitEnemy(object? enemy)
    {
        if (enemy is Enemy newcomer) _enemyUIManager.ActiveUI(newcomer);
    }

    private void OnGoalInPlayer(object? _) => CheckComplete();

    private void OnKillEnmey(object? _)
    {
        ShowKillCount();
        CheckComplete();
    }

    private void ShowKillCount() =>
        _uiManager.SetTargetCount(_playLevel.KillEnemyCount, _playLevel.TotalEnemyCount, playAnim: true);

    /// <summary>
    /// A new skin can bring another head point, so the head tracker is given the current one.
    /// </summary>
    private void OnPlayerChangeSkin(object? _) => _playerHeadTracker?.SetTarget(_player.HeadPoint, immediately: false);

    /// <summary>
    /// The gauge is brought up to date before TryGameOver, so a fatal hit shows its loss of life
    /// before the level stops.
    /// </summary>
    private void OnPlayerTakeDamage(object? _)
    {
        _isPerfect = false;
        _playerHpAnim?.Node.Show();
        _playerHpAnim?.Restart();
        ShowLife();
        _uiManager.PlayRedScreen();
        TryGameOver();
    }

    /// <summary>
    /// A payload that is not a float is ignored, and the timer stays as it is.
    /// </summary>
    private void OnPlayerAddBuff(object? seconds)
    {
        if (UseBuffTimer && seconds is float length) _playerBuffTimer?.SetTimer(length);
    }

    private void OnPlayerRevive(object? _) => ShowLife();

    private void ShowLife() => _playerHpGauge?.Fill = _player.Hp / _player.MaxHp;

    private void OnDevChangeLevel(object? next)
    {
        if (_isLeaving) return;

        _isLeaving = true;
        // True goes one stage up, anything else one down, but not below 1: from stage 1, back
        // stays at 1.
        User.Stage = next is true ? User.Stage + 1 : Math.Max(1, User.Stage - 1);
        _uiManager.Interactable = false;
        _uiManager.PlayFade(fadeIn: true, FadeOutTime, maximumAlpha: 1);
        Run(Leave(SceneController.NextScene_Assassin));
    }

    /// <summary>
    /// The last step of each way out, by win, lobby or stage change. The action runs only after the
    /// cover has closed, so it sees the user data as it is then.
    /// </summary>
    private static IEnumerator<Wait> Leave(Action loadNextScene)
    {
        Loading.ShowFullOfScreen(FadeOutTime);
        yield return Wait.Seconds(FadeOutWait);
        loadNextScene();
    }
}
