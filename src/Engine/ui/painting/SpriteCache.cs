using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Keeps each sprite painted at the sizes at which it was lately shown.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int BudgetBytes = 32 << 20;

    /// <summary>A sprite that has not been shown for this long goes, so that a scene does not keep the last one's.</summary>
    private const float SecondsKept = 10;

    private const float SecondsBetweenSweeps = 1;

    private readonly Dictionary<Key, Entry> _entries = [];
    private int _bytes;
    private int _frame;
    private float _lastSweep;

    public Raster Get(Sprite sprite, Vector2 size, float density, GRContext? gpu)
    {
        var key = new Key(sprite, Raster.PixelsOf(size, density), density);
        if (!_entries.TryGetValue(key, out Entry? entry))
        {
            _entries[key] = entry = new Entry(Paint(sprite, size, density, gpu));
            _bytes += entry.Raster.Bytes;
        }

        (entry.LastFrame, entry.LastShown) = (_frame, Time.RunNow);
        return entry.Raster;
    }

    /// <summary>When over budget, drops all that this frame did not show; now and then, all that went unseen for long.</summary>
    public void EndFrame()
    {
        float now = Time.RunNow;
        if (_bytes > BudgetBytes) DropUnseenSince(_frame, float.NegativeInfinity);
        else if (now - _lastSweep >= SecondsBetweenSweeps)
        {
            _lastSweep = now;
            DropUnseenSince(int.MinValue, now - SecondsKept);
        }

        _frame++;
    }

    public void Dispose() => DropUnseenSince(int.MaxValue, float.NegativeInfinity);

    private static Raster Paint(Sprite sprite, Vector2 size, float density, GRContext? gpu) =>
        Raster.Paint(size, sprite.Bleed, density, canvas => sprite.Paint(canvas, SKRect.Create(size.X, size.Y)), gpu);

    private void DropUnseenSince(int frame, float time)
    {
        foreach ((Key key, Entry entry) in _entries)
        {
            if (entry.LastFrame >= frame && entry.LastShown >= time) continue;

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
        public float LastShown { get; set; }
    }
}
