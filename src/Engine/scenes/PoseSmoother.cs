using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>
/// Notices which nodes the last fixed step moved, and shows them part of the way through that step while a frame is
/// drawn. A move made outside a fixed step is taken as it is.
/// </summary>
internal sealed class PoseSmoother
{
    /// <summary>A node that goes further than this in one step was put there, and did not travel.</summary>
    private const float LongestStride = 3;

    private readonly List<Entry> _entries = [];
    private bool _stepping;

    private Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void BeginStep()
    {
        foreach (ref Entry entry in Entries) entry.Node.SmoothingIndex = -1;
        _entries.Clear();
        _stepping = true;
    }

    public void EndStep() => _stepping = false;

    public void BeforeMove(Node node)
    {
        if (Track(node)) Entries[node.SmoothingIndex].Moves = _stepping;
    }

    public void BeforeTurn(Node node)
    {
        if (Track(node)) Entries[node.SmoothingIndex].Turns = _stepping;
    }

    public void Forget(Node node)
    {
        if (node.SmoothingIndex < 0) return;

        ref Entry entry = ref Entries[node.SmoothingIndex];
        entry.Moves = entry.Turns = false;
    }

    public void Show(float fraction)
    {
        foreach (ref Entry entry in Entries)
        {
            (entry.Position, entry.Rotation) = (entry.Node.LocalPosition, entry.Node.LocalRotation);
            entry.Moves &= Vector3.DistanceSquared(entry.StartPosition, entry.Position) <= LongestStride * LongestStride;
            entry.Place(
                Vector3.Lerp(entry.StartPosition, entry.Position, fraction),
                Quaternion.Lerp(entry.StartRotation, entry.Rotation, fraction));
        }
    }

    public void Restore()
    {
        foreach (ref Entry entry in Entries) entry.Place(entry.Position, entry.Rotation);
    }

    private bool Track(Node node)
    {
        if (_stepping && node.SmoothingIndex < 0)
        {
            node.SmoothingIndex = _entries.Count;
            _entries.Add(new Entry { Node = node, StartPosition = node.LocalPosition, StartRotation = node.LocalRotation });
        }

        return node.SmoothingIndex >= 0;
    }

    private struct Entry
    {
        public Node Node;
        public Vector3 StartPosition, Position;
        public Quaternion StartRotation, Rotation;
        public bool Moves, Turns;

        public readonly void Place(Vector3 position, Quaternion rotation)
        {
            if (Moves || Turns) Node.PlaceQuietly(Moves ? position : Node.LocalPosition, Turns ? rotation : Node.LocalRotation);
        }
    }
}
