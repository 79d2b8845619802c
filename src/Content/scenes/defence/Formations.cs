namespace Ostrune.Content;

/// <summary>The orders in which a horde may march.</summary>
public static class Formations
{
    public const int Strength = 300;

    private const int Files = 13;
    private const int Ranks = 42;
    private const float Spacing = 0.85f;
    private const float FrontRank = 18;

    /// <summary>
    /// Each tells how far a place lies outside the figure, from <c>x</c> (-1 to 1 across the bridge) and <c>z</c> (0 at
    /// the front to 1 at the back). The walkers take the places that lie least far.
    /// </summary>
    public static IReadOnlyList<Formation> All { get; } =
    [
        new("Phalanxes", (x, z) => MathF.Max(MathF.Abs(x) * 0.8f, Band(z * 2 + 0.12f))),
        new("Spearhead", (x, z) => MathF.Abs(x) - z),
        new("Twin columns", (x, z) => MathF.Abs(MathF.Abs(x) - 0.6f) + z * 0.1f),
        new("Serpent", (x, z) => MathF.Abs(x - 0.55f * Maths.Sin(z * 720))),
        new("Waves", (x, z) => Band(z * 4 + 0.2f) + MathF.Abs(x) * 0.05f),
        new("Diamonds", (x, z) => MathF.Abs(x) + Band(z * 3)),
        new("Chevrons", (x, z) => Band(z * 3.5f - MathF.Abs(x) * 0.5f + 0.25f)),
        new("Rings", (x, z) => MathF.Abs(float.Hypot(x, Band(z * 3) * 1.15f) - 0.72f)),
        new("Chequers", (x, z) => -Maths.Cos(x * 230) * Maths.Sin(z * 1080)),
        new("Hourglass", (x, z) => MathF.Abs(x) - MathF.Abs(z * 2 - 0.9f)),
    ];

    /// <summary>0 in the middle between two whole numbers, and 1 on them.</summary>
    private static float Band(float along) => MathF.Abs(Maths.Wrap(along, 1) * 2 - 1);

    /// <summary>A named figure.</summary>
    public sealed record Formation(string Name, Func<float, float, float> Outside)
    {
        public IEnumerable<Vector3> Places => (
            from rank in Enumerable.Range(0, Ranks)
            from file in Enumerable.Range(-Files / 2, Files)
            orderby Outside(file / (float)(Files / 2), (rank + 0.5f) / Ranks)
            select new Vector3(file * Spacing, 0, FrontRank + rank * Spacing)).Take(Strength);
    }
}
