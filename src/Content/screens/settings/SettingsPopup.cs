/*
 * Registers the settings scene and builds its usual popup, or leaves the building to
 * DeveloperOptionsScreen when IS_DEV is set. Build creates a PopupOptionView, has Setting make a
 * row for music, sounds and vibration, and works out the panel's height from the number of rows
 * and from whether there are pages to follow. The view, a CanvasGroup and an animator with the
 * Show and Hide clips share the canvas, which starts invisible. PageIcons serves both popups, so a
 * change there alters the number or order of the page buttons in each.
 */
using Ostrune.Common.LoadingUI;
using Ostrune.Common.SceneControl;
using Quorvex.BuildTools;
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The scene that the lobby opens over itself for music, sounds and vibration.</summary>
public static class SettingsPopup
{
    private const float Width = 624;
    private const float RowsTop = 80;
    private const float RowHeight = 112;
    /// <summary>
    /// The distance from the top of one row to the top of the next. It has to exceed RowHeight; the
    /// difference, 16, is the gap.
    /// </summary>
    private const float RowPitch = 128;
    /// <summary>
    /// Room for the caption and the page buttons, added only when HasPages is true.
    /// </summary>
    private const float FollowUsHeight = 168;

    private static readonly Sprite Slash = IconPen.Icon(pen => pen.Stroke("M18 84L82 16", Palette.Red, 9));

    internal static readonly Sprite[] PageIcons =
    [
        IconPen.Icon(pen => pen
            .Shape("M26 16H74Q90 16 90 32V54Q90 70 74 70H48L26 88V70Q10 70 10 54V32Q10 16 26 16Z", Palette.Parchment)
            .Line("M30 36H70M30 52H56", Palette.Blue, 7)),
        IconPen.Icon(pen => pen
            .Shape("M20 28H32L39 16H61L68 28H80Q92 28 92 40V72Q92 84 80 84H20Q8 84 8 72V40Q8 28 20 28Z", Palette.Parchment)
            .Shape(Brush.Circle(50, 55, 16), Palette.Blue)),
        IconPen.Icon(pen => pen.Shape(Brush.Circle(50, 50, 40), Palette.Parchment).Shape("M40 32L70 50L40 68Z", Palette.Blue)),
    ];

    /// <summary>
    /// The choice between the popups lies inside the function, so it is made when the scene is
    /// built and not when it is registered.
    /// </summary>
    public static void Register(Catalogue catalogue) =>
        catalogue.AddScene(
            nameof(ESceneType.PopupOption), () => [BuildSetting.IS_DEV ? DeveloperOptionsScreen.Build() : Build()]);

    private static Node Build()
    {
        var view = new PopupOptionView
        {
            IMG_Blind = Dim(),
            LBL_TitleBarCaption = Caption(LocaleKey.SETTINGS_TITLE, TextStyles.Heading),
            LBL_FollowUs = Caption(LocaleKey.SETTINGS_FOLLOWUS, TextStyles.Quiet).Place(Anchor.Bottom, 0, 144, 480, 40),
            _animator = new Animator(AnimatorController.OfTriggers(Show(), Hide())),
        };
        view.BTN_X = view.Bind(CloseButton());
        // The order here is the order on the panel, from top to bottom, and the position in this
        // list is the row's index.
        view.LIST_CLS_Setting =
        [
            Setting(view, "Music", Icons.Music),
            Setting(view, "Sounds", Icons.Speaker),
            Setting(view, "Vibration", Icons.Vibration),
        ];
        view.LIST_BTN_FollowUs = [.. PageIcons.Select((icon, i) =>
            view.Bind(IconButton($"Page{i + 1}", icon, Palette.Blue).Centre(Anchor.Centre, 0, 0, 88, 96)))];

        // Three rows give 80 + 384 + 32 = 496, and 664 with the pages. The last row then ends 448
        // below the top, 216 above the foot, and the caption over the pages reaches up to 184, so
        // 32 stay free between them.
        float height = RowsTop + RowPitch * view.LIST_CLS_Setting.Count + 32 + (PopupOptionView.HasPages ? FollowUsHeight : 0);
        // The rows start at 80, 208 and 336 below the top. The cast gives the sequence the element
        // type Placed, since C# applies no such conversion to the elements by itself.
        Image panel = Panel().Centre(Anchor.Centre, 0, 0, Width, height)
            .Holding(view.LIST_CLS_Setting.Select((row, i) =>
                (Placing.Placed)row.GO_Self.Place(Anchor.Top, 0, -RowsTop - RowPitch * i, Width - 80, RowHeight)))
            .Holding(
                Ribbon(view.LBL_TitleBarCaption).Centre(Anchor.Top, 0, 0, 456, 96),
                view.LBL_FollowUs,
                Row("Pages", spacing: 32).Place(Anchor.Bottom, 0, 40, 400, 96)
                    .With(view.LIST_BTN_FollowUs.Select(button => button.Node)),
                view.BTN_X);
        // One above the coins' order, so the dimming covers them as well. The group's alpha of 0
        // keeps the popup from flashing up at full strength before the show clip runs.
        return Canvas("Settings", CoinsOrder + 1).With(view, new CanvasGroup { Alpha = 0 }, view._animator)
            .Holding(view.IMG_Blind, panel);
    }

