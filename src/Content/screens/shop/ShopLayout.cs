/*
 * Builds the shop's node tree and wires its views. Build makes the coin display and the statue,
 * which several views share, then TopView adds the category tabs and stats and BottomView the
 * grade tabs and goods. NormalPanel and PremiumPanel both rely on Pages, which gives a panel its
 * scrolling pages, dots and root node and must run before anything else is hung on that root.
 * Build finally joins the halves on a canvas and has Armoury.Build place the statue in the scene
 * behind.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common.UI;
using Ostrune.EquipShop;
using Ostrune.EquipShop.UI2;
using Quorvex.Statics;
using Quorvex.UI;
using SkiaSharp;
using static Ostrune.Content.ShopKit;
using static Ostrune.Content.Ui;
using static Ostrune.EquipShop.UI2.EquipShopBottomView_Base;
using static Ostrune.EquipShop.UI2.EquipShopTopView_Base;

namespace Ostrune.Content;

/// <summary>The shop: the hero in the armoury above, pages of goods below.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Pages and dots are built up to this number in advance and start hidden.
    /// </summary>
    private const int MostPages = 8;
    private const float PageWidth = 672;
    /// <summary>
    /// The height of the pages' upper edge above the bottom of the screen. Panels of different
    /// heights hang from it: the normal pages start at 536 - 368 = 168, the premium ones at 536 -
    /// 480 = 56.
    /// </summary>
    private const float PagesTop = 536;

    /// <summary>
    /// The colours must stand before the frames: static fields are set in the order they are
    /// written, and FrameLook takes its colour at once.
    /// </summary>
    private static readonly Color NormalColor = 0x6FB8FF;
    private static readonly Color PremiumColor = 0xE08CFF;
    private static readonly Sprite NormalFrame = FrameLook(NormalColor);
    private static readonly Sprite PremiumFrame = FrameLook(PremiumColor);

    public static IEnumerable<Node> Build()
    {
        CoinHud coins = Coins();
        // The same statue goes to the screen and to the top view, and its model root becomes a
        // child of the node that Armoury puts on the dais.
        var statue = new PlayerStatue { _modelRoot = new Node("Model") };
        var view = new EquipShopView
        {
            _player = statue,
            _topView = TopView(statue, coins),
            _bottomView = BottomView(coins),
            _equipFx = Sounds.Fx([Sounds.Equip]),
        };
        // The view has to be on the canvas node before Armoury.Build runs, as that looks up the
        // Canvas through it.
        Node canvas = Canvas("Shop").With(view).Holding(view._topView, view._bottomView);
        return [Armoury.Build(new Node("Statue").With(statue).With(statue._modelRoot), view), canvas, coins.Node];
    }

    private static EquipShopTopView TopView(PlayerStatue statue, CoinHud coins)
    {
        var view = new EquipShopTopView { _player = statue };
        view.CLS_Weapon_Tab = Tab(view, "Weapons", Icons.Sword, LocaleKey.EQUIPSHOPITEM_CATEGORY_WEAPON, x: -152);
        view.CLS_Costume_Tab = Tab(view, "Costumes", Robe, LocaleKey.EQUIPSHOPITEM_CATEGORY_COSTUME, x: 152);
        // The three labels are stored in the view by the out arguments while the row is being
        // built, not in the widget group.
        view.CLS_StatusBox = new WidgetGroup
        {
            GO_Self = Row("Stats", 48).Place(Anchor.Bottom, 8, CounterHeight + 80, PageWidth, 48).Holding(
                Stat(Icons.Sword, out view.LBL_AttackRatio),
                Stat(Icons.Heart, out view.LBL_HealthRatio),
                Stat(Icons.Boot, out view.LBL_SpeedRatio)),
        };
        Group("Top").With(view).Holding(TopBar(view, coins), view.CLS_StatusBox.GO_Self, view.CLS_Weapon_Tab.GO_Self,
            view.CLS_Costume_Tab.GO_Self);
        return view;
    }

    /// <summary>
    /// The icon is 56 high in a pill of 48, so it stands out a little above and below.
    /// </summary>
    private static Image Stat(Sprite icon, out Label value) => Picture(Skins.Pill).Centre(Anchor.Centre, 0, 0, 164, 48)
        .Holding(Picture(icon).Centre(Anchor.Left, 10, 2, 56, 56), value = Text().Fill(40, 2, 12, 2));

    private static CategoryTab Tab(EquipShopTopView view, string name, Sprite icon, string caption, float x)
    {
        // The caption is made twice because the two looks are separate nodes, each with a label
        // and a style of its own.
        var tab = new CategoryTab
        {
            GO_Selected = TabLook(selected: true, icon, Caption(caption)),
            GO_UnSelected = TabLook(selected: false, icon, Caption(caption, TextStyles.Body with { Color = Palette.Mist })),
        };
        tab.BTN_Self = view.Bind(TabButton(name, x, tab.GO_UnSelected, tab.GO_Selected));
        tab.GO_Self = tab.BTN_Self.Node;
        return tab;
    }

    private static EquipShopBottomView BottomView(CoinHud coins)
    {
        // Two panels of each kind are made once here. The lists below repeat some of them, so a
        // change to one panel shows at each of its places.
        Nor_ShopContents[] normal = [NormalPanel(), NormalPanel()];
        Pre_ShopContents[] premium = [PremiumPanel(), PremiumPanel()];
        var view = new EquipShopBottomView
        {
            _coinHud = coins,
            _normalTabColor = NormalColor,
            _premiumTabColor = PremiumColor,
            _normalItemViewPrefab = new(ShopCells.Normal),
            _premiumItemViewPrefab = new(ShopCells.Premium),
            IMG_Frame_Normal = Frame(NormalFrame),
            IMG_Frame_Premium = Frame(PremiumFrame),
            LIST_CLS_Grade_Tab = [GradeTab("Normal", x: -120), GradeTab("Premium", x: 120)],

            // The view takes places 0 and 2 of the one list and places 1 and 3 of the other.
            LIST_CLS_Nor_ShopContents = [normal[0], normal[0], normal[1]],
            LIST_CLS_Pre_ShopContents = [premium[0], premium[0], premium[1], premium[1]],
        };
        // Panels come from the two arrays and not from the view's lists, which name some panels
        // twice and would add the same node again. The frames follow the grade tabs, and the
        // panels follow the frames, so that the goods lie on top.
        Group("Bottom").With(view).Holding(Counter())
            .With(view.LIST_CLS_Grade_Tab.Select(tab => tab.GO_Self))
            .Holding(view.IMG_Frame_Normal, view.IMG_Frame_Premium)
            .With(normal.Concat<ShopContents>(premium).Select(panel => panel.GO_Self));
        return view;
    }

    /// <summary>
    /// Reaches from 16 up to 16 + 532 = 548, which is PagesTop + 12, the height at which GradeTab
    /// sets its tabs.
    /// </summary>
    private static Image Frame(Sprite look) =>
        Picture(look, name: "Frame").Place(Anchor.Bottom, 0, 16, PageWidth + 16, PagesTop - 4);

    /// <summary>
    /// A full plate in the bright colour with a much darker one drawn 4 further in, which leaves a
    /// bright rim.
    /// </summary>
    private static Sprite FrameLook(Color color) => Sprite.Stretchable((canvas, size) =>
    {
        Skins.Round(canvas, SKRect.Create(size.X, size.Y), 24, color, color.Deepened(0.35f));
        Skins.Round(canvas, SKRect.Create(4, 4, size.X - 8, size.Y - 8), 20, color.Deepened(0.8f), color.Deepened(0.92f));
    });

    private static Grade_Tab GradeTab(string name, float x)
    {
        var tab = new Grade_Tab
        {
            LBL_CaptionSelected = Text("", TextStyles.Ink with { Color = Palette.Night }).Fill(12, 24, 12, 4),
            LBL_CaptionUnselected = Text("", TextStyles.Quiet).Fill(12, 20, 12, 0),
        };
        tab.GO_Selected = Picture(Skins.Rounded(20), name: "Selected").Fill(0, -20, 0, 0).Holding(tab.LBL_CaptionSelected).Node;
        // The second plate, 3 further in, leaves a rim of the first. The top is 8 lower than on
        // the selected look, so the chosen tab stands higher.
        tab.GO_Unselected = Picture(Skins.Rounded(20), name: "Unselected").Fill(0, -20, 0, 8)
            .Holding(Picture(Skins.Rounded(17), Palette.Indigo.WithAlpha(0.88f)).Fill(3), tab.LBL_CaptionUnselected).Node;
        tab.BTN_Self = BareButton(name, tab.GO_Unselected, tab.GO_Selected).Place(Anchor.Bottom, x, PagesTop + 12, 232, 64);
        tab.GO_Self = tab.BTN_Self.Node;
        return tab;
    }

    private static Pre_ShopContents PremiumPanel()
    {
        var panel = new Pre_ShopContents();
        // The height holds two rows of premium cells: 2 × 228, a gap of 8 and padding of 16 make
        // 480.
        Pages<PremiumContentsView>(panel, "Premium goods", height: 480);
        return panel;
    }

    private static Nor_ShopContents NormalPanel()
    {
        var panel = new Nor_ShopContents
        {
            GO_Not = Picture(Icons.Lock, name: "Unavailable").Centre(Anchor.BottomLeft, 74, 36, 40, 40).Node,
            IMG_CoinIcon = Picture(Icons.Coin).Place(Anchor.Left, 24, 0, 60, 60),
            LBL_ADCost = Text("", TextStyles.Heading with { Size = 34 }).Fill(20, 0, 48, 0),
        };
        // Must come before the two ContentsBTN and the last Holding, since it sets the panel's
        // RTF_Contents and GO_Self. The height holds two rows of normal cells: 2 × 172 + 8 + 16 =
        // 368.
        SnapScrollView pages = Pages<NormalContentsView>(panel, "Normal goods", height: 368);
        Label price = Text("", TextStyles.Heading with { Size = 34 }).Fill(88, 2, 24, 36);
        // Both buttons work on the same scroll view and contents but differ in price type and
        // label. They refer to each other, so the links are set after both exist.
        var draw = new ContentsBTN
        {
            _priceType = ContentsBTN.PriceType.Coin, _scrollView = pages, RTF_Contents = panel.RTF_Contents, LBL_ADCost = price,
            Go_Not = panel.GO_Not,
        };
        var video = new ContentsBTN
        {
            _priceType = ContentsBTN.PriceType.AD, _scrollView = pages, RTF_Contents = panel.RTF_Contents,
            LBL_ADCost = panel.LBL_ADCost,
        };
        (draw.otherBuyBtn, video.otherBuyBtn) = (video, draw);

        Label caption = Caption(LocaleKey.EQUIPSHOP_DRAW, TextStyles.Small).Fill(88, 46, 24, 4);
        // The widths of 368 and 264 leave a gap of 16 in the box of 648.
        panel.BTN_Coin = Button("Draw", Palette.Green, panel.IMG_CoinIcon, caption, price).Place(Anchor.Left, 0, 0, 368, 100)
            .And(draw);
        Node gift = Group("Gift").Holding(
            Text("+", TextStyles.Heading).Place(Anchor.Left, -6, 0, 32, 64),
            panel.LBL_ADCost,
            Picture(Icons.Coin).Place(Anchor.Right, -4, 0, 44, 44));
        panel.BTN_AD = VideoButton("Watch for coins", gift).Place(Anchor.Right, 0, 0, 264, 100).And(video);
        // Takes the space from 32 to 132, below the dots, which are centred at 536 - 368 - 16 =
        // 152.
        panel.GO_BtnBox =
            Group("Buttons").Place(Anchor.Bottom, 0, 32, 648, 100).Holding(panel.BTN_Coin, panel.BTN_AD, panel.GO_Not);
        panel.GO_Self.Holding(panel.GO_BtnBox);
        return panel;
    }

    /// <summary>Gives a panel its pages and their dots, all hidden until they have something to show.</summary>
    private static SnapScrollView Pages<TPage>(ShopContents panel, string name, float height) where TPage : Component, new()
    {
        static Node Dot(int _) => Picture(Skins.Rounded(8), name: "Dot").Centre(Anchor.Centre, 0, 0, 12, 12).Node.Hidden();

        // Four cells of 156, three gaps of 8 and padding of 24 make exactly the page width of 672.
        // A wider cell or gap must be matched there.
        Node Page(int _) => new Node("Page").Centre(Anchor.Centre, 0, 0, PageWidth, height).Hidden()
            .With(new LayoutGroup { Columns = 4, Spacing = 8, Padding = new Vector2(12, 8), Align = Anchor.Top, Balanced = true },
                new TPage());

        // Kept as an array because the pages are used twice: as children of the contents and, for
        // the first, as RTF_Item. A lazy sequence would build a second set.
        Node[] pages = [.. Enumerable.Range(0, MostPages).Select(Page)];
        var row = new LayoutGroup { FitsWidth = true };
        // Starts one page wide; FitsWidth on the row then fits the width to the pages. The same
        // row is handed to the scroll view below.
        panel.RTF_Contents = new Node("Contents").Place(Anchor.Left, 0, 0, PageWidth, height).With(row).With(pages).Rect;
        var scroll = new SnapScrollView
        {
            Content = panel.RTF_Contents,
            HLG_Contents = row,
            RTF_Item = pages[0].Rect,
            _curve = Curve.EaseOut,
            _snapLimitVelocity = 450,
            _snapThreshold = 450,
            _snapLimitDuration = 0.22f,
        };
        // The width of 0 is fitted to the dots by the layout group.
        panel.GO_PageBox =
            Picture(Skins.Rounded(16), Palette.Violet, "Dots").Centre(Anchor.Bottom, 0, PagesTop - height - 16, 0, 24)
            .And(new LayoutGroup { Spacing = 14, Padding = new Vector2(12, 0), FitsWidth = true }).Node
            .With(Enumerable.Range(0, MostPages).Select(Dot));
        Label family = Text("", TextStyles.Small with { Size = 22, MinSize = 16, Color = Palette.Gold }, Anchor.Left);
        var caption = new PageCaption { _scrollView = scroll, _pages = panel.RTF_Contents, _label = family };
        // The root carries the components that follow the scroll view, while the scroll view and
        // clip sit on the inner "Pages" node. Dots and family label are therefore outside the
        // clipped area and stay in place as the pages move.
        panel.GO_Self =
            Group(name).Hidden().With(new CircleMove { _scrollView = scroll, circleParent = panel.GO_PageBox }, caption).Holding(
            new Node("Pages").Place(Anchor.Bottom, 0, PagesTop - height, PageWidth, height).With(scroll, new ClipArea())
                .Holding(panel.RTF_Contents),
            panel.GO_PageBox,
            family.Place(Anchor.BottomLeft, 28, PagesTop - height - 34, 200, 36));
        return scroll;
    }
}
