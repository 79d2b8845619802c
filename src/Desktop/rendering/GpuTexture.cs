using Silk.NET.OpenGL;
using Texture = Ostrune.Engine.Texture;

namespace Ostrune.Desktop;

/// <summary>A picture on the graphics card, kept in step with the one in memory. One that is not smooth is cheaper to read.</summary>
internal sealed class GpuTexture(GL gl, Texture texture, bool smooth = true) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    private int _version = -1;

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

    public void Bind(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version == texture.Version) return;

        _version = texture.Version;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Bytes);
        Sample(gl, texture.Repeats, mipmaps: smooth, smooth);
        if (smooth) gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(_handle);
}
