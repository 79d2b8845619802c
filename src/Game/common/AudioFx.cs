using Quorvex.Core.Audio;

namespace Ostrune.Common;

/// <summary>Several takes of one sound, played at a random pitch and never the same take twice running.</summary>
public sealed class AudioFx
{
    internal IReadOnlyList<AudioClip?> _clips = [];
    internal float _volume = 1;
    internal float _pitchMin = 1;
    internal float _pitchMax = 1;

    private int _lastPlayedIndex = -1;

    public void Play()
    {
        if (_clips.Count == 0) return;

        OnPlay(_clips.Count <= 2 ? (_lastPlayedIndex + 1) % _clips.Count : DrawOtherThan(_lastPlayedIndex, _clips.Count));
    }

    public void OnPlay(int index)
    {
        if (index < 0 || index >= _clips.Count || _clips[index] is not { } clip) return;

        _lastPlayedIndex = index;
        AudioManager.PlaySFX(clip, _volume, Rng.Cosmetic.Range(_pitchMin, _pitchMax));
    }

    /// <summary>A random index below <paramref name="count"/> that is not the last one, unless there is no other.</summary>
    internal static int DrawOtherThan(int last, int count)
    {
        int index;
        do index = Rng.Cosmetic.Range(0, count);
        while (index == last && count > 1);
        return index;
    }
}
