namespace Ostrune.EquipShop.UI2;

/// <summary>A page of normal items.</summary>
public sealed class NormalContentsView : Component
{
    private readonly List<ShopNormalItemView> _normalItemList = [];

    public IReadOnlyList<ShopNormalItemView> NormalItemList => _normalItemList;

    /// <summary>Setting it appends a cell.</summary>
    public ShopNormalItemView NormalItem { set => _normalItemList.Add(value); }
}
