/*
 * Builds the settings popup that SettingsPopup registers when IS_DEV is set: three switches, a
 * panel of tools and a row of page links. Build creates a PopupOption and fills its fields while
 * the tree is being written, through out parameters and assignments inside the arguments. Setting
 * makes a row, Half one side of its switch, and Picker a dropdown for the tools. C# evaluates
 * arguments from left to right, so the order in which the rows are written is also the order in
 * which the switch captions enter the view's lists.
 */
using Ostrune.UI.Lobby.Option;
using Quorvex.BuildTools;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The settings popup of developer builds.</summary>
internal static class DeveloperOptionsScreen
{
    /// <summary>
    /// The tools are measured to fit this: two pickers of 240 with margins of 24 leave 32 between
    /// them, and three buttons of 160 leave 16 between neighbours.
    /// </summary>
    private const float RowWidth = 560;

    public static Node Build()
    {
        var view = new PopupOption { LBL_Title = Text(style: TextStyles.Heading) };
        view.BTN_Close = view.Bind(CloseButton());
        // The position of an icon in PageIcons is also the position of its page's address, so the
        // two have to be kept in the same order.
        view.LIST_BTN_Social = [.. SettingsPopup.PageIcons.Select((icon, index) => PageButton(view, icon, index))];

        Node popup = Popup("Developer settings", view.LBL_Title, 624, 864, out Node panel);
        // The rows need 3 × 104 + 272 + 88, with four gaps of 16, or 736 in all. The popup's 864
        // less 24 and 64 leaves 776, so there are 40 to spare.
        panel.Holding(view.BTN_Close, Row("Rows", spacing: 16, columns: 1).Fill(0, 24, 0, 64).Holding(
            Setting(Icons.Speaker, out view.LBL_Sound, out view.IMG_SoundOn, out view.IMG_SoundOff).Holding(
                view.BTN_SoundOn = Half(view, "Sound", on: true), view.BTN_SoundOff = Half(view, "Sound", on: false)),
            Setting(Icons.Vibration, out view.LBL_Haptic, out view.IMG_HapticOn, out view.IMG_HapticOff).Holding(
                view.BTN_HapticOn = Half(view, "Vibration", on: true), view.BTN_HapticOff = Half(view, "Vibration", on: false)),
            Setting(Icons.Bell, out view.LBL_Push, out view.IMG_PushOn, out view.IMG_PushOff).Holding(
                view.BTN_PushOn = Half(view, "Notification", on: true), view.BTN_PushOff = Half(view, "Notification", on: false)),
            view.GO_DevOptions = Tools(view),
            Row("Pages", spacing: 32).Place(Anchor.Centre, 0, 0, RowWidth, 88)
                .With(view.LIST_BTN_Social.Select(button => button.Node))));
        return Canvas("Settings", PopupOrder).With(view).Holding(popup);
    }

    private static Button PageButton(PopupOption view, Sprite icon, int index)
    {
        Button button = view.Bind(IconButton($"Page {index + 1}", icon)).Place(Anchor.Centre, 0, 0, 88, 88);
        // With fewer pages than icons, ElementAtOrDefault hands on a default value instead of
        // throwing. A page whose text does not parse as an address keeps its button, but the
        // button takes no presses.
        button.Interactable = WebAddress.TryParse(BuildSetting.FollowUsPages.ElementAtOrDefault(index), out _);
        return button;
    }

    /// <summary>
    /// The icons for on and off lie in the same spot, the second tinted violet, so one of them has
    /// to be hidden. The name ends 184 from the right: the switch's 144 with 20 on either side.
    /// </summary>
    private static Node Setting(Sprite icon, out Label name, out Image on, out Image off) =>
        Picture(Skins.Well).Place(Anchor.Centre, 0, 0, RowWidth, 104).Holding(
            on = Picture(icon).Place(Anchor.Left, 20, 0, 64, 64),
            off = Picture(icon, Palette.Violet).Place(Anchor.Left, 20, 0, 64, 64),
            name = Text(align: Anchor.Left).Fill(104, 8, 184, 8)).Node;

