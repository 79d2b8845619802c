/*
 * Rounds tint and greyness to a key and returns the filter cached under it, building one on a
 * miss. The cache owns its filters, so callers must not dispose them.
 */
using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>The colour filters that tint and grey pictures, kept so that a steady frame makes none.</summary>
internal sealed class TintFilters : IDisposable
{
    private const float Steps = 64;
    private const int Capacity = 1024;

    private readonly Dictionary<Vector4, SKColorFilter> _filters = [];

    /// <summary>None when the picture stays as it is.</summary>
    public SKColorFilter? Get(Vector3 tint, float greyness)
    {
        // Near-equal tints share a filter: 0.503 * 64 = 32.19 rounds to 32, giving 0.5.
        Vector4 key = Vector4.Round(new Vector4(tint, greyness) * Steps) / Steps;
        if (key == new Vector4(1, 1, 1, 0)) return null;
        if (_filters.TryGetValue(key, out SKColorFilter? filter)) return filter;

        // Dispose empties the dictionary but leaves it usable for the new entry.
        if (_filters.Count == Capacity) Dispose();
        return _filters[key] = Make(key.AsVector3(), key.W);
    }

    public void Dispose()
    {
        foreach (SKColorFilter filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }

    private static SKColorFilter Make(Vector3 tint, float greyness)
    {
        Vector3 grey = new Vector3(0.3f, 0.59f, 0.11f) * greyness;
        // Tint scales the columns, so the input is tinted before greying: at greyness 1 the rows
        // are equal and the result is grey.
        Vector3 red = (grey + Vector3.UnitX * (1 - greyness)) * tint;
        Vector3 green = (grey + Vector3.UnitY * (1 - greyness)) * tint;
        Vector3 blue = (grey + Vector3.UnitZ * (1 - greyness)) * tint;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
