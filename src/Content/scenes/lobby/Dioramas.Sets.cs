/*
 * Builds the scenery of the eight lobby chapters, with one method per chapter that merges its
 * props into a single Shape. The ByChapter table hands these methods to its Diorama entries, so
 * none of them runs until a diorama asks for its set. Props are placed with Put, whose first two
 * numbers are x to the side and z into the distance. The middle is left open at the front:
 * whatever stands nearer than z = 1 is at least 1.4 off centre. Arguments are evaluated from top
 * to bottom, so inserting or moving a prop that takes the dice changes the draws of those after
 * it.
 */
using static Ostrune.Content.Furnishing;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

internal static partial class Dioramas
{
    /// <summary>
    /// The plain cone with the smaller one on top, at x 1.9 and z 14.2, is the tower that carries
    /// the turning sails. They are a separate node placed by hand in the HarvestVillage entry of
    /// ByChapter, so move both together. The bed takes a function rather than a shape, which lets
    /// it make its wheat afresh for each plant it sets.
    /// </summary>
    private static Shape Village(Theme theme, Dice dice) => Merge(
        Props.House(3, 2, RoofStyle.Thatch, 0xF2E2BE, Props.DarkWood, dice).Put(-2.7f, 8, 1.15f, yaw: -22, stretch: 1.3f),
        (Cone(1.05f, 3.3f, 8, 0.65f).Paint(0xC8B490, 0xF8ECD0)
            + Cone(0.95f, 1, 8).Flat().Paint(0x8A4A2A, 0xD9704A).Up(3.3f)).Put(1.9f, 14.2f),
        Props.Tree(0xB8601E, 0xFFC048, dice).Put(3.4f, 7.5f, 1.35f, stretch: 1.35f),
        Props.Tree(0x9A3424, 0xF0763A, dice).Put(-3.6f, 13, 1.7f, stretch: 1.35f),
        Props.Tree(0x3F6E34, 0xA8CC52, dice).Put(-1.2f, 18, 1.3f, stretch: 1.2f),
        Props.Tree(0xB8601E, 0xFFC048, dice).Put(5, 17, 1.6f, stretch: 1.2f),
        Props.Bed(3, 2, 0xA8742C, 0x7A5A3C, 0.6f, () => Props.Wheat(dice)).Put(2.4f, 10.5f, stretch: 1.3f),
        Props.Haystack(dice).Put(2.4f, 5, 0.75f, stretch: 1.4f),
        theme.Prop(Cart, 1, 2).Put(-2.2f, 4.2f, 0.95f, yaw: -30),
        Props.Railing(3, Props.DarkWood, Props.Wood).Put(1.3f, 7, yaw: 80),
        Props.Pumpkin(0.26f).Put(1.55f, 0.3f),
        Props.Pumpkin(0.16f).Put(1.4f, -0.35f),
        Props.Jar(0x4F8C94).Put(-1.65f, 0.4f, 0.85f),
        theme.Prop(Thicket, 1).Put(2.35f, 2.6f));

    /// <summary>
    /// In the rows of canes, side * 2 - 1 turns side 0 into -1 and side 1 into 1, and row widens
    /// the path from 2.25 at the front to 2.25 + 5 * 0.22 = 3.35 at the back. Each cane is built
    /// and jittered by itself, so left and right differ, whereas the bamboo behind is built once
    /// per row and doubled by PairX.
    /// </summary>
    private static Shape Pass(Theme theme, Dice dice) => Merge(
        Gate(Vermilion, RoofStyle.MossyTiles, dice).Put(0, 7, 1.05f),
        Repeat(6, row => Repeat(2, side => Cane(dice)
            .Put((side * 2 - 1) * (2.25f + row * 0.22f + dice.Spread(0.2f)), 2.6f + row * 1.7f))),
        Repeat(4, row => Props.Bamboo(dice).Put(2.2f + row * 0.6f, 9 + row * 2.5f, 1.5f, stretch: 1.5f).PairX()),
        theme.Prop(Pillar, 0).Put(-1.9f, 4.6f, 1.1f, yaw: -25, stretch: 1.2f),
        theme.Prop(Heap, 0, 2, 2).Put(2.1f, 4.8f, 0.7f),
        Props.Bush(0x2F6040, 0x8CC458, dice).Put(1.9f, 0.4f, 0.7f),
        Props.Rock(0.32f, 0x8C9488, 0x8CB858, dice).Put(-1.65f, 0.1f));

