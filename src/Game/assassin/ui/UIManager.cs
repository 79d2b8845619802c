/*
 * Shows and hides the panels of a level and turns button presses into numbered events on one
 * binder, to which listeners attach. Init must come first: it sets the fixed texts, wires the
 * buttons of every panel and hides the panels. The ready display, the play display and the result
 * or game-over panel are then shown by separate calls, which share the coin display and the hero.
 * The blind is faded by a routine of its own, with one fade at a time.
 */
using System.Globalization;
using Ostrune.Common;
using Quorvex.BuildTools;
using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>
/// The screens of a level. They decide nothing: presses are raised as events for the <see cref="GameManager"/>.
/// </summary>
public sealed partial class UIManager : BehaviourBase
{
    /// <summary>How much of a notch the play display's own top margin already clears, in pixels.</summary>
    private const float NotchAllowance = 62;

    internal CanvasGroup _group = null!;
    internal Node? _panelReady;
    internal Label? _readyLevel;

    /// <summary>The stage's name at the top of the play display.</summary>
    internal Label? _playLevel;
    internal Button? _btnStart;
    internal Button? _btnLobby;
    internal UiRect _panelGamePlay = null!;
    internal Label _targetCount = null!;
    internal ClipPlayer? _targetCountAnim;
    internal ClipPlayer? _redScreen;
    internal CanvasGroup _blind = null!;
    internal Curve _blindCurve = Curve.Linear;
    internal CoinHud _coinHud = null!;

    /// <summary>The hero of the level, whose weapon the display models on the panels hold.</summary>
    internal PlayerInfo.Player? _hero;
    internal Button _dev_PrevLevel = null!;
    internal Button _dev_NextLevel = null!;
    internal Label _cinematicMessage = null!;
    internal CanvasGroup _cinematicCanvasGroup = null!;
    internal Label? _cinematicSpeaker;

    private readonly EventBinder _eventBinder = new();
    private string _keyward_Get = "";
    private Routine? _fade;

    public enum EventType
    {
        Touch_Lobby,

        /// <summary>Carries whether to show the start marker.</summary>
        Touch_Start,
        Touch_Collect,
        Touch_Collect_Ads,
        Touch_Revive,
        Touch_LoseIt,

        /// <summary>Carries true for the next level, false for the previous one.</summary>
        Touch_ChangeLevel,
        Infected,
    }

    public EventBinder EventBinder => _eventBinder;
    public Label CinematicMessageCaption => _cinematicMessage;
    public CanvasGroup CinematicCanvasGroup => _cinematicCanvasGroup;

    public bool Interactable
    {
        get => _group.Interactable;
        set => _group.Interactable = value;
    }

    public float Alpha
    {
        get => _group.Alpha;
        set => _group.Alpha = value;
    }

    public void Init()
    {
        _keyward_Get = LocaleKey.ASSASSIN_COMPLETE_GET.Locale();
        _labelCollect_Ads.Text = _keyward_Get;
        _gameOverTitle.Text = LocaleKey.ASSASSIN_FAIL_TITLE.Locale();
        _continue.Text = LocaleKey.ASSASSIN_FAIL_CONTINUE.Locale();
        _noThanks.Text = LocaleKey.ASSASSIN_FAIL_NO_THANKS.Locale();
        // A length of 0 skips the fade's loop, so the blind goes straight to full opacity and
        // blocks the pointer until a later fade-out ends.
        PlayFade(fadeIn: true, timeLength: 0, maximumAlpha: 1);

        Wire(_btnStart, EventType.Touch_Start, true);
        Wire(_btnLobby, EventType.Touch_Lobby);
        Wire(_btnCollect_Ads, EventType.Touch_Collect_Ads);
        Wire(_btnCollect, EventType.Touch_Collect);
        Wire(_btnRevive, EventType.Touch_Revive);
        Wire(_btnLoseIt, EventType.Touch_LoseIt);
        Wire(_dev_PrevLevel, EventType.Touch_ChangeLevel, false);
        Wire(_dev_NextLevel, EventType.Touch_ChangeLevel, true);
        // The level buttons are wired in every build but shown in development builds alone.
        _dev_PrevLevel.Node.Shown = _dev_NextLevel.Node.Shown = BuildSetting.IS_DEV;

        _coinHud.Node.Hide();
        _completeStatue.Init();
        _gameOverStatue.Init();
        HideReadyInfo();
        _panelGamePlay.Node.Hide();
        _panelComplete.Hide();
        _panelGameOver.Hide();
    }

