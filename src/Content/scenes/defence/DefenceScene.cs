/*
 * Registers the crowd defence in the catalogue and puts its scene together. Build first makes the
 * hero, the launcher and the match, because the HUD, the aiming and the show are wired to them,
 * and then returns the top nodes of the scene. One DefenceShow is handed to walkers, bombs and HUD
 * before it knows its match, hero and shaker; it gets those from show.Build inside the returned
 * list, so nothing may call on it before then. The trigger volumes decide where a walker gets
 * through and where a bomb meets ground.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.CrowdDefense;
using static Ostrune.CrowdDefense.Enums;

namespace Ostrune.Content;

/// <summary>The crowd defence: a launcher on a gate tower at the origin, and the horde coming over the bridge from +z.</summary>
public static class DefenceScene
{
    public const string Name = "CrowdDefense";

    /// <summary>A walker who gets this far has got through.</summary>
    public const float EndLine = 4.2f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Name, Build);
        catalogue.Add("icons/minigame_crowddefense", () => DefencePictures.Thumbnail);
    }

    private static IEnumerable<Node> Build()
    {
        var show = new DefenceShow();
        Player hero = Hero.Build();
        Shooter launcher = Launcher.Build();
        // Each of the ten formations becomes a horde of 300 walkers, in the order of
        // Formations.All.
        var match = new GameManager
        {
            _mainPlayer = hero,
            enemySpawner = new EnemySpawner { maps = [.. Formations.All.Select(formation => Walkers.Horde(formation, show))] },
            multiSpawner = new MultiSpawner { xMin = -3, xMax = 3, yMin = 6.5f, yMax = 9.5f, zMin = 9, zMax = 21 },
            shooterControl = new ShooterControl { _curShooter = launcher },
        };
        // The HUD needs the finished match and the match needs the HUD, so this link is closed
        // after both exist.
        match.uIManager = DefenceHud.Build(match, show);
        TouchControl aiming = Aiming(match);
        Node cameraMount = CameraMount(out Shaker shaker);

        return
        [
            cameraMount,
            MapleBridge.Build().With(Volumes()),
            new Node("Pool").With(Pool(show)),
            new Node("Match").With(match, match.multiSpawner, match.shooterControl, aiming)
                .With(launcher.Node, aiming.mockBallParent, aiming.cursor),
            new Node("Hordes").With(match.enemySpawner).With(match.enemySpawner.maps),
            hero.Node.At(1.9f, MapleBridge.TowerHeight, -0.5f).Turned(yaw: 235).Scaled(1.15f),
            show.Build(match, hero.Node, shaker),
            match.uIManager.Node,
        ];
    }

    /// <summary>
    /// The mount stands a little ahead of the tower, so that launcher and bridge both stay in view as it turns.
    /// </summary>
    private static Node CameraMount(out Shaker shaker)
    {
        // The seat hangs 17 behind the mount, which puts it at z = -12.5. From 19 up, a pitch of
        // 33.5 meets the deck about 28.7 farther on, near z = 16.
        Node seat = new Node("Seat").At(0, 19, -17).Turned(pitch: 33.5f);
        shaker = new Shaker { _rootTransform = seat };
        var camera = new Camera { FieldOfView = 54, Near = 4, Far = 150, CullingMask = ~Layers.Display };
        return new Node("Camera mount").At(0, 0, 4.5f).With(seat.With(new Node("Camera").With(camera, shaker)));
    }

    private static TouchControl Aiming(GameManager match) => new()
    {
        gameManager = match,
        shooterControl = match.shooterControl,
        mockBallParent = new Node("Arc"),
        mockBallPrefab = Launcher.Marker,
        cursor = Launcher.LandingCursor(),
        _multiCollisionLayer = Layers.Item,
        _drawAudioFx = Sounds.Fx([Sounds.SlingStretch], 0.35f),
        _shootAudioFx = Sounds.Fx([Sounds.SlingRelease]),
    };

    /// <summary>
    /// The walker template starts a new Dice(0) at each call, so pooled walkers share one speed,
    /// tint and size, unlike those of a horde.
    /// </summary>
    private static ObjectPool Pool(DefenceShow show) => new()
    {
        obj_Prefabs =
        [
            new Template(() => Bombs.Bomb(EObjectType.Canon, show)),
            new Template(() => Bombs.Bomb(EObjectType.Arrow, show)),
            new Template(() => Bombs.Bomb(EObjectType.bullet, show)),
            new Template(() => Bombs.Blast(show)),
            new Template(() => Walkers.Walker(new Dice(0), show)),
            new Template(() => Bombs.MultiplierRing(show)),
        ],
    };

    /// <summary>Only the bridge is ground: a bomb that misses it sinks.</summary>
    private static IEnumerable<Node> Volumes()
    {
        // The deck is 12.4 wide; the extra 1 lets the volumes reach half a unit past each edge.
        const float Width = MapleBridge.HalfWidth * 2 + 1;
        yield return new Node("Ground", Layers.Ground) { Tag = Tags.Ground }
            .With(Trigger.Box(new Vector3(Width, 6, 100), new Vector3(0, -3, 30)));
        // The box is 2 deep and centred on z = 2.9, so its far face is at 3.9. A full-sized
        // walker, 0.3 in radius, touches it just as his middle reaches EndLine at 4.2.
        yield return new Node("End line", Layers.Minigame_Obstracles) { Tag = Tags.EndLine }
            .With(Trigger.Box(new Vector3(Width, 4, 2), new Vector3(0, 1, EndLine - 1 - Walkers.Girth)));
    }
}
