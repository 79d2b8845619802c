/*
 * Supplies the look of a farming village: its ground colours, its climate and the shapes that
 * Theme asks for. Parcel fills larger plots by calling Building, Grove, Thicket and Patch again at
 * other scales, and Border can line up Thicket as a hedge, so edits to those reach further than
 * their own prop. Patch also serves Low. Flooring and Outskirts are not overridden, so Theme's own
 * versions apply.
 */
using static Ostrune.Content.Props;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Thatch, hay and orchards on a golden afternoon.</summary>
internal sealed class HarvestVillage : Theme
{
    private static readonly Color Stone = 0x9C9080;

    public override GroundColors Ground { get; } = new(
        Floor: 0xC9A66B, Patch: 0xD8BA80, Growth: 0x98B850, GrowthEdge: 0x78A044, Road: 0xA5855A,
        Shallows: 0x62C0C0, Deeps: 0x2F7F9E, Bank: 0x6B4E34, Gloom: 0x90889C);

    /// <summary>
    /// Falling starts from the Snow emitter and replaces its stamp, size, angle, spin and variety,
    /// so a change to Snow's direction or speed also moves these leaves.
    /// </summary>
    public override Climate Climate { get; } = new(
        Sun: 0xFFF4DC, Shade: 0x9890BC, SkyTop: 0x6FA8DC, SkyBottom: 0xFFDCA0, Climate.Falling(4, 0xF2A03D, 0xE0602A, 0xFFD860))
    {
        LanternPower = 0.55f,
    };

    protected override Shape Building(int width, int depth, Dice dice)
    {
        // Thatch is listed twice to make it twice as likely as OldThatch.
        RoofStyle roof = dice.Pick(RoofStyle.Thatch, RoofStyle.Thatch, RoofStyle.OldThatch);
        Shape house = House(width, depth, roof, 0xF2E2BE, DarkWood, dice);
        // Houses less than 3 deep go without a chimney. Otherwise its x follows the width, so 4
        // gives 1.
        return depth < 3 ? house : house + Chimney(Stone, 0x2A2020).At(width / 2f - 1, 1.1f, 0.55f);
    }

    protected override Shape Wall(int length, Dice dice) => StoneWall(length, Stone, 0xCFC4A8, dice);

    protected override Shape Pillar(Dice dice) => Well();

    /// <summary>
    /// The cast gives the conditional a Color to pair with null, as a bare number and null share no
    /// type.
    /// </summary>
    protected override Shape Thicket(Dice dice) => Bush(0x3F6E34, 0x9CC24E, dice, dice.Chance(0.4f) ? (Color)0xF0524F : null);

    /// <summary>
    /// Rolls 2 and 3 both land in the last arm, so golden trees are as common as the green and red
    /// ones together.
    /// </summary>
    protected override Shape Grove(Dice dice) => dice.Below(4) switch
    {
        0 => Tree(0x3F6E34, 0xA8CC52, dice),
        1 => Tree(0x9A3424, 0xF0763A, dice),
        _ => Tree(0xB8601E, 0xFFC048, dice),
    };

    protected override Shape Fence(int length, Dice dice) => Palisade(length, 0xA87848, 0xF0D49C, dice);

    protected override Shape Goods(Dice dice) => dice.Below(3) switch
    {
        0 => Huddle(Jar(0xC8683A), Jar(0x4F8C94), Sack(0xEAD8A8)),
        1 => Huddle(Barrel(Wood), Sack(0xEAD8A8), Pumpkin(0.3f)),
        _ => Crate(0.78f, Wood).Yaw(dice.Spread(12)) + Pumpkin(0.22f).At(0.1f, 0.78f, 0.1f),
    };

    /// <summary>
    /// Props has to be named, because a plain Cart would find this method instead of the helper.
    /// The three pumpkins sit at x -0.42, 0 and 0.42.
    /// </summary>
    protected override Shape Cart(Dice dice) => Props.Cart(dice.Chance(0.5f)
        ? Bale().Yaw(90).Scale(0.9f, 1, 0.75f).Row(2, 0.56f)
        : Repeat(3, index => Pumpkin(dice.Range(0.22f, 0.28f)).At(index * 0.42f - 0.42f, 0.14f, dice.Spread(0.1f))));

    protected override Shape Heap(Dice dice) => Haystack(dice);

    protected override Shape Low(int length, Dice dice) => Patch(length, 1, dice.Chance(0.5f), dice);

    protected override Shape Lantern() => LampPost(0xFF8420, Stone);

    protected override Shape Border(int length, Dice dice) => dice.Chance(0.7f)
        ? StoneWall(length, Stone, 0xC4BC98, dice, 0.65f)
        : Line(length, () => Thicket(dice));

    /// <summary>
    /// Scale binds tighter than +, so only the tree grows and the bush keeps its size. The bush
    /// goes near a corner: a plot of 4 by 4 puts it at x 1.4, z -1.4.
    /// </summary>
    protected override Shape Parcel(int width, int depth, int kind, Dice dice) => kind switch
    {
        0 or 5 => Building(width, depth, dice).Scale(0.92f),
        1 or 4 => Bed(width - 0.3f, depth - 0.3f, 0xA8742C, 0x7A5A3C, 0.6f, () => Wheat(dice)),
        2 => Patch(width - 0.5f, depth - 0.5f, dice.Chance(0.5f), dice, 0.85f),
        3 => Stand(width, depth, 2.2f, dice, () => dice.Chance(0.6f) ? Haystack(dice).Scale(0.8f) : Bale()),
        _ => Grove(dice).Scale(1.5f) + Thicket(dice).At(width / 2f - 0.6f, 0, 0.6f - depth / 2f),
    };

    protected override Shape Kerb(Dice dice) => ShoreStones(Stone.Shade(0.75f), Stone.Lighter(0.3f), dice);

    protected override Shape Paving(Dice dice) => Cobbles(0xD8C8A4, dice);

    protected override Shape Litter(Dice dice) => dice.Below(4) switch
    {
        0 => Strewn(2, 0.18f, dice, () => Pebble(0xB8A484, dice)),
        1 => Strewn(4, 0.2f, dice, () => Leaf(0xF4DA88, 0.36f, 0.05f)),
        2 => Tuft(0x8C9A44, 0xB8C060, dice, 0.14f),
        _ => Strewn(3, 0.28f, dice, () => Leaf(dice.Pick<Color>(0xE08A30, 0xC85A2A))),
    };

    protected override Shape Sprout(Dice dice) => dice.Chance(0.3f)
        ? Strewn(2, 0.2f, dice, () => Flower(dice.Pick<Color>(0xFFF8E8, 0xFFF8E8, 0xF08060)))
        : Tuft(0x6C8C38, 0xD0DC70, dice);

    protected override Shape Flotsam(Dice dice) => LilyPad(dice);

    /// <summary>
    /// The caller decides on pumpkins once, so a bed holds a single crop, while the turn of the
    /// leaves and the size of a pumpkin are rolled plant by plant.
    /// </summary>
    private static Shape Patch(float width, float depth, bool hasPumpkins, Dice dice, float spacing = 0.7f) =>
        Bed(width, depth, 0x6A4830, 0x9A7048, spacing, () =>
            Polygon(Star(4, 0.17f, 0.38f)).Paint(0x558A3A).Yaw(dice.Range(0, 90)).Up(0.04f)
            + (hasPumpkins ? Pumpkin(dice.Range(0.21f, 0.29f)) : Puff(0.21f, 0x6FAE4A, 0xD0EC98, dice)));
}
