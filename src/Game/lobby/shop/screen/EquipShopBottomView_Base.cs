/*
 * Declares the widget references for the shop's lower half: grade tabs, two frames and two lists
 * of panels. Both kinds of panel share the page container in ShopContents, so code that fills or
 * hides them can treat them alike.
 */
using Quorvex.UIv2;

namespace Ostrune.EquipShop.UI2;

/// <summary>The widgets of <see cref="EquipShopBottomView"/>.</summary>
public class EquipShopBottomView_Base : UIBase
{
    public List<Grade_Tab> LIST_CLS_Grade_Tab = [];
    public List<Pre_ShopContents> LIST_CLS_Pre_ShopContents = [];
    public List<Nor_ShopContents> LIST_CLS_Nor_ShopContents = [];
    public Image IMG_Frame_Normal = null!;
    public Image IMG_Frame_Premium = null!;

    public sealed class Grade_Tab : ShopTab;

    /// <summary>A panel of pages, which are the children of <see cref="RTF_Contents"/>.</summary>
    public abstract class ShopContents : WidgetGroup
    {
        public Node GO_PageBox = null!;
        public UiRect RTF_Contents = null!;
    }

    public sealed class Pre_ShopContents : ShopContents;

    /// <summary>
    /// The type itself matters: ShowPanel tests for it to find the panels whose two buttons need a
    /// refresh.
    /// </summary>
    public sealed class Nor_ShopContents : ShopContents
    {
        public Button BTN_AD = null!;
        public Button BTN_Coin = null!;
        public Node GO_BtnBox = null!;
        public Node GO_Not = null!;
        public Image IMG_CoinIcon = null!;
        public Label LBL_ADCost = null!;
    }
}
