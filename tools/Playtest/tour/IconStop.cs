/*
 * Paints the sprite of every image row on a violet square and files it on a contact sheet by kind.
 * SheetOf picks the kind from the key, and each group gets a sheet of its own.
 */
using Ostrune.Content;
using Quorvex.Statics;
using SkiaSharp;

namespace Ostrune.Playtest;

/// <summary>The picture of every image key.</summary>
internal sealed class IconStop : ITourStop
{
    private const int Side = 160;

    public void Visit(Studio studio)
    {
        studio.Start();
        ImageResource[] rows = DataBase.GetValues<ImageResource>(DataBase.TYPE_BY.KEY);
        foreach (IGrouping<string, ImageResource> kind in rows.GroupBy(row => SheetOf(row.key)))
        {
            using ContactSheet sheet = studio.Sheet($"icons-{kind.Key}", columns: kind.Key == "costume" ? 6 : 12, Side);
            foreach (ImageResource row in kind)
            {
                using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
                surface.Canvas.Clear(Palette.Violet.ToSkia());
                // A key without a sprite leaves its violet square bare, yet still takes a
                // captioned cell. The 8 pixel margin leaves 144 of the 160 pixels for the picture.
                ImageResourceUtil.GetImageResourceSprite(row.key)?.Paint(
                    surface.Canvas, SKRect.Create(8, 8, Side - 16, Side - 16));
                using SKImage picture = surface.Snapshot();
                // Shortens the caption: WEAPON_ATTACK_3 would read "3". On the sheet "other" the
                // first word stays, as it differs from the sheet's name.
                sheet.Add(row.key.ToLowerInvariant().Replace($"{kind.Key}_", "").Replace("attack_", ""), picture);
            }
        }
    }

    private static string SheetOf(string key) => key.Split('_')[0] switch
    {
        "WEAPON" => "weapon",
        "COSTUME" => "costume",
        "ABILITY" => "ability",
        _ => "other",
    };
}
