/*
 * Starts the move on the first update, then reports Running until the callback from BeginMove
 * clears IsMoving, which means success. _setDest tells the two phases apart, and OnEnd clears it
 * so that the next run sets out again.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>Hurries to a point.</summary>
public sealed class MovePoint : EnemyTask
{
    internal Shared<Vector3> _targetPoint = new();

    private bool _setDest;

    protected override Outcome OnUpdate()
    {
        if (Enemy is null) return Fail("Enemy is null !");
        if (_setDest) return IsMoving ? Outcome.Running : Outcome.Success;

        _setDest = true;
        Enemy.PlayMove_ForTrace(_targetPoint.Value, playAnimOnlyStart: false, BeginMove());
        Enemy.PlayAccel(Enemy.AccelType.Trace);
        return Outcome.Running;
    }

    protected override void OnEnd()
    {
        _setDest = false;
        base.OnEnd();
    }
}
