/*
 * Photographs the widget board, a coin payout over it, and a popup with one text in each language.
 * The first three pictures share one game and one canvas, so the payout and the toast play over
 * the board that was just snapped. The popup is then built and arranged on a canvas of its own.
 * App.Language is global and changes while the popup's rows are built.
 */
using Ostrune.Common;
using Ostrune.Content;
using Quorvex.Core;
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Playtest;

/// <summary>The interface kit, the overlays, and a text in each language.</summary>
internal sealed class KitStop : ITourStop
{
    public void Visit(Studio studio)
    {
        // Five digits: the widest balance that most players will see, for the coins to land beside.
        studio.Start(save: () => User.Coin = 12480);
        GameDriver game = studio.Arrange(Canvas("Kit").Holding(Backdrop(), Widgets(), Coins()));
        game.Run(0.5f);
        studio.Snap("kit-widgets");

        // The change of balance, 12480 to 12730, sets off the coins, so it must come after the
        // board is arranged. The pictures follow 0.45 and 0.95 seconds later.
        User.Coin += 250;
        ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
        game.Run(0.45f);
        studio.Snap("kit-coin-burst-and-toast");
        game.Run(0.5f);
        studio.Snap("kit-coins-landing");

        game.Run(2.5f);
        Node popup = Popup("Languages", Text("Ostrune", TextStyles.Heading), 672, 1100, out Node panel);
        panel.Holding(Row("Texts", 8, columns: 1).Fill(32, 24, 32, 56).Holding(Languages.All.Select(entry =>
        {
            // The language must be set before the caption of the same row is built, because every
            // row uses the same key and differs only by the language current at that moment. The
            // last entry's language is still set once the rows are done.
            App.Language = entry.Language;
            Label text = Caption(LocaleKey.TALENT_WARNING_GETPRIVOUSITEM, TextStyles.Ink).Fill(16, 10, 16, 4);
            return (Placing.Placed)Picture(Skins.Parchment).Centre(Anchor.Centre, 0, 0, 600, 92).Holding(text);
        })), CloseButton());
        studio.Arrange(Canvas("Kit").Holding(Backdrop(), popup)).Run(0.5f);
        studio.Snap("kit-languages");
    }

    /// <summary>
    /// Builds the board by hand from anchors, with y falling below zero from the top edge. The
    /// first buttons start at -80 and are 104 high, so they end at -184, and the gold ones follow
    /// at -208 after a gap of 24. A taller widget means moving those beneath it.
    /// </summary>
    internal static Node Widgets()
    {
        Button disabled = TextButton("Disabled", Palette.Gold, Text("<sprite=0> 900"));
        disabled.Interactable = false;
        var gauge = Gauge(Palette.Green);
        gauge.Fill = 0.6f;
        // Reads the public properties of Icons by reflection, so a new icon joins the board by
        // itself. The null receiver works for static properties only, and the cast throws if a
        // property is not a Sprite.
        IEnumerable<Sprite> icons = typeof(Icons).GetProperties().Select(icon => (Sprite)icon.GetValue(null)!);
        return Panel().Fill(24, 24, 24, 168).Holding(
            Ribbon(Text("Interface kit", TextStyles.Heading)).Centre(Anchor.Top, 0, 0, 480, 96),
            CloseButton(),
            TextButton("Go", Palette.Green, Text("Start", TextStyles.Heading)).Place(Anchor.TopLeft, 40, -80, 280, 104)
                .Holding(Badge()),
            VideoButton("Video", Text("Get <size=44>×3</size>")).Place(Anchor.TopRight, -40, -80, 280, 104),
            TextButton("Buy", Palette.Gold, Text("<sprite=0> 250")).Place(Anchor.TopLeft, 40, -208, 200, 80),
            disabled.Place(Anchor.TopLeft, 256, -208, 200, 80),
            IconButton("Settings", Icons.Gear).Place(Anchor.TopRight, -40, -204, 80, 88),
            Switch("Switch").Place(Anchor.TopLeft, 40, -320, 136, 56),
            gauge.Place(Anchor.TopRight, -40, -332, 400, 32),
            Picture(Skins.Parchment).Place(Anchor.Top, 0, -408, 592, 136).Holding(
                Text("Parchment holds <color=#F0524F>rich</color> text, which wraps and shrinks to fit.", TextStyles.Ink)
                    .Fill(24)),
            Picture(Skins.Well).Place(Anchor.Bottom, 0, 40, 592, 480).Holding(
                Row("Icons", 16, columns: 6).Holding(
                    icons.Select(icon => (Placing.Placed)Picture(icon).Centre(Anchor.Centre, 0, 0, 76, 76))))).Node;
    }
}
