/*
 * Picks a place to stand at a set distance from a target. OnUpdate checks its inputs, lets
 * GatherRing fill _infos with the walkable cells of the ring, nearest to the owner first, and
 * takes the first one with an unblocked line. The result is written only on success, so after a
 * failure _targetReslt keeps its earlier value.
 */
using Ostrune.Common.Astar;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>
/// Finds the free cell nearest the owner, in a ring of cells around a target, that has a clear line to the target.
/// </summary>
public sealed class FindDestination_ForRange : TreeTask
{
    private const float SightHeight = 0.5f;

    internal SharedAstarAgent? _targetAgent;
    internal Shared<Node>? _targetTransform;
    internal int _rangeMin = 2;
    internal int _rangeMax = 4;
    internal Shared<Vector3>? _targetReslt;
    internal LayerMask _obstacleLayer;

    private readonly List<PickNodeInfo> _infos = new(16);

    protected override Outcome OnUpdate()
    {
        if (_targetReslt is null) return Fail("TargetResult is null !");
        if (_rangeMax < _rangeMin) return Fail("Range is invalid !");

        Node target = _targetTransform?.Value ?? Owner;
        if (target.IsDestroyed) return Fail("Target is null !");
        if ((_targetAgent?.Value ?? Owner.Find<Astar_Agent>()) is not { } agent) return Fail("Astar_Agent is null !");
        if (agent.BelongingGrid is not { } grid) return Fail($"Astar_Agent({agent.Node.Name})'s BelongingGrid is null !");
        if (grid.GetNodeFromWorldPoint(target.Position) is not { } centre) return Fail($"TargetNode({target.Name}) is null !");

        GatherRing(grid, centre);
        Vector3 aim = target.Position + Vector3.Up * SightHeight;
        foreach (PickNodeInfo info in _infos)
        {
            // The cell's own height is replaced by aim.Y, so the line runs level, SightHeight
            // above the target's position.
            if (Physics.CastLine(aim, info.Node.WorldPoint with { Y = aim.Y }, _obstacleLayer)) continue;

            _targetReslt.Value = info.Node.WorldPoint;
            return Outcome.Success;
        }

        return Outcome.Failure;
    }

    private void GatherRing(Astar_Grid grid, Astar_Node centre)
    {
        _infos.Clear();
        // Both ranges are clamped to the grid, so the lookup below is asked only for cells that
        // exist.
        for (int x = int.Max(centre.X - _rangeMax, 0); x <= int.Min(centre.X + _rangeMax, grid.GridSizeX - 1); x++)
        {
            for (int z = int.Max(centre.Z - _rangeMax, 0); z <= int.Min(centre.Z + _rangeMax, grid.GridSizeZ - 1); z++)
            {
                Astar_Node cell = grid.GetNodeFromGridXZ(x, z)!;
                // Ring distance is the larger of the two offsets, which makes the rings square:
                // with _rangeMin at 2, offset (1, 1) is skipped while (2, 0) and (2, 2) are kept.
                if (!cell.Wakable || int.Max(int.Abs(x - centre.X), int.Abs(z - centre.Z)) < _rangeMin) continue;

                _infos.Add(new PickNodeInfo(cell, (cell.WorldPoint - Owner.Position).Flat().LengthSquared()));
            }
        }

        // Squared distances sort in the same order as true ones, so no root is needed.
        _infos.Sort(static (a, b) => a.SqrDistance.CompareTo(b.SqrDistance));
    }

    private readonly record struct PickNodeInfo(Astar_Node Node, float SqrDistance);
}
