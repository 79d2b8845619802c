namespace Ostrune.Engine;

/// <summary>A track with a handle that shows and sets a value from 0 (left or bottom) to 1.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float ShortestHandle = 0.08f;

    private float _value;
    private float _share = 0.2f;

    public event Action<float>? Changed;

    public bool IsVertical { get; init; } = true;

    /// <summary>A child that is anchored anew to the part of the track that it covers.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>Setting it raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            Show(value, _share);
            Changed?.Invoke(_value);
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    void IDragHandler.OnDragBegin() { }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (IsPressed && _share < 1) Value += delta[Axis] / (Rect.ScreenBounds.Size[Axis] * (1 - _share));
    }

    void IDragHandler.OnDragEnd() { }

    /// <summary>Takes a value and the share of the content that is in view, without raising anything.</summary>
    internal void Show(float value, float share)
    {
        _value = Maths.Clamp01(value);
        _share = Math.Clamp(share, ShortestHandle, 1);
        Vector2 min = Vector2.Zero, max = Vector2.One;
        min[Axis] = _value * (1 - _share);
        max[Axis] = min[Axis] + _share;
        Handle?.Anchor = new Anchor(min, max);
    }

    protected override void OnCreate() => Show(_value, _share);

    protected override void OnPress()
    {
        if (_share >= 1 || (Handle?.Contains(Pointer.Position) ?? false)) return;

        Rect track = Rect.ScreenBounds;
        Value = ((Pointer.Position - track.Min)[Axis] / track.Size[Axis] - _share / 2) / (1 - _share);
    }
}
