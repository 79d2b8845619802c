/*
 * Runs two overlays: a full-screen cover that fades, and a partial one with a turning icon that
 * switches at once. Both public fade methods go through Fade, which starts FadeTo or arrives
 * directly; either way Arrive sets the final alpha and FinishFade calls back. _isShowingFOS holds
 * the state being faded to, not the one reached, and _doneCallbackFOS belongs to the latest fade
 * started.
 */
namespace Ostrune.Common.LoadingUI;

/// <summary>The view behind <see cref="Loading"/>.</summary>
public sealed class LoadingView : LoadingView_Base
{
    private const float SpinnerDegreesPerSecond = -360;

    private bool _isShowingFOS;
    private bool _isShowingPOS;
    private float _loadingIconRotZ;
    private Routine? _coFOS;
    private Action? _doneCallbackFOS;

    public void ShowFullOfScreen(float fadeInTime, Action? doneCallback)
    {
        HidePartOfScreen();
        Fade(show: true, fadeInTime, doneCallback);
    }

    public void HideFullOfScreen(float fadeOutTime, Action? doneCallback) => Fade(show: false, fadeOutTime, doneCallback);

    public void ShowPartOfScreen(bool showLoadingIcon)
    {
        // Also refused while the full cover is wanted, as that already blocks the pointer.
        if (_isShowingPOS || _isShowingFOS) return;

        _loadingIconRotZ = 0;
        RTF_LoadingIcon.Node.Turned().Shown = showLoadingIcon;
        SetPartShown(true);
    }

    public void HidePartOfScreen() => SetPartShown(false);

    protected override void OnUpdate()
    {
        if (!_isShowingPOS) return;

        RTF_LoadingIcon.Node.Turned(roll: _loadingIconRotZ);
        // One turn a second; the remainder keeps the angle within one turn.
        _loadingIconRotZ = (_loadingIconRotZ + SpinnerDegreesPerSecond * Time.Delta) % 360;
    }

    private void SetPartShown(bool shown)
    {
        _isShowingPOS = CVG_PartOfScreen.Interactable = CVG_PartOfScreen.BlocksPointer = shown;
        CVG_PartOfScreen.Alpha = shown ? 1 : 0;
    }

    private void Fade(bool show, float duration, Action? doneCallback)
    {
        // An interrupted fade calls back now. Its callback may start yet another, which is interrupted in turn.
        while (_isShowingFOS != show && _coFOS.Runs()) FinishFade();

        // A repeated request does not restart a running fade: the new callback runs now, and the
        // earlier one still waits for the end.
        if (_isShowingFOS == show)
        {
            doneCallback?.Invoke();
            return;
        }

        // Set before the fade, so the pointer is blocked from the start of a fade-in and freed at
        // the start of a fade-out.
        _isShowingFOS = CVG_FullOfScreen.Interactable = CVG_FullOfScreen.BlocksPointer = show;
        _doneCallbackFOS = doneCallback;
        if (duration > 0) _coFOS = Run(FadeTo(show ? 1 : 0, duration));
        else Arrive(show ? 1 : 0);
    }

    private IEnumerator<Wait> FadeTo(float target, float duration)
    {
        float begin = CVG_FullOfScreen.Alpha;
        for (float timer = 0; timer < duration; timer += Time.Delta)
        {
            CVG_FullOfScreen.Alpha = float.Lerp(begin, target, timer / duration);
            yield return Wait.Frame;
        }

        // The loop ends before it reaches a share of 1, so the exact target is set here.
        Arrive(target);
    }

    private void Arrive(float alpha)
    {
        CVG_FullOfScreen.Alpha = alpha;
        FinishFade();
    }

    /// <summary>The callback is taken out before it runs, so that a fade which it starts keeps its own.</summary>
    private void FinishFade()
    {
        // Stopped before the callback, which may put a new fade in _coFOS.
        _coFOS?.Stop();
        (Action? done, _doneCallbackFOS) = (_doneCallbackFOS, null);
        done?.Invoke();
    }
}