    private static PopupOptionView_Base.Setting Setting(PopupOptionView view, string name, Sprite icon)
    {
        TextStyle switchStyle = TextStyles.Small with { Outline = 2.5f };
        // The icons for on and off fill the same tile, and the second is the same picture greyed,
        // faded and struck through. The knob of 88 covers half of the switch's 176, and the two
        // captions stand 40 to either side of the middle.
        var row = new PopupOptionView_Base.Setting
        {
            GO_Icon_On = Picture(icon).Fill(12).Node,
            GO_Icon_Off = Group("Off").Fill(12)
                .Holding(Picture(icon).And(new CanvasGroup { Greyness = 1, Alpha = 0.6f }), Picture(Slash)),
            IMG_Toggle = Picture(Skins.Filling(Color.White), name: "Knob").Centre(Anchor.Centre, 0, 0, 88, 56),
            LBL_SettingName = Text("", TextStyles.Ink with { Size = 34 }, Anchor.Left).Fill(116, 12, 208, 6),
            LBL_On = Text("", switchStyle).Centre(Anchor.Centre, -40, 0, 70, 48),
            LBL_Off = Text("", switchStyle).Centre(Anchor.Centre, 40, 0, 70, 48),
        };
        // This is the rectangle of the knob itself, so moving it slides the knob.
        row.RTF_ToggleAlign = row.IMG_Toggle.Rect;
        // The track comes first, then the knob, then the captions, so the words stay readable when
        // the knob is under them.
        row.BTN_Toggle = view.Bind(
            BareButton(name, Picture(Skins.Rounded(32), Palette.Night), row.IMG_Toggle, row.LBL_On, row.LBL_Off))
            .Place(Anchor.Right, -24, 3, 176, 64);
        Image tile = Picture(Skins.Rounded(16), Palette.Violet).Place(Anchor.Left, 16, 3, 80, 80)
            .Holding(row.GO_Icon_On, row.GO_Icon_Off);
        row.GO_Self = Picture(Skins.Parchment, name: name + " row")
            .Holding(tile, row.LBL_SettingName, row.BTN_Toggle).Node;
        // Taken from the finished row, so it has to follow the assignment of GO_Self.
        row.RTF_Self = row.GO_Self.Rect;
        return row;
    }

    /// <summary>
    /// The fade acts on the whole canvas, but the scale names the panel alone, so the dimming
    /// behind it keeps its size. The panel is fully visible at 0.15 seconds and settles at 0.32.
    /// </summary>
    private static Clip Show() =>
        new Clip("show", 0.32f).Alpha((0, 0), (0.15f, 1)).Scale("Panel", (0, 0.7f), (0.32f, 1, Curve.Overshoot));

    /// <summary>
    /// The length comes from the view's HideSeconds, so code that waits for that time stays in step
    /// with the clip. The fade ends 0.05 seconds earlier, so the constant has to stay above 0.05
    /// for the keys to remain in order.
    /// </summary>
    private static Clip Hide() => new Clip("hide", PopupOptionView.HideSeconds)
        .Alpha((0, 1), (PopupOptionView.HideSeconds - 0.05f, 0))
        .Scale("Panel", (0, 1), (PopupOptionView.HideSeconds, 0.75f, Curve.EaseIn));
}
