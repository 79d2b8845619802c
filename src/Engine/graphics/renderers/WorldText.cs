using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>
/// Rich text centred on its node, in the node's xy plane and read by a camera that looks along its +z.
/// Things in front hide it, unless its material stops testing depth. It is painted again only when it has changed.
/// </summary>
public sealed class WorldText : Renderer
{
    private const float PixelsPerEm = 96;

    private readonly TextLayout _layout = new();
    private readonly Texture _picture = new(1, 1);

    public WorldText(string text = "", TextStyle? style = null)
        : base(Material.Unlit(Color.White))
    {
        (Text, Style) = (text, style ?? TextStyle.Default);
        Material.Texture = _picture;
    }

    public string Text { get; set; }

    /// <summary>The look of the letters; its lengths count only in proportion to its size.</summary>
    public TextStyle Style { get; set; }

    /// <summary>The height of the em square in the node's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Whether the text turns to the camera, whichever way its node faces.</summary>
    public bool FacesCamera { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Text.Length == 0) return;
        if (_layout.Set(Text, Style)) Repaint();

        Matrix4x4 place = FacesCamera
            ? Matrix4x4.CreateScale(Node.Scale) * list.View.Facing(Node.Position)
            : Node.WorldMatrix;
        var extent = new Vector3(new Vector2(_picture.Width, _picture.Height) * (Size / PixelsPerEm), 1);
        list.Add(Item(Quads.Upright, Matrix4x4.CreateScale(extent) * place));
    }

    private void Repaint()
    {
        Vector2 pixels = (_layout.Size + new Vector2(2 * _layout.Bleed)) * (PixelsPerEm / Style.Size);
        _picture.Resize(Maths.Ceiling(pixels.X), Maths.Ceiling(pixels.Y));
        _picture.Draw(PaintCentred);
    }

    private void PaintCentred(SKCanvas canvas)
    {
        canvas.Translate(_picture.Width / 2f, _picture.Height / 2f);
        canvas.Scale(PixelsPerEm / Style.Size);
        canvas.Translate(-_layout.Size.X / 2, -_layout.Size.Y / 2);
        _layout.Paint(canvas, Style.Color);
    }
}
