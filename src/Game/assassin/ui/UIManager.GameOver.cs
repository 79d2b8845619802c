/*
 * Runs the game-over panel and its optional infection countdown. ShowGameOver resets the gauge and
 * statue and starts the countdown routine, which drains the gauge, fades the offer, waits and then
 * raises Infected. HideGameOver stops that routine, so the event is not raised once the panel has
 * been closed in time.
 */
using Ostrune.Assassin.PlayerInfo;

namespace Ostrune.Assassin;

public sealed partial class UIManager
{
    private const float OfferFadeTime = 0.35f;
    private const float TransformationTime = 2.65f;

    internal Node _panelGameOver = null!;
    internal Label _gameOverTitle = null!;
    internal Label? _gameOverReason;
    internal Label _continue = null!;
    internal Label _noThanks = null!;
    internal Button _btnRevive = null!;
    internal Button _btnLoseIt = null!;
    internal PlayerStatue _gameOverStatue = null!;
    internal CanvasGroup _infectionGroup = null!;
    internal Image _infectedGauge = null!;
    internal ClipPlayer _infectedIconAnim = null!;
    internal float _infectionTime = 10;
    internal Curve _infectionTimeCurve = Curve.Linear;
    internal float _infectionIconAnimSpeed_Min = 1;
    internal float _infectionIconAnimSpeed_Max = 3;
    internal Color _infectedColor_1 = Color.White;
    internal Color _infectedColor_2 = Color.White;
    internal Color _infectedColor_3 = Color.White;
    internal Curve _infectedColorCurve = Curve.Linear;

    private Routine? _countdown;

    public bool ShowsGameOver => _panelGameOver.Shown;

    /// <summary>The line under the title that says how the level was lost; empty when nobody is to blame.</summary>
    public string GameOverReason
    {
        get => _gameOverReason?.Text ?? "";
        set => _gameOverReason?.Text = value;
    }

    /// <param name="onInfection">Whether the countdown may run in this frame; without it there is no countdown.</param>
    public void ShowGameOver(Func<bool>? onInfection)
    {
        _infectedGauge.Fill = 1;
        if (_hero is not null) _gameOverStatue.HoldLike(_hero);
        _gameOverStatue.ClearInfect();
        _panelGameOver.Show();
        _coinHud.Node.Hide();
        if (onInfection is null) return;

        // A countdown still running from an earlier call would drive the same gauge and raise a
        // second Infected.
        _countdown?.Stop();
        _countdown = Run(Infection(onInfection));
    }

    public void HideGameOver()
    {
        _countdown?.Stop();
        _panelGameOver.Hide();
    }

    /// <summary>
    /// The statue gets the same duration and the same condition as the gauge, so both can pause on
    /// the same frames.
    /// </summary>
    private IEnumerator<Wait> Infection(Func<bool> advances)
    {
        _gameOverStatue.PlayInfection(
            _infectedColor_1, _infectedColor_2, _infectedColor_3, _infectedColorCurve, _infectionTime, advances);
        for (float elapsed = 0; elapsed < _infectionTime;)
        {
            yield return Wait.Frame;
            // A frame in which the condition is false adds no time, so the countdown pauses and
            // does not catch up afterwards.
            if (!advances()) continue;

            elapsed += Time.Delta;
            float progress = elapsed / _infectionTime;
            // With the default values, 5 of 10 seconds give a progress of 0.5: the gauge stands at
            // half and the icon plays at speed 2. The curve bends the gauge alone; the icon speeds
            // up evenly.
            _infectedGauge.Fill = Maths.Lerp(1, 0, _infectionTimeCurve.Evaluate(progress));
            _infectedIconAnim.Speed = Maths.Lerp(_infectionIconAnimSpeed_Min, _infectionIconAnimSpeed_Max, progress);
        }

        // Input is cut before the fade, so the group can't be pressed while it disappears. From
        // here on time runs without asking the condition.
        _infectionGroup.Interactable = false;
        for (float elapsed = 0; elapsed < OfferFadeTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            _infectionGroup.Alpha = Maths.Lerp(1, 0, elapsed / OfferFadeTime);
        }

        yield return Wait.Seconds(TransformationTime);
        Raise(EventType.Infected);
    }
}
