using Quorvex.Core.Audio;

namespace Ostrune.UI.Lobby;

/// <summary>The switches of the developers' settings popup.</summary>
public static class UserData
{
    public static bool PushOn { get => IsOn(nameof(PushOn)); set => Preferences.Set(nameof(PushOn), value ? 1 : 0); }

    public static bool HapticOn { get => IsOn(nameof(HapticOn)); set => Preferences.Set(nameof(HapticOn), value ? 1 : 0); }

    /// <summary>Reads the music's switch, and sets the sound effects' as well.</summary>
    public static bool SoundOn
    {
        get => !AudioManager.IsMuteBGM;
        set => AudioManager.IsMuteBGM = AudioManager.IsMuteSFX = !value;
    }

    private static bool IsOn(string key) => Preferences.Get(key, 1) == 1;
}
