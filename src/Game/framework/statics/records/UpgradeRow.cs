/*
 * Exposes the inherited chain columns as IUpgradeInfo, so that attack, health and speed steps can
 * be handled alike.
 */
namespace Quorvex.Statics;

/// <summary>What the three upgrade tables share.</summary>
public abstract class UpgradeRow<TSelf> : ChainRow<TSelf>, IUpgradeInfo
    where TSelf : UpgradeRow<TSelf>
{
    public int Order => order;

    public float Value => value;

    public string Icon => icon;

    public abstract EUpgradeType UpgradeType { get; }

    public IUpgradeInfo? PrevInfo => Previous;
}
