namespace Ostrune.Common.Astar;

/// <summary>One cell of an <see cref="Astar_Grid"/>. A negative hate key stands for no special hate.</summary>
public sealed class Astar_Node(int x, int z, bool wakable, Vector3 worldPoint, int regionHate) : IAstar_HeapItem<Astar_Node>
{
    private Dictionary<int, int>? _specialHate;

    public int X { get; } = x;
    public int Z { get; } = z;
    public bool Wakable { get; } = wakable;
    public Vector3 WorldPoint { get; } = worldPoint;
    public int RegionHate { get; } = regionHate;

    /// <summary>The cost from the start, as the last search that came here found it.</summary>
    public int Cost_G { get; set; }

    /// <summary>The estimate from here to that search's goal.</summary>
    public int Cost_H { get; set; }

    public int Cost_F => Cost_G + Cost_H;
    public Astar_Node? Parent { get; set; }
    public int HeapIndex { get; set; }

    /// <summary>The neighbours that can be stepped to. Walls never move, so the grid works them out once.</summary>
    internal Astar_Node[] Exits { get; set; } = [];

    public int GetSpecialHate(int key) => _specialHate is not null && _specialHate.TryGetValue(key, out int hate) ? hate : 0;

    public void SetSpecialHate(int key, int hate)
    {
        if (key >= 0) (_specialHate ??= [])[key] = hate;
    }

    public void AddSpecialHate(int key, int hate) => SetSpecialHate(key, GetSpecialHate(key) + hate);

    public void ClearSpeicalHate(int key)
    {
        if (GetSpecialHate(key) != 0) SetSpecialHate(key, 0);
    }

    public int CompareTo(Astar_Node? other) => Cost_F != other!.Cost_F ? Cost_F - other.Cost_F : Cost_H - other.Cost_H;
}
