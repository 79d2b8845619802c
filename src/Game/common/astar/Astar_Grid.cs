using System.Diagnostics.CodeAnalysis;

namespace Ostrune.Common.Astar;

/// <summary>A rectangle of square cells over a level, which says where one can walk and how gladly.</summary>
public sealed partial class Astar_Grid : BehaviourBase
{
    internal bool _autoInitailize;
    internal bool _autoInitialize_UseCollider;
    internal bool _useCenterX = true;
    internal bool _useCenterZ = true;
    internal float _gridWorldSizeX;
    internal float _gridWorldSizeZ;
    internal float _nodeRadius;
    internal LayerMask _unwakableMask;
    internal List<HateByLayer> _walkableRegions = [];

    private bool _isInitialized;
    private Vector3 _centerPoint;
    private Vector3 _zeroPoint;
    private float _nodeDiameter;
    private int _gridSizeX;
    private int _gridSizeZ;
    private Astar_Node[,] _grid = new Astar_Node[0, 0];
    private Dictionary<Collider, Astar_Node>? dict_Col;

    public Vector3 CenterPoint => _centerPoint;

    /// <summary>The corner with the least x and z.</summary>
    public Vector3 ZeroPoint => _zeroPoint;

    public float GridDiameter => _nodeDiameter;
    public int GridSizeX => _gridSizeX;
    public int GridSizeZ => _gridSizeZ;
    public int TotalGridCount => _gridSizeX * _gridSizeZ;

    /// <summary>
    /// The cell that a point lies in, or the nearest border cell for one outside; none before the grid is built.
    /// </summary>
    public Astar_Node? GetNodeFromWorldPoint(Vector3 point)
    {
        if (!_isInitialized) return null;

        // Each cell owns the square it covers. Scaling the point onto the cell indexes and rounding instead would shift
        // points toward the middle of the grid by up to half a cell, across a thin wall on the slant.
        Vector3 offset = point - _zeroPoint;
        return Cell(Maths.Floor(offset.X / _nodeDiameter), Maths.Floor(offset.Z / _nodeDiameter));
    }

    /// <summary>The cell at two indexes, each held inside the grid; none before the grid is built.</summary>
    public Astar_Node? GetNodeFromGridXZ(int x, int z) => _isInitialized ? Cell(x, z) : null;

    public Astar_Node? GetNodeFromCol(Collider? collider) => collider is null ? null : dict_Col?.GetValueOrDefault(collider);

    /// <summary>The up to eight cells around one, by x and then by z.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public List<Astar_Node>? GetNeighbours(Astar_Node? node, List<Astar_Node>? list = null)
    {
        if (node is null) return list;

        list ??= new List<Astar_Node>(8);
        list.Clear();
        for (int x = int.Max(node.X - 1, 0); x <= int.Min(node.X + 1, _gridSizeX - 1); x++)
        {
            for (int z = int.Max(node.Z - 1, 0); z <= int.Min(node.Z + 1, _gridSizeZ - 1); z++)
            {
                if (x != node.X || z != node.Z) list.Add(_grid[x, z]);
            }
        }

        return list;
    }

    /// <summary>Whether a step is allowed. A diagonal one may not cut the corner of a blocked cell.</summary>
    public bool CheckWalkable(Astar_Node? prev, Astar_Node? next)
    {
        if (prev is null || next is not { Wakable: true } || !_isInitialized) return false;

        return prev.X == next.X || prev.Z == next.Z || (_grid[prev.X, next.Z].Wakable && _grid[next.X, prev.Z].Wakable);
    }

    public void AddSpecialHate(Vector3 point, int key, int value) => GetNodeFromWorldPoint(point)?.AddSpecialHate(key, value);

    public void ClearSpecialHate(int key)
    {
        foreach (Astar_Node node in _grid) node.ClearSpeicalHate(key);
    }

    protected override void OnCreate()
    {
        if (_autoInitailize) Init(_autoInitialize_UseCollider);
    }

    private Astar_Node Cell(int x, int z) => _grid[int.Clamp(x, 0, _gridSizeX - 1), int.Clamp(z, 0, _gridSizeZ - 1)];
}
