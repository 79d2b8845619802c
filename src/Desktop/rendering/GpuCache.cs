namespace Ostrune.Desktop;

/// <summary>The graphics card's copies of things, each freed when it has not been asked for in a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesKept = 120;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public int Count => _entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out Entry? entry)) _entries[key] = entry = new Entry(make(key));
            entry.LastFrame = _frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0) return;

        foreach ((TKey key, Entry entry) in _entries)
        {
            if (_frame - entry.LastFrame <= FramesKept) continue;

            entry.Copy.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in _entries.Values) entry.Copy.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastFrame { get; set; }
    }
}
