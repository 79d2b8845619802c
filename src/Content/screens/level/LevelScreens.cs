using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Quorvex.Core;
using Quorvex.Statics;
using static Ostrune.Content.Placing;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The screens of a level: the play display, the result, the game over, and the blind and caption over them.</summary>
public static partial class LevelScreens
{
    public static UIManager Build(Player? hero = null)
    {
        var screens = new UIManager
        {
            _hero = hero,
            _group = new CanvasGroup(),
            _blind = new CanvasGroup(),
            _blindCurve = Curve.EaseInOut,
            _coinHud = Coins(),
            _redScreen = new ClipPlayer(new Clip("Hurt", 0.45f).Alpha((0, 0.9f), (0.45f, 0))),
        };

        // The play display stays outside the group, which is shut off during play: its way out has to work then.
        Canvas("Level screens").With(screens).Holding(
            Picture(Skins.Vignette, Palette.Red, "Hurt").And(new CanvasGroup { Alpha = 0 }, screens._redScreen),
            PlayDisplay(screens),
            Group("Panels").With(screens._group).Holding(Ready(screens), Result(screens), GameOver(screens)),
            Dim(1).And(screens._blind),
            CinematicCaption(screens),
            screens._coinHud);
        return screens;
    }

    private static Node PlayDisplay(UIManager screens)
    {
        screens._btnLobby = IconButton("Lobby", Icons.Home).Place(Anchor.TopLeft, Margin, -Margin, 72, 80);
        screens._targetCount = Text("", TextStyles.Heading).Fill(62, 2, 14, 2);
        screens._playLevel = Text("").Fill(16, 2, 16, 2);
        screens._targetCountAnim = new ClipPlayer(Motions.Bump);
        screens._dev_PrevLevel = IconButton("Previous level", Icons.Back).Place(Anchor.BottomLeft, Margin, Margin, 72, 80);
        screens._dev_NextLevel = IconButton("Next level", Icons.Forward).Place(Anchor.BottomRight, -Margin, Margin, 72, 80);
        screens._panelGamePlay = Group("Play display").Playing(Motions.FadeIn()).Holding(
            screens._btnLobby,
            // What stands in the bar catches taps: a tap on a pill never walks the hero to the ground beneath it.
            Blocking(Picture(Skins.Pill)).Centre(Anchor.Top, 0, -Margin - 38, 216, 56)
                .Holding(screens._playLevel),

            // The skull stays within the pill, so that the pill's bump on a kill keeps clear of the level's name.
            Blocking(Picture(Skins.Pill, name: "Kills")).Centre(Anchor.TopRight, -Margin - 88, -Margin - 38, 176, 56)
                .And(screens._targetCountAnim)
                .Holding(screens._targetCount, Picture(Icons.Skull).Centre(Anchor.Left, 32, 0, 60, 60)),
            GoalSign(screens).Centre(Anchor.TopRight, -Margin - 40, -Margin - 100, 72, 56),
            GoalPointer(screens),
            screens._dev_PrevLevel,
            screens._dev_NextLevel).Rect;
        return screens._panelGamePlay.Node;
    }

    /// <summary>A flag under the kills on levels that end at the goal.</summary>
    private static Node GoalSign(UIManager screens)
    {
        screens._goalSignGroup = new CanvasGroup();
        screens._goalSignAnim =
            new ClipPlayer(new Clip("Beckon", 1, loops: true).Scale(Clip.Self, (0, 1), (0.5f, 1.18f), (1, 1)));
        return screens._goalSign = Blocking(Picture(Skins.Pill, name: "Goal")).And(screens._goalSignGroup, screens._goalSignAnim)
            .Holding(Picture(Icons.Flag).Fill(10, 6, 10, 6)).Node.Hidden();
    }

    /// <summary>A flag with an arrow that shows the way to the goal once the kills are done.</summary>
    private static Node GoalPointer(UIManager screens)
    {
        Node arrow = Picture(Icons.Down, Palette.Green, "Arrow").Centre(Anchor.Centre, 0, 0, 44, 44).Node;
        var look = new CanvasGroup { BlocksPointer = false };
        return screens._goalPointer = Picture(Skins.Pill, name: "Goal pointer").Centre(Anchor.BottomLeft, 0, 0, 72, 56)
            .Holding(arrow, Picture(Icons.Flag).Fill(10, 6, 10, 6)).And(look, new GoalPointer(arrow, look)).Node.Hidden();
    }

    private static Node Ready(UIManager screens)
    {
        screens._readyLevel = Text("", TextStyles.Heading);
        screens._btnStart = TextButton("Begin", Palette.Green, Caption(LocaleKey.LOBBY_BTN_START_CAPTION, TextStyles.Heading));
        return screens._panelReady = Group("Ready").Holding(
            Ribbon(screens._readyLevel).Centre(Anchor.Top, 0, -240, 480, 96),
            screens._btnStart.Centre(Anchor.Bottom, 0, 200, 360, 112));
    }

    private static Node CinematicCaption(UIManager screens)
    {
        screens._cinematicMessage = Text("", TextStyles.Body with { Size = 32 }).Fill(40, 20, 40, 20);
        screens._cinematicCanvasGroup = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        screens._cinematicSpeaker = Text("", TextStyles.Small with { Color = 0xFFE58A }).Fill(20, 2, 20, 2);

        // Who speaks stands on a tag over the caption's top edge.
        Node speaker = Picture(Skins.Pill, name: "Speaker").Place(Anchor.TopLeft, 32, 26, 260, 48)
            .Holding(screens._cinematicSpeaker).Node;
        return Picture(Skins.Panel, name: "Caption").Place(Anchor.Bottom, 0, 96, 672, 176).And(screens._cinematicCanvasGroup)
            .Holding(screens._cinematicMessage, speaker).Node;
    }
}
