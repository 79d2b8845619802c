/*
 * Files each started sound under its owner's key. Add also sweeps out handles that are over, and
 * Stop ends whatever an owner still has playing.
 */
namespace Quorvex.Core.Audio;

/// <summary>The started sounds by owner, so that an owner can stop all of its own.</summary>
internal sealed class AudioPlayList
{
    private static readonly object DefaultKey = new();

    private readonly Dictionary<object, List<AudioPlayInfo>> _byKey = [];

    public void Add(object? key, AudioPlayInfo info)
    {
        // Sounds without an owner share this private key: Stop(null) does nothing, and only
        // StopAll reaches them.
        key ??= DefaultKey;
        if (!_byKey.TryGetValue(key, out List<AudioPlayInfo>? own))
        {
            _byKey[key] = [info];
            return;
        }

        own.Add(info);
        foreach (List<AudioPlayInfo> list in _byKey.Values) list.RemoveAll(static handle => !handle.IsPlaying);
    }

    public void Stop(object? key)
    {
        if (key is null || !_byKey.TryGetValue(key, out List<AudioPlayInfo>? list)) return;

        foreach (AudioPlayInfo info in list) info.Stop();
        list.Clear();
    }

    public void StopAll()
    {
        // Stop empties a list but leaves its key in place, so the dictionary keeps its keys during
        // this loop.
        foreach (object key in _byKey.Keys) Stop(key);
    }
}
