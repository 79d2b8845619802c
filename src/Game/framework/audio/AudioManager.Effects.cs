/*
 * Plays sound effects on a fixed pool of sources. The path overloads take the clip from the cache
 * and end in the clip overload, which picks an idle source, applies the 3D options and lets
 * StartSound begin playback. A missing clip or a pool with no idle source gives the default
 * handle, and nothing plays.
 */
namespace Quorvex.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// Starting at -1 makes the first search begin at index 0.
    /// </summary>
    private int _lastUsedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string resourcePath, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default) =>
        PlaySFX(null, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default) =>
        PlaySFX(null, clip, volume, pitch, loop, delay, option3D);

    /// <summary>Plays an effect that <see cref="StopAudio_TargetKey"/> can stop by its <paramref name="key"/>.</summary>
    public static AudioPlayInfo PlaySFX(
        object? key, string resourcePath,
        float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default)
    {
        if (Instance._cache.GetClipInfo(resourcePath) is not { } cached) return default;

        AudioPlayInfo info = PlaySFX(key, cached.Clip, volume, pitch, loop, delay, option3D);
        // Chaining counts the use and keeps Trim from dropping the clip while this source plays
        // it.
        if (info.Source is not null) cached.Chain(info.Source);
        return info;
    }

    /// <summary>Plays an effect that <see cref="StopAudio_TargetKey"/> can stop by its <paramref name="key"/>.</summary>
    public static AudioPlayInfo PlaySFX(
        object? key, AudioClip? clip,
        float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default)
    {
        AudioManager manager = Instance;
        if (clip is null || manager.GetSource() is not { } source) return default;

        // Only an option with all fields zero is swapped for the default; one with a single field
        // set is used as it stands.
        PlayOption3D option = option3D == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option3D;
        option.ApplyTo(source);
        return manager.StartSound(source, clip, key, volume, pitch, loop, delay);
    }

    private AudioSource? GetSource()
    {
        // The search starts after the source used last and wraps round, trying each once. With 64
        // sources and 62 used last, the order is 63, 0, 1 and so on to 62.
        for (int step = 1; step <= _sfxPool.Length; step++)
        {
            int index = (_lastUsedIndex + step) % _sfxPool.Length;
            if (_sfxPool[index] is not { IsLive: true, IsPlaying: false }) continue;

            _lastUsedIndex = index;
            return _sfxPool[index];
        }

        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
