using Ostrune.Assassin.EnemyInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime;

/// <summary>A tree variable that holds an enemy.</summary>
public sealed class SharedEnemy : Shared<Enemy>
{
    public static implicit operator SharedEnemy(Enemy value) => new() { Value = value };
}
