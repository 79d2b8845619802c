/*
 * Paints white pictures by formula and keeps them in two caches. A material missing from its cache
 * is built around the texture from the other, so all blends of one stamp share one texture.
 * Painting maps each pixel to a square from -1 to 1 with y up and stores the shape as alpha. Most
 * shapes come from distances, negative inside, which a smooth ramp turns into coverage.
 */
using System.Collections.Concurrent;

namespace Ostrune.Engine;

/// <summary>Paints each <see cref="Stamp"/> in white on first use, and shares it.</summary>
public static class Stamps
{
    private const int Size = 128;
    /// <summary>
    /// A pixel is 2 / 128 wide in the painted square, so this is one and a half pixels, and a crisp
    /// edge fades over three.
    /// </summary>
    private const float Edge = 3f / Size;

    private static readonly ConcurrentDictionary<Stamp, Texture> Textures = new();
    private static readonly ConcurrentDictionary<(Stamp Stamp, Blend Blend), Material> Materials = new();

    /// <summary>Circles as x, y and radius.</summary>
    private static readonly Vector3[] SplatBlobs =
    [
        new(0, 0, 0.42f), new(0.36f, 0.2f, 0.2f), new(-0.34f, 0.28f, 0.16f), new(0.1f, -0.42f, 0.17f), new(-0.38f, -0.2f, 0.19f),
        new(0.6f, 0.36f, 0.1f), new(0.17f, -0.66f, 0.09f), new(0.02f, 0.48f, 0.1f), new(0.46f, -0.22f, 0.09f),
        new(-0.66f, 0.56f, 0.07f), new(0.78f, -0.36f, 0.06f), new(-0.74f, -0.46f, 0.08f), new(0.1f, 0.82f, 0.05f),
    ];

    private static readonly Vector3[] SmokeBlobs =
    [
        new(0, 0, 0.55f), new(-0.46f, -0.12f, 0.38f), new(0.48f, -0.1f, 0.36f), new(-0.22f, 0.4f, 0.38f),
        new(0.28f, 0.36f, 0.33f),
        new(-0.12f, -0.44f, 0.34f), new(0.26f, -0.42f, 0.28f),
    ];

    public static Texture Texture(Stamp stamp) => Textures.GetOrAdd(stamp, Paint);

    /// <summary>A shared unlit material that shows the stamp in the vertex colours.</summary>
    public static Material Material(Stamp stamp, Blend blend = Blend.Alpha) =>
        Materials.GetOrAdd((stamp, blend), static key => Engine.Material.Unlit(Color.White, key.Blend, Texture(key.Stamp)));

    private static Texture Paint(Stamp stamp) => Engine.Texture.Paint(Size, Size, uv =>
    {
        var point = (uv * 2) - Vector2.One;
        // Smoke measures its shape again a little to the lower right: toward the upper left that
        // lands deeper inside and stays at 1, while the opposite rim sinks to 0.8.
        var light = stamp == Stamp.Smoke
            ? 0.8f + (0.2f * Step(0.1f, -0.1f, Blobs(point + new Vector2(0.1f, -0.2f), SmokeBlobs)))
            : 1;
        return new Color(light, light, light, Coverage(stamp, point));
    });

    private static float Coverage(Stamp stamp, Vector2 point)
    {
        var radius = point.Length();
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var disc = Inside(radius - 0.94f);
        // Spark adds Edge so that its fade ends on the outline and the tip, where the width is 0,
        // vanishes. The last arm cuts a soft, lowered circle out of the disc, leaving the
        // crescent.
        return stamp switch
        {
            Stamp.Dot => Step(1, 0.3f, radius),
            Stamp.Glow => MathF.Pow(MathF.Max(1 - radius, 0), 2),
            Stamp.Disc => disc,
            Stamp.Ring => disc * MathF.Max(Inside(0.82f - radius), 0.4f * Step(0.45f, 0.85f, radius)),
            Stamp.Spark => Inside(x - (0.42f * MathF.Pow(1 - y, 1.3f)) + Edge),
            Stamp.Star => MathF.Max(Step(1, 0.9f, MathF.Sqrt(x) + MathF.Sqrt(y)), 0.35f * Step(0.6f, 0, radius)),
            Stamp.Splat => Inside(Blobs(point, SplatBlobs)),
            Stamp.Smoke => Step(0.04f, -0.1f, Blobs(point, SmokeBlobs)),
            _ => disc * Step(0.98f, 1.22f, Vector2.Distance(point, new Vector2(0, -0.42f))),
        };
    }

    /// <summary>The distance from circles that melt into each other, negative inside.</summary>
    private static float Blobs(Vector2 point, Vector3[] circles)
    {
        const float Melt = 0.12f;
        var distance = 2f;
        foreach (var circle in circles)
        {
            var next = Vector2.Distance(point, new Vector2(circle.X, circle.Y)) - circle.Z;
            // Circles melt only where their distances differ by less than Melt. Two distances of 0
            // overlap fully and give -0.03, which fills the notch between them.
            var overlap = MathF.Max(Melt - MathF.Abs(distance - next), 0) / Melt;
            distance = MathF.Min(distance, next) - (overlap * overlap * Melt / 4);
        }

        return distance;
    }

    private static float Inside(float distance) => Step(Edge, -Edge, distance);

    /// <summary>
    /// The ends may run downward: Step(1, 0.3, 0.65) is halfway and gives 0.5. They must differ, or
    /// the division fails.
    /// </summary>
    private static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }
}
