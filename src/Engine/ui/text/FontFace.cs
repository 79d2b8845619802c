using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ostrune.Engine;

/// <summary>One typeface, ready for shaping and painting. It lives as long as the process and is safe to share.</summary>
internal sealed class FontFace
{
    /// <summary>Shaping gives its lengths in this many units to the em.</summary>
    public const int UnitsPerEm = 1024;

    private readonly Font _shaper;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using Blob file = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        _shaper = new Font(face);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(Buffer buffer) => _shaper.Shape(buffer);
}
