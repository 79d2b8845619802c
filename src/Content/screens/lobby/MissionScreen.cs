/*
 * Builds the mission list popup and registers it as a template, so the tree is made by Build when
 * the template asks for it. Build makes one MissionRow for each number from 1 to MISSION_COUNT,
 * and that number is also the row's count of stars. Each row carries two layouts for the task and
 * two buttons for the prize, stacked in the same places, each under a CanvasGroup of its own so
 * that it can be shown or hidden alone. AddButtons has to run before the row's tree is assembled,
 * because the slots take the groups and buttons it creates.
 */
using Ostrune.Mission;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The mission list: three parchment cards, from one star to three.</summary>
internal static class MissionScreen
{
    /// <summary>Deeper than the buttons' green, under the white count.</summary>
    private const int DoneGreen = 0x089648;

    /// <summary>
    /// Three rows with two gaps of 16 come to 536, which is the popup's 752 less the 144 and 72
    /// kept free below and above. A taller row or a fourth one would not fit.
    /// </summary>
    private const float RowHeight = 168;
    /// <summary>
    /// The task texts keep clear of the buttons by this: the slot takes 192 plus a margin of 20,
    /// and the texts end 232 from the right, which leaves a gap of 20.
    /// </summary>
    private const float ButtonWidth = 192;

    private static readonly TextStyle Task = TextStyles.Ink with { MinSize = 16 };

    /// <summary>
    /// Hide ends at alpha 0 and scale 0.8, where Show begins, so a row can change its content
    /// between them without a jump. Idle puts both back to 1. The rows share this controller, but
    /// each has its own Animator and so its own state.
    /// </summary>
    private static readonly AnimatorController RowMotion = AnimatorController.OfTriggers(
        new Clip(MissionListItem.ANIM_IDLE, 0.01f).Alpha((0, 1)).Scale(Clip.Self, (0, 1)),
        new Clip(MissionListItem.ANIM_HIDE, 0.22f).Alpha((0, 1), (0.22f, 0)).Scale(Clip.Self, (0, 1), (0.22f, 0.8f)),
        new Clip(MissionListItem.ANIM_SHOW, 0.3f).Alpha((0, 0), (0.12f, 1))
            .Scale(Clip.Self, (0, 0.8f), (0.3f, 1, Curve.Overshoot)));

    public static void Register(Catalogue catalogue) =>
        catalogue.Add(MissionList.ResourcePath, () => new Template<MissionList>(Build));

    private static Node Build()
    {
        var list = new MissionList
        {
            _title = Text(style: TextStyles.Heading),
            _btnClose_Text = Text(style: TextStyles.Heading),
            _items = [.. Enumerable.Range(1, MissionManager.MISSION_COUNT).Select(MissionRow)],
            _coindHud = Coins(),
        };
        // Made after the initializer because it needs the label created there. Its top lies at 32
        // + 88 = 120, within the 144 that the rows leave free.
        list._btnClose = TextButton("Close", Palette.Violet, list._btnClose_Text).Place(Anchor.Bottom, 0, 32, 288, 88);

        Node popup = Popup("Missions", list._title, 672, 752, out Node panel);
        panel.Holding(
            Row("Rows", spacing: 16, columns: 1).Fill(24, 144, 24, 72).With(list._items.Select(row => row.Node)),
            list._btnClose);
        // The coins come after the popup so that they are drawn over it.
        return Canvas("Mission list", PopupOrder).With(list).Holding(popup, list._coindHud);
    }

