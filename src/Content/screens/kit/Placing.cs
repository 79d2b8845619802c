namespace Ostrune.Content;

/// <summary>Puts widgets in their places and into each other. Each call gives back what it was called on.</summary>
public static class Placing
{
    /// <summary>The space left along the edges of the screen.</summary>
    public const float Margin = 24;

    extension(Node node)
    {
        public UiRect Rect => node.Find<UiRect>() ?? node.Add(new UiRect());

        /// <summary>
        /// Hangs the same point of the widget on a point of its parent: at <c>TopLeft</c>, x and y move its top left corner.
        /// </summary>
        public Node Place(Anchor anchor, float x, float y, float width, float height)
        {
            UiRect rect = node.Rect;
            (rect.Anchor, rect.Pivot) = (anchor, (anchor.Min + anchor.Max) / 2);
            (rect.ExtraSize, rect.Offset) = (new Vector2(width, height), new Vector2(x, y));
            return node;
        }

        /// <summary>Like <c>Place</c>, but x and y move the widget's centre, which it then turns and grows around.</summary>
        public Node Centre(Anchor anchor, float x, float y, float width, float height)
        {
            node.Place(anchor, x, y, width, height).Rect.Pivot = new Vector2(0.5f);
            node.Rect.Offset = new Vector2(x, y);
            return node;
        }

        public Node Fill(float inset = 0) => node.Fill(inset, inset, inset, inset);

        public Node Fill(float left, float bottom, float right, float top)
        {
            node.Rect.Anchor = Anchor.Fill;
            node.Rect.SetCorners(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        /// <summary>Adopts nodes, and the nodes of components, in painting order.</summary>
        public Node Holding(params IEnumerable<Placed> parts) => node.With(parts.Select(part => part.Node));
    }

    extension<T>(T widget) where T : Component
    {
        public T Place(Anchor anchor, float x, float y, float width, float height) =>
            widget.After(widget.Node.Place(anchor, x, y, width, height));

        public T Centre(Anchor anchor, float x, float y, float width, float height) =>
            widget.After(widget.Node.Centre(anchor, x, y, width, height));

        public T Fill(float inset = 0) => widget.After(widget.Node.Fill(inset));

        public T Fill(float left, float bottom, float right, float top) =>
            widget.After(widget.Node.Fill(left, bottom, right, top));

        public T Holding(params IEnumerable<Placed> parts) => widget.After(widget.Node.Holding(parts));

        /// <summary>Adds more components to the widget's node.</summary>
        public T And(params ReadOnlySpan<Component> others) => widget.After(widget.Node.With(others));

        private T After(Node _) => widget;
    }

    /// <summary>A node, or a component standing for its node.</summary>
    public readonly record struct Placed(Node Node)
    {
        public static implicit operator Placed(Node node) => new(node);

        public static implicit operator Placed(Component component) => new(component.Node);
    }
}
