namespace Quorvex.Statics;

/// <summary>A step of the health chain; its value is the hero's base life.</summary>
public sealed class UpgradeHealth : UpgradeRow<UpgradeHealth>
{
    public static IReadOnlyList<UpgradeHealth> AllUpgradeHealthes => Chain;

    public override EUpgradeType UpgradeType => EUpgradeType.Health;
}
