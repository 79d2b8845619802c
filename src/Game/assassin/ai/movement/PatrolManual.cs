using Ostrune.Assassin.EnemyInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Walks the round of a patrol area for a random time, and ends at one of its points.</summary>
public sealed class PatrolManual : EnemyTask
{
    /// <summary>The square of the distance at which a point counts as reached.</summary>
    public const float DIST_CONDITION = 0.7225f;

    /// <summary>How often the way to the next point is sought anew.</summary>
    internal Shared<float> _refreshInterval = 1;

    internal float _partrolTime_Min = 10;
    internal float _patrolTime_Max = 20;

    private PatrolArea? _area;
    private int _pointIndex = -1;
    private float _patrolStartAt;
    private float _patrolTime;
    private float _lastRefreshAt;

    protected override Enemy? FindEnemy() => _targetEnemy is null ? Owner.Find<Enemy>() : _targetEnemy.Value;

    protected override Outcome OnUpdate()
    {
        if (Enemy is null) return Outcome.Failure;
        if (_area is null) return Begin(Enemy);
        if (_area[_pointIndex] is not { } point) return Outcome.Failure;

        if ((point.Position - Enemy.Node.Position).Flat().LengthSquared() > DIST_CONDITION)
        {
            return Time.Now - _lastRefreshAt > _refreshInterval.Value ? WalkTo(_pointIndex) : Outcome.Running;
        }

        return Time.Now - _patrolStartAt > _patrolTime ? Outcome.Success : WalkTo((_pointIndex + 1) % _area.Count);
    }

    protected override void OnEnd()
    {
        _area = null;
        _pointIndex = -1;
        base.OnEnd();
    }

    private Outcome Begin(Enemy enemy)
    {
        enemy.SetAnim_Move(true);
        _area = enemy.GetBelongingPatrolArea();
        if (_area is null) return Outcome.Failure;

        _patrolStartAt = Time.Now;
        _patrolTime = Rng.Rules.Range(_partrolTime_Min, _patrolTime_Max);
        return WalkTo(_area.Calc_NearPointNextIndex(enemy.Node.Position));
    }

    private Outcome WalkTo(int index)
    {
        if (_area![index] is not { } point) return Outcome.Failure;

        _pointIndex = index;
        _lastRefreshAt = Time.Now;
        Enemy!.PlayMove_ForPatrol(point.Position, onFinish: null);
        return Outcome.Running;
    }
}
