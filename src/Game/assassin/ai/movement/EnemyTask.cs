using Ostrune.Assassin.EnemyInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks;

/// <summary>A task that moves an enemy, the one in its variable or else its owner, and stops it when it ends.</summary>
public abstract class EnemyTask : TreeTask
{
    internal SharedEnemy? _targetEnemy;

    private int _moveGen;

    protected Enemy? Enemy { get; private set; }

    /// <summary>Whether the move that <see cref="BeginMove"/> announced is still under way.</summary>
    protected bool IsMoving { get; private set; }

    protected override void OnStart() => Enemy = _targetEnemy?.Value ?? Owner.Find<Enemy>();

    protected override void OnEnd()
    {
        IsMoving = false;
        _moveGen++;
        Enemy?.StopMove();
    }

    /// <summary>The callback for a move that is about to start. Once the task has ended, it does nothing.</summary>
    protected Action BeginMove()
    {
        IsMoving = true;
        int generation = _moveGen;
        return () => IsMoving &= generation != _moveGen;
    }
}
