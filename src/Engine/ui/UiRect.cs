namespace Ostrune.Engine;

/// <summary>
/// Gives a node a rectangle that hangs on its parent's. The node stands at the pivot, so its world position is in
/// <see cref="Screen"/> pixels, and moving the node moves the rectangle.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorPoint;
    private Vector2 _offsetUntilPlaced;
    private Rect _parentBounds;
    private bool _isPlaced;

    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point of the rectangle that it is placed, scaled and turned by, in fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The size beyond what the anchor spans: with a point anchor, the whole size.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => _isPlaced ? Node.LocalPosition.AsVector2() - _anchorPoint : _offsetUntilPlaced;
        set
        {
            if (_isPlaced) Node.LocalPosition = new Vector3(_anchorPoint + value, Node.LocalPosition.Z);
            else _offsetUntilPlaced = value;
        }
    }

    public Vector2 Size
    {
        get => Anchor.Span * _parentBounds.Size + ExtraSize;
        set => ExtraSize = value - Anchor.Span * _parentBounds.Size;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From the anchor's bottom left corner to the rectangle's. Setting it leaves the opposite corner alone.</summary>
    public Vector2 BottomLeftOffset
    {
        get => Offset - ExtraSize * Pivot;
        set => SetCorners(value, TopRightOffset);
    }

    /// <summary>From the anchor's top right corner to the rectangle's. Setting it leaves the opposite corner alone.</summary>
    public Vector2 TopRightOffset
    {
        get => BottomLeftOffset + ExtraSize;
        set => SetCorners(BottomLeftOffset, value);
    }

    /// <summary>Left where it is by the <see cref="LayoutGroup"/> of its parent.</summary>
    public bool Floats { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect LocalBounds => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright box on the screen that holds the rectangle.</summary>
    public Rect ScreenBounds => UiGeometry.Enclose(LocalBounds, UiGeometry.Flatten(Node.WorldMatrix));

    public bool Contains(Vector2 screenPoint) => LocalBounds.Contains(ToLocal(screenPoint));

    /// <summary>A screen point in the node's own space; not a number when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(UiGeometry.Flatten(Node.WorldMatrix), out Matrix3x2 inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>Places the rectangle by the distances of its corners from those of the anchor.</summary>
    public void SetCorners(Vector2 bottomLeft, Vector2 topRight)
    {
        ExtraSize = topRight - bottomLeft;
        Offset = bottomLeft + ExtraSize * Pivot;
    }

    internal override void OnPlaced()
    {
        if (!_isPlaced) Node.LocalPosition += new Vector3(_offsetUntilPlaced, 0);
        _isPlaced = true;

        Rect outermost = Node.Find<Canvas>() is { IsPinned: false } ? Screen.SafeArea : default;
        Follow(Node.Parent?.Find<UiRect>()?.LocalBounds ?? outermost);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;

        field = value;
        if (_isPlaced) Follow(_parentBounds);
    }

    private void Follow(Rect parentBounds)
    {
        _parentBounds = parentBounds;
        Vector2 anchorPoint = parentBounds.Min + (Anchor.Min + Anchor.Span * Pivot) * parentBounds.Size;
        Node.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
        _anchorPoint = anchorPoint;

        Rect bounds = LocalBounds;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Find<UiRect>() is { } child && child._parentBounds != bounds) child.Follow(bounds);
        }
    }
}
