namespace Ostrune.Assassin.EnemyInfo;

/// <summary>The side that an enemy is on, which picks its blood and its shield's sparks.</summary>
public enum EnemyType
{
    Human = 0,
    Zombie = 10,
}
