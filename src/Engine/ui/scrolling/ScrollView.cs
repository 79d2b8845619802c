namespace Ostrune.Engine;

/// <summary>
/// Slides a larger child behind its own rectangle, along one axis: by drag with inertia and springy ends, by the wheel
/// and by a scroll bar. Pair it with a <see cref="ClipArea"/>.
/// </summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    /// <summary>The rate at which a glide loses speed, per second.</summary>
    private const float Friction = 3;
    private const float SpringRate = 14;
    private const float OverstretchGrip = 0.35f;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 2;
    private const float WheelStep = 120;

    private bool _isDragging;

    public ScrollView() => BlocksPointer = true;

    /// <summary>Raised whenever the content has been moved.</summary>
    public event Action? Scrolled;

    /// <summary>A direct child.</summary>
    public UiRect Content { get; set; } = null!;

    public bool IsVertical { get; init; }
    public ScrollBar? Bar { get; init; }

    /// <summary>The content's speed along the axis, in pixels a second; positive is rightward or upward.</summary>
    public float Velocity { get; set; }

    /// <summary>From 0 with the content's left or bottom end in view to 1 at the other end. Setting it ends a glide.</summary>
    public float Position
    {
        get => Range > 0 ? Travel / Range : 0;
        set
        {
            Velocity = 0;
            MoveTo(value * Range);
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    private float Slack => Content.Size[Axis] - Rect.Size[Axis];

    private float Range => MathF.Max(0, Slack);

    /// <summary>Content shorter than a vertical view rests at its top.</summary>
    private float RestingGap => IsVertical ? MathF.Max(0, -Slack) : 0;

    /// <summary>The pixels scrolled from position 0.</summary>
    private float Travel =>
        (Rect.LocalBounds.Min - Content.LocalBounds.Min)[Axis] - Content.Node.LocalPosition[Axis] + RestingGap;

    private float Overstretch => Travel - Math.Clamp(Travel, 0, Range);

    public virtual void OnDragBegin()
    {
        _isDragging = true;
        Velocity = 0;
    }

    public virtual void OnDrag(Vector2 delta)
    {
        if (!_isDragging) return;

        float moved = delta[Axis] / Node.Scale[Axis] * (Overstretch == 0 ? 1 : OverstretchGrip);
        if (Time.RealDelta > 0) Velocity = Maths.Lerp(Velocity, moved / Time.RealDelta, Time.RealDelta * SpeedSmoothing);
        MoveTo(Travel - moved);
    }

    public virtual void OnDragEnd() => _isDragging = false;

    public virtual void OnWheel(float notches)
    {
        // A glide covers its starting speed divided by the friction.
        if (!_isDragging) Velocity += (IsVertical ? -notches : notches) * WheelStep * Friction;
    }

    protected override void OnCreate() => Bar?.Changed += value => Position = value;

    protected override void OnDisable() => (_isDragging, Velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        if (!_isDragging) Glide(Time.RealDelta);
        Bar?.Show(Position, Rect.Size[Axis] / MathF.Max(1, Content.Size[Axis]));
    }

    private void Glide(float seconds)
    {
        float overstretch = MathF.Abs(Overstretch) < 0.01f ? 0 : Overstretch;
        if (Velocity == 0 && overstretch == 0) return;

        Velocity *= MathF.Exp(-seconds * (overstretch == 0 ? Friction : SpringRate * 2));
        if (MathF.Abs(Velocity) < RestingSpeed) Velocity = 0;

        float spring = MathF.Abs(overstretch) < 0.5f ? overstretch : overstretch * (1 - MathF.Exp(-seconds * SpringRate));
        MoveTo(Travel - Velocity * seconds - spring);
    }

    private void MoveTo(float travel)
    {
        Vector3 position = Content.Node.LocalPosition;
        position[Axis] += Travel - travel;
        if (position == Content.Node.LocalPosition) return;

        Content.Node.LocalPosition = position;
        Scrolled?.Invoke();
    }
}
