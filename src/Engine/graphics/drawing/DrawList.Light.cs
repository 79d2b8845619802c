/*
 * Settles the light for one camera's frame: which atmosphere and sun hold, whether shadows are
 * drawn, and which point lights matter. GatherLight reads the View, so the view must be set first,
 * and it must run before renderers submit, since the caster test relies on the sun and shadow
 * state it leaves. The lanterns it keeps stay sorted by distance from the view's axis until the
 * next gathering, and LanternsReaching depends on that order.
 */
namespace Ostrune.Engine;

public sealed partial class DrawList
{
    private const int HaloOrder = 100;
    private const float HaloStrength = 0.45f;
    private const float LowestSun = 0.2f;

    private static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new Vector3(0.5f, -1, 0.4f));
    private static readonly Color DefaultSunColor = new(1, 0.97f, 0.9f, 1);

    private readonly Atmosphere _defaultAtmosphere = new();
    private readonly List<Lantern> _lanterns = [];

    /// <summary>
    /// Null until the first gathering, which falls back to the default when the camera sees no
    /// atmosphere.
    /// </summary>
    public Atmosphere Atmosphere { get; private set; } = null!;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; private set; }

    public Color SunColor { get; private set; }

    public bool HasShadows { get; private set; }

    public float ShadowDistance { get; private set; }

    /// <summary>Fills a span with the lanterns that reach into a box, those nearest the middle of the view first.</summary>
    public int LanternsReaching(in Bounds bounds, Span<Lantern> found)
    {
        var count = 0;
        foreach (var lantern in _lanterns)
        {
            // The box's closest point to the lantern; a lantern inside the box is at distance 0
            // from it.
            var nearest = Vector3.Clamp(lantern.Position, bounds.Min, bounds.Max);
            if (Vector3.Distance(nearest, lantern.Position) < lantern.Range) found[count++] = lantern;
            if (count == found.Length) break;
        }

        return count;
    }

    /// <summary>Whether the shadow that a box throws on the ground may be in view.</summary>
    internal bool SeesShadowOf(in Bounds bounds)
    {
        // Stretches the sun's direction until it has dropped the box's height above y = 0, or its
        // own height if greater. The floor on the divisor bounds this for a low sun: with a top at
        // 3 and a direction Y of -0.1, the factor is 3 / 0.2 = 15, not 30.
        var fall = SunDirection * (MathF.Max(bounds.Max.Y, bounds.Size.Y) / MathF.Max(-SunDirection.Y, LowestSun));
        return HasShadows && View.Sees(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall)));
    }

    private void GatherLight(RenderWorld world)
    {
        Atmosphere? atmosphere = null;
        foreach (var candidate in world.Atmospheres) atmosphere = Preferred(atmosphere, candidate);

        Light? sun = null;
        _lanterns.Clear();
        foreach (var light in world.Lights)
        {
            if (light.Kind == LightKind.Sun) sun = Preferred(sun, light);
            else if (View.Camera.CullingMask.Contains(light.Node.Layer)) AddLantern(light);
        }

        Atmosphere = atmosphere ?? _defaultAtmosphere;
        SunDirection = sun?.Node.Forward ?? DefaultSunDirection;
        SunColor = sun is null ? DefaultSunColor : sun.Color * sun.Intensity;
        ShadowDistance = Atmosphere.ShadowDistance ?? world.ShadowDistance;
        // With no sun in view the pattern still matches, so the default sun casts shadows too.
        HasShadows = ShadowDistance > 0 && sun is not { CastsShadows: false };
    }

    private T? Preferred<T>(T? older, T newer)
        where T : Component
    {
        if (!View.Camera.CullingMask.Contains(newer.Node.Layer)) return older;

        var home = View.Camera.Node.Scene;
        // The later candidate wins unless only the older one is in the camera's scene.
        return older is not null && older.Node.Scene == home && newer.Node.Scene != home ? older : newer;
    }

    private void AddLantern(Light light)
    {
        var position = light.Node.WorldMatrix.Translation;
        var reach = new Vector3(light.Range);
        if (light.Intensity <= 0 || !View.Sees(new Bounds(position - reach, position + reach))) return;

        var index = _lanterns.Count;
        while (index > 0 && OffCentre(_lanterns[index - 1].Position) > OffCentre(position)) index--;

        _lanterns.Insert(index, new Lantern(position, light.Range, light.Color * light.Intensity));
        if (light.Halo > 0) AddHalo(light, position);
    }

    /// <summary>
    /// Squared distance from the view's axis at the point's own depth, which is enough for
    /// ordering.
    /// </summary>
    private float OffCentre(Vector3 point) => Vector3.DistanceSquared(point, View.PointAt(Vector2.Zero, View.DepthOf(point)));

    private void AddHalo(Light light, Vector3 position)
    {
        // Drawn nearer than the light, or its own lamp would cut through it.
        var centre = position + ((View.Position - position).Normalized() * light.Halo);
        var world = Matrix4x4.CreateScale(light.Halo * 2) * View.Facing(centre);
        // Alpha grows with intensity, 0.45 at 1, and is capped from about 2.2 on.
        var tint = light.Color with { A = MathF.Min(light.Intensity * HaloStrength, 1) };
        Add(new DrawItem(Quads.Upright, Stamps.Material(Stamp.Glow, Blend.Additive), world) { Tint = tint, Order = HaloOrder });
    }
}
