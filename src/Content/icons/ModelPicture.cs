/*
 * Rasterises a mesh on the processor into a pixel array with a depth buffer, then stamps the
 * result onto a canvas with a dark outline. The sprite's callback makes a new instance for each
 * drawing and calls Draw, which fits the vertices, has Fill and Shade paint the triangles, and
 * lets InkCreases darken steps in depth. The buffers are never cleared, so an instance serves for
 * one Draw.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrune.Content;

/// <summary>
/// Pictures a mesh as an icon, seen along +z without perspective: toon-shaded, outlined and fitted into its box. It needs no
/// graphics context, and runs only when the icon is first shown at a size.
/// </summary>
internal sealed class ModelPicture
{
    private const float Box = 100;
    /// <summary>
    /// Also sets the margin that Draw leaves around the model, so a thinner outline passed to Of
    /// does not change the model's size.
    /// </summary>
    private const float Outline = 2.3f;
    private const int OutlineStamps = 8;
    private const int Supersampling = 2;

    /// <summary>A step in depth, as a share of the picture's side, that is drawn as a line.</summary>
    private const float CreaseDepth = 0.05f;

    /// <summary>
    /// The view runs along +z, so the negative z puts the sun on the viewer's side, above and to
    /// the left.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.5f, 0.65f, -0.7f));
    private static readonly Vector3 Shadow = new(0.62f, 0.6f, 0.8f);
    private static readonly Vector3 Sunlight = new(1.06f, 1.03f, 0.97f);
    private static readonly Vector3 Rim = new(0.3f, 0.26f, 0.18f);

    private readonly int _side;
    /// <summary>
    /// Smaller is nearer. An empty pixel holds float.MaxValue, so the first triangle to reach it
    /// wins.
    /// </summary>
    private readonly float[] _depths;
    private readonly SKColor[] _pixels;

    private ModelPicture(int side)
    {
        _side = side;
        _pixels = new SKColor[side * side];
        _depths = new float[side * side];
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>The model fills <paramref name="share"/> of the box's side. A large picture wants a thinner outline.</summary>
    public static Sprite Of(Func<Mesh> model, float share = 1, float outline = Outline) => new(new Vector2(Box), canvas =>
    {
        // The canvas scale gives the real size in pixels: a scale of 2.4 makes 240, drawn at 480
        // and then halved to smooth the edges.
        int side = Math.Max(1, Maths.Round(Box * canvas.TotalMatrix.ScaleX));
        using SKImage picture = new ModelPicture(side * Supersampling).Draw(model(), share);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var paper = SKSurface.Create(new SKImageInfo(side, side));
        paper.Canvas.DrawImage(picture, SKRect.Create(side, side), smooth);
        // SrcIn keeps the picture's alpha and replaces its colour, which leaves a flat dark
        // silhouette.
        paper.Canvas.DrawColor(Palette.Night.ToSkia(), SKBlendMode.SrcIn);
        using SKImage silhouette = paper.Snapshot();
        // Eight copies, 45 degrees apart, are shifted by the outline's width. The picture goes on
        // last, so that just their fringe shows.
        for (int i = 0; i < OutlineStamps; i++)
        {
            (float y, float x) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            canvas.DrawImage(silhouette, SKRect.Create(x * outline, y * outline, Box, Box), smooth);
        }

        canvas.DrawImage(picture, SKRect.Create(Box, Box), smooth);
    });

    /// <summary>
    /// Toon shading: light climbs from shadow to sun within a narrow band of facing, from 0.2 to
    /// about 0.37, so 0.3 is 0.6 lit. The paint's W is its glow, which sets a lower limit to the
    /// light. The rim is added to lit surfaces that turn away from the viewer, from a normal z of
    /// -0.45 upward.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SKColor Shade(Vector3 normal, Vector4 paint)
    {
        normal = Vector3.Normalize(normal);
        float facing = Vector3.Dot(normal, ToSun);
        float lit = float.Clamp((facing - 0.2f) * 6, 0, 1);
        Vector3 light = Vector3.Lerp(Shadow, Sunlight, MathF.Max(lit, paint.W)) * (0.94f + 0.1f * facing);
        Vector3 color = paint.AsVector3() * light + Rim * lit * float.Clamp((normal.Z + 0.45f) * 4, 0, 1);
        return new Color(color.X, color.Y, color.Z).ToSkia();
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, (x, y); the sign tells on which side of the edge
    /// the point lies.
    /// </summary>
    private static float Cross(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private SKImage Draw(Mesh mesh, float share)
    {
        Bounds bounds = mesh.Bounds;
        // With a share of 1, the larger of width and height takes 94.4% of the side. Fill does not
        // clip, so the fitted model has to stay inside the picture.
        float scale = share * _side * (1 - (Outline + 0.5f) * 2 / Box) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        // Y is negated because pixel rows run downward. Z takes the same scale, so depths are in
        // pixels too, as InkCreases expects.
        Vertex Fitted(Vertex vertex) => vertex with
        {
            Position = (vertex.Position - bounds.Centre) * new Vector3(scale, -scale, scale)
                + new Vector3(_side / 2f, _side / 2f, 0),
        };

        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            Fill(Fitted(vertices[corners[i]]), Fitted(vertices[corners[i + 1]]), Fitted(vertices[corners[i + 2]]));
        }

        // Needs the final depths, so it follows the last triangle.
        InkCreases();
        // An SKColor is a 32-bit ARGB number, whose bytes lie in little-endian memory as B, G, R,
        // A.
        var format = new SKImageInfo(_side, _side, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes<SKColor>(_pixels));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        // With y running down, a triangle that faces the viewer has a positive area.
        float area = Cross(a.Position, b.Position, c.Position.X, c.Position.Y);
        // Drops triangles seen from behind, and those seen edge-on, whose zero area would be
        // divided by below.
        if (area <= 0) return;

        Vector3 min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        Vector3 max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        (Vector4 paintA, Vector4 paintB, Vector4 paintC) = (PaintOf(a), PaintOf(b), PaintOf(c));
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                // The weights of a, b and c at the pixel's centre add up to 1. For corners (0,0),
                // (4,0) and (0,4), pixel (1,0) gets 0.5, 0.375 and 0.125. A negative weight means
                // the centre is outside.
                float u = Cross(b.Position, c.Position, x + 0.5f, y + 0.5f) / area;
                float v = Cross(c.Position, a.Position, x + 0.5f, y + 0.5f) / area;
                float w = Cross(a.Position, b.Position, x + 0.5f, y + 0.5f) / area;
                float depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                int pixel = y * _side + x;
                if (u < 0 || v < 0 || w < 0 || depth >= _depths[pixel]) continue;

                _depths[pixel] = depth;
                _pixels[pixel] = Shade(a.Normal * u + b.Normal * v + c.Normal * w, paintA * u + paintB * v + paintC * w);
            }
        }

        // Glow takes the place of alpha, so it is interpolated along with the colour.
        static Vector4 PaintOf(Vertex vertex) => vertex.Color.ToVector() with { W = vertex.Glow };
    }

    /// <summary>Darkens whatever lies just behind the edge of something nearer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InkCreases()
    {
        // The distance to the compared neighbours grows with the picture: 1 pixel below a side of
        // 256, 2 from there, 3 from 384.
        int reach = Math.Max(1, _side / 128);
        int rows = reach * _side;
        // Leaves out the top and bottom rows, where i - rows or i + rows would fall outside the
        // arrays.
        for (int i = rows; i < _pixels.Length - rows; i++)
        {
            if (_pixels[i].Alpha == 0) continue;

            float nearest = MathF.Min(MathF.Min(_depths[i - reach], _depths[i + reach]),
                MathF.Min(_depths[i - rows], _depths[i + rows]));
            // At a side of 200 the step must be at least 10 pixels deep. An empty neighbour counts
            // as infinitely far, so the silhouette's edge alone makes no crease.
            if (_depths[i] - nearest < CreaseDepth * _side) continue;

            SKColor color = _pixels[i];
            // Blue is cut less than red and green, which gives the line a cool tint. Depths stay
            // untouched, so the order of the pixels does not matter.
            _pixels[i] = new SKColor((byte)(color.Red / 3), (byte)(color.Green / 3), (byte)(color.Blue / 2));
        }
    }
}
