/*
 * Supplies the look of a moonlit palace: its ground colours, its climate and the shapes that Theme
 * asks for. Marble, Gold and Indigo tie the props together, so changing one of them recolours
 * several at once. Parcel reuses Building and Grove, and repeats the fountain of Heap at a larger
 * scale. Border and Outskirts are not overridden, so Theme's own versions apply.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Marble courts, gilded roofs and still ponds in moonlight.</summary>
internal sealed class MoonPalace : Theme
{
    private static readonly Color Marble = 0xE4E0F4;
    private static readonly Color Gold = 0xF4D06A;
    private static readonly Color Indigo = 0x3A3670;

    /// <summary>
    /// Patch repeats Floor, so the floor stays free of blotches. Road is a gold tone because it
    /// shows between the pieces of the paving, whose inlay is gold as well.
    /// </summary>
    public override GroundColors Ground { get; } = new(
        Floor: 0xA8A6CC, Patch: 0xA8A6CC, Growth: 0x7AAEB8, GrowthEdge: 0x6A98AC, Road: 0xC8A858,
        Shallows: 0x96E8DC, Deeps: 0x3C8CAC, Bank: 0x4A4684, Gloom: 0x8080B8)
    {
        WaterGlow = 0.5f,
    };

    /// <summary>
    /// Weather takes any number of emitters, and each keeps its own rate: 5 for the petals and 3
    /// for the motes, both counted per WeatherArea cells.
    /// </summary>
    public override Climate Climate { get; } = new(
        Sun: 0xF0F4FF, Shade: 0x9A9CD4, SkyTop: 0x141440, SkyBottom: 0x5850A8,
        Climate.Falling(5, 0xFFD0E8, 0xFFFFFF), Climate.Motes(3, 0xFFE090))
    {
        SunYaw = -125,
        Lantern = 0xFFC060,
        LanternPower = 0.6f,
        Rim = Color.Hex(0xD8E4FF, 0.7f),
    };

    protected override Shape Building(int width, int depth, Dice dice) =>
        Temple(width, depth, RoofStyle.IndigoTiles, Marble, 0xA03848, dice);

    protected override Shape Wall(int length, Dice dice) => CappedWall(length, RoofStyle.IndigoTiles, Marble, dice);

    protected override Shape Pillar(Dice dice) => Column(Indigo.Lighter(0.12f), Gold);

    protected override Shape Thicket(Dice dice) => Bush(0x1E4868, 0x58A8B0, dice, 0xFFF0F8);

    protected override Shape Grove(Dice dice) =>
        dice.Chance(0.6f) ? Tree(0xB070B8, 0xFFE0F0, dice) : Tree(0x5C50B0, 0xC8B0FF, dice);

    protected override Shape Fence(int length, Dice dice) => PaperScreen(length, Gold, 0xFFF0D0);

    /// <summary>
    /// The plinth is 0.3 high and the treasure is lifted by the same 0.3, so the two numbers have
    /// to change together. The jar's colour is drawn only when the first roll chooses a jar.
    /// </summary>
    protected override Shape Goods(Dice dice)
    {
        Shape treasure = dice.Chance(0.5f)
            ? Jar(dice.Pick(Gold, 0x68B8C8)).Scale(1.15f)
            : MoonStone();
        return Block(0.88f, 0.3f, 0.88f, 0.05f).Paint(Indigo, Indigo.Lighter(0.15f)) + treasure.Up(0.3f);
    }

    /// <summary>
    /// A pale moonstone held in a gilded cradle, so that from above it
    /// has a rim, a glint and a shaded face, not a blank white disc.
    /// </summary>
    private static Shape MoonStone() => Merge(
        Lathe(8, (0.3f, 0), (0.33f, 0.08f), (0.24f, 0.13f), (0, 0.13f)).Flat().Paint(Gold.Shade(0.6f), Gold),
        Rod(new(0.26f, 0.08f, 0), new(0.17f, 0.44f, 0), 0.035f, 4).Around(4).Yaw(45).Paint(Gold.Shade(0.7f), Gold),
        Sphere(0.27f, 10, 5).NoBottom().Paint(0x6C78D8, 0xD8DCFF).Glow(0.3f).Up(0.34f),
        Sphere(0.08f, 6, 3).Scale(1, 0.4f, 1).Paint(0xFFF4D0).Glow(0.8f).At(0.1f, 0.58f, -0.09f));

    /// <summary>
    /// The roof starts at 0.85, the height of the body. The with expression copies RedTiles and
    /// gilds the copy's ridge, which leaves the shared style as it was for other themes.
    /// </summary>
    protected override Shape Cart(Dice dice) => Merge(
        Block(1.9f, 0.1f, 0.1f).Paint(Gold).At(0, 0.4f, 0.34f).PairZ(),
        Block(1, 0.85f, 0.66f).Paint(0x702838, 0xC04858),
        Roof(1.25f, 0.92f, 0.28f, RoofStyle.RedTiles with { Ridge = Gold }, dice).Up(0.85f));

    protected override Shape Heap(Dice dice) => Fountain(Marble, 0x4878D8);

    protected override Shape Low(int length, Dice dice) =>
        Bed(length, 1, 0x24385C, Marble, 0.7f, () => Shrub(0x3C8890, dice.Pick<Color>(0xFFC0E0, 0xFFFFFF), dice));

    protected override Shape Lantern() => StoneLantern(Marble, Gold, 0xFFD070);

    /// <summary>
    /// Only buildings follow the plot, at 94% so that a gap stays round them: a width of 6 becomes
    /// 5.64. The fountain and the trees have a fixed size whatever the width and depth.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) => kind switch
    {
        0 or 3 or 5 => Building(width, depth, dice).Scale(0.94f),
        1 => Fountain(Marble, 0x4878D8).Scale(1.4f),
        _ => Grove(dice).Scale(1.5f),
    };

    /// <summary>
    /// At 1.04 long, a stone is a little over one cell, so neighbours in a row overlap instead of
    /// showing a seam.
    /// </summary>
    protected override Shape Kerb(Dice dice) => Block(1.04f, 0.14f, 0.26f, 0.04f).Paint(Marble);

    /// <summary>
    /// The small random shade, from 0.97 to 1.04, keeps a wide floor from looking like one flat
    /// sheet. Hex is spelt out because a bare number has no Shade method.
    /// </summary>
    protected override Shape Flooring(Dice dice) => Inlay(Color.Hex(0xC6C4E0).Shade(dice.Range(0.97f, 1.04f)), 0xB4B0D4, 0.5f);

    protected override Shape Paving(Dice dice) => Inlay(Marble, Gold, 0.3f);

    protected override Shape Litter(Dice dice) => Strewn(3, 0.28f, dice, () => Leaf(0xFFDCEC, 0.15f, 0.1f));

    /// <summary>
    /// Only the flowers glow; the tufts are lit by the scene.
    /// </summary>
    protected override Shape Sprout(Dice dice) =>
        dice.Chance(0.4f) ? Strewn(2, 0.2f, dice, () => Flower(0xE8F0FF).Glow(0.6f)) : Tuft(0x3C6888, 0x88C8D0, dice);

    protected override Shape Flotsam(Dice dice) => LilyPad(dice);
}
