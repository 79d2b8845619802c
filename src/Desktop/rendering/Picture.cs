using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrune.Desktop;

/// <summary>
/// Something to draw into: multisampled buffers for the 3D view, resolved into a texture that Skia can show, or straight
/// into the window.
/// </summary>
internal sealed unsafe class Picture : IDisposable
{
    /// <summary>The stencil bits that Skia may use in the window.</summary>
    public const int StencilBits = 8;

    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _sampled;
    private readonly uint _texture;
    private readonly uint[] _buffers;
    private readonly uint _resolved;
    private SKImage? _image;

    /// <param name="isForWindow">Whether it is resolved straight into the window, and so needs no texture of its own.</param>
    /// <param name="drawnIn">
    /// Another picture whose multisampled buffers this one is drawn in, at their bottom left, if it fits: they are the
    /// largest things that the driver holds for the game, and this picture's view is resolved out of them before the
    /// other's is begun.
    /// </param>
    public Picture(GL gl, int width, int height, bool isForWindow = false, Picture? drawnIn = null)
    {
        (_gl, Width, Height) = (gl, width, height);
        if (drawnIn is not null && width <= drawnIn.Width && height <= drawnIn.Height)
        {
            (_sampled, _buffers, SharesBuffers) = (drawnIn._sampled, [], true);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled = gl.GenFramebuffer());
            uint color = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
            uint depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, Samples);
            _buffers = [color, depth];
        }

        if (isForWindow) return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved = gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, _texture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.Sample(gl);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it is drawn in another's buffers, so that a clear has to keep to the scissor box.</summary>
    public bool SharesBuffers { get; }

    /// <summary>Binds the multisampled buffers to draw in, with the viewport and the scissor box on this picture.</summary>
    public void BeginScene()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        _gl.Scissor(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve() => Copy(_sampled, _resolved, 0, 0);

    /// <summary>Resolves into the window, with the bottom left corner at a point given in pixels from the window's.</summary>
    public void ResolveIntoWindow(int x, int y) => Copy(_sampled, 0, x, y);

    /// <summary>
    /// Takes a part of the window, given in pixels from its bottom left, shrunk or stretched to the whole picture.
    /// </summary>
    public void TakeFromWindow(int x, int y, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(
            x, y, x + width, y + height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>Stretches a part of the picture over a part of the window, both given from their bottom left.</summary>
    public void StretchIntoWindow((int X0, int Y0, int X1, int Y1) part, (int X0, int Y0, int X1, int Y1) into)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            part.X0, part.Y0, part.X1, part.Y1, into.X0, into.Y0, into.X1, into.Y1, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear);
    }

    // Skia copies the description of our texture, so it is freed here and not left to the finalizer's thread.
    public SKImage AsImage(GRContext skia)
    {
        if (_image is not null) return _image;

        using var texture = new GRBackendTexture(
            Width, Height, false, new GRGlTextureInfo((uint)TextureTarget.Texture2D, _texture, (uint)InternalFormat.Rgba8));
        return _image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        _image?.Dispose();
        if (!SharesBuffers) _gl.DeleteFramebuffer(_sampled);
        if (_resolved != 0) _gl.DeleteFramebuffer(_resolved);
        _gl.DeleteRenderbuffers(_buffers);
        if (_texture != 0) _gl.DeleteTexture(_texture);
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
