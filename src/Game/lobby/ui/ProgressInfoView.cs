/*
 * Draws one level as locked, current or cleared, and can add a mark and a bubble to it. Init
 * clears the earlier look, compares the player's level with the marker's own and enters one state
 * through Enter. ShowNewChapter and ShowGemStage depend on that state, so they must come after
 * Init.
 */
using Quorvex.Statics;

namespace Ostrune.Lobby.UI;

/// <summary>One level's marker in the strip.</summary>
public sealed class ProgressInfoView : ProgressInfoView_Base
{
    internal float _widthMin = 43;
    internal float _widthMax = 55;
    internal UiRect RTF_Self = null!;

    private int _currentLevel = -1;
    private int _viewLevel = -1;
    private StateType _currentState;

    public enum StateType
    {
        None,
        Lock,
        Current,
        Cleared,
    }

    /// <summary>
    /// Only the current and locked looks carry marks; for the other states this is null and the
    /// mark calls below do nothing.
    /// </summary>
    private MarkableLook? Markable => _currentState switch
    {
        StateType.Current => CLS_Current,
        StateType.Lock => CLS_Locked,
        _ => null,
    };

    public void Init(int currentLevel, int viewLevel)
    {
        _currentState = StateType.None;
        // Everything is hidden first, so a marker set up again never shows two looks or an old
        // bubble.
        CLS_Locked.GO_Self.Shown = CLS_Current.GO_Self.Shown = CLS_Cleared.GO_Self.Shown = GO_Bubble.Shown = false;
        (_currentLevel, _viewLevel) = (currentLevel, viewLevel);

        // With the player at level 13, marker 12 is cleared, 13 is current and 14 is locked.
        if (_currentLevel < _viewLevel) InitWithLocked();
        else if (_currentLevel == _viewLevel) InitWithCurrent();
        else InitWithCleared();
    }

    public void InitWithLocked() => Enter(StateType.Lock, CLS_Locked, _widthMin);

    public void InitWithCurrent() => Enter(StateType.Current, CLS_Current, _widthMax);

    public void InitWithCleared() => Enter(StateType.Cleared, CLS_Cleared, _widthMin);

    public void ShowNewChapter(bool activeBubble) => ShowMark(Markable?.IMG_Lock, LocaleKey.LOBBY_NEW_CHAPTER, activeBubble);

    public void ShowGemStage(bool activeBubble) => ShowMark(Markable?.IMG_Gem, LocaleKey.LOBBY_BONUS_LEVEL, activeBubble);

    private void Enter(StateType state, Look look, float width)
    {
        // The state must be set before Markable is read below, or the marks of the wrong look
        // would be hidden.
        _currentState = state;
        look.LBL_Level.Text = $"{_viewLevel}";
        look.LBL_Level.Node.Show();
        RTF_Self.Width = width;
        Markable?.IMG_Lock.Node.Hide();
        Markable?.IMG_Gem.Node.Hide();
        look.GO_Self.Show();
    }

    /// <summary>A locked level shows its mark in place of its number; the one to play next keeps its number beside it.</summary>
    private void ShowMark(Image? mark, string bubbleKey, bool activeBubble)
    {
        if (_currentState == StateType.Lock) CLS_Locked.LBL_Level.Node.Hide();
        mark?.Node.Show();
        // The mark stays visible without a bubble, which lets several markers be marked while one
        // explains itself.
        if (!activeBubble) return;

        LBL_Bubble.Text = bubbleKey.Locale();
        GO_Bubble.Show();
    }
}
