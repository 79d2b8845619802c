using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>What a camera draws into when an interface image is to show its view. Sized in units of the game's screen.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// The camera's latest picture at the window's density. The renderer owns it; without a window there is none.
    /// </summary>
    public SKImage? Picture { get; set; }
}
