/*
 * Builds the node tree of the shop and fills the fields through which its views reach their
 * widgets. Build makes the coin display and the hero, lets TopView and BottomView assemble their
 * halves, joins these on one canvas and passes hero and screen to Armoury.Build for the scene
 * behind. Each helper does two jobs that must stay in step: it stores a widget in a view's field
 * and hangs the same widget in the tree. Many captions start empty.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common.UI;
using Ostrune.EquipShop.UI;
using Quorvex.Statics;
using static Ostrune.Content.Placing;
using static Ostrune.Content.ShopKit;
using static Ostrune.Content.Ui;
using static Ostrune.EquipShop.UI.EquipShopBottomView_Base;
using static Ostrune.EquipShop.UI.EquipShopTopView_Base;

namespace Ostrune.Content;

/// <summary>The shop in its earlier form: two boxes beside the hero, and one long list for each category.</summary>
internal static class EarlierShopLayout
{
    private const int LinesPerBox = 3;
    private const float BoxWidth = 232;
    /// <summary>
    /// The box width less the padding of 12 on both sides that Box sets: 232 - 24 = 208.
    /// </summary>
    private const float InnerWidth = BoxWidth - 24;

    /// <summary>
    /// The order matters: Cell turns these into the backgrounds of LIST_IMG_Bg, position by
    /// position.
    /// </summary>
    private static readonly Color[] GradeColors = [Palette.Parchment, 0x8FCBFF, 0xFFD060];

    public static IEnumerable<Node> Build()
    {
        // Made first, because TopBar takes the coin label out of it. Its node is returned as a
        // root of its own, outside the shop's canvas.
        CoinHud coins = Coins();
        Player hero = Hero.Build();
        var view = new EquipShopView
        {
            _player = hero,
            _topView = TopView(coins),
            _bottomView = BottomView(),
            _equipFx = Sounds.Fx([Sounds.Equip]),
        };
        // The view must be on the canvas node before the next line, where Armoury.Build looks up
        // the Canvas through the view's node.
        Node canvas = Canvas("Shop").With(view).Holding(view._topView, view._bottomView);
        return [Armoury.Build(hero.Node, view), canvas, coins.Node];
    }

    private static EquipShopTopView TopView(CoinHud coins)
    {
        var view = new EquipShopTopView();
        // The local name and the view's field refer to the same object, so GO_Self, set further
        // down once the labels and lines exist, reaches the view too.
        StatusBox status = view.CLS_StatusBox = new() { LBL_Title = Text("", TextStyles.Small), LIST_CLS_Status = Lines() };
        ItemInfoBox info = view.CLS_ItemInfoBox = new() { LBL_Title = Text("", TextStyles.Small), LIST_CLS_ItemInfo = Lines() };
        status.GO_Self = Box("Status", Anchor.BottomLeft, Margin, status.LBL_Title, status.LIST_CLS_Status);
        info.GO_Self = Box("Item info", Anchor.BottomRight, -Margin, info.LBL_Title, info.LIST_CLS_ItemInfo)
            .Holding(Offer(view, info));
        // The group is not kept in a variable. With attaches the view to it, and Build later hangs
        // it on the canvas by way of the view.
        Group("Top").With(view).Holding(TopBar(view, coins), status.GO_Self, info.GO_Self);
        return view;
    }

    /// <summary>
    /// The height is given as 0 because the layout group fits it to the title and the lines. The
    /// bottom edge stays 80 above the counter.
    /// </summary>
    private static Node Box(string name, Anchor corner, float x, Label title, List<AbilityLine> lines) =>
        Picture(Skins.Well, name: name).Place(corner, x, CounterHeight + 80, BoxWidth, 0)
            .And(new LayoutGroup { Columns = 1, Spacing = 4, Padding = new Vector2(12), FitsHeight = true })
            .Holding(title.Centre(Anchor.Centre, 0, 0, InnerWidth, 36)).Node
            .With(lines.Select(line => line.GO_Self));

    /// <summary>
    /// The rows are collected into a list at once. A lazy sequence would build new rows on each
    /// pass, and those in the view's list would not be those that Box hangs in the tree.
    /// </summary>
    private static List<AbilityLine> Lines() => [.. Enumerable.Range(0, LinesPerBox).Select(_ =>
    {
        // The up and down arrows take the same corner, so they overlap if both are shown. The
        // value's label keeps 28 free on the right for them.
        var line = new AbilityLine
        {
            IMG_AbilityIcon = Picture(null).Place(Anchor.Left, 0, 0, 40, 40),
            LBL_AbilityName = Text("", TextStyles.Quiet with { Size = 22, MinSize = 16 }, Anchor.Left).Fill(48, 30, 0, 0),
            LBL_AbilityValue = Text("", TextStyles.Small, Anchor.Left).Fill(48, 0, 28, 30),
            GO_AbilityUp = Picture(Icons.Up).Place(Anchor.BottomRight, 0, 4, 24, 24).Node,
            GO_AbilityDown = Picture(Icons.Down, Palette.Red).Place(Anchor.BottomRight, 0, 4, 24, 24).Node,
        };
        line.GO_Self = new Node("Ability").Centre(Anchor.Centre, 0, 0, InnerWidth, 64)
            .Holding(line.IMG_AbilityIcon, line.LBL_AbilityName, line.LBL_AbilityValue, line.GO_AbilityUp, line.GO_AbilityDown);
        return line;
    })];

    /// <summary>The buy button, and the two notes that take its place.</summary>
    private static Node Offer(EquipShopTopView view, ItemInfoBox box)
    {
        static Node PriceIcon(Node icon) => icon.Place(Anchor.Left, 18, 0, 44, 44);

        // The two faces fill the same button, one over the other, as do the two coins below, of
        // which the second is greyed. The coin group and the film icon also share one place.
        box.GO_Bg_CanBuy = Picture(Skins.ButtonFace(Palette.Green, 24)).Node;
        box.GO_Bg_NotBuy = Picture(Skins.ButtonFace(0x8C8AA0, 24)).Node;
        box.GO_PriceIcon_Coin_Enable = Picture(Icons.Coin).Node;
        box.GO_PriceIcon_Coin_Disable = Picture(Icons.Coin).And(new CanvasGroup { Greyness = 1 }).Node;
        box.GO_PriceIcon_Coin = PriceIcon(Group("Coin").Holding(box.GO_PriceIcon_Coin_Enable, box.GO_PriceIcon_Coin_Disable));
        box.GO_PriceIcon_Ads = PriceIcon(Picture(Icons.Film).Node);
        box.LBL_Cost = Text().Fill(64, 4, 16, 4);
        // The faces, icons and cost label are passed in as the button's contents, so they have to
        // be built before it.
        box.BTN_TryBuyItem = view.Bind(
            Button("Buy", Palette.Violet, box.GO_Bg_CanBuy, box.GO_Bg_NotBuy, box.GO_PriceIcon_Coin, box.GO_PriceIcon_Ads,
                box.LBL_Cost));
        box.LBL_EquippedCaption = Caption(LocaleKey.EQUIPSHOP_EQUIPPED).Fill(52, 0, 0, 0);
        box.GO_Equipped =
            Group("Equipped").Holding(Picture(Icons.Check).Place(Anchor.Left, 8, 0, 40, 40), box.LBL_EquippedCaption);
        box.LBL_LockedCaption = Text("", TextStyles.Quiet).Fill(44, -6, 0, -6);
        // Hidden from the start, unlike the button and the equipped note, which share its area.
        box.GO_Locked =
            Group("Locked").Hidden().Holding(Picture(Icons.Lock).Place(Anchor.Left, 0, 0, 40, 40), box.LBL_LockedCaption);
        return new Node("Offer").Centre(Anchor.Centre, 0, 0, InnerWidth, 80)
            .Holding(box.BTN_TryBuyItem, box.GO_Equipped, box.GO_Locked);
    }

    private static EquipShopBottomView BottomView()
    {
        // The prefab receives the Cell method itself, not a finished cell. The two tabs and the
        // two lists are kept in parallel, weapons first.
        var view = new EquipShopBottomView
        {
            _itemViewPrefab = new(Cell),
            LIST_CLS_Tab = [CategoryTab("Weapons", Icons.Sword, x: -152), CategoryTab("Costumes", Robe, x: 152)],
            LIST_CLS_ShopContents = [ItemList(), ItemList()],
        };
        // Three faces for one button, each with an icon and a caption. The descending order reuses
        // the upward arrow, turned by 180 degrees.
        view.GO_Sorting_GradeDESC = Sorting(Picture(Icons.Up).Node.Turned(roll: 180), out view.LBL_SortingGradeDESC);
        view.GO_Sorting_GradeASC = Sorting(Picture(Icons.Up).Node, out view.LBL_SortingGradeASC);
        view.GO_Sorting_Type = Sorting(Picture(Icons.Sword).Node, out view.LBL_SortingType);
        view.BTN_ChangeSortingStyle = view
            .Bind(Button("Sort", Palette.Violet, view.GO_Sorting_GradeDESC, view.GO_Sorting_GradeASC, view.GO_Sorting_Type))
            .Place(Anchor.BottomRight, -Margin, CounterHeight - 88, 232, 68);
        // The order of children is the order of drawing: the tabs come before the counter so that
        // it covers their lower edge, and the lists come last so that they lie on it.
        Group("Bottom").With(view)
            .With(view.LIST_CLS_Tab.Select(tab => tab.GO_Self))
            .Holding(Counter(), view.BTN_ChangeSortingStyle)
            .With(view.LIST_CLS_ShopContents.Select(list => list.GO_Self));
        return view;
    }

    /// <summary>
    /// The caption is assigned while the tree is being put together, which hands the same label to
    /// the view and to the node.
    /// </summary>
    private static Node Sorting(Node icon, out Label caption) =>
        Group("Sorting")
            .Holding(icon.Centre(Anchor.Left, 36, 0, 36, 36), caption = Text("", TextStyles.Small).Fill(60, 4, 16, 4));

    private static Tab CategoryTab(string name, Sprite icon, float x)
    {
        var tab = new Tab
        {
            LBL_CaptionSelected = Text(),
            LBL_CaptionUnselected = Text("", TextStyles.Body with { Color = Palette.Mist }),
        };
        tab.GO_Selected = TabLook(selected: true, icon, tab.LBL_CaptionSelected);
        tab.GO_Unselected = TabLook(selected: false, icon, tab.LBL_CaptionUnselected);
        tab.BTN_Self = TabButton(name, x, tab.GO_Unselected, tab.GO_Selected);
        tab.GO_Self = tab.BTN_Self.Node;
        return tab;
    }

    private static ShopContents ItemList()
    {
        // Five cells of 121, four gaps of 8 and padding of 24 make 661, which fits the width of
        // 664. The height of 0 grows with the rows.
        UiRect cells = new Node("Contents").Place(Anchor.Top, 0, 0, 664, 0)
            .With(new LayoutGroup
            {
                Columns = 5, Spacing = 8, Padding = new Vector2(12), Align = Anchor.TopLeft, FitsHeight = true,
            }).Rect;
        // The window stays still and clips while the cells scroll inside it. Its inset of 4 on
        // both sides of 672 leaves the 664 that the cells use.
        Node window = Group("Window").Fill(4).With(new ScrollView { IsVertical = true, Content = cells }, new ClipArea())
            .Holding(cells);
        return new ShopContents
        {
            RTF_Contents = cells,
            GO_Self = Picture(Skins.Well, name: "Goods").Place(Anchor.Bottom, 0, Margin, 672, CounterHeight - 120)
                .Holding(window).Node,
        };
    }

    private static Node Cell()
    {
        // The grade backgrounds are stacked in the order of GradeColors. The locked background is
        // added after them and covers them when shown, and the two corner marks, which share one
        // place, come last.
        var cell = new ShopContentsItemView
        {
            _lockedColor_Bg = 0x9C98C8,
            _lockedColor_Icon = 0xA8A4C4,
            LIST_IMG_Bg = [.. GradeColors.Select(color => Picture(Skins.Card(color)))],
            GO_Bg_Locked = Picture(LockedCard).Node,
            IMG_Icon = Picture(null, name: "Item").Fill(8, 12, 8, 6),
            GO_Locked = CornerMark("Lock", Icons.Lock),
            GO_Equipped = CornerMark("Check", Worn),
            GO_Selected = Picture(Halo, name: "Selected").Node,
        };
        cell.BTN_Self = cell.Bind(BareButton("Item", cell.LIST_IMG_Bg.Select(back => (Placed)back)))
            .Holding(cell.GO_Bg_Locked, cell.GO_Selected, cell.IMG_Icon, cell.GO_Locked, cell.GO_Equipped);
        return new Node("Cell").Centre(Anchor.Centre, 0, 0, 121, 128).With(cell).Holding(cell.BTN_Self);
    }
}
