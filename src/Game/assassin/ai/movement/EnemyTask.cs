using Ostrune.Assassin.EnemyInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks;

/// <summary>A task that moves an enemy, the one in its variable or else its owner, and stops it when it ends.</summary>
public abstract class EnemyTask : TreeTask
{
    internal SharedEnemy? _targetEnemy;

    private int _moveGen;
    private bool _isMoving;

    protected Enemy? Enemy { get; private set; }

    /// <summary>Whether the move that <see cref="BeginMove"/> announced is still under way.</summary>
    protected bool IsMoving => _isMoving;

    protected override void OnStart() => Enemy = FindEnemy();

    protected virtual Enemy? FindEnemy() => _targetEnemy?.Value ?? Owner.Find<Enemy>();

    protected override void OnEnd()
    {
        _isMoving = false;
        _moveGen++;
        Enemy?.StopMove();
    }

    /// <summary>The callback for a move that is about to start. Once the task has ended, it does nothing.</summary>
    protected Action BeginMove()
    {
        _isMoving = true;
        int generation = _moveGen;
        return () =>
        {
            if (generation == _moveGen) _isMoving = false;
        };
    }
}
