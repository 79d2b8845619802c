/*
 * Paints the picture behind each weapon, costume and ability key, and compares the pixels to show
 * that no two keys of a kind look alike.
 */
using Ostrune.Content;
using Quorvex.Statics;
using SkiaSharp;

namespace Ostrune.Tests;

public sealed class IconTests
{
    private const int Side = 48;

    /// <summary>A picture for every weapon model, every costume and every ability.</summary>
    public static TheoryData<string, int> Kinds => new()
    {
        { "WEAPON_", Weapons.All.Count() },
        { "COSTUME_", Enum.GetValues<ECharacterSkinType>().Length },
        { "ABILITY_", 56 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_key_has_a_picture_of_its_own(string prefix, int count)
    {
        using var game = TestGame.Booted();
        string[] keys = [.. DataBase.GetKeys<ImageResource>().Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

        // A missing key and a repeated picture both lower this count, so either one fails.
        Assert.Equal(count, keys.Select(PixelsOf).Distinct().Count());
    }

    private static string PixelsOf(string key)
    {
        using var picture = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        ImageResourceUtil.GetImageResourceSprite(key)!.Paint(canvas, SKRect.Create(Side, Side));

        // 48 * 48 / 10 is 230, so at least 231 pixels must be more than half opaque.
        Assert.True(picture.Pixels.Count(pixel => pixel.Alpha > 128) > Side * Side / 10, $"{key} is nearly empty.");
        // Strings compare by content, which Distinct needs; byte arrays would compare by
        // reference.
        return Convert.ToBase64String(picture.Bytes);
    }
}
