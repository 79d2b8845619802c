namespace Ostrune.Engine;

/// <summary>Lines up its shown children at their own sizes, left to right and top to bottom: a row, a column or a grid.</summary>
public sealed class LayoutGroup : Layout
{
    private readonly List<UiRect> _items = [];

    /// <summary>The children to a line: 1 makes a column, and the default one endless row.</summary>
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>
    /// Whether a grid spreads its children evenly over as few lines as <see cref="Columns"/> allows (five make a line
    /// of three and one of two, not four and one), each line placed by <see cref="Align"/>.
    /// </summary>
    public bool Balanced { get; init; }

    public float Spacing { get; set; }

    /// <summary>Kept clear on the left and right, and on the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children stand in the room left over; a point anchor.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>Whether the group takes the width of its children.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal override void Arrange()
    {
        CollectItems();
        int perLine = Math.Clamp(Columns, 1, Math.Max(1, _items.Count));
        if (Balanced) perLine = (int)MathF.Ceiling(_items.Count / MathF.Ceiling(_items.Count / (float)perLine));
        Vector2 block = Vector2.Zero;
        for (int first = 0; first < _items.Count; first += perLine)
        {
            Vector2 line = MeasureLine(first, perLine);
            block = new Vector2(MathF.Max(block.X, line.X), block.Y + line.Y + (first > 0 ? Spacing : 0));
        }

        if (FitsWidth) Rect.Width = block.X + Padding.X * 2;
        if (FitsHeight) Rect.Height = block.Y + Padding.Y * 2;

        Vector2 corner = Rect.LocalBounds.Min + Padding + (Rect.Size - Padding * 2 - block) * Align.Min;
        float top = corner.Y + block.Y;
        for (int first = 0; first < _items.Count; first += perLine)
        {
            Vector2 line = MeasureLine(first, perLine);

            // The cells of a grid stay in their columns when the last line is short.
            float left = corner.X + (perLine == 1 || Balanced ? (block.X - line.X) * Align.Min.X : 0);
            PlaceLine(first, perLine, new Rect(left, top - line.Y, line.X, line.Y));
            top -= line.Y + Spacing;
        }
    }

    private void CollectItems()
    {
        _items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node child = Node.Children[i];
            if (child.Shown && child.Find<UiRect>() is { Floats: false } item) _items.Add(item);
        }
    }

    private Vector2 MeasureLine(int first, int count)
    {
        var size = new Vector2(-Spacing, 0);
        for (int i = first; i < Math.Min(first + count, _items.Count); i++)
        {
            size = new Vector2(size.X + Spacing + _items[i].Width, MathF.Max(size.Y, _items[i].Height));
        }

        return size;
    }

    private void PlaceLine(int first, int count, Rect line)
    {
        float x = line.X;
        for (int i = first; i < Math.Min(first + count, _items.Count); i++)
        {
            UiRect item = _items[i];
            var corner = new Vector2(x, line.Y + (line.Height - item.Height) * Align.Min.Y);
            item.Node.LocalPosition = new Vector3(corner - item.LocalBounds.Min, item.Node.LocalPosition.Z);
            x += item.Width + Spacing;
        }
    }
}
