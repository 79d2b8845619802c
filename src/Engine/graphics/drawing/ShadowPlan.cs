namespace Ostrune.Engine;

/// <summary>
/// Decides what goes into one camera's shadow map. The map covers somewhat more than the view, and things that have never
/// moved are drawn into a kept copy, so most frames draw only the figures. Its two sides are fitted each on its own: a
/// tall view seen from above would otherwise spend half the map on ground beside it, and shadows there would step twice as
/// coarsely across as they need to.
/// </summary>
public sealed class ShadowPlan(int mapSize)
{
    /// <summary>The room the view has to move in before the area is moved, as a share of the view's longer side.</summary>
    private const float Room = 0.3f;

    /// <summary>How many times the wanted size a side may be before it is fitted again.</summary>
    private const float LoosestFit = 1.4f;

    private const float SmallestSide = 3;
    private const float TallestReceiver = 3;
    private const float HalfDepth = 100;

    /// <summary>Still things that appear later are drawn every frame until they have this many triangles together.</summary>
    private const int NewcomerAllowance = 1500;

    private readonly HashSet<Renderer> _kept = [];
    private Vector3 _sunDirection;
    private Matrix4x4 _worldToSun;
    private Bounds _area;

    /// <summary>Takes the covered area to x and y of -1 to 1 and z of 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The longer side of one texel in world units.</summary>
    public float TexelSize => MathF.Max(_area.Size.X, _area.Size.Y) / mapSize;

    /// <summary>Whether the kept copy has to be drawn again, from <see cref="Still"/>.</summary>
    public bool RedrawsStill { get; private set; }

    public DrawQueue Still { get; } = new();

    /// <summary>What is drawn over the kept copy in this frame.</summary>
    public DrawQueue Moving { get; } = new();

    public void Update(DrawList list)
    {
        RedrawsStill = FitArea(list) || IsKeptCopyStale(list);
        Still.Clear();
        Moving.Clear();
        if (RedrawsStill) _kept.Clear();

        foreach (var (item, stillSource) in list.Casters)
        {
            if (!Covers(item.Bounds)) continue;

            if (stillSource is not null && RedrawsStill)
            {
                _kept.Add(stillSource);
                Still.Add(item);
            }
            else if (stillSource is null || !_kept.Contains(stillSource))
            {
                Moving.Add(item);
            }
        }

        Still.Sort();
        Moving.Sort();
    }

    private bool IsKeptCopyStale(DrawList list)
    {
        var present = 0;
        var newcomerTriangles = 0;
        Renderer? counted = null;
        foreach (var (item, stillSource) in list.Casters)
        {
            if (stillSource is null || stillSource == counted) continue;

            if (_kept.Contains(stillSource))
            {
                // A renderer's items follow one another, and it counts once.
                counted = stillSource;
                present++;
            }
            else if (Covers(item.Bounds))
            {
                newcomerTriangles += item.Mesh.TriangleCount;
            }
        }

        return present < _kept.Count || newcomerTriangles > NewcomerAllowance;
    }

    private bool Covers(in Bounds bounds)
    {
        var seen = bounds.Transformed(_worldToSun);
        var gap = Vector3.Abs(seen.Centre - _area.Centre) - seen.Extents - _area.Extents;
        return gap is { X: < 0, Y: < 0 };
    }

    /// <summary>Moves the covered area when the view has left it or needs much less of it. Gives whether it moved.</summary>
    private bool FitArea(DrawList list)
    {
        var sunMoved = Vector3.DistanceSquared(_sunDirection, list.SunDirection) > 1e-8f;
        if (sunMoved)
        {
            _sunDirection = list.SunDirection;
            var up = MathF.Abs(_sunDirection.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
            _worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, _sunDirection, up);
        }

        var needed = NeededArea(list);
        var neededSize = Vector2.Max(new Vector2(needed.Size.X, needed.Size.Y), new Vector2(SmallestSide));
        var room = MathF.Max(neededSize.X, neededSize.Y) * Room;
        var wanted = neededSize + new Vector2(room);
        var size = new Vector2(_area.Size.X, _area.Size.Y);
        var overhang = Vector3.Abs(needed.Centre - _area.Centre) + needed.Extents - _area.Extents;
        var fitsInSize = size.X < wanted.X * LoosestFit && size.Y < wanted.Y * LoosestFit;
        if (!sunMoved && fitsInSize && overhang is { X: <= 0, Y: <= 0, Z: <= 0 }) return false;

        // The same texel grid as before keeps the edges of shadows from jumping.
        if (!fitsInSize || size.X <= neededSize.X + room / 2) size.X = wanted.X;
        if (!fitsInSize || size.Y <= neededSize.Y + room / 2) size.Y = wanted.Y;
        var texel = new Vector3(size.X, size.Y, size.Y) / mapSize;
        var centre = Vector3.Round(needed.Centre / texel) * texel;
        var reach = new Vector3(size.X / 2, size.Y / 2, HalfDepth);
        var (min, max) = (centre - reach, centre + reach);
        _area = new Bounds(min, max);
        WorldToClip = _worldToSun * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        return true;
    }

    /// <summary>The part of the view near the ground, as the sun sees it, less whatever lies beside all casters.</summary>
    private Bounds NeededArea(DrawList list)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var ray = list.View.RayThrough(new Vector2((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1));
            var point = Vector3.Transform(i < 4 ? Entry(ray, list.ShadowDistance) : Exit(ray, list.ShadowDistance), _worldToSun);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        if (list.Casters.Count == 0) return new Bounds(min, max);

        var casters = list.Casters[0].Item.Bounds;
        foreach (var (item, _) in list.Casters) casters = casters.Including(item.Bounds);

        casters = casters.Transformed(_worldToSun);
        return new Bounds(Vector3.Clamp(casters.Min, min, max), Vector3.Clamp(casters.Max, min, max));
    }

    private static Vector3 Entry(Ray ray, float reach) =>
        ray.Origin.Y > TallestReceiver && DistanceDownTo(TallestReceiver, ray) is var distance && distance < reach
            ? ray.Origin + (ray.Direction * distance)
            : ray.Origin;

    private static Vector3 Exit(Ray ray, float reach) => ray.Origin + (ray.Direction * MathF.Min(DistanceDownTo(0, ray), reach));

    private static float DistanceDownTo(float height, Ray ray) =>
        ray.Direction.Y < 0 && ray.Origin.Y > height ? (height - ray.Origin.Y) / ray.Direction.Y : float.MaxValue;
}
