/*
 * Shows one panel at a time, chosen by the current category and grade together. Init must come
 * first, as it opens the tabs and builds the panels and cells. SetCategory and SetGrade then each
 * hide the old panels, change their half of the choice and show the panel that matches. The
 * equipped mark is kept per category: MoveEquippedMark clears it in both grades before setting it
 * on the new cell.
 */
using Ostrune.Common;
using Ostrune.Common.UI;
using Quorvex.Statics;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.EquipShop.UI2;

/// <summary>The lower half of the shop: the grade tabs, and a panel of item cells for each category and grade.</summary>
public sealed partial class EquipShopBottomView : EquipShopBottomView_Base
{
    internal Color _premiumTabColor = Color.White;
    internal Color _normalTabColor = Color.White;
    internal Template<ShopNormalItemView> _normalItemViewPrefab = null!;
    internal Template<ShopPremiumlItemView> _premiumItemViewPrefab = null!;
    internal CoinHud? _coinHud;

    private static readonly EGradeType[] Grades = [EGradeType.Normal, EGradeType.Preminum];

    private readonly Dictionary<EGradeType, Grade_Tab> _gradeTabSet = [];
    private readonly Dictionary<ECategory, ContentsData> _contentsDataSet = [];
    private ECategory _currentCategory = ECategory.Unknown;
    private EGradeType _currentGrade = EGradeType.UnKnown;

    /// <summary>
    /// Gives an empty list until a known category is set, so hiding and showing panels does nothing
    /// before then.
    /// </summary>
    private List<GradeSortContentsData> CurrentGrades =>
        _contentsDataSet.GetValueOrDefault(_currentCategory)?.GradeContentList ?? [];

    public static string GetCaption(EGradeType grade) => grade switch
    {
        EGradeType.Normal => LocaleKey.EQUIPSHOP_GRADE_NORMAL.Locale(),
        EGradeType.Preminum => LocaleKey.EQUIPSHOP_GRADE_PREMIUM.Locale(),
        _ => "Empty",
    };

    public void Init(
        Action<EGradeType> onClickGradeTab,
        Action<ShopNormalItemView> onClickNormalItemView,
        Action<ShopPremiumlItemView> onClickPremiumItemView,
        Action<ShopPremiumlItemView> onClickPremiumTryBuy,
        Action<ShopPremiumlItemView> onClickEquippedPremiumItem,
        Action<ShopNormalItemView> onGetNormalItem)
    {
        InitTabs(onClickGradeTab);
        InitContents(
            (cell, item) => cell.Init(item, onClickNormalItemView, onGetNormalItem),
            (cell, item) => cell.Init(item, onClickPremiumItemView, onClickPremiumTryBuy, onClickEquippedPremiumItem));
    }

    public void SetCategory(ECategory category)
    {
        // Has to come before the field changes, because HidePanels finds its panels through the
        // current category. In the other order the old category's panel would stay on screen.
        HidePanels();
        _currentCategory = category;
        ShowPanel();
    }

    public void SetGrade(EGradeType grade)
    {
        // On the first call the grade is UnKnown, which has no tab, so there is nothing to
        // deselect.
        _gradeTabSet.GetValueOrDefault(_currentGrade)?.Select(false);
        HidePanels();
        _currentGrade = grade;
        _gradeTabSet.GetValueOrDefault(grade)?.Select(true);
        ShowPanel();
        IMG_Frame_Normal.Node.Shown = grade == EGradeType.Normal;
        IMG_Frame_Premium.Node.Shown = grade == EGradeType.Preminum;
    }

    public void SetEquippedNormalItem(ShopNormalItemView cell) => MoveEquippedMark(cell, EGradeType.Normal);

    public void SetEquippedPremiumItem(ShopPremiumlItemView cell) => MoveEquippedMark(cell, EGradeType.Preminum);

    /// <summary>Tints both looks of a tab in its grade's colour.</summary>
    public void GetTabColor(Grade_Tab tab, EGradeType grade) =>
        tab.GO_Selected.Get<Image>().Color = tab.GO_Unselected.Get<Image>().Color = grade switch
        {
            EGradeType.Normal => _normalTabColor,
            EGradeType.Preminum => _premiumTabColor,
            _ => Color.White,
        };

    private void InitTabs(Action<EGradeType> onClick)
    {
        // Zip stops at the shorter list, so tabs beyond the number of grades are never opened and
        // stay hidden.
        foreach (Grade_Tab tab in LIST_CLS_Grade_Tab) tab.GO_Self.Hide();
        foreach ((EGradeType grade, Grade_Tab tab) in Grades.Zip(LIST_CLS_Grade_Tab))
        {
            tab.Open(GetCaption(grade), () => onClick(grade));
            GetTabColor(tab, grade);
            _gradeTabSet[grade] = tab;
        }
    }

    private void HidePanels()
    {
        foreach (GradeSortContentsData contents in CurrentGrades) contents.ContentsView.GO_Self.Hide();
    }

    private void ShowPanel()
    {
        // A category without items of this grade has no entry, and then no panel is shown.
        ShopContents? panel = CurrentGrades.Find(contents => contents.Grade == _currentGrade)?.ContentsView;
        panel?.GO_Self.Show();
        if (panel is not Nor_ShopContents normal) return;

        // The balance and the prices may have changed while the panel was hidden.
        normal.BTN_Coin.Node.Get<ContentsBTN>().RefreshBtn();
        normal.BTN_AD.Node.Get<ContentsBTN>().RefreshBtn();
    }

    private void MoveEquippedMark(ShopItemView cell, EGradeType grade)
    {
        // Skips a cell that already carries the mark, and one from another category, whose entries
        // are not in CurrentGrades.
        if (cell.Item.CategoryEnum != _currentCategory || CurrentGrades.Exists(contents => contents.EquippedView == cell)) return;

        // Goes through both grades, since one item is worn per category. If normal item A is worn
        // and premium item B is put on, A loses its mark, the normal entry becomes null and the
        // premium entry becomes B.
        foreach (GradeSortContentsData contents in CurrentGrades)
        {
            contents.EquippedView?.Equipped = false;
            contents.EquippedView = contents.Grade == grade ? cell : null;
        }

        cell.Equipped = true;
    }
}
