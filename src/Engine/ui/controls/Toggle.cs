namespace Ostrune.Engine;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;

            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        Mark?.Shown = isOn;
    }

    protected override void OnCreate() => SetQuietly(_isOn);

    protected override void OnClick() => IsOn = !IsOn;
}
