using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>Items in the order in which they are to be drawn.</summary>
public sealed class DrawQueue
{
    private readonly List<DrawItem> _items = [];
    private readonly List<Place> _places = [];

    public int Count => _items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[_places[index].Index];

    /// <summary>How many items from <paramref name="start"/> on can be drawn in one call.</summary>
    public int BatchLength(int start)
    {
        var end = start + 1;
        while (end < Count && this[end].SharesBatchWith(this[start])) end++;

        return end - start;
    }

    internal void Clear()
    {
        _items.Clear();
        _places.Clear();
    }

    /// <summary>Adds an item; sorting goes by order, then by rank, and then brings like items together.</summary>
    internal void Add(in DrawItem item, int order = 0, float rank = 0)
    {
        var likeness = RuntimeHelpers.GetHashCode(item.Mesh) ^ RuntimeHelpers.GetHashCode(item.Material);
        _places.Add(new Place(order, rank, item.Material.Blend == Blend.Opaque ? likeness : 0, _items.Count));
        _items.Add(item);
    }

    internal void Sort() => _places.Sort();

    private readonly record struct Place(int Order, float Rank, int Likeness, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            (Order, Rank, Likeness, Index).CompareTo((other.Order, other.Rank, other.Likeness, other.Index));
    }
}
