/*
 * Builds the two kinds of cell that the shop uses as prefabs. Normal and Premium first fill the
 * fields that belong to their own kind, then pass the cell to Card, which fills the shared fields,
 * builds the main button and returns the node. They add their own widgets to that node afterwards,
 * which places them above the button.
 */
using Ostrune.EquipShop.UI2;
using Quorvex.Statics;
using static Ostrune.Content.ShopKit;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The cells of the shop's pages: dark until owned, parchment when owned, green when worn.</summary>
internal static class ShopCells
{
    private const float Width = 156;
    private const float PictureHeight = 172;
    private const float ButtonHeight = 56;

    public static Node Normal()
    {
        var cell = new ShopNormalItemView
        {
            GO_Random = Picture(Halo, name: "Highlight").Node,
            _highlightFx = Sounds.Fx([Sounds.Tick]),
        };
        return Card(cell, PictureHeight).Holding(cell.GO_Random);
    }

    public static Node Premium()
    {
        // The watch button, the equip button and the worn caption all take the same strip at the
        // foot, so they overlap if shown together.
        var cell = new ShopPremiumlItemView
        {
            LBL_AD_Count = Text("", TextStyles.Small).Place(Anchor.Right, -52, 0, 26, 40),
            LBL_AD_Max = Text("", TextStyles.Small).Place(Anchor.Right, -12, 0, 26, 40),
            GO_EQUIPPED = AtFoot(Caption(LocaleKey.EQUIPSHOP_EQUIPPED, TextStyles.Small)).Node,
        };
        cell.BTN_Get_Ad = cell.Bind(AtFoot(Button("Watch", Palette.Blue,
            Picture(Icons.Film).Place(Anchor.Left, 14, 0, 38, 38),
            cell.LBL_AD_Count,
            Text("/", TextStyles.Small).Place(Anchor.Right, -35, 0, 20, 40),
            cell.LBL_AD_Max)));
        Label equip = Caption(LocaleKey.EQUIPSHOP_EQUIP, TextStyles.Small).Fill(8, 2, 8, 2);
        cell.BTN_Equip = cell.Bind(AtFoot(Button("Equip", Palette.Green, equip)));
        return Card(cell, PictureHeight + ButtonHeight).Holding(cell.BTN_Get_Ad, cell.BTN_Equip, cell.GO_EQUIPPED);
    }

    /// <summary>
    /// Leaves 8 free on both sides: 156 - 16 = 140. Being generic, it gives back the widget's own
    /// type, so a Button can go straight to Bind.
    /// </summary>
    private static T AtFoot<T>(T widget) where T : Component => widget.Place(Anchor.Bottom, 0, 12, Width - 16, ButtonHeight);

    /// <summary>
    /// The height covers the whole cell: 172 for a normal one, 172 + 56 = 228 for a premium one
    /// with its foot.
    /// </summary>
    private static Node Card(ShopItemView cell, float height)
    {
        cell.GO_BG_Locked = Picture(LockedCard, name: "Locked").Node;
        cell.GO_BG_UnLocked = Picture(Skins.Parchment, name: "Owned").Node;
        cell.GO_BG_Equipped = Picture(Skins.Card(Palette.Green.Lighter(0.15f)), name: "Worn").Node;
        cell.GO_Locked = CornerMark("Lock", Icons.Lock);
        cell.GO_Equipped = CornerMark("Check", Worn);
        cell.IMG_Icon = Picture(null, name: "Item").Place(Anchor.Top, 0, -8, 124, 124);
        cell.IMG_Abil_Icon = Picture(null, name: "Bonus").Centre(Anchor.Left, 14, 1, 36, 36);
        cell.LBL_Value = Text("", TextStyles.Small with { Outline = 0, Drop = 0 }).Fill(32, -2, 4, -2);
        // The contents are listed from back to front: the three backgrounds, of which a later one
        // covers an earlier, then the glow, the item, the bonus strip and the corner marks.
        cell.BTN_Self = cell.Bind(BareButton("Item",
            cell.GO_BG_Locked, cell.GO_BG_UnLocked, cell.GO_BG_Equipped,
            Picture(Skins.Glow, Color.White.WithAlpha(0.4f)).Place(Anchor.Top, 0, -4, 140, 140),
            cell.IMG_Icon,
            Picture(Skins.Rounded(16), Palette.Night.WithAlpha(0.85f)).Place(Anchor.Top, 0, -128, 128, 30)
                .Holding(cell.IMG_Abil_Icon, cell.LBL_Value),
            cell.GO_Locked, cell.GO_Equipped));
        return new Node("Cell").Centre(Anchor.Centre, 0, 0, Width, height).With(cell).Holding(cell.BTN_Self);
    }
}
