namespace Quorvex.Statics;

/// <summary>A step of the speed chain; its value is what is added to the hero's speed.</summary>
public sealed class UpgradeSpeed : UpgradeRow<UpgradeSpeed>
{
    public static IReadOnlyList<UpgradeSpeed> AllUpgradeSpeeds => Chain;

    public override EUpgradeType UpgradeType => EUpgradeType.Speed;
}
