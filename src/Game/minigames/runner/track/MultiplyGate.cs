namespace Ostrune.Minigame.Wendrakul;

/// <summary>One gate: an operation on the size of the crowd.</summary>
public sealed class MultiplyGate : Component
{
    internal Collider _collder = null!;
    internal EPlayerIncreaseStyle _increaseStyle;
    internal int _increaseValue = 1;
    internal WorldText _text = null!;

    private Action<MultiplyGate>? _onTriggerEnter;

    public bool EnableTrigger { get => _collder.Enabled; set => _collder.Enabled = value; }
    public EPlayerIncreaseStyle IncreaseStyle => _increaseStyle;
    public int IncreaseValue => _increaseValue;

    /// <summary>How an operation is written on its gate; none for one that has no sign.</summary>
    public static string? Caption(EPlayerIncreaseStyle style, int value) => style switch
    {
        EPlayerIncreaseStyle.Plus => $"+{value}",
        EPlayerIncreaseStyle.Subtract => $"-{value}",
        EPlayerIncreaseStyle.Multiply => $"x{value}",
        EPlayerIncreaseStyle.Division => $"÷{value}",
        _ => null,
    };

    public void Init(Action<MultiplyGate> onTriggerEnter)
    {
        _onTriggerEnter = onTriggerEnter;
        _text.Text = Caption(_increaseStyle, _increaseValue) ?? _text.Text;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Minigame_Player) _onTriggerEnter?.Invoke(this);
    }
}
