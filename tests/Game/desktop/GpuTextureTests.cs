/*
 * Checks GpuTexture.Halve on small RGBA pictures, with sizes that do not divide evenly by two and
 * with pictures one pixel wide or high.
 */
using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class GpuTextureTests
{
    [Fact]
    public void A_smaller_level_averages_each_two_by_two_and_leaves_out_an_odd_column()
    {
        // Three by two pixels, each a grey of one value with its own alpha.
        int[] greys = [0, 40, 100, 80, 120, 200];
        byte[] picture = [.. greys.SelectMany(value => new[] { (byte)value, (byte)value, (byte)value, (byte)(255 - value) })];
        byte[] half = new byte[4];

        GpuTexture.Halve(picture, width: 3, height: 2, half);

        // The left four pixels give (0 + 40 + 80 + 120) / 4 = 60, and alpha 195; the third column,
        // 100 and 200, has no part in it.
        Assert.Equal(new byte[] { 60, 60, 60, 195 }, half);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(4, 1)]
    public void A_line_of_pixels_halves_along_its_length(int width, int height)
    {
        byte[] picture =
            [.. Enumerable.Range(0, width * height)
                .SelectMany(pixel => new[] { (byte)(pixel * 10), (byte)0, (byte)0, (byte)255 })];
        // Neither side shrinks below one pixel. Both cases give two pixels, from 0 and 10, then 20
        // and 30; the fifth pixel of the taller one is dropped.
        byte[] half = new byte[Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4];

        GpuTexture.Halve(picture, width, height, half);

        Assert.Equal(new byte[] { 5, 0, 0, 255, 25, 0, 0, 255 }, half);
    }
}
