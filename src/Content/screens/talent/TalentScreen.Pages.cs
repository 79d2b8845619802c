/*
 * Builds one row of the talent tree as a cell for the recycling list. List passes Page as the cell
 * template, and CellBase.SetText fills a cell with the index it is assigned, so a row carries the
 * parts for its different states from the start. Page gets the level flag from LevelFlag and the
 * two nodes from Knot, then adds names and the legend. The cells share one UIMain, and with it one
 * pair of popups. LevelX, AbilityX and SkillX place the nodes, and the last two also place the
 * progress lines.
 */
using Ostrune.Talent.UI;
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

public static partial class TalentScreen
{
    private const float ChapterBandInset = 9;

    private static readonly Color Reached = Palette.Mist.WithAlpha(0.1f);

    /// <summary>A coin with a red bar across: the coins fall short.</summary>
    private static readonly Sprite ShortOfCoins = IconPen.Icon(pen => pen
        .Include(Icons.Coin, 4, 4, 84)
        .Stroke("M18 82L82 18", Palette.Red, 12));

    /// <summary>Room for a talent's name between its node and the next line.</summary>
    private const float NameWidth = 196;

    private static Node Page(UIMain tree)
    {
        var page = new TalentPage
        {
            SelectedPageBG = Picture(null, Reached),
            // The chapter's band starts a little into its last row, so that its edge runs through the middle of the
            // chapter's label, as a rule under a heading, and not along the label's top.
            SelectedChapterBG = Picture(null, Reached).Fill(0, 0, 0, ChapterBandInset)
                .Holding(Picture(null, Palette.Gold.WithAlpha(0.5f)).Place(Anchor.AlongTop, 0, 0, 0, 3)),
            _mention = Text(style: TextStyles.Quiet with { Size = 30 }).Place(Anchor.Bottom, 0, 0, 600, 96),
            levelView = LevelFlag().Centre(Anchor.Centre, LevelX, 0, 104, 88),
            abilityItemView = Knot(new AbilityItemView(), "Ability", Palette.Green, size: 128)
                .Centre(Anchor.Centre, AbilityX, 0, 128, 128),
            skillItemView = Knot(new SkillItemView(), "Skill", 0xF08838, size: 148).Centre(Anchor.Centre, SkillX, 0, 148, 148),
        };

        SkillItemView skill = page.skillItemView;
        skill.LBL_Chapter = Text(style: TextStyles.Small with { Size = 22, Color = Palette.Gold });
        // The pill's centre lies 4 above the node's top. A 148 node centred in a 176 row puts that
        // (176 - 148) / 2 - 4 = 10 below the row's top, on the gold rule, which covers 9 to 12. A
        // new node size, row height or ChapterBandInset would part them.
        skill.Holding(Picture(Skins.Pill).Centre(Anchor.Top, 0, 4, 188, 40).Holding(skill.LBL_Chapter.Fill(8, 0, 8, 0)));

        // Abilities are named to the right of their node, skills to the left of theirs, in the lane between the lines.
        page.abilityItemView.Holding(Named(page.abilityItemView, Anchor.Left)
            .Centre(Anchor.Right, 60 + (NameWidth / 2), 0, NameWidth, 96));
        // This box is 32 narrower, and the + 16 gives back half of that, so its near edge stays 18
        // from the node: centre -100, half width 82.
        skill.Holding(Named(skill, Anchor.Right).Centre(Anchor.Left, -18 - (NameWidth / 2) + 16, 0, NameWidth - 32, 96));

        // Children are drawn in the order they are held, so the backgrounds go first. CellBase
        // sits on the page's own node, because List looks it up there.
        return Group("Page").Place(Anchor.AlongTop, 0, 0, 0, PageHeight)
            .With(page, new CellBase { talentPage = page, _uiMain = tree })
            .Holding(page.SelectedPageBG, page.SelectedChapterBG, page._mention, Legend(page), page.levelView,
                page.abilityItemView, skill);
    }

    /// <summary>
    /// Sets both labels on the view and leaves placing the group to the caller. The heights 52 and
    /// 44 fill the 96 that Page gives it.
    /// </summary>
    private static Node Named(TalentItemView view, Anchor align)
    {
        view.LBL_Name = Text(style: TextStyles.Body with { Size = 26, MinSize = 18 }, align: align);
        view.LBL_Desc = Text(style: TextStyles.Quiet with { Size = 22, MinSize = 16 }, align: align);
        return Group("Name")
            .Holding(view.LBL_Name.Place(Anchor.AlongTop, 0, 0, 0, 52), view.LBL_Desc.Place(Anchor.AlongBottom, 0, 0, 0, 44));
    }

