/*
 * Builds the lobby's strip of level markers and returns the ProgressView that holds them.
 * LevelStrip makes one Marker for each level shown; each marker stacks a cleared, a locked and a
 * current plate in the same spot, with a bubble beneath, and passes them to its ProgressInfoView.
 * Markable and Badged both start from Plate and add two pictures. Levels, texts and the choice of
 * plate are not set here.
 */
using Ostrune.Lobby.UI;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

internal static partial class LobbyScreen
{
    private static ProgressView LevelStrip()
    {
        var strip = new ProgressView { _infoViewList = [.. Enumerable.Range(0, ProgressView.LevelsShown).Select(Marker)] };
        // The pill is held first, to lie behind the markers. Each marker already has its node,
        // because Marker attaches the view before it returns.
        Group("Level strip").With(strip).Holding(
            Picture(Skins.Pill).Fill(),
            Row("Markers", spacing: 3).With(strip._infoViewList.Select(marker => marker.Node)));
        return strip;
    }

    private static ProgressInfoView Marker(int index)
    {
        // Three digits have to sit inside a small plate with room to spare.
        TextStyle number = TextStyles.Small with { Size = 22, Outline = 2 };
        var marker = new ProgressInfoView
        {
            _widthMin = 60,
            _widthMax = 84,
            CLS_Cleared = Plate(new ProgressInfoView_Base.Look(), Palette.Green.Deepened(0.2f), number),
            CLS_Locked = Markable(Palette.Violet.Deepened(0.35f), number with { Color = Palette.Mist }),
            CLS_Current = Badged(Palette.Gold, TextStyles.Heading with { Size = 36 }),
            LBL_Bubble = Text(style: TextStyles.Ink with { Size = 22 }),
        };
        // The negative insets make the current plate 14 taller at top and bottom, 80 against the
        // marker's 52.
        marker.CLS_Current.GO_Self.Fill(0, -14, 0, -14).Playing(Motions.Breathe);

        // The bubbles at the two ends lean inward, to stay on the screen.
        float lean = index switch { 0 => 24, ProgressView.LevelsShown - 1 => -24, _ => 0 };
        // Opposite insets shift the parchment without resizing it: a lean of 24 moves both its
        // edges 24 to the right. The tip takes no lean, so it still points at its own marker.
        marker.GO_Bubble =
            Group("Bubble").Centre(Anchor.Bottom, 0, -62, 144, 80).Holding(Group("Float").Playing(LobbySkins.Bob(4)).Holding(
            Picture(Skins.Parchment).Fill(lean, 0, -lean, 0).Holding(marker.LBL_Bubble.Fill(6, 6, 6, 0)),
            Picture(LobbySkins.BubbleTip).Centre(Anchor.Top, 0, 2, 28, 20)));
        marker.RTF_Self = Group("Marker").Place(Anchor.Centre, 0, 0, 60, 52).With(marker)
            .Holding(marker.CLS_Cleared.GO_Self, marker.CLS_Locked.GO_Self, marker.CLS_Current.GO_Self, marker.GO_Bubble).Rect;
        return marker;
    }

    private static ProgressInfoView_Base.MarkableLook Markable(Color color, TextStyle style)
    {
        ProgressInfoView_Base.MarkableLook look = Plate(new ProgressInfoView_Base.MarkableLook(), color, style);
        look.GO_Self.Holding(
            look.IMG_Lock = Picture(Icons.Lock).Fill(8, 11, 8, 5),
            look.IMG_Gem = Picture(LobbyIcons.Gem).Fill(8, 11, 8, 5));
        return look;
    }

    /// <summary>
    /// The level to play next: it is open, so its number stays, and a chapter's flag or a gem sits on its corner, low
    /// enough to stay clear of the coins above the strip.
    /// </summary>
    private static ProgressInfoView_Base.MarkableLook Badged(Color color, TextStyle style)
    {
        // IMG_Lock holds a flag here, not a lock, so whatever shows that field on this look shows
        // the flag.
        ProgressInfoView_Base.MarkableLook look = Plate(new ProgressInfoView_Base.MarkableLook(), color, style);
        look.GO_Self.Holding(
            look.IMG_Lock = Picture(Icons.Flag).Centre(Anchor.TopRight, -4, -8, 34, 34),
            look.IMG_Gem = Picture(LobbyIcons.Gem).Centre(Anchor.TopRight, -4, -8, 34, 34));
        return look;
    }

    /// <summary>
    /// Takes a look already made and returns it as its own type, so callers can go on to fill the
    /// fields of MarkableLook. RTF_Self and GO_Self are the same node.
    /// </summary>
    private static T Plate<T>(T look, Color color, TextStyle style) where T : ProgressInfoView_Base.Look
    {
        look.LBL_Level = Text(style: style).Fill(2, 6, 2, 0);
        look.RTF_Self = Picture(Skins.Card(color), name: "Plate").Holding(look.LBL_Level).Rect;
        look.GO_Self = look.RTF_Self.Node;
        return look;
    }
}
