/*
 * Builds two scenes, a village corner and a crowd of walkers, and the camera that frames them.
 * VillageCorner and Crowd both parse a small text map into a level plan, turn it into scenery, add
 * figures and finish with a camera from Lookout. Each call returns a new node tree that still has
 * to be put into a game, as the benchmarks do through Arrange. Chance in the crowd comes from a
 * generator with a fixed seed, so repeated runs time the same scene.
 */
using Ostrune.Content;
using Quorvex.Statics;

namespace Ostrune.Playtest;

/// <summary>Scenes that show what the renderer can do, for pictures and for timings.</summary>
internal static class Gallery
{
    /// <summary>
    /// With 12 columns, 300 walkers fill exactly 25 rows; the field in Crowd has 28 rows of map, so
    /// raising this number calls for a longer field too.
    /// </summary>
    private const int CrowdSize = 300;
    private const int CrowdColumns = 12;

    private const string Corner = """
        idea  A corner of the village.
        win   goal
        map
        % % , # # # # , % %
        % , , # # # # , , %
        , , & # # # # & , ,
        # # . i : * . . = =
        # # . . : : . . . ,
        & . . : : : : i . ,
        , . : : : : : : : :
        , . . : : : . . & &
        ~ ~ , . @ : . . , &
        ~ ~ ~ . : : . - - -
        , ~ , . : : . , % %
        % , , . : : . , % %
        """;

    /// <summary>
    /// One description serves all the lanterns: VillageCorner hands it to a new Particles for each
    /// point light.
    /// </summary>
    private static readonly Emitter Embers = new()
    {
        Loops = true, StartsFull = true, Rate = 6, Shape = EmitterShape.Cone, Spread = 30, Radius = 0.15f, Speed = (0.4f, 1),
        Life = (1, 2), Size = (0.12f, 0.22f), Wander = 0.4f, Stamp = Stamp.Star, Blend = Blend.Additive,
        Colors = Gradient.Swell(0xFFC45E),
    };

    /// <summary>The hero among villagers at dusk, seen from close by.</summary>
    public static Node VillageCorner()
    {
        LevelPlan plan = LevelParser.Parse(Corner, place: Place.HarvestVillage);
        // Figures and camera are placed relative to the middle of the map, so they stay together
        // if the map changes size.
        Vector3 square = plan.Map.CentreOf(plan.Map.Whole);
        Node village = Scenery.Backdrop(plan);
        // First throws if the backdrop has no sun, so the plan must give one.
        village.AllBelow<Light>().First(light => light.Kind == LightKind.Sun).Color = 0xF4D6B8;
        return village
            .With(HeroSkins.Model(ECharacterSkinType.Tovrik_HanBok_Purple).At(square + new Vector3(0, 0, -1)).Turned(yaw: 165))
            .With(Figures.Villager(0).Node.At(square + new Vector3(-1.5f, 0, 0.8f)).Turned(yaw: 140))
            .With(Figures.Villager(1).Node.At(square + new Vector3(1.3f, 0, 1.6f)).Turned(yaw: 205))
            .With(village.AllBelow<Light>().Where(light => light.Kind == LightKind.Point)
                .Select(lantern => new Node("Embers").At(lantern.Node.Position).With(new Particles(Embers))).ToList())
            .With(Lookout(square + new Vector3(0, 1, 0.8f), pitch: 42, distance: 15, fieldOfView: 42));
    }

    /// <summary>Three hundred zombies on an open field.</summary>
    public static Node Crowd()
    {
        string field = string.Concat(Enumerable.Repeat(", . . . . . : : . . . . . ,\n", 26));
        var lettering = new TextStyle { Outline = 3, Drop = 2, OutlineColor = 0x232046 };
        // The repeated field already ends with a line break, so the last row follows it directly;
        // a break added between them would leave an empty line in the map.
        LevelPlan plan = LevelParser.Parse(
            $"idea A horde.\nwin goal\nmap\n, . . . . i * : i . . . . ,\n{field}, . . . . . @ : . . . . . ,");
        var rng = new Rng(3);
        // Columns are centred on x = 0 and the rows start at 6, all scaled by 0.87 before up to
        // 0.4 of jitter. Index 13 is column 1, row 1: x = (1 - 5.5) * 0.87 = -3.9 and z = 7 * 0.87
        // = 6.1. The order of the random draws matters, since moving one changes every walker
        // after it.
        Node Walker(int index) => new Node("Walker")
            .At(new Vector3(index % CrowdColumns - 5.5f, 0, 6 + index / CrowdColumns) * 0.87f + rng.InSphere().Flat() * 0.4f)
            .Turned(yaw: 180 + rng.Range(-20f, 20f))
            .Scaled(rng.Range(0.7f, 0.9f))
            .With(new CrowdMember(CrowdFigures.Walker) { Tint = Color.White.Shade(rng.Range(0.85f, 1.05f)) });

        return Scenery.Backdrop(plan)
            .With(Enumerable.Range(0, CrowdSize).Select(Walker))
            .With(new Node("Count").At(0, 1, 2.5f)
                .With(new WorldText($"{CrowdSize}", lettering) { Size = 1.6f, FacesCamera = true }))
            .With(Lookout(new Vector3(0, 0, 12), pitch: 51, distance: 23, fieldOfView: 52));
    }

    /// <summary>A camera that looks at a point from the south.</summary>
    public static Node Lookout(Vector3 focus, float pitch, float distance, float fieldOfView = 60)
    {
        Node node = new Node("Camera").With(new Camera { FieldOfView = fieldOfView }).Turned(pitch);
        // The node must be turned before this step, because its forward direction decides where it
        // goes: stepping back along it by the distance keeps the focus in the centre of the view.
        return node.At(focus - node.Forward * distance);
    }
}
