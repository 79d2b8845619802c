using Silk.NET.OpenGL;

namespace Ostrune.Desktop;

/// <summary>
/// One camera's shadows: a kept copy with what stands still, and the map that the moving things are added to. Only the
/// patches where moving things fell in the last frame are copied back from the kept copy, not the whole map.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int EmptySize = 32;

    private readonly GL _gl;
    private readonly (uint Framebuffer, uint Texture) _still;
    private readonly (uint Framebuffer, uint Texture) _whole;
    private readonly ShadowPatches _patches;

    public ShadowMap(GL gl, int size)
    {
        (_gl, Size) = (gl, size);
        Plan = new ShadowPlan(size);
        _patches = new ShadowPatches(size);
        (_still, _whole) = (NewMap(), NewMap());
    }

    public int Size { get; }
    public ShadowPlan Plan { get; }

    /// <summary>
    /// A small map in which nothing casts a shadow, for views without any: a map for each of them would hold megabytes
    /// that are never read.
    /// </summary>
    public static ShadowMap Empty(GL gl)
    {
        var map = new ShadowMap(gl, EmptySize);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map._whole.Framebuffer);
        gl.DepthMask(true);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        return map;
    }

    public void Update(DrawList list, SurfacePainter painter)
    {
        Plan.Update(list);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
        _gl.DepthMask(true);
        if (Plan.RedrawsStill)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _still.Framebuffer);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(Plan.Still, painter);
        }

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _still.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _whole.Framebuffer);
        if (Plan.RedrawsStill) Copy((0, 0, Size, Size));
        else foreach ((int, int, int, int) area in _patches.Areas()) Copy(area);

        _patches.Clear();
        for (int i = 0; i < Plan.Moving.Count; i++) _patches.Mark(Plan.Moving[i].Bounds.Transformed(Plan.WorldToClip));
        DrawCasters(Plan.Moving, painter);
    }

    public void Bind(TextureUnit unit)
    {
        _gl.ActiveTexture(unit);
        _gl.BindTexture(TextureTarget.Texture2D, _whole.Texture);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_still.Framebuffer, _whole.Framebuffer]);
        _gl.DeleteTextures([_still.Texture, _whole.Texture]);
    }

    private void Copy(in (int X, int Y, int Width, int Height) area) => _gl.BlitFramebuffer(
        area.X, area.Y, area.X + area.Width, area.Y + area.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height,
        ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);

    /// <summary>The outermost texels stay empty, since they are read for all the ground beyond the map.</summary>
    private void DrawCasters(DrawQueue casters, SurfacePainter painter)
    {
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        painter.DrawDepth(casters, Plan.WorldToClip);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private (uint Framebuffer, uint Texture) NewMap()
    {
        (uint framebuffer, uint texture) = (_gl.GenFramebuffer(), _gl.GenTexture());
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)Size, (uint)Size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.Sample(_gl);
        _gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }
}
