using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Keeps each sprite painted at the sizes at which it was lately shown.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int BudgetBytes = 32 << 20;

    private readonly Dictionary<Key, Entry> _entries = [];
    private int _bytes;
    private int _frame;

    public Raster Get(Sprite sprite, Vector2 size, float density)
    {
        var key = new Key(sprite, Raster.PixelsOf(size, density), density);
        if (!_entries.TryGetValue(key, out Entry? entry))
        {
            _entries[key] = entry = new Entry(Paint(sprite, size, density));
            _bytes += entry.Raster.Bytes;
        }

        entry.LastFrame = _frame;
        return entry.Raster;
    }

    /// <summary>When over budget, drops all that this frame did not show.</summary>
    public void EndFrame()
    {
        if (_bytes > BudgetBytes) DropOlderThan(_frame);
        _frame++;
    }

    public void Dispose() => DropOlderThan(int.MaxValue);

    private static Raster Paint(Sprite sprite, Vector2 size, float density) =>
        Raster.Paint(size, sprite.Bleed, density, canvas => sprite.Paint(canvas, SKRect.Create(size.X, size.Y)));

    private void DropOlderThan(int frame)
    {
        foreach ((Key key, Entry entry) in _entries)
        {
            if (entry.LastFrame >= frame) continue;

            _bytes -= entry.Raster.Bytes;
            entry.Raster.Dispose();
            _entries.Remove(key);
        }
    }

    private readonly record struct Key(Sprite Sprite, Vector2 Pixels, float Density);

    private sealed class Entry(Raster raster)
    {
        public Raster Raster { get; } = raster;
        public int LastFrame { get; set; }
    }
}
