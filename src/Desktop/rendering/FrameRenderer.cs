using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Ostrune.Engine.Texture;

namespace Ostrune.Desktop;

/// <summary>Draws a run's frame with OpenGL 3.3: each camera's view, then the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int ScreenShadowSize = 1024;
    private const int TargetShadowSize = 512;
    private const int TextureUnitsUsed = 3;
    private const int AmbientWidth = 27;
    private const int AmbientHeight = 48;
    private const int InterfaceKeptMilliseconds = 1000;

    /// <summary>The sine of the angle at which the top of a view is too far below the horizon to show any sky.</summary>
    private const float SteepView = -0.5f;

    private readonly GL _gl;
    private readonly GRGlInterface _skiaGl;
    private readonly GRContext _skia;
    private readonly SurfacePainter _surfaces;
    private readonly GpuCache<Camera, ShadowMap> _shadows;
    private readonly GpuCache<(RenderTexture Target, int Width, int Height), Shown> _targets;
    private readonly Lazy<ShaderProgram> _sky;
    private readonly Lazy<ShadowMap> _noShadows;
    private readonly uint _noVertices;
    private readonly DrawList _list = new();
    private readonly List<Camera> _cameras = [];
    private Picture? _screen;

    /// <summary>The picture shrunk, to be stretched over the sides of a window that is wider or taller than it.</summary>
    private Picture? _ambient;
    private SKSurface? _window;
    private (int Width, int Height) _windowSize;
    private (int X, int Y) _shown;
    private Scene? _scene;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        NativeHeap.KeepFreedMemory();
        _gl = GL.GetApi(findFunction);
        _skiaGl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaGl);
        _surfaces = new SurfacePainter(_gl);
        _shadows = new(camera => new ShadowMap(_gl, camera.Target is null ? ScreenShadowSize : TargetShadowSize));
        _targets = new(key => new Shown(key.Target, new Picture(_gl, key.Width, key.Height, drawnIn: _screen), _skia));
        _sky = new(() => new ShaderProgram(_gl, "sky"));
        _noShadows = new(() => ShadowMap.Empty(_gl));
        _noVertices = _gl.GenVertexArray();
    }

    /// <summary>Meshes, textures and buffers that the graphics driver holds for the game.</summary>
    public int ResourceCount => _surfaces.ResourceCount + _shadows.Count + _targets.Count;

    /// <summary>In the last frame, shadows included.</summary>
    public int Triangles => _surfaces.Triangles;

    public int DrawCalls => _surfaces.DrawCalls;

    /// <summary>
    /// Draws the current run into a part of the window, given in pixels from its bottom left, and leaves the rest black.
    /// </summary>
    public void Draw(int x, int y, int width, int height, int windowWidth, int windowHeight)
    {
        // A new scene's first frame lets the last scene's copies go, and hands their memory back, before it makes its own:
        // held together, the two would take tens of megabytes more for that frame.
        bool isNewScene = _scene != Scenes.Main;
        if (isNewScene)
        {
            _surfaces.Clear();
            _shadows.Clear();
            NativeHeap.ReturnFreedMemory();
        }

        ResetState();
        if (_screen?.Width != width || _screen.Height != height)
        {
            _targets.Clear();
            _screen?.Dispose();
            _screen = new Picture(_gl, width, height, isForWindow: true);
        }

        _surfaces.BeginFrame();
        bool hasView = DrawCameras(_screen);

        // The view is resolved straight into the window and the interface painted over it there: a copy of the whole
        // picture less in every frame.
        ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        if (!hasView || width != windowWidth || height != windowHeight) Clear(Color.Black, ClearBufferMask.ColorBufferBit);
        if (hasView) _screen.ResolveIntoWindow(x, y);
        var screen = SKRect.Create(x, windowHeight - y - height, width, height);
        bool hasSides = hasView && (width < windowWidth || height < windowHeight);
        if (hasSides) FillSides(x, y, width, height, windowWidth, windowHeight);
        SKSurface window = Window(windowWidth, windowHeight);
        if (hasSides)
        {
            _skia.ResetContext();
            ShadeSides(window.Canvas, screen, windowWidth, windowHeight);
        }
        PaintInterface(window, screen);
        _shown = (x, y);

        _scene = Scenes.Main;
        _surfaces.EndFrame(isNewScene);
        _shadows.EndFrame(isNewScene);
        _targets.EndFrame(isNewScene);
        if (!isNewScene) return;

        _skia.PurgeUnusedResources(InterfaceKeptMilliseconds);
        NativeHeap.ReturnFreedMemory();
        NativeHeap.ReturnCompilerCode();
    }

    /// <summary>
    /// Where the window is wider or taller than the game's picture, the picture itself, shrunk to a few dozen pixels and
    /// stretched back so that it blurs, is laid beside it as if it went on out of focus. Only the sides are drawn, and the
    /// game sees nothing of them.
    /// </summary>
    private void FillSides(int x, int y, int width, int height, int windowWidth, int windowHeight)
    {
        _ambient ??= new Picture(_gl, AmbientWidth, AmbientHeight);
        _ambient.TakeFromWindow(x, y, width, height);

        // The blurred picture covers the window, centred on the sharp one.
        float scale = MathF.Max((float)windowWidth / width, (float)windowHeight / height);
        float coverX = x + width / 2f - width * scale / 2;
        float coverY = y + height / 2f - height * scale / 2;
        float toAmbientX = AmbientWidth / (width * scale);
        float toAmbientY = AmbientHeight / (height * scale);
        Span<(int X0, int Y0, int X1, int Y1)> sides =
        [
            (0, 0, x, windowHeight),
            (x + width, 0, windowWidth, windowHeight),
            (x, 0, x + width, y),
            (x, y + height, x + width, windowHeight),
        ];
        foreach ((int X0, int Y0, int X1, int Y1) side in sides)
        {
            if (side.X1 <= side.X0 || side.Y1 <= side.Y0) continue;

            _ambient.StretchIntoWindow(
                (Maths.Round((side.X0 - coverX) * toAmbientX), Maths.Round((side.Y0 - coverY) * toAmbientY),
                    Maths.Round((side.X1 - coverX) * toAmbientX), Maths.Round((side.Y1 - coverY) * toAmbientY)),
                side);
        }
    }

    /// <summary>Dims the blurred sides and lets the sharp picture cast a soft shadow onto them.</summary>
    private static void ShadeSides(SKCanvas canvas, SKRect screen, int windowWidth, int windowHeight)
    {
        using var dim = new SKPaint { Color = new SKColor(0x15, 0x12, 0x2E, 0x9C) };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(screen, SKClipOperation.Difference);
        canvas.DrawRect(0, 0, windowWidth, windowHeight, dim);
        float reach = MathF.Min(screen.Width, screen.Height) * 0.06f;
        using var shadow = new SKPaint
        {
            Color = new SKColor(0x0B, 0x09, 0x18, 0xB0),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, reach),
        };
        canvas.DrawRect(screen, shadow);
        canvas.Restore();
    }

    /// <summary>The frame that was drawn last.</summary>
    public Texture Capture()
    {
        if (_screen is null) return new Texture(1, 1);

        var capture = new Texture(_screen.Width, _screen.Height);
        Span<byte> bytes = capture.Edit();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.ReadPixels(
            _shown.X, _shown.Y, (uint)_screen.Width, (uint)_screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        for (int alpha = 3; alpha < bytes.Length; alpha += 4) bytes[alpha] = byte.MaxValue;
        return capture;
    }

    public void Dispose()
    {
        _window?.Dispose();
        _screen?.Dispose();
        _ambient?.Dispose();
        _targets.Dispose();
        _shadows.Dispose();
        if (_noShadows.IsValueCreated) _noShadows.Value.Dispose();
        _surfaces.Dispose();
        _skia.Dispose();
        _skiaGl.Dispose();
    }

    /// <summary>
    /// Gives whether any camera drew to the screen. The views drawn into pictures go first, since they are drawn in the
    /// screen's buffers and resolved out of them at once.
    /// </summary>
    private bool DrawCameras(Picture screen)
    {
        float density = screen.Height / Screen.Height;
        RenderWorld.Current.ListCameras(_cameras);
        foreach (Camera camera in _cameras)
        {
            if (camera.Target is not { } target) continue;

            Shown shown = _targets[(target, Maths.Ceiling(target.Width * density), Maths.Ceiling(target.Height * density))];
            DrawView(camera, shown.Picture, isOverlay: false);
            shown.Publish();
        }

        bool hasView = false;
        foreach (Camera camera in _cameras)
        {
            if (camera.Target is not null) continue;

            DrawView(camera, screen, isOverlay: hasView);
            hasView = true;
        }

        return hasView;
    }

    private void DrawView(Camera camera, Picture picture, bool isOverlay)
    {
        _list.Gather(camera);
        ShadowMap shadows = _list.HasShadows ? _shadows[camera] : _noShadows.Value;
        if (_list.HasShadows) shadows.Update(_list, _surfaces);

        Atmosphere air = _list.Atmosphere;
        bool isTransparent = camera.Target is not null && !camera.HasSkyInTarget;
        Color? background = camera.Background ?? (isTransparent ? Color.Clear : PlainSky(air));
        picture.BeginScene();
        Clear(
            background ?? air.SkyTop, ClearBufferMask.DepthBufferBit | (isOverlay ? 0 : ClearBufferMask.ColorBufferBit),
            isInScissorBox: picture.SharesBuffers);
        _surfaces.Draw(_list.Opaque, _list, shadows);
        if (background is null && !isOverlay) DrawSky(air);
        _surfaces.Draw(_list.Blended, _list, shadows);
    }

    /// <summary>
    /// One colour that will do for the sky, if there is one. Painting it costs the same whether it shows or not.
    /// </summary>
    private Color? PlainSky(Atmosphere air)
    {
        bool seesOnlyGround = _list.View.RayThrough(Vector2.UnitY).Direction.Y < SteepView;
        return seesOnlyGround || air.SkyTop == air.SkyBottom ? air.SkyBottom : null;
    }

    private void DrawSky(Atmosphere air)
    {
        _sky.Value.Use();
        _sky.Value.Set("uTop", air.SkyTop.ToVector());
        _sky.Value.Set("uBottom", air.SkyBottom.ToVector());
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Paints the interface into a rectangle of the window, given in pixels from its top left.</summary>
    private void PaintInterface(SKSurface window, SKRect screen)
    {
        _skia.ResetContext();
        SKCanvas canvas = window.Canvas;
        canvas.Save();
        canvas.ClipRect(screen);
        canvas.ResetMatrix();
        canvas.Translate(screen.Left, screen.Top);
        canvas.Scale(screen.Width / Screen.Width, screen.Height / Screen.Height);
        UiPainter.Paint(canvas);
        canvas.Restore();
        _skia.Flush();
    }

    /// <summary>Skia's hold on the window, made again when the window's size changes.</summary>
    private SKSurface Window(int width, int height)
    {
        if (_window is not null && _windowSize == (width, height)) return _window;

        _window?.Dispose();
        _windowSize = (width, height);
        using var target = new GRBackendRenderTarget(
            width, height, 0, Picture.StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        return _window = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void Clear(Color color, ClearBufferMask buffers, bool isInScissorBox = false)
    {
        _gl.DepthMask(true);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        if (isInScissorBox) _gl.Enable(EnableCap.ScissorTest);
        _gl.Clear(buffers);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Undoes whatever Skia has left set.</summary>
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (uint unit = 0; unit < TextureUnitsUsed; unit++) _gl.BindSampler(unit, 0);
    }

    /// <summary>The picture behind a <see cref="RenderTexture"/>.</summary>
    private sealed class Shown(RenderTexture target, Picture picture, GRContext skia) : IDisposable
    {
        private SKImage? _image;

        public Picture Picture => picture;

        public void Publish()
        {
            picture.Resolve();
            target.Picture = _image ??= picture.AsImage(skia);
        }

        public void Dispose()
        {
            if (target.Picture == _image) target.Picture = null;
            picture.Dispose();
        }
    }
}
