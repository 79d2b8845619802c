namespace Quorvex.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _bgmListRoutine;

    public static bool IsPlayingBGM => Instance._bgm.IsPlaying;

    /// <inheritdoc cref="PlayBGM(AudioClip?, float, float, bool, float, bool)"/>
    public static AudioPlayInfo PlayBGM(
        string resourcePath, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        StopBGMList();
        if (Instance._cache.GetClipInfo(resourcePath) is not { } cached) return default;

        AudioPlayInfo info = PlayBGM(cached.Clip, volume, pitch, loop, delay, force);
        cached.Chain(info.Source);
        return info;
    }

    /// <summary>Replaces the music. The piece starts from its beginning even if it was playing, forced or not.</summary>
    public static AudioPlayInfo PlayBGM(
        AudioClip? clip, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        StopBGMList();
        return clip is null ? default : Instance.StartSound(Instance._bgm, clip, null, volume, pitch, loop, delay);
    }

    /// <summary>Plays pieces one after another. The handle is that of the first piece.</summary>
    public static AudioPlayInfo PlayBGMList(List<string> resourcePath, float volume = 1, float pitch = 1, bool loop = true)
    {
        AudioManager manager = Instance;
        manager._bgmListRoutine?.Stop();
        List<ClipInfo> pieces =
            [.. resourcePath.Where(path => !string.IsNullOrEmpty(path)).Select(manager._cache.GetClipInfo).OfType<ClipInfo>()];
        if (pieces.Count == 0) return default;

        AudioPlayInfo info = manager.StartSound(manager._bgm, pieces[0].Clip, null, volume, pitch, loop: false, delay: 0);
        manager._bgmListRoutine = manager.Run(manager.FollowList(pieces, loop));
        return info;
    }

    public static void StopBGMList()
    {
        Instance._bgmListRoutine?.Stop();
        Instance._bgm.Stop();
    }

    // Each piece is queued while the one before it plays; started a frame after that one's end, it would leave a gap.
    private IEnumerator<Wait> FollowList(List<ClipInfo> pieces, bool loop)
    {
        for (int index = 0; _bgm.IsPlaying; index = (index + 1) % pieces.Count)
        {
            pieces[index].Chain(_bgm);
            if (index == pieces.Count - 1 && !loop) yield break;

            _bgm.Queue(pieces[(index + 1) % pieces.Count].Clip);
            while (_bgm.HasQueued) yield return Wait.Frame;
        }
    }
}
