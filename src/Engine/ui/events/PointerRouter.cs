namespace Ostrune.Engine;

/// <summary>Turns the pointer's state into hovers, presses, clicks and drags on the widgets under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>A press that wanders less far than this is still a click.</summary>
    private const float DragThreshold = 12;

    private Control? _hovered;
    private IPressHandler? _pressed;
    private IDragHandler? _dragged;
    private bool _isDragging;
    private Vector2 _dragPosition;

    public void Dispatch()
    {
        Node? hit = UiSystem.Pick(Pointer.Position);
        Hover(_isDragging ? null : HandlerOf<Control>(hit));
        if (Pointer.Wheel != 0) HandlerOf<IWheelHandler>(hit)?.OnWheel(Pointer.Wheel);

        if (Pointer.WentDown) Press(hit);
        else if (Pointer.IsDown || Pointer.WentUp) Drag();

        if (Pointer.WentUp) Release(hit);
    }

    /// <summary>The nearest live handler on a node or above it, within its canvas.</summary>
    private static T? HandlerOf<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T handler) return handler;
            }

            if (node.Find<Canvas>() is not null) break;
        }

        return null;
    }

    private static bool IsLive(object? handler) => handler is Component { IsLive: true };

    private void Hover(Control? control)
    {
        _hovered?.IsHovered = false;
        _hovered = control;
        _hovered?.IsHovered = true;
    }

    private void Press(Node? hit)
    {
        _isDragging = false;
        _dragPosition = Pointer.Position;
        _dragged = HandlerOf<IDragHandler>(hit);
        _pressed = HandlerOf<IPressHandler>(hit);
        _pressed?.OnPress();
    }

    private void Drag()
    {
        if (_dragged is not { } dragged || !IsLive(dragged)) return;

        if (!_isDragging)
        {
            if (Vector2.Distance(Pointer.Position, _dragPosition) < DragThreshold) return;

            _isDragging = true;
            if (!ReferenceEquals(_pressed, dragged)) EndPress();
            dragged.OnDragBegin();
        }

        Vector2 delta = Pointer.Position - _dragPosition;
        _dragPosition = Pointer.Position;
        dragged.OnDrag(delta);
    }

    private void Release(Node? hit)
    {
        IDragHandler? dragged = _isDragging ? _dragged : null;
        (_dragged, _isDragging) = (null, false);
        IPressHandler? pressed = EndPress();
        if (dragged is not null && IsLive(dragged)) dragged.OnDragEnd();
        if (pressed is not null && pressed == HandlerOf<IPressHandler>(hit)) pressed.OnClick();
    }

    private IPressHandler? EndPress()
    {
        IPressHandler? pressed = _pressed;
        _pressed = null;
        pressed?.OnRelease();
        return pressed;
    }
}
