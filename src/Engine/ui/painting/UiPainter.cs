/*
 * Paints canvases in sorted order, walking each node tree depth first so that children land over
 * their parent's graphics. Paint builds the matrix from y-up screen units to device pixels;
 * PaintTree carries it, the shade and the visible rectangle down the recursion. Graphics draw
 * through one shared brush, between its BeginFrame and EndFrame.
 */
using SkiaSharp;

namespace Ostrune.Engine;

/// <summary>Paints the interface of the current run.</summary>
public static class UiPainter
{
    /// <summary>How far outside its rectangle a widget is taken to paint, when deciding whether it is in view.</summary>
    private const float CullMargin = 128;

    /// <summary>
    /// Paints all canvases. The Skia canvas must be scaled to <see cref="Screen"/> units, origin top left, y down.
    /// </summary>
    public static void Paint(SKCanvas canvas)
    {
        SKMatrix m = canvas.TotalMatrix;
        // The left matrix applies first and flips y: with a height of 1080, y 1080 becomes 0, the
        // top row.
        Matrix3x2 screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height)
            * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        Rect view = UiGeometry.Enclose(Screen.SafeArea, screenToDevice);

        UiBrush brush = Runtime.Current.Get<UiBrush>();
        brush.BeginFrame(canvas, screenToDevice.X.Length());
        int saved = Clip(canvas, view);
        foreach (Canvas layer in Runtime.Current.Get<UiSystem>().SortedCanvases())
        {
            if (!layer.TryGetPose(out Matrix3x2 pose)) continue;

            PaintTree(canvas, brush, layer.Node, pose * screenToDevice, Shade.Of(layer.Node.Parent), view);
        }

        canvas.RestoreToCount(saved);
        brush.EndFrame();
    }

    private static void PaintTree(SKCanvas canvas, UiBrush brush, Node node, in Matrix3x2 toDevice, Shade shade, Rect view)
    {
        shade = shade.Under(node);
        if (shade.Alpha <= Shade.Faintest) return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsLive: true, Alpha: > Shade.Faintest } graphic) continue;

            Rect bounds = graphic.Rect.LocalBounds;
            // The margin is in local units, so at half scale it covers 64 device pixels.
            Rect reach = Rect.Between(bounds.Min - new Vector2(CullMargin), bounds.Max + new Vector2(CullMargin));
            if (!UiGeometry.Enclose(reach, toDevice).Overlaps(view)) continue;

            brush.BeginWidget(toDevice, shade);
            graphic.Paint(brush);
        }

        // Clipping starts after the node's own graphics, so it limits only the children.
        int saved = -1;
        if (node.Find<ClipArea>() is { IsLive: true } clip)
        {
            // This replaces the outer view for culling, but Skia intersects clips, so nested areas
            // stay inside outer ones.
            view = UiGeometry.Enclose(clip.Rect.LocalBounds, toDevice);
            saved = Clip(canvas, view);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (!child.IsActive || child.Find<Canvas>() is not null) continue;

            PaintTree(canvas, brush, child, UiGeometry.LocalPose(child) * toDevice, shade, view);
        }

        if (saved >= 0) canvas.RestoreToCount(saved);
    }

    private static int Clip(SKCanvas canvas, Rect area)
    {
        int saved = canvas.Save();
        // The area is already in device pixels; restoring the save brings the matrix back too.
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        return saved;
    }
}
