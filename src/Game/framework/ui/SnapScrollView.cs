namespace Quorvex.UI;

/// <summary>A horizontal scroll view over a row of equal items, which comes to rest on the nearest of them.</summary>
public sealed class SnapScrollView : ScrollView
{
    private const float GlideSeconds = 0.25f;

    internal LayoutGroup? HLG_Contents;
    internal UiRect RTF_Item = null!;
    internal Curve _curve = Curve.Linear;
    internal float _snapLimitVelocity;
    internal float _snapLimitDuration;
    internal float _snapThreshold = 10;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private bool _isOnDrag;
    private bool _isGliding;
    private Routine? _coSnap;

    public event Action? OnBeginScrollEvent;

    public event Action? OnEndedScrollEvent;

    public event Action<int>? OnChangeItemIndexEvent;

    public bool IsInited { get; private set; }

    public int ItemIndex { get; private set; }

    public int TotalItemCount => _itemNormlas.Count;

    /// <summary>While true, the pointer cannot move the view.</summary>
    public bool DragLock { get; set; }

    public void Init()
    {
        if (IsInited) return;

        IsInited = true;
        _itemWidth = RTF_Item.Width;
        _padding = (Rect.Width - _itemWidth) / 2;
        _spacing = HLG_Contents?.Spacing ?? 0;
        Scrolled += () =>
        {
            if (!_isGliding && !_isOnDrag && MathF.Abs(Velocity) <= _snapLimitVelocity) Snap();
        };
    }

    /// <summary>Measures where each item rests. Call it after the items have changed.</summary>
    public void ResetItemNormals()
    {
        Layout.Rebuild(Content.Node);
        _itemNormlas.Clear();
        float step = _itemWidth + _spacing;
        float range = Content.Width - Rect.Width;
        float end = Content.Width - _padding;
        if (end <= 0) return;

        // The first item rests at 0, and it is the only one when there is nothing to scroll.
        _itemNormlas.Add(0);
        if (range <= 0 || step <= 0) return;

        for (float start = step; start < end; start += step) _itemNormlas.Add(start / range);
    }

    public void SetItemIndex(int index)
    {
        if (index == ItemIndex) return;

        ItemIndex = index;
        OnChangeItemIndexEvent?.Invoke(index);
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount) return;

        float from = _itemNormlas[int.Min(ItemIndex, TotalItemCount - 1)];
        Glide(from, _itemNormlas[itemIndex], immediate ? 0 : GlideSeconds, () => SetItemIndex(itemIndex));
    }

    public override void OnDragBegin()
    {
        if (DragLock) return;

        OnBeginScrollEvent?.Invoke();
        _isOnDrag = true;
        StopGlide();
        base.OnDragBegin();
    }

    public override void OnDragEnd()
    {
        if (!_isOnDrag) return;

        _isOnDrag = false;
        base.OnDragEnd();
        if (Velocity >= -_snapThreshold && Velocity < _snapThreshold) Snap();
    }

    /// <summary>A notch turns one item; the push that it gives other scroll views would only be snapped back.</summary>
    public override void OnWheel(float notches)
    {
        if (!DragLock && !_isOnDrag && !_isGliding) GoItemPos(ItemIndex - MathF.Sign(notches), immediate: false);
    }

    /// <summary>A view that was hidden while it moved comes back resting on its item.</summary>
    protected override void OnEnable()
    {
        _isOnDrag = false;
        GoItemPos(ItemIndex, immediate: true);
    }

    private void Snap()
    {
        if (TotalItemCount == 0) return;

        float position = Position;
        int nearest = 0;
        for (int i = 1; i < TotalItemCount; i++)
        {
            if (MathF.Abs(_itemNormlas[i] - position) < MathF.Abs(_itemNormlas[nearest] - position)) nearest = i;
        }

        SetItemIndex(nearest);
        Glide(position, _itemNormlas[nearest], _snapLimitDuration, () => OnEndedScrollEvent?.Invoke());
    }

    private void Glide(float from, float to, float seconds, Action arrived)
    {
        StopGlide();
        _isGliding = true;
        if (seconds > 0) _coSnap = Run(Steps());
        else Arrive();

        IEnumerator<Wait> Steps()
        {
            for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
            {
                Position = from + _curve.Evaluate(elapsed / seconds) * (to - from);
                yield return Wait.Frame;
            }

            Arrive();
        }

        void Arrive()
        {
            Position = to;
            _isGliding = false;
            arrived();
        }
    }

    private void StopGlide()
    {
        _coSnap?.Stop();
        _isGliding = false;
    }
}