    /// <summary>One tall bamboo, jointed and leafy.</summary>
    private static Shape Cane(Dice dice) => Repeat(7, joint => Merge(
        Lathe(5, (0.085f, 0), (0.07f, 0.1f), (0.07f, 0.85f)).Paint(0x4C8C44, 0xB8D870),
        Repeat(joint < 3 ? 0 : 4, _ => Props.Leaf(dice.Pick<Color>(0x6CB04C, 0x9CD060, 0x3F8848), 0.75f, 0.16f).At(0, 0, 0.42f)
            .Pitch(-50).Yaw(dice.Spread(100)).Roll(dice.Spread(70)))).Up(joint * 0.85f)).Roll(dice.Spread(4));

    /// <summary>
    /// An Up that follows Put is not multiplied by the prop's scale: all three boats sink by
    /// exactly 0.3, and the small crate rises by 0.7, the height of the crate it stands on. The
    /// house is stretched inside its own Merge so that the deck and posts under it keep their
    /// proportions. Its floor at 0.5 lies just below the deck's top at 0.4 + 0.12, which leaves no
    /// gap.
    /// </summary>
    private static Shape Docks(Theme theme, Dice dice) => Merge(
        Props.Boat(0x8A5A38, Props.BoatHood()).Put(-2.5f, 9, 0.9f, yaw: 25, stretch: 1.2f).Up(-0.3f),
        Props.Boat(0x7A4A34, Sail()).Put(2.3f, 13, 1.25f, yaw: -15).Up(-0.3f),
        Props.Boat(0x7A4A34, Sail()).Put(-0.9f, 20, 0.8f, yaw: 10).Up(-0.3f),
        Merge(
            Props.House(3, 2, RoofStyle.BlueBoards, 0xB89C78, 0x3E3430, dice).Scale(1, 1.35f, 1).Up(0.5f),
            Block(3.4f, 0.12f, 2.6f).Paint(Props.Wood).Up(0.4f),
            Cylinder(0.09f, 0.8f, 5).Paint(Props.DarkWood).At(0, -0.35f, -1.15f).Row(4, 1)).Put(-3.9f, 14, 1.15f, yaw: -15),
        (Cylinder(0.13f, 0.7f, 6).Paint(Props.DarkWood, Props.Wood)
            + Torus(0.14f, 0.035f, 6, 3).Paint(0xE0C890).Up(0.5f)).Row(4, 1.7f).Put(0, 3.85f),
        Props.Crate(0.7f, Props.Wood).Put(2.3f, 3, yaw: 15),
        Props.Crate(0.48f, Props.Wood).Put(2.35f, 3, yaw: -12).Up(0.7f),
        theme.Prop(Thicket, 0).Put(-2.3f, 3, 1.1f),
        Props.RopeCoil().Put(-1.55f, 0.1f, 0.8f),
        Props.Barrel(Props.Wood, 0xF08050).Put(1.7f, 0.3f, 0.85f));

    /// <summary>
    /// Four strips climb the mast in steps of 0.5 while narrowing from 1.7 to 1.04. A strip is 0.48
    /// high, and the batten centred 0.25 above its middle covers the 0.02 left open below the next
    /// one. Roll comes before At, so a strip tilts about its own centre and not about the foot of
    /// the mast.
    /// </summary>
    private static Shape Sail() => Cylinder(0.04f, 2.9f, 5).Paint(Props.DarkWood) + Repeat(4, strip =>
        (Box(1.7f - strip * 0.22f, 0.48f, 0.02f).Paint(0xC8502F, 0xF08858)
            + Box(1.8f - strip * 0.22f, 0.04f, 0.05f).Paint(Props.DarkWood).Up(0.25f))
        .Roll(strip * 4).At(0.25f - strip * 0.05f, 0.95f + strip * 0.5f, -0.06f));

