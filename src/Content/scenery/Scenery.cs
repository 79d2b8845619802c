using Ostrune.Assassin;

namespace Ostrune.Content;

/// <summary>Turns a plan into a place: ground, walls, landscape, light and weather.</summary>
public static class Scenery
{
    private const float WallHeight = 2;
    private const float GroundThickness = 1;

    /// <summary>Far more than a camera sees, so that any press lands on the ground.</summary>
    private const int GroundReach = 40;

    /// <summary>The dressed and lit scenery with its colliders. The same plan always gives the same scenery.</summary>
    public static Node Build(LevelPlan plan) => Backdrop(plan).With(Colliders(plan.Map));

    /// <summary>The scenery without colliders, as a stage for a cutscene or a diorama.</summary>
    public static Node Backdrop(LevelPlan plan)
    {
        LevelMap map = plan.Map;
        var meshes = new Lazy<(Mesh[] Ground, Mesh[] Props)>(() => Model(new Site(map, Theme.Of(plan.Place))));
        IEnumerable<Cell> lanterns = map.Whole.Cells.Where(cell => map[cell] == Tile.Lantern);
        var scenery = new Node("Scenery")
            .With(new ChunkRenderer(() => meshes.Value.Ground) { CastsShadow = false },
                new ChunkRenderer(() => meshes.Value.Props))
            .With(Daylight(plan.Place), Weather(plan.Place, map.Width + 6, map.Depth + 8).At(map.CentreOf(map.Whole)))
            .With(lanterns.Select(cell => LanternLight(plan.Place).At(map.CentreOf(cell))));
        if (Theme.Of(plan.Place).Ground.Crust is { } crust)
        {
            scenery.With(
                LavaCrust.Build(crust, map.CentreOf(map.Whole), map.Width + 2 * GroundReach, map.Depth + 2 * GroundReach));
        }

        return scenery;
    }

    /// <summary>The sun or moon of a place, and its atmosphere.</summary>
    public static Node Daylight(Place place)
    {
        Climate climate = Theme.Of(place).Climate;
        var air = new Atmosphere
        {
            Shade = climate.Shade,
            Rim = climate.Rim,
            SkyTop = climate.SkyTop,
            SkyBottom = climate.SkyBottom,
        };
        return new Node("Sun").With(Light.Sun(climate.Sun), air).Turned(climate.SunPitch, climate.SunYaw);
    }

    /// <summary>What drifts through the air of a place, over a rectangle centred on the node.</summary>
    public static Node Weather(Place place, float width, float depth)
    {
        const float Height = 4;
        Emitter[] streams =
        [
            .. Theme.Of(place).Climate.Weather.Select(stream => stream with
            {
                Loops = true,
                StartsFull = true,
                Rate = stream.Rate * width * depth / Climate.WeatherArea,
                Shape = EmitterShape.Box,
                BoxSize = new Vector3(width, Height, depth),
                Offset = new Vector3(0, Height / 2 + 0.5f, 0),
            }),
        ];
        return new Node("Weather").With(new Particles(streams) { WaitsForCamera = true });
    }

    /// <summary>The flickering light of one of a place's lanterns, to be put where the lantern stands.</summary>
    public static Node LanternLight(Place place)
    {
        Climate climate = Theme.Of(place).Climate;
        return new Node("Lantern").With(new Node("Flame").At(0, 1.25f, 0).With(
            Light.Point(climate.Lantern, range: 4.5f, climate.LanternPower, halo: 0.8f),
            new IngameLight { _intensityWeightMax = 1.15f, _lightBlinkTimeList = [0.35f, 0.15f, 0.5f, 0.2f] }));
    }

    /// <summary>The three jobs only read the site, so they run side by side.</summary>
    private static (Mesh[] Ground, Mesh[] Props) Model(Site site)
    {
        Task<Mesh[]> ground = Task.Run(new Groundwork(site).Lay);
        Task<Mesh[]> outskirts = Task.Run(new Dresser(site).DressOutskirts);
        Mesh[] level = new Dresser(site).DressLevel();
        return (ground.Result, [.. level, .. outskirts.Result]);
    }

    private static IEnumerable<Node> Colliders(LevelMap map)
    {
        Vector3 groundSize = new(map.Width + 2 * GroundReach, GroundThickness, map.Depth + 2 * GroundReach);
        yield return new Node("Ground", Layers.Ground)
            .With(Collider.Box(groundSize, map.CentreOf(map.Whole) with { Y = -GroundThickness / 2 }));
        yield return Boxes("Walls", Layers.Obstacle, tile => tile.BlocksSight);
        yield return Boxes("Low obstacles", Layers.LowObstacle, tile => !tile.IsWalkable && !tile.BlocksSight);

        Node Boxes(string name, Layer layer, Func<Tile, bool> test) => new Node(name, layer).With(
        [
            .. map.Whole.Grown(1, 1).Cut(cell => test(map[cell])).Select(plot =>
                Collider.Box(new Vector3(plot.Width, WallHeight, plot.Depth), map.CentreOf(plot) with { Y = WallHeight / 2 })),
        ]);
    }
}
