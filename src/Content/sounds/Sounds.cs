using Ostrune.Assassin;
using Ostrune.Common;
using static Ostrune.Common.AudioHelper;

namespace Ostrune.Content;

/// <summary>
/// Every sound effect of the game. A clip costs nothing until it is heard, and all are levelled alike, so a volume of about
/// 0.5 suits any of them. Tuned effects keep to the five notes of the music.
/// </summary>
internal static partial class Sounds
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(GetPath(AudioName.Touch_Button)!, () => Button);
        catalogue.Add(GetPath(AudioName.Get_Coin)!, () => CoinShower);
        catalogue.Add(GetPath(AudioName.Revive)!, () => Revive);
        catalogue.Add(GetPath(AudioName.BGM_Lobby_1)!, () => Music.LanternRoad);
        catalogue.Add(GetPath(AudioName.BGM_Lobby_2)!, () => Music.MoonOverTerraces);
        catalogue.Add(GetPath(AudioName.BGM_Ingame_1)!, () => Music.QuietBlade);
    }

    /// <summary>A player for the takes of one sound, each time at a slightly different pitch.</summary>
    public static AudioFx Fx(IReadOnlyList<AudioClip> takes, float volume = 0.5f, float pitchSpread = 0.06f) =>
        new() { _clips = takes, _volume = volume, _pitchMin = 1 - pitchSpread, _pitchMax = 1 + pitchSpread };

    /// <summary>The node that gives a level its weapon sounds.</summary>
    public static Node WeaponPool() => new Node("AudioPool").With(new AudioPool
    {
        _slashClipList = Slashes,
        _swingClipList = Swings,
        _shotClipList = BowShots,
        _gunShotClipList = [GunShot],
        _pickWeaponClip = WeaponPickup,
    });
}
