/*
 * Checks how window points map to the 720 by 1280 game screen and back, and how a window pointer
 * feeds the runtime's pointer. The picture is scaled to fit and centred, which leaves bars at the
 * sides or at top and bottom.
 */
using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class WindowPointerTests
{
    /// <summary>
    /// Window y runs down and screen y runs up. For 1000 by 640 the scale is 0.5 and each side bar
    /// is 320 wide, so x is (410 - 320) / 0.5 = 180 and y is (640 - 160) / 0.5 = 960.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 90, 160)]
    [InlineData(1000, 640, 410, 160)]
    [InlineData(1440, 3000, 360, 860)]
    public void The_same_place_in_the_picture_is_the_same_screen_point_in_any_window(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(180, 960), Letterbox.ToScreen(new Vector2(x, y), width, height));

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1000, 640)]
    [InlineData(1440, 3000)]
    public void A_screen_point_comes_back_from_the_window_point_over_it(int width, int height)
    {
        foreach (Vector2 point in (Vector2[])[new(0, 0), new(180, 960), new(720, 1280), new(200, 1100)])
        {
            Vector2 back = Letterbox.ToScreen(Letterbox.ToWindow(point, width, height), width, height);
            Assert.True(Vector2.Distance(point, back) < 0.01f, $"{point} came back as {back}");
        }
    }

    [Fact]
    public void A_press_in_the_bars_is_ignored_and_a_drag_into_them_stays_on_the_screen()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        var pointer = new WindowPointer(runtime.Pointer);

        pointer.Press(new Vector2(-50, 100));
        runtime.Step(0.02f);
        Assert.False(Pointer.IsDown);

        pointer.Press(new Vector2(50, 100));
        pointer.Move(new Vector2(-50, 200));
        pointer.Release();
        runtime.Step(0.02f);
        runtime.Step(0.02f);
        Assert.True(Pointer.WentUp);
        Assert.Equal(new Vector2(0, 200), Pointer.Position);
    }
}
