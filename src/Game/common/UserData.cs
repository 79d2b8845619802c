using Ostrune.Assassin.Level;
using Quorvex.Core;
using Quorvex.Core.Audio;
using static System.FormattableString;

namespace Ostrune.Common;

/// <summary>
/// The one door to the saved state outside the ledgers. Each value is read from and written to its store at once.
/// </summary>
public static partial class UserData
{
    private static bool IsSet(string key) => Preferences.Get(key, 0) == 1;

    private static int SceneNumber(int owner, bool isOpening) => owner * 10 + (isOpening ? 1 : 9);

    public static class AssassinLevel
    {
        private const string LastEarnedCoinKey = "last_earned_coin";

        public static int Stage => User.Stage;

        public static int Chapter => GameSettings.Instance?.GetChapterNumber(User.Stage) ?? 0;

        /// <summary>What the last level paid before any multiplier; the minigames' rewards follow it.</summary>
        public static int LastEarnedCoin
        {
            get => Preferences.Get(LastEarnedCoinKey, 0);
            set => Preferences.Set(LastEarnedCoinKey, value);
        }
    }

    /// <summary>Which chapter cutscenes have been seen.</summary>
    public static class Cutscene
    {
        public static string GetKey(int chapter, bool start) => Invariant($"cutscene_{SceneNumber(chapter, start):000}");

        public static bool IsShown(int chapter, bool start) => IsSet(GetKey(chapter, start));

        public static void AddShown(int chapter, bool start) => Preferences.Set(GetKey(chapter, start), 1);
    }

    /// <summary>Which intros and outros of levels have been seen.</summary>
    public static class IngameCinematic
    {
        public static string GetKey(int stage, bool intro) => Invariant($"ingame_cinematic_{SceneNumber(stage, intro):0000}");

        public static bool IsShown(int stage, bool intro) => IsSet(GetKey(stage, intro));

        public static void AddShown(int stage, bool intro) => Preferences.Set(GetKey(stage, intro), 1);
    }

    public static class Settings
    {
        private const string VibrationKey = "sts_vbr";

        public static bool BGM { get => !AudioManager.IsMuteBGM; set => AudioManager.IsMuteBGM = !value; }

        public static bool SFX { get => !AudioManager.IsMuteSFX; set => AudioManager.IsMuteSFX = !value; }

        public static bool Vibration { get => IsSet(VibrationKey); set => Preferences.Set(VibrationKey, value ? 1 : 0); }
    }
}