    private static MissionListItem MissionRow(int stars)
    {
        var row = new MissionListItem
        {
            _anim = new Animator(RowMotion),
            _panelOne = new CanvasGroup(),
            _panelMulti = new CanvasGroup(),
            _sprite_Fill_1 = Skins.Filling(Palette.Gold),
            _sprite_Fill_2 = Skins.Filling(DoneGreen),
        };
        // The count is held by the bar itself, so it stays on top of the fill and is hidden with
        // the many-step layout.
        Node bar = Bar(Palette.Gold, out row._panelMulti_Fill).Place(Anchor.AlongBottom, 0, 0, 0, 44)
            .Holding(row._panelMulti_Count = Text(style: TextStyles.Body with { Size = 28, Drop = 0 }));
        // Both fields point at one image, so a change through either shows in the other.
        row._panelMulti_Mask = row._panelMulti_Fill;
        AddButtons(row);

        Image sheet = Picture(Skins.Parchment, name: "Mission").Centre(Anchor.Centre, 0, 0, 624, RowHeight);
        // The row, its animator and a CanvasGroup sit on the sheet, so the motions fade and scale
        // the card as a whole. Stars of 34 overlap by 2, which gives the step of 32 for each star.
        sheet.And(row, row._anim, new CanvasGroup()).Holding(
            Row("Stars", spacing: -2).Place(Anchor.TopLeft, 20, -8, 32 * stars, 34)
                .With(Enumerable.Range(0, stars).Select(_ => Picture(Icons.Star).Place(Anchor.Centre, 0, 0, 34, 34).Node)),

            // Below the stars; a long task shrinks onto its one line rather than climbing into them.
            Group("One step").Fill(24, 26, ButtonWidth + 40, 44).With(row._panelOne)
                .Holding(row._panelOne_Desc = Text(style: Task, align: Anchor.Left)),
            Group("Many steps").Fill(24, 26, ButtonWidth + 40, 44).With(row._panelMulti)
                .Holding(row._panelMulti_Desc = Text(style: Task, align: Anchor.Left).Fill(0, 46, 0, 0), bar),
            Slot(row._btnCollect_Group, row._btnCollect),
            Slot(row._btnCollect_Ads_Group, row._btnCollect_Ads));
        // Without wrapping, a long task has only its size to give, down to the style's minimum of
        // 16.
        row._panelOne_Desc.Wraps = row._panelMulti_Desc.Wraps = false;
        return row;
    }

    private static void AddButtons(MissionListItem row)
    {
        row._sprite_Frame_1 = Skins.Well;
        row._sprite_Frame_2 = Skins.Card(Palette.Green);
        row._btnCollect_Group = new CanvasGroup();
        // Kept in a field instead of being started through Playing, so the row has a handle on
        // this motion.
        row._btnCollect_Anim = new ClipPlayer(Motions.Breathe);
        row._btnCollect = BareButton("Collect", row._btnCollect_Frame = Picture(row._sprite_Frame_1))
            .Holding(Prize(out row._btnCollect_Label, out row._btnCollect_Reward)).And(row._btnCollect_Anim);

        row._btnCollect_Ads_Group = new CanvasGroup();
        // The film icon comes after the prize, so it lies over it. Its centre is near the corner,
        // and it juts out 18 to the left and 24 above.
        row._btnCollect_Ads = BareButton("Watch", row._btnCollect_Ads_Frame = Picture(Skins.Card(Palette.Blue))).Holding(
            Prize(out row._btnCollect_Ads_Label, out row._btnCollect_Ads_Reward),
            Picture(Icons.Film).Centre(Anchor.TopLeft, 8, -2, 52, 52).Node.Turned(roll: 10));
    }

    private static Node Prize(out Label label, out Label reward) => Group("Prize").Holding(
        label = Text(style: TextStyles.Small).Place(Anchor.Top, 0, -14, ButtonWidth - 16, 40),
        reward = Text(style: TextStyles.Coins).Place(Anchor.Bottom, 0, 16, ButtonWidth - 16, 52));

    /// <summary>
    /// Both slots take the same place, the video one on top, so the groups have to decide which
    /// button is seen.
    /// </summary>
    private static Node Slot(CanvasGroup group, Button button) =>
        Group("Slot").Place(Anchor.Right, -20, 2, ButtonWidth, 120).With(group).Holding(button);
}
