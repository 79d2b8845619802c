namespace Ostrune.EquipShop.UI2;

/// <summary>A page of premium items.</summary>
public sealed class PremiumContentsView : Component
{
    private readonly List<ShopPremiumlItemView> _premiumItemList = [];

    /// <summary>Setting it appends a cell.</summary>
    public ShopPremiumlItemView PremiumItem { set => _premiumItemList.Add(value); }
}
