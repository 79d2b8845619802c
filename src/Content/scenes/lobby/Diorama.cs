using Ostrune.Lobby;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>
/// One chapter's stage in the lobby. The hero stands on a dais at the origin, and the view is a narrow wedge along +z:
/// 1.8 to each side at his feet, and 4 at ten units behind him.
/// </summary>
internal sealed class Diorama
{
    private const float DaisHeight = 0.16f;
    private const float TileHeight = 0.025f;
    private const float GroundEnd = 24;

    private static readonly Vector3[] LanternSpots = [new(-1.6f, 0, 1.9f), new(1.6f, 0, 1.9f)];

    // The meshes of one stage are kept at a time: the lobby shows the chapter that the player has reached.
    private static Diorama? _shown;

    private readonly Place _place;
    private Lazy<Mesh[]> _flat;
    private Lazy<Mesh[]> _standing;

    /// <param name="set">What stands round the dais.</param>
    public Diorama(Place place, Func<Theme, Dice, Shape> set)
    {
        _place = place;
        Set = () => set(Theme, new Dice((int)place));
        (_flat, _standing) = Meshes();
    }

    /// <summary>What stands round the dais.</summary>
    public Func<Shape> Set { get; }

    public required Color Accent { get; init; }
    public required Color Stone { get; init; }
    public required Skyline Sky { get; init; }

    /// <summary>Whether water lies beyond the quay that the hero stands on.</summary>
    public bool IsWaterside { get; init; }

    /// <summary>Whether the land beside the road is laid with the place's floor, and not left to grow.</summary>
    public bool IsPaved { get; init; }

    /// <summary>Anything that moves or shines.</summary>
    public Func<IEnumerable<Node>> Life { get; init; } = () => [];

    private Theme Theme => Theme.Of(_place);

    public Node Build()
    {
        if (Interlocked.Exchange(ref _shown, this) is { } before && before != this) before.LetGo();

        var model = new LobbyBackgroundModel { _playerAlign = new Node("Hero's place").At(0, DaisHeight, 0) };
        Node sun = Scenery.Daylight(_place).Turned(pitch: 42, yaw: 38);
        Atmosphere air = sun.Get<Atmosphere>();
        (air.SkyTop, air.SkyBottom, air.ShadowDistance) = (Sky.Zenith, Sky.Haze, 24);

        return new Node(_place.ToString())
            .With(model, new ChunkRenderer(() => _flat.Value) { CastsShadow = false }, new ChunkRenderer(() => _standing.Value))
            .With(model._playerAlign, sun, Scenery.Weather(_place, width: 12, depth: 14).At(0, -0.5f, 7.5f))
            .With(LanternSpots.Select(spot => Scenery.LanternLight(_place).At(spot - Vector3.UnitZ * 0.35f)))
            .With(Life());
    }

    private (Lazy<Mesh[]> Flat, Lazy<Mesh[]> Standing) Meshes() => (
        new(() => [Ground(new Dice((int)_place)).ToMesh("Ground"), Distance().ToMesh("Distance")]),
        new(() => [Merge(Set(), Dais(), Lanterns()).ToMesh("Set")]));

    private void LetGo() => (_flat, _standing) = Meshes();

    private static float HalfWidthAt(float z) => 2.2f + z * 0.27f;

    private Shape Dais() => Merge(
        Lathe(20, (1.22f, 0), (1.2f, 0.06f), (1.16f, 0.08f), (0, 0.08f)).Paint(Stone.Shade(0.7f)),
        Lathe(20, (1.02f, 0.08f), (1, DaisHeight - 0.02f), (0.96f, DaisHeight), (0, DaisHeight)).Paint(Stone.Shade(0.8f), Stone),
        Ring(0.8f, 0.86f, 20).Paint(Accent).Glow(0.5f).Up(DaisHeight + 0.004f),
        Polygon(Star(8, 0.46f, 0.72f)).Paint(Stone.Shade(0.85f)).Up(DaisHeight + 0.004f));

    private Shape Lanterns() =>
        Merge(LanternSpots.Select(spot => Theme.Prop(Furnishing.Lantern, 0).Scale(0.68f, 1.05f, 0.68f).At(spot)));

    private Shape Ground(Dice dice)
    {
        GroundColors colors = Theme.Ground;
        float end = IsWaterside ? 4 : GroundEnd;
        Shape land = Surface(12, 12, (u, v) => Wedge(u, float.Lerp(-5, end, v * v * 0.5f + v * 0.5f))).Paint(point =>
        {
            Color verge = IsPaved || IsWaterside
                ? colors.Road.Shade(0.7f)
                : Color.Lerp(colors.Growth, colors.GrowthEdge, dice.Range(0, 1));
            Color near = Color.Lerp(colors.Floor, verge, Maths.Clamp01(MathF.Abs(point.X) - (point.Z < 1.5f ? 1.1f : 0.5f)));
            return Color.Lerp(near, Sky.Hills, Maths.Clamp01((point.Z - 10) / (GroundEnd - 10)));
        });
        Shape water =
            Surface(8, 8, (u, v) => Wedge(u, float.Lerp(3, GroundEnd, v))).Paint(colors.Deeps, Sky.Haze, Vector3.UnitZ).Up(-0.3f);
        return Merge(land, IsWaterside ? water.Glow(0.5f) : Shape.Empty, Tiles(dice, (int)float.Min(end, 9)));

        static Vector3 Wedge(float across, float z) => new((across * 2 - 1) * (HalfWidthAt(z) + 1.5f), 0, z);
    }

    private Shape Tiles(Dice dice, int end) => Merge(
        from z in Enumerable.Range(-4, end + 4)
        from x in Enumerable.Range(-4, 9)
        where int.Abs(x) < HalfWidthAt(z) + 0.2f
        let job = x == 0 ? Furnishing.Paving : IsPaved || IsWaterside ? Furnishing.Flooring : Furnishing.Sprout
        let stray = job == Furnishing.Sprout ? 0.4f : 0
        select Theme.Prop(job, dice.Below(6)).At(x + dice.Spread(stray), TileHeight, z + 0.5f + dice.Spread(stray)));

    private Shape Distance() => Sky.Model(GroundEnd, new Dice((int)_place));
}
