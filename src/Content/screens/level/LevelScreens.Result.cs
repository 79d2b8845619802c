/*
 * Builds the panel for a completed level, with a cheering hero, a plain collect button and a video
 * button whose reward a swinging arrow multiplies. Result fills the UIManager's fields and
 * arranges the tree; RouletteDial adds the arrow and the factors over a dial that PaintDial draws.
 * Both take their angles from Bands, in degrees to either side of straight up, and must agree on
 * the centre of the circle. The video button has to exist before RouletteDial runs, since the
 * roulette keeps it in _heldBy.
 */
using Ostrune.Assassin;
using Ostrune.Common.UI;
using Quorvex.Statics;
using SkiaSharp;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

public static partial class LevelScreens
{
    /// <summary>The roulette's arrow turns about a point this far below the middle of its bands.</summary>
    private const float DialRadius = 330;

    private const float BandWidth = 84;

    /// <summary>
    /// Indexed by band from the middle outward, so there must be a colour for each entry of the
    /// roulette's _angleConditionList.
    /// </summary>
    private static readonly Color[] BandColors = [Palette.Red, 0xFF9A3D, Palette.Green];
    private static readonly Sprite Dial = new(new Vector2(600, 240), PaintDial);
    private static readonly Sprite Needle =
        IconPen.Icon(pen => pen.Shape("M50 6L84 74Q86 92 68 92H32Q14 92 16 74Z", Palette.Parchment));

    private static Node Result(UIManager screens)
    {
        screens._panelCompleteGroup = new CanvasGroup();
        screens._completeLevel = Text("", TextStyles.Heading).Fill(16, 2, 16, 2);
        screens._labelCollect_Ads = Text("", TextStyles.Body).Place(Anchor.AlongTop, 0, 0, 0, 40);
        screens._txtCollect_Ads = Text("", TextStyles.Coins with { Size = 46 }).Fill(0, 0, 0, 34);
        screens._btnCollect_Ads =
            VideoButton("Collect with video", Group("Offer").Holding(screens._labelCollect_Ads, screens._txtCollect_Ads), 80);
        screens._txtCollect = Text("", TextStyles.Heading);
        screens._btnCollect = TextButton("Collect", Palette.Green, screens._txtCollect);

        var portrait = new HeroPortrait(new Vector2(560, 560), HeroAnimation.Cheering);
        screens._completeStatue = portrait.Statue;
        return screens._panelComplete = Group("Result").With(screens._panelCompleteGroup, Sounds.OnShow(Sounds.Win)).Holding(
            portrait.Stage,
            Dim(0.8f).Playing(Motions.FadeIn()),
            Rays(Palette.Gold.WithAlpha(0.55f)).Centre(Anchor.Top, 0, -490, 720, 720).Playing(Motions.FadeIn(0.15f)),
            portrait.Picture.Centre(Anchor.Top, 0, -490, 560, 560).Playing(Motions.PopIn(0.1f)),

            // The level's name sits wholly above the ribbon, which swells a little as it pops in.
            Picture(Skins.Pill).Centre(Anchor.Top, 0, -94, 256, 64).Holding(screens._completeLevel).Playing(Motions.PopIn()),
            Ribbon(Caption(LocaleKey.ASSASSIN_COMPLETE_TITLE, TextStyles.Title))
                .Centre(Anchor.Top, 0, -204, 600, 128).Playing(Motions.PopIn()),
            RouletteDial(screens).Centre(Anchor.Bottom, 0, 430, 600, 240).Playing(Motions.PopIn(0.25f)),
            Group("Offer").Centre(Anchor.Bottom, 0, 256, 440, 128).Playing(Motions.PopIn(0.35f))
                .Holding(screens._btnCollect_Ads.Playing(Motions.Breathe)),
            screens._btnCollect.Centre(Anchor.Bottom, 0, 112, 440, 104).Playing(Motions.PopIn(0.45f)));
    }

    private static Node RouletteDial(UIManager screens)
    {
        // The hub lies 330 + 42 + 8 = 380 below the dial's top, which is the centre of PaintDial's
        // circle: 50 down to its top, then the radius of 330. Change both together. It has no
        // size, so its children are placed from the centre itself.
        Node hub = new Node("Hub").Centre(Anchor.Top, 0, -DialRadius - BandWidth / 2 - 8, 0, 0);
        Roulette roulette = screens._completeRoulette =
            new Roulette { _speed = 150, _arrowPivot = new Node("Arrow").Rect, _heldBy = screens._btnCollect_Ads };
        // The needle spans 246 to 302 from the pivot, so its point just overlaps the bands, whose
        // inner edge is at 330 - 42 = 288.
        roulette._arrowPivot.Holding(Picture(Needle).Centre(Anchor.Centre, 0, DialRadius - 56, 56, 56));
        foreach ((int band, float from, float to) in Bands(roulette))
        {
            // The middle band lies across the top and gets one label; the others appear on both
            // sides. A band from 10 to 30 would be labelled at 20 and -20.
            foreach (float angle in band == 0 ? [0] : (float[])[(from + to) / 2, -(from + to) / 2])
            {
                Label factor = Text($"×{roulette._multipleList[band]}", band == 0 ? TextStyles.Title : TextStyles.Heading);
                Vector2 place = new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * (DialRadius + 4);
                hub.Holding(factor.Centre(Anchor.Centre, place.X, place.Y, 120, 88).Node.Turned(roll: -angle));
            }
        }

        // The arrow joins the hub after the factors, so it passes over them.
        return Picture(Dial, name: "Roulette").And(roulette).Holding(hub.Holding(roulette._arrowPivot)).Node;
    }

    /// <summary>
    /// Each band begins where the one before ends, so the limits must rise: 10 and 25 would give 0
    /// to 10 and 10 to 25.
    /// </summary>
    private static IEnumerable<(int Band, float From, float To)> Bands(Roulette roulette) =>
        roulette._angleConditionList.Select((to, band) => (band, band == 0 ? 0 : roulette._angleConditionList[band - 1], to));

    private static void PaintDial(SKCanvas canvas)
    {
        var circle = SKRect.Create(300 - DialRadius, BandWidth / 2 + 8, DialRadius * 2, DialRadius * 2);
        void Arc(float halfAngle, Color color, float width, float outward = 0)
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color.ToSkia() };
            // Skia counts angles clockwise from the right, so -90 is the top: a half angle of 30
            // draws from -120 to -60.
            canvas.DrawArc(SKRect.Inflate(circle, outward, outward), -90 - halfAngle, halfAngle * 2, false, paint);
        }

        Arc(46.4f, Palette.Night, BandWidth + 16);
        Arc(45.8f, Palette.Gold, BandWidth + 9);
        // Each arc also covers the bands inside it, so the widest is painted first. The limits
        // come from a new Roulette, so the painting matches the labels only while RouletteDial
        // leaves the default limits alone.
        foreach ((int band, _, float to) in Bands(new Roulette()).Reverse())
        {
            Arc(to + 0.2f, Palette.Night, BandWidth + 1);
            Arc(to - 0.3f, BandColors[band].Deepened(0.3f), BandWidth - 4);
            // The deeper arc covers radii 290 to 370 and this one 302 to 370, which leaves a
            // shaded rim of 12 along the inner edge.
            Arc(to - 0.3f, BandColors[band], BandWidth - 16, outward: 6);
            Arc(to - 0.3f, Color.White.WithAlpha(0.22f), BandWidth / 3, outward: 23);
        }
    }
}
