/*
 * Maps sound names to asset paths and plays them through the audio manager, effects one by one and
 * music as looping lists. The music handle and the last requested playlist live in a state object
 * fetched from the current runtime. PlayBGM and StopBGM both change that state, and PlayBGM relies
 * on it to leave a running list alone.
 */
using Quorvex.Core.Audio;

namespace Ostrune.Common;

/// <summary>The named interface sounds and the two music playlists.</summary>
public static class AudioHelper
{
    private const float MusicVolume = 0.4f;

    /// <summary>
    /// A name added to the enum needs a path here too, or GetPath logs a warning and the sound is
    /// not played.
    /// </summary>
    private static readonly Dictionary<AudioName, string> _dict = new()
    {
        [AudioName.Touch_Button] = "sound/touch_button",
        [AudioName.Get_Coin] = "sound/get_coin",
        [AudioName.Revive] = "sound/revive",
        [AudioName.BGM_Lobby_1] = "bgm/lobby_1",
        [AudioName.BGM_Lobby_2] = "bgm/lobby_2",
        [AudioName.BGM_Ingame_1] = "bgm/ingame_1",
    };

    public enum AudioName
    {
        Touch_Button = 0,
        Get_Coin = 1,
        Revive = 2,
        BGM_Lobby_1 = 3,
        BGM_Lobby_2 = 4,
        BGM_Ingame_1 = 5,
    }

    public enum BGMType
    {
        None = -1,
        Lobby = 0,
        Ingame = 1,
    }

    private static State Music => Runtime.Current.Get<State>();

    // The handle only covers a list's first piece, so its source is asked: that plays for as long as the list does.
    private static bool IsListPlaying => Music._bgmPlayInfo.Source is { IsPlaying: true };

    public static AudioPlayInfo PlaySFX(AudioName audioName, float volume = 1, float pitch = 1)
    {
        // An unmapped name gives a default handle instead of an exception.
        if (GetPath(audioName) is not { } path) return default;

        // The trim multiplies the caller's volume: Revive asked for at 0.8 plays at 0.6.
        float trim = audioName switch
        {
            AudioName.Revive => 0.75f,
            AudioName.Touch_Button => 0.6f,
            _ => 1,
        };
        return AudioManager.PlaySFX(path, volume * trim, pitch);
    }

    /// <summary>Switches to a playlist; asking for the one that plays changes nothing.</summary>
    public static void PlayBGM(BGMType type)
    {
        // Both tests are needed. The last type is kept after a stop, so comparing types alone
        // would refuse to start the same playlist again.
        if (IsListPlaying && type == Music._lastPlayedBGM) return;

        // Stop first, because stopping clears the handle; done later, it would wipe the one just
        // stored for the new list.
        StopBGM();
        Music._lastPlayedBGM = type;
        // None gives an empty list, so asking for it simply stops the music.
        List<string> paths = type switch
        {
            BGMType.Lobby => [_dict[AudioName.BGM_Lobby_1], _dict[AudioName.BGM_Lobby_2]],
            BGMType.Ingame => [_dict[AudioName.BGM_Ingame_1]],
            _ => [],
        };
        if (paths.Count > 0) Music._bgmPlayInfo = AudioManager.PlayBGMList(paths, MusicVolume, pitch: 1, loop: true);
    }

    public static void StopBGM()
    {
        if (IsListPlaying) AudioManager.StopBGMList();
        // The handle is cleared even when nothing plays, so no finished source is kept in the
        // state.
        Music._bgmPlayInfo = default;
    }

    public static string? GetPath(AudioName audioName)
    {
        if (_dict.TryGetValue(audioName, out string? path)) return path;

        Log.Warning($"[AudioHelper - GetPath] Dict is not contains {audioName} !");
        return null;
    }

    private sealed class State
    {
        public AudioPlayInfo _bgmPlayInfo;
        public BGMType _lastPlayedBGM = BGMType.None;
    }
}
