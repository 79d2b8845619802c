using System.Globalization;
using System.Text.Json;

namespace Quorvex.Core;

/// <summary>The player's profile. Every setter marks it changed; only <see cref="Save"/> writes it.</summary>
public static partial class User
{
    private const string FileName = "UserData";

    public static bool IsInitialize => Current.Profile is not null;

    /// <summary>Raised with the new balance whenever <see cref="Coin"/> is set.</summary>
    public static ChangedCoinEvent OnChangedCoinEvent { get => Current.CoinChanged; set => Current.CoinChanged = value; }

    /// <summary>When an advert was last on screen. Not saved.</summary>
    public static DateTime LastAdTime { get => Current.LastAdTime; set => Current.LastAdTime = value; }

    /// <summary>Not saved.</summary>
    public static int LastLoseCoin { get => Current.LastLoseCoin; set => Current.LastLoseCoin = value; }

    /// <summary>The balance, never negative.</summary>
    public static int Coin
    {
        get => Profile.coin;
        set
        {
            Edit().coin = Math.Max(0, value);
            OnChangedCoinEvent.Invoke(Coin);
        }
    }

    /// <summary>The coins earned in the level being played, never negative.</summary>
    public static int RoundCoin { get => Profile.roundCoin; set => Edit().roundCoin = Math.Max(0, value); }

    public static int Key { get => Profile.key; set => Edit().key = Math.Max(0, value); }

    public static int Stage { get => Profile.stage; set => Edit().stage = value; }

    /// <summary>The equipped costume's id, or -1.</summary>
    public static int Skin { get => Profile.skin; set => Edit().skin = value; }

    /// <summary>The equipped weapon's id, or -1.</summary>
    public static int Item { get => Profile.item; set => Edit().item = value; }

    public static int Color { get => Profile.color; set => Edit().color = value; }

    public static int Score { get => Profile.score; set => Edit().score = value; }

    public static int LastRanking { get => Profile.last_ranking; set => Edit().last_ranking = value; }

    public static int AdImpressionCount { get => Profile.adimpressionCount; set => Edit().adimpressionCount = value; }

    public static string NickName { get => Profile.nick_name; set => Edit().nick_name = value; }

    public static string Country { get => Profile.country; set => Edit().country = value; }

    public static string FIREBASE_UID { get => Profile.fb_id; set => Edit().fb_id = value; }

    public static bool IsCountryUnlocked { get => Profile.is_country_unlocked; set => Edit().is_country_unlocked = value; }

    /// <summary>Whether a rewarded video has ever been watched to its end.</summary>
    public static bool IsRewardShown { get => Profile.is_reward_shown; set => Edit().is_reward_shown = value; }

    private static State Current => Runtime.Current.Get<State>();

    private static UserData Profile => Current.Profile ??= Load() ?? CreateProfile();

    /// <summary>Loads the profile unless it is loaded; a first run creates and writes it.</summary>
    public static void Init() => _ = Profile;

    /// <summary>Writes the profile if it changed. After a failed write it stays changed, so the next save tries again.</summary>
    public static void Save()
    {
        if (Current.IsDirty) Current.IsDirty = !Write(Profile);
    }

    private static UserData Edit()
    {
        Current.IsDirty = true;
        return Profile;
    }

    private static UserData? Load()
    {
        if (FileSaveUtil.LoadRecord(FileName) is not { } record) return null;

        try
        {
            UserData? profile = record.Deserialize(ProfileJson.Default.UserData);
            profile?.Repair();
            return profile;
        }
        catch (JsonException)
        {
            FileSaveUtil.KeepAside(FileName);
            return null;
        }
    }

    private static UserData CreateProfile()
    {
        var profile = new UserData();
        Write(profile);
        return profile;
    }

    private static bool Write(UserData profile)
    {
        profile.updateTime = Timestamp();
        return FileSaveUtil.Save(FileName, JsonSerializer.Serialize(profile, ProfileJson.Default.UserData), true, true);
    }

    private static string Timestamp() => Time.LocalDate.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>Tells its listeners the new balance, in the order in which they were added.</summary>
    public sealed class ChangedCoinEvent
    {
        private Action<int>? _listeners;

        public void AddListener(Action<int> listener) => _listeners += listener;

        public void RemoveListener(Action<int> listener) => _listeners -= listener;

        public void Invoke(int coin) => _listeners?.Invoke(coin);
    }

    private sealed class State
    {
        public UserData? Profile;
        public bool IsDirty;
        public ChangedCoinEvent CoinChanged = new();
        public DateTime LastAdTime = Time.LocalDate;
        public int LastLoseCoin;
    }
}
