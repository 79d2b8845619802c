namespace Quorvex.Statics;

/// <summary>A step of any upgrade chain.</summary>
public interface IUpgradeInfo : IPricedRow
{
    int Order { get; }
    float Value { get; }
    string Icon { get; }
    EUpgradeType UpgradeType { get; }
    IUpgradeInfo? PrevInfo { get; }
}
