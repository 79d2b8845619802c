using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.Astar;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    private const int NoHateKey = -1;

    /// <summary>Degrees beyond the edge of a view that a rush keeps clear of.</summary>
    private const float RushSightMargin = 25;

    private readonly PlayerPace _pace = new();

    /// <summary>Walks at the pace of the moment, and moves the legs to match.</summary>
    public void RefreshMoveSpeed()
    {
        if (_status is null) return;

        _agent.MoveSpeed = _status.Calc_Speed() * _pace.Factor;
        SetAnim_MoveSpeed(PlayerPace.AnimSpeed(_agent.MoveSpeed, _status.DefaultMoveSpeed, _animMoveSpeedCurve));
    }

    public void SetMovePoint(Vector3 point, bool drawPath, bool useSpecialHate)
    {
        ClearSpeicalHate();
        RefreshMoveSpeed();
        _agent.SetDestination(point, HateKey(useSpecialHate), useSimplify: true);
        if (drawPath) DrawPath();
    }

    public List<Astar_Node>? FindPath(Vector3 point, bool useSpecialHate) =>
        _paths.Search(Node.Position, point, HateKey(useSpecialHate), simplify: true);

    /// <summary>The smoothed way to a point around what enemies see, destination first.</summary>
    public List<Vector3>? CalculateTargetPath(Vector3 targetPoint) =>
        Astar_PathFinding.ConvertNodeToWorldPoint(FindPath(targetPoint, useSpecialHate: true)) is { } points
            ? Smoothed(points)
            : null;

    /// <summary>
    /// Sets out toward an enemy by a way that it does not see. If there is none the hero goes straight for it, unless
    /// it has a shield.
    /// </summary>
    /// <returns>Whether there is a way to it at all.</returns>
    public bool SetTracePoint(Enemy? target, bool drawPath, out bool inVision)
    {
        inVision = false;
        if (target is null) return false;

        Vector3 goal = target.Node.Position;
        UpdateSpecialHate(target);
        List<Astar_Node>? nodes = FindPath(goal, useSpecialHate: true);
        if (nodes is not null && WalksIntoSight(nodes, target))
        {
            inVision = true;
            nodes = FindPath(goal, useSpecialHate: false);
        }

        if (Astar_PathFinding.ConvertNodeToWorldPoint(nodes) is not { } points) return false;

        if (_paths.NodeAt(goal) is { Wakable: true }) points[^1] = goal;
        RefreshMoveSpeed();
        _agent.ForcedSetProcessingPath(Smoothed(points));
        if (drawPath) DrawPath();
        return true;
    }

    /// <summary>
    /// Whether a straight rush at an enemy that knows nothing yet would come from inside its view, or so near the edge
    /// that a turn of its head meets it. A straight line to the tip of a cone keeps one bearing all the way.
    /// </summary>
    private bool RushesIntoSight(Enemy enemy)
    {
        if (enemy.IsAware || enemy.HasShield || enemy._fov is not { } view) return false;

        Vector3 toHero = Node.Position - enemy.Node.Position;
        toHero.Y = 0;
        Vector3 facing = enemy.Node.Forward with { Y = 0 };
        return toHero.LengthSquared() > 1e-4f && Vector3.Angle(facing, toHero) < (view.Degree / 2) + RushSightMargin;
    }

    public void UpdateSpecialHate(Enemy enemy) => GameManager.PlayLevel?.Update_PlayerSpecialHate(enemy);

    public void ClearSpeicalHate() => GameManager.PlayLevel?.Clear_PlayerSpecialHate();

    private static int HateKey(bool useSpecialHate) => useSpecialHate ? ASTAR_SPECIAL_HATE_KEY : NoHateKey;

    /// <summary>Whether a way to an enemy crosses its sight before the end. It may see the cell it stands on.</summary>
    private bool WalksIntoSight(List<Astar_Node> path, Enemy enemy)
    {
        if (enemy.HasShield) return false;

        Astar_Node? own = _paths.NodeAt(enemy.Node.Position);
        return path.Exists(node => node != own && enemy.HasVisionNode(node));
    }

    private List<Vector3> Smoothed(List<Vector3> points) => _agent.CalculatePath(Astar_Agent.CurveType.Beizer, points);

    private void DrawPath() => _pathDrawer?.Draw(Node.Position, _agent.ForcedGetProcessingPaths(), reverse: true);
}
