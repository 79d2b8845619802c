/*
 * Owns the sources for music and effects and offers them through static members that go to one
 * manager per run. Instance creates that manager on first use, so callers need not call Init
 * themselves. Music and effects both end in StartSound, which sets up the source, plays it and
 * records the handle in the play list under its owner's key. The clip cache is separate from the
 * play list: one knows which clips are loaded, the other which sounds were started.
 */
namespace Quorvex.Core.Audio;

/// <summary>The audio service: one music source, a pool of effect sources, the clip cache and the saved mute settings.</summary>
public sealed partial class AudioManager : Component
{
    private const string MuteBGMKey = "IsMuteBGM";
    private const string MuteSFXKey = "IsMuteSFX";

    private readonly AudioListener _listener = new();
    private readonly AudioSource _bgm = new();
    /// <summary>
    /// The pool never grows; its size is the number of effects that can sound at once.
    /// </summary>
    private readonly AudioSource[] _sfxPool;
    private readonly CacheAudio _cache;
    private readonly AudioPlayList _playList = new();
    private Routine? _listenerRoutine;

    private AudioManager(int sfxPoolingCount, CacheAudio cache)
    {
        _sfxPool = [.. Enumerable.Range(0, sfxPoolingCount).Select(_ => new AudioSource())];
        _cache = cache;
    }

    public static bool IsMuteBGM
    {
        get => Instance.ReadMute(MuteBGMKey);
        set => Instance.WriteMute(MuteBGMKey, value);
    }

    public static bool IsMuteSFX
    {
        get => Instance.ReadMute(MuteSFXKey);
        set => Instance.WriteMute(MuteSFXKey, value);
    }

    internal static IReadOnlyCollection<string> CachedPaths => Instance._cache.Paths;

    private static AudioManager Instance
    {
        get
        {
            // These sizes count only if nothing has called Init before; otherwise the call returns
            // at once.
            Init(64, 64, 32);
            return PerRun<AudioManager>.Value!;
        }
    }

    /// <summary>Creates the service; later calls do nothing.</summary>
    public static void Init(int sfxPoolingCount, int autoClearCondition, int autoClearTargetCount)
    {
        if (PerRun<AudioManager>.Value is not null) return;

        var manager = new AudioManager(sfxPoolingCount, new CacheAudio(autoClearCondition, autoClearTargetCount));
        // Stored before the tree is spawned, so that code reaching Instance from there finds this
        // manager and does not build a second one.
        PerRun<AudioManager>.Value = manager;
        manager.BuildTree().Spawn().KeepAcrossScenes();
        // The new sources know nothing of the saved settings until this call.
        manager.ApplyMutes();
    }

    /// <summary>Loads a clip into the cache ahead of use and tells whether it is there now.</summary>
    public static bool CacheAudio(string resourcePath, bool preloadData) =>
        Instance._cache.OnPreloadAudio(resourcePath, preloadData) is not null;

    public static void ClearAudio_All()
    {
        // Clear unloads clips without asking whether they are in use, so the sounds must be
        // stopped first.
        StopAudio_All();
        Instance._cache.Clear();
    }

    /// <summary>
    /// Clips that are playing are spared, so more than the target may remain.
    /// </summary>
    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) => Instance._cache.Trim(targetRemaingCount);

    public static void StopAudio_All()
    {
        // The music is stopped apart from the play list so that the routine feeding it the next
        // piece ends as well.
        StopBGMList();
        Instance._playList.StopAll();
    }

    public static void StopAudio_TargetKey(object? key) => Instance._playList.Stop(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    public static void SetListener_Position(Vector3 position) => Instance._listener.Node.Position = position;

    /// <summary>Keeps the listener on a node for as long as that exists.</summary>
    public static void SetListener_AutoPositioning(Node? target)
    {
        AudioManager manager = Instance;
        // Without this the old routine would go on writing the position each frame, against the
        // new one. Passing null therefore ends the following and leaves the listener where it is,
        // with a warning in the log.
        manager._listenerRoutine?.Stop();
        manager._listenerRoutine = manager.Run(manager.CoroutineListener_AutoPositioning(target));
    }

    private Node BuildTree() => new Node("AudioManager").With(this).With(
        new Node("Listener").With(_listener),
        new Node("BGM").With(_bgm),
        new Node("SFXPool").With(_sfxPool.Select((source, index) => new Node($"SFX_{index:00}").With(source))));

    private bool ReadMute(string key) => Preferences.Get(key) == 1;

    /// <summary>
    /// The preference is the only record of the setting; the sources are then set again from it.
    /// </summary>
    private void WriteMute(string key, bool mute)
    {
        Preferences.Set(key, mute ? 1 : 0);
        ApplyMutes();
    }

    private void ApplyMutes()
    {
        _bgm.Mute = ReadMute(MuteBGMKey);
        bool muteEffects = ReadMute(MuteSFXKey);
        foreach (AudioSource source in _sfxPool) source.Mute = muteEffects;
    }

    private IEnumerator<Wait> CoroutineListener_AutoPositioning(Node? target)
    {
        if (_listener.IsDestroyed || target is null or { IsDestroyed: true })
        {
            string missing = _listener.IsDestroyed ? "Listener" : "Target";
            Log.Warning($"[AudioManager - CoroutineListener_AutoPositioning] {missing} is null !");
            yield break;
        }

        // Both nodes are checked again each frame, since either may be destroyed while the routine
        // waits.
        while (!target.IsDestroyed && !_listener.IsDestroyed)
        {
            _listener.Node.Position = target.Position;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Expects a source that is free to be taken over. Every setting is written each time, because
    /// a pooled source still has those of its last sound.
    /// </summary>
    private AudioPlayInfo StartSound(
        AudioSource source, AudioClip clip, object? key, float volume, float pitch, bool loop, float delay)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play(delay);

        // Made after Play because the handle copies the source's clip, loop flag and play count,
        // by which it later tells its own sound from a newer one. A negative delay counts as 0 in
        // the finish time.
        var info = new AudioPlayInfo(source, MathF.Max(delay, 0));
        _playList.Add(key, info);
        return info;
    }
}
