/*
 * Carries a match from waiting, through play, to its result, and gives the other components access
 * to the spawners and the launcher. TouchControl calls OnGameStart when the first drag is
 * released; that brings on the crowd, and a short delay later the state becomes OnGame.
 * EnemySpawner judges the tallies only in that state and calls OnGameEnd, which fixes the outcome
 * and opens the result screen.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Minigame.UIScene;
using Quorvex.Statics;

namespace Ostrune.CrowdDefense;

/// <summary>One match of the crowd defence, from the first shot to the result.</summary>
public sealed class GameManager : Component
{
    public const int MinigameId = 20002;

    private const float StartDelay = 0.3f;

    internal UI.UIManager uIManager = null!;
    internal EnemySpawner enemySpawner = null!;
    internal MultiSpawner multiSpawner = null!;
    internal ShooterControl shooterControl = null!;
    internal Player _mainPlayer = null!;

    private GameState gameState = GameState.WaitingToStart;
    private Decision decision = Decision.Unknown;
    /// <summary>
    /// Needed beside gameState, which stays WaitingToStart during the delay: a second release in
    /// that time calls OnGameStart again and would otherwise pick another formation and reset the
    /// tallies.
    /// </summary>
    private bool _hasStarted;

    public enum GameState
    {
        WaitingToStart,
        OnGame,
        EndGame,
    }

    public enum Decision
    {
        Unknown = -1,
        Win,
        Defeat,
    }

    public static GameManager? Instance => PerRun<GameManager>.Value;

    public GameState GameStates => gameState;
    public Decision Outcome => decision;
    public EnemySpawner EnemySpawner => enemySpawner;
    public ShooterControl ShooterControl => shooterControl;
    public MultiSpawner MultiSpawner => multiSpawner;

    /// <summary>Brings the crowd on. Only the first call counts.</summary>
    public void OnGameStart()
    {
        if (_hasStarted) return;

        _hasStarted = true;
        uIManager.CurGameState = UI.UIManager.GameState.Running;
        enemySpawner.Init();
        multiSpawner.Refresh();
        Run(BeginCounting());
    }

    /// <summary>Ends the match. Only the first call counts.</summary>
    public void OnGameEnd(Decision Decis)
    {
        if (gameState == GameState.EndGame) return;

        bool isSuccess = Decis == Decision.Win;
        // Set before the result opens, so that aiming, reloading and judging stop and a later
        // decision is turned away.
        gameState = GameState.EndGame;
        decision = Decis;
        uIManager.CurGameState = isSuccess ? UI.UIManager.GameState.GameSuccess : UI.UIManager.GameState.GameFail;
        IsFailOrSuccess(isSuccess);
    }

    /// <summary>
    /// Only reports: it changes neither the state nor the decision. The cause, with the number of
    /// enemies that crossed, is built for a win as well.
    /// </summary>
    public void IsFailOrSuccess(bool isSuccess)
    {
        string cause = LocaleKey.MINIGAME_DEFEAT_CROSSED.Locale(enemySpawner.SurviveEnemyCount);
        Minigame.Result.UIMain.Open(MinigameId, isSuccess, cause);
        Log.Info($"{isSuccess}");
    }

    protected override void OnCreate() => PerRun<GameManager>.Value = this;

    protected override void OnStart()
    {
        uIManager.Init();
        Loading.HideFullOfScreen(MinigameCacheManager.FadeSeconds);
        _mainPlayer.SetCostume(CostumeManager.GetCostume(UserData.Equipped.CostumeId), isLobby: false);
    }

    protected override void OnDestroy() => PerRun<GameManager>.Release(this);

    private IEnumerator<Wait> BeginCounting()
    {
        yield return Wait.Seconds(StartDelay);
        // The check keeps a match that ended during the delay from being reopened. Kills made in
        // that time still count, since the tallies do not depend on the state.
        if (gameState == GameState.WaitingToStart) gameState = GameState.OnGame;
    }
}
