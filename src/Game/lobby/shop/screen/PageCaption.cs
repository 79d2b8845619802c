using Ostrune.Assassin;
using Quorvex.Statics;
using Quorvex.UI;

namespace Ostrune.EquipShop.UI2;

/// <summary>
/// Names the weapons on the page in view by their family, for pages that look alike but for the blades they hold; a
/// page of costumes has no caption.
/// </summary>
public sealed class PageCaption : Component
{
    internal SnapScrollView _scrollView = null!;
    internal UiRect _pages = null!;
    internal Label _label = null!;

    private int _shownIndex = -1;

    public static string FamilyName(int weaponType) => ("EQUIPSHOP_FAMILY_" + (WeaponType)weaponType).ToUpperInvariant().Locale();

    protected override void OnUpdate()
    {
        int index = _scrollView.ItemIndex;
        if (index == _shownIndex || index >= _pages.Node.Children.Count) return;

        ShopItemView[] cells = [.. _pages.Node.Children[index].AllBelow<ShopItemView>()];
        if (cells.Length == 0) return;

        _shownIndex = index;
        IEnumerable<string> families = cells.Select(cell => cell.Item.ItemInterface).OfType<Weapon>()
            .Select(weapon => weapon.weapon_type).Distinct().Select(FamilyName);
        _label.Text = string.Join(" · ", families);
    }
}
