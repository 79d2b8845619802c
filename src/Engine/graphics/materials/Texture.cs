using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, straight alpha), bottom row first.</summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;

    private byte[] _bytes = [];

    public Texture(int width, int height) => Resize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels run on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, so that copies of the picture know when they are stale.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, Width * Height * BytesPerPixel);

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Bytes.Slice(((y * Width) + x) * BytesPerPixel, BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }

        set
        {
            var pixel = Edit().Slice(((y * Width) + x) * BytesPerPixel, BytesPerPixel);
            pixel[0] = ToByte(value.R);
            pixel[1] = ToByte(value.G);
            pixel[2] = ToByte(value.B);
            pixel[3] = ToByte(value.A);
        }
    }

    /// <summary>Makes a picture from the colour at each texture coordinate, (0, 0) to (1, 1).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }

        return texture;
    }

    /// <summary>Changes the size and makes every pixel transparent.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);

        (Width, Height) = (width, height);
        if (_bytes.Length < width * height * BytesPerPixel) _bytes = new byte[width * height * BytesPerPixel];

        Edit().Clear();
    }

    /// <summary>The bytes, to be written at once.</summary>
    public Span<byte> Edit()
    {
        Version++;
        return _bytes.AsSpan(0, Width * Height * BytesPerPixel);
    }

    /// <summary>Replaces the picture with a drawing, made in pixels from the top left.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Info.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(1, -1, 0, Height / 2f);
        draw(surface.Canvas);

        var pin = GCHandle.Alloc(_bytes, GCHandleType.Pinned);
        surface.ReadPixels(Info, pin.AddrOfPinnedObject(), Info.RowBytes, 0, 0);
        pin.Free();
        Version++;
    }

    /// <summary>A copy for Skia to draw, the right way up.</summary>
    public SKImage ToImage()
    {
        var stride = Width * BytesPerPixel;
        var flipped = new byte[Height * stride];
        for (var y = 0; y < Height; y++) Bytes.Slice(y * stride, stride).CopyTo(flipped.AsSpan((Height - 1 - y) * stride));

        return SKImage.FromPixelCopy(Info, flipped);
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
