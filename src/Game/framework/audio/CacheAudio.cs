/*
 * Loads clips on demand and keeps them by path. Both lookups go through OnPreloadAudio, which
 * makes room with Trim before it adds a clip. Trim relies on ClipInfo to tell which clips are
 * playing and how often each was used.
 */
namespace Quorvex.Core.Audio;

/// <summary>The loaded clips by resource path. When it fills up it drops the least used.</summary>
internal sealed class CacheAudio(int condition, int targetCount)
{
    private readonly Dictionary<string, ClipInfo> _clips = [];
    /// <summary>
    /// Smaller settings are raised to 16 here and to 8 for the target.
    /// </summary>
    private readonly int autoClearCondition = Math.Max(16, condition);
    private readonly int autoClearTargetCount = Math.Max(8, targetCount);

    public IReadOnlyCollection<string> Paths => _clips.Keys;

    public ClipInfo? GetClipInfo(string path)
    {
        ClipInfo? info = OnPreloadAudio(path, preloadData: false);
        if (info is null) Log.Warning($"[CacheAudio - GetClipInfo] Clip({path}) is null !");
        return info;
    }

    public ClipInfo? OnPreloadAudio(string path, bool preloadData)
    {
        if (!_clips.TryGetValue(path, out ClipInfo? info))
        {
            // A failed load is not remembered, so the next request tries again.
            if (Resources.Load<AudioClip>(path) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({path}) is null !");
                return null;
            }

            // The one less leaves room for the new clip. With 64 and 32, a load that finds 63
            // clips trims to 31 and ends with 32, if enough are idle.
            if (_clips.Count >= autoClearCondition - 1) Trim(autoClearTargetCount - 1);
            _clips[path] = info = new ClipInfo(path, clip);
        }

        if (preloadData) info.Clip.Preload();
        return info;
    }

    /// <summary>Drops idle clips, the least used first, until no more than <paramref name="count"/> are left.</summary>
    public void Trim(int count)
    {
        // If no more than count clips are held, Take gets zero or less and nothing is dropped.
        ClipInfo[] surplus =
            [.. _clips.Values.Where(info => !info.IsInUse).OrderBy(info => info.Priority).Take(_clips.Count - count)];
        foreach (ClipInfo info in surplus) _clips.Remove(info.Path);
    }

    public void Clear()
    {
        foreach (ClipInfo info in _clips.Values) info.Clip.Unload();
        _clips.Clear();
    }
}
