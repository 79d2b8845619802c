/*
 * Builds the overlay canvas of a cutscene and hands out widgets for a script to fade. The
 * constructor lays down the veil and both bars; later calls add captions and cards after them, so
 * these lie on top. Each such call adds a new widget, hidden and at alpha 0, and the caller must
 * both show it and raise the alpha of the group it gets back.
 */
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>What lies over a cutscene's picture: the black bars, the caption, the title card and a veil of colour.</summary>
internal sealed class Titles
{
    private const float TopBar = 96;
    private const float BottomBar = 184;

    private static readonly Color BarColor = 0x0B0918;

    private const float SkipWidth = 288;
    private const float SkipHeight = 56;

    /// <summary>Two chevrons pointing on.</summary>
    private static readonly Sprite Onward = new(new Vector2(48), canvas =>
        canvas.Line("M9 12L21 24L9 36M25 12L37 24L25 36", Palette.Gold.ToSkia(), 6));

    public Titles()
    {
        Label skip = Caption("STORY_SKIP", TextStyles.Quiet with { Size = 24, Color = Palette.Parchment }, Anchor.Right);
        // Centre places a widget by its middle, hence the half width and half bar in the skip
        // button's offset. Its text stops 56 short of the right edge, because the chevrons take up
        // 16 to 48.
        Node = Canvas("Titles").Holding(
            Veil,
            Picture(null, BarColor).Place(Anchor.AlongTop, 0, 0, 0, TopBar).Holding(
                Group("Skip").Centre(Anchor.TopRight, -Placing.Margin - SkipWidth / 2, -TopBar / 2, SkipWidth, SkipHeight)
                    .Holding(Picture(Skins.Pill), skip.Fill(20, 0, 56, 0), Picture(Onward).Centre(Anchor.Right, -32, 0, 32, 32))
                    .Playing(Motions.Breathe)),
            Picture(null, BarColor).Place(Anchor.AlongBottom, 0, 0, 0, BottomBar));
    }

    public Node Node { get; }
    public Image Veil { get; } = Picture(null, Color.Clear, "Veil");

    public CanvasGroup Line(string key) => Faded(Caption(key, TextStyles.Quiet with { Size = 34, Color = Palette.Parchment })
        .Place(Anchor.Bottom, 0, Placing.Margin, 648, BottomBar - 2 * Placing.Margin).Node);

    public CanvasGroup Card(string heading, string title) =>
        Faded(Group("Title card").Centre(Anchor.Top, 0, -248, 672, 200).Holding(
        Text(heading, TextStyles.Coins).Place(Anchor.Top, 0, 0, 320, 56),
        Rule(-1),
        Rule(1),
        Text(title, TextStyles.Title with { Size = 76 }).Fill(0, 24, 0, 56)));

    public CanvasGroup ChapterCard(int chapter) =>
        Card(LocaleKey.LOBBY_CHAPTER_NUMBER.Locale(chapter), $"CHAPTER_TITLE_{chapter}".Locale());

    /// <summary>
    /// Side is -1 or 1. Each rule spans 160 to 256 from the middle, starting where the 320 wide
    /// heading box ends.
    /// </summary>
    private static Image Rule(int side) => Picture(Skins.Rounded(2), Palette.Gold).Centre(Anchor.Top, side * 208, -30, 96, 4);

    /// <summary>
    /// The first Add gives back the widget, the second its group.
    /// </summary>
    private CanvasGroup Faded(Node widget) => Node.Add(widget.Hidden()).Add(new CanvasGroup { Alpha = 0 });
}
