namespace Quorvex.Core;

public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;

    public static int GetSkinCnt(int skinID) => Profile.skin_piece_cnt.ElementAtOrDefault(skinID);

    public static bool IsSkinFound(int skinID) => Profile.skin_find.ElementAtOrDefault(skinID);

    public static bool IsSkinUnlocked(int skinID) => Profile.skin_unlock.ElementAtOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int val) => Entry(ref Edit().skin_piece_cnt, skinID) += val;

    public static void SetSkinFound(int skinID) => Entry(ref Edit().skin_find, skinID) = true;

    public static void SetSkinUnlocked(int skinID) => Entry(ref Edit().skin_unlock, skinID) = true;

    public static void SetSkinUnlockedAll() => Array.Fill(Edit().skin_unlock, true);

    public static int GetBannerCount(int bannerID) => Profile.banner_total_cnt.ElementAtOrDefault(bannerID);

    public static int GetDailyBannerCount(int bannerID)
    {
        if (!IsBanner(bannerID)) return 0;

        RollBannerDay(bannerID);
        return Profile.banner_daily_cnt[bannerID];
    }

    public static void IncreaseBannerCount(int bannerID)
    {
        if (!IsBanner(bannerID)) return;

        RollBannerDay(bannerID);
        UserData profile = Edit();
        profile.banner_total_cnt[bannerID]++;
        profile.banner_daily_cnt[bannerID]++;
    }

    private static bool IsBanner(int bannerID) => bannerID >= 0 && bannerID < Profile.banner_total_cnt.Length;

    // Only the day of the month is stored, so the same date a month later counts as the same day.
    private static void RollBannerDay(int bannerID)
    {
        int today = Time.LocalDate.Day;
        if (Profile.banner_daily_time[bannerID] == today) return;

        UserData profile = Edit();
        profile.banner_daily_time[bannerID] = today;
        profile.banner_daily_cnt[bannerID] = 0;
    }

    /// <summary>The entry at an index, growing the array to reach it.</summary>
    private static ref T Entry<T>(ref T[] array, int index)
    {
        if (index >= array.Length) Array.Resize(ref array, index + 1);
        return ref array[index];
    }
}
