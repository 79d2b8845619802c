namespace Quorvex.Statics;

/// <summary>What a talent is paid with.</summary>
public enum ETalentPriceType
{
    Unknown = -1,
    Coin,
    Ads,
}
