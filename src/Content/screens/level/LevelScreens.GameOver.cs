/*
 * Builds the game over panel: an infected hero's portrait, a title and reason, and an offer to
 * revive under a countdown ring. GameOver first fills the UIManager's fields with empty labels,
 * buttons and gauges, then arranges them in one tree, stores its root in _panelGameOver and
 * returns it. The texts and the ring's fill are left for the UIManager to set through those
 * fields.
 */
using Ostrune.Assassin;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

public static partial class LevelScreens
{
    private static readonly Color Plague = 0x86D13A;
    /// <summary>
    /// Track and ring share the radius 41 and the width 11, so the ring exactly covers the track's
    /// line. They are separate sprites because the radial fill must cut the ring alone.
    /// </summary>
    private static readonly Sprite CountdownTrack = IconPen.Icon(pen => pen
        .Patch(Brush.Circle(50, 50, 50), Palette.Night).Line(Brush.Circle(50, 50, 41), Palette.Indigo.Lighter(0.1f), 11));
    private static readonly Sprite CountdownRing = IconPen.Icon(pen => pen.Line(Brush.Circle(50, 50, 41), Plague, 11));

    private static Node GameOver(UIManager screens)
    {
        screens._gameOverTitle = Text("", TextStyles.Title with { FootTint = Plague.Lighter(0.4f) });
        screens._gameOverReason = Text("", TextStyles.Heading with { Size = 34 });
        screens._continue = Text("", TextStyles.Heading with { Size = 46 });
        screens._noThanks = Text();
        // The buttons take their labels as content, so _continue and _noThanks have to be made
        // before them.
        screens._btnRevive = VideoButton("Revive", screens._continue, 80);
        screens._btnLoseIt = TextButton("Give up", Palette.Violet, screens._noThanks);
        // This group spans the countdown and both buttons but not the title, reason or portrait,
        // so the offer can be faded or shut off on its own.
        screens._infectionGroup = new CanvasGroup();
        screens._infectedGauge = Picture(CountdownRing);
        screens._infectedGauge.FillShape = FillShape.Radial;
        // Two beats, 1.2 at 0.12 s and a weaker 1.12 at 0.36 s, then rest from 0.55 s until the
        // loop restarts at the same size.
        screens._infectedIconAnim = ClipPlayer.Auto(
            new Clip("Heartbeat", 1, loops: true)
                .Scale(Clip.Self, (0, 1), (0.12f, 1.2f), (0.24f, 1), (0.36f, 1.12f), (0.55f, 1)));
        screens._infectedColor_1 = 0x9CE08A;
        screens._infectedColor_2 = 0x62B08C;
        screens._infectedColor_3 = Plague;

        var portrait = new HeroPortrait(new Vector2(560, 560), HeroAnimation.Infected);
        screens._gameOverStatue = portrait.Statue;
        // Later children are drawn over earlier ones, so the dimming comes before all that must
        // stay bright. The revive button pops in through its group and breathes by itself, which
        // keeps the two motions on separate nodes.
        return screens._panelGameOver = Group("Game over").With(Sounds.OnShow(Sounds.Lose)).Holding(
            portrait.Stage,
            Dim(0.84f).Playing(Motions.FadeIn(0.4f)),
            Picture(Skins.Glow, Plague.WithAlpha(0.5f)).Centre(Anchor.Top, 0, -490, 720, 720).Playing(Motions.FadeIn(0.5f)),
            portrait.Picture.Centre(Anchor.Top, 0, -490, 560, 560).Playing(Motions.PopIn(0.5f)),
            Ribbon(screens._gameOverTitle, 0x5B3E96).Centre(Anchor.Top, 0, -184, 600, 128).Playing(Motions.PopIn(0.45f)),
            screens._gameOverReason.Centre(Anchor.Bottom, 0, 560, 640, 96).Playing(Motions.FadeIn(0.6f)),
            Group("Offer").With(screens._infectionGroup).Holding(
                Picture(CountdownTrack).Centre(Anchor.Bottom, 0, 432, 168, 168).Playing(Motions.PopIn(0.6f))
                    .Holding(screens._infectedGauge, Picture(Icons.Heart).Fill(44).And(screens._infectedIconAnim)),
                Group("Revive offer").Centre(Anchor.Bottom, 0, 256, 440, 128).Playing(Motions.PopIn(0.7f))
                    .Holding(screens._btnRevive.Playing(Motions.Breathe)),
                screens._btnLoseIt.Centre(Anchor.Bottom, 0, 120, 344, 88).Playing(Motions.PopIn(0.8f))));
    }
}
