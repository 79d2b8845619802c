/*
 * Lays out an in-level panel of switches and drop-downs and hands its controls to one DevSettings
 * component. Build makes a row per setting through SwitchRow or ChoiceRow; both add the row to the
 * shared rows node themselves and return only the control to keep. ChoiceRow starts from a
 * SwitchRow, finds the row again as the switch's parent, and adds its drop-down there, so the
 * switch has to stay a direct child of its row.
 */
using Ostrune.Assassin.UI;
using Ostrune.Common.UI;
using static Ostrune.Content.Placing;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The testers' panel of a level. Only developers see it, so it is in English alone.</summary>
public static class DeveloperPanel
{
    private const float RowWidth = 592;
    private const float RowHeight = 64;

    public static DevSettings Build()
    {
        // The 216 keeps the rows above the buttons, which reach up to 128 + 80 = 208. Each call
        // below adds its row as it runs, so the order of the assignments is the order of the rows.
        Node rows = Row("Rows", spacing: 8, columns: 1).Fill(24, 216, 24, 56);
        var panel = new DevSettings
        {
            // Low enough to stay clear of the buttons that the level's panels stand at the bottom of the screen.
            _btnShow = TextButton("Developer", Palette.Violet, Text("DEV", TextStyles.Small)).Place(Anchor.Bottom, 0, 4, 120, 52),
            _frame = Popup("Developer panel", Text("Developer", TextStyles.Heading), 672, 1080, out Node sheet).Hidden(),
            _playerInvincible = SwitchRow(rows, "Invincible"),
            _playerAutoAttack = SwitchRow(rows, "Auto attack"),
            _playerRange = SwitchRow(rows, "Hero's range"),
            _enemyRange = SwitchRow(rows, "Enemies' ranges"),
            _camFx = SwitchRow(rows, "Camera effects"),
            _timeScaleFx = SwitchRow(rows, "Time effects"),
            _buffTimer = SwitchRow(rows, "Buff timer"),
            _noiseHalfRadius = SwitchRow(rows, "Half the noise"),
            _overrideWeapon = ChoiceRow(rows, "Weapon"),
            _overrideSkin = ChoiceRow(rows, "Skin"),
            _btnCancel = TextButton("Cancel", Palette.Violet, Text("Cancel")).Place(Anchor.BottomLeft, 40, 128, 184, 80),
            _btnReset = TextButton("Reset", Palette.Gold, Text("Reset")).Place(Anchor.Bottom, 0, 128, 184, 80),
            _btnApply = TextButton("Apply", Palette.Green, Text("Apply")).Place(Anchor.BottomRight, -40, 128, 184, 80),
            _btnClearCacheAll = TextButton("Erase", Palette.Red, Text("Erase all saves and quit"))
                .Place(Anchor.Bottom, 0, 32, RowWidth, 80),
        };
        sheet.Holding(rows, panel._btnCancel, panel._btnReset, panel._btnApply, panel._btnClearCacheAll);
        // The component sits on the canvas, not on the frame, so hiding the frame leaves the
        // component's own node shown.
        Canvas("Developer", CoinsOrder + 1).With(panel).Holding(panel._btnShow, panel._frame);
        return panel;
    }

    private static CheckButton SwitchRow(Node rows, string name)
    {
        CheckButton check = Switch(name).Place(Anchor.Right, 0, 0, 120, 52);
        rows.Holding(new Node("Row").Centre(Anchor.Centre, 0, 0, RowWidth, RowHeight)
            .Holding(Text(name, align: Anchor.Left), check));
        return check;
    }

    private static DevSettings_Dropdown ChoiceRow(Node rows, string name)
    {
        var options = new LayoutGroup { Columns = 1, Spacing = 4, FitsHeight = true, Align = Anchor.Top };
        UiRect content = new Node("Options").With(options).Place(Anchor.AlongTop, 0, 0, 0, 0).Rect;
        // The list's foot is RowHeight above the foot of its equally high field, so it opens
        // upward from the field's top edge. Its canvas is one order above the panel's, to cover
        // the rows there.
        Node list = Picture(Skins.Panel, name: "List").Place(Anchor.Bottom, 0, RowHeight, 400, 560)
            .And(new Canvas { SortOrder = CoinsOrder + 2 })
            .Holding(Group("View").Fill(16)
                .With(new ClipArea(), new ScrollView { IsVertical = true, Content = content }).Holding(content)).Node;
        var dropdown = new Dropdown
        {
            Caption = Text("", TextStyles.Ink with { Size = 24, MinSize = 16 }).Fill(12, 8, 44, 2),
            List = list,
            Rows = content.Node,
            Row = new Template<Button>(() =>
                BareButton("Option", Picture(Skins.Well), Text("", TextStyles.Small).Fill(8)).Centre(Anchor.Centre, 0, 0, 360, 56)
                    .Node),
        };
        // The switch's 120 and a gap of 16 make the 136. With the field's 312, that leaves 592 -
        // 448 = 144 for the name.
        Picture(Skins.Parchment, name: $"{name} list").Place(Anchor.Right, -136, 0, 312, RowHeight).And(dropdown)
            .Holding(dropdown.Caption, Picture(Icons.Down).Place(Anchor.Right, -12, 2, 32, 32), list);

        var row = new DevSettings_Dropdown { _btn = SwitchRow(rows, name), _dropdown = dropdown };
        // The dropdown must already sit on its field, as above: holding it here moves that whole
        // field into the row.
        row._btn.Node.Parent!.With(row).Holding(dropdown);
        return row;
    }
}
