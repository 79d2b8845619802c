using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

public static partial class Props
{
    /// <summary>A round paper lantern with its foot at y = 0.</summary>
    public static Shape PaperLamp(Color paper) =>
        Lathe(6, (0.16f, 0), (0.3f, 0.27f), (0.1f, 0.5f)).Paint(paper.Shade(0.85f), Color.Lerp(paper, 0xFFF0A0, 0.6f)).Glow()
        + Sheet(0.17f, 0.17f).Paint(DarkWood).Up(0.51f);

    /// <summary>A paper lantern on a post set in a stone.</summary>
    public static Shape LampPost(Color paper, Color stone) => Merge(
        Lathe(6, (0.48f, 0), (0.38f, 0.22f), (0, 0.25f)).Flat().Paint(stone.Shade(0.6f), stone),
        Block(0.15f, 0.7f, 0.15f).Paint(DarkWood),
        Lathe(4, (0.4f, 0.6f), (0.47f, 0.7f), (0.2f, 1.12f)).Paint(paper, Color.Lerp(paper, 0xFFF0A0, 0.75f)).Glow(),
        Rod(new(0.34f, 0.66f, 0.34f), new(0.14f, 1.14f, 0.14f), 0.04f, 3).Around(4).Paint(0x4A2820),
        Cone(0.24f, 0.17f, 4).NoBottom().Flat().Paint(0x4A2820, 0x8A4A30).Up(1.12f));

    /// <summary>A carved lantern whose small cap leaves its light in view from above.</summary>
    public static Shape StoneLantern(Color stone, Color cap, Color flame) => Merge(
        Lathe(6, (0.5f, 0), (0.46f, 0.18f), (0.16f, 0.24f), (0.14f, 0.55f), (0.4f, 0.66f), (0, 0.68f))
            .Flat().Paint(stone.Shade(0.65f), stone),
        Lathe(6, (0.33f, 0.67f), (0.31f, 0.9f), (0.16f, 1.04f)).Paint(flame, flame.Lighter(0.5f)).Glow(),
        Lathe(6, (0.22f, 1.02f), (0.07f, 1.14f), (0, 1.32f)).Flat().Paint(cap.Shade(0.85f), cap));

    public static Shape Brazier() => Merge(
        Lathe(6, (0.44f, 0), (0.16f, 0.2f), (0.16f, 0.45f), (0.47f, 0.75f), (0.36f, 0.76f)).Flat().Paint(0x2F2A2E, 0x6A626A),
        Dome(0.37f, 6, 1).Scale(1, 0.3f, 1).Paint(0xE8401A, 0xFF9A30).Glow().Up(0.72f),
        Cone(0.2f, 0.5f, 5).NoBottom().Paint(0xFFA030, 0xFFF0A0).Glow().Up(0.78f));

    /// <summary>A sagging cord of small lamps or flags between two poles.</summary>
    public static Shape Garland(float length, Func<int, Shape> ornament)
    {
        int count = Math.Max(2, (int)(length / 0.8f));
        Vector3[] cord = Bend(new(0.1f - length / 2, 1.5f, 0), new(0, 1, 0), new(length / 2 - 0.1f, 1.5f, 0), count);
        return Block(0.1f, 1.58f, 0.1f).Paint(DarkWood).At(cord[0].Flat()).PairX()
            + Tube(0.02f, 3, cord[0], cord[count / 2], cord[^1]).Paint(DarkWood)
            + Repeat(count - 1, index => ornament(index).At(cord[index + 1]));
    }

    /// <summary>A long banner that streams from a pole toward +x.</summary>
    public static Shape Banner(Color cloth) => Merge(
        Block(0.08f, 1.7f, 0.08f).Paint(DarkWood),
        Finial(0xF4D06A).Scale(0.6f).Up(1.68f),
        Surface(4, 1, (u, v) =>
            new Vector3(u * 0.95f, 1.25f + v * 0.35f - u * 0.2f, (v - 0.8f) * (0.4f - u * 0.3f) + MathF.Sin(u * 7) * 0.08f))
            .Paint(cloth.Shade(0.8f), cloth.Lighter(0.1f)).TwoSided());
}
