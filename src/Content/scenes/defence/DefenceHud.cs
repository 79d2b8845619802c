/*
 * Builds the display for a match and returns its UIManager with the views, labels and gauge filled
 * in. The helper methods write their widgets into that manager, or into the launcher, as they
 * build them. What the match does not update through those fields is kept up by Dials, a component
 * on the canvas that reads the match, the show and the touch control every frame. Reload dial and
 * press marker hang on the canvas itself, outside the running view, so Dials has to hide them when
 * the match ends.
 */
using Ostrune.CrowdDefense;
using Ostrune.CrowdDefense.UI;
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The display of the crowd defence: the tally above, the defence and the reload below, and the first hint.</summary>
internal static class DefenceHud
{
    /// <summary>
    /// Used for the bar and for the flag on it, which must agree. The flag's middle stands 14 to
    /// the right of the winning mark: a share of 0.5 would put the mark at 180 and the flag at 194.
    /// </summary>
    private const float TallyBarWidth = 360;

    /// <summary>
    /// The hand presses low on the screen, pushes up and lets go. A first press there leaves room for the longest shot.
    /// </summary>
    private static readonly Clip Demonstration = new Clip("Demonstration", 2.4f, loops: true)
        .Number<UiRect>("Hand", (hand, y) => hand.Offset = new Vector2(24, y), (0.4f, -36), (1.5f, 224), (2.2f, 224), (2.4f, -36))
        .Scale("Hand", (0, 1.2f), (0.3f, 1), (1.7f, 1), (1.9f, 1.25f))
        .Number<CanvasGroup>("Hand", (look, alpha) => look.Alpha = alpha, (0, 0), (0.2f, 1), (1.9f, 1), (2.2f, 0));

    public static UIManager Build(GameManager match, DefenceShow show)
    {
        var hud = new UIManager { gameManager = match, enemySpawner = match.enemySpawner };
        hud.uiViewWaitingToStart = Hint(hud);
        hud.uiViewRunning = Group("Running").Hidden().Playing(Motions.FadeIn());
        hud.uiViewGameFail = Wash("Fail", Palette.Red);
        hud.uiViewSuccess = Wash("Success", Palette.Gold);

        // There must be a current shooter by now, since ReloadDial hands it the image for its
        // delay.
        Shooter launcher = match.shooterControl.CurShooter;
        Node alarm = Picture(Skins.Vignette, Palette.Red, "Alarm").And(new CanvasGroup()).Node.Hidden();
        Node anchor = Picture(DefencePictures.Anchor, name: "Anchor").Centre(Anchor.BottomLeft, 0, 0, 56, 56).Node.Hidden();
        // The alarm goes in first, so that its red lies behind the tally and the defence bar.
        hud.uiViewRunning.Holding(alarm, Tally(hud, out Image progress), Defence(hud));

        // Order matters here: Tally has already given out the progress image that Dials takes, and
        // ReloadDial, run as the last argument, gives out the dial that Holding then adds.
        Canvas("Defence display")
            .With(hud, new Dials(match, show, progress, alarm, anchor, ReloadDial(launcher, out Node dial)))
            .Holding(hud.uiViewWaitingToStart, hud.uiViewRunning, hud.uiViewGameFail, hud.uiViewSuccess, dial, anchor);
        return hud;
    }

    private static Node Hint(UIManager hud)
    {
        hud.LBL_Swipe = Text(style: TextStyles.Title);
        hud.LBL_Release = Text(style: TextStyles.Heading with { Color = Palette.Gold });
        // The two labels share the 200 high panel without overlapping: the first takes 20 to 108
        // from the top, the second 108 to 176.
        return Group("Hint").Holding(
            Picture(Skins.Panel).Place(Anchor.Top, 0, -232, 592, 200).Playing(Motions.PopIn(0.2f))
                .Holding(hud.LBL_Swipe.Fill(32, 92, 32, 20), hud.LBL_Release.Fill(32, 24, 32, 108)),
            new Node("Demonstration").Centre(Anchor.Bottom, 0, 440, 0, 0).Playing(Demonstration).Holding(
                Picture(Skins.Rounded(20), Palette.Night.WithAlpha(0.3f)).Centre(Anchor.Centre, 0, 130, 28, 288),
                Picture(Icons.Up).Centre(Anchor.Centre, 0, 288, 72, 72),
                Picture(Icons.Hand, name: "Hand").Centre(Anchor.Centre, 0, 0, 120, 120).And(new CanvasGroup())));
    }

