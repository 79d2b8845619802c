using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float DASH_ACCEL_FACTOR = 15;
    public const float DASH_MAXIMUM_FACTOR = 14;
    public const float DASH_AFTER_IMAGE_ONE_CAPTURE_CONDITION = 0.25f;
    public const float DASH_AFTER_IMAGE_FULL_CAPTURE_CONDITION = 0.75f;

    /// <summary>Long enough to cross any level: a dash that lasts longer is after someone it cannot reach.</summary>
    private const float LongestDash = 1;

    private bool _isDashing;

    /// <summary>A dash borrows the agent's path and gives the drawn one back when it ends.</summary>
    private bool IsDashing => _isDashing && _attackRoutine.Runs();

    /// <summary>Rushes up to an enemy, then picks the drawn path up again.</summary>
    private IEnumerator<Wait> Dash(PlayerWeapon weapon, Enemy enemy)
    {
        float stopDistance = weapon.DashStopDistance;
        float startedAt = Time.Now;
        _isDashing = true;
        LeaveAfterImages(ToEnemy(enemy).Length() - stopDistance);

        List<Vector3> drawnPath = _mainState == MainState.Move ? [.. _agent.ForcedGetProcessingPaths()] : [];
        SetMovePoint(enemy.Node.Position, drawPath: true, useSpecialHate: false);
        float dashSqrLength = _agent.CalculateRemainSqrDistance();

        while (ToEnemy(enemy).Length() > stopDistance && !enemy.IsDie && _agent.IsMoving && Time.Now - startedAt < LongestDash)
        {
            yield return Wait.Frame;
            _pace.Dash(Time.Now - startedAt);
            SetMovePoint(enemy.Node.Position, drawPath: true, useSpecialHate: false);
        }

        _isDashing = false;
        DropOvertakenPoints(drawnPath, dashSqrLength - stopDistance / 2);
        _agent.ForcedSetProcessingPath(drawnPath);
        DrawPath();
    }

    private void LeaveAfterImages(float dashLength)
    {
        if (HasBuff(PlayerBuffType.Speed_Up)) return;

        if (dashLength >= DASH_AFTER_IMAGE_FULL_CAPTURE_CONDITION) _afterImage_Default?.PlayCapture();
        else if (dashLength >= DASH_AFTER_IMAGE_ONE_CAPTURE_CONDITION) CaptureOnce(_afterImage_Default);
    }

    /// <summary>Cuts a path (next point last) down to what lies beyond its point nearest to the hero, within a reach.</summary>
    private void DropOvertakenPoints(List<Vector3> path, float reach)
    {
        if (path.Count == 0) return;

        int chosen = path.Count - 1;
        float best = Vector3.DistanceSquared(path[chosen], Node.Position);
        float sum = 0;
        for (int i = chosen; i >= 0 && sum < reach * reach; i--)
        {
            float sqrDistance = Vector3.DistanceSquared(path[i], Node.Position);
            sum += sqrDistance;
            if (sqrDistance <= best) (chosen, best) = (i, sqrDistance);
        }

        path.RemoveRange(chosen, path.Count - chosen);
    }
}
