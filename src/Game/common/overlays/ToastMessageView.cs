namespace Ostrune.Common.UI;

/// <summary>The view behind <see cref="ToastMessage"/>. Its animation shows and hides the text.</summary>
public sealed class ToastMessageView : ToastMessageView_Base
{
    public const string SHOW_TRIGGER = "show";

    internal Animator _animator = null!;

    private bool _isPlayedAnyOne;

    public void Show(string message)
    {
        LBL_Message.Text = message;
        if (_isPlayedAnyOne) _animator.ResetTrigger(SHOW_TRIGGER);
        _animator.SetTrigger(SHOW_TRIGGER);
        _isPlayedAnyOne = true;
    }
}
