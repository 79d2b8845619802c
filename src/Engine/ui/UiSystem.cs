using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>Keeps the live canvases and layouts of a run, and drives them each frame.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Layout> _layouts = [];
    private readonly PointerRouter _router = new();

    /// <summary>Whether a widget stops the pointer where it is now, so that the world should ignore it.</summary>
    public static bool IsPointerOverInterface => Pick(Pointer.Position) is not null;

    /// <summary>The input field that gets what is typed.</summary>
    internal InputField? Editing { get; set; }

    /// <summary>The topmost node whose widget stops the pointer at a point of the screen.</summary>
    public static Node? Pick(Vector2 point)
    {
        ReadOnlySpan<Canvas> canvases = Runtime.Current.Get<UiSystem>().SortedCanvases();
        for (int i = canvases.Length - 1; i >= 0 && !canvases[i].IsPinned; i--)
        {
            if (Shade.Of(canvases[i].Node).BlocksPointer && Pick(canvases[i].Node, point) is { } hit) return hit;
        }

        return null;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Inner layouts go first, since their sizes decide the outer ones.</summary>
    internal void Add(Layout layout)
    {
        int outer = _layouts.FindIndex(other => layout.Node.IsUnder(other.Node));
        _layouts.Insert(outer < 0 ? _layouts.Count : outer, layout);
    }

    internal void Remove(Layout layout) => _layouts.Remove(layout);

    /// <summary>From back to front. An insertion sort keeps equals in order and has next to nothing to do.</summary>
    internal ReadOnlySpan<Canvas> SortedCanvases()
    {
        Span<Canvas> canvases = CollectionsMarshal.AsSpan(_canvases);
        for (int next = 1; next < canvases.Length; next++)
        {
            for (int i = next; i > 0 && IsBehind(canvases[i], canvases[i - 1]); i--)
            {
                (canvases[i], canvases[i - 1]) = (canvases[i - 1], canvases[i]);
            }
        }

        return canvases;
    }

    internal void DispatchEvents()
    {
        try
        {
            DispatchTyping();
            _router.Dispatch();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void UpdateLayout()
    {
        for (int i = 0; i < _layouts.Count; i++) _layouts[i].Arrange();
    }

    private static bool IsBehind(Canvas a, Canvas b) => a.IsPinned == b.IsPinned ? a.SortOrder < b.SortOrder : a.IsPinned;

    private static Node? Pick(Node node, Vector2 point)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false }) return null;
        if (node.Find<ClipArea>() is { IsLive: true } clip && !clip.Rect.Contains(point)) return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Node child = node.Children[i];
            if (child.IsActive && child.Find<Canvas>() is null && Pick(child, point) is { } hit) return hit;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsLive: true, BlocksPointer: true } widget && widget.Rect.Contains(point))
            {
                return node;
            }
        }

        return null;
    }

    private void DispatchTyping()
    {
        KeyboardFeed keyboard = Runtime.Current.Get<KeyboardFeed>();
        while (keyboard.TryTake(out char character)) Editing?.Type(character);
        if (Pointer.WentDown && Editing is { } field && !field.Rect.Contains(Pointer.Position)) field.EndEdit();
        keyboard.WantsText = Editing is not null;
    }
}
