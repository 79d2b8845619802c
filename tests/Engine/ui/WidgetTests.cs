/*
 * Drives the UI widgets through the runtime's pointer and keyboard feed and checks what they do
 * and where they lie. Most tests hang boxes on one screen-wide canvas, feed input, call Step so
 * that the widgets take it in, and then read bounds, positions or the shared click counter. Screen
 * coordinates start at the bottom left with y up, and the expected numbers rest on a screen of 720
 * by 1280. A scroll position of 1 is the top of the content and 0 its end.
 */
namespace Ostrune.Tests;

public sealed class WidgetTests : IDisposable
{
    private const float Frame = 1 / 60f;

    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly Node _canvas = NewCanvas(order: 0);
    private int _clicks;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Rectangles_follow_their_parent_when_it_changes_size()
    {
        Node panel = _canvas.Add(Box(400, 200));
        UiRect corner = panel.Add(new Node("Corner").With(
            new UiRect { Anchor = Anchor.TopRight, Pivot = Vector2.One, ExtraSize = new(40), Offset = new(-10) })).Get<UiRect>();
        UiRect inner = panel.Add(new Node("Inner").With(new UiRect { Anchor = Anchor.Fill, ExtraSize = new(-20) })).Get<UiRect>();

        // No frame is run after this, so ScreenBounds has to be up to date at once.
        panel.Get<UiRect>().Width = 600;

        // The panel now spans x 60 to 660 and y 540 to 740. The corner's top right lies 10 inside
        // that, at (650, 730), which puts its origin at (610, 690). The inner one loses 10 on each
        // side.
        Assert.Equal(new Rect(610, 690, 40, 40), corner.ScreenBounds);
        Assert.Equal(new Rect(70, 550, 580, 180), inner.ScreenBounds);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a higher canvas that lets the pointer pass", 1)]
    [InlineData("a group that is shut off", 0)]
    [InlineData("a clip that cuts it away", 0)]
    [InlineData("a release elsewhere", 0)]
    public void A_click_shorter_than_a_frame_presses_a_button_unless_something_is_in_the_way(string obstacle, int clicks)
    {
        // Smaller than the button it holds. The click lands 60 right of the centre: within the
        // button, which reaches 100, but outside the holder, which reaches 10. A clip on the
        // holder therefore cuts it off.
        Node holder = _canvas.Add(Box(20, 20));
        holder.Add(CountingButton(200, 100));
        if (obstacle.StartsWith("a higher canvas"))
        {
            // The image blocks the pointer in both cases; for "pass" the group's setting has to
            // overrule it.
            NewCanvas(order: 1)
                .With(new Image { BlocksPointer = true }, new CanvasGroup { BlocksPointer = !obstacle.EndsWith("pass") });
        }

        if (obstacle == "a group that is shut off") holder.With(new CanvasGroup { Interactable = false });
        if (obstacle == "a clip that cuts it away") holder.With(new ClipArea());

        Vector2 point = Screen.Centre + new Vector2(60, 0);
        // Press and release both come before the next frame, so the button can't rely on seeing
        // the pointer held down.
        _runtime.Pointer.Press(point);
        _runtime.Pointer.Release(obstacle == "a release elsewhere" ? Vector2.Zero : point);
        Step(2);

        Assert.Equal(clicks, _clicks);
    }

    /// <summary>Clicks at the middle of the screen, where a button opens while the pointer rests there or elsewhere.</summary>
    [Theory]
    [InlineData("rests on it", new[] { 0.1f }, 0)]
    [InlineData("rests on it", new[] { 0.4f }, 1)]
    [InlineData("rests on it", new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f }, 0)]
    [InlineData("rests on it", new[] { 0.1f, 0.3f, 0.5f, 0.9f }, 1)]
    [InlineData("rests on it", new[] { 0.4f, 0.45f }, 2)]
    [InlineData("rests on it", new[] { 0.1f, 0.4f, 0.7f, 1, 1.3f, 1.6f, 1.9f, 2.2f, 2.5f, 2.8f, 3.1f, 3.4f }, 2)]
    [InlineData("trembles on it", new[] { 0.1f, 0.3f }, 0)]
    [InlineData("rests elsewhere", new[] { 0.05f }, 1)]
    public void A_button_that_opens_under_a_still_pointer_takes_no_press_meant_for_what_was_there(
        string pointer, float[] clicksAt, int clicks)
    {
        // The rows spell out the rule for a still pointer. A press at 0.1 is dropped and one at
        // 0.4 counts. A dropped press starts the wait again, so clicks 0.2 apart all fail, until a
        // gap of 0.4 lets one through. Once one has counted, the next may follow at 0.05. Clicks
        // 0.3 apart are dropped up to 2.8, but those at 3.1 and 3.4 count, so the wait has an
        // upper limit.
        Node button = _canvas.Add(CountingButton(200, 100).Hidden());
        _runtime.Pointer.Move(pointer == "rests elsewhere" ? Vector2.One : Screen.Centre);
        Step(10);

        button.Show();
        float time = 0;
        foreach ((int index, float at) in clicksAt.Index())
        {
            // The time runs on from click to click, since the rows count from the moment the
            // button opens.
            for (; time < at; time += Frame) Step(1);
            // The trembling pointer is 3 right and 2 up at the first click and twice that at the
            // second, which must still pass for resting.
            Vector2 point = Screen.Centre + (pointer == "trembles on it" ? new Vector2(3, 2) * (index + 1) : Vector2.Zero);
            _runtime.Pointer.Press(point);
            _runtime.Pointer.Release(point);
        }

        Step(2);
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_glides_without_pressing_it()
    {
        ScrollView view = Scroller(CountingButton(400, 4000));
        view.Position = 1;
        _runtime.Pointer.Press(Screen.Centre);
        for (int i = 1; i <= 10; i++)
        {
            // Ten moves of 15 make 150. The content is 3600 taller than the view, so the position
            // falls by 150 / 3600, about 0.04, to 0.96.
            _runtime.Pointer.Move(Screen.Centre + Vector2.UnitY * 15 * i);
            Step(1);
        }

        float dragged = view.Position;
        _runtime.Pointer.Release(_runtime.Pointer.Position);
        Step(300);

        Assert.InRange(dragged, 0.95f, 0.97f);
        // The glide must carry the content on by at least 0.02 after the release, but not run away
        // with it.
        Assert.InRange(view.Position, 0.5f, dragged - 0.02f);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_of_the_content()
    {
        ScrollView view = Scroller(Box(400, 1000));
        view.Position = 1;
        _runtime.Pointer.Move(Screen.Centre);

        // Far more than the 600 of content outside the view, so that the end has to stop it.
        _runtime.Pointer.Scroll(-50);
        Step(300);

        Assert.Equal(0, view.Position, tolerance: 0.001f);
    }

    [Fact]
    public void A_long_list_makes_few_cells_and_hands_them_the_rows_in_view()
    {
        // The content starts with no height; the list has to make room for its 500 rows.
        ScrollView view = Scroller(Box(400, 0));
        RecyclingList list = view.Node.Add(new RecyclingList());
        Dictionary<Node, int> rows = [];
        // Keyed by cell: a cell that gets a new row overwrites its entry, so the count is that of
        // the cells used, not of the rows shown.
        list.CellAssigned += (cell, row) => rows[cell] = row;
        list.Generate(new Template(() => Box(400, 100)), count: 500);

        view.Position = 0;
        Step(2);

        // Four rows of 100 fill the view of 400; the rest of the range leaves room for spare
        // cells.
        Assert.InRange(rows.Count, 4, 8);
        Node last = Assert.Single(rows, cell => cell.Value == 499).Key;
        // Y is the lower edge, so at the end of the list the last row sits on the bottom of the
        // view.
        Assert.Equal(view.Rect.ScreenBounds.Y, last.Get<UiRect>().ScreenBounds.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_layout_closes_the_gap_that_a_hidden_child_leaves()
    {
        Node row = _canvas.Add(Box(0, 100).With(new LayoutGroup { Spacing = 10, FitsWidth = true }));
        row.With(Box(100, 100), Box(100, 100).Hidden(), Box(50, 100));

        Step(1);

        // 100 + 10 + 50: the hidden child takes neither its width nor a second gap. The row is
        // centred at 360 and ends at 440, so its last child starts at 390.
        Assert.Equal(160, row.Get<UiRect>().Width);
        Assert.Equal(390, row.Children[2].Get<UiRect>().ScreenBounds.X);
    }

    [Fact]
    public void Typing_goes_to_the_field_that_was_clicked()
    {
        Label display = _canvas.Add(Box(300, 60)).Add(new Label());
        InputField field = display.Node.Add(new InputField { Display = display });
        string? entered = null;
        field.EditEnded += text => entered = text;
        _runtime.Pointer.Press(Screen.Centre);
        _runtime.Pointer.Release(Screen.Centre);
        Step(2);

        // One frame takes in the whole string in order: "13", back to "1", then "12". Enter ends
        // the edit, and the 9 after it must be lost.
        _runtime.Get<KeyboardFeed>().Type($"13{KeyboardFeed.Backspace}2{KeyboardFeed.Enter}9");
        Step(1);

        Assert.Equal(("12", "12"), (entered, field.Text));
    }

    [Theory]
    [InlineData("Strike from behind, and stay out of the light")]
    [InlineData("背後から忍び寄り、光を避けて一撃で倒そう")]
    [InlineData("뒤에서 공격하고 빛을 피해 움직이세요")]
    [InlineData("从背后发动攻击，并且远离光亮之处吧")]
    [InlineData("โจมตีจากด้านหลัง และอยู่ให้ห่างจากแสงไฟ")]
    public void Text_in_any_script_wraps_and_shrinks_into_its_rectangle(string text)
    {
        Label label = _canvas.Add(Box(300, 100)).Add(new Label($"<color=#FF0000>{text}</color>", new TextStyle { Size = 60 }));

        Assert.Equal(text, label.PlainText);
        Assert.False(label.LacksGlyph);
        Assert.False(label.IsClipped);
        // The text asks for 60, so it has to shrink to fit, but wrapping must keep it at 20 or
        // more.
        Assert.InRange(label.ShownFontSize, 20, 45);
        Assert.InRange(label.ShownSize.X, 150, 301);
    }

    [Fact]
    public void Centred_text_shares_its_words_out_over_its_lines_and_left_aligned_text_fills_each_line()
    {
        const string Text = "Enemies see only what is in their cone.";
        var style = new TextStyle { Size = 30 };
        Label centred = _canvas.Add(Box(520, 200)).Add(new Label(Text, style));
        Label left = _canvas.Add(Box(520, 200)).Add(new Label(Text, style) { Align = Anchor.Left });

        // The same height and font size mean that balancing may not cost a line or shrink the
        // text.
        Assert.Equal(left.ShownSize.Y, centred.ShownSize.Y);
        Assert.Equal(left.ShownFontSize, centred.ShownFontSize);
        Assert.InRange(left.ShownSize.X, 400, 520);
        // With a left-aligned line of 480, the widest centred line may be 360 at most.
        Assert.InRange(centred.ShownSize.X, 200, left.ShownSize.X * 0.75f);
    }

    private static Node NewCanvas(int order) =>
        new Node("Canvas").With(new UiRect { Anchor = Anchor.Fill }, new Canvas { SortOrder = order }).Spawn();

    private static Node Box(float width, float height) => new Node("Box").With(new UiRect { ExtraSize = new(width, height) });

    /// <summary>
    /// Every button made here adds to the same counter, so a test reads the clicks of all its
    /// buttons together.
    /// </summary>
    private Node CountingButton(float width, float height)
    {
        var button = new Button();
        button.Clicked += () => _clicks++;
        return Box(width, height).With(button);
    }

    /// <summary>
    /// The view is 400 by 400 and clips its content, which must bring a UiRect. What scrolls is the
    /// content's size beyond 400.
    /// </summary>
    private ScrollView Scroller(Node content)
    {
        var view = new ScrollView { IsVertical = true, Content = content.Get<UiRect>() };
        _canvas.Add(Box(400, 400).With(view, new ClipArea()).With(content));
        return view;
    }

    private void Step(int frames)
    {
        for (int i = 0; i < frames; i++) _runtime.Step(Frame);
    }
}