    /// <summary>A switch is two buttons in one place, of which one shows.</summary>
    private static Button Half(PopupOption view, string name, bool on)
    {
        // The caption goes into the list for its side, so the view can reach the captions for on,
        // or those for off, together.
        Label caption = Text(style: TextStyles.Small);
        (on ? view.LIST_LBL_On : view.LIST_LBL_Off).Add(caption);
        // Both halves get exactly the same place and size, so the switch does not move when one
        // replaces the other.
        return view.Bind(BareButton(name, SwitchLook(on, caption))).Place(Anchor.Right, -20, 0, 144, 64);
    }

    /// <summary>
    /// The pickers are placed from the top and end at 56 + 80 = 136, the buttons from the bottom
    /// and reach up to 104. In a height of 272 that leaves 32 between them.
    /// </summary>
    private static Node Tools(PopupOption view) =>
        Picture(Skins.Well, name: "Tools").Place(Anchor.Centre, 0, 0, RowWidth, 272).Holding(
        Text("Chapter", TextStyles.Quiet).Place(Anchor.TopLeft, 24, -12, 240, 40),
        Text("Level", TextStyles.Quiet).Place(Anchor.TopRight, -24, -12, 240, 40),
        view.TDRD_Chapter = Picker("Chapter", out view.LBL_Chapter).Place(Anchor.TopLeft, 24, -56, 240, 80),
        view.TDRD_Level = Picker("Level", out view.LBL_Level).Place(Anchor.TopRight, -24, -56, 240, 80),
        view.BTN_Apply = TextButton("Apply", Palette.Green, Text("Apply")).Place(Anchor.BottomLeft, 24, 24, 160, 80),
        view.BTN_Jump = TextButton("Jump", Palette.Violet, Text("Jump")).Place(Anchor.Bottom, 0, 24, 160, 80),
        view.BTN_AddCoin = TextButton("Add coins", Palette.Gold, Text("+<sprite=0>")).Place(Anchor.BottomRight, -24, 24, 160, 80))
            .Node;

    /// <summary>
    /// Its list opens upwards, over the switches, so that the buttons beneath stay in sight while a level is chosen;
    /// a press anywhere else closes it.
    /// </summary>
    private static Dropdown Picker(string name, out Label caption)
    {
        // The list stands on its lower edge 84 above the picker's, which is 4 clear of a picker 80
        // tall, and FitsHeight makes it grow upwards. Four options of 68, three gaps of 4 and a
        // padding of 10 on both sides make the width of 304.
        Node rows = Picture(Skins.Well).Place(Anchor.Bottom, 0, 84, 304, 0)
            .And(new LayoutGroup { Columns = 4, Spacing = 4, Padding = new Vector2(10), FitsHeight = true }).Node;
        // Transparent, and 2000 larger on each side than its parent, so that it covers the screen
        // around the popup. It is held before the rows, which therefore lie over it and get their
        // own presses.
        Button outside = BareButton("Outside", Picture(Skins.Rounded(4), Color.White.WithAlpha(0)).Fill(-2000));
        var picker = new Dropdown
        {
            Caption = caption = Text(style: TextStyles.Ink with { Size = 34 }).Fill(16, 6, 64, 0),
            List = Canvas("Options", PopupOrder + 1).Holding(outside.Node, rows),
            Rows = rows,
            Row = new Template<Button>(() =>
                BareButton("Option", Picture(Skins.Card(Palette.Violet)), Text(style: TextStyles.Small).Fill(0, 6, 0, 0))
                    .Place(Anchor.Centre, 0, 0, 68, 56).Node),
        };
        // Hooked up only now because the picker and its list refer to each other: the list holds
        // this button, and the button closes the picker.
        outside.Clicked += picker.Close;
        // The list hangs under the picker, so it is placed relative to it, while its own canvas at
        // PopupOrder + 1 draws it over the popup. The caption ends 64 from the right, clear of the
        // arrow's 20 + 36.
        Picture(Skins.Parchment, name: name).And(picker)
            .Holding(caption, Picture(Icons.Down, Palette.Violet).Place(Anchor.Right, -20, 2, 36, 36), picker.List);
        return picker;
    }
}
