using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Util.Quadtree;

/// <summary>A quadtree of fixed depth that stores items at points and finds the nearest one within the same leaf.</summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit)
    where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, 1, depthLimit);

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value) => _rootNode.TryGetNearby(pos, out value);
}