    /// <summary>
    /// Also updates the goal sign, so the two can't disagree: 3 of 5 leaves enemies, while 5 of 5,
    /// or 0 of 0, leaves just the goal.
    /// </summary>
    public void SetTargetCount(int killCount, int enemyCount, bool playAnim)
    {
        _targetCount.Text = Format($"{killCount}/{enemyCount}");
        if (playAnim) _targetCountAnim?.Restart();
        ShowGoalSign(enemiesLeft: killCount < enemyCount);
    }

    public void SetActiveButtonLobby(bool active) => _btnLobby?.Node.Shown = active;

    public void ShowLevelNumber(int level) => _playLevel?.Text = LevelCaption(level);

    public void ShowReadyInfo(int level)
    {
        _readyLevel?.Text = LevelCaption(level);
        _panelReady?.Show();
        _coinHud.Node.Show();
    }

    public void HideReadyInfo() => _panelReady?.Hide();

    public void ShowPlayInfo(bool showEnemyCount, int enemyCount)
    {
        Rect safe = Screen.SafeArea;
        // The safe area's Y is added back so that a cut at the bottom does not count. Height 2400
        // with a safe height of 2266 and Y 34 gives 34 - 134 + 62 = -38, so the display moves by
        // 38. A notch of 50 alone would give 12, which is capped at 0. Without any cut the offset
        // returns to zero.
        _panelGamePlay.TopRightOffset = safe.Height < Screen.Height
            ? _panelGamePlay.TopRightOffset with { Y = MathF.Min(0, safe.Y - (Screen.Height - safe.Height) + NotchAllowance) }
            : Vector2.Zero;
        _panelGamePlay.Node.Show();
        _coinHud.Node.Hide();
        // SetTargetCount updates the goal sign itself. Without a counter it is called directly,
        // with no enemies left, so that the goal is shown as the next aim.
        if (showEnemyCount) SetTargetCount(0, enemyCount, playAnim: false);
        else ShowGoalSign(enemiesLeft: false);
        _targetCountAnim?.Node.Shown = showEnemyCount;
    }

    public void PlayRedScreen() => _redScreen?.Restart();

    /// <summary>Fades the blind, which takes the pointer from the start of a fade-in to the end of a fade-out.</summary>
    public void PlayFade(bool fadeIn, float timeLength, float maximumAlpha)
    {
        // Two fades at once would both write the blind's alpha. The new one starts from the alpha
        // the old one reached, so there is no jump.
        _fade?.Stop();
        // The maximum alpha limits a fade-in, to at most 1; a fade-out ends at 0 whatever is
        // passed.
        _fade = Run(Fade(fadeIn, timeLength, fadeIn ? MathF.Min(1, maximumAlpha) : 0));
    }

    private static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string LevelCaption(int level) => LocaleKey.ASSASSIN_LEVEL_NUMBER.Locale(level);

    /// <summary>
    /// Buttons that a scene leaves out are null and are skipped. The argument is fixed at wiring
    /// and goes with every press.
    /// </summary>
    private void Wire(Button? button, EventType type, object? argument = null) => button?.Clicked += () => Raise(type, argument);

    /// <summary>
    /// Events travel under the enum's integer value, so a listener has to bind with the same
    /// number.
    /// </summary>
    private void Raise(EventType type, object? argument = null) => _eventBinder.DoEvent((int)type, argument);

    private IEnumerator<Wait> Fade(bool fadeIn, float timeLength, float end)
    {
        float start = _blind.Alpha;
        // Blocking starts before the first wait, so no press slips through while the blind is
        // still clear.
        if (fadeIn) _blind.BlocksPointer = true;
        for (float elapsed = 0; elapsed < timeLength;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            _blind.Alpha = Maths.Lerp(start, end, _blindCurve.Evaluate(elapsed / timeLength));
        }

        // The last frame can overshoot the length, and the curve need not end at 1, so the final
        // alpha is set exactly. With a length of 0 this is the step that sets it.
        _blind.Alpha = end;
        // A fade-out frees the pointer here; if it is stopped midway, the pointer stays blocked.
        _blind.BlocksPointer = fadeIn;
    }
}