    /// <summary>
    /// The two stalls are built separately because their colours differ, while the houses are one
    /// build doubled by PairX. The three cords widen with distance, reaching 3.4, 4 and 4.6 to
    /// either side, and rise by 0.15 a row.
    /// </summary>
    private static Shape Market(Theme theme, Dice dice) => Merge(
        Props.Stall(2, 2, 0xFF7A6B, dice).Put(-2.55f, 4.8f, yaw: -55, stretch: 1.5f),
        Props.Stall(2, 2, 0x48B8B0, dice).Put(2.55f, 4.8f, yaw: 55, stretch: 1.5f),
        Props.House(3, 2, RoofStyle.PlumTiles, 0xE8C8B0, 0x6A2C38, dice).Put(3.4f, 9.5f, 1.1f, yaw: 35, stretch: 1.6f).PairX(),
        Props.Temple(3, 2, RoofStyle.RedTiles, 0xE8C8B0, 0x6A2C38, dice).Put(0, 16, 1.3f, stretch: 1.4f),
        Repeat(3, row => Festoon(3.4f + row * 0.6f, dice).At(0, 3.5f + row * 0.15f, 3.5f + row * 3.5f)),
        theme.Prop(Grove, 0, 2, 2).Put(3.6f, 14, 1.6f, stretch: 1.4f).PairX(),
        Props.Basket(dice).Put(-1.6f, 0.3f, 0.8f),
        Props.Jar(0xC8683A).Put(1.65f, 0.3f, 0.85f));

    /// <summary>Paper lamps on a cord that sags across the street.</summary>
    private static Shape Festoon(float reach, Dice dice)
    {
        // The lamps hang from the points of the cord itself, so a change to the bend moves them
        // too. The slice 1..^1 drops the first and last point, which keeps lamps away from the two
        // fixed ends.
        Vector3[] cord = Bend(new Vector3(-reach, 0, 0), new Vector3(0, -1.3f, 0), new Vector3(reach, 0, 0), 10);
        return Tube(0.015f, 3, cord).Paint(0x201830) + Merge(cord[1..^1].Select(knot =>
            Sphere(0.14f, 6, 4).Paint(dice.Pick<Color>(0xFF6A48, 0xFFB048, 0xFFD878)).Glow().At(knot).Up(-0.15f)));
    }

    /// <summary>
    /// The frames stand at z 6, 10 and 14, with braces turned 45 degrees to join post and beam.
    /// Pitch(180) points the cones downwards from y 7.6, so with lengths of 1.5 to 3.4 their tips
    /// end between 6.1 and 4.2, well above the beams at 3.1.
    /// </summary>
    private static Shape Mine(Theme theme, Dice dice) => Merge(
        Repeat(3, row => Merge(
            Block(0.26f, 3, 0.26f, 0.03f).At(1.75f, 0, 0).PairX(),
            Box(4.3f, 0.28f, 0.32f, 0.04f).Up(3.1f),
            Box(0.9f, 0.16f, 0.16f).Roll(-45).At(1.42f, 2.7f, 0).PairX()).Paint(Props.DarkWood, Props.Wood).Put(0, 6 + row * 4)),
        Repeat(4, row => Props.Rock(1.3f, 0x4C4658, 0x787088, dice)
            .Put(3.7f + row * 0.3f, 6.5f + row * 3.5f, 1.1f, stretch: 3.4f).PairX()),
        Repeat(12, _ => Cone(dice.Range(0.4f, 0.8f), dice.Range(1.5f, 3.4f), 5).Flat().Paint(0x2A2636, 0x78809C).Pitch(180)
            .At(dice.Spread(5), 7.6f, dice.Range(12, 17))),
        Props.Crystals(0x60F0C8, dice, 7).Glow(0.7f).Put(0, 18, 3, stretch: 1.4f),
        Props.Crystals(0x50E0C0, dice, 7).Put(2.3f, 4.2f, 1.4f, stretch: 1.4f),
        Props.Crystals(0xB070F0, dice).Put(-1.7f, 8.5f, 1.4f, stretch: 1.3f),
        Props.Crystals(0x8FE3C8, dice).Put(-1.6f, 0.2f, 0.65f),
        Props.MineCart(0x8FE3C8, dice, 0.4f).Put(-2.1f, 4, 0.95f, yaw: -25),
        theme.Prop(Thicket, 2).Put(1.75f, 0.3f, 0.7f));

    /// <summary>
    /// Three steps of 0.18 make a platform 0.54 high, which is the amount the temple is raised
    /// after Put; change the two together. The thicket number row + side runs from 0 to 4, so the
    /// two sides of a row ask for different ones.
    /// </summary>
    private static Shape Monastery(Theme theme, Dice dice) => Merge(
        Repeat(3, step => Block(5 - step * 0.4f, 0.18f, 4.6f - step * 0.7f, 0.04f).Paint(0x94A4C0).PaintTop(0xF0F4FF)
            .Up(step * 0.18f)).Put(0, 12),
        Props.Temple(3, 2, RoofStyle.Snow, 0xD9483B, 0x5A2428, dice).Put(0, 12, 1.35f, stretch: 1.25f).Up(0.54f),
        Repeat(4, row => Repeat(2, side => theme.Prop(Thicket, row + side)
            .Put((side * 2 - 1) * (2.9f + row * 0.5f + dice.Spread(0.3f)), 6 + row * 3.2f, dice.Range(1.5f, 2), stretch: 1.4f))),
        Props.Bell().Put(-2.15f, 4.2f, 0.9f, yaw: -25, stretch: 1.35f),
        Props.Banner(0xD9483B).Put(1.35f, 5, 1, stretch: 1.2f),
        Props.Rock(0.36f, 0x8494B4, 0xFFFFFF, dice).Put(1.65f, 0.2f),
        theme.Prop(Thicket, 0).Put(-1.75f, 0.4f, 0.55f));

