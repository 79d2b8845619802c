/*
 * Compares single pixels after a texture is scaled and after a camera's picture is saved as a PNG
 * file. The screenshot test writes into the data folder of the booted game and decodes the file
 * again.
 */
using Quorvex.Util;
using SkiaSharp;

namespace Ostrune.Tests;

public sealed class CaptureTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the blend, column x lies x/4 of the way from black to red: 0.25 * 255 = 63.75, which
    /// rounds to 64.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 255, 255)]
    [InlineData(true, 0, 64, 128, 191)]
    public void Scaling_fills_every_row_from_the_nearest_pixel_or_from_a_blend(bool bilinear, params int[] reds)
    {
        // 37 is prime, so the rows cannot be shared out in equal bands, and a forgotten remainder
        // would show.
        const int OddHeight = 37;
        var texture = Texture.Paint(2, 1, uv => uv.X < 0.5f ? Color.Black : Color.Red);

        TextureScaleUtil.ChangeScale(texture, 4, OddHeight, bilinear);

        Assert.All(Enumerable.Range(0, OddHeight),
            y => Assert.Equal(reds, Enumerable.Range(0, 4).Select(x => Maths.Round(texture[x, y].R * 255))));
    }

    [Fact]
    public void A_screenshot_is_the_lower_left_square_of_the_cameras_target()
    {
        // Red fills only the lower left quarter, so a capture taken from another corner or flipped
        // would bring in white.
        var view = Texture.Paint(16, 16, uv => uv is { X: < 0.5f, Y: < 0.5f } ? Color.Red : Color.White);
        var camera = new Camera { Target = new RenderTexture(16, 16) { Picture = view.ToImage() } };

        ScreenShotUtil.SaveScene(_game.DataPath + "/shots/", "hero", camera, 8);

        using var saved = SKBitmap.Decode(_game.DataPath + "/shots/hero.png");
        Assert.Equal(Enumerable.Repeat(SKColors.Red, 64), saved.Pixels);
        Assert.Null(camera.Target);
    }
}