    /// <summary>The kills, over a bar whose flag stands where the match is won.</summary>
    private static Node Tally(UIManager hud, out Image progress)
    {
        hud.LBL_Killed = Text(style: TextStyles.Title with { Size = 48 }, align: Anchor.Right);
        hud.LBL_Total = Text(style: TextStyles.Body with { Color = Palette.Mist }, align: Anchor.Left);
        return Picture(Skins.Pill, name: "Tally").Place(Anchor.Top, 0, -Placing.Margin, 496, 108).Holding(
            Picture(Icons.Skull).Place(Anchor.Left, 20, 0, 72, 72),
            hud.LBL_Killed.Place(Anchor.TopLeft, 140, -2, 130, 66),
            Text("/", hud.LBL_Total.Style).Place(Anchor.TopLeft, 272, -16, 28, 48),
            hud.LBL_Total.Place(Anchor.TopLeft, 300, -16, 80, 48),
            Bar(Palette.Gold, out progress).Place(Anchor.BottomLeft, 100, 14, TallyBarWidth, 26).Holding(
                Picture(Icons.Flag).Centre(Anchor.Left, TallyBarWidth * (float)EnemySpawner.WinningShare + 14, 16, 52, 52))).Node;
    }

    private static Node Defence(UIManager hud)
    {
        Node bar = Bar(Palette.Green, out Image filling);
        Image loss = Picture(Skins.Filling(Palette.Red), name: "Loss").Fill(3);
        // Moved behind the green filling, so red shows just where the loss image reaches further
        // than the health that is left.
        bar.Add(loss.Node).SiblingIndex = 0;
        hud.hPGauge = new HPGauge { _fillHP = filling, _fillBack = loss, _traceSpeed = 2 };
        return bar.With(hud.hPGauge).Place(Anchor.Bottom, -32, 44, 432, 44)
            .Holding(Picture(Icons.Shield).Centre(Anchor.Left, -16, 0, 88, 88));
    }

    /// <summary>Gives the caption that shows during a reload.</summary>
    private static Node ReloadDial(Shooter launcher, out Node dial)
    {
        // Only a ring of this gold disc can be seen: it is 100 across and the violet one laid over
        // it 80, which leaves 10 all round to fill radially.
        launcher.delayImage = Picture(Skins.Rounded(64), Palette.Gold).Fill(6);
        launcher.delayImage.FillShape = FillShape.Radial;
        Label caption =
            Caption(LocaleKey.CROWDDEFENSE_RELOAD, TextStyles.Small, Anchor.Right).Place(Anchor.TopRight, 0, 44, 240, 40);
        dial = Picture(Skins.Rounded(64), Palette.Night, "Reload")
            .Place(Anchor.BottomRight, -Placing.Margin, Placing.Margin, 112, 112).Holding(
            launcher.delayImage,
            Picture(Skins.Rounded(64), Palette.Violet).Fill(16),
            Picture(DefencePictures.Bomb).Fill(20),
            caption).Node;
        // The caption must stay a direct child of the dial, because Dials reaches the dial through
        // its parent.
        return caption.Node;
    }

    private static Node Wash(string name, Color color) =>
        Picture(Skins.Vignette, color.WithAlpha(0.7f), name).Node.Hidden().Playing(Motions.FadeIn());

    /// <summary>Keeps up the parts of the display that only echo the match.</summary>
    private sealed class Dials(
        GameManager match, DefenceShow show, Image progress, Node alarm, Node anchor, Node reloading) : Component
    {
        protected override void OnLateUpdate()
        {
            bool isOver = match.GameStates == GameManager.GameState.EndGame;
            // The cast comes before the division to keep the fraction: 30 killed out of 120 would
            // give 0.25, not 0.
            float killed = (float)match.EnemySpawner.DeathEnemyCount / Formations.Strength;
            // Moves by at most half the bar a second, so many kills at once still show as a smooth
            // climb; empty to full takes two seconds.
            progress.Fill = Maths.MoveTowards(progress.Fill, killed, Time.Delta / 2);
            alarm.Shown = show.Alarm > 0;
            alarm.Get<CanvasGroup>().Alpha = show.Alarm * 0.7f;
            // Hides the caption alone when the launcher is ready; the next line hides the whole
            // dial once the match is over.
            reloading.Shown = match.ShooterControl.CurShooter.BombState != Shooter.State.Ready;
            reloading.Parent!.Shown = !isOver;

            // Zero stands for no press, and a missing touch control counts as the same. Otherwise
            // the value is used directly as the marker's offset from the bottom left corner.
            Vector2 firstPress = TouchControl.Instance?.Anchor ?? Vector2.Zero;
            anchor.Shown = firstPress != Vector2.Zero && !isOver;
            anchor.Rect.Offset = firstPress;
        }

        /// <summary>
        /// Empties the bar at the start, since the update moves on from whatever fill it finds.
        /// </summary>
        protected override void OnCreate() => progress.Fill = 0;
    }
}
