using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ostrune.Engine;

/// <summary>
/// Colliders that move, filed by the square cells of the ground that their boxes cover. A move costs nothing until the box
/// crosses into other cells, where a tree would be rebuilt around it and search itself for new pairs on every move.
/// </summary>
internal sealed class MovingCells
{
    /// <summary>A box that covers more cells than this is kept in a tree, where its size costs nothing.</summary>
    public const int MostCells = 16;

    private const float CellSize = 2;

    private readonly Dictionary<long, List<ColliderProxy>> _cells = [];

    /// <summary>Lists of cells that were left empty, for the next cells to be entered: the crowds keep moving on.</summary>
    private readonly Stack<List<ColliderProxy>> _spare = [];
    private readonly List<ColliderProxy> _all = [];
    private readonly int[] _countOfLayer = new int[32];
    private int _lastSearch;

    /// <summary>The layers that have a collider here.</summary>
    public uint Layers { get; private set; }

    public static bool Fits(in Bounds bounds) => CellRect.Of(bounds).Count <= MostCells;

    /// <summary>Files a collider under the cells of its box, taking it in if it is new here.</summary>
    public void Place(ColliderProxy proxy)
    {
        var cells = CellRect.Of(proxy.Bounds);
        if (proxy.Cells is { } known)
        {
            if (known == cells) return;

            File(proxy, known, add: false);
        }
        else
        {
            _all.Add(proxy);
            if (_countOfLayer[proxy.Layer.Index]++ == 0) Layers |= Bit(proxy);
        }

        File(proxy, cells, add: true);
        proxy.Cells = cells;
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.Cells is not { } known) return;

        File(proxy, known, add: false);
        proxy.Cells = null;
        _all.Remove(proxy);
        if (--_countOfLayer[proxy.Layer.Index] == 0) Layers &= ~Bit(proxy);
    }

    /// <summary>Adds the colliders in the layers whose boxes touch a box.</summary>
    public void Near(in Bounds bounds, uint layers, List<ColliderProxy> found)
    {
        if ((layers & Layers) == 0) return;

        var cells = CellRect.Of(bounds);
        if (cells.Count >= _all.Count)
        {
            foreach (ColliderProxy proxy in _all)
            {
                if (IsIn(proxy, layers) && Touch(proxy.Bounds, bounds)) found.Add(proxy);
            }

            return;
        }

        int search = ++_lastSearch;
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (int z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                if (!_cells.TryGetValue(Key(x, z), out List<ColliderProxy>? cell)) continue;

                foreach (ColliderProxy proxy in cell)
                {
                    if (proxy.LastSearch == search) continue;

                    proxy.LastSearch = search;
                    if (IsIn(proxy, layers) && Touch(proxy.Bounds, bounds)) found.Add(proxy);
                }
            }
        }
    }

    /// <summary>
    /// Adds the colliders in the layers whose boxes, grown by a radius, a ray of unit direction passes within a length.
    /// </summary>
    public void Along(in Ray ray, float radius, float length, uint layers, List<ColliderProxy> found)
    {
        if ((layers & Layers) == 0) return;

        foreach (ColliderProxy proxy in _all)
        {
            if (IsIn(proxy, layers) && Passes(ray, proxy.Bounds, radius, length)) found.Add(proxy);
        }
    }

    /// <summary>The nearest collider in the layers that a ray, or a sphere of a radius, meets within a length.</summary>
    public bool Cast(in Ray ray, float radius, float length, uint layers, List<ColliderProxy> scratch, out CastHit hit)
    {
        hit = default;
        scratch.Clear();
        Along(ray, radius, length, layers, scratch);
        foreach (ColliderProxy proxy in scratch)
        {
            if (radius > 0)
            {
                if (!proxy.Sweep(SupportPrimitives.CreateSphere(radius), JQuaternion.Identity, ray.Origin, ray.Direction,
                        out _, out JVector point, out JVector normal, out float distance)) continue;
                if (distance >= length) continue;

                hit = new CastHit(proxy.Collider, point, -normal, distance);
            }
            else
            {
                if (!proxy.RayCast(ray.Origin, ray.Direction, out JVector normal, out float distance)) continue;
                if (distance >= length) continue;

                hit = new CastHit(proxy.Collider, ray.At(distance), normal, distance);
            }

            length = hit.Distance;
        }

        scratch.Clear();
        return hit.Collider is not null;
    }

    private static uint Bit(ColliderProxy proxy) => 1u << proxy.Layer.Index;

    private static bool IsIn(ColliderProxy proxy, uint layers) => (layers & Bit(proxy)) != 0;

    private static bool Touch(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    /// <summary>Whether a ray meets a box grown by a radius before a length, by where it crosses each pair of sides.</summary>
    private static bool Passes(in Ray ray, in Bounds box, float radius, float length)
    {
        Vector3 inverse = Vector3.One / ray.Direction;
        Vector3 near = (box.Min - new Vector3(radius) - ray.Origin) * inverse;
        Vector3 far = (box.Max + new Vector3(radius) - ray.Origin) * inverse;
        Vector3 entries = Vector3.MinNative(near, far), exits = Vector3.MaxNative(near, far);
        float entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        float exit = MathF.Min(MathF.Min(exits.X, exits.Y), MathF.Min(exits.Z, length));
        return entry <= exit;
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private void File(ColliderProxy proxy, CellRect cells, bool add)
    {
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (int z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                long key = Key(x, z);
                if (add)
                {
                    if (!_cells.TryGetValue(key, out List<ColliderProxy>? cell))
                    {
                        cell = _spare.TryPop(out List<ColliderProxy>? spare) ? spare : [];
                        _cells[key] = cell;
                    }

                    cell.Add(proxy);
                    continue;
                }

                List<ColliderProxy> left = _cells[key];
                left.Remove(proxy);
                if (left.Count > 0) continue;

                _cells.Remove(key);
                _spare.Push(left);
            }
        }
    }

    /// <summary>The cells that a box covers, from corner to corner.</summary>
    internal readonly record struct CellRect(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

        public static CellRect Of(in Bounds bounds) => new(
            Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

        private static int Cell(float coordinate) =>
            float.IsNaN(coordinate) ? 0 : (int)MathF.Floor(float.Clamp(coordinate / CellSize, -1e6f, 1e6f));
    }
}