    /// <summary>What the marks on a node mean, at the foot of the tree.</summary>
    private static Node Legend(TalentPage page)
    {
        Node Entry(Sprite mark, string key) => Group(key).Place(Anchor.Centre, 0, 0, 440, 48).Holding(
            Picture(mark).Centre(Anchor.Left, 24, 0, 44, 44),
            Caption(key, TextStyles.Quiet with { Size = 24, MinSize = 16 }, Anchor.Left).Fill(60, 0, 0, 0));
        // Three entries of 48 and two gaps of 4 take 152 of the 160. The lock and the barred coin
        // must stay the sprites that Knot hands to the nodes, or the legend would explain marks
        // that no node bears.
        page._legend = Row("Legend", spacing: 4, columns: 1).Place(Anchor.Centre, 0, 0, 440, 160).Holding(
            Entry(Icons.Up, LocaleKey.TALENT_LEGEND_READY),
            Entry(Icons.Lock, LocaleKey.TALENT_WARNING_LOWLEVEL),
            Entry(ShortOfCoins, LocaleKey.TALENT_WARNING_NOTENOUGHCOIN)).Hidden();
        return page._legend;
    }

    private static LevelView LevelFlag()
    {
        var flag = new LevelView
        {
            GO_Bg_Unlocked = Picture(Skins.Card(Palette.Violet.Lighter(0.1f))).Node,
            GO_Bg_Locked = Picture(Skins.Well).Holding(Picture(Icons.Lock).Centre(Anchor.TopLeft, 4, -4, 36, 36)).Node,
            LBL_Number = Text(style: TextStyles.Heading with { Size = 34 }).Fill(8, 8, 8, 32),
        };
        // The bar bridges the 18 between the flag's right edge (-284 + 52 = -232) and the ability
        // node's left (-150 - 64 = -214). It is held first, so the flag's background covers its
        // near end.
        Group("Level").With(flag).Holding(
            Picture(Skins.Rounded(4), Palette.Night.WithAlpha(0.7f)).Place(Anchor.Right, 56, 0, 64, 6),
            flag.GO_Bg_Unlocked,
            flag.GO_Bg_Locked,
            Caption(LocaleKey.LOBBY_BTN_START_LEVEL, TextStyles.Quiet with { Size = 22, Color = Palette.Parchment })
                .Place(Anchor.Top, 0, -4, 108, 36),
            flag.LBL_Number);
        return flag;
    }

    /// <summary>
    /// A node of the tree: bright when learned, ringed with rays when it is next, veiled when it is further off.
    /// </summary>
    private static T Knot<T>(T view, string name, Color color, float size) where T : TalentItemView
    {
        view.GO_Selected = Picture(Skins.Rounded(size), Color.White, "Selected").Fill(-7).Node;
        view.GO_Bg_Unlocked = Picture(LobbySkins.Medal(color)).Node;
        view.IMG_Icon = Picture(null).Fill(size * 0.19f);
        view.GO_Bg_Locked = Picture(Skins.Rounded(size), Palette.Night.WithAlpha(0.45f), "Veil").Node;
        view.IMG_Not = Picture(Icons.Lock).Centre(Anchor.Right, -2, 24, 48, 48);
        view.IMG_Owned = Picture(Skins.Rounded(26), Palette.Night.WithAlpha(0.85f), "Learned")
            .Centre(Anchor.Right, -2, 24, 52, 52).Holding(Picture(Icons.Check).Fill(6));
        (view._notReachedMark, view._shortOfCoinsMark) = (Icons.Lock, ShortOfCoins);
        // Transparent itself, it only carries the rays and the arrow, so hiding it hides both.
        view.IMG_Available_Notbuy = Picture(null, Color.White.WithAlpha(0)).Holding(
            Rays(Palette.Gold).Fill(-56),
            Group("Arrow").Centre(Anchor.Right, 24, 12, 48, 48).Holding(Picture(Icons.Up).Playing(LobbySkins.Bob(8))));
        view.LBL_Bonus = Text(style: TextStyles.Small);
        // The order makes the states readable, from back to front. The violet medal shows when the
        // coloured one above it is hidden, and the veil dims the icon but not the lock, the tick
        // or the bonus.
        view.BTN_Self = BareButton(name,
            view.IMG_Available_Notbuy,
            view.GO_Selected,
            Picture(LobbySkins.Medal(Palette.Violet)),
            view.GO_Bg_Unlocked,
            view.IMG_Icon,
            view.GO_Bg_Locked,
            view.IMG_Not,
            view.IMG_Owned,
            Picture(Skins.Pill).Centre(Anchor.Bottom, 0, 6, 88, 38).Holding(view.LBL_Bonus));
        Group(name + " node").With(view).Holding(view.BTN_Self);
        return view;
    }
}
