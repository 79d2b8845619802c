/*
 * Paints small UI trees into a bitmap and checks the pixels, or counts how often a sprite is
 * painted. Tests hang boxes below the root canvas, or spawn a canvas of their own, and call Step;
 * the runtime then raises Drawing, whose handler wipes the bitmap and runs UiPainter. PixelAt
 * reads the result by its distance from the centre. The runtime is the first instance field
 * because initialisers run in order, and the root node and the bitmap's size come after it.
 */
using SkiaSharp;

namespace Ostrune.Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// Plain white, so that an Image's tint comes out unmixed: Color.Red reads back as exactly
    /// SKColors.Red.
    /// </summary>
    private static readonly Sprite White = new(Vector2.One, canvas => canvas.Clear(SKColors.White));

    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly Node _root = new Node("Canvas").With(new UiRect { Anchor = Anchor.Fill }, new Canvas()).Spawn();
    private readonly SKBitmap _pixels = new((int)Screen.Width, (int)Screen.Height);
    private readonly SKCanvas _canvas;

    public PaintingTests()
    {
        _canvas = new SKCanvas(_pixels);
        _runtime.Drawing += () =>
        {
            // Without this the last frame would show through, and an uncovered pixel could not be
            // told by its black.
            _canvas.Clear(SKColors.Black);
            UiPainter.Paint(_canvas);
        };
    }

    /// <summary>
    /// Goes from user to used: the runtime's handler draws on the canvas, and the canvas draws into
    /// the bitmap.
    /// </summary>
    public void Dispose()
    {
        _runtime.Dispose();
        _canvas.Dispose();
        _pixels.Dispose();
    }

    /// <summary>
    /// The box reaches from -50 to 50, so a quarter fill covers 25 of its 100. Rightward lights x
    /// from -50 to -25: -40 is lit and -10 dark. Radial is lit at the top right and dark at the top
    /// left.
    /// </summary>
    [Theory]
    [InlineData(FillShape.Rightward, -40, 30, -10, 30)]
    [InlineData(FillShape.Upward, 30, -40, 30, -10)]
    [InlineData(FillShape.Radial, 30, 30, -30, 30)]
    public void A_quarter_fill_uncovers_the_right_part(FillShape shape, int litX, int litY, int darkX, int darkY)
    {
        _root.Add(Box(100)).With(new Image(White) { Color = Color.Red, FillShape = shape, Fill = 0.25f });

        Step();

        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(litX, litY), PixelAt(darkX, darkY)));
    }

    [Fact]
    public void A_group_fades_and_a_clip_area_cuts_what_lies_below_them()
    {
        _root.Add(Box(100)).With(new ClipArea(), new CanvasGroup { Alpha = 0.5f }).With(Box(300).With(new Image(White)));

        Step();

        // Half of 255 over black is 127.5, with some room for rounding. The white child reaches
        // 150 from the centre, but the clip ends at 50, so 45 shows and 55 doesn't.
        Assert.InRange(PixelAt(45, 0).Red, 126, 129);
        Assert.Equal(SKColors.Black, PixelAt(55, 0));
    }

    [Fact]
    public void A_pinned_canvas_is_painted_where_the_camera_sees_it_and_lets_the_pointer_through()
    {
        Camera camera = new Node("Camera").At(0, 0, -10).Spawn().Add(new Camera());
        Node pin = new Node("Pin").At(1, 2, 0).With(new Canvas { IsPinned = true })
            .With(Box(10).With(new Image(White) { BlocksPointer = true })).Spawn();
        Vector2 seen = camera.WorldToScreen(pin.Position).AsVector2();

        Step();

        Assert.Equal(SKColors.White, PixelAt(seen.X - Screen.Centre.X, seen.Y - Screen.Centre.Y));
        // The image blocks the pointer, yet nothing may be picked, neither where the box is seen
        // nor at the screen point (1, 2), which has the same numbers as its place in the world.
        Assert.Null(UiSystem.Pick(seen));
        Assert.Null(UiSystem.Pick(pin.Position.AsVector2()));
    }

    [Fact]
    public void Widgets_that_move_and_fade_are_not_painted_anew_and_make_no_garbage()
    {
        int paintings = 0;
        Node box = _root.Add(Box(200)).With(new CanvasGroup(), new LayoutGroup()).With(
            Box(100).With(new Image(Sprite.Stretchable((_, _) => paintings++)) { Color = Color.Red }, new Button()),
            Box(100).With(new Label("Coins <color=#FFC83D>250</color>")));
        _runtime.Pointer.Move(Screen.Centre - new Vector2(50, 0));
        // Two frames ahead of the count let the first layout and painting do their allocating.
        Step();
        Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            // By the last round the box has moved by 5.7, grown to 1.19 and faded to 0.62, so each
            // of the three changes is at work.
            box.At(i * 0.3f, 0, 0).Scaled(1 + i * 0.01f).Get<CanvasGroup>().Alpha = 1 - i * 0.02f;
            Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Counts from the start of the test: the one painting is that of the first frames.
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_sprite_is_let_go_once_it_has_gone_unseen_for_long_and_painted_again_when_it_comes_back()
    {
        // Two counters tell age from absence: both sprites grow equally old, but one of them stays
        // in view.
        int shownThroughout = 0, putAway = 0;
        _root.Add(Box(100)).With(new Image(Sprite.Stretchable((_, _) => shownThroughout++)));
        Node away = _root.Add(Box(100)).With(new Image(Sprite.Stretchable((_, _) => putAway++)));
        Step();
        away.Hide();
        for (int frame = 0; frame < 3 * 60; frame++) Step();
        away.Show();
        Step();
        // After 3 seconds out of sight the sprite is still kept, so its return costs no painting.
        // After 12 seconds, below, it does.
        Assert.Equal((1, 1), (shownThroughout, putAway));

        away.Hide();
        for (int frame = 0; frame < 12 * 60; frame++) Step();
        away.Show();
        Step();
        Assert.Equal((1, 2), (shownThroughout, putAway));
    }

    [Fact]
    public void A_Han_character_takes_the_form_of_the_language()
    {
        // The label is made once and not touched again, so a change of Fonts.Language has to reach
        // text that is already on show.
        _root.Add(Box(200)).With(new Label("骨直", new TextStyle { Size = 80 }));
        HashSet<string> pictures = [];

        foreach (Language language in (Language[])[Language.Japanese, Language.ChineseSimplified, Language.ChineseTraditional])
        {
            Fonts.Language = language;
            Step();
            // Turns the pixels into a string because the set compares strings by content. Two
            // languages with the same glyph forms would leave fewer than three entries.
            pictures.Add(Convert.ToBase64String(_pixels.GetPixelSpan()));
        }

        Assert.Equal(3, pictures.Count);
    }

    /// <summary>
    /// Tests count on the box lying centred in its parent: side 100 reaches from -50 to 50.
    /// </summary>
    private static Node Box(float side) => new Node("Box").With(new UiRect { ExtraSize = new Vector2(side) });

    private void Step() => _runtime.Step(1 / 60f);

    /// <summary>From the centre of the screen, y up.</summary>
    private SKColor PixelAt(float x, float y) => _pixels.GetPixel((int)(Screen.Centre.X + x), (int)(Screen.Centre.Y - y));
}
