/*
 * Declares the view's widgets without assigning them. Both lists are used by position: tabs are
 * paired with the categories in order, and panels are taken from the front by categories that have
 * items.
 */
using Quorvex.UIv2;

namespace Ostrune.EquipShop.UI;

/// <summary>The widgets of <see cref="EquipShopBottomView"/>.</summary>
public class EquipShopBottomView_Base : UIBase
{
    public List<Tab> LIST_CLS_Tab = [];
    public List<ShopContents> LIST_CLS_ShopContents = [];
    public Button BTN_ChangeSortingStyle = null!;
    public Node GO_Sorting_GradeASC = null!;
    public Node GO_Sorting_GradeDESC = null!;
    public Node GO_Sorting_Type = null!;
    public Label LBL_SortingGradeASC = null!;
    public Label LBL_SortingGradeDESC = null!;
    public Label LBL_SortingType = null!;

    public sealed class Tab : ShopTab;

    public sealed class ShopContents : WidgetGroup
    {
        public UiRect RTF_Contents = null!;
    }
}
