/*
 * Registers the runner's scene, icon, stage settings and missile settings, and builds the screens
 * that lie over the ride. Build creates the HUD and the tutorial, then passes them to the
 * GameManager and UIMain that drive them. The clips find their targets by node name, so "Hand" and
 * "Bubble" must match the names given where the nodes are made.
 */
using Ostrune.Common;
using Ostrune.Minigame.Wendrakul;
using Ostrune.Minigame.Wendrakul.UI;
using Quorvex.Game.Common.Scripts;
using static Ostrune.Content.Ui;

namespace Ostrune.Content;

/// <summary>The runner's scene and settings. The scene holds only the screens; each stage brings its world and camera.</summary>
public static class RunnerScene
{
    public const string Name = "Wendrakul";

    /// <summary>
    /// It starts and ends at -150, so the loop has no jump. The clip moves the "Hand" node, and the
    /// picture inside keeps its own layout.
    /// </summary>
    private static readonly Clip Swipe = new Clip("Swipe", 2, loops: true)
        .Position("Hand", (0, new Vector3(-150, 0, 0)), (1, new Vector3(150, 0, 0)), (2, new Vector3(-150, 0, 0)));

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Name, Build);
        catalogue.Add("icons/minigame_wendrakul", RunnerThumbnail.Paint);
        // The settings are given as functions, so the stage list is put together when the entry is
        // made and not at registration.
        catalogue.Add(WDKStageSettings.ResourcePath, () => Settings(Courses.All));
        catalogue.Add(WDKMissileSettings.ResourcePath, () => new WDKMissileSettings
        {
            _missileDataList = [new(EMissileStyle.Basic, RunnerCast.Arrow())],
        });
    }

    /// <summary>
    /// Stages keep the order of the courses passed in. Wrapping each in a Template delays
    /// RunnerStage.Build until that stage is wanted.
    /// </summary>
    internal static WDKStageSettings Settings(params Course[] courses) =>
        new() { _stageList = [.. courses.Select(course => new Template<Stage>(() => RunnerStage.Build(course)))] };

    private static IEnumerable<Node> Build()
    {
        // The same tutorial view is given to UIMain and placed under its canvas below; both are
        // needed for it to be controlled and to be seen.
        var screens = new UIMain { _tutorialView = Tutorial() };
        HUDController hud = Hud();
        return
        [
            hud.Node,
            Canvas("Runner screens").With(screens).Holding(screens._tutorialView),
            new Node("Runner").With(new GameManager { _hudController = hud, _uiMain = screens }, new RideMusic()),
        ];
    }

    private static HUDController Hud()
    {
        var count = new HUDPlayerCount { LBL_PlayerCount = Text("", TextStyles.Heading with { Size = 72, Outline = 6 }) };
        // The bubble's lower edge is at 60 - 52 = 8 and the tail's upper edge at 4 + 22 = 26, so
        // they overlap and read as one shape.
        Image bubble = Picture(Skins.Card(Color.White), Palette.Blue, "Bubble").Centre(Anchor.Centre, 0, 60, 176, 104);
        Image tail = Picture(Icons.Down, Palette.Blue).Centre(Anchor.Centre, 0, 4, 56, 44);
        count._animator = new Animator(AnimatorController.OfTriggers(
            Jolt(HUDPlayerCount.UpTrigger, 1.45f, Palette.Green), Jolt(HUDPlayerCount.DownTrigger, 0.8f, Palette.Red)));
        Node counter = Group("Count").With(count, count._animator).Holding(tail, bubble.Holding(count.LBL_PlayerCount));
        // This empty, sizeless node is what the controller receives as _hudRtf. The animated
        // counter is its child, so moving the marker and jolting the bubble do not interfere.
        Node marker = new Node("Counter").Centre(Anchor.BottomLeft, 0, 0, 0, 0).Holding(counter);

        Node canvas = Canvas("Runner HUD").Holding(marker);
        return canvas.Add(new HUDController
        {
            _canvasScaler = canvas.Get<Canvas>(),
            _demensionChecker = canvas.Add(new HUDDemensionsChecker()),
            _hudRtf = marker.Rect,
            _hudPlayerCount = count,
        });
    }

    /// <summary>
    /// The bubble reaches the given scale at 0.1 and is back to 1 at 0.4, so 1.45 makes it swell
    /// and 0.8 makes it shrink. The flash holds until 0.25 and then fades to Palette.Blue, which
    /// must stay the colour the bubble is created with in Hud.
    /// </summary>
    private static Clip Jolt(string trigger, float scale, Color flash) => new Clip(trigger, 0.4f)
        .Scale("Bubble", (0, 1), (0.1f, scale, Curve.EaseOut), (0.4f, 1))
        .Colour<Image>("Bubble", (image, color) => image.Color = color, (0, flash), (0.25f, flash), (0.4f, Palette.Blue));

    private static TutorialView Tutorial()
    {
        var view = new TutorialView { LBL_Message = Text("", TextStyles.Body with { Size = 34 }) };
        // Swipe plays on this group because the "Hand" node it moves is found beneath it.
        Group("Tutorial").Place(Anchor.Bottom, 0, 32, 640, 200).With(view).Playing(Swipe).Holding(
            Picture(Skins.Pill).Place(Anchor.Bottom, 0, 0, 640, 80).Holding(view.LBL_Message.Fill(32, 4, 32, 4)),
            Picture(Skins.Rounded(6), Palette.Parchment).Centre(Anchor.Top, 0, -24, 340, 12),
            Picture(Icons.Back).Centre(Anchor.Top, -208, -24, 64, 64),
            Picture(Icons.Forward).Centre(Anchor.Top, 208, -24, 64, 64),
            Group("Track").Centre(Anchor.Top, 0, -64, 0, 0)
                .Holding(new Node("Hand").Holding(Picture(Icons.Hand).Centre(Anchor.Centre, 0, 0, 104, 104))));
        return view;
    }

    /// <summary>
    /// Being a component, it starts the music when the scene starts and not while Build is still
    /// putting the nodes together.
    /// </summary>
    private sealed class RideMusic : Component
    {
        protected override void OnStart() => AudioHelper.PlayBGM(AudioHelper.BGMType.Ingame);
    }
}
