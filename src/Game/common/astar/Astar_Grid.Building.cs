/*
 * Builds the grid's cells from the level's colliders. Init checks the settings, works out the
 * corner and the cell counts, then maps layers to hate, probes each cell, adds triggers if asked
 * and links each cell to those it can be left for. The order matters, since probing reads the hate
 * map and linking reads the finished cells. A successful Init happens once; one refused for bad
 * settings can be tried again.
 */
namespace Ostrune.Common.Astar;

public sealed partial class Astar_Grid
{
    private const float ProbeHeight = 50;
    private const float ProbeLength = 100;
    private const float ProbeRadiusFactor = 0.35f;
    private const float TriggerSizeFactor = 1.075f;

    private readonly Dictionary<int, int> _hateByRegion = [];
    private LayerMask _walkableMask;

    /// <summary>Builds the grid to a count of cells, in place of its own settings.</summary>
    public void Init(bool useCenterX, bool useCenterZ, int gridSizeX, int gridSizeZ, float nodeRadius, bool useCollider)
    {
        // Leaves the settings of a built grid alone; the call below then only warns.
        if (!_isInitialized)
        {
            _useCenterX = useCenterX;
            _useCenterZ = useCenterZ;
            _nodeRadius = nodeRadius;
            _gridWorldSizeX = gridSizeX * 2 * nodeRadius;
            _gridWorldSizeZ = gridSizeZ * 2 * nodeRadius;
        }

        Init(useCollider);
    }

    /// <summary>Probes the level's colliders, once. With triggers, view cones can tell which cells they cover.</summary>
    public void Init(bool useCollider)
    {
        if (_isInitialized)
        {
            Log.Warning("[Astar_Grid - SetGridSizeZ] Grid is already Initialized!");
            return;
        }

        // A side longer than the radius is more than half a cell, so it rounds to at least one
        // cell.
        if (_nodeRadius <= 0 || _gridWorldSizeX <= _nodeRadius || _gridWorldSizeZ <= _nodeRadius)
        {
            Log.Warning($"[Astar_Grid - Init] {Node.Name}'s Grid Settings Factor is invalid !");
            return;
        }

        var half = new Vector3(_gridWorldSizeX, 0, _gridWorldSizeZ) / 2;
        // With centring the node is the middle, otherwise the least edge: for a width of 10 and a
        // node at x 0, the grid starts at -5 or at 0.
        _zeroPoint = Node.Position - new Vector3(_useCenterX ? half.X : 0, 0, _useCenterZ ? half.Z : 0);
        _centerPoint = _zeroPoint + half;
        _nodeDiameter = _nodeRadius * 2;
        _gridSizeX = Maths.Round(_gridWorldSizeX / _nodeDiameter);
        _gridSizeZ = Maths.Round(_gridWorldSizeZ / _nodeDiameter);

        CreateHateByRegion();
        CreateCells();
        if (useCollider) CreateTriggers();
        // Set before LinkCells, because CheckWalkable refuses every step until then and all exits
        // would be empty.
        _isInitialized = true;
        LinkCells();
    }

    private void CreateHateByRegion()
    {
        foreach (HateByLayer region in _walkableRegions)
        {
            _walkableMask |= region._layer;
            for (int index = 0; index < 32; index++)
            {
                var layer = new Layer(index);
                // The first region to name a layer sets its hate; a later one only causes the
                // warning.
                if (!region._layer.Contains(layer) || _hateByRegion.TryAdd(index, region._hate)) continue;

                Log.Warning($"[Astar_Grid - CreateHateByRegion] Layer({index} : {Layers.NameOf(layer)}) is already contains !");
            }
        }
    }

    private void CreateCells()
    {
        _grid = new Astar_Node[_gridSizeX, _gridSizeZ];
        for (int x = 0; x < _gridSizeX; x++)
        {
            for (int z = 0; z < _gridSizeZ; z++) _grid[x, z] = Probe(x, z);
        }
    }

    private Astar_Node Probe(int x, int z)
    {
        Vector3 point = _zeroPoint + new Vector3(_nodeDiameter * x + _nodeRadius, 0, _nodeDiameter * z + _nodeRadius);
        var down = new Ray(point + Vector3.Up * ProbeHeight, Vector3.Down);
        // The sphere is thinner than the cell, 0.175 for a radius of 0.5, so an obstacle that just
        // grazes the edge does not block it. The cast runs from 50 above the grid to 50 below.
        bool walkable = !Physics.CastSphere(down, _nodeRadius * ProbeRadiusFactor, ProbeLength, _unwakableMask, out _);
        // A blocked cell, or one with no walkable collider beneath, gets hate 0; the latter still
        // counts as walkable.
        int hate = walkable && Physics.CastRay(down, ProbeLength, _walkableMask, out CastHit ground)
            ? _hateByRegion.GetValueOrDefault(ground.Collider.Layer.Index)
            : 0;
        return new Astar_Node(x, z, walkable, point, hate);
    }

    private void CreateTriggers()
    {
        dict_Col = [];
        foreach (Astar_Node cell in _grid)
        {
            if (!cell.Wakable) continue;

            Node marker = Node.Add(new Node($"Node[{cell.X},{cell.Z}]", Node.Layer));
            marker.Position = cell.WorldPoint;
            // Boxes are slightly larger than cells, so neighbours overlap: a diameter of 1 gives
            // 1.075. The map leads from a trigger back to its cell for GetNodeFromCol.
            dict_Col[marker.Add(Trigger.Box(new Vector3(_nodeDiameter * TriggerSizeFactor)))] = cell;
        }
    }

    private void LinkCells()
    {
        var neighbours = new List<Astar_Node>(8);
        foreach (Astar_Node cell in _grid)
        {
            // The spread copies the result, so the neighbour list can be reused. CheckWalkable
            // does not ask whether the cell itself is walkable, so a blocked cell can have exits
            // too.
            cell.Exits = [.. GetNeighbours(cell, neighbours).Where(next => CheckWalkable(cell, next))];
        }
    }
}
