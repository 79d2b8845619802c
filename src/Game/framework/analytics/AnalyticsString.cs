/*
 * Holds fixed words and no logic. Where a member is turned into text its name is the value, so
 * renaming one changes what is reported.
 */
namespace Quorvex.Core;

/// <summary>Words for currencies, items and placements in analytics events.</summary>
public static class AnalyticsString
{
    public const string COIN = "coin";

    public enum AD_Placement
    {
        none,
        flag,
        shopcoin,
        shopopen_cool_,
        levelend,
        unlock_cool_,
        treasurebox,
        colorchange,
        levelend_ad3x,
        /// <summary>
        /// A different member from shopcoin above; the two give different words.
        /// </summary>
        shop_coin,
        shop_item_,
        shadow_open,
        undo,
        redo,
        skinshop,
        ThemePurchase,
        special_enter,
        magic_mid,
        magic_end,
        bonus_enter,
    }

    public enum ItemType
    {
        buy,
        reward,
        holiday_item,
    }

    public enum ItemID
    {
        LevelEnd,
        RoundEnd,
        LevelendAd3x,
        LevelendAd,
        Shop,
        SkinShop,
        LevelendPlay,
        RandomUnlock,
        TreasureShop,
        BonusGame,
    }

    /// <summary>
    /// Shares names with AD_Placement but not numbers: skinshop is 6 here and 14 there, so convert
    /// by name and not by cast.
    /// </summary>
    public enum FB_Placement
    {
        flag,
        shopcoin,
        shopopen_cool_,
        levelend,
        unlock_cool_,
        levelend_ad3x,
        skinshop,
        levelend_play,
        skinshop_cute,
        random_unlock,
        app_start,
    }
}
