using System.Text.Json.Serialization;

namespace Quorvex.Core;

public static partial class User
{
    /// <summary>The profile as it is saved: these fields, in this order, are the file's form.</summary>
    public sealed class UserData
    {
        /// <summary>Far beyond any real game, and low enough that sums on a hand-edited profile cannot overflow.</summary>
        private const int MaxCoins = 1_000_000_000;
        private const int MaxStage = 1_000_000;

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = Timestamp();
        public string updateTime = "";
        public int[] banner_total_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_time = new int[BANNER_ID_MAX + 1];
        public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public int roundCoin;

        /// <summary>Makes whatever a file held safe to play with: no nulls, matching arrays and numbers in range.</summary>
        internal void Repair()
        {
            var fresh = new UserData();
            fb_id ??= fresh.fb_id;
            nick_name ??= fresh.nick_name;
            country ??= fresh.country;
            createTime ??= fresh.createTime;
            skin_piece_cnt ??= fresh.skin_piece_cnt;
            skin_unlock ??= fresh.skin_unlock;
            skin_find ??= fresh.skin_find;

            if (banner_total_cnt is not { Length: > 0 })
            {
                banner_total_cnt = fresh.banner_total_cnt;
                banner_daily_cnt = fresh.banner_daily_cnt;
                banner_daily_time = fresh.banner_daily_time;
            }

            Array.Resize(ref banner_daily_cnt, banner_total_cnt.Length);
            Array.Resize(ref banner_daily_time, banner_total_cnt.Length);

            coin = Math.Clamp(coin, 0, MaxCoins);
            roundCoin = Math.Clamp(roundCoin, 0, MaxCoins);
            key = Math.Max(key, 0);
            stage = Math.Clamp(stage, 1, MaxStage);
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(UserData))]
    private sealed partial class ProfileJson : JsonSerializerContext;
}
