using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Ostrune.Talent.UI;
using Quorvex.Statics;
using static Ostrune.Content.Placing;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The talent tree: levels on the left, abilities on a green line, skills on a golden one.</summary>
public static partial class TalentScreen
{
    private const float HeaderHeight = 128;
    private const float PageHeight = 176;

    /// <summary>The list starts a little under the header's lower edge, so that no seam shows between them.</summary>
    private const float UnderHeader = 8;
    private const float LevelX = -284;
    private const float AbilityX = -150;
    private const float SkillX = 190;

    public static void Register(Catalogue catalogue) => catalogue.AddScene(nameof(ESceneType.Talent), () => [Build()]);

    private static Node Build()
    {
        var tree = new UIMain
        {
            _itemAbilPopup = Offer(new AbilityItem_PopUp(), type => new AbilityItemView_Cost { _abilityPriceType = type },
                toRight: true, rise: AbilityOfferRise),
            _itemSkillPopUp = Offer(new SkillItem_PopUp(), type => new SkillItemView_Cost { _skillPriceType = type },
                toRight: false, rise: SkillOfferRise),
        };
        return Canvas("Talents").With(tree, new TalentManager { _uiMain = tree })
            .Holding(Backdrop(), List(tree), tree._itemAbilPopup, tree._itemSkillPopUp, Header(), Coins());
    }

    private static Node Header()
    {
        var view = new Talent.UI.Talent();
        view.BTN_Back = view.Bind(IconButton("Back", Icons.Back)).Place(Anchor.TopLeft, Margin, -Margin, 80, 84);
        view.BTN_Back.Clicked += TouchSound;
        Label title = Caption(LocaleKey.LOBBY_BTN_TALENT, TextStyles.Title with { Size = 48 }, Anchor.Left);

        // The panel runs past the screen, so that only its lower rim shows.
        return Group("Header").Place(Anchor.AlongTop, 0, 0, 0, HeaderHeight).With(view)
            .Holding(Panel().Fill(-64, 0, -64, -64), view.BTN_Back, title.Place(Anchor.TopLeft, 128, -Margin, 320, 80));
    }

    private static void TouchSound() => AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);

    private static Node List(UIMain tree)
    {
        // A press beside the nodes, or any scrolling, puts the popups away.
        var elsewhere = new Button();
        UiRect content = Group("Content").Place(Anchor.AlongTop, 0, 0, 0, 0).With(elsewhere).Rect;
        ScrollBar bar = ScrollTrack();
        var scroll = new ScrollView { IsVertical = true, Content = content, Bar = bar };
        elsewhere.Clicked += tree.PopUpOff;
        scroll.Scrolled += tree.PopUpOff;

        var list = new RecyclingList { Headroom = ProgressLine.Headroom };
        list.CellAssigned += (cell, index) => cell.Get<CellBase>().SetText(index);
        ProgressLine lines = tree._progressLine = Lines(content);
        tree._scrollSet =
            new ScrollSet
            {
                cell = new Template(() => Page(tree)), _list = list, verticalScrollBar = bar, progressLine = lines,
                _coveredTop = UnderHeader,
            };
        return Group("List").Fill(0, 0, 0, HeaderHeight - UnderHeader).Holding(
            Group("View").With(new ClipArea(), scroll, list, tree._scrollSet).Holding(lines, content), bar);
    }

    private static ScrollBar ScrollTrack()
    {
        Node handle = Group("Handle").Holding(Picture(Skins.Rounded(8), Palette.Mist.WithAlpha(0.6f)).Fill(12, 0, 12, 0));
        return Group("Scroll bar").Place(new Anchor(Vector2.UnitX, Vector2.One), 0, 0, 32, -48).Holding(handle)
            .Add(new ScrollBar { Handle = handle.Rect });
    }

    private static ProgressLine Lines(UiRect content)
    {
        var lines = new ProgressLine
        {
            contentsRect = content,
            talentPageRect = Group("Page size").Place(Anchor.AlongTop, 0, 0, 0, PageHeight).Rect,
            abillineRect = Line(AbilityX, Palette.Night).Rect,
            skillLineRect = Line(SkillX, Palette.Night).Rect,
            abilActLine = Line(AbilityX, Palette.Green),
            SkillActLine = Line(SkillX, Palette.Gold),
        };
        lines.abil_ActiveRect = lines.abilActLine.Rect;
        lines.skill_ActiveRect = lines.SkillActLine.Rect;

        // Narrowed, so that the dark line shows as a rim on each side.
        const float narrowed = 0.6f;
        lines.abilActLine.Node.LocalScale = lines.SkillActLine.Node.LocalScale = new Vector3(narrowed, 1, 1);

        // The lotus at the foot of the abilities rides on the filled line, so that the fill runs behind it, not over it.
        lines.abilActLine.Holding(Picture(LobbyIcons.Lotus).Centre(Anchor.Bottom, 0, -36, 128, 128)
            .Node.Scaled(new Vector3(1 / narrowed, 1, 1)));
        Group("Lines").With(lines)
            .Holding(lines.talentPageRect, lines.abillineRect, lines.skillLineRect, lines.abilActLine, lines.SkillActLine);
        return lines;
    }

    private static Image Line(float x, Color color)
    {
        Image line = Picture(null, color, "Line").Place(Anchor.Top, x, 0, 0, 0);
        line.FillShape = FillShape.Upward;
        line.Node.Hide();
        return line;
    }
}
