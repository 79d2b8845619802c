/*
 * Builds the three-dimensional scene that stands behind a shop canvas. Build sets the given hero
 * node on the dais at the origin and adds motes, a sun, two lanterns and a camera that looks along
 * positive z towards the wall. The fixed scenery comes from the private shape methods, merged into
 * one mesh on first use and shared by later calls. Build also ties the scene to the screen: the
 * sun goes into the screen's light field, and a Blackout on the sun's node controls both camera
 * and canvas. The screen must therefore already sit on a node with a Canvas.
 */
using Ostrune.Assassin;
using Ostrune.EquipShop;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The room behind the shop's screen: a dais before a round window, between racks of weapons.</summary>
internal static class Armoury
{
    /// <summary>
    /// The wall, window, racks and lanterns are placed as offsets from this depth, so they move
    /// together when it changes. The floor and the wares have depths of their own and stay behind.
    /// </summary>
    private const float WallZ = 2.4f;
    /// <summary>
    /// Used for the top of the dais and for the hero's height, so that the feet stay on the
    /// surface.
    /// </summary>
    private const float DaisHeight = 0.18f;

    private static readonly Color Lacquer = 0xA8383A;
    private static readonly Color Timber = 0x4A2E2C;
    private static readonly Color Brass = 0xE8B850;
    private static readonly Lazy<Mesh> Room =
        new(() => Merge(Floor(), Dais(), Wall(), Window(), Racks(), Wares()).ToMesh("Armoury"));

