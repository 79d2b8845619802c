/*
 * Shows why a match was lost and, on the back button, covers the screen before GotoNextScene.
 */
using Ostrune.Common;
using Ostrune.Minigame.UIScene;

namespace Ostrune.Minigame.Result;

/// <summary>Leads back from a lost minigame, which pays nothing.</summary>
public sealed class DefeatView : DefeatView_Base
{
    private bool _lockedButtons;

    public void ShowCause(string? cause)
    {
        LBL_Cause.Text = cause ?? "";
        OBJ_Cause.Shown = !string.IsNullOrEmpty(cause);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != BTN_Back) return;

        // Stays locked, so repeated presses can't start a second scene change.
        _lockedButtons = true;
        Loading.ShowFullOfScreen(MinigameCacheManager.FadeSeconds, MinigameCacheManager.Instance.GotoNextScene);
    }
}
