using Quorvex.Statics;
using SkiaSharp;

namespace Ostrune.Tests;

public sealed class IconTests
{
    private const int Side = 48;

    [Theory]
    [InlineData("WEAPON_", 54)]
    [InlineData("COSTUME_", 17)]
    [InlineData("ABILITY_", 56)]
    public void Every_key_has_a_picture_of_its_own(string prefix, int count)
    {
        using var game = TestGame.Booted();
        string[] keys = [.. DataBase.GetKeys<ImageResource>().Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

        Assert.Equal(count, keys.Select(PixelsOf).Distinct().Count());
    }

    private static string PixelsOf(string key)
    {
        using var picture = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        ImageResourceUtil.GetImageResourceSprite(key)!.Paint(canvas, SKRect.Create(Side, Side));

        Assert.True(picture.Pixels.Count(pixel => pixel.Alpha > 128) > Side * Side / 10, $"{key} is nearly empty.");
        return Convert.ToBase64String(picture.Bytes);
    }
}
