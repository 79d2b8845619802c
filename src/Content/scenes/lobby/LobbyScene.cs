/*
 * Registers the main lobby scene with its dioramas and mission screen, and builds the scene's
 * nodes. Build makes the display and the hero first, because LobbyManager is handed both, and then
 * returns three roots: the lobby with the hero inside it, the camera rig and the display.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common.SceneControl;
using Ostrune.Lobby;
using Ostrune.Lobby.UI;

namespace Ostrune.Content;

/// <summary>The lobby: the hero at the origin, seen from low down, with the display around him.</summary>
public static class LobbyScene
{
    public static void Register(Catalogue catalogue)
    {
        // The key is the name of the enum member, so renaming MainLobby renames the scene as well.
        catalogue.AddScene(nameof(ESceneType.MainLobby), Build);
        Dioramas.Register(catalogue);
        MissionScreen.Register(catalogue);
    }

    private static IEnumerable<Node> Build()
    {
        LobbyUIMain display = LobbyScreen.Build();
        var hero = new PlayerStatue { _modelRoot = new Node("Model").Turned(yaw: 192) };
        var lobby = new LobbyManager
        {
            _uiMain = display,
            _uiMainGroup = display.Node.Add(new CanvasGroup()),
            _player = hero,
            _upgradeFx_Attack = Surge(0xFF9A3D),
            _upgradeFx_Health = Surge(0xFF6B7A),
            _upgradeFx_Speed = Surge(0x6FD8FF),
            _gameStartAudioFx = Sounds.GameStart,
            _upgradeAudioFx = Sounds.Upgrade,
        };
        // The three upgrade effects hang under the hero beside his model, so they follow him but
        // are untouched by the model's own turn.
        Node statue = new Node("Hero").With(hero)
            .With(hero._modelRoot, lobby._upgradeFx_Attack.Node, lobby._upgradeFx_Health.Node, lobby._upgradeFx_Speed.Node);
        return [new Node("Lobby").With(lobby).With(statue), CameraRig(), display.Node];
    }

    /// <summary>It sways a little round the hero, which gives the diorama its depth.</summary>
    private static Node CameraRig()
    {
        // The first and last keys are equal, so the loop closes without a jump. The rig turns
        // about the origin with the camera 7.2 behind it, so 1.6 degrees shifts the view by about
        // 0.2 to either side.
        Clip sway = new Clip("Sway", 18, loops: true).Yaw(Clip.Self, (0, -1.6f), (9, 1.6f), (18, -1.6f));
        return new Node("Camera rig").With(ClipPlayer.Auto(sway))
            .With(new Node("Camera").At(0, 2.45f, -7.2f).Turned(pitch: 11.5f)
                .With(new Camera { FieldOfView = 46, Near = 1, Far = 90 }));
    }

    /// <summary>A ring on the floor and a column of light that rushes up past the hero.</summary>
    private static Particles Surge(Color color) => new Node("Surge").Add(new Particles(
        Sparks.Ripple(color, size: 3.4f, life: 0.6f),
        Sparks.Flash(color, size: 3.6f) with { Life = 0.5f, Offset = new Vector3(0, 0.9f, 0.5f) },
        Sparks.Motes(color, radius: 0.75f, rate: 36) with { Loops = false, Duration = 0.5f, Size = (0.16f, 0.3f) },
        Sparks.Streaks(color, count: 22, speed: 9) with
        {
            Shape = EmitterShape.Cone,
            Radius = 0.7f,
            Drag = 2,
            Life = (0.3f, 0.55f),
            Size = (0.07f, 0.13f),
        })
    { PlaysWhenShown = false });
}
