/*
 * Keeps the match's state and shows the view that goes with it. Init writes the two hint texts and
 * enters WaitingToStart; after that each change of state goes through ChangeStateTo, whether
 * called directly or by way of CurGameState, and ends in ShowUI. While the state is Running, the
 * late update copies the spawner's health ratio and kill counts to the gauge and labels.
 */
using Quorvex.Statics;

namespace Ostrune.CrowdDefense.UI;

/// <summary>Shows the one view that belongs to the state of the match, and keeps its numbers up to date.</summary>
public sealed class UIManager : Component
{
    internal GameManager gameManager = null!;
    internal EnemySpawner enemySpawner = null!;
    internal Node? uiViewWaitingToStart;
    internal Node? uiViewRunning;
    internal Node? uiViewOnPause;
    internal Node? uiViewOnPauseDev;
    internal Node? uiCheckingClearOrNot;
    internal Node? uiViewGameFail;
    internal Node? uiViewSuccess;
    internal Node? uiTutorial;
    internal Label LBL_Killed = null!;
    internal Label LBL_Total = null!;
    internal Label LBL_Swipe = null!;
    internal Label LBL_Release = null!;
    internal HPGauge hPGauge = null!;

    private GameState gameState;
    private string _SwipeTxt = "";
    private string _ReleaseTxt = "";
    /// <summary>
    /// Null until the first running frame, so that frame differs from it and writes both labels,
    /// even for counts of 0 and 0.
    /// </summary>
    private (int Killed, int Total)? _shownCounts;

    public enum GameState
    {
        WaitingToStart,
        Running,
        OnPause,
        CheckingClearOrNot,
        GameFail,
        GameSuccess,
        Tutorial,
        Empty,
    }

    public GameState CurGameState
    {
        get => gameState;
        set => ChangeStateTo(value);
    }

    public void Init()
    {
        LBL_Swipe.Text = _SwipeTxt = LocaleKey.CROWDDEFENSE_SWIPEANDDRAG.Locale();
        LBL_Release.Text = _ReleaseTxt = LocaleKey.CROWDDEFENSE_RELEASE.Locale();
        ChangeStateTo(GameState.WaitingToStart);
    }

    public void ChangeStateTo(GameState state)
    {
        gameState = state;
        // OnPause prefers the dev view where one is set. Empty has no view, and the null it passes
        // hides them all.
        ShowUI(state switch
        {
            GameState.WaitingToStart => uiViewWaitingToStart,
            GameState.Running => uiViewRunning,
            GameState.OnPause => uiViewOnPauseDev ?? uiViewOnPause,
            GameState.CheckingClearOrNot => uiCheckingClearOrNot,
            GameState.GameFail => uiViewGameFail,
            GameState.GameSuccess => uiViewSuccess,
            GameState.Tutorial => uiTutorial,
            _ => null,
        });
    }

    /// <summary>Shows one view and hides the others.</summary>
    public void ShowUI(Node? view)
    {
        ReadOnlySpan<Node?> views =
        [
            uiViewWaitingToStart, uiViewRunning, uiViewOnPause, uiViewOnPauseDev,
            uiCheckingClearOrNot, uiViewGameFail, uiViewSuccess, uiTutorial,
        ];
        foreach (Node? each in views) each?.Shown = each == view;
    }

    protected override void OnLateUpdate()
    {
        // Outside Running the gauge and counts keep their last values.
        if (gameState != GameState.Running) return;

        // A ratio below 0 is shown as an empty bar.
        hPGauge.Fill = MathF.Max(enemySpawner.CurHpRatio, 0);
        (int Killed, int Total) counts = (enemySpawner.DeathEnemyCount, enemySpawner.maxEnemyCount);
        // The texts are rebuilt only when a count has changed, not every frame.
        if (counts == _shownCounts) return;

        _shownCounts = counts;
        LBL_Killed.Text = $"{counts.Killed}";
        LBL_Total.Text = $"{counts.Total}";
    }
}
