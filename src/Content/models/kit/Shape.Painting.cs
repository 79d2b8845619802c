namespace Ostrune.Content;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>A gradient from the shape's lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top) => Paint(bottom, top, Vector3.Up);

    /// <summary>A gradient across the whole shape in a direction.</summary>
    public Shape Paint(Color start, Color end, Vector3 direction)
    {
        float low = float.MaxValue;
        float high = float.MinValue;
        foreach (ShapeVertex vertex in _vertices)
        {
            low = MathF.Min(low, Vector3.Dot(vertex.Position, direction));
            high = MathF.Max(high, Vector3.Dot(vertex.Position, direction));
        }

        return Paint(point => Color.Lerp(start, end, Maths.InverseLerp(low, high, Vector3.Dot(point, direction))));
    }

    /// <summary>Colours each corner by its position; colours blend across the faces.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Colours each triangle by its centre, with hard edges: stripes, bands and patches.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        MapFaces((vertex, centre, _) => vertex with { Color = colorAt(centre) });

    /// <summary>Colours the triangles that face up more steeply than <paramref name="minUp"/>: snow, moss, a lid.</summary>
    public Shape PaintTop(Color color, float minUp = 0.7f) =>
        MapFaces((vertex, _, normal) => normal.Y >= minUp ? vertex with { Color = color } : vertex);

    /// <summary>Multiplies the brightness of the colours.</summary>
    public Shape Shade(float brightness) => Map(vertex => vertex with { Color = vertex.Color.Shade(brightness) });

    /// <summary>Makes the shape shine in its own colour, whatever light falls on it.</summary>
    public Shape Glow(float strength = 1) => Map(vertex => vertex with { Glow = strength });
}
