using Silk.NET.OpenGL;

namespace Ostrune.Desktop;

/// <summary>One camera's shadows: a kept copy with what stands still, and the map that the moving things are added to.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly GL _gl;
    private readonly (uint Framebuffer, uint Texture) _still;
    private readonly (uint Framebuffer, uint Texture) _whole;

    public ShadowMap(GL gl, int size)
    {
        (_gl, Size) = (gl, size);
        Plan = new ShadowPlan(size);
        (_still, _whole) = (NewMap(), NewMap());
    }

    public int Size { get; }
    public ShadowPlan Plan { get; }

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
        _gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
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
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }
}
