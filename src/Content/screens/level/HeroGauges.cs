using Ostrune.Assassin;
using Ostrune.Common.UI;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>
/// What floats about the hero: his life when he is hit, the time left of a power, and the coins as they come in.
/// </summary>
public static class HeroGauges
{
    public static Node Build(GameManager flow)
    {
        flow._playerHpAnim = new ClipPlayer(new Clip("Show life", 3.5f)
            .Alpha((0, 1), (3.2f, 1), (3.5f, 0))
            .Scale(Clip.Self, (0, 1.3f), (0.2f, 1)));
        flow._playerHpGauge =
            Gauge(Palette.Green).Centre(Anchor.Centre, 0, -60, 96, 18).And(new CanvasGroup(), flow._playerHpAnim)
            .Holding(Picture(Icons.Heart).Centre(Anchor.Left, -6, 0, 30, 30));

        Node timer = Bar(Palette.Blue, out Image left).Centre(Anchor.Centre, 0, -80, 80, 12);
        flow._playerBuffTimer = timer.Add(new SimpleTimerGauge { _fill = left });

        var tally = new PanelRewardCoin
        {
            _text = Text("", TextStyles.Coins),
            _anim = new ClipPlayer(new Clip("Show coins", 1.4f).Alpha((0, 1), (1.1f, 1), (1.4f, 0))
                .Scale(Clip.Self, (0, 1.3f), (0.15f, 1))),
        };
        Node gauges = Pinned("Gauges").At(0, 1, 0);
        tally._text.Centre(Anchor.Centre, 0, CoinsAbove, 240, 56)
            .And(new CanvasGroup { Alpha = 0 }, tally._anim, tally, new ClearOfTopBar(gauges, tally._text));
        return gauges.Holding(flow._playerHpGauge, timer, tally);
    }

    private const float CoinsAbove = 84;
    private const float CoinsBelow = -124;

    /// <summary>
    /// Up by the top of the level, the coins would float behind the bar with the level's name; there they go under the
    /// hero's feet instead, and come back once he is a little way down again. By a side of the screen they move in
    /// far enough for the whole number to be read.
    /// </summary>
    private sealed class ClearOfTopBar(Node gauges, Label coins) : Component
    {
        private const float Slack = 32;

        private bool _below;

        protected override void OnBeforeDraw()
        {
            if (Camera.Main is not { } camera) return;

            float top = camera.WorldToScreen(gauges.Position).Y + CoinsAbove + 28;
            float line = TopBar.Line - (_below ? Slack : 0);
            _below = top > line;

            // Where the number's middle would be without a sideways shift, on a canvas that may show it larger or smaller.
            Rect box = coins.Rect.ScreenBounds;
            float scale = coins.Rect.Size.X > 0 ? box.Width / coins.Rect.Size.X : 1;
            float unshifted = box.Centre.X - (coins.Rect.Offset.X * scale);
            float half = (coins.ShownSize.X * scale / 2) + Placing.Margin;
            float x = MathF.Min(MathF.Max(unshifted, half), MathF.Max(half, Screen.Width - half));
            Node.Rect.Offset = new Vector2((x - unshifted) / scale, _below ? CoinsBelow : CoinsAbove);
        }
    }
}
