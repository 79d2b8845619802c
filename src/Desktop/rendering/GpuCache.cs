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

    /// <param name="isNewScene">Whether to free at once all that this frame has not used.</param>
    public void EndFrame(bool isNewScene)
    {
        if (isNewScene) FreeOlderThan(_frame);
        else if (_frame % FramesKept == 0) FreeOlderThan(_frame - FramesKept);
        _frame++;
    }

    /// <summary>Frees every copy; any that is still wanted is made again when next asked for.</summary>
    public void Clear() => FreeOlderThan(int.MaxValue);

    public void Dispose() => Clear();

    private void FreeOlderThan(int frame)
    {
        foreach ((TKey key, Entry entry) in _entries)
        {
            if (entry.LastFrame >= frame) continue;

            entry.Copy.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastFrame { get; set; }
    }
}
