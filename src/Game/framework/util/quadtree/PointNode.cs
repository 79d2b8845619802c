/*
 * Divides a rectangle into quarters down to a fixed depth and keeps items in the leaves. The
 * constructor builds the whole subtree at once: a root at depth 1 with a limit of 3 has 16 leaves.
 * Add and TryGetNearby both find their leaf through LeafAt, while Remove visits every node because
 * it isn't given a position.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Util.Quadtree;

/// <summary>One rectangle of a <see cref="PointTree{T}"/>: four children, or at the last depth the items themselves.</summary>
public sealed class PointNode<T>
    where T : notnull
{
    public const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly Dictionary<int, Data> _dataSet = [];
    private PointNode<T>[] _childNodes = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        Center = center;
        Size = new Vector3(size, 0);
        _depthSelf = depth;
        _depthLimit = depthLimit;
        _boundLeftBottom = center - size / 2;
        _boundRightTop = center + size / 2;
        // Must come last, as it reads the centre, size and depths set above.
        CreateChildNodes();
    }

    public Vector2 Center { get; }

    public Vector3 Size { get; }

    public bool IsLastDepth => _depthSelf == _depthLimit;

    public bool InBound(Vector2 pos) =>
        pos.X >= _boundLeftBottom.X && pos.X <= _boundRightTop.X && pos.Y >= _boundLeftBottom.Y && pos.Y <= _boundRightTop.Y;

    public void Add(T t, Vector2 pos)
    {
        if (LeafAt(pos) is { } leaf)
        {
            // The hash code is the key, so adding an item again within the same leaf updates its
            // position. To move it to another leaf, call Remove first, or the old entry stays
            // behind.
            leaf._dataSet[t.GetHashCode()] = new Data(t, pos);
        }
        else
        {
            Log.Error($"[Quorvex.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}");
        }
    }

    public void Remove(T t)
    {
        _dataSet.Remove(t.GetHashCode());
        foreach (PointNode<T> child in _childNodes)
        {
            child.Remove(t);
        }
    }

    /// <summary>Looks only in the leaf that holds <paramref name="pos"/>, never in its neighbours.</summary>
    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        // The count check is needed because MinBy throws on an empty sequence of structs.
        if (LeafAt(pos) is not { _dataSet.Count: > 0 } leaf) return false;

        value = leaf._dataSet.Values.MinBy(data => Vector2.DistanceSquared(data.Pos, pos)).Target;
        return true;
    }

    /// <summary>
    /// Edges belong to both neighbours, and the first match wins: a point at the exact centre goes
    /// to child 0, the lower left. A node at the last depth returns itself without checking bounds.
    /// </summary>
    private PointNode<T>? LeafAt(Vector2 pos) =>
        IsLastDepth ? this : Array.Find(_childNodes, child => child.InBound(pos))?.LeafAt(pos);

    private void CreateChildNodes()
    {
        if (_depthSelf >= _depthLimit) return;

        Vector2 childSize = new Vector2(Size.X, Size.Y) / 2;
        _childNodes = new PointNode<T>[CHILD_NODE_SIZE];
        for (int index = 0; index < CHILD_NODE_SIZE; index++)
        {
            // Odd indexes lie right, and 2 and 3 lie above. Around (0, 0) with size 8 by 8, child
            // 1 is centred on (2, -2) with size 4 by 4.
            var side = new Vector2(index % 2 == 0 ? -1 : 1, index < 2 ? -1 : 1);
            _childNodes[index] = new PointNode<T>(Center + side * childSize / 2, childSize, _depthSelf + 1, _depthLimit);
        }
    }

    private readonly record struct Data(T Target, Vector2 Pos);
}
