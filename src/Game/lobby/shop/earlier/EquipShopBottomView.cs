/*
 * Shows the shop's items as one panel of cells per category, with one panel open at a time. Init
 * restores the sorting style first, then builds the tabs and the sorted cells; SetCategory must
 * follow, as no category is current until then. Clicks on tabs and cells go to the callbacks given
 * to Init, and the owner answers through SetCategory, SetEquippedItem and SetSelectedItem. A new
 * sorting style reaches the open panel at once and the others when they are next opened.
 */
using Ostrune.Common;
using Quorvex.Statics;
using Quorvex.Util;
using static Ostrune.EquipShop.UI.EquipShopSortingHelper;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.EquipShop.UI;

/// <summary>The category tabs, the sort button and a list of item cells for each category.</summary>
public sealed class EquipShopBottomView : EquipShopBottomView_Base
{
    internal Template<ShopContentsItemView> _itemViewPrefab = null!;

    /// <summary>
    /// The order matters: it pairs categories with tabs and decides which one takes the first
    /// panel.
    /// </summary>
    private static readonly ECategory[] Categories = [ECategory.Weapon, ECategory.Costume];

    private readonly EquipShopSortingHelper _sortingHelper = new();
    private readonly Dictionary<ECategory, Tab> _tabSet = [];
    private readonly Dictionary<ECategory, ContentsData> _contentsDataSet = [];
    private Action<ShopContentsItemView> _onClickItem = null!;
    private ECategory _currentCategory = ECategory.Unknown;
    private EStyle _currentSortingStyle;

    /// <summary>
    /// Searches the open category alone, so it is null when the equipped item belongs to another
    /// one.
    /// </summary>
    public ShopContentsItemView? EquippedView => Current?.ItemViewList.Find(cell => cell.Equipped);

    public ShopContentsItemView? SelectedView => Current?.ItemViewList.Find(cell => cell.Selected);

    private ContentsData? Current => _contentsDataSet.GetValueOrDefault(_currentCategory);

    public void Init(Action<ECategory> onClickTab, Action<ShopContentsItemView> onClickItem)
    {
        _onClickItem = onClickItem;
        // The position of an entry in this list is what the helper stores between runs, so
        // reordering the list changes what a stored number selects.
        _sortingHelper.Init([
            new(EStyle.GradeDESC, GO_Sorting_GradeDESC, LBL_SortingGradeDESC),
            new(EStyle.GradeASC, GO_Sorting_GradeASC, LBL_SortingGradeASC),
            new(EStyle.Type, GO_Sorting_Type, LBL_SortingType),
        ]);
        _currentSortingStyle = _sortingHelper.CurrentStyle;
        InitTabs(onClickTab);
        InitContents();
    }

    public void SetCategory(ECategory category)
    {
        // The old tab and panel must be put away before _currentCategory changes, because Current
        // looks them up by it. On the first call the category is Unknown, nothing is found and
        // nothing is hidden.
        _tabSet.GetValueOrDefault(_currentCategory)?.Select(false);
        Current?.ContentsView.GO_Self.Hide();
        _currentCategory = category;
        _tabSet.GetValueOrDefault(category)?.Select(true);
        Current?.ContentsView.GO_Self.Show();
        // Catches up with a style chosen while this panel was closed. If grades were switched to
        // ascending under weapons, the costumes are re-sorted here.
        SortingContentsView();
    }

    public void SetEquippedItem(ShopContentsItemView cell)
    {
        if (cell.Item.CategoryEnum != _currentCategory) return;

        // The old mark goes first. With two cells marked, Find would return whichever stands
        // earlier, perhaps the new one.
        EquippedView?.Equipped = false;
        cell.Equipped = true;
    }

    public void SetSelectedItem(ShopContentsItemView cell)
    {
        if (cell.Item.CategoryEnum != _currentCategory) return;

        SelectedView?.Selected = false;
        cell.Selected = true;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_ChangeSortingStyle) return;

        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        _sortingHelper.MoveNextStyle();
        _currentSortingStyle = _sortingHelper.CurrentStyle;
        SortingContentsView();
    }

    private void InitTabs(Action<ECategory> onClick)
    {
        foreach (Tab tab in LIST_CLS_Tab) tab.GO_Self.Hide();
        // Zip stops at the shorter side, so surplus tabs stay hidden and a category without a tab
        // is left out.
        foreach ((ECategory category, Tab tab) in Categories.Zip(LIST_CLS_Tab))
        {
            tab.Open(GetCategoryLocaleKey(category).Locale(), () => onClick(category));
            _tabSet[category] = tab;
        }
    }

    private void InitContents()
    {
        foreach (ShopContents panel in LIST_CLS_ShopContents) panel.GO_Self.Hide();
        foreach (ECategory category in Categories)
        {
            if (GetItemList(category) is not { Count: > 0 } items) continue;

            // Count is read before this category is added, so it is the next free panel. If
            // weapons have no items, costumes take panel 0.
            var contents = new ContentsData(LIST_CLS_ShopContents[_contentsDataSet.Count], items)
            {
                SortingStyle = _currentSortingStyle,
            };
            _contentsDataSet[category] = contents;
            _sortingHelper.Sort(items);
            foreach (EquipShopItem item in items) AddCell(contents, item);
        }
    }

    private void AddCell(ContentsData contents, EquipShopItem item)
    {
        if (ObjectUtil.Instantiate<ShopContentsItemView>(
            _itemViewPrefab, contents.ContentsView.RTF_Contents.Node) is not { } cell)
        {
            return;
        }

        cell.Init(item, _onClickItem);
        // The equipped item starts out selected as well.
        cell.Equipped = cell.Selected = UserData.Equipped.IsEquipedItem(item.ItemInterface);
        if (cell.Equipped) Log.Info($"장착중인 아이템. id: {item.item_id}");
        contents.ItemViewList.Add(cell);
    }

    /// <summary>The cells stay where they are and take other rows; the two marks move with their rows.</summary>
    private void SortingContentsView()
    {
        // Each panel remembers the style it was last sorted by, which spares a panel already in
        // the right order.
        if (Current is not { } contents || contents.SortingStyle == _currentSortingStyle) return;

        (EquipShopItem? equipped, EquipShopItem? selected) = (EquippedView?.Item, SelectedView?.Item);
        contents.SortingStyle = _currentSortingStyle;
        _sortingHelper.Sort(contents.ShopItemList);
        foreach ((ShopContentsItemView cell, EquipShopItem item) in contents.ItemViewList.Zip(contents.ShopItemList))
        {
            // Init gives the cell another row, so the marks are set again from the two rows noted
            // before the loop.
            cell.Init(item, _onClickItem);
            (cell.Equipped, cell.Selected) = (item == equipped, item == selected);
        }
    }

    /// <param name="ContentsView">The category's panel.</param>
    /// <param name="ShopItemList">The data store's own list, which is sorted in place.</param>
    private sealed record ContentsData(ShopContents ContentsView, List<EquipShopItem> ShopItemList)
    {
        public List<ShopContentsItemView> ItemViewList { get; } = [];

        public EStyle SortingStyle { get; set; }
    }
}
