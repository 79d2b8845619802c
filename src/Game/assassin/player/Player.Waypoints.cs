using Ostrune.Common.Astar;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    private readonly PlayerPathfinder _paths = new();

    public bool AddNextWaypoint(Vector3 worldPoint, List<Astar_Node> waypoints, bool useSpeicialHate, bool retargetingNode) =>
        AddNextWaypoint(_paths.NodeAt(worldPoint), waypoints, useSpeicialHate, retargetingNode);

    /// <summary>Extends a drawing, cell by cell, to a node. Where it crosses itself the loop is cut out.</summary>
    /// <param name="retargetingNode">Whether a blocked node stands for the nearest open one.</param>
    public bool AddNextWaypoint(Astar_Node? node, List<Astar_Node> waypoints, bool useSpeicialHate, bool retargetingNode) =>
        _paths.AddNextWaypoint(node, waypoints, HateKey(useSpeicialHate), retargetingNode);

    /// <summary>Turns each right-angle corner with room on both sides into a diagonal step.</summary>
    public void SimplifyWayInfos(List<Astar_Node> waypoints) => _paths.CutCorners(waypoints);

    /// <param name="useSkip">Whether to drop the part that the hero has already walked.</param>
    private void ApplyWaypoints(bool useSkip)
    {
        SimplifyWayInfos(_drawing.Waypoints);
        if (useSkip) _paths.SkipWalked(_drawing.Waypoints, Node.Position);

        ClearSpeicalHate();
        FollowWaypoints(useSpecialHate: false);
    }

    private void FollowWaypoints(bool useSpecialHate)
    {
        _agent.SetWaypoints(
            Astar_PathFinding.ConvertNodeToWorldPoint(_drawing.Waypoints), HateKey(useSpecialHate), useSimplify: true);
        DrawPath();
    }
}
