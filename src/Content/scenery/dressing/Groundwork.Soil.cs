namespace Ostrune.Content;

// Growth and blotches have crisp, wandering outlines: each square of soil is cut along the line where a smooth field is zero.
internal sealed partial class Groundwork
{
    /// <summary>A square that is cut has no more corners than this.</summary>
    private const int MostCorners = 6;

    /// <summary>Bare soil runs on a little way under the growth, which lies higher, so that no gap shows from the side.</summary>
    private const float BareOverlap = 0.06f;

    private readonly Sample?[,] _samples = new Sample?[site.Whole.Width * 2 + 1, site.Whole.Depth * 2 + 1];

    private void LaySoil(float x, float z, float size, bool hasBlotches)
    {
        Span<Sample> square = [SampleAt(x, z), SampleAt(x, z + size), SampleAt(x + size, z + size), SampleAt(x + size, z)];
        Span<Sample> part = stackalloc Sample[MostCorners];
        Fill(Clip(square, static sample => sample.Growth, part), GrowthHeight, _colors.GrowthEdge, _colors.Growth);
        if (Clip(square, static sample => BareOverlap - sample.Growth, part).IsEmpty) return;

        if (hasBlotches) Fill(Clip(square, static sample => sample.Blotch, part), 0, _colors.Patch, _colors.Patch);
        Fill(hasBlotches ? Clip(square, static sample => -sample.Blotch, part) : square, 0, _colors.Floor, _colors.Floor);
    }

    private void Fill(ReadOnlySpan<Sample> outline, float height, Color edge, Color middle)
    {
        Span<ShapeVertex> corners = stackalloc ShapeVertex[outline.Length];
        for (int index = 0; index < outline.Length; index++)
        {
            Sample sample = outline[index];
            Color color = Color.Lerp(edge, middle, sample.Growth * 3 + MathF.Min(sample.Growth, sample.Blotch));
            if (height == 0) color = Color.Lerp(color, _colors.Road, sample.Road);
            corners[index] = new ShapeVertex(new Vector3(sample.X, height, sample.Z), Vector3.Up, color);
        }

        _chunks.AddFace(corners);
    }

    /// <summary>The part of an outline where a field is above zero.</summary>
    private static Span<Sample> Clip(ReadOnlySpan<Sample> outline, Func<Sample, float> field, Span<Sample> part)
    {
        int count = 0;
        for (int index = 0; index < outline.Length; index++)
        {
            Sample from = outline[index];
            Sample to = outline[(index + 1) % outline.Length];
            (float here, float there) = (field(from), field(to));
            if (here > 0) part[count++] = from;
            if (here > 0 != there > 0) part[count++] = from.Toward(to, here / (here - there));
        }

        return part[..count];
    }

    private Sample SampleAt(float x, float z) =>
        _samples[(int)((x - site.Whole.X) * 2), (int)((z - site.Whole.Z) * 2)] ??= Survey(x, z);

    /// <summary>Corners lie on half cells, so one, two or four cells meet at each.</summary>
    private Sample Survey(float x, float z)
    {
        float growth = 0;
        float road = 0;
        for (int quarter = 0; quarter < 4; quarter++)
        {
            Tile tile = site[new Cell(Maths.Floor(x + quarter % 2 * 0.5f - 0.25f), Maths.Floor(z + quarter / 2 * 0.5f - 0.25f))];
            growth += tile switch
            {
                Tile.Growth or Tile.Thicket => 0.25f,
                Tile.Floor or Tile.Paving => 0,
                _ => site.Theme.Outskirts == Tile.Growth ? 0.14f : 0,
            };
            if (tile == Tile.Paving) road += 0.25f;
        }

        float fray = Dice.Noise(site.Seed + 1, x * 1.3f, z * 1.3f) - 0.5f;
        float blotch = Dice.Noise(site.Seed + 2, x * 0.5f + z * 0.2f, z * 0.6f) - 0.52f + fray * 0.3f;
        return new Sample(x, z, growth - 0.43f + fray * 0.62f, blotch, road);
    }

    private readonly record struct Sample(float X, float Z, float Growth, float Blotch, float Road)
    {
        public Sample Toward(Sample other, float share) => new(
            float.Lerp(X, other.X, share),
            float.Lerp(Z, other.Z, share),
            float.Lerp(Growth, other.Growth, share),
            float.Lerp(Blotch, other.Blotch, share),
            float.Lerp(Road, other.Road, share));
    }
}
