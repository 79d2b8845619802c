using Ostrune.Common.UI;
using static Ostrune.Content.Placing;

namespace Ostrune.Content;

public static partial class Ui
{
    private const float ButtonRadius = 24;

    /// <summary>A button whose face holds anything. Tests and bots find it by its name.</summary>
    public static Button Button(string name, Color color, params IEnumerable<Placed> face) =>
        Lipped(new Button(), name, color, ButtonRadius, face);

    /// <summary>A button with a text; 72 to 112 high.</summary>
    public static Button TextButton(string name, Color color, Label caption) => Button(name, color, caption.Fill(16, 4, 16, 4));

    /// <summary>A blue button with the film mark, for whatever costs a video.</summary>
    public static Button VideoButton(string name, Placed caption, float markSize = 56) => Button(name, Palette.Blue,
        Picture(Icons.Film).Place(Anchor.Left, 20, 0, markSize, markSize),
        caption.Node.Fill(markSize + 28, 4, 16, 4));

    /// <summary>A square button with a picture; about 80 a side.</summary>
    public static Button IconButton(string name, Sprite icon, Color? color = null) =>
        Button(name, color ?? Palette.Violet, Picture(icon).Fill(13));

    /// <summary>For the top right corner of a panel.</summary>
    public static Button CloseButton() =>
        Lipped(new Button(), "Close", Palette.Red, radius: 40, [Picture(Icons.Close).Fill(16)])
            .Centre(Anchor.TopRight, -20, -20, 72, 78);

    /// <summary>A button with no look of its own, which lights up whatever it holds.</summary>
    public static Button BareButton(string name, params IEnumerable<Placed> contents)
    {
        (Button button, CanvasGroup look) = (new(), new());
        Group(name).With(button, look, new ButtonFeel(button, look)).Holding(contents);
        return button;
    }

    /// <summary>The two looks of a switch, each filling its parent; about 136 by 64.</summary>
    public static Node SwitchLook(bool on, Label? caption = null)
    {
        Node look = Picture(Skins.Rounded(40), Palette.Night, on ? "On" : "Off").Holding(
            Picture(Skins.Filling(on ? Palette.Green.Deepened(0.1f) : Palette.Violet.Deepened(0.45f))).Fill(4),
            Picture(Skins.Card(Palette.Parchment)).Place(on ? Anchor.Right : Anchor.Left, 0, 0, 56, 68)).Node;
        return caption is null ? look : look.Holding(caption.Fill(on ? 10 : 58, 4, on ? 58 : 10, 4));
    }

    public static CheckButton Switch(string name)
    {
        var check = new CheckButton { _checked = SwitchLook(on: true), _unchecked = SwitchLook(on: false) };
        check._btn = BareButton(name, check._checked, check._unchecked).And(check);
        return check;
    }

    /// <summary>A bar whose lost part lingers in white.</summary>
    public static SimpleGauge Gauge(Color color)
    {
        Node bar = Bar(color, out Image filling);
        Image trail = Picture(Skins.Rounded(32), name: "Trail").Fill(3);
        bar.Add(trail.Node).SiblingIndex = 0;
        return bar.Add(new SimpleGauge { _fillMain = filling, _fillSub = trail, _traceSpeed = 4 });
    }

    /// <summary>The coin counter in the top right corner. Its node fills the screen, which the coins fly over.</summary>
    public static CoinHud Coins()
    {
        var hud = new CoinHud
        {
            // The number keeps clear of the coin even while the coin swells at a landing.
            m_Lbl = [Text("", TextStyles.Coins).Fill(56, 2, 18, 2)],
            m_FrameFactor = 86,
            m_Group = new CanvasGroup(),
            m_IconCoinAnim = new ClipPlayer(Motions.Bump),
            m_LblCoinAnim = new ClipPlayer(Motions.Bump),
            m_PoolRoot = Group("Flying coins"),
            m_SpreadCoinCenter = new Node("Burst").Rect,
            m_OriginPartial = new Template<PartialCoin>(FlyingCoin),
            m_AbsorbCoinMinTimeLength = 0.35f,
            m_AbsorbCoinMaxTimeLength = 0.75f,
            m_SpreadCoinMaxScale = 0.9f,
            m_useFrameFactor = true,
        };
        hud.m_Lbl[0].And(hud.m_LblCoinAnim).Wraps = false;
        hud.m_IconCoin = Picture(Icons.Coin).Centre(Anchor.Left, 10, 0, 68, 68).And(hud.m_IconCoinAnim).Rect;
        hud.m_Fram =
            Picture(Skins.Pill).Place(Anchor.TopRight, -Margin, -Margin - 10, 160, 56).Holding(hud.m_Lbl[0], hud.m_IconCoin).Rect;
        Canvas("Coins", CoinsOrder).With(hud.m_Group, hud).Holding(hud.m_Fram, hud.m_SpreadCoinCenter, hud.m_PoolRoot);
        return hud;
    }

    private static Node FlyingCoin()
    {
        var glow = new CanvasGroup();
        Image coin = Picture(Icons.Coin).Centre(Anchor.Centre, 0, 0, 64, 64)
            .Holding(Picture(Skins.Glow, Color.Hex(0xFFF4DC, 0.8f)).And(glow));
        return coin.Node.With(new PartialCoin { m_Transform = coin.Rect, m_AdditiveGroup = glow });
    }

    private static T Lipped<T>(T control, string name, Color color, float radius, IEnumerable<Placed> contents) where T : Control
    {
        var look = new CanvasGroup();
        Image face = Picture(Skins.ButtonFace(color, radius), name: "Face").Fill(0, Skins.Lip, 0, 0).Holding(contents);
        Group(name).With(control, look, new ButtonFeel(control, look, face.Rect))
            .Holding(Picture(Skins.ButtonLip(color, radius), name: "Lip").Fill(0, 0, 0, Skins.Lip), face);
        return control;
    }
}
