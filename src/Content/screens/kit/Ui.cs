using Quorvex.Statics;

namespace Ostrune.Content;

/// <summary>
/// The widgets that screens are put together from. Each comes on a node of its own and fills its parent until
/// <see cref="Placing"/> puts it somewhere.
/// </summary>
public static partial class Ui
{
    /// <summary>The sort orders of canvases.</summary>
    public const int ScreenOrder = 0, PopupOrder = 10, CoinsOrder = 20, FadeOrder = 100, ToastOrder = 110;

    /// <summary>The top of a screen.</summary>
    public static Node Canvas(string name, int order = ScreenOrder) => Group(name).With(new Canvas { SortOrder = order });

    /// <summary>A canvas that stands at a point of the 3D world. Give its children places with <c>Centre</c>.</summary>
    public static Node Pinned(string name) => new Node(name).With(new Canvas { IsPinned = true });

    public static Node Group(string name) => new Node(name).Fill();

    /// <summary>Lines its children up, each at its own size; one column makes a list.</summary>
    public static Node Row(string name, float spacing, int columns = int.MaxValue) =>
        Group(name).With(new LayoutGroup { Spacing = spacing, Columns = columns });

    public static Image Picture(Sprite? sprite, Color? tint = null, string name = "Picture") =>
        Group(name).Add(new Image(sprite) { Color = tint ?? Color.White });

    public static Label Text(string text = "", TextStyle? style = null, Anchor? align = null) =>
        Group("Text").Add(new Label(text, style ?? TextStyles.Body) { Align = align ?? Anchor.Centre });

    /// <summary>The text of a key, in the player's language.</summary>
    public static Label Caption(string key, TextStyle? style = null, Anchor? align = null) => Text(key.Locale(), style, align);

    public static Image Panel(string name = "Panel") => Blocking(Picture(Skins.Panel, name: name));

    public static Image Backdrop() => Blocking(Picture(Skins.Backdrop, name: "Backdrop"));

    /// <summary>Darkens what lies behind, and keeps the pointer from it.</summary>
    public static Image Dim(float alpha = 0.72f) => Blocking(Picture(null, Palette.Night.WithAlpha(alpha), "Dim"));

    /// <summary>A title on a banner; about 96 high.</summary>
    public static Node Ribbon(Label title, Color? color = null) =>
        Picture(Skins.Ribbon(color ?? Palette.Red), name: "Ribbon").Holding(title.Fill(64, 22, 64, 6)).Node;

    /// <summary>Slowly turning rays behind something that has been won.</summary>
    public static Node Rays(Color color) => Group("Rays").Holding(
        Picture(Skins.Glow, color.WithAlpha(color.A * 0.7f)).Fill(48),
        Picture(Skins.Rays, color).Playing(Motions.Turn));

    /// <summary>A red dot with a mark, for the top right corner of a button.</summary>
    public static Node Badge() =>
        Picture(Icons.Badge, name: "Badge").Centre(Anchor.TopRight, -8, -8, 44, 44).Playing(Motions.Breathe).Node;

    /// <summary>
    /// A panel that pops up over a dimmed screen, with a title across
    /// its top edge. Put its contents into <paramref name="panel"/>.
    /// </summary>
    public static Node Popup(string name, Label title, float width, float height, out Node panel)
    {
        panel = Panel().Centre(Anchor.Centre, 0, 0, width, height).Playing(Motions.PopIn())
            .Holding(Ribbon(title).Centre(Anchor.Top, 0, 0, MathF.Min(width - 128, 480), 96)).Node;
        return Group(name).Holding(Dim().Playing(Motions.FadeIn()), panel);
    }

    /// <summary>A track with a filling.</summary>
    public static Node Bar(Color color, out Image filling) =>
        Picture(Skins.Rounded(32), Palette.Night, "Bar").Holding(filling = Picture(Skins.Filling(color), name: "Filling").Fill(3))
            .Node;

    /// <summary>Makes a picture catch the pointer, so that a tap on it does not reach the level or the screen behind.</summary>
    public static Image Blocking(Image image)
    {
        image.BlocksPointer = true;
        return image;
    }
}
