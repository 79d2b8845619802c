/*
 * Builds the scene that lists the minigames. Selection makes the frame around a scrolling list
 * that starts empty, and hands UIMain the Entry method as a template for its cards. Entry builds
 * one card, with PlayButtons for its three kinds of button and Framed for its picture, which the
 * offer screen uses too. The lists of cards, chapter plates and chapter colours are derived from
 * GradeColors in its order, so one index means the same grade in all of them.
 */
using Ostrune.Minigame.UIScene.UI;
using Quorvex.Statics;
using SkiaSharp;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

public static partial class MinigameScreens
{
    /// <summary>
    /// The button ends 22 from the card's right edge, so it starts at 656 - 22 - 280 = 354. The
    /// reward's caption ends at 310, which leaves 44 between them.
    /// </summary>
    private const float PlayButtonWidth = 280;

    /// <summary>Lies over a thumbnail's edge and rounds it off.</summary>
    private static readonly Sprite ThumbnailRim = Sprite.Stretchable((canvas, size) =>
    {
        // The drawing runs with the size it is given, so the rim keeps its width of 6 whatever the
        // box. The paint and both shapes hold native memory, which using frees after each drawing.
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Night.ToSkia() };
        using var outer = new SKRoundRect(SKRect.Create(size.X, size.Y), 16);
        using var inner = new SKRoundRect(new SKRect(6, 6, size.X - 6, size.Y - 6), 12);
        canvas.DrawRoundRectDifference(outer, inner, paint);
    });

    private static Node Selection()
    {
        // The entries' root starts with no height and grows with its cards through FitsHeight,
        // which gives the scroll view its range.
        var screen = new UIMain
        {
            _itemViewPrefab = new Template<MinigameScrollItemView>(Entry),
            _itemViewRoot = new Node("Entries").Place(Anchor.Top, 0, 0, 672, 0)
                .With(new LayoutGroup { Columns = 1, Spacing = 24, Padding = new Vector2(0, 16), FitsHeight = true }),
            LBL_BtnCloseCaption = Text(style: TextStyles.Heading),
        };
        screen._scrollRect = new ScrollView { IsVertical = true, Content = screen._itemViewRoot.Rect };
        screen.BTN_Close = screen.Bind(TextButton("Close", Palette.Violet, screen.LBL_BtnCloseCaption));

        // The list stays 128 away from the top and the bottom. The ribbon and the close button
        // each need 24 + 96 = 120 there, and the ClipArea keeps scrolled cards from running under
        // them.
        return Canvas("Minigames").With(screen).Holding(
            Backdrop(),
            Group("List").Fill(0, 128, 0, 128).With(screen._scrollRect, new ClipArea()).Holding(screen._itemViewRoot),
            Ribbon(Caption(LocaleKey.LOBBY_BTN_MINIGAME, TextStyles.Heading)).Place(Anchor.TopLeft, 24, -24, 424, 96),
            screen.BTN_Close.Place(Anchor.Bottom, 0, 24, 320, 96));
    }

    private static Node Entry()
    {
        // A card starts with the coin shown and the gift hidden. The grade variants are all
        // created here, one node for each colour, so a change of grade only needs another node
        // shown.
        var entry = new MinigameScrollItemView
        {
            _chapterTextColors = [.. GradeColors.Select(color => color.Lighter(0.75f))],
            LIST_GO_Bg = [.. GradeColors.Select(color => Picture(Skins.Card(color), name: "Card").Node)],
            LIST_GO_ChapterBg = [.. GradeColors.Select(color => Picture(Skins.Rounded(24), color.Deepened(0.7f)).Node)],
            IMG_Thumbnail = Picture(null, name: "Thumbnail"),
            GO_RewardIcon_Coin = Picture(Icons.Coin).Node,
            GO_RewardIcon_RandomBox = Picture(Icons.Gift).Node.Hidden(),
            LBL_Title = Text(style: TextStyles.Body with { Size = 34, MinSize = 24 }, align: Anchor.Left),
            LBL_Grade = Text(style: TextStyles.Small with { Size = 22, MinSize = 18 }),
            LBL_Chapter = Text(style: TextStyles.Quiet with { Size = 22, Color = Color.White }),
            LBL_RewardCaption = Text(style: TextStyles.Small, align: Anchor.Left),
            LBL_RewardValue = Text(style: TextStyles.Coins with { Size = 44 }),
        };
        // Both icons go into the one row before the number, so whichever is shown stands beside
        // it.
        entry.RTF_RewardAlign = Amount(entry.LBL_RewardValue, 56, Anchor.Left, entry.GO_RewardIcon_Coin,
            entry.GO_RewardIcon_RandomBox);

        // The grade cards are added first and so lie behind the rest. The picture ends 362 below
        // the top, which leaves 122 of the 484 for the reward, whose caption reaches up to 116,
        // and the button, which reaches up to 112.
        return new Node("Entry").Centre(Anchor.Centre, 0, 0, 656, 484).With(entry).With(entry.LIST_GO_Bg).Holding(
            Picture(Icons.Star).Place(Anchor.TopLeft, 22, -12, 44, 44),
            entry.LBL_Title.Place(Anchor.TopLeft, 72, -10, 318, 48),
            Group("Chapter").Place(Anchor.TopRight, -24, -15, 236, 40).With(entry.LIST_GO_ChapterBg)
                .Holding(entry.LBL_Chapter.Fill(12, 2, 12, 2)),
            Framed(entry.IMG_Thumbnail).Place(Anchor.Top, 0, -62, 612, 300),

            // The grade is a tag on the picture; the heading names the game.
            Picture(Skins.Rounded(20), Palette.Night.WithAlpha(0.8f)).Place(Anchor.TopLeft, 36, -76, 150, 38)
                .Holding(entry.LBL_Grade.Fill(10, 2, 10, 2)),
            entry.LBL_RewardCaption.Place(Anchor.BottomLeft, 30, 80, 280, 36),
            entry.RTF_RewardAlign.Place(Anchor.BottomLeft, 28, 24, 280, 56),
            PlayButtons(entry).Place(Anchor.BottomRight, -22, 20, PlayButtonWidth, 92)).Playing(Motions.PopIn());
    }

    /// <summary>
    /// The three buttons fill the same place, so one at a time should be visible. Captions are
    /// assigned while the arguments are evaluated, so the entry has them before Bind is called.
    /// </summary>
    private static Node PlayButtons(MinigameScrollItemView entry)
    {
        entry.BTN_PlayByFree = TextButton("Free", Palette.Green, entry.LBL_BtnPlayByFreeCaption = Text(style: TextStyles.Heading))
            .Playing(Motions.Breathe);
        // The caption stops 52 short of the right side, exactly the width of the value beside it.
        entry.BTN_PlayByAds = VideoButton("Play with video", Group("Offer").Holding(
            entry.LBL_BtnPlayByAdsCaption = Text().Fill(0, 0, 52, 0),
            entry.LBL_PlayByAdsValue = Text(style: TextStyles.Small).Place(Anchor.Right, 0, 0, 52, 40)));
        entry.BTN_Locked = Button("Locked", 0x77739A,
            Picture(Icons.Lock).Place(Anchor.Left, 16, 0, 52, 52),
            entry.LBL_BtnLockedCaption = Text().Fill(72, 4, 16, 4));
        return Group("Buttons").Holding(entry.Bind(entry.BTN_PlayByFree), entry.Bind(entry.BTN_PlayByAds),
            entry.Bind(entry.BTN_Locked));
    }

    private static Node Framed(Image thumbnail)
    {
        // Changes the image passed in. A thumbnail painted at 600 by 300 fills its box of 602 by
        // 290 with a slight stretch, instead of leaving bars.
        thumbnail.KeepsAspect = false;
        // The picture is inset by 5 and the rim is 6 wide, so its edge is tucked under. Its square
        // corner at 5, 5 lies 15.6 from the rim's corner centre at 16, 16, just within the radius
        // of 16. With an inset of 4 the corner would stick out.
        return Group("Frame").Holding(Picture(null, Palette.Night).Fill(5), thumbnail.Fill(5), Picture(ThumbnailRim));
    }
}
