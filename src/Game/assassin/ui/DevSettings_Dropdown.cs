/*
 * Joins a check button and a dropdown into one row that reports both values through a single
 * callback. Init must set the options and the callback before a change can be reported.
 */
using Ostrune.Common;
using Ostrune.Common.UI;

namespace Ostrune.Assassin.UI;

/// <summary>A row of the developer panel: a switch and a list to choose from.</summary>
public sealed class DevSettings_Dropdown : BehaviourBase
{
    internal CheckButton _btn = null!;
    internal Dropdown _dropdown = null!;

    private Action<bool, int>? _onChange;

    public IReadOnlyList<string> Options => _dropdown.Options;

    public void Init(List<string> optionList, Action<bool, int> onChange)
    {
        _dropdown.SetOptions(optionList);
        // The handlers are added on the first Init alone. They reach the callback through the
        // field, so a later Init replaces it without doubling the reports.
        if (_onChange is null)
        {
            _btn.OnClick += _ => Report();
            _dropdown.Changed += _ => Report();
        }

        _onChange = onChange;
    }

    public void SetValue(bool on, int index, bool useAction)
    {
        // Both widgets are set quietly, so that useAction leads to one report with both new
        // values.
        _btn.SetCheck(on, useAction: false);
        _dropdown.SelectQuietly(index);
        if (useAction) Report();
    }

    private void Report() => _onChange?.Invoke(_btn.IsChecked, _dropdown.Index);
}
