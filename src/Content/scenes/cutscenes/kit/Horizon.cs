/*
 * Draws the far scenery and sets the sun, sky and fog for a mood. The meshes are made once and
 * shared by all horizons, while each horizon has its own renderers, whose tints Show blends
 * between two moods. The constructor hangs everything under Node, which the Director keeps on its
 * stage when the location changes; SeeFrom then resizes or hides the peak.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The light and the distance all round a location: ranges, moon, stars, and along +z the palace on its peak.</summary>
internal sealed class Horizon
{
    /// <summary>
    /// Location spaces its land by this too: the grid ends at 12 + (44 - 11) = 45, just past the
    /// foot of the nearest range.
    /// </summary>
    public const float NearestRange = 44;

    private const int RangeCount = 3;

    private static readonly Material Painted = new("Distance") { IsLit = false, IsDoubleSided = true };
    private static readonly Lazy<Mesh[]> RangeMeshes = new(() => [.. Enumerable.Range(0, RangeCount).Select(Range)]);
    private static readonly Lazy<Mesh> PeakMesh = new(Peak);
    private static readonly Lazy<Mesh> NightMesh = new(MoonAndStars);

    private readonly Light _sun = Light.Sun(Color.White);
    private readonly Atmosphere _air = new() { ShadowDistance = 22, FogStart = 14, FogEnd = 190 };
    private readonly MeshRenderer[] _ranges = [.. RangeMeshes.Value.Select(Distant)];
    private readonly MeshRenderer _peak = Distant(PeakMesh.Value);
    private readonly MeshRenderer _night = new(NightMesh.Value, Material.Unlit(Color.White));

    public Horizon(Place place)
    {
        Node peak = new Node("Peak").At(0, 0, 80).With(_peak);
        // A child of the peak, so whatever is put here grows and hides with it. The 5 along z sets
        // it behind the palace as seen from the origin.
        Summit = peak.Add(new Node("Summit").At(0, 22, 5));
        // Reaches the peak through its renderer's node, so it must follow the line that attaches
        // the renderer.
        SeeFrom(place);
        Node = new Node("Horizon").With(_night).With(_ranges).With(peak, new Node("Sun").Turned(38, 32).With(_sun, _air));
    }

    public Node Node { get; }
    public Node Summit { get; }

    /// <summary>The peak grows as the hero climbs toward it.</summary>
    public void SeeFrom(Place place) =>
        _peak.Node.Scaled(0.95f + 0.04f * (int)place).Shown = place is not (Place.SaltMine or Place.MoonPalace);

    /// <summary>
    /// Works out every colour afresh from the two moods, so passing the same mood twice sets it at
    /// once.
    /// </summary>
    public void Show(Mood from, Mood to, float progress)
    {
        Color haze = Color.Lerp(from.Haze, to.Haze, progress);
        Color hills = Color.Lerp(from.Hills, to.Hills, progress);
        _air.SkyTop = Color.Lerp(from.Zenith, to.Zenith, progress);
        _air.SkyBottom = haze;
        _air.Fog = Color.Lerp(haze, hills, 0.3f);
        _air.Shade = Color.Lerp(from.Shade, to.Shade, progress);
        _sun.Color = Color.Lerp(from.Sun, to.Sun, progress);
        _night.Tint = Color.White.WithAlpha(float.Lerp(from.Night, to.Night, progress));
        _night.Enabled = _night.Tint.A > 0;
        _peak.Tint = hills.Shade(0.85f);
        // Farther ranges fade more into the haze: by 0, 12 and 24 percent.
        for (int range = 0; range < RangeCount; range++) _ranges[range].Tint = Color.Lerp(hills, haze, range * 0.12f);
    }

    private static MeshRenderer Distant(Mesh mesh) => new(mesh, Painted) { CastsShadow = false };

    private static Mesh Range(int range)
    {
        const int Points = 120;
        return Surface(Points, 1, (u, v) =>
        {
            // The radii come to 44, 59 and 96, all nearer than the night sky at 105.
            float angle = 360 * u, radius = NearestRange + range * range * 11 + range * 4;
            var way = new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle));
            // Noise is read at points on a circle, so the ridge meets itself where the angle wraps
            // from 360 to 0.
            float ridge = Dice.Noise(range, way.X * 7, way.Z * 7) + 0.25f * Dice.Noise(9, way.X * 23, way.Z * 23);
            return way * radius + Vector3.Up * float.Lerp(-1, radius * (0.02f + 0.03f * range + ridge * 0.11f), v);
        }).Paint(Color.White, Color.White.Shade(0.85f)).ToMesh("Range");
    }

    private static Mesh Peak()
    {
        // The material is unlit, so light and shade are painted on: faces toward -x are brighter.
        // Dividing by 30 - y keeps the contrast as the rock narrows; y must stay below 30.
        Shape rock = Lathe(11, (24, 0), (13, 7), (8, 12.5f), (4.4f, 18), (3, 20), (0, 20)).Rough(1.1f).Flat()
            .PaintFaces(point => Color.White.Shade(1 - point.X / (30 - point.Y) * 0.55f + point.Y * 0.012f));
        // The lowest floor starts at 19.6, sunk a little into the rock's top at 20.
        Shape palace = Repeat(3, floor => (Block(3, 1.2f, 3) + Lathe(4, (3.9f, 1.15f), (2.2f, 1.3f), (0, 2.5f)).Yaw(45))
            .Scale(1 - floor * 0.24f).Up(19.6f + floor * 1.4f)).Paint(Color.White.Shade(0.6f));
        return (rock + palace).ToMesh("Peak");
    }

    private static Mesh MoonAndStars()
    {
        var dice = new Dice(3);
        // The glow fades outward, from 0.3 at the ring's inner edge to nothing at its outer one.
        Shape moon = Disc(4, 24).Paint(0xFFF2C8)
            + Ring(4, 11, 24).Paint(point => Color.Hex(0xFFF2C8, point.Length() < 6 ? 0.3f : 0));
        return (InSky(moon, 22, -8) + Repeat(220, _ => InSky(
            Polygon(Star(4, 0.1f, 0.42f)).Scale(dice.Range(0.5f, 1.2f)).Paint(0xFFF4DC), dice.Range(9, 55), dice.Spread(180))))
            .ToMesh("Night sky");

        // Moved out to 105 before the last two turns, so these swing the shape about the origin.
        // The moon, at 22 degrees, comes to stand about 39 high.
        static Shape InSky(Shape flat, float height, float heading) => flat.Pitch(-90).At(0, 0, 105).Pitch(-height).Yaw(heading);
    }
}
