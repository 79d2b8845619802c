using Ostrune.Common;
using Quorvex.Statics;
using static Ostrune.Assassin.PlayLevel;

namespace Ostrune.Assassin;

public sealed partial class UIManager
{
    /// <summary>
    /// A flag by the kill counter on levels that end at the goal; dim while enemies are left, lit when only the goal is.
    /// </summary>
    internal Node? _goalSign;
    internal CanvasGroup? _goalSignGroup;
    internal ClipPlayer? _goalSignAnim;

    /// <summary>Shows the way to the goal once only the goal is left, and all along on a level of the goal alone.</summary>
    internal Node? _goalPointer;

    private const float WaitingGoalAlpha = 0.45f;

    private bool _goalCalled;

    /// <summary>Where the goal comes after the kills; a level of the goal alone has no counter to be read wrongly.</summary>
    private static bool EndsAtGoal => GameManager.PlayLevel?.Condition == CompleteCondition.AllKill_and_GoalIn;

    /// <summary>A level won at the goal alone, where the way to it is shown from the start.</summary>
    private static bool GoalAlone => GameManager.PlayLevel?.Condition == CompleteCondition.GoalIn;

    /// <param name="enemiesLeft">Whether kills still stand between the hero and the end.</param>
    private void ShowGoalSign(bool enemiesLeft)
    {
        if (_goalSign is null) return;

        _goalSign.Shown = EndsAtGoal;
        _goalPointer?.Shown = GoalAlone || (EndsAtGoal && !enemiesLeft);
        if (!EndsAtGoal) return;

        _goalSignGroup?.Alpha = enemiesLeft ? WaitingGoalAlpha : 1;
        if (enemiesLeft)
        {
            _goalSignAnim?.Stop();
            return;
        }

        if (_goalSignAnim is { IsPlaying: false }) _goalSignAnim.Restart();

        // The last kill does not end such a level; once, the player is told where to go now.
        if (_goalCalled) return;

        _goalCalled = true;
        ToastMessage.Show(LocaleKey.ASSASSIN_REACH_GOAL.Locale());
    }
}
