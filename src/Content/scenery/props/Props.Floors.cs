/*
 * Makes flat floor pieces from thin painted shapes that lie at y = 0, centred on the origin. A
 * piece divides its area into stones, boards or bricks and draws each slightly smaller than its
 * place, which forms the joints. Details on top are raised by a few thousandths so that they do
 * not flicker against the sheet below. Shades and divisions are rolled from the caller's dice.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

// Flat pieces that cover one cell unless they are given a size. What shows between them is the ground beneath.
public static partial class Props
{
    /// <summary>Rounded stones of mixed sizes.</summary>
    public static Shape Cobbles(Color stone, Dice dice)
    {
        // Rolled once and shared, so the two rows meet: a seam of 0.1 makes one row 0.6 deep and
        // the other 0.4. The joint is rolled per row, so the upright joints rarely line up.
        float seam = dice.Spread(0.12f);
        return Repeat(2, row =>
        {
            float near = row == 0 ? -0.5f : seam;
            float far = row == 0 ? seam : 0.5f;
            float joint = dice.Spread(0.2f);
            return dice.Chance(0.2f)
                ? Stone(-0.42f, near, 0.42f, far)
                : Stone(-0.5f, near, joint, far) + Stone(joint, near, 0.5f, far);
        });

        Shape Stone(float left, float near, float right, float far)
        {
            Color color = stone.Shade(dice.Range(0.88f, 1.06f));
            // Turning first and then clamping to ±0.9 cuts the outline differently for each stone.
            // Scaling by half the place's size comes last, so a stone fills at most nine tenths of
            // it: 0.45 of a place 0.5 wide.
            return Polygon(Star(3, 1.2f, 1.2f)).Yaw(dice.Range(0, 360))
                .Warp(point => Vector3.Clamp(point, new(-0.9f), new(0.9f)))
                .Scale((right - left) / 2, 1, (far - near) / 2)
                .Paint(color.Shade(0.92f), color.Lighter(0.06f), Vector3.Forward)
                .At((left + right) / 2, 0, (near + far) / 2);
        }
    }

    /// <summary>Three boards along x, of which one may end in the cell.</summary>
    public static Shape Planks(Color wood, Dice dice) => Repeat(3, board =>
    {
        // Boards are a third of a cell apart and 0.295 deep, which leaves a gap of about 0.04. The
        // middle one is shaded 0.05 lighter to set it off.
        Shape Board(float from, float to) =>
            Sheet(to - from, 0.295f).Paint(wood.Shade(dice.Range(0.95f, 1.05f) + board % 2 * 0.05f))
                .At((from + to) / 2, 0, (board - 1) / 3f);

        float end = dice.Spread(0.3f);
        // A split board keeps a gap of 0.04: an end of 0.1 gives pieces from −0.5 to 0.08 and from
        // 0.12 to 0.5.
        return dice.Chance(0.3f) ? Board(-0.5f, end - 0.02f) + Board(end + 0.02f, 0.5f) : Board(-0.5f, 0.5f);
    });

    /// <summary>One, two or three squared slabs.</summary>
    public static Shape Flagstones(Color stone, Dice dice)
    {
        Shape Slab(float width, float depth, float x, float z)
        {
            Color color = stone.Shade(dice.Range(0.93f, 1.07f));
            return Sheet(width - 0.05f, depth - 0.05f).Paint(color.Shade(0.95f), color.Shade(1.04f), new(-1, 0, 1)).At(x, 0, z);
        }

        // Rolls 2 and 3 both give three slabs, so that layout comes up half the time.
        Shape slabs = dice.Below(4) switch
        {
            0 => Slab(1, 1, 0, 0),
            1 => Slab(1, 0.5f, 0, -0.25f) + Slab(1, 0.5f, 0, 0.25f),
            _ => Slab(1, 0.5f, 0, -0.25f) + Slab(0.5f, 0.5f, -0.25f, 0.25f) + Slab(0.5f, 0.5f, 0.25f, 0.25f),
        };
        // Quarter turns vary the layout yet keep the square within its cell.
        return slabs.Yaw(dice.Below(4) * 90);
    }

    public static Shape Bricks(float width, float depth, Color brick, Dice dice)
    {
        int rows = Math.Max(1, Maths.Round(depth * 3));
        int columns = Math.Max(1, Maths.Round(width * 1.6f));
        // Odd rows are shifted back by half a brick, so an extra column is needed to fill their
        // far end.
        return Merge(new Plot(0, 0, columns + 1, rows).Cells.Select(spot =>
        {
            // Clamping trims bricks to the area. With a width of 2 there are 3 columns, and an odd
            // row runs 0 to 0.33, 0.33 to 1, 1 to 1.67 and 1.67 to 2.
            float left = Maths.Clamp01((spot.X - spot.Z % 2 * 0.5f) / columns) * width;
            float right = Maths.Clamp01((spot.X + 1 - spot.Z % 2 * 0.5f) / columns) * width;
            // In even rows the extra column is clamped to no width at all and must be dropped, or
            // the joint would make its size negative.
            return right <= left
                ? Shape.Empty
                : Sheet(right - left - 0.045f, depth / rows - 0.045f).Paint(brick.Shade(dice.Range(0.86f, 1.1f)))
                    .At((left + right - width) / 2, 0, ((spot.Z + 0.5f) / rows - 0.5f) * depth);
        }));
    }

    /// <summary>A square tile with a diamond set in it.</summary>
    public static Shape Inlay(Color tile, Color diamond, float size) =>
        Sheet(0.96f, 0.96f).Paint(tile.Shade(0.95f), tile.Shade(1.04f), new(-1, 0, 1)) + Leaf(diamond, size, size).Up(0.003f);

    /// <summary>
    /// One small stud is set near a corner and repeated around the centre to reach the other three.
    /// </summary>
    public static Shape IronPlate(Color metal, Dice dice) =>
        Sheet(0.95f, 0.95f).Paint(metal.Shade(0.9f), metal.Shade(dice.Range(1, 1.12f)), new(-1, 0, 1))
        + Leaf(metal.Shade(0.55f), 0.11f, 0.11f).At(0.36f, 0.003f, 0.36f).Around(4);

    /// <summary>A short zigzag split in the ground.</summary>
    public static Shape Crack(Color color, Dice dice) =>
        Repeat(3,
            part => Leaf(color, 0.34f, 0.055f).Yaw((part % 2 == 0 ? 32 : -32) + dice.Spread(8)).At(0, 0, (part - 1) * 0.24f))
            .Yaw(dice.Range(0, 180));

    /// <summary>Track that runs along z.</summary>
    public static Shape Rails() =>
        Sheet(0.9f, 0.18f).Paint(0x7A5A44).Row(3, 0, 0, 1 / 3f)
        + (Sheet(0.11f, 1).Paint(0x45424C).Up(0.003f) + Sheet(0.045f, 1).Paint(0xC8D0DC).Up(0.006f)).At(0.26f, 0, 0).PairX();
}
