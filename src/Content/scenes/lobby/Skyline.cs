using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The painted distance of a diorama: sky, sun or moon, and three ranges that fade into the haze.</summary>
/// <param name="Hills">The colour of the nearest range.</param>
internal sealed record Skyline(Color Zenith, Color Haze, Color Hills)
{
    private const float SkyDistance = 24;

    /// <summary>The colour of the sun or moon; none underground or in the rain.</summary>
    public Color? Orb { get; init; }

    /// <summary>Its x, y and radius on the sky.</summary>
    public Vector3 OrbSpot { get; init; } = new(-3, 6.2f, 1.5f);

    public float Ruggedness { get; init; } = 1;
    public bool IsStarry { get; init; }

    /// <param name="start">Where the ground ends.</param>
    public Shape Model(float start, Dice dice) => Merge(
        Repeat(3, range => Range(range, dice).At(0, 0, start + range * 5 - 0.5f)),
        Heavens(dice).At(0, 0, start + SkyDistance)).Glow();

    /// <summary>Stands a flat shape up, so that its z becomes height and it faces the camera.</summary>
    private static Shape Upright(Shape flat) => flat.Pitch(-90);

    private Color SkyAt(float height) => Color.Lerp(Haze, Zenith, Maths.Clamp01((height - 2) / 11));

    private Shape Heavens(Dice dice)
    {
        Shape sky = Upright(Surface(14, 5, (u, v) => new Vector3(u * 34 - 17, 0, v * 13 + 2))).Paint(point => SkyAt(point.Y));
        Shape stars = Repeat(IsStarry ? 44 : 0, _ => Upright(Polygon(Star(4, 0.03f, 0.12f))).Scale(dice.Range(0.5f, 1.2f))
            .Paint(0xFFF4DC).At(dice.Spread(15), dice.Range(5, 14), -0.2f));
        if (Orb is not { } orb) return sky + stars;

        (float x, float y, float radius) = (OrbSpot.X, OrbSpot.Y, OrbSpot.Z);
        Shape halo = Upright(Ring(radius, radius * 2.2f, 24)).Paint(point =>
            Color.Lerp(SkyAt(point.Y + y), orb, point.Length() < radius * 1.5f ? 0.45f : 0));
        return Merge(sky, stars, (halo + Upright(Disc(radius, 24)).Paint(orb)).At(x, y, -0.4f));
    }

    private Shape Range(int range, Dice dice)
    {
        const int Points = 22;
        float phase = dice.Range(0, 6);
        float[] heights =
        [
            .. Enumerable.Range(0, Points + 1).Select(i =>
                1.5f + range * 1.3f + (MathF.Abs(MathF.Sin(i * 0.45f + phase)) * -1.5f + 1 + dice.Spread(0.25f)) * Ruggedness),
        ];
        Color ridge = Color.Lerp(Hills, Haze, range * 0.27f);
        return Upright(
            Surface(Points, 2, (u, v) => new Vector3(u * 30 - 15, 0, float.Lerp(-0.5f, heights[Maths.Round(u * Points)], v))))
            .Paint(range == 0 ? ridge : Color.Lerp(ridge, Haze, 0.8f), ridge);
    }
}
