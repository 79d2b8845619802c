/*
 * Plays the sounds of the hero's weapons through static methods, so that callers need no reference
 * to the pool. OnCreate claims the place in PerRun and preloads the clips, each play method looks
 * the pool up there, and OnDestroy releases it. Each play draws a new pitch from a narrow range,
 * so that repeated sounds vary.
 */
using Ostrune.Common;
using Quorvex.Core.Audio;

namespace Ostrune.Assassin;

/// <summary>The sounds of the hero's weapons. Without a pool in the scene the weapons are silent.</summary>
public sealed class AudioPool : BehaviourBase
{
    /// <summary>
    /// The lists and the single clip must be set before OnCreate, which gathers them all into one
    /// array.
    /// </summary>
    internal IReadOnlyList<AudioClip> _slashClipList = null!;
    internal IReadOnlyList<AudioClip> _swingClipList = null!;
    internal IReadOnlyList<AudioClip> _shotClipList = null!;
    internal IReadOnlyList<AudioClip> _gunShotClipList = null!;
    internal AudioClip _pickWeaponClip = null!;

    private int _lastPlayedSlashIndex;
    private int _lastPlayedSwingIndex;
    private int _lastPlayedShotIndex;

    private static AudioPool? Instance => PerRun<AudioPool>.Value;

    public static void PlaySlash()
    {
        if (Instance is not { } pool) return;

        // The drawn index is stored before use, so that the next call can pass it as the one to
        // avoid.
        pool._lastPlayedSlashIndex = AudioFx.DrawOtherThan(pool._lastPlayedSlashIndex, pool._slashClipList.Count);
        Play(pool._slashClipList[pool._lastPlayedSlashIndex], volume: 0.4f, pitchMin: 1.525f, pitchMax: 1.7f);
    }

    public static void PlaySwing()
    {
        if (Instance is not { } pool) return;

        Play(pool._swingClipList[Flip(ref pool._lastPlayedSwingIndex)], volume: 0.125f, pitchMin: 1.45f, pitchMax: 1.6f);
    }

    public static void PlayShot(bool isGun)
    {
        if (Instance is not { } pool) return;

        // Guns use the first clip of their list and leave the alternation of the other shots as it
        // was.
        if (isGun) Play(pool._gunShotClipList[0], volume: 0.5f, pitchMin: 1.05f, pitchMax: 1.35f);
        else Play(pool._shotClipList[Flip(ref pool._lastPlayedShotIndex)], volume: 0.5f, pitchMin: 1.125f, pitchMax: 1.35f);
    }

    public static void PlayPickWeapon()
    {
        if (Instance is { } pool) Play(pool._pickWeaponClip, volume: 0.25f, pitchMin: 1.225f, pitchMax: 1.35f);
    }

    protected override void OnCreate()
    {
        // A second pool stops here, before it preloads anything.
        if (!PerRun<AudioPool>.TryClaim(this))
        {
            Log.Warning("[AudioPool] The scene has a sound pool already.");
            return;
        }

        AudioClip[] clips = [.. _slashClipList, .. _swingClipList, .. _shotClipList, .. _gunShotClipList, _pickWeaponClip];
        foreach (AudioClip clip in clips) clip.Preload();
    }

    protected override void OnDestroy() => PerRun<AudioPool>.Release(this);

    /// <summary>
    /// Alternates between 0 and 1 and stores the result: from the initial 0 the first call gives 1,
    /// the next 0. A list indexed this way needs at least two clips.
    /// </summary>
    private static int Flip(ref int index) => index = 1 - index;

    private static void Play(AudioClip clip, float volume, float pitchMin, float pitchMax) =>
        AudioManager.PlaySFX(clip, volume, Rng.Cosmetic.Range(pitchMin, pitchMax));
}