    /// <summary>
    /// The glowing slab is 1 deep inside a block 0.8 deep, so it stands out by 0.1 at front and
    /// back and shows as an opening. The molten sheets lie at 0.09 over channels 0.08 high, which
    /// keeps the two surfaces from coinciding. The stacks at x -1.5 and 2.1 have smoke placed to
    /// match in ByChapter.
    /// </summary>
    private static Shape Foundry(Theme theme, Dice dice) => Merge(
        Props.Furnace(2, 2, dice).Put(2.2f, 9.5f, 1.15f, yaw: 12, stretch: 1.6f).PairX(),
        (Block(1.5f, 3.4f, 0.8f, 0.1f).Paint(0x38303A) + Block(0.6f, 3.1f, 1).Paint(0xFFD060, 0xFF6A18).Glow()).Put(0, 13),
        Stack().Put(-1.5f, 12),
        Stack().Put(2.1f, 12),
        Stack().Put(4.2f, 16, 1.1f).PairX(),
        (Block(0.7f, 0.08f, 7).Paint(0x38303A)
            + Sheet(0.46f, 7).Paint(0xFF6A18, 0xFFD060, Vector3.UnitZ).Glow().Up(0.09f)).Put(1, 5.6f).PairX(),
        Props.Crucible().Put(-2.45f, 5, 0.85f, stretch: 1.4f),
        theme.Prop(Cart, 0, 2).Put(2.4f, 4.5f, yaw: 40),
        Props.Anvil().Put(1.7f, 0.3f, 0.8f, yaw: 25),
        Props.Ingots(0xFFA040, 0.6f).Put(-1.65f, 0.2f, 0.8f, yaw: -20));

    /// <summary>
    /// The iron ring ends level with the top at 3.8 + 0.2 = 4. The glowing band below it has a
    /// radius of 0.38, where the cone has narrowed to about 0.33, so it stays visible from outside.
    /// </summary>
    private static Shape Stack() => Merge(
        Cone(0.5f, 4, 8, 0.32f).Paint(0x5A3830, 0x8A4A38),
        Cylinder(0.42f, 0.2f).Paint(Props.Iron).Up(3.8f),
        Cylinder(0.38f, 0.08f).Paint(0xFF8A2B).Glow().Up(3.7f));

    /// <summary>
    /// Three steps of 0.15 give the 0.45 by which the main building is raised. Everything off the
    /// centre line is doubled by PairX, which keeps the court symmetrical, trees included.
    /// </summary>
    private static Shape Palace(Theme theme, Dice dice) => Merge(
        Repeat(3, step => Halves(8 - step * 0.5f, 0.15f, 5 - step * 0.7f).Paint(0xD8D4F0).Up(step * 0.15f)).Put(0, 14),
        theme.Prop(Building, 0, 4, 2).Put(0, 14, 1.25f, stretch: 1.15f).Up(0.45f),
        theme.Prop(Building, 1, 2, 2).Put(4.2f, 13, 1.1f, stretch: 1.7f).PairX(),
        Props.Railing(5, 0xF0ECFF, 0xF4D06A).Put(1.5f, 8.6f, yaw: 90).PairX(),
        Props.Tree(0xB070B8, 0xFFE0F0, dice).Put(3.15f, 6.5f, 1.2f, stretch: 1.5f).PairX(),
        theme.Prop(Heap, 0, 2, 2).Put(2.35f, 3.6f, 0.65f).PairX(),
        theme.Prop(Thicket, 0).Put(1.8f, 0.3f, 0.65f).PairX());

    /// <summary>A bevelled block laid as two halves side by side: no triangle of it is long enough to be lit per pixel.</summary>
    private static Shape Halves(float width, float height, float depth) =>
        Block(width / 2, height, depth, 0.03f).At(width / 4, 0, 0).PairX();
}
