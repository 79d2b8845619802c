/*
 * Shows a short card with a countdown where an advert would play. Play builds the node tree, hands
 * its moving parts to a VideoCard and returns; from then on the card runs the countdown and makes
 * the callbacks. The painted sprites are static and shared by successive plays. The card holds the
 * game's clock while it is enabled, so the clips here run on real time.
 */
using Quorvex.Statics;
using SkiaSharp;
using static Ostrune.Content.Brush;
using static Ostrune.Content.TitleView;

namespace Ostrune.Content;

/// <summary>What plays in place of an advert: the game's own title, in a strip of film.</summary>
public sealed class VideoScreen : IAdScreen
{
    public const string CloseButton = "CloseVideo";

    /// <summary>Above the loading overlay, which shuts the game off while a video plays.</summary>
    private const int SortOrder = Ui.FadeOrder + 1;

    private const string CaptionKey = "VIDEO_WATCH_TO_END";
    private const float TitleScale = 0.7f;
    private const float DialSize = 128;
    /// <summary>
    /// SkiaSharp reads a uint as alpha, red, green, blue, so colours for the canvas need the
    /// leading FF; without it they would be painted fully transparent.
    /// </summary>
    private const uint Ink = 0xFF141230;

    private static readonly TextStyle CaptionStyle = new() { Size = 34, MinSize = 24, Color = 0xFFF4DC };
    /// <summary>
    /// Must stay above Film: static fields are initialised in textual order, and Film would
    /// otherwise get a size of zero.
    /// </summary>
    private static readonly Vector2 FilmSize = new(624, 944);
    private static readonly Sprite Film = new(FilmSize, PaintFilm);
    private static readonly Sprite Dial = new(new Vector2(DialSize), canvas => PaintDial(canvas, 0xFF3A3670));
    private static readonly Sprite Ring = new(new Vector2(DialSize), canvas => canvas.Line(Circle(64, 64, 52), 0xFFFFC83D, 12));
    private static readonly Sprite Tick = new(new Vector2(DialSize), PaintTick);

    public static void Register(Catalogue catalogue) => catalogue.Add(OfflineAdNetwork.ScreenPath, () => new VideoScreen());

    /// <summary>
    /// When the countdown runs out, watched is called first and closed after the fade. If the
    /// player closes the card early, only closed is called.
    /// </summary>
    public void Play(Action watched, Action closed)
    {
        var card = new VideoCard(watched, closed)
        {
            _group = new CanvasGroup(),
            _close = Ui.IconButton(CloseButton, Icons.Close).Place(Anchor.TopRight, -48, -Placing.Margin, 80, 88),
            _count = new Label("", new TextStyle { Size = 56, Color = 0xFFF4DC }),
            _ring = new Image(Ring) { FillShape = FillShape.Radial },
            _tick = Picture("Tick", Tick, Tick.Size).Hidden().With(
                ClipPlayer.Auto(
                    new Clip("Pop", 0.25f).Scale(Clip.Self, (0, 0.6f), (0.25f, 1, Curve.Overshoot)), useRealTime: true)),
        };
        // The backdrop keeps presses from the game behind, and the close button comes last so that
        // it lies on top. The dial's left edge, -248 - 64 = -312, lines up with that of the film,
        // which is 624 wide.
        new Node("VideoCard")
            .With(new UiRect { Anchor = Anchor.Fill }, new Canvas { SortOrder = SortOrder }, card._group, card)
            .With(new Image(Skins.Backdrop) { BlocksPointer = true })
            .With(FilmStrip().At(0, 44, 0), Countdown(card).At(-248, -532, 0), Caption().At(84, -532, 0))
            .With(card._close.Node)
            .Spawn()
            .KeepAcrossScenes();
    }

    private static Node FilmStrip()
    {
        // The title shrinks from 0.756 to 0.7 over the whole countdown, and the last lantern is
        // timed at 2.7 of the 3 seconds, before the tick appears. The clip area in the frame cuts
        // off what overhangs while the title is larger.
        Clip climb = new Clip("Climb", VideoCard.Seconds)
            .Scale("Title", (0, TitleScale * 1.08f), (VideoCard.Seconds, TitleScale, Curve.EaseOut))
            .LightLanterns(first: 0.1f, last: VideoCard.Seconds - 0.3f);
        return Picture("Film", Film, FilmSize).With(
            Group("Frame", Screen.Size * TitleScale).With(new ClipArea(), ClipPlayer.Auto(climb, useRealTime: true))
                .With(Build()));
    }

    /// <summary>
    /// The tick is held last, and its disc has the dial's radius of 63, so once shown it covers
    /// both ring and number.
    /// </summary>
    private static Node Countdown(VideoCard card) => Picture("Dial", Dial, Dial.Size).With(
        Group("Ring", Dial.Size).With(card._ring),
        Group("Count", Dial.Size).With(card._count),
        card._tick);

    private static Node Caption() => Group("Caption", new Vector2(472, DialSize))
        .With(new Label(CaptionKey.Locale(), CaptionStyle) { Align = Anchor.Left });

    private static void PaintFilm(SKCanvas canvas)
    {
        const string Strip = "M28 3H596Q621 3 621 28V916Q621 941 596 941H28Q3 941 3 916V28Q3 3 28 3Z";
        const string Hole = "M-7 -16H7Q13 -16 13 -10V10Q13 16 7 16H-7Q-13 16 -13 10V-10Q-13 -16 -7 -16Z";
        canvas.Fill(Strip, 0xFF3FA7F5, 0xFF2A6FC4);
        canvas.Line(Strip, Ink, 6);
        canvas.Line("M60 24H564V920H60Z", Ink, 8);
        // The hole's path is centred on the origin, so each pair is only moved into place. With y
        // from 52 to 892 this gives 16 pairs.
        for (float y = 52; y < FilmSize.Y - 40; y += 56)
        {
            canvas.Placed(31, y, 1, () => canvas.Fill(Hole, 0xFF1C1A3E));
            canvas.Placed(FilmSize.X - 31, y, 1, () => canvas.Fill(Hole, 0xFF1C1A3E));
        }
    }

    private static void PaintDial(SKCanvas canvas, SKColor rim)
    {
        canvas.Fill(Circle(64, 64, 63), Ink);
        canvas.Line(Circle(64, 64, 52), rim, 12);
    }

    private static void PaintTick(SKCanvas canvas)
    {
        canvas.Fill(Circle(64, 64, 63), Ink);
        canvas.Fill(Circle(64, 64, 58), 0xFF6BE396, 0xFF36B368);
        canvas.Line("M38 66L57 84L91 46", 0xFFFFFFFF, 14);
    }
}
