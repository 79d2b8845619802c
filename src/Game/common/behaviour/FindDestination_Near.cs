/*
 * Draws x and z separately from the part of the rectangle that overlaps the grid, and keeps the
 * target's height. Once an agent with a grid is found, the task succeeds in the same tick. The
 * result is any position in that area, not the centre of a cell.
 */
using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>Picks a random point of the grid in a rectangle around a target.</summary>
public sealed class FindDestination_Near : TreeTask
{
    internal SharedAstarAgent? _targetAgent;
    internal Shared<Node>? _targetTransform;

    /// <summary>Half the rectangle's size along x and z.</summary>
    internal Shared<Vector3> _moveRange = new();

    internal Shared<Vector3> _resultPoint = new();

    protected override Outcome OnUpdate()
    {
        if (Resolve(_targetAgent) is not { } agent) return Fail("Astar_Agent is null !");
        if (agent.BelongingGrid is not { } grid) return Fail($"Astar_Agent({agent.Node.Name})'s BelongingGrid is null !");

        Vector3 target = (_targetTransform?.Value ?? Owner).Position;
        Vector3 farCorner = grid.ZeroPoint + new Vector3(grid.GridSizeX, 0, grid.GridSizeZ) * grid.GridDiameter;
        // Clips the rectangle to the grid: with the grid starting at x = 0, a target at x = 2 and
        // a range of 5, the low side is raised from -3 to 0.
        Vector3 low = Vector3.Max(grid.ZeroPoint, target - _moveRange.Value);
        Vector3 high = Vector3.Min(farCorner, target + _moveRange.Value);
        _resultPoint.Value = new Vector3(Rng.Rules.Range(low.X, high.X), target.Y, Rng.Rules.Range(low.Z, high.Z));
        return Outcome.Success;
    }
}
