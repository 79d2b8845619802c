using Ostrune.Common.UI;
using Ostrune.EquipShop;
using SkiaSharp;
using static Ostrune.Content.Placing;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The pieces that both forms of the shop are made of.</summary>
internal static class ShopKit
{
    /// <summary>How much of the screen the goods take.</summary>
    public const float CounterHeight = 640;

    public static readonly Sprite LockedCard = Skins.Card(0x474180);

    /// <summary>A bright rim with a glow around it, over a cell.</summary>
    public static readonly Sprite Halo = Sprite.Stretchable((canvas, size) =>
    {
        var box = SKRect.Create(2, 2, size.X - 4, size.Y - 4);
        using var glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        using var paint = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = 14, Color = Palette.Gold.ToSkia(), MaskFilter = glow,
        };
        Skins.Round(canvas, box, 20, Color.Hex(0xFFF0B0, 0.35f), Palette.Gold.WithAlpha(0.2f));
        canvas.DrawRoundRect(box, 20, 20, paint);
        (paint.MaskFilter, paint.StrokeWidth, paint.Color) = (null, 6, 0xFFFFF6D0);
        canvas.DrawRoundRect(box, 20, 20, paint);
    }, bleed: 20);

    /// <summary>Fills the widgets of a top bar, and gives its nodes.</summary>
    public static Node TopBar(ShopTopBar view, CoinHud coins)
    {
        view.LBL_Coin = coins.m_Lbl[0];
        view.BTN_Back = view.Bind(IconButton("Back", Icons.Back)).Place(Anchor.TopLeft, Margin, -Margin, 80, 88);
        view.BTN_DEV_AddCoin =
            view.Bind(IconButton("Add coins", Icons.Coin, Palette.Red)).Place(Anchor.TopLeft, 120, -32, 64, 72);
        view.BTN_DEV_JumpStage =
            view.Bind(IconButton("Jump stage", Icons.Flag, Palette.Red)).Place(Anchor.TopLeft, 192, -32, 64, 72);
        return Group("Top bar").Holding(view.BTN_Back, view.BTN_DEV_AddCoin, view.BTN_DEV_JumpStage);
    }

    /// <summary>The slab under the goods, with a gilt edge.</summary>
    public static Image Counter()
    {
        Image slab =
            Picture(null, Palette.Indigo.Lighter(0.04f), "Counter").Place(Anchor.Bottom, 0, 0, Screen.Width, CounterHeight);
        slab.BlocksPointer = true;
        return slab.Holding(Picture(null, Palette.Night).Place(Anchor.Top, 0, 0, Screen.Width, 12)
            .Holding(Picture(null, Palette.Gold).Fill(0, 3, 0, 3)));
    }

    /// <summary>A tab that sticks out from behind the counter.</summary>
    public static Button TabButton(string name, float x, Node unselected, Node selected) =>
        BareButton(name, unselected, selected).Place(Anchor.Bottom, x, CounterHeight - 4, 296, 72);

    /// <summary>One of a tab's two looks.</summary>
    public static Node TabLook(bool selected, Sprite icon, Label caption)
    {
        Color color = selected ? Palette.Gold : Palette.Violet.Deepened(0.2f);
        Image face = Picture(Skins.ButtonFace(color, 24), name: selected ? "Selected" : "Unselected");
        return face.Fill(0, -24, 0, selected ? 0 : 10).Holding(
            Picture(icon).Place(Anchor.Left, 20, 11, 52, 52),
            caption.Fill(80, 30, 16, 6)).Node;
    }

    /// <summary>The picture on a category's tab.</summary>
    public static Sprite Robe { get; } = IconPen.Icon(pen => pen
        .Shape("M36 12H64L94 36L84 58L71 50L76 90H24L29 50L16 58L6 36Z", 0xA878F0)
        .Line("M38 14L58 52M62 14L50 36", Palette.Parchment, 7).Stroke("M30 60H70", Palette.Gold, 7));

    /// <summary>The mark on what the hero wears.</summary>
    public static Sprite Worn { get; } = IconPen.Icon(pen => pen
        .Shape(Brush.Circle(50, 50, 44), Palette.Green.Deepened(0.25f)).Line("M28 50L44 66L72 34", Color.White, 14));

    /// <summary>In the corner that a weapon leaves free.</summary>
    public static Node CornerMark(string name, Sprite icon) =>
        Picture(icon, name: name).Centre(Anchor.TopLeft, 26, -27, 36, 36).Node;
}
