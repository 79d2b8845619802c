using Silk.NET.OpenGL;
using Texture = Ostrune.Engine.Texture;

namespace Ostrune.Desktop;

/// <summary>
/// A picture on the graphics card, kept in step with the one in memory. One that is not smooth is cheaper to read.
/// </summary>
internal sealed class GpuTexture(GL gl, Texture texture, bool smooth = true) : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly uint _handle = gl.GenTexture();
    private int _version = -1;
    private byte[] _smaller = [];

    /// <summary>Sets how the bound texture is read.</summary>
    public static void Sample(GL gl, bool repeats = false, bool mipmaps = false, bool smooth = true)
    {
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        int enlarge = (int)(smooth ? TextureMagFilter.Linear : TextureMagFilter.Nearest);
        int shrink = mipmaps ? (int)TextureMinFilter.LinearMipmapNearest : enlarge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, shrink);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, enlarge);
    }

    /// <summary>
    /// Halves a picture of four bytes a pixel, each pixel the average of the two by two it covers. An odd last row or
    /// column is left out, and a side one pixel long stays one pixel long.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to)
    {
        (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < halfHeight; y++)
        {
            int below = Math.Min(2 * y, height - 1) * width;
            int above = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (int channel = 0; channel < BytesPerPixel; channel++)
                {
                    int sum = from[(below + left) * BytesPerPixel + channel] + from[(below + right) * BytesPerPixel + channel]
                        + from[(above + left) * BytesPerPixel + channel] + from[(above + right) * BytesPerPixel + channel];
                    to[(y * halfWidth + x) * BytesPerPixel + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }

    public void Bind(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version == texture.Version) return;

        _version = texture.Version;
        Upload(0, texture.Width, texture.Height, texture.Bytes);
        Sample(gl, texture.Repeats, mipmaps: smooth, smooth);
        if (smooth) UploadSmallerLevels();
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    /// <summary>
    /// Makes the smaller copies here rather than asking the driver to: a software driver draws them with shaders of its own,
    /// and building those costs it most of a frame the first time.
    /// </summary>
    private void UploadSmallerLevels()
    {
        (int width, int height) = (texture.Width, texture.Height);
        int half = Math.Max(1, width / 2) * Math.Max(1, height / 2) * BytesPerPixel;
        if (_smaller.Length < half * 2) _smaller = new byte[half * 2];

        // The levels take turns in the two halves of the buffer.
        ReadOnlySpan<byte> from = texture.Bytes;
        for (int level = 1; width > 1 || height > 1; level++)
        {
            Span<byte> to = _smaller.AsSpan(level % 2 * half, Math.Max(1, width / 2) * Math.Max(1, height / 2) * BytesPerPixel);
            Halve(from, width, height, to);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Upload(level, width, height, to);
            from = to;
        }
    }

    private void Upload(int level, int width, int height, ReadOnlySpan<byte> bytes) => gl.TexImage2D(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
        PixelType.UnsignedByte, bytes);
}
