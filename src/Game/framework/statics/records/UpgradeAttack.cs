namespace Quorvex.Statics;

/// <summary>A step of the attack chain; its value is the hero's base damage.</summary>
public sealed class UpgradeAttack : UpgradeRow<UpgradeAttack>
{
    public static IReadOnlyList<UpgradeAttack> AllUpgradeAttacks => Chain;

    public override EUpgradeType UpgradeType => EUpgradeType.Attack;
}
