using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Ostrune.Engine;

/// <summary>
/// Finds colliders by place. Each layer has a tree of its own for the colliders that stay where they were put; one that
/// moves leaves its tree for the moving cells. Moves are caught up with on the next query.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>
    /// How far a collider too big for the cells may stray, once it has moved, before its tree hears of it again. Telling the
    /// tree costs far more than the few more boxes that a query then has to look at.
    /// </summary>
    private const float Slack = 0.6f;

    private readonly DynamicTree?[] _trees = new DynamicTree?[32];
    private readonly MovingCells _moving = new();
    private readonly List<ColliderProxy> _stale = [];
    private readonly List<ColliderProxy> _found = [];
    private readonly List<ColliderProxy> _scratch = [];
    private uint _layersInUse;

    public void MarkStale(ColliderProxy proxy)
    {
        if (proxy.IsStale) return;

        proxy.IsStale = true;
        _stale.Add(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.Tree?.RemoveProxy(proxy);
        proxy.Tree = null;
        _moving.Remove(proxy);
    }

    public void CatchUp()
    {
        if (_stale.Count == 0) return;

        foreach (ColliderProxy proxy in _stale)
        {
            proxy.IsStale = false;
            if (proxy.Collider.IsLive) Place(proxy);
        }

        _stale.Clear();
    }

    /// <summary>The colliders whose boxes touch a box, in no order. The list is good until the next query.</summary>
    public List<ColliderProxy> Near(in Bounds bounds, LayerMask mask)
    {
        var sink = new Sink(_found);
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        for (uint layers = Begin(mask); layers != 0;) NextTree(ref layers).Query(ref sink, box);
        _moving.Near(bounds, mask.Bits, _found);
        return _found;
    }

    /// <summary>The colliders whose boxes a ray passes through, in no order. The list is good until the next query.</summary>
    public List<ColliderProxy> Along(in Ray ray, LayerMask mask)
    {
        var sink = new Sink(_found);
        for (uint layers = Begin(mask); layers != 0;) NextTree(ref layers).Query(ref sink, (JVector)ray.Origin, ray.Direction);
        _moving.Along(ray, 0, float.PositiveInfinity, mask.Bits, _found);
        return _found;
    }

    /// <summary>The first collider in the way of a ray, or of a sphere when there is a radius.</summary>
    public bool Cast(in Ray ray, float radius, float length, LayerMask mask, out CastHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero) return false;

        for (uint layers = Begin(mask); layers != 0;)
        {
            DynamicTree tree = NextTree(ref layers);
            if (radius > 0)
            {
                if (!tree.SweepCastSphere(radius, ray.Origin, ray.Direction, length, null, null,
                        out IDynamicTreeProxy? proxy, out _, out JVector point, out JVector inward, out float distance)) continue;

                hit = new CastHit(((ColliderProxy)proxy!).Collider, point, -inward, distance);
            }
            else
            {
                if (!tree.RayCast(ray.Origin, ray.Direction, length, null, null,
                        out IDynamicTreeProxy? proxy, out JVector normal, out float distance)) continue;

                hit = new CastHit(((ColliderProxy)proxy!).Collider, ray.At(distance), normal, distance);
            }

            length = hit.Distance;
        }

        if (_moving.Cast(ray, radius, length, mask.Bits, _scratch, out CastHit moving)) hit = moving;
        return hit.Collider is not null;
    }

    private uint Begin(LayerMask mask)
    {
        CatchUp();
        _found.Clear();
        return mask.Bits & _layersInUse;
    }

    private DynamicTree NextTree(ref uint layers)
    {
        int index = BitOperations.TrailingZeroCount(layers);
        layers &= layers - 1;
        return _trees[index]!;
    }

    private void Place(ColliderProxy proxy)
    {
        proxy.Volume = Volume.Of(proxy.Collider);
        Bounds bounds = proxy.Bounds = proxy.Volume.Measure();
        if (proxy.Layer != proxy.Collider.Layer) Remove(proxy);

        bool fits = MovingCells.Fits(bounds);
        if (proxy.Cells is not null)
        {
            if (fits)
            {
                _moving.Place(proxy);
                return;
            }

            _moving.Remove(proxy);
        }

        if (proxy.Tree is null)
        {
            proxy.Layer = proxy.Collider.Layer;

            // What the solver moves is sure to move.
            if (fits && proxy.IsDynamic)
            {
                _moving.Place(proxy);
                return;
            }

            proxy.WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
            proxy.Tree = _trees[proxy.Layer.Index] ??= new DynamicTree(static (_, _) => false);
            proxy.Tree.AddProxy(proxy, active: false);
            _layersInUse |= 1u << proxy.Layer.Index;
            return;
        }

        var known = new Bounds(proxy.WorldBoundingBox.Min, proxy.WorldBoundingBox.Max);
        if (known.Contains(bounds.Min) && known.Contains(bounds.Max)) return;

        if (fits)
        {
            Remove(proxy);
            _moving.Place(proxy);
            return;
        }

        proxy.WorldBoundingBox = new JBoundingBox(bounds.Min - new Vector3(Slack), bounds.Max + new Vector3(Slack));
        proxy.Tree.Update(proxy);
    }

    private readonly struct Sink(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
