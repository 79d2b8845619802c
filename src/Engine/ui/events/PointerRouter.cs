namespace Ostrune.Engine;

/// <summary>Turns the pointer's state into hovers, presses, clicks and drags on the widgets under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// How long a control that came to lie under a pointer that stayed where it was refuses presses, in real time. The
    /// player aimed at what was there before: tapping through the last lines of a story must not press the button of the
    /// panel that opens under the finger. Each refused press starts the wait again, so a run of quick taps is kept from
    /// it whole, and a tap after a short pause works.
    /// </summary>
    internal const float SettleSeconds = 0.35f;

    /// <summary>
    /// The longest a run of taps is kept from a control that came under it: a player who goes on tapping a button that
    /// does not answer means that button by then.
    /// </summary>
    internal const float LongestRefusalSeconds = 3;

    /// <summary>A press that wanders less far than this is still a click.</summary>
    private const float DragThreshold = 12;

    private Control? _hovered;
    private IPressHandler? _pressed;
    private IDragHandler? _dragged;
    private bool _isDragging;
    private Vector2 _dragPosition;

    private IPressHandler? _under;
    private Vector2 _underAt;
    private IPressHandler? _unsettled;
    private double _settlesAt;
    private double _cameAt;

    private static double Now => Runtime.Current.Clock.RealNow;

    public void Dispatch()
    {
        Node? hit = UiSystem.Pick(Pointer.Position);
        Notice(Receiver(hit));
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

    /// <summary>What a press at a node would work: a control that is switched off works nothing.</summary>
    private static IPressHandler? Receiver(Node? hit) =>
        HandlerOf<IPressHandler>(hit) is var handler && handler is Control { IsUsable: false } ? null : handler;

    /// <summary>Whether a press on a point would be refused now, since what is there came under a still pointer.</summary>
    public bool Refuses(Vector2 point) => IsUnsettled(Receiver(UiSystem.Pick(point)));

    private bool IsUnsettled(IPressHandler? handler) => handler is not null && handler == _unsettled && Now < _settlesAt;

    /// <summary>
    /// Keeps track of what lies under the pointer. What the pointer moved onto, the player chose; what came to lie under it
    /// while it stayed, or while it only trembled, by a change of screen, the player has not yet seen. A wheel or a drag
    /// moves what is under the pointer too, but the player is watching it move.
    /// </summary>
    private void Notice(IPressHandler? under)
    {
        if (under != _under)
        {
            float distance = Vector2.Distance(Pointer.Position, _underAt);
            bool moved = distance >= DragThreshold || (distance > 0 && Receiver(UiSystem.Pick(_underAt)) == _under);
            bool watched = _isDragging || Pointer.Wheel != 0;
            if (under is not null && !moved && !watched) (_unsettled, _cameAt, _settlesAt) = (under, Now, Now + SettleSeconds);
            _under = under;
        }

        _underAt = Pointer.Position;
    }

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
        if (IsUnsettled(_pressed))
        {
            (_pressed, _settlesAt) = (null, Math.Min(Now + SettleSeconds, _cameAt + LongestRefusalSeconds));
            return;
        }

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
