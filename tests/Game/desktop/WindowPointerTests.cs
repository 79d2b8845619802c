using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class WindowPointerTests
{
    [Theory]
    [InlineData(360, 640, 90, 160)]
    [InlineData(1000, 640, 410, 160)]
    [InlineData(1440, 3000, 360, 860)]
    public void The_same_place_in_the_picture_is_the_same_screen_point_in_any_window(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(180, 960), Letterbox.ToScreen(new Vector2(x, y), width, height));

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
