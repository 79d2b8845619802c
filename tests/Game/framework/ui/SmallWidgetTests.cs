using Ostrune.Content;
using Ostrune.EquipShop.UI2;
using Quorvex.UI;

namespace Ostrune.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(4, -100, 0)]
    [InlineData(4, -190, 1)]
    [InlineData(1, -190, 0)]
    public void A_paging_view_comes_to_rest_on_the_nearest_item(int items, float dragged, int expected)
    {
        SnapScrollView view = Pager(items);
        int rests = 0;
        view.OnEndedScrollEvent += () => rests++;

        _game.Press(Middle);
        _game.Slide(Middle + new Vector2(dragged, 0));
        _game.Run(0.5f);
        _game.Release();
        _game.Run(1);

        Assert.Equal((items, expected, 1), (view.TotalItemCount, view.ItemIndex, rests));
        Assert.Equal(Middle.X, view.Content.Node.Children[expected].Rect.ScreenBounds.Centre.X, 0.1f);
    }

    [Fact]
    public void A_paging_view_goes_to_an_item_by_code_or_wheel_and_stays_put_when_locked()
    {
        SnapScrollView view = Pager(4);
        var reported = new List<int>();
        view.OnChangeItemIndexEvent += reported.Add;

        view.GoItemPos(4, immediate: true);
        view.GoItemPos(1, immediate: true);
        view.GoItemPos(3, immediate: false);
        _game.Run(1);
        _game.Scroll(Middle, 1);
        _game.Run(1);
        view.DragLock = true;
        _game.Drag(Middle, Middle + new Vector2(300, 0));
        _game.Run(1);

        Assert.Equal([1, 3, 2], reported);
        Assert.Equal(2 / 3f, view.Position, 0.001f);
    }

    [Theory]
    [InlineData(-199, 0)]
    [InlineData(-200, -250)]
    [InlineData(300, 300)]
    public void A_swipe_control_turns_a_page_only_when_pushed_far_enough_toward_one(float pushed, float restsAt)
    {
        Node pages = new Node("Pages").Centre(Anchor.Centre, 0, 0, 1000, 100).With(new SwipeUI { swipeTime = 0.2f })
            .With(Enumerable.Range(0, 4).Select(_ => Ui.Group("Page")));
        _game.Stage(Ui.Canvas("Screen").With(pages));

        // The control is always in a step toward its page, so a push counts only when it is there between two steps.
        pages.Get<SwipeUI>().Enabled = false;
        _game.Run(0.5f);
        pages.At(pushed, 0, 0).Get<SwipeUI>().Enabled = true;
        _game.Run(1);

        Assert.Equal(restsAt, pages.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_fast_button_fires_on_the_press_and_not_again_within_half_a_second()
    {
        int fired = 0;
        var button = new FastButton();
        button.Clicked += () => fired++;
        _game.Stage(Ui.Canvas("Screen").With(button));
        _game.Run(1);

        _game.Press(Middle);
        Assert.Equal(1, fired);
        _game.Release();
        _game.Run(0.3f);
        _game.Tap(Middle);
        Assert.Equal(1, fired);
        _game.Run(0.3f);
        _game.Tap(Middle);
        Assert.Equal(2, fired);
    }

    [Theory]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Expand, 0.5f)]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Height, 1)]
    public void A_wide_widget_is_scaled_to_match_a_square_parent(UISimpleRectMatchScaler.EMatchMode mode, float scale)
    {
        Node wide = new Node("Wide").Centre(Anchor.Centre, 0, 0, 200, 100).With(new UISimpleRectMatchScaler { _matchMode = mode });
        _game.Stage(Ui.Canvas("Screen").With(new Node("Square").Centre(Anchor.Centre, 0, 0, 100, 100).With(wide)));
        _game.Step();

        Assert.Equal(new Vector3(scale), wide.LocalScale);
    }

    /// <summary>Items 300 wide and 20 apart, behind a window of 340.</summary>
    private SnapScrollView Pager(int items)
    {
        var row = new LayoutGroup { Spacing = 20, Padding = new Vector2(20, 0), FitsWidth = true };
        Node content = new Node("Content").Place(Anchor.Left, 0, 0, 0, 100).With(row)
            .With(Enumerable.Range(0, items).Select(_ => new Node("Item").Centre(Anchor.Centre, 0, 0, 300, 100)));
        var view = new SnapScrollView
        {
            Content = content.Rect,
            HLG_Contents = row,
            RTF_Item = content.Children[0].Rect,
            _snapLimitDuration = 0.2f,
        };
        _game.Stage(Ui.Canvas("Screen").With(new Node("Window").Centre(Anchor.Centre, 0, 0, 340, 100).With(view).With(content)));
        view.Init();
        view.ResetItemNormals();
        return view;
    }
}
