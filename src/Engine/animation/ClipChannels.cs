namespace Ostrune.Engine;

/// <summary>The properties of one tree that clips have touched so far.</summary>
internal sealed class ClipChannels(Node root)
{
    private readonly Dictionary<(string Node, AnimatedProperty Property), ClipChannel?> _byTarget = [];
    private readonly Dictionary<Clip, ClipChannel?[]> _byClip = [];
    private int _lastWriter;

    public Node Root => root;

    /// <summary>Within one pass the first clip to write a channel has it.</summary>
    public int Pass { get; private set; }

    public void BeginPass() => Pass++;

    public int NewWriter() => ++_lastWriter;

    /// <summary>A channel for each track of the clip.</summary>
    public ClipChannel?[] Of(Clip clip)
    {
        if (!_byClip.TryGetValue(clip, out ClipChannel?[]? channels)) _byClip[clip] = channels = Bind(clip);
        return channels;
    }

    private ClipChannel?[] Bind(Clip clip) => [.. clip.Tracks.Select(track => Bind(clip, track))];

    private ClipChannel? Bind(Clip clip, ClipTrack track)
    {
        if (_byTarget.TryGetValue((track.NodeName, track.Property), out ClipChannel? channel)) return channel;

        Node? node = track.NodeName == Clip.Self ? root : root.FindNamed(track.NodeName);
        if (node is null) Log.Error($"Clip '{clip}' moves '{track.NodeName}', which is not under '{root}'.");
        else channel = new ClipChannel(track.Property, track.Property.Bind(node));
        return _byTarget[(track.NodeName, track.Property)] = channel;
    }
}
