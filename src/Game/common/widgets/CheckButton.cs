/*
 * Keeps a checked state and shows one of two nodes to match it. A click on the button goes through
 * SetCheck, as do changes made from code.
 */
namespace Ostrune.Common.UI;

/// <summary>A button that flips between a checked and an unchecked look.</summary>
public sealed class CheckButton : BehaviourBase
{
    internal bool _isChecked = true;
    internal Button? _btn;
    internal Node? _unchecked;
    internal Node? _checked;

    public event Action<bool>? OnClick;

    public bool IsChecked => _isChecked;

    /// <summary>
    /// With useAction off the look changes silently; with it on, listeners are called even if the
    /// state stays the same.
    /// </summary>
    public void SetCheck(bool check, bool useAction)
    {
        _isChecked = check;
        Refresh();
        if (useAction) OnClick?.Invoke(check);
    }

    public void Refresh()
    {
        _unchecked?.Shown = !_isChecked;
        _checked?.Shown = _isChecked;
    }

    protected override void OnStart()
    {
        if (_btn is null)
        {
            Log.Warning("[CheckButton - Start] Btn is null !");
            return;
        }

        Refresh();
        _btn.Clicked += () => SetCheck(!_isChecked, useAction: true);
    }
}