    /// <summary>
    /// The room with its camera, and <paramref name="hero"/> on the dais. Without its light, neither it nor the screen is drawn.
    /// </summary>
    public static Node Build(Node hero, ShopScreen screen)
    {
        // One light goes to two places: the screen's field and the Sun node below. When that node
        // is hidden, the Blackout beside it switches off the camera and the canvas.
        Light sun = screen._light = Light.Sun(0xFFEBCB, 1.05f);
        // Along z the dais is 13.6 units from the camera and the wall 13.6 + 2.4 = 16, so both lie
        // between Near and Far.
        var camera = new Camera { FieldOfView = 30, Near = 6, Far = 24, Background = Timber };
        return new Node("Armoury").With(
            new Node("Room").With(new MeshRenderer(Room.Value) { CastsShadow = false }),
            hero.At(0, DaisHeight, 0).Turned(yaw: 196),
            new Node("Motes").With(new Particles(Sparks.Motes(Palette.Gold, 1.1f, rate: 3) with
            {
                Speed = (0.3f, 0.6f),
                Life = (1.5f, 2.5f),
                Size = (0.08f, 0.16f)
            })),
            new Node("Sun").Turned(38, 24)
                .With(sun, new Atmosphere { Shade = 0x9490C8, ShadowDistance = 20 },
                    new Blackout(camera, screen.Node.Get<Canvas>())),
            Lantern(-1),
            Lantern(1),
            new Node("Camera").At(0, 3.42f, -13.6f).Turned(18).With(camera));
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors x. The light sits just in front of the paper lamp that Wall
    /// hangs at the same x, so the two must be moved together.
    /// </summary>
    private static Node Lantern(int side) => new Node("Lantern").At(side * 1.22f, 1.75f, WallZ - 0.7f)
        .With(Light.Point(Props.Lamplight, range: 2.2f, intensity: 0.55f, halo: 0.9f));

    /// <summary>The camera's background shows between the planks.</summary>
    private static Shape Floor()
    {
        // One Dice serves all 36 tiles. The tile number gives column and row: tile 8 is column 2,
        // row 1, so it lies at x = -0.5, z = -2.
        var dice = new Dice(7);
        return Repeat(36, tile => Props.Planks(0x8A5E48, dice).At(tile % 6 - 2.5f, 0, tile / 6 - 3));
    }

    /// <summary>
    /// The tiers overlap slightly in height, which leaves no gap between them. The inlaid ring is
    /// raised 0.004 above the disc, because two surfaces at one height would flicker.
    /// </summary>
    private static Shape Dais() => Merge(
        Lathe(24, (1.12f, 0), (1.12f, 0.06f), (1.04f, 0.08f)).Paint(Timber),
        Lathe(24, (1.02f, 0.06f), (1.02f, DaisHeight - 0.03f)).Paint(Lacquer.Darker(0.2f), Lacquer),
        Lathe(24, (1.05f, DaisHeight - 0.04f), (1.03f, DaisHeight), (0.95f, DaisHeight)).Paint(Brass),
        Disc(0.95f, 24).Paint(0xE9D8B4).Up(DaisHeight),
        Ring(0.72f, 0.76f, 24).Paint(0xC9A66B).Up(DaisHeight + 0.004f));

    private static Shape Wall() => Merge(
        Block(1.5f, 3, 0.1f).Paint(0x4A4080, 0x2A2454).Row(4, 1.5f).At(0, 0, WallZ + 0.05f),
        Block(6, 0.42f, 0.08f).Paint(Timber, Timber.Lighter(0.08f)).At(0, 0, WallZ),
        Block(6, 0.05f, 0.12f).Paint(Brass.Darker(0.25f)).At(0, 0.42f, WallZ),
        Block(6, 0.14f, 0.2f).Paint(Timber).At(0, 2.36f, WallZ),
        (Cylinder(0.1f, 3, 8).Paint(Lacquer.Darker(0.15f), Lacquer) + Cylinder(0.14f, 0.2f, 8).Paint(Brass.Darker(0.2f)))
            .At(1.22f, 0, WallZ - 0.1f).PairX(),
        (Props.PaperLamp(0xFF8A4A).Scale(0.72f) + Rod(new(0, 0.36f, 0), new(0, 1.2f, 0), 0.012f, 3).Paint(Timber))
            .At(1.22f, 1.6f, WallZ - 0.6f).PairX());

    /// <summary>A pale evening sky with mountains, which every costume stands out against.</summary>
    private static Shape Window()
    {
        const float Radius = 0.98f;
        Shape Ridge(Color color, float z, params (float X, float Y)[] outline) =>
            Extrude(0.01f, 0, outline).Paint(color.Lighter(0.25f), color).At(0, 0, z);

        // Smaller z is nearer the camera, so the ridges at -0.01 and -0.03 stand before the sky
        // disc, and the frame at -0.04 covers their outer corners.
        Shape view = Merge(
            Disc(Radius, 28).Pitch(-90).Paint(0xFFD9A0, 0x8F9BE0),
            Ridge(0x8C86C8, -0.01f, (-0.95f, -0.2f), (-0.62f, 0.14f), (-0.4f, -0.08f), (0.1f, 0.1f), (0.4f, -0.12f),
                (0.68f, 0.22f), (0.97f, -0.1f), (0.7f, -0.66f), (-0.7f, -0.66f)),
            Ridge(0x5F5CA8, -0.03f, (-0.88f, -0.42f), (-0.6f, -0.22f), (-0.1f, -0.55f), (0.56f, -0.26f), (0.84f, -0.5f),
                (0.5f, -0.86f), (0, -0.98f), (-0.5f, -0.86f)));
        Shape frame = Torus(Radius + 0.02f, 0.07f, 28, 4).Paint(Lacquer)
            + Torus(Radius - 0.05f, 0.025f, 28, 3).Paint(Brass).Up(0.04f);
        return (view.Glow(0.85f) + frame.Pitch(-90).At(0, 0, -0.04f)).At(0, 1.32f, WallZ - 0.08f);
    }

    private static Shape Racks()
    {
        // The sword shape is upright, so it is rolled by 90 degrees to hang level.
        Shape Hung(int rank, float y) =>
            Weapons.Upright(WeaponType.Melee_Sword, rank).Scale(0.62f).Roll(-90).At(1.6f, y, WallZ - 0.12f);
        Shape Stood(int rank, float x) => Weapons.Upright(WeaponType.Melee_Spear, rank).Scale(0.95f).At(x, 0.55f, WallZ - 0.3f);

        return Merge(
            Block(0.9f, 1.25f, 0.05f, 0.02f).Paint(Timber, Timber.Lighter(0.1f)).At(1.88f, 0.66f, WallZ - 0.03f),
            Hung(3, 0.9f), Hung(5, 1.28f), Hung(7, 1.66f),
            Block(0.95f, 0.08f, 0.08f).Paint(Props.Wood).At(-1.88f, 0.8f, WallZ - 0.22f),
            Block(0.95f, 0.16f, 0.3f, 0.02f).Paint(Props.DarkWood).At(-1.88f, 0, WallZ - 0.3f),
            Stood(3, -1.58f), Stood(6, -1.88f), Stood(7, -2.18f));
    }

    private static Shape Wares() => Merge(
        Props.Anvil().Scale(0.62f).Yaw(20).At(1.72f, 0, 0.9f),
        Props.Crate(0.45f, Props.Wood).Yaw(-18).At(2.05f, 0, 1.75f),
        Props.Barrel(Props.Wood, Palette.Gold).Scale(0.6f).At(-1.8f, 0, 0.9f),
        Props.Jar(0x4F9AA8).Scale(0.45f).At(-1.4f, 0, 1.3f));
}
