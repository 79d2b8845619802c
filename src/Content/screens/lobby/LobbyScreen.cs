/*
 * Builds the lobby's display in code and returns the LobbyUIMain whose fields point at its
 * widgets. Build works in two passes: it first makes the labels, buttons and badges and stores
 * them on the view, then places those same objects on one canvas. SideDoor, FootDoor and
 * CountBadge each return a widget and pass its label out, so the view holds both. A button has to
 * exist before a badge is hung on it, and the fields have to be set before the Holding call reads
 * them.
 */
using Ostrune.Common;
using Ostrune.Lobby.UI;
using Quorvex.Statics;
using static Ostrune.Content.Placing;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The lobby's display. It keeps to the top and the foot of the screen, and leaves the middle to the hero.</summary>
internal static partial class LobbyScreen
{
    /// <summary>
    /// Shared by the doors at the sides and at the foot. FootDoor's caption takes 12 less, 140, to
    /// keep off the card's edges.
    /// </summary>
    private const float DoorWidth = 152;
    /// <summary>
    /// The start button and the upgrade panel are placed from this too, so a change moves the whole
    /// foot of the screen.
    /// </summary>
    private const float FootHeight = 120;

    public static LobbyUIMain Build()
    {
        var view = new LobbyUIMain { _progressView = LevelStrip(), _upgradeManager = UpgradePanel() };
        view.LBL_Chapter = Text(style: TextStyles.Small with { Color = Palette.Gold }, align: Anchor.Left);
        view.LBL_Start = Text(style: TextStyles.Title with { FootTint = Color.White });
        view.BTN_Options = view.Bind(IconButton("Options", Icons.Gear));
        view.BTN_Start = view.Bind(TextButton("Start", Palette.Green, view.LBL_Start));
        view.BTN_Mission = view.Bind(SideDoor("Missions", LobbyIcons.Scroll, out view.LBL_Mission));
        view.BTN_Minigame = view.Bind(SideDoor("Minigames", LobbyIcons.Target, out view.LBL_Minigame));
        view.BTN_EquipShop = view.Bind(FootDoor("Shop", LobbyIcons.Stall, out view.LBL_EquipShop));
        view.BTN_Talent = view.Bind(FootDoor("Talents", LobbyIcons.Lotus, out view.LBL_Talent));
        // The badge becomes a child of its button, so it moves and hides with it. The inset
        // differs because a side door's medal is only 108 wide in a button of 152.
        view.GO_New_Mission = CountBadge(view.BTN_Mission, inset: 32, out view.LBL_NewCount_Mission);
        view.GO_New_Minigame = CountBadge(view.BTN_Minigame, inset: 32, out view.LBL_NewCount_Minigame);
        view.GO_New_EquipShop = CountBadge(view.BTN_EquipShop, inset: 12, out view.LBL_NewCount_EquipShop);
        view.GO_New_Talent = CountBadge(view.BTN_Talent, inset: 12, out view.LBL_NewCount_Talent);

        view.LBL_Place = Text("", TextStyles.Heading with { Size = 36 }, Anchor.Left);
        // Later children are drawn over earlier ones, so the two shades come first. The upgrade
        // panel starts 24 above the foot doors. The start button is placed by its middle, at half
        // of FootHeight above the margin, so its lower edge is level with the doors'.
        Canvas("Lobby display").With(view).Holding(
            Picture(LobbySkins.Shade(fromTop: true)).Place(Anchor.AlongTop, 0, 0, 0, 200),
            Picture(LobbySkins.Shade(fromTop: false)).Place(Anchor.AlongBottom, 0, 0, 0, 400),
            view.BTN_Options.Place(Anchor.TopLeft, Margin, -Margin, 80, 84),
            view.LBL_Chapter.Place(Anchor.TopLeft, 120, -Margin, 336, 36),
            view.LBL_Place.Place(Anchor.TopLeft, 120, -56, 336, 52),
            view.BTN_Mission.Place(Anchor.TopLeft, Margin - 8, -304, DoorWidth, 136),
            view.BTN_Minigame.Place(Anchor.TopRight, 8 - Margin, -304, DoorWidth, 136),
            view._progressView.Place(Anchor.Top, 0, -128, 672, 72),
            view._upgradeManager.Place(Anchor.Bottom, 0, Margin + FootHeight + 24, 672, CardHeight),
            view.BTN_EquipShop.Place(Anchor.BottomLeft, Margin, Margin, DoorWidth, FootHeight),
            view.BTN_Talent.Place(Anchor.BottomRight, -Margin, Margin, DoorWidth, FootHeight),
            view.BTN_Start.Centre(Anchor.Bottom, 0, Margin + FootHeight / 2, 320, FootHeight).Playing(Motions.Breathe),
            Coins());
        return view;
    }

    private static Button SideDoor(string name, Sprite icon, out Label caption) => BareButton(name,
        Picture(LobbySkins.Medal(Palette.Violet)).Place(Anchor.Top, 0, 0, 108, 108).Holding(Picture(icon).Fill(16)),
        caption = Text(style: TextStyles.Small).Place(Anchor.Bottom, 0, 0, DoorWidth, 40));

    private static Button FootDoor(string name, Sprite icon, out Label caption) => Button(name, Palette.Violet,
        Picture(icon).Place(Anchor.Top, 0, -6, 68, 68),
        caption = Text(style: TextStyles.Small).Place(Anchor.Bottom, 0, 4, DoorWidth - 12, 40));

    /// <summary>
    /// The badge's centre lies 10 below the button's top edge, so a badge of 48 rises 14 above it.
    /// With an inset of 12 it also reaches 12 past the right edge; with 32 it stays 8 inside.
    /// </summary>
    private static Node CountBadge(Button owner, float inset, out Label? count) => owner.Node.Add(
        Picture(LobbySkins.Dot(Palette.Red), name: "Badge").Centre(Anchor.TopRight, -inset, -10, 48, 48)
            .Holding(count = Text(style: TextStyles.Small with { Outline = 2, Drop = 0 })).Playing(Motions.Breathe).Node);
}
