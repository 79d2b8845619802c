/*
 * Registers the Assassin scene and its button colours in the catalogue, and builds the scene's
 * nodes on demand. Build makes the path first, then the hero who is given it, then a GameManager
 * that refers to the hero, the screens and the gauges. The helpers fill in the manager's remaining
 * camera and start marker fields. Several nodes in the returned list are read back from those
 * fields, so everything must be assigned before the list is made.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.Cinematic;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.Astar;
using Ostrune.Common.SceneControl;
using Quorvex.BuildTools;

namespace Ostrune.Content;

/// <summary>The scene in which every level is played: the hero, the camera, the effects and the screens.</summary>
public static class AssassinScene
{
    public static void Register(Catalogue catalogue)
    {
        // Build is handed over as a delegate, so registering creates no nodes.
        catalogue.AddScene(nameof(ESceneType.Assassin), Build);
        Color[] kinds = [Palette.Blue, Palette.Gold, Palette.Violet, Palette.Green, Palette.Parchment, Palette.Red, Palette.Mist];
        catalogue.Add(SequanceBtnColorSettings.ResourcePath, () => new SequanceBtnColorSettings
        {
            _colorDatas = [
                .. kinds.Select(kind => new SequanceBtnColorSettings.ColorData(kind, kind.Lighter(0.2f), kind.Darker(0.2f)))],
        });
    }

    private static IEnumerable<Node> Build()
    {
        Astar_PathDrawer path = DrawnPath.Build();
        Player hero = Hero.Build(path);
        var flow = new GameManager
        {
            _player = hero,
            _uiManager = LevelScreens.Build(hero),
            _devSettings = BuildSetting.IS_DEV ? DeveloperPanel.Build() : null,
            _enemyUIManager = Enemies.Gauges(),
            _camPoint = new Node("Framing point"),

            // It sets off gently toward a newly framed enemy, then keeps up with a running hero.
            _camCurve = Curve.Smooth((-1.2f, 12), (0, 4)),
            _camIntroTime = 0.7f,
            _camLimitDeltaX = 2.5f,
            _camLimitDeltaZ = 4.5f,
            _camCoveredTop = Screen.Height - TopBar.Line,
        };
        // AddCamera sets _playerTracker and AddStartMarker sets _playerChecker; the list below
        // dereferences both, so these calls cannot move after it.
        AddCamera(flow);
        AddStartMarker(flow);
        hero.Node.Add(HeroGauges.Build(flow));
        // The panel is null outside a development build. It hangs under the screens, which is why
        // the returned list does not name it.
        flow._devSettings?.Node.SetParent(flow._uiManager.Node);

        return
        [
            new Node("Time").With(new TimeScaleManager()),
            Effects.Pool(),
            Sounds.WeaponPool(),
            flow._playerTracker.Node,
            flow._camPoint,
            path.Node,
            hero.Node,
            flow._enemyUIManager.Node,
            flow._uiManager.Node.Root,
            new Node("Level flow").With(flow).With(flow._playerChecker!.Node),
        ];
    }

    private static void AddCamera(GameManager flow)
    {
        var rig = new Node("Camera rig");
        var camera = new Camera { CullingMask = ~(Layers.Invisible | Layers.Display), Near = 1, Far = 80 };
        flow._playerTracker = rig.Add(new Tracker { MoveOnly = true, MoveSpeed = 24, ChangeTargetLerpTimeLength = 0.5f });
        flow._playerTracker.SetUpdateTime(Tracker.UpdateTime.LateUpdate);
        // The shaker sits on the camera node but is given the rig, the node the tracker moves, as
        // its root.
        flow._camShaker = new Shaker { _rootTransform = rig };
        flow._camFOVShaker = new CamFOVShaker { _cam = camera };
        rig.Add(new Node("Camera").With(camera, flow._camShaker, flow._camFOVShaker));
    }

    /// <summary>Rings that close in on the hero, so that the eye finds him.</summary>
    private static void AddStartMarker(GameManager flow)
    {
        flow._playerChecker = new ClipPlayer(new Clip("Close in", 1)
            .Scale("Ring", (0, 5), (0.6f, 1.25f, Curve.EaseOut))
            .Shown("Ring", (0, true), (0.9f, false)));
        // The delay of 0.6 matches the moment the clip has shrunk the ring to 1.25, so the ripple
        // spreads as the ring arrives. Showing the node does not start it: it has to be played
        // through _playerCheckerFx.
        flow._playerCheckerFx = new Particles(Sparks.Ripple(Color.White, 3.2f, life: 0.6f) with { Delay = 0.6f })
        {
            PlaysWhenShown = false,
        };
        new Node("Start marker").Hidden().With(flow._playerChecker, flow._playerCheckerFx)
            .With(Sparks.FloorMark(Stamp.Ring, Color.White, 5));
    }
}
