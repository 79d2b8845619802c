/*
 * Drives a paging scroll view and a rate-limited button with simulated pointer input and game
 * time, and checks the fonts across a restart. Each test works in the booted game held by the
 * field, which Dispose ends. Pages builds and spawns a 400 wide view, and DragLeftAndHold sends
 * one whole gesture through the current runtime's pointer, so the view has to be spawned first.
 */
using Ostrune.Content;
using Quorvex.Core;
using Quorvex.UI;

namespace Ostrune.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_paging_view_comes_to_rest_on_the_nearest_page_unless_it_is_locked()
    {
        SnapScrollView view = Pages(count: 3, pageWidth: 360);
        List<int> pages = [];
        view.OnChangeItemIndexEvent += pages.Add;

        // One page and its spacing make a step of 380, so 250 is past the halfway mark of 190 and
        // page 1 wins. It is the middle of three pages, hence position 0.5.
        DragLeftAndHold(250);
        Assert.Equal([1], pages);
        Assert.Equal(0.5f, view.Position, 0.001f);

        view.DragLock = true;
        DragLeftAndHold(250);
        Assert.Equal(0.5f, view.Position, 0.001f);

        // The lock stops drags only: a jump from code still moves the view and raises the event.
        view.GoItemPos(2, immediate: false);
        _game.Run(0.5f);
        Assert.Equal([1, 2], pages);
        Assert.Equal(1, view.Position, 0.001f);
    }

    /// <summary>
    /// With 20 of padding at each end and 20 between pages, one page of 360 fills exactly 400 and
    /// three of 80 take 320, so neither leaves anything to scroll.
    /// </summary>
    [Theory]
    [InlineData(3, 360, 3)]
    [InlineData(1, 360, 1)]
    [InlineData(3, 80, 1)]
    public void Content_no_wider_than_the_view_is_one_page(int count, float pageWidth, int expected) =>
        Assert.Equal(expected, Pages(count, pageWidth).TotalItemCount);

    [Fact]
    public void A_fast_button_fires_at_most_once_in_half_a_second()
    {
        var button = new FastButton();
        int fired = 0;
        button.Clicked += () => fired++;
        _game.Spawn(Ui.Canvas("Screen").With(button));

        // The third tap comes about 0.55 seconds after the first but only 0.3 after the ignored
        // one, so an ignored tap must not restart the wait.
        foreach ((float pause, int expected) in (ReadOnlySpan<(float, int)>)[(1, 1), (0.25f, 1), (0.3f, 2)])
        {
            _game.Run(pause);
            _game.Tap(Screen.Centre);
            Assert.Equal(expected, fired);
        }
    }

    [Fact]
    public void The_fonts_follow_the_language_also_after_a_restart()
    {
        App.Language = Language.ChineseTraditional;
        Assert.Equal(Language.ChineseTraditional, Fonts.Language);

        _game.Restart();

        Assert.Equal(App.Language, Fonts.Language);
        Assert.Equal(Language.ChineseTraditional, Fonts.Language);
    }

    private SnapScrollView Pages(int count, float pageWidth)
    {
        var row = new LayoutGroup { Spacing = 20, Padding = new Vector2(20, 0), FitsWidth = true };
        Node content = new Node("Content").Place(Anchor.Left, 0, 0, 0, 200).With(row)
            .With(Enumerable.Range(0, count).Select(_ => new Node("Page").Centre(Anchor.Centre, 0, 0, pageWidth, 200)));
        var view = new SnapScrollView
        {
            Content = content.Rect,
            HLG_Contents = row,
            RTF_Item = content.Children[0].Rect,
            _snapLimitDuration = 0.2f,
        };
        _game.Spawn(Ui.Canvas("Screen").With(new Node("Pages").Centre(Anchor.Centre, 0, 0, 400, 200).With(view).With(content)));
        view.Init();
        view.ResetItemNormals();
        return view;
    }

    private void DragLeftAndHold(float distance)
    {
        PointerFeed pointer = Runtime.Current.Pointer;
        Vector2 end = Screen.Centre - new Vector2(distance, 0);
        pointer.Press(Screen.Centre);
        pointer.Move(end);
        // Resting before the release leaves the end position, not the speed of the drag, to decide
        // the page.
        _game.Run(1);
        pointer.Release(end);
        _game.Run(0.5f);
    }
}
