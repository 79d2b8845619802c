/*
 * Describes the lobby's chapters in one table and turns them into catalogue entries. An entry of
 * ByChapter joins a place to the method that builds its set, its colours, its sky and, for some, a
 * Life function that makes moving or glowing nodes. Register adds a template for each entry, and
 * Of finds an entry by its place. The helpers below place props and make those extra nodes, whose
 * positions are world numbers that must agree with the set they belong to.
 */
using Ostrune.Lobby;
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The eight stages of the lobby. Props are made to be seen from above, so here they are stretched taller.</summary>
internal static partial class Dioramas
{
    private static readonly Color Vermilion = 0xD0452F;

    /// <summary>
    /// The order matters twice: Of uses the distance from HarvestVillage as the index, and Register
    /// numbers the keys by position. RiverDocks, for example, must be two after HarvestVillage, has
    /// index 2 and becomes lobby/chapter_3. The sets and Life are passed as functions, so filling
    /// this table builds no shapes or nodes.
    /// </summary>
    private static readonly Diorama[] ByChapter =
    [
        new(Place.HarvestVillage, Village)
        {
            // The sails share the tower's x of 1.9 and sit at the foot of its cap, 3.3 up. At z
            // 13.2 they are 1 in front of its axis, just clear of the cap's radius of 0.95.
            Accent = 0xF2A03D, Stone = 0xD8C8A4, Life = () => [Sails().At(1.9f, 3.3f, 13.2f)],
            Sky = new Skyline(0x5E9CD8, 0xFFDCA0, 0x8CA860) { Orb = 0xFFF6D0, Ruggedness = 0.6f },
        },
        new(Place.BambooPass, Pass)
        {
            Accent = 0xE8E29A, Stone = 0xB4C0A8,
            Sky = new Skyline(0x58A8B4, 0xE4F4C8, 0x4C8C6C) { Ruggedness = 1.7f },
        },
        new(Place.RiverDocks, Docks)
        {
            Accent = 0x6FD3E0, Stone = 0xA8B4B8, IsWaterside = true,
            Sky = new Skyline(0x3E6890, 0xC8E4EC, 0x4C7890) { Ruggedness = 1.2f },
        },
        new(Place.NightMarket, Market)
        {
            Accent = 0xFF7A6B, Stone = 0xA89CC0, IsPaved = true, Life = () => [Lamp(0xFFA060, 0, 2.4f, 5)],
            Sky = new Skyline(0x1A1440, 0xA8507C, 0x342858) { Orb = 0xFFE8C8, OrbSpot = new(3, 7.2f, 1.1f), IsStarry = true },
        },
        new(Place.SaltMine, Mine)
        {
            Accent = 0x8FE3C8, Stone = 0xC0B8B4, Life = () => [Lamp(0x60F0C8, 0, 1.4f, 8)],
            Sky = new Skyline(0x16141F, 0x3E8078, 0x2E3040) { Ruggedness = 2 },
        },
        new(Place.SnowMonastery, Monastery)
        {
            Accent = 0xD9483B, Stone = 0xA8B8D4,
            Sky = new Skyline(0x4C84D4, 0xE8F0FF, 0x9CB4DC) { Ruggedness = 2 },
        },
        new(Place.EmberFoundry, Foundry)
        {
            Accent = 0xFF8A2B, Stone = 0x80767C, IsPaved = true, Life = () =>
                [Lamp(0xFF6A18, 0, 1.2f, 6.5f), Smoke(-1.5f), Smoke(2.1f)],
            Sky = new Skyline(0x20141C, 0xE86020, 0x40242A) { Ruggedness = 1.5f },
        },
        new(Place.MoonPalace, Palace)
        {
            Accent = 0xF4D06A, Stone = 0xD8D4F0, IsPaved = true,
            Sky = new Skyline(0x141440, 0x6C60C0, 0x34306C) { Orb = 0xFFF2C8, OrbSpot = new(0, 6.6f, 3.3f), IsStarry = true },
        },
    ];

    /// <summary>
    /// One arm with its cloth is modelled lying flat, repeated four times around the hub, and then
    /// pitched upright to face the viewer. The mesh is made on first use and shared after that.
    /// </summary>
    private static readonly Lazy<Mesh> SailsMesh = new(() => Merge(
        Box(0.08f, 0.08f, 1.7f).Paint(DarkWood).At(0, 0, 0.85f),
        Box(0.46f, 0.03f, 1.25f).Paint(0xFFF4DC).At(0.26f, 0, 1.05f)).Around(4).Pitch(-90).ToMesh("Sails"));

    /// <summary>
    /// A place before HarvestVillage or beyond the last entry falls outside the array and throws.
    /// </summary>
    public static Diorama Of(Place place) => ByChapter[place - Place.HarvestVillage];

    public static void Register(Catalogue catalogue)
    {
        foreach ((int index, Diorama diorama) in ByChapter.Index())
        {
            // The loop variable is new on each pass, so a template keeps its own diorama even
            // though Build runs later.
            catalogue.Add($"lobby/chapter_{index + 1}", () => new Template<LobbyBackgroundModel>(diorama.Build));
        }
    }

    /// <summary>
    /// Scaling and turning come before the move, so x and z are final positions whatever the scale.
    /// Height is multiplied by scale * stretch: 1.15 with a stretch of 1.3 gives 1.495.
    /// </summary>
    private static Shape Put(this Shape prop, float x, float z, float scale = 1, float yaw = 0, float stretch = 1) =>
        prop.Scale(scale, scale * stretch, scale).Yaw(yaw).At(x, 0, z);

    private static Node Sails() => new Node("Sails").With(new MeshRenderer(SailsMesh.Value), ClipPlayer.Auto(Motions.Turn));

    private static Node Lamp(Color color, float x, float y, float z) =>
        new Node("Lamp").At(x, y, z).With(Light.Point(color, range: 6, 1.1f));

    /// <summary>
    /// Height and depth are fixed for a stack 4 high at z 12, so a caller chooses x alone. A rate
    /// of 2 and a life of 4 keep about eight puffs in the air, and StartsFull spares the viewer the
    /// build-up.
    /// </summary>
    private static Node Smoke(float x) => new Node("Smoke").At(x, 4.2f, 12).With(new Particles(new Emitter
    {
        Loops = true,
        StartsFull = true,
        Rate = 2,
        Life = 4,
        Speed = 0.6f,
        Direction = Vector3.Normalize(new Vector3(0.4f, 1, 0)),
        Size = (1.2f, 1.8f),
        SizeOverLife = Sparks.Spread,
        Angle = (0, 360),
        Stamp = Stamp.Smoke,
        Colors = Gradient.Swell(Color.Hex(0x584048, 0.7f)),
    })
    { WaitsForCamera = true });

    /// <summary>Two posts and a beam under a roof, wide enough to frame the hero.</summary>
    private static Shape Gate(Color timber, RoofStyle roof, Dice dice) => Merge(
        (Cylinder(0.13f, 2.6f).Paint(timber.Shade(0.7f), timber) + Cylinder(0.2f, 0.3f).Paint(0x8C9088)).At(1.35f, 0, 0).PairX(),
        Box(3.2f, 0.16f, 0.14f).Paint(timber).Up(2.2f),
        Box(0.6f, 0.4f, 0.2f, 0.03f).Paint(0xF4D06A).Up(2.38f),
        Roof(3.8f, 1.1f, 0.5f, roof, dice).Up(2.6f));
}
