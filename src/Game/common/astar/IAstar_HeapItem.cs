namespace Ostrune.Common.Astar;

/// <summary>An item that remembers its slot in an <see cref="Astar_Heap{T}"/>.</summary>
public interface IAstar_HeapItem<in T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
