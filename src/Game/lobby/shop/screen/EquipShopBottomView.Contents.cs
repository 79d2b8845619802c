/*
 * Builds the shop's panels once, sorting the items by category and grade and filling pages with
 * cells. InitContents takes a panel for each group that has items, and FillPages creates the
 * group's cells under the pages of that panel. The result is kept in _contentsDataSet, which the
 * other half of the class reads to show panels and move the equipped mark. No panel is made
 * visible here.
 */
using Ostrune.Common;
using Quorvex.Statics;
using Quorvex.Util;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.EquipShop.UI2;

public sealed partial class EquipShopBottomView
{
    public const int CellsPerPage = 8;

    /// <summary>The panel index counts through both lists, so each list has a place for the other's panels.</summary>
    private void InitContents(
        Action<ShopNormalItemView, EquipShopItem> initNormal, Action<ShopPremiumlItemView, EquipShopItem> initPremium)
    {
        foreach (ShopContents panel in LIST_CLS_Pre_ShopContents.Concat<ShopContents>(LIST_CLS_Nor_ShopContents))
        {
            panel.GO_Self.Hide();
        }

        // With items in all four groups, weapons use normal panel 0 and premium panel 1, and
        // costumes use normal panel 2 and premium panel 3. The order of the panels in both lists
        // must match this.
        int panelIndex = 0;
        foreach (ECategory category in (ReadOnlySpan<ECategory>)[ECategory.Weapon, ECategory.Costume])
        {
            ContentsData data = _contentsDataSet[category] = new ContentsData(category, []);
            foreach (EGradeType grade in Grades)
            {
                List<EquipShopItem> items = GetItemList(category)?.FindAll(item => item.grade == (int)grade) ?? [];
                // An empty group uses up no index, so the groups after it move forward by one
                // panel.
                if (items.Count == 0) continue;

                GradeSortContentsData contents;
                if (grade == EGradeType.Normal)
                {
                    Nor_ShopContents panel = LIST_CLS_Nor_ShopContents[panelIndex++];
                    // Only the coin button needs the category, to look up its price; the video
                    // button shows the ledger's reward instead. Without it the price would be 0.
                    panel.BTN_Coin.Node.Get<ContentsBTN>()._Category = category;
                    contents = new GradeSortContentsData(grade, panel, items);
                    FillPages(contents, _normalItemViewPrefab, initNormal,
                        (page, cell) => page.Get<NormalContentsView>().NormalItem = cell);
                }
                else
                {
                    contents = new GradeSortContentsData(grade, LIST_CLS_Pre_ShopContents[panelIndex++], items);
                    FillPages(contents, _premiumItemViewPrefab, initPremium,
                        (page, cell) => page.Get<PremiumContentsView>().PremiumItem = cell);
                }

                data.GradeContentList.Add(contents);
            }
        }
    }

    private static void FillPages<TCell>(
        GradeSortContentsData contents,
        Template<TCell> template,
        Action<TCell, EquipShopItem> init,
        Action<Node, TCell> addToPage)
        where TCell : ShopItemView
    {
        foreach (EquipShopItem item in contents.ShopItemList)
        {
            // Cells 0 to 7 go to the first page and cell 8 opens the second. The count is of cells
            // made, so a failed instantiation leaves no gap. The panel must have enough child
            // pages for its items.
            Node page = contents.ContentsView.RTF_Contents.Node.Children[contents.ItemViewList.Count / CellsPerPage];
            page.Show();
            if (ObjectUtil.Instantiate<TCell>(template, page) is not { } cell) continue;

            init(cell, item);
            addToPage(page, cell);
            contents.ItemViewList.Add(cell);
            // Remembered so that MoveEquippedMark can clear this cell's mark when another item is
            // put on.
            if (UserData.Equipped.IsEquipedItem(item.ItemInterface)) contents.EquippedView = cell;
        }
    }

    private sealed record ContentsData(ECategory Category, List<GradeSortContentsData> GradeContentList);

    /// <summary>The rows of one category and grade, with their panel and cells.</summary>
    private sealed record GradeSortContentsData(EGradeType Grade, ShopContents ContentsView, List<EquipShopItem> ShopItemList)
    {
        public List<ShopItemView> ItemViewList { get; } = [];

        public ShopItemView? EquippedView { get; set; }
    }
}
