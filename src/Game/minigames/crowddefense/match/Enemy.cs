namespace Ostrune.CrowdDefense;

/// <summary>The common walker, which comes straight on.</summary>
public sealed class Enemy : EnemyBase
{
    public override void Move() => base.Move();
}
