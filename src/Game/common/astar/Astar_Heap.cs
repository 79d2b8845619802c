/*
 * Keeps items in an array-backed binary heap ordered by CompareTo, with the least at index 0. Each
 * item carries its own HeapIndex, written by Put on each move, which lets Contains and UpdateItem
 * find it without a search. An item can therefore be in only one heap at a time.
 */
namespace Ostrune.Common.Astar;

/// <summary>A binary heap of fixed capacity that gives up its least item first.</summary>
public sealed class Astar_Heap<T> where T : class, IAstar_HeapItem<T>
{
    private readonly Slot[] _items;
    private int _count;

    public Astar_Heap(int maxHeapSize)
    {
        if (maxHeapSize <= 0) Log.Error($"[Astar_Heap - Create] MaxHeapSize({maxHeapSize}) is invalid !");
        _items = new Slot[int.Max(maxHeapSize, 0)];
    }

    public int Count => _count;

    public void Add(T? item)
    {
        if (_items.Length == 0) Log.Warning("[Astar_Heap - Add] Heap is invalid !");
        else if (item is null) Log.Warning("[Astar_Heap - Add] Item is null !");
        else if (_count == _items.Length) Log.Warning("[Astar_Heap - Add] Heap is full !");
        else
        {
            Put(item, _count);
            // SortUp gets the old count as the item's index; the count grows before SortUp runs.
            SortUp(item, _count++);
        }
    }

    public T? RemoveFirst()
    {
        if (_count == 0) return null;

        T first = _items[0].Item;
        T last = _items[--_count].Item;
        // The last item fills the root before its old slot is emptied. With a single item both are
        // slot 0, which must end up empty.
        Put(last, 0);
        _items[_count] = default;
        SortDown(last, 0);
        return first;
    }

    public bool Contains(T item)
    {
        int index = item.HeapIndex;
        // The cast turns a negative index into a huge one. Comparing the item as well rules out
        // stale indexes, which RemoveFirst and Clear leave behind.
        return (uint)index < (uint)_count && _items[index].Item == item;
    }

    /// <summary>Call after an item's cost has fallen.</summary>
    public void UpdateItem(T item) => SortUp(item, item.HeapIndex);

    public void Clear() => _count = 0;

    private void SortUp(T item, int index)
    {
        while (index > 0)
        {
            // Index 5 has parent 2, whose children are 5 and 6. Equal items are not swapped.
            int parent = (index - 1) / 2;
            if (_items[parent].Item.CompareTo(item) <= 0) return;

            Swap(index, parent);
            index = parent;
        }
    }

    private void SortDown(T item, int index)
    {
        for (int child = index * 2 + 1; child < _count; child = index * 2 + 1)
        {
            // The lesser child must rise, or it would end up below a greater one.
            if (child + 1 < _count && _items[child].Item.CompareTo(_items[child + 1].Item) > 0) child++;
            if (item.CompareTo(_items[child].Item) <= 0) return;

            Swap(index, child);
            index = child;
        }
    }

    private void Swap(int a, int b)
    {
        T moved = _items[a].Item;
        Put(_items[b].Item, a);
        Put(moved, b);
    }

    private void Put(T item, int index)
    {
        _items[index] = new Slot(item);
        item.HeapIndex = index;
    }

    /// <summary>A store into an array of structs is spared the type check that an array of references needs.</summary>
    private readonly record struct Slot(T Item);
}
