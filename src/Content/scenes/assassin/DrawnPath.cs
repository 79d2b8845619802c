/*
 * Builds the path drawer with its flat, scrolling line and a hidden marker for the destination.
 * The texture and the mesh are made at first use and then shared, while each Build makes its own
 * material, line and nodes.
 */
using Ostrune.Common.Astar;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The line that shows where the hero will walk, and the mark at its end.</summary>
public static class DrawnPath
{
    private static readonly Color Ink = 0x232046;

    /// <summary>A bright band with dark borders, which reads on snow as on soot, and arrows that run along it.</summary>
    private static readonly Lazy<Texture> Band = new(() => Texture.Paint(64, 32, point =>
    {
        // Zero along the middle of the band and 1 at both edges. The arrow's centre slides back as
        // this grows, from x 0.5 in the middle to 0.35 at 0.6, which bends a stripe into an
        // arrowhead pointing toward +x.
        float across = MathF.Abs(point.Y - 0.5f) * 2;
        float arrow = Maths.InverseLerp(0.17f, 0.13f, MathF.Abs(Maths.Wrap(point.X + across * 0.25f, 1) - 0.5f));
        Color heart = Color.Lerp(Color.White, 0x7FD8FF, arrow);
        return Color.Lerp(heart, Ink.WithAlpha(0.55f), Maths.InverseLerp(0.6f, 0.72f, across))
            * Color.White.WithAlpha(Maths.InverseLerp(1, 0.88f, across));
    }, repeats: true));

    private static readonly Lazy<Mesh> Marker = new(() =>
        (Disc(0.46f, 20).Paint(Ink.WithAlpha(0.55f)) + Ring(0.3f, 0.4f, 20).Up(0.005f)
            + Polygon((0, 0.2f), (0.17f, -0.14f), (0, -0.05f), (-0.17f, -0.14f)).Up(0.005f).Paint(0x7FD8FF))
                .ToMesh("Path marker"));

    private static readonly Clip Pulse = new Clip("Pulse", 0.7f, loops: true)
        .Scale(Clip.Self, (0, 1), (0.35f, 1.15f, Curve.EaseInOut), (0.7f, 1, Curve.EaseInOut));

    public static Astar_PathDrawer Build()
    {
        Material look = Material.Unlit(Color.White, texture: Band.Value);
        look.TextureScroll = new Vector2(-1.5f, 0);
        var line = new LineRenderer(look) { Width = 0.27f, LiesFlat = true, TileLength = 0.6f, SortingOrder = 2 };
        // The pulse scales a child node, so the marker node that the drawer holds keeps its own
        // scale.
        Node marker = new Node("Marker").Hidden().With(new Node("Pulse")
            .With(new MeshRenderer(Marker.Value, Material.Translucent) { SortingOrder = 3 },
                ClipPlayer.Auto(Pulse, useRealTime: true)));
        return new Node("Path").With(line).With(marker)
            .Add(new Astar_PathDrawer { _lineRender = line, _destinationFX = marker, _yOffset = 0.08f });
    }
}
