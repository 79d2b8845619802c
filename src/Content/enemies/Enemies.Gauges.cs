/*
 * Makes a level's life gauges in advance and gives them to one EnemyUIManager. Each gauge is a
 * pinned canvas with a hidden bar that carries a SimpleGauge and its two strips, and the GaugeHit
 * clip brings the bar up and puts it away again.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.UI;
using SkiaSharp;

namespace Ostrune.Content;

public static partial class Enemies
{
    /// <summary>More than any level has enemies alive at once.</summary>
    private const int GaugeCount = 32;

    /// <summary>
    /// The clip finds the bar by this name, so the node must bear it too.
    /// </summary>
    private const string Bar = "Bar";

    private static readonly Vector2 BarSize = new(68, 16);

    /// <summary>
    /// White, so that each strip's own colour tints it; a radius of half the height rounds the ends
    /// fully.
    /// </summary>
    private static readonly Sprite Pill = Sprite.Stretchable((canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(0, 0, size.X, size.Y, size.Y / 2, size.Y / 2, paint);
    });

    /// <summary>
    /// Swells to 1.35, settles by 0.18 s, holds until 2.75 and is hidden at 2.95, just as it has
    /// shrunk to 0.1.
    /// </summary>
    private static readonly Clip GaugeHit = new Clip("Hit", 3)
        .Shown(Bar, (0, true), (2.95f, false))
        .Scale(Bar, (0, 1.35f), (0.18f, 1, Curve.EaseOut), (2.75f, 1), (2.95f, 0.1f, Curve.EaseIn));

    /// <summary>The life gauges of a level. Each shows for a few seconds after its enemy is hit.</summary>
    public static EnemyUIManager Gauges()
    {
        var manager = new EnemyUIManager { _list = [.. Enumerable.Range(0, GaugeCount).Select(_ => Gauge())] };
        return new Node("Enemy gauges").With(manager._list.Select(gauge => gauge.Node)).Add(manager);
    }

    private static EnemyUI Gauge()
    {
        var life = new SimpleGauge
        {
            _fillMain = Strip("Life", 0xF0524F, inset: 3), _fillSub = Strip("Loss", 0xFFF4DC, inset: 3), _traceSpeed = 4,
        };
        // Both strips are the same size, so the order they are added in decides which covers the
        // other.
        Node bar = Strip(Bar, 0x232046, inset: 0).Node.Hidden().With(life).With(life._fillSub.Node, life._fillMain.Node);
        var gauge = new EnemyUI { _hp = life, _hpAnim = new ClipPlayer(GaugeHit), _offset = new Vector3(0, Height, 0.55f) };
        new Node("Gauge").With(new UiRect(), new Canvas { IsPinned = true }, gauge._hpAnim, gauge).With(bar);
        return gauge;
    }

    /// <summary>
    /// The inset counts on both sides: 3 turns 68 by 16 into 62 by 10 and leaves a rim of the bar
    /// showing.
    /// </summary>
    private static Image Strip(string name, Color color, float inset) =>
        new Node(name).With(new UiRect { Size = BarSize - new Vector2(inset * 2) }).Add(new Image(Pill) { Color = color });
}
