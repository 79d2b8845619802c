/*
 * Builds the lobby's row of three upgrade cards, for attack, health and speed, and returns the
 * UpgradeManager that holds their views. Card makes the same layout for any UpgradeView and stores
 * the parts in the view's fields; levels, costs and icon pictures are not set here. The cards
 * share the Bought clip, but each plays it through its own ClipPlayer.
 */
using Ostrune.Lobby.Upgrade;
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

internal static partial class LobbyScreen
{
    private const float CardHeight = 224;

    /// <summary>
    /// The second track finds its target by name, so the picture called "Icon" in Card must keep
    /// that name. Both tracks end at 1, the size they start from.
    /// </summary>
    private static readonly Clip Bought = new Clip("Bought", 0.35f)
        .Scale(Clip.Self, (0, 1), (0.08f, 1.08f, Curve.EaseOut), (0.35f, 1))
        .Scale("Icon", (0, 1), (0.1f, 1.35f, Curve.EaseOut), (0.35f, 1));

    private static UpgradeManager UpgradePanel()
    {
        var panel = new UpgradeManager
        {
            _attackView = Card(new AttackView(), "Attack", LocaleKey.LOBBY_UPGRADE_ATTACK, 0xFF9A3D),
            _healthView = Card(new HealthView(), "Health", LocaleKey.LOBBY_UPGRADE_HEALTH, 0xFF6B7A),
            _speedView = Card(new SpeedView(), "Speed", LocaleKey.LOBBY_UPGRADE_SPEED, 0x4FB8F0),
        };
        Row("Upgrades", spacing: 24).With(panel).Holding(panel._attackView, panel._healthView, panel._speedView);
        return panel;
    }

    /// <summary>The whole card takes the press, but only its price turns grey when the coins fall short.</summary>
    private static T Card<T>(T view, string name, string titleKey, Color glow) where T : UpgradeView
    {
        view._anim = new ClipPlayer(Bought);
        // The green and grey plates fill the same place beneath the amount, so switching between
        // them moves nothing.
        view.BTN_TryBuy = BareButton(name, Group("Price").Place(Anchor.Bottom, 0, 16, 184, 60).Holding(
            view.IMG_Can = Picture(Skins.Card(Palette.Green)),
            view.IMG_Not = Picture(Skins.Card(Palette.Mist.Deepened(0.25f))),
            Row("Amount", spacing: 4).Fill(0, 6, 0, 0).Holding(
                view.IMG_GEM = Picture(Icons.Coin).Place(Anchor.Centre, 0, 0, 38, 38),
                view.LBL_Cost = Text().Place(Anchor.Centre, 0, 0, 100, 48))));
        // At its widest, the price takes 38 for the coin, 4 for the gap and 128 for the number:
        // 170 of the 184 available.
        view.LBL_Cost.And(new TextFitter(view.LBL_Cost) { Margin = 8, MaxWidth = 128 });
        // Same place and size as the price, so the two can stand in for each other.
        view.GO_Max = Picture(Skins.Card(Palette.Gold), name: "Max").Place(Anchor.Bottom, 0, 16, 184, 60)
            .Holding(Caption(LocaleKey.LOBBY_UPGRADE_MAX).Fill(8, 6, 8, 0)).Node;
        view.GO_Up = Group("Up").Centre(Anchor.Right, -30, 34, 40, 40).Holding(Picture(Icons.Up).Playing(LobbySkins.Bob(6)));

        // The player sits on the card's own node, which makes the whole card the clip's Self. The
        // button is held last, so nothing on the card lies over it.
        Picture(Skins.Parchment, name: name + " card").Centre(Anchor.Centre, 0, 0, 208, CardHeight).And(view, view._anim).Holding(
            Picture(Skins.Glow, glow.WithAlpha(0.75f)).Centre(Anchor.Centre, 0, 16, 160, 160),
            view.LBL_Title = Caption(titleKey, TextStyles.Ink).Place(Anchor.Top, 0, -6, 184, 42),
            view.IMG_Icon = Picture(null, name: "Icon").Centre(Anchor.Centre, 0, 16, 100, 100),
            Picture(LobbySkins.Dot(Palette.Violet)).Centre(Anchor.Left, 32, 36, 44, 44)
                .Holding(view.LBL_Level = Text(style: TextStyles.Small with { Outline = 2, Drop = 0 })),
            view.GO_Up,
            view.GO_Max,
            view.BTN_TryBuy);
        return view;
    }
}
