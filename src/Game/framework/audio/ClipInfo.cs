/*
 * Tracks the sources that play one clip, so that the cache can spare it while it sounds and rank
 * it by use when idle.
 */
namespace Quorvex.Core.Audio;

/// <summary>A cached clip, with how often it was played and who is playing it.</summary>
internal sealed class ClipInfo(string path, AudioClip clip)
{
    private readonly List<AudioSource> _chain = [];

    public string Path => path;
    public AudioClip Clip => clip;

    /// <summary>The use count.</summary>
    public uint Priority { get; private set; }

    public bool IsInUse
    {
        get
        {
            DropIdleSources();
            return _chain.Count > 0;
        }
    }

    /// <summary>
    /// Call it once the source plays this clip; otherwise the next sweep drops it again.
    /// </summary>
    public void Chain(AudioSource? source)
    {
        if (source is null)
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }

        DropIdleSources();
        _chain.Add(source);
        Priority++;
    }

    private void DropIdleSources()
    {
        // Runs backwards because RemoveAt shifts later entries. A source that has moved on to
        // another clip no longer counts.
        for (int i = _chain.Count - 1; i >= 0; i--)
        {
            if (!_chain[i].IsPlaying || _chain[i].Clip != clip) _chain.RemoveAt(i);
        }
    }
}
